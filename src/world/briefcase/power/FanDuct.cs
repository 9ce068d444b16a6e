using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The duct on the back wall: a caged fan above, and below it a flap over a tray.</summary>
public sealed class FanDuct
{
    public const double FanHeight = 2.45,
        FlapHeight = 1.2,
        TrayHeight = .66;

    const double Depth = .36;

    public readonly Node Blades,
        Handle,
        Grille,
        Flap,
        Cell;
    public readonly Node[] Pegs = new Node[6];

    readonly Node tray;

    public FanDuct(Builder b)
    {
        var shell = Teal.Mix(Cream, .25).Glossy(.45) * .85;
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
        b.Pipe(TechSteel, .11, V(-.3, 3.1, -.16), V(-.3, 3.85, -.16));
        b.Pipe(TechSteel, .07, V(.25, 3.1, -.16), V(.25, 3.85, -.16));
        using (b.Group(0, 1.68, -Depth))
        {
            b.HazardStripes(1.1, .09);
            b.Screws(Steel, 1.14, .26, 0, .018);
        }

        using (b.Group(0, FanHeight, -.16))
        {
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
            using (b.Part(out var jam, .14, .12, -.08))
            using (b.Part(out Handle))
            {
                // The fan's code holds the handle at odd angles, which its parent makes up for.
                Handle.LocalEuler = SimpleBriefcaseFanBlade.initRotHandle;
                jam.LocalRotation =
                    Rotations.FromEuler(0, 0, 128)
                    * Rotations.FromEuler(-90, 0, 0)
                    * Quaternion.Inverse(Handle.LocalRotation);
                using (b.Group(scale: 1.25))
                    TurbineHandle.Model(b);
            }
        }
        using (b.Part(out Grille, -.6, FanHeight, -Depth - .05))
        using (b.Group(x: .6))
        {
            foreach (double radius in new[] { .18, .37, .55 })
                b.Tube(Steel, radius > .5 ? .018 : .008, Paths.Circle(radius, 28).Closed());
            b.Around(4, 0, _ => b.Tube(Steel, .009, V(0, .18, 0), V(0, .55, 0)));
            b.Disc(Gunmetal, .03, .3).At(-.6, -.15, 0);
            b.Box(Brass, .12, .16, .05, .012).At(.56, 0, 0);
        }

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
        for (int i = 0; i < Pegs.Length; i++)
            using (b.Part(out Pegs[i], (i - 2.5) * .14, FlapHeight - .165, -.22, pitch: -90))
                PowerPeg.Model(b);

        using (b.Part(out tray, 0, TrayHeight, -Depth - .3))
        {
            b.Tray(Steel.As(Finish.Plain) * .6, 1.26, .07, .66, .02);
            foreach (int side in Props.Sides)
                b.Rod(Gunmetal, .018, V(side * .55, 0, -.25), V(side * .55, -.42, .62));
        }
    }

    /// <summary>The pegs' tumble into the tray. Each is aimed at a place of its own, so that none hides another.</summary>
    public List<PhysicsObjectData> Fall()
    {
        const float Seconds = 1.5f,
            Flight = .45f,
            Bounce = .3f;
        return [.. Pegs.Select(FallOf)];

        PhysicsObjectData FallOf(Node peg, int i)
        {
            var (from, aim) = (peg.Position, peg.Rotation);
            var to = tray.ToWorld(Metres((i - 2.5) * .2, .02 + PowerPeg.Radius, i % 2 == 0 ? -.17 : .12));
            float delay = i * 5 % 6 * .14f,
                twist = 50 + i * 47;
            return new([
                .. Enumerable
                    .Range(0, (int)(Seconds / Physics.StepSeconds) + 1)
                    .Select(step =>
                    {
                        float time = step * Physics.StepSeconds - delay;
                        float flown = Maths.Progress(0, Flight, time),
                            hop = Maths.Progress(Flight, Flight + Bounce, time);
                        float across = .85f * flown + .15f * hop;
                        var place = Vector3.Lerp(from, to, across) with
                        {
                            Y =
                                float.Lerp(from.Y, to.Y, flown * flown)
                                + flown * (1 - flown) * .5f
                                + hop * (1 - hop) * .5f,
                        };
                        return new PhysicsFrameData(place, Rotations.FromEuler(360 * flown, twist * across, 0) * aim);
                    }),
            ]);
        }
    }
}
