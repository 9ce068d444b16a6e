namespace Zenmark.Game;

/// <summary>Plays the film in which Ruby arms the alarm, on the way into the lounge.</summary>
public sealed class SceneLoungeAlarm()
    : FilmScene(FilmName, then: SceneType.Loungeroom, transition: TransitionType.TransitionForward)
{
    public const string FilmName = "c1_Alarm";
    public const string SeenKey = "SeenAlarmVid";

    /// <summary>Tells the lounge, once, that it follows on from the film.</summary>
    public const string JustShownKey = "AlarmVidJustShown";

    public override void OnFirstFrame()
    {
        UserPrefs.SetBool(SeenKey, true);
        UserPrefs.SetBool(JustShownKey, true);
        base.OnFirstFrame();
    }
}
