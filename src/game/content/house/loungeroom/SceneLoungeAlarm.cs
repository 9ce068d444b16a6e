namespace Zenmark.Game;

/// <summary>Plays the film in which Ruby arms the alarm, on the way into the lounge.</summary>
public sealed class SceneLoungeAlarm : SceneBase
{
    public const string FilmName = "c1_Alarm";
    public const string SeenKey = "SeenAlarmVid";

    /// <summary>Tells the lounge, once, that it follows on from the film.</summary>
    public const string JustShownKey = "AlarmVidJustShown";

    public override void initSceneMusic(bool playSharedMusic, bool preventMasterVolumeReset) =>
        base.initSceneMusic(false, preventMasterVolumeReset);

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UserPrefs.SetBool(SeenKey, true);
        UserPrefs.SetBool(JustShownKey, true);
        PlayCutscene(CutsceneType.Video, FilmName, cutsceneEndedDelegate: (_, _) => EnterLounge());
    }

    void EnterLounge()
    {
        GameUI.HoldBlack();
        AppDelegate.Instance.LoadScene(SceneType.Loungeroom, TransitionType.TransitionForward);
    }
}
