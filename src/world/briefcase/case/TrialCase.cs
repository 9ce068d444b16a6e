using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>The briefcase at life size, lying on its group's origin with its locks toward the viewer.</summary>
public sealed partial class TrialCase
{
    public const double Width = 1.2,
        Depth = .8,
        Rim = .34,
        LidHeight = .11;

    /// <summary>The lid is open when it is turned by this.</summary>
    public static readonly Vector3 Opened = V(-100, 0, 0);

    /// <summary>The whole case, with its two halves below it.</summary>
    public readonly Node Shell,
        Bottom,
        Lid;

    /// <summary>The middle of a blank 0.5 by 0.28 on the front, for the sliding lock. That may stand 0.035 proud.</summary>
    public readonly Node LockFace;

    /// <summary>On the plinth's top, for the bomb. The shut case hides what lies within 1.1 by 0.7 and 0.4 high.</summary>
    public readonly Node Explosives;
    public readonly Node HandlePlate,
        Catch,
        LockLeft,
        LockRight,
        RedLight,
        Screen;

    public TrialCase(Builder b)
    {
        Explosives = b.Mark(name: "Explosives");
        using var shell = b.Part(out Shell);
        using (b.Part(out Bottom))
        {
            Sides(b, Rim);
            b.Box(Leather, Width - .04, .18, Depth - .04).At(0, .09, 0);
            Insides(b);
            using var front = b.Group(z: -Depth / 2);
            LockFace = b.Mark(0, .175, -.002);
            (HandlePlate, Catch) = Handle(b);
            (LockLeft, LockRight) = (Hasp(b, -.43), Hasp(b, .43));
        }

        // Turned about, so that a negative pitch opens it.
        using (b.Group(0, Rim, Depth / 2, yaw: 180))
        using (b.Part(out Lid))
        using (b.Group(0, 0, Depth / 2, yaw: 180))
        {
            Sides(b, LidHeight - .02);
            b.Box(Tan, Width, .03, Depth, .014).At(0, LidHeight - .015, 0);
            using (b.Group(y: LidHeight, pitch: 90))
            {
                b.Stitched(Width - .09, Depth - .09, 0, .03);
                b.Sign(RubyRed, Sign.Diamond, .2, depth: .006);
                foreach (int side in Props.Sides)
                    b.Extrude(Leather, Paths.Rectangle(.09, Depth), .005, .002).At(side * .43, 0, 0);
            }
            using (b.Group(0, .052, -Depth / 2))
            {
                b.Ring(Steel, .02, .03, .01);
                b.Ball(Red * .35, .02);
                using (b.Part(out RedLight))
                    b.Ball(Cream, .023)
                        .Wearing(
                            new()
                            {
                                Colour = RedLamp,
                                Glow = 3,
                                Blending = Blending.Alpha,
                            }
                        )
                        .NoShadow();
                // It pulses until the case is opened, a lamp that is looked at, not read.
                RedLight.Add<Ambient>();
            }
            using (b.Group(y: LidHeight - .032, pitch: -90))
            {
                Screen = LidLining(b);
                // The case's screen rolls by itself, and says when its clue is read.
                Screen.Add<Ambient>();
            }
        }
    }

    static void Sides(Builder b, double height)
    {
        foreach (
            var (x, z, yaw, width) in new[]
            {
                (0, -Depth / 2, 0, Width),
                (0, Depth / 2, 180, Width),
                (-Width / 2, 0, 90, Depth),
                (Width / 2, 0.0, -90, Depth),
            }
        )
        {
            using var side = b.Group(x, height / 2, z, yaw);
            b.Box(Tan, width - .02, height, .035, .01).At(0, 0, .0175);
            b.Box(Steel * .8, width + (x == 0 ? .004 : -.078), .012, .04, .003)
                .At(0, height > .2 ? height / 2 - .004 : .004 - height / 2, .018);
            if (height > .2)
                b.Stitched(width - .15, height - .06, 0, .03);
        }
        foreach (var (x, z) in Props.Corners)
            b.Box(Leather, .07, height - .012, .07, .018)
                .At(x * (Width / 2 - .028), height / 2, z * (Depth / 2 - .028));
    }

    static (Node Plate, Node Catch) Handle(Builder b)
    {
        using var part = b.Part(out var handlePlate, 0, .175, -.025);
        b.Box(Leather, .56, .3, .05, .012);
        b.Stitched(.51, .25, -.025, .026);
        foreach (int side in Props.Sides)
            b.Box(Steel, .05, .06, .03, .008).At(side * .16, .06, -.035);
        b.Rod(
            Steel,
            .009,
            Paths.Bent(.03, V(-.16, .06, -.04), V(-.16, .03, -.11), V(.16, .03, -.11), V(.16, .06, -.04))
        );
        b.Cushion(Tan, .27, .05, .05, .7, .3).At(0, .03, -.11);
        // The catch rides low on the plate, where it shows below the grip from above the case.
        b.Extrude(Print, Paths.Rectangle(.15, .03, .014), .002).At(0, -.1, -.025);
        using (b.Part(out var slider, -.03, -.1, -.027))
        using (b.Slot(1))
        {
            b.Extrude(Brass, Paths.Rectangle(.08, .055, .014), .014, .004);
            b.Row(4, .014, _ => b.Box(Brass, .006, .038, .008, .002).At(0, 0, -.015));
            // Its glint says that it may be touched, and is not read; a tap slides it within the moment that follows.
            slider.Add<Ambient>();
            return (handlePlate, slider);
        }
    }

    /// <summary>Gives the tongue, which hangs from the rim and springs out and up.</summary>
    static Node Hasp(Builder b, double x)
    {
        using var place = b.Group(x, Rim - .09);
        b.Extrude(Steel, Paths.Rectangle(.14, .15, .02), .012, .004);
        b.Screws(Gunmetal, .105, .115, -.012, .006);
        using (b.Part(out var hasp, 0, .06, -.02))
        {
            b.Extrude(Brass, Paths.Mirrored(.045, .012, .045, -.08, .02, -.115), .016, .005).At(0, 0, .006);
            b.Disc(Brass, .012, .1).Turn(0, 0, 90).At(.05, 0, -.004);
            b.Sign(Print, Sign.Keyhole, .04, 0, -.058, -.01, .001);
            return hasp;
        }
    }

    static Node LidLining(Builder b)
    {
        b.Quilt(8, 5, .142);
        b.Extrude(Ink, Paths.Rectangle(.84, .52, .04), .03, .008, Paths.Rectangle(.77, .44, .03));
        b.Extrude(Steel, Paths.Rectangle(.87, .55, .05), .02, .004, Paths.Rectangle(.8, .48, .03));
        foreach (int side in Props.Sides)
            using (b.Group(side * .5, 0, -.016))
                b.Loudspeaker(Steel, .052);
        using (b.Part(out var screen, z: -.021))
        {
            b.Patch(Hex(0xffffff), Paths.Rectangle(.78, .45)).Wearing(BridgePictures.Snow(0));
            return screen;
        }
    }
}
