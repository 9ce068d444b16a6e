/*
 * Gives three briefcase films one shared shot, a fade in at 0 and a fade out starting 1.5 seconds
 * before the end, so each supplies only its length: 36 seconds fades from 34.5.
 */
namespace Zenmark.World;

/// <summary>A slow push toward the case, under a film's subtitles.</summary>
public abstract class FirstCut : Screenplay
{
    protected FirstCut(double seconds)
        : base(seconds)
    {
        Cut(0, new BriefcaseSet(), BriefcaseSet.Room, new(V(0, 2.4, 2.4), V(0, 1.7, 0), 36));
        FadeIn(0);
        FadeOut(seconds - 1.5);
    }
}

[Film(SceneBriefcaseTrialBegins.FilmName)]
public sealed class TrialBeginsFirstCut() : FirstCut(36);

[Film(SceneBriefcaseTrialEnds.FilmName)]
public sealed class TrialEndsFirstCut() : FirstCut(26);

[Film(SceneBriefcaseOutro.FilmName)]
public sealed class OutroFirstCut() : FirstCut(22);
