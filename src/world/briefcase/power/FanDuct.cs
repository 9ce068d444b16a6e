/*
 * Builds the duct in the constructor: a shell with a round hole for the fan and a square mouth for
 * the hatch, then the moving parts as nodes of their own. Parts that swing have their origin at
 * the hinge, with a group inside that shifts the model back into place. After mounting, Fall works
 * out how the six pegs drop from the mouth into the tray, as lists of frames to be played back. It
 * reads world positions of the pegs and the tray, so it depends on where the duct hangs.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The duct on the back wall: a caged fan above, and below it a flap over a tray.</summary>
public sealed class FanDuct
{
    /// <summary>
    /// The layout aims at the fan by FanHeight, but its box and view for the hatch are numbers of
    /// their own. A change to FlapHeight has to be carried over there by hand.
    /// </summary>
    public const double FanHeight = 2.45,
        FlapHeight = 1.2,
        TrayHeight = .66;

    /// <summary>
    /// The tray's sizes serve both the model and the obstacles in FallOf, so the pegs come to rest
    /// on the tray that is seen. TrayOut is the distance from the duct's front to the middle of the
    /// tray.
    /// </summary>
    const double Depth = .36,
        TrayWidth = 1.26,
        TrayDepth = .66,
        TrayBoard = .02,
        TrayOut = .3;

    public readonly Node Blades,
        Handle,
        Grille,
        Flap,
        Pipes,
        Cell;
    public readonly Node[] Pegs = new Node[6];

    readonly Node tray;

    public FanDuct(Builder b)
    {
        var shell = Teal.Mix(Cream, .25).Glossy(.45) * .85;
        // The mouth spans heights .97 to 1.43. The flap, .98 by .54, laps it by .04 all round.
        var mouth = Paths.Rectangle(.9, .46, .05).Moved(0, FlapHeight);
        b.Extrude(
            shell,
            Paths.Rectangle(1.3, 2.6, .16).Moved(0, 1.85),
            Depth,
            .035,
            Paths.Circle(.52, 32).Moved(0, FanHeight),
            mouth
        );
        b.Box(Print, 1.15, 2.3, .02, 0).At(0, 1.85, -.045);
        using (b.Part(out Pipes))
        {
            b.Pipe(TechSteel, .11, V(-.3, 3.1, -.16), V(-.3, 3.85, -.16));
            b.Pipe(TechSteel, .07, V(.25, 3.1, -.16), V(.25, 3.85, -.16));
        }
        using (b.Group(0, 1.68, -Depth))
        {
            b.HazardStripes(1.1, .09);
            b.Screws(Steel, 1.14, .26, 0, .018);
        }

        using (b.Group(0, FanHeight, -.16))
        {
            // The group already stands at -.16, so this offset of -.2 brings the ring to -.36,
            // flush with the shell's front.
            b.Ring(Steel, .51, .57, .03).At(0, 0, .16 - Depth);
            b.Ring(TechViolet, .44, .47, .005).At(0, 0, .1);

            // The fan turns about its parent's y.
            using (b.Group(pitch: -90))
            using (b.Part(out Blades, pitch: SimpleBriefcaseFanBlade.initRot.X))
            {
                b.Around(
                    5,
                    20,
                    _ =>
                        b.Extrude(
                                Orange.Glossy(.5),
                                Paths.Rounded(
                                    Paths.Flat(-.04, .05, -.2, .42, 0, .52, .2, .44, .05, .05),
                                    closed: true,
                                    2
                                ),
                                .014,
                                .004
                            )
                            .Turn(0, 22)
                );
                b.Turned(Steel, 16, .11, 0, .11, .06, .05, .11, 0, .12).Turn(-90);
            }
            // Jammed it strains and freed it spins, and neither is aimed at.
            Blades.Add<Ambient>();
            using (b.Part(out var jam, .14, .12, -.08))
            using (b.Part(out Handle))
            {
                // The fan's code holds the handle at odd angles, which its parent makes up for.
                Handle.LocalEuler = SimpleBriefcaseFanBlade.initRotHandle;
                // The last factor cancels the handle's own starting angle, so on screen the handle
                // has just the first two turns, whatever initRotHandle holds. The handle's angle
                // must be set before this line reads it.
                jam.LocalRotation =
                    Rotations.FromEuler(0, 0, 128)
                    * Rotations.FromEuler(-90, 0, 0)
                    * Quaternion.Inverse(Handle.LocalRotation);
                using (b.Group(scale: 1.25))
                    TurbineHandle.Model(b);
            }
            // It rocks with the jammed fan's strain until a tap takes it.
            Handle.Add<Ambient>();
        }
        // The node lies at the left rim, .6 from the fan's middle, and the inner group shifts back
        // by as much. Turning the node therefore swings the whole cage about its edge.
        using (b.Part(out Grille, -.6, FanHeight, -Depth - .05))
        using (b.Group(x: .6))
        {
            // The outermost ring is the thick one. At .55 it covers the rim of the shell's hole,
            // whose radius is .52.
            foreach (double radius in new[] { .18, .37, .55 })
                b.Tube(Steel, radius > .5 ? .018 : .008, Paths.Circle(radius, 28).Closed());
            b.Around(4, 0, _ => b.Tube(Steel, .009, V(0, .18, 0), V(0, .55, 0)));
            b.Disc(Gunmetal, .03, .3).At(-.6, -.15, 0);
            b.Box(Brass, .12, .16, .05, .012).At(.56, 0, 0);
        }

        // The origin is on the flap's top edge, half its height of .54 above the middle, so a turn
        // about x lifts it like a lid.
        using (b.Part(out Flap, 0, FlapHeight + .27, -Depth - .005))
        using (b.Group(y: -.27))
        {
            b.Extrude(Brass, Paths.Rectangle(.98, .54, .05), .02, .008);
            for (int slat = -2; slat <= 2; slat++)
                b.Extrude(Print, Paths.Rectangle(.8, .035, .016), .018).At(0, slat * .085, -.004);
        }
        using (b.Part(out Cell, 0, FlapHeight + .05, -.24, roll: 90))
        using (b.Group(scale: 2.6))
            PowerCell.Model(b);
        foreach (int side in Props.Sides)
            b.Box(Copper, .27, .09, .09, .012).At(side * .32, FlapHeight + .05, -.24);
        // Taking 2.5 from the index centres six pegs: they stand from -.35 to .35, within the
        // mouth's half width of .45. Another number of pegs needs another middle here and in
        // FallOf.
        for (int i = 0; i < Pegs.Length; i++)
            using (b.Part(out Pegs[i], (i - 2.5) * .14, FlapHeight - .165, -.22, pitch: -90))
                PowerPeg.Model(b);

        // The tray's middle is .66 out and its half depth .33, so its back edge reaches .03 into
        // the duct and leaves no gap.
        using (b.Part(out tray, 0, TrayHeight, -Depth - TrayOut))
        {
            b.Tray(Steel.As(Finish.Plain) * .6, TrayWidth, .07, TrayDepth, TrayBoard);
            foreach (int side in Props.Sides)
                b.Rod(Gunmetal, .018, V(side * .55, 0, -.25), V(side * .55, -.42, .62));
        }
    }

    /// <summary>The pegs' tumble into the tray, one after another. Call it once the duct hangs on its wall.</summary>
    public List<PhysicsObjectData> Fall() =>
        Falls.Of(
            nameof(Pegs),
            tray.Position,
            () =>
            {
                var falls = Pegs.Select(FallOf).ToList();
                // The falls differ in length, so the shorter ones repeat their last frame until
                // all have as many as the longest. This needs at least one frame in each.
                int steps = falls.Max(frames => frames.Length);
                return
                [
                    .. falls.Select(frames => new PhysicsObjectData([
                        .. frames,
                        .. Enumerable.Repeat(frames[^1], steps - frames.Length),
                    ])),
                ];
            }
        );

    /// <summary>A peg waits for its turn and is then blown toward a place of its own, so that none hides another.</summary>
    PhysicsFrameData[] FallOf(Node peg, int i)
    {
        // Flight is the seconds a peg has to reach its place, and Interval the seconds between one
        // start and the next.
        const float Flight = .45f,
            Interval = .14f;
        const int FirstSeed = 18;
        const double Inside = TrayWidth / 2 - TrayBoard;
        // Obstacles are given in the tray's space and carried into the world, where the pegs'
        // positions are. The blocks are 2 wide and deep, so a centre 1 beyond a face puts the
        // block's near side on that face.
        Bounds Block(double x, double y, double z, double height) =>
            Bounds.Around(Metres(x, y, z), Metres(2, height, 2)).Transformed(tray.World);
        // In order: the floor, the two sides, the front and the duct itself. The walls reach .25
        // above the tray's origin, well over its modelled rim, to keep pegs in. The duct's block
        // ends at .3, which is height .96, just below the mouth's lower edge at .97, so pegs can
        // pass out above it.
        Bounds[] obstacles =
        [
            Block(0, TrayBoard - .5, 0, 1),
            Block(-Inside - 1, 0, 0, .5),
            Block(Inside + 1, 0, 0, .5),
            Block(0, 0, TrayBoard - TrayDepth / 2 - 1, .5),
            Block(0, 0, TrayOut + 1, .6),
        ];
        // Places are .18 apart, with even pegs in the front row and odd ones nearer the duct. The
        // height is that of a peg lying on the tray's board.
        var to = tray.ToWorld(Metres((i - 2.5) * .18, TrayBoard + PowerPeg.Radius, i % 2 == 0 ? -.17 : .1));
        // Each peg is simulated alone, so pegs do not push one another. The separate places keep
        // them apart instead.
        var fall = PhysicsAnimationData.Bake(
            [peg],
            obstacles,
            (body, _) =>
            {
                (body.Friction, body.SpinDrag) = (1, 8);
                // Solves distance = v·t + g·t²/2 for v, so that a free flight arrives after .45
                // seconds. Spin and knocks against the tray then decide how the peg settles.
                body.Velocity = (to - peg.Position) / Flight - Physics.Gravity * Flight / 2;
                body.AngularVelocity = Dice.InBall() * 12;
            },
            seed: FirstSeed + i
        );
        // Multiplication, remainder and division run left to right, so i * 5 % 6 gives slots 0, 5,
        // 4, 3, 2, 1. Peg 0 goes at once, peg 5 after .14 seconds and peg 1 last, after .7. Since
        // 5 and 6 share no factor, no two pegs get the same slot. The cast drops any part of a
        // step.
        int waits = (int)(i * 5 % Pegs.Length * Interval / Physics.StepSeconds);
        return [.. Enumerable.Repeat(new PhysicsFrameData(peg.Position, peg.Rotation), waits), .. fall[0].frames];
    }
}
