namespace Zenmark.World;

// What makes the workshop lived in: gas bottles, an extinguisher, a clock, a trolley of parts and the safety notices.
public sealed partial class GadgetRoomSet
{
    static void Dressing(Builder b)
    {
        // Gas bottles chained to the left wall beyond the bench.
        using (b.Group(-4.65, 0, 6.4))
            for (int i = 0; i < 3; i++)
                using (b.Group(0, 0, i * .32))
                {
                    b.Lathe(i == 1 ? Orange : Hex(0x3c6a8c), 18, .13, 0, .13, 1.15, .1, 1.28, .04, 1.32);
                    b.Disc(Brass, .03, .1).At(0, 1.32, 0);
                    b.Box(Cream, .06, .12, .002, 0).At(0, .9, -.131);
                }
        using (b.Group(-4.98, 1.05, 6.72, yaw: -90))
            b.Tube(Gunmetal, .006, Paths.Sag(V(-.45, 0, 0), V(.45, 0, 0), .08));

        // A red extinguisher by the front of the bench, and a clock over the cabinet.
        using (b.Group(-4.8, 0, .9))
        {
            b.Lathe(Red, 16, .09, .05, .09, .55, .05, .62, .02, .66);
            b.Box(Ink, .12, .03, .03, .006).At(.03, .68, 0);
            b.Tube(Ink, .01, Paths.Rounded([V(.07, .66, 0), V(.14, .5, 0), V(.1, .3, -.02)]));
            b.Box(Slate, .2, .12, .01, .004).At(0, 1.0, .1).Turn(0, 90, 0);
        }
        using (b.Group(-4.98, 2.55, 3.1, yaw: -90))
        {
            b.Disc(Cream, .16, .03).Turn(-90);
            b.Hoop(Ink, .16, .012);
            b.Box(Ink, .008, .11, .005, 0).At(0, .05, -.032);
            b.Box(Ink, .07, .008, .005, 0).At(.03, 0, -.034);
        }

        // A yellow tool chest at the front of the bench, and crates of ammunition by the lane.
        using (b.Group(-3.75, 0, .6, yaw: 20))
        {
            b.Box(Mustard.Glossy(.4), .7, .9, .45, .02).At(0, .45, 0);
            for (int i = 0; i < 4; i++)
            {
                b.Box(Mustard * .85, .66, .005, .01, 0).At(0, .2 + i * .19, -.226);
                b.Box(Steel, .2, .02, .02, .004).At(0, .28 + i * .19, -.235);
            }
            b.Box(Red, .3, .1, .2, .015).At(-.1, .95, 0);
            b.Box(Steel, .22, .02, .04, .004).At(.15, .91, -.1).Turn(0, 25, 0);
        }
        using (b.Group(2.55, 0, 1.4, yaw: -15))
        {
            b.Crate(Hex(0x6a7a48), .6, .42, .42);
            using (b.Group(.05, .42, 0, yaw: 12))
                b.Crate(Hex(0x6a7a48), .5, .34, .36);
            b.Lettering(Cream, "AMMO", .06, 0, .21, -.215, within: .5);
        }

        // A trolley of parts near the lane's end of the back wall.
        using (b.Group(1.2, 0, 6.2, yaw: 15))
        {
            foreach (double y in new[] { .2, .55, .85 })
                b.Box(Gunmetal * .9, .7, .025, .45, .006).At(0, y, 0);
            foreach (int sx in Props.Sides)
            foreach (int sz in Props.Sides)
            {
                b.Box(Gunmetal, .025, .85, .025, .004).At(sx * .33, .44, sz * .2);
                b.Disc(Ink, .03, .02).Turn(z: 90).At(sx * .33, .03, sz * .2);
            }
            b.Box(Mustard, .3, .12, .2, .01).At(-.12, .93, 0);
            b.Cog(Steel, .08, 12).Turn(-90).At(.18, .88, .05);
            b.Box(Hex(0x3c6a8c), .22, .14, .18, .01).At(.1, .62, 0);
            using (b.Group(-.15, .58, .05))
                b.Tube(Copper, .006, Paths.Coil(.05, .06, 4));
        }

        // Safety notices on the right wall above the lane, and a sign over the closet.
        using (b.Group(HalfWidth - .02, 1.9, 4.2, yaw: 90))
        {
            b.Box(Mustard, .8, .56, .004, .002);
            b.Sign(Print, Sign.Cross, .24, 0, .08, -.004);
            b.Lettering(Print, "EYES AND EARS", .09, 0, -.18, -.004, within: .74);
        }
        using (b.Group(HalfWidth - .02, 1.9, 2.3, yaw: 90))
        {
            b.Box(Red, .7, .4, .004, .002);
            b.Lettering(Cream, "LIVE FIRE", .11, 0, 0, -.004, within: .64);
        }
        using (b.Group(-HalfWidth + .02, 2.05, 5.4, yaw: -90))
        {
            b.Box(Cream, .7, .5, .004, .002);
            b.Box(Acid * .7, .62, .09, .005, 0).At(0, .15, -.001);
            b.Lettering(Print, "ACID", .15, 0, -.06, -.004, within: .64);
        }
    }
}
