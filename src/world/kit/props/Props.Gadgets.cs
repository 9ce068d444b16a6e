namespace Zenmark.World;

/// <summary>The agency's gadgets, which the story carries from one place to the next.</summary>
public static partial class Props
{
    static readonly Paint PackShell = Hex(0x1e4e58).Glossy(.5),
        PackLeather = Hex(0x6a3a24).Glossy(.35),
        PackPad = Hex(0x7a2a24).Glossy(.3),
        PackBell = Hex(0x76808a).Glossy(.6).As(Finish.Metal),
        PackThroat = Hex(0x1c1a1e);

    /// <summary>
    /// The RL-7 jetpack: two polished tanks banded in red, with brass bells under them and a crossover pipe over their
    /// domes, strapped to a teal moulded shell with an orange line round it. Its harness faces +z, the wearer's side:
    /// padded at the shoulders and the small of the back, two leather straps with brass buckles and a belt, and a grip
    /// hung at each side, within the shell's width. The middle of the harness is a bare steel panel at z = 0.29, where a place fits
    /// its own starter. The tanks stand at x = ±0.14, z = 0.05, their mouths at y = -0.5, where
    /// <see cref="JetpackFlames"/> hang. It draws nothing from the builder's dice.
    /// </summary>
    public static void Jetpack(this Builder b)
    {
        foreach (int side in Sides)
            using (b.Group(side * .14, 0, .05))
            {
                b.Turned(
                    Steel,
                    24,
                    .09,
                    -.37,
                    .118,
                    -.34,
                    .12,
                    -.28,
                    .12,
                    .27,
                    .112,
                    .34,
                    .08,
                    .405,
                    .03,
                    .44,
                    0,
                    .445
                );
                foreach (double y in new[] { -.25, .24 })
                    b.Hoop(Gunmetal * .8, .121, .007, 28, 8).At(0, y, 0);
                b.Lathe(Red, 24, .1215, .06, .1215, .13).NoShadow();
                b.Disc(Brass, .022, .03, .004, 12).At(0, .435, 0);
                b.Disc(Red, .032, .012, .004, 12).At(0, .465, 0);
                // The bell: up its outside from the mouth, and down its dark throat.
                b.Lathe(
                    PackBell,
                    20,
                    .098,
                    -.5,
                    .086,
                    -.45,
                    .066,
                    -.395,
                    .06,
                    -.365,
                    .05,
                    -.365,
                    .056,
                    -.395,
                    .076,
                    -.45,
                    .09,
                    -.5
                );
                b.Lathe(PackThroat, 16, .07, -.45, .056, -.4, 0, -.4).NoShadow();
                b.Hoop(Brass, .064, .009, 20, 8).At(0, -.365, 0);
                // The fuel line from the foot of the tank into the shell.
                b.Rod(Gunmetal, .009, V(side * .08, -.3, .06), V(side * .1, -.3, .11), V(side * .06, -.26, .13));
            }
        b.Rod(Brass, .011, V(-.12, .39, .02), V(-.06, .425, -.03), V(.06, .425, -.03), V(.12, .39, .02));
        using (b.Group(0, .25, -.072))
        {
            b.Extrude(Mustard, Paths.Rectangle(.27, .062, .012), .012, .003);
            b.Rivets(Brass, .24, .034, -.012, .005);
        }
        b.Lettering(Print, "RL-7", .03, 0, .25, -.085);
        PackShellAndHarness(b);
    }

    /// <summary>The shell that the tanks are strapped to, and the harness on its back.</summary>
    static void PackShellAndHarness(Builder b)
    {
        using (b.Group(0, .05, .29))
        {
            b.Extrude(PackShell, Paths.Rectangle(.5, .56, .07), .13, .02);
            // The orange line round it, and vents along its top.
            b.Extrude(Orange, Paths.Rectangle(.506, .566, .072), .018, 0, Paths.Rectangle(.49, .55, .066))
                .At(0, 0, -.05)
                .NoShadow();
            foreach (double x in new[] { -.08, 0, .08 })
                b.Box(Ink, .05, .006, .06, .002).At(x, .28, -.065).NoShadow();
            // The steel panel in the middle of the back, screwed on.
            b.Box(Gunmetal * .85, .26, .19, .01, .003).At(0, .07, .004);
            // The pads, at the shoulders and at the small of the back.
            b.Cushion(PackPad, .44, .1, .05).At(0, .225, .02);
            b.Cushion(PackPad, .44, .1, .05).At(0, -.18, .02);
        }
        foreach (int side in Sides)
        {
            using (b.Group(side * .16, .06, .34, roll: side * -8))
            {
                b.Box(PackLeather, .056, .6, .014, .004);
                using (b.Group(0, -.08, .008))
                {
                    b.Extrude(Brass, Paths.Rectangle(.07, .05, .008), .012, .002, Paths.Rectangle(.05, .03, .004))
                        .Turn(y: 180);
                    b.Box(Steel, .006, .04, .008, .001).At(0, 0, .004);
                }
            }
            // The grips, hung from the shell's lower corners within its width and the harness's depth, so that what a
            // place straps to the pack stands out beyond them.
            b.Rod(Gunmetal, .014, V(side * .19, -.16, .26), V(side * .235, -.17, .3), V(side * .235, -.2, .31));
            b.Turned(side > 0 ? Orange : Ink, 12, .018, 0, .022, .02, .022, .09, .016, .11, 0, .115)
                .Turn(x: 180)
                .At(side * .235, -.2, .31);
        }
        using (b.Group(0, -.17, .34))
        {
            b.Box(PackLeather, .54, .06, .016, .004);
            b.Extrude(Brass, Paths.Rectangle(.08, .064, .01), .014, .002, Paths.Rectangle(.056, .04, .006))
                .Turn(y: 180)
                .At(0, 0, .008);
        }
    }

    /// <summary>
    /// The jetpack's two jets, hanging from the mouths of its bells at the group's origin: a hot core inside a clear
    /// flame.
    /// </summary>
    public static void JetpackFlames(this Builder b, double length = .45, double radius = .06)
    {
        foreach (int side in Sides)
            using (b.Group(side * .14, 0, 0))
            {
                b.Lathe(Hex(0xffa040).Glowing(4).Clear(.5), 10, radius, 0, radius * .7, -length * .55, 0, -length)
                    .NoShadow();
                b.Lathe(Hex(0xfff0c0).Glowing(6), 10, radius * .5, 0, 0, -length * .6).NoShadow();
            }
    }
}
