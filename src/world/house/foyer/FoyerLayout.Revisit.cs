/*
 * Lays out the hall as it stands on the way back, once the control room's sliding tube door is
 * done. TransportTube puts a tube view where the fish tank's view was and scripts the drop through
 * the floor, reading the set that Build assigns. CatChase seats a cat on a blueprint piece; a tap
 * sends it up the stairs, which frees the piece and leaves paw prints.
 */
using static Zenmark.World.FoyerSet;

namespace Zenmark.World;

// The way back from the base: a tube where the tank stood, and the cat on a piece of the blueprint.
public sealed partial class FoyerLayout
{
    /// <summary>
    /// Gates the tube, the cat and the blueprint here, and hides the tank's close-up in Tank(), so
    /// that tank and tube change places together.
    /// </summary>
    const SimpleType Revisit = SimpleType.ControlRoom_TransportTubeSlidingDoor;

    [AlsoBuilds]
    void TransportTube()
    {
        var tank = set.Tank;
        Vector3 inside = TankAt + V(0, 1.6, .3),
            outward = TankAt + V(0, 1.55, -4),
            down = V(0, -8, 0);
        // The sharks, bubbles, suction, puffs and caustics are built outside tank.Whole, so each
        // is handed over by itself. The hit box is the tank's own, which is free once that
        // close-up is hidden.
        CloseUp(
                PortalType.Foyer_TransportTubeInside,
                null,
                new PortalFoyerTransportTubeInside
                {
                    fishTankNormal = tank.Whole,
                    fishTankTube = set.Tube,
                    shark1 = tank.Shark1,
                    shark2 = tank.Shark2,
                    bubbles = tank.Bubbles,
                    pumpSucking1 = tank.Sucking1,
                    pumpSucking2 = tank.Sucking2,
                    largePuffs = tank.Puffs,
                    caustics1 = ModelOf(tank.SandCaustics),
                    caustics2 = ModelOf(tank.FloorCaustics),
                }
            )
            .After(Revisit)
            .Hit(TankAt + V(0, 1.9, 0), (1.75, 3.8, 1.75))
            .Glides(2.4)
            .View(inside, ByWall(ConsoleX, 1.5, 0), Hall.Fov);
        // The key at 2 s is the close-up's own view. After it the eye sinks 8 m but its target 12
        // m, so the gaze tips from nearly level to about 43 degrees down.
        Cutscene(
            SceneFoyer.TubeCutscene,
            3.6,
            [
                new(0, Hall.Eye, Hall.Target, Hall.Fov),
                new(1.3, inside + V(0, 0, -.4), inside + V(-1.5, 0, 2), Hall.Fov),
                new(2, inside, ByWall(ConsoleX, 1.5, 0), Hall.Fov),
                new(3.6, inside + down, outward + down * 1.5f, 65),
            ]
        );
    }

    [AlsoBuilds]
    void CatChase()
    {
        Vector3 seat = V(-1.3, .02, .25),
            past = V(.6, 0, -.4),
            foot = Tread(0) with { Y = 0 } + V(-.15, 0, -.3);
        // Filled inside the model's callback, which has to run before the next lines use cat.Node.
        Cat cat = null!;
        Builder.Model("WaitingCat", Root, b => cat = new(b));
        var animator = cat.Node.Add(new Animator());
        var runner = new SimpleFoyerCatChaseUpstairs();
        cat.Node.LocalPosition = seat * UnitsPerMetre;
        cat.Node.LocalEuler = V(0, 190, 0);
        cat.Perform(animator.Add(SimpleFoyerCatChase.Idle, 12, loops: true), (0, CatAct.Sit));
        // The cat holds its seat until .2 s and reaches the second tread at 1.45 s, where it goes
        // off as the runner's cat comes on, so exactly one shows. The runner's cat is read only
        // when the clip plays, after CatRun has been given the runner.
        cat.Perform(
            animator
                .Add(SimpleFoyerCatChase.Chase, 1.5f)
                .Travel(cat.Node, (0, seat), (.2f, seat), (.8f, past), (1.2f, foot), (1.45f, Tread(1)))
                .Drive(time => (cat.Node.On, runner.cat.On) = (time < 1.45f, time >= 1.45f)),
            (0, CatAct.Sit),
            (.15f, CatAct.Run)
        );
        animator.Add(SimpleFoyerCatChase.Ending, 1).Drive(_ => cat.Node.On = false);

        var chase = Simple(
                SimpleType.Foyer_CatChase,
                cat.Node,
                new SimpleFoyerCatChase { catAnimator = animator, cutsceneAudio = Sound(CatTrail.Dash) }
            )
            .Unposed()
            .After(Revisit)
            .Tap()
            .Grow(.08)
            .NoLine(SimpleFoyerCatChase.CustomEvent.OnTapCatChaseStarted, "the cat's own lines tell of the chase");

        var piece = Builder.Model(
            "BlueprintPiece",
            Root,
            b =>
            {
                using (b.Group(scale: 1.7))
                    BlueprintPiece.Model(b, 2);
            }
        );
        (piece.LocalPosition, piece.LocalEuler) = ((seat + V(0, .006, -.06)) * UnitsPerMetre, V(90, 14, 0));
        // Hidden on earlier visits, Locked while the cat sits on it, Normal once the chase is
        // done.
        Item(CollectableType.Foyer_BlueprintStudy2, piece)
            .Starts(Hidden)
            .Becomes(Locked, when: Revisit)
            .Becomes(Normal, when: chase)
            .Hit(seat + V(0, .04, -.1), (.6, .34, .5));

        // The chase hands over to this cat on the second tread.
        this.CatRun(SimpleType.Foyer_CatOnStairs, runner, [.. Enumerable.Range(1, Treads - 1).Select(Tread)])
            .After(chase);
        Simple(SimpleType.Foyer_CatFootprints, this.PawPrints(V(-.55, .002, -.15), past, foot)).After(chase).Grow(.03);
    }
}
