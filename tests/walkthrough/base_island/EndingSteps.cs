namespace Zenmark.Walkthrough;

/// <summary>The end of chapter 4 and the start of chapter 5 on the hilltop: the broadcast and its answer, and the crash.</summary>
static class EndingSteps
{
    [Plays(Goal.Broadcast)]
    static void Broadcast(Player p)
    {
        p.Use(CollectableType.Lair_SwipeCard, on: SimpleType.Aerial_SwipeCard);
        p.Use(CollectableType.Letterbox_PortableHardDrive, on: SimpleType.Aerial_CommsUSBSlot);
        p.Solve<PuzzleAerialComms>(
            PuzzleType.Aerial_Comms,
            comms =>
            {
                p.Until(() => comms.sendButton.Node.On, what: "the Send button");
                p.Tap(comms.sendButton);
            }
        );
        // Every way back out of the compound passes the mid shot, where the answer comes in.
        while (
            !Player.HasVisited(SceneType.Chapter4Outro)
            && p.Location == SceneType.Aerial
            && p.View is not (PortalType.Aerial_AerialMidShot or PortalType.None)
        )
            p.Back();
        if (!Player.HasVisited(SceneType.Chapter4Outro) && p.View == PortalType.None)
            p.Look(PortalType.Aerial_AerialMidShot);
        p.ReachEndScreen(SceneType.OutroChapter4);
    }

    [Plays(Goal.CrashSite)]
    static void CrashSite(Player p)
    {
        if (Player.MenuIsUp)
            p.Continue();
        p.Until(() => p.Location == SceneType.Aerial, what: "the hilltop in chapter 5");
        if (!Player.Is(SimpleType.Aerial_JetpackTwo))
        {
            p.Until(() => Player.Is(SimpleType.Aerial_JetpackTwo, Simple.State.Normal), what: "the jetpack's crash");
            p.Tap(SimpleType.Aerial_JetpackTwo);
            p.Tap(SimpleType.Aerial_JetpackTwoButton);
        }
        p.Take(CollectableType.Aerial_BlueprintGadgetRoom2);
    }
}
