namespace Zenmark.Walkthrough;

/// <summary>
/// The lair's floor and the house revisited: the scrap behind the cat flap, the ride up the tube after Onyx, the cat's
/// nap, the study's outpost, and the laser room's door mended with a new spring.
/// </summary>
static class B2HouseSteps
{
    const CollectableType FlapScrap = CollectableType.B2Lobby_BlueprintStudy3;
    const int MostSwings = 6;

    /// <summary>How long one push of the flap takes to swing open, back past shut and to rest.</summary>
    const double SwingSeconds = 1.7;

    [Plays(Goal.CatFlap)]
    static void CatFlap(Player p)
    {
        if (Player.HasTaken(FlapScrap))
            return;
        // The scrap can be had only while the flap stands open, a moment after each push.
        for (int swings = 0; !Player.HasTaken(FlapScrap); swings++)
        {
            if (swings == MostSwings)
                throw new PlayException($"The flap never lets {FlapScrap} be taken.");
            p.Look(PortalType.B2Lobby_CatDoor);
            // A swing shuts the scrap in again on its way back. After a stop in mid swing the flap hangs shut
            // while the scrap is still free, so the walk waits out a swing rather than for the scrap.
            p.Wait(SwingSeconds);
            p.Tap(SimpleType.B2Lobby_CatDoor);
            p.Until(() => Player.Is(FlapScrap, Collectable.State.Normal), what: "the flap to swing open");
            p.Wait(.2);
            if (Player.Is(FlapScrap, Collectable.State.Normal))
                p.Tap(FlapScrap);
        }
    }

    [Plays(Goal.CatChase)]
    static void CatChase(Player p)
    {
        // The tube and its panel stand in the command centre's look of the room.
        if (!Player.Is(SimpleType.ControlRoom_TransportTubeSecurityPanel))
            p.Operate(SimpleType.ControlRoom_RoomLever);
        p.Operate(SimpleType.ControlRoom_TransportTubeSecurityPanel);
        p.Until(() => Player.Is(SimpleType.ControlRoom_TransportTubeSlidingDoor), what: "the tube's door to open");
        p.Operate(SimpleType.Foyer_CatChase);
        p.Take(CollectableType.Foyer_BlueprintStudy2);
        p.Operate(SimpleType.Foyer_CatOnStairs);
        p.Take(CollectableType.Upstairs_BlueprintStudy1);
        p.Operate(SimpleType.ReadingRoom_CatRun);
        p.Operate(SimpleType.Study_CatRun);
        p.Take(CollectableType.Study_ClubsKey);
        p.Operate(SimpleType.Study_OutpostSwitch);
        p.Take(CollectableType.Study_BlueprintGadgetRoom1);
    }

    [Plays(Goal.CatNap)]
    static void CatNap(Player p)
    {
        const CollectableType Scrap = CollectableType.Bedroom_BlueprintMechanicalBox1;
        if (Player.HasTaken(Scrap))
            return;
        // Once tapped off the bed the cat is gone from sight, and the tap is not to be made again.
        if (!Player.Is(SimpleType.Bedroom_CatRun, Simple.State.Hidden))
        {
            p.Operate(SimpleType.Bedroom_CatRun);
            var run = (SimpleCatRunner)p.Find(SimpleType.Bedroom_CatRun);
            p.Until(
                () => Vector3.Distance(run.cat.Position, run.catPath.Children[^1].Position) < .01f,
                what: "the cat to settle on the bed"
            );
            p.Operate(SimpleType.Bedroom_CatRun, Simple.State.Hidden);
        }
        p.Use(CollectableType.GadgetRoom_ToyMouse, on: PuzzleType.Bedroom_CatNap);
        p.Solve<PuzzleBedroomCatSleep>(PuzzleType.Bedroom_CatNap, _ => p.Tap(PuzzleType.Bedroom_CatNap));
        p.Take(Scrap);
    }

    [Plays(Goal.ThirdOutpost)]
    static void ThirdOutpost(Player p)
    {
        foreach (
            var piece in (CollectableType[])
                [CollectableType.Upstairs_BlueprintStudy1, CollectableType.Foyer_BlueprintStudy2, FlapScrap]
        )
            p.Use(piece, on: PuzzleType.Blueprint_Blueprint);
        OutpostSteps.Hack<PuzzleStudyOutpostHack>(
            p,
            PuzzleType.Study_OutpostHack,
            SimpleType.Study_OutpostHackerSlot,
            SimpleType.Study_HackerCD,
            OutpostSteps.ReadCode(p, 2, [5, 6, 7])
        );
    }

    [Plays(Goal.LaserRoomDoor)]
    static void LaserRoomDoor(Player p)
    {
        p.Operate(SimpleType.B2Lobby_LaserRoomSecurityPanel);
        p.Until(
            () => !Player.Is(SimpleType.B2Lobby_SpringBroken, Simple.State.Normal),
            what: "the spring behind the panel to snap"
        );
        p.Use(CollectableType.GadgetRoom_Spring, on: SimpleType.B2Lobby_SpringBroken);
        p.Until(() => Player.Is(SimpleType.B2Lobby_Statue), what: "the door to run and knock the statue down");
        p.Take(CollectableType.B2Lobby_BlueprintMechanicalBox3);
    }
}
