/*
 * Plays the foyer's goals and offers Fish and MoveCube as extensions of Player for the two puzzles
 * that need dragging. Cloakroom must come before FishTank, because the magnet it takes is what
 * FishTank uses on the tank. Fish then steers by reading the key's position anew on each pass,
 * until its caller's condition holds or a minute is up. SpyCubes works a button panel first, then
 * drags cubes until the order read from the puzzle matches the wanted one.
 */
namespace Zenmark.Walkthrough;

/// <summary>The cloakroom, the fish tank and the console.</summary>
public static class FoyerSteps
{
    /// <summary>How far the magnet may run ahead of the key, in units.</summary>
    const float Lead = .22f;

    [Plays(Goal.Cloakroom)]
    static void Cloakroom(Player p)
    {
        p.Operate(SimpleType.Foyer_Vase);
        p.Operate(SimpleType.Foyer_VaseButton);
        p.Take(CollectableType.Foyer_Magnet, CollectableType.Foyer_GramophoneHandle);
    }

    [Plays(Goal.FishTank)]
    static void FishTank(Player p)
    {
        p.Use(CollectableType.Foyer_Magnet, on: PuzzleType.Foyer_FishTank);
        p.Solve<PuzzleFishTank>(PuzzleType.Foyer_FishTank, tank => p.Fish(tank, until: () => tank.completedQueued));
        // Take would skip both items by itself, but returning here also saves the trip to the
        // foyer and the tap on the tank.
        if (Player.HasTaken(CollectableType.Foyer_UpstairsKey) && Player.HasTaken(CollectableType.Foyer_Wedge10))
            return;

        p.GoTo(SceneType.Foyer);
        if (p.View != PortalType.Foyer_FilterBox)
            p.Tap(PortalType.Foyer_FishTank);
        p.Take(CollectableType.Foyer_UpstairsKey, CollectableType.Foyer_Wedge10);
    }

    /// <summary>Leads the key with the magnet: round to below the intake, then up.</summary>
    public static void Fish(this Player p, PuzzleFishTank tank, Func<bool> until)
    {
        // Steering is done in the camera's own space, where X runs across the view and Z is depth,
        // so the tank's angle in the world does not matter.
        var (eye, magnet, intake) = (Camera.Main!.Node, tank.fishTankMagnet.Node, tank.pumpSplineParent.Children[0]);
        p.Press(tank.fishTankMagnet);
        // The press may land off the magnet's centre. This offset is added to each later target so
        // that the magnet keeps its place under the pointer.
        var grip = Input.MousePosition - Player.PixelOf(magnet.Position);
        for (float giveUpAt = Clock.RealTime + 60; !until(); )
        {
            if (Clock.RealTime > giveUpAt)
                throw p.Failure("The key does not follow the magnet to the intake.");

            var (key, goal) = (eye.ToLocal(tank.key.Node.Position), eye.ToLocal(intake.Position));
            // More than .15 short of the intake, the way is straight along X; nearer than that, it
            // points at the intake. With the goal at X 1, a key at .5 is led to .72, while one at
            // .9 is led towards the goal with X held to 1.
            var way = goal.X - key.X > .15f ? Vector3.UnitX : (goal - key) with { Z = 0 };
            var next = (key + way.Normalised() * Lead) with { Z = magnet.LocalPosition.Z };
            // Never past the intake, where the room would start to turn.
            next.X = MathF.Min(next.X, goal.X);
            p.MoveTo(Player.PixelOf(eye.ToWorld(next)) + grip);
        }
        p.Release();
    }

    [Plays(Goal.SpyCubes)]
    static void SpyCubes(Player p)
    {
        p.Solve<PuzzleToggleButtons>(
            PuzzleType.Foyer_ToggleButtons,
            panel =>
            {
                // Buttons already pressed are skipped, so a replay carries on with the rest in the
                // same order.
                foreach (int button in new[] { 5, 1, 4, 0, 3, 2 })
                    if (!PuzzleToggleButtons.getButtonPressed(button))
                        p.Tap(panel.buttons[button]);
            }
        );
        p.Use(CollectableType.Observatory_Cube, on: PuzzleType.Foyer_SpyCubes);
        p.Solve<PuzzleSpyCubes>(
            PuzzleType.Foyer_SpyCubes,
            row =>
            {
                p.Until(() => !row.blocked);
                // Index gives the cubby first, so cube 2 belongs in cubby 0 and cube 3 in cubby 1.
                // The order is read again for each cubby, since an earlier drag may have changed
                // it.
                foreach (var (cubby, cube) in new[] { 2, 3, 1, 0 }.Index())
                    if (PuzzleSpyCubes.getCubeOrder()[cubby] != cube)
                        p.MoveCube(row, cube, cubby);
            }
        );
        p.Take(CollectableType.Foyer_HackerDevice);
    }

    public static void MoveCube(this Player p, PuzzleSpyCubes row, int cube, int toCubby)
    {
        // The order maps a cubby to the cube in it, so the drag ends where the cube now filling
        // that cubby stands.
        var (node, there) = (row.cubes[cube].Node, row.cubes[PuzzleSpyCubes.getCubeOrder()[toCubby]].Node);
        p.Drag(node, by: there.Position - node.Position);
    }
}
