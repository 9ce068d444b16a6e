/*
 * Builds a pipe stand with a flat wheel on top and a stone well beside it, all in the constructor
 * and about the builder's current origin. The nodes and the spray kept in fields are there for a
 * caller to move or start later, as nothing here moves them. The wedge is a child of the basket,
 * so it travels with it.
 */
namespace Zenmark.World;

/// <summary>A rusty wheel that lies flat beside a narrow well, out of which it winds a basket.</summary>
public sealed class PondSluice
{
    /// <summary>
    /// The steel rod ends at WheelY and the wheel's group begins there, so the two stay joined.
    /// Raised by Lift, the basket would go from .08 to .54, clear of the water at .36 and of the
    /// wall's top at .48.
    /// </summary>
    public const double WheelY = .62,
        WheelRadius = .24,
        Lift = .46;

    public static readonly Vector3 At = V(.1, 0, -.95),
        Well = V(.62, 0, .02);

    static readonly Paint Rust = Hex(0xb85830).Glossy(.3);

    public readonly Node Wheel,
        SightGlass,
        Basket,
        Wedge;
    public readonly Particles Spray;

    public PondSluice(Builder b, Material streaks)
    {
        b.Disc(Stone * .7, .3, .1, .02);
        b.Turned(Enamel, 20, .16, .1, .17, .2, .13, .36, .06, .42, .05, .5);
        b.Hoop(Brass, .16, .014).At(0, .24, 0);
        b.Rod(Steel, .022, V(0, .45, 0), V(0, WheelY, 0));
        b.Pipe(Copper, .045, V(-.1, .2, 0), V(-.72, .2, 0), V(-.72, .2, .75));
        b.Rod(Gunmetal, .03, V(.1, .2, 0), V(.35, .2, 0));
        using (b.Part(out SightGlass, -.42, .2))
        {
            foreach (int side in Props.Sides)
                b.Rod(Brass, .075, V(side * .11, 0, 0), V(side * .14, 0, 0));
            b.Rod(Hex(0xffffff).Glossy(.9).Glowing(.5), .06, V(-.11, 0, 0), V(.11, 0, 0))
                .Fade(0x40c8d8)
                .Wearing(streaks)
                .Slot(1);
        }
        // What flows in it goes on by itself; the wheel is what the player turns and watches.
        SightGlass.Add<Ambient>();

        // Upside down, so that a growing roll turns it clockwise.
        using (b.Group(y: WheelY, pitch: -90))
        using (b.Part(out Wheel))
        using (b.Group(yaw: 180))
        {
            b.ValveWheel(Rust, WheelRadius);
            b.Ball(Brass, .042).At(0, WheelRadius, -.07);
        }

        using (b.Prop("Well"))
        using (b.Group(Well))
        {
            b.Seed(3);
            // Ten stones stand 36 degrees apart and each course turns by 18 more, half a stone, so
            // that the joints are staggered. The courses are .16 high, centred at .08, .24 and .4.
            for (int course = 0; course < 3; course++)
            for (int i = 0; i < 10; i++)
                b.Box(b.Vary(Stone * .75), .185, .16, .09, .018)
                    .Turn(y: i * 36 + course * 18)
                    .At(Heading(i * 36 + course * 18, 0) * .26f + V(0, .08 + course * .16, 0));
            b.Disc(Hex(0x0c3038).Glossy(.9), .24, .3);
            b.Pool(StillWater, Paths.Circle(.23)).At(0, .36, 0);
            b.Rod(Gunmetal, .016, Paths.Bent(.08, V(.1, .45, .26), V(.1, 1, .26), V(0, 1, .14)));
            b.Tube(Steel, .006, V(0, 1, .14), V(0, .1, .14));
            using (b.Part(out Basket, 0, .08))
            {
                b.Disc(Slate, .17, .012);
                b.Hoop(Brass, .18, .009).At(0, .07, 0);
                for (int i = 0; i < 18; i++)
                    b.Tube(Brass, .004, Heading(i * 20, 0) * .165f, Heading(i * 20, 0) * .18f + V(0, .07, 0));
                using (b.Part(out Wedge, 0, .03, -.01, 0, 72))
                    b.Wedge(.19);
            }
            using (b.Group(-.3, .42, 0))
                Spray = b.Spray(.08, 1.8);
            // Without this the spray would run from the start; as it is, it waits to be played.
            Spray.PlaysOnStart = false;
        }
        b.Spot(Lamplight, 9, 4.5, V(-.3, 2.4, -.9), V(.25, .4, 0), 30, shadow: true);
    }
}
