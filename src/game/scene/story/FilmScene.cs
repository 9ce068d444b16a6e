namespace Zenmark.Game;

/// <summary>
/// A story scene that plays one film with its subtitles, in silence otherwise, and then goes on to the next scene on a
/// black screen. A subclass only says which film, where it leads and whose subtitles it shows.
/// </summary>
/// <param name="settles">Holds the screen black, the chrome away, for a moment before the film, while the scene settles.</param>
/// <param name="lingerSeconds">How long the black lasts after a film that ran to its end; a skipped one goes on at once.</param>
public abstract class FilmScene(
    string filmName,
    SceneType then,
    SceneBase.TransitionType transition = SceneBase.TransitionType.Snap,
    bool endsChapter = false,
    bool settles = false,
    float lingerSeconds = 0
) : SceneBase
{
    const float SettleSeconds = 0.5f;

    /// <summary>The name of the film, by which the video player finds it.</summary>
    public string Film => filmName;

    /// <summary>The lines of the film and their times, or none for a film without words.</summary>
    public virtual Subtitles? filmSubtitles => null;

    public override void Init()
    {
        base.Init();
        if (endsChapter)
            Log.Warning($"*** Total play seconds: {UserPrefs.GetTotalPlaySeconds()}");
    }

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (settles)
            StartRoutine(settleThenPlay());
        else
            play();
    }

    IEnumerator<Wait> settleThenPlay()
    {
        CutsceneCamera?.Node.On = false;
        hideChrome();
        GameUI.HoldBlack();
        yield return Wait.Seconds(SettleSeconds);
        GameUI.CancelOverlay();
        play();
    }

    void play()
    {
        var words = filmSubtitles;
        PlayCutscene(
            CutsceneType.Video,
            filmName,
            subtitles: words?.Lines,
            times: words?.Times,
            cutsceneEndedDelegate: (_, skipped) => filmEnded(skipped)
        );
    }

    /// <summary>The film has ended or was skipped: the screen stays black while the next scene loads.</summary>
    protected virtual void filmEnded(bool skipped)
    {
        GameUI.HoldBlack();
        if (skipped || lingerSeconds <= 0)
            AppDelegate.Instance.LoadScene(then, transition);
        else
            Tween.DelayedCall(Node, lingerSeconds, 0, _ => AppDelegate.Instance.LoadScene(then, transition));
    }
}

/// <summary>A film's lines, one for each slot of its group, and the time at which each is shown.</summary>
public readonly record struct Subtitles(string[] Lines, float[] Times);
