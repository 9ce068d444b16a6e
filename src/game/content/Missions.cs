using static Zenmark.Game.AppDelegate;

namespace Zenmark.Game;

/// <summary>Moves missions on, and never back, so that a location may ask as often as it likes.</summary>
public static class Missions
{
    public static bool IsUnderWay(MissionType mission) =>
        UserPrefs.GetMissionState(mission) is MissionState.ActiveRecently or MissionState.Active;

    /// <summary>Gives the mission unless it was given before.</summary>
    public static void Start(MissionType mission)
    {
        if (UserPrefs.GetMissionState(mission) == MissionState.None)
            Instance.missionStateChanged(mission, MissionState.ActiveRecently);
    }

    /// <summary>Completes the mission if it is under way.</summary>
    public static void Complete(MissionType mission)
    {
        if (IsUnderWay(mission))
            Instance.missionStateChanged(mission, MissionState.Completed);
    }
}
