/*
 * Types a message on a screen during a cutscene and leaves for the home state once the music's
 * length has passed. OnFirstFrame starts the cutscene, the music and two routines: one lifts the
 * black, the other ends the cutscene, which was given goHome as its end delegate. The Show methods
 * pass their words to typeText, which sets the fields that OnEveryFrame reads to reveal characters
 * by elapsed time. A text that replaces must come before one that adds, because only the first
 * kind sets the pace.
 */
namespace Zenmark.Game;

/// <summary>
/// A dark hotel room far away, where Vellis's terminal takes Zenmark's message letter by letter. When its music has
/// played through, the game goes home; resumed afterwards, it opens on the finale again.
/// </summary>
public sealed class SceneEpilogue : SceneBase
{
    public const string EpilogueCutscene = "Epilogue";
    const float Volume = .85f,
        FadeInSeconds = 4;
    const float BlackSeconds = 2,
        FromBlackSeconds = 2,
        ToBlackSeconds = .5f;
    const float CursorBlinkSeconds = .15f;
    const string Cursor = "█";

    public required SimpleEpilogueCutsceneSubtitles simpleEpilogueCutsceneSubtitles;
    public required Sound audioCutscene,
        audioDigitalTyping;
    public required UiText textBegin,
        textMessage,
        textEnd;
    public required Node canvas;

    string currentText = "",
        currentString = "";
    int charCount;
    float time,
        interval,
        maxTime = 1;
    bool showCursor,
        typing;

    /// <summary>What the terminal's message shows now, its cursor included.</summary>
    public string Shown => textMessage.Text;

    /// <summary>
    /// Passes false whatever the caller asks, because OnFirstFrame puts on this scene's own track.
    /// </summary>
    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AppAnalytics.ScreenVisit("Epilogue");
        PlayCutscene(
            CutsceneType.AnimatorFullScene,
            EpilogueCutscene,
            cutsceneEndedDelegate: (_, _) => goHome(),
            hideUI: true,
            allowSkipping: false
        );
        var audio = AudioManager.Instance;
        // The finale fades its music over 8 seconds but its picture over 7.5, so a tail may still
        // be sounding; it is cut before the new track starts.
        audio.stopGameMusic(false);
        audio.stopOneOffMusic(0);
        audio.MasterMusicVolume = 1;
        audio.playOneOffMusic(audioCutscene, false, Volume);
        audio.musicOneOff?.fadeIn(FadeInSeconds);

        textBegin.Text = "[ " + line(SimpleEpilogueCutsceneSubtitles.CustomEvent.BeginCommunication) + " ]";
        textEnd.Text = "[ " + line(SimpleEpilogueCutsceneSubtitles.CustomEvent.EndCommunication) + " ]";
        textMessage.Text = "";
        StartRoutine(fadeIn());
        StartRoutine(untilTheMusicEnds());
    }

    static void goHome()
    {
        UserPrefs.SetCurrentSceneType(SceneType.Finale);
        AppDelegate.Instance.setAppState(AppDelegate.AppState.Home);
    }

    IEnumerator<Wait> fadeIn()
    {
        // Black is held for 2 seconds and lifts over 2 more, so the picture is clear at 4 seconds,
        // just as the music's own fade-in completes.
        GameUI.FadeFromBlack(0, 999999);
        yield return Wait.Seconds(BlackSeconds);
        GameUI.FadeFromBlack(FromBlackSeconds, 0);
    }

    IEnumerator<Wait> untilTheMusicEnds()
    {
        yield return Wait.Seconds(audioCutscene.Seconds);
        CutsceneEnded();
    }

    string line(SimpleEpilogueCutsceneSubtitles.CustomEvent which) =>
        simpleEpilogueCutsceneSubtitles.getCustomSimpleText((int)which);

    public void ShowIncoming() =>
        typeText(1, "[ " + line(SimpleEpilogueCutsceneSubtitles.CustomEvent.Line1) + " ]", false);

    public void ShowVellisItsA() => typeText(.6f, line(SimpleEpilogueCutsceneSubtitles.CustomEvent.Line2), false);

    public void ShowChiefDouble() => typeText(1, line(SimpleEpilogueCutsceneSubtitles.CustomEvent.Line3), false);

    /// <summary>
    /// Follows the line already typed instead of replacing it; the two line breaks count as
    /// characters and take their share of typing time.
    /// </summary>
    public void ShowGraveDanger() =>
        typeText(maxTime, "\n\n" + line(SimpleEpilogueCutsceneSubtitles.CustomEvent.Line4), true);

    public void FadeToBlack() => GameUI.FadeToBlack(ToBlackSeconds, 0, () => GameUI.HoldBlack());

    public void SpecialCutsceneEnded() => canvas.On = false;

    /// <summary>Types a text in so many seconds, or adds it to what is typed, at the pace already set.</summary>
    void typeText(float typeTime, string text, bool addTo)
    {
        maxTime = typeTime;
        AudioManager.playSFX(audioDigitalTyping, false);
        // An addition leaves interval, time and charCount alone, so typing runs on at the old
        // pace: after 40 characters in 1 second, 20 more take another half second.
        if (addTo)
            currentString += text;
        else
        {
            currentString = text;
            currentText = "";
            charCount = 0;
            time = 0;
            // The lower bound of 1 keeps the division valid for an empty text.
            interval = typeTime / Math.Max(text.Length, 1);
        }
        showCursor = typing = true;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || !typing)
            return;
        if (time > 0)
        {
            // With 20 characters in 1 second the interval is .05, so at .26 seconds 5 are shown.
            // The cap matters because the last frame can carry time past the end.
            charCount = Math.Min((int)(time / interval), currentString.Length);
            currentText = currentString[..charCount];
        }
        // Time stands still once all is shown, so a later addition starts at its first character
        // rather than skipping ahead by the wait.
        if (charCount < currentString.Length)
            time += Clock.Delta;
        else
        {
            showCursor = false;
            audioDigitalTyping.Stop();
        }
        // On for the first .15 seconds, off for the next: at .2 the quotient is 1, which is odd,
        // so the cursor is hidden.
        bool blinkOn = (int)(time / CursorBlinkSeconds) % 2 == 0;
        textMessage.Text = showCursor && blinkOn ? currentText + Cursor : currentText;
    }
}

/// <summary>The words of the message on Vellis's terminal, and the marks that open and close it.</summary>
public sealed class SimpleEpilogueCutsceneSubtitles : SubtitleHolder<SimpleEpilogueCutsceneSubtitles.SubtitleGroup>
{
    /// <summary>
    /// The order matters: line looks a text up by its member's number, and subtitleSlots names
    /// Line1 to Line4 as 1 to 4.
    /// </summary>
    public enum CustomEvent
    {
        None,

        [Printed]
        Line1,

        [Printed]
        Line2,

        [Printed]
        Line3,

        [Printed]
        Line4,

        [Printed]
        BeginCommunication,

        [Printed]
        EndCommunication,
    }

    public enum SubtitleGroup
    {
        None,
        Epilogue,
    }

    protected override int[] subtitleSlots(SubtitleGroup group) =>
        group == SubtitleGroup.Epilogue ? [1, 2, 3, 4, Blank] : [];

    /// <summary>
    /// No times are needed, as the scene gives PlayCutscene no subtitles and types the words
    /// itself.
    /// </summary>
    protected override float[] slotTimes(SubtitleGroup group) => [];
}
