/*
 * Shows timed subtitle lines over a background strip that fades in and out. One long linear tween
 * acts as the clock, and on each update displaySubtitles compares the elapsed seconds with the
 * next line's time. A second tween handles the fade, so the clock can stop while the strip is
 * still fading out. clearSubtitles ends both at once.
 */
namespace Zenmark.Game;

// The strip of subtitles under a film.
public partial class AppDelegate
{
    /// <summary>
    /// The tween reports a share of its length, and multiplying by this gives seconds again: a
    /// share of 0.000005 is about 5 seconds.
    /// </summary>
    const float SubtitleClockSeconds = 999999;
    const float SubtitleFadeSeconds = 0.4f;

    public required UiImage subtitlesBackground;
    public required UiGroup subtitlesBackgroundCanvasGroup;
    public required UiText subtitlesTextLabel;

    string[]? currentSubtitleText;
    float[]? currentSubtitleTimes;
    Tween? subtitlesTween;
    Tween? subtitlesFadeTween;

    /// <summary>Shows each line from its time on. The last line only sees the strip out, so it should be empty.</summary>
    public void displaySubtitles(string[]? subtitles, float[]? times)
    {
        if (subtitles is null or [] || times is null or [])
            return;

        subtitlesTextLabel.Text = "";
        removeSubtitlesTween();
        int next = 0;
        subtitlesTween = animate(
            SubtitleClockSeconds,
            0,
            TweenEase.LinearNone,
            share => Step(share * SubtitleClockSeconds)
        );

        void Step(float elapsed)
        {
            if (!subtitlesBackground.Node.On)
            {
                // The fade starts early enough to finish as the first line is due: for a line at 2
                // seconds it begins just after 1.6.
                if (elapsed > times[0] - SubtitleFadeSeconds)
                    fadeSubtitles(fadeIn: true);
            }
            else if (elapsed > times[next])
            {
                // At most one line is taken per update, so lines that fall due together follow
                // each other over successive updates.
                subtitlesTextLabel.Text = subtitles[next++] ?? "";
                if (next < subtitles.Length && next < times.Length)
                    return;

                fadeSubtitles(fadeIn: false);
                // The clock must stop here, or the next update after the strip is hidden would
                // fade it in again.
                removeSubtitlesTween();
            }
        }
    }

    public void removeSubtitlesTween()
    {
        Tween.Remove(subtitlesTween);
        subtitlesTween = null;
    }

    /// <summary>Of a run of empty lines only the first is kept, with its time.</summary>
    static (string[]?, float[]?) withoutRepeatedGaps(string[]? lines, float[]? times)
    {
        if (lines == null || times == null)
            return (lines, times);

        // Lines A, empty, empty, B at 1, 2, 3, 4 become A, empty, B at 1, 2, 4. Entries beyond the
        // shorter array are dropped.
        int[] kept =
        [
            .. Enumerable
                .Range(0, Math.Min(lines.Length, times.Length))
                .Where(i => i == 0 || !IsGap(i) || !IsGap(i - 1)),
        ];
        return ([.. kept.Select(i => lines[i])], [.. kept.Select(i => times[i])]);

        bool IsGap(int i) => string.IsNullOrEmpty(lines[i]);
    }

    void fadeSubtitles(bool fadeIn)
    {
        // An older fade still running would go on changing the alpha, and its end could switch the
        // strip off under the new one.
        Tween.Remove(subtitlesFadeTween);
        subtitlesBackground.Node.On = true;
        subtitlesBackgroundCanvasGroup.Alpha = fadeIn ? 0 : 1;
        subtitlesFadeTween = animate(
            SubtitleFadeSeconds,
            0,
            fadeIn ? TweenEase.SineOut : TweenEase.SineIn,
            p => subtitlesBackgroundCanvasGroup.Alpha = fadeIn ? p : 1 - p,
            () => subtitlesBackground.Node.On = fadeIn
        );
    }

    void clearSubtitles()
    {
        removeSubtitlesTween();
        Tween.Remove(subtitlesFadeTween);
        subtitlesBackground.Node.On = false;
        subtitlesTextLabel.Text = "";
        (currentSubtitleText, currentSubtitleTimes) = (null, null);
    }
}
