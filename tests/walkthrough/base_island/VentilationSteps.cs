namespace Zenmark.Walkthrough;

/// <summary>The shaft behind the storeroom: the look into the lair that plays the introduction, and the way out.</summary>
static class VentilationSteps
{
    [Plays(Goal.Overheard)]
    static void Overheard(Player p)
    {
        const AppDelegate.MissionType Mission = AppDelegate.MissionType.C4_UncoverRubysMission;
        if (!UserPrefs.HasVisited(SceneType.Chapter4Intro))
        {
            p.Tap(PortalType.Ventilation_LairVent);
            p.Until(() => UserPrefs.HasVisited(SceneType.Chapter4Intro), what: "the introduction");
        }
        p.Until(() => p.Location == SceneType.Ventilation, what: "the shaft again");
        p.Until(() => UserPrefs.GetMissionState(Mission) != AppDelegate.MissionState.None, what: "the mission");
    }

    [Plays(Goal.ExitVent)]
    static void ExitVent(Player p)
    {
        // Play may have stopped just after the way through was taken: it then goes on in the control room.
        if (UserPrefs.GetCurrentSceneType() == SceneType.ControlRoom)
            return;
        while (!Player.Is(SimpleType.Ventilation_ExitVent))
            p.Tap(SimpleType.Ventilation_ExitVent);
        p.Until(() => Player.Is(PortalType.Ventilation_ExitToControlRoom), what: "the way through");
        p.Tap(PortalType.Ventilation_ExitToControlRoom);
        p.Until(() => UserPrefs.GetCurrentSceneType() == SceneType.ControlRoom, what: "the control room");
    }
}
