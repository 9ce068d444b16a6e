using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>A little doorway in a leather patch, and the lamplit nook behind it.</summary>
public static class MouseHole
{
    /// <summary>The hole to cut in a wall. The doorway rides on the floor, and covers it at either height.</summary>
    public static Opening Gap(double x) => new(x, .44, .72, -.34);

    /// <summary>Models the doorway and its nook. Gives the part that holds the doormat and the crumbs before it.</summary>
    public static Node Model(Builder b, Paint wallpaper, Action<Builder> furnish)
    {
        var arch = Paths.Arch(.32, .36);
        using var unshaded = b.Shadowless();
        using (b.Group(z: -.02))
        {
            b.Extrude(Tan * 1.1, Paths.Rectangle(.64, .74, .06).Moved(0, .33), .06, .012, arch.Moved(0, -.005));
            using (b.Group(y: .33))
                b.Stitched(.55, .65, -.06, .045);
            b.Rod(
                Cream * .85,
                .013,
                [V(.165, 0, -.06), .. Paths.Arc(0, .2, .165, .165, 0, 180).Moved(0, 0, -.06), V(-.165, 0, -.06)]
            );
            b.Ball(AmberLamp, .018).At(0, .46, -.075);
            b.Lathe(Steel, 10, .036, 0, .026, .03, 0, .036).At(0, .46, -.08);
        }

        // Before the threshold, a doormat cut from a scrap of felt, and a trail of crumbs from the last errand.
        Node doormat;
        using (b.Part(out doormat))
        using (b.Prop("Doormat"))
        {
            using (b.Group(0, .003, -.17))
            {
                b.Box(Teal * .8, .26, .005, .12, .002);
                foreach (int edge in Props.Sides)
                    b.Box(Cream * .8, .24, .006, .006, 0).At(0, 0, edge * .045);
            }
            foreach (
                var (x, z, size) in new[] { (.06, -.3, .018), (-.02, -.38, .013), (.07, -.46, .015), (.01, -.55, .011) }
            )
                b.Box(Mustard, size, size * .7, size, size * .2).Turn(y: x * 900).At(x, size * .35, z);
        }

        b.Box(wallpaper.Glowing(.55), .44, .42, .02, 0).At(0, .2, .36).Fade(wallpaper.Mix(Lamplight, .5));
        using (b.Group(0, .2, .348))
            b.Row(7, .06, _ => b.Box(wallpaper.Glowing(.5) * .75, .012, .42, .002, 0));
        foreach (int side in Props.Sides)
            b.Box(wallpaper.Glowing(.3) * .6, .02, .42, .39, 0).At(side * .21, .2, .17);
        b.Box(Teak.Glowing(.25), .42, .02, .4, 0).At(0, -.008, .16);
        b.Box(Walnut, .44, .02, .39, 0).At(0, .4, .17);
        furnish(b);
        return doormat;
    }

    /// <summary>A cotton reel for a table, with a crumb of cheese on it.</summary>
    public static void Larder(Builder b)
    {
        using var reel = b.Group(.1, 0, .24);
        b.Lathe(Teak.Glowing(.3), 12, .05, 0, .05, .012, .03, .02, .03, .09, .05, .098, .05, .11, 0, .11);
        b.Disc(Red.Glowing(.4), .04, .068, .004, 12).At(0, .021, 0);
        b.Extrude(Mustard.Glowing(.7), Paths.Flat(-.035, 0, .035, 0, .035, .04), .04, .003).At(0, .11, .02);
    }

    /// <summary>A matchbox for a bed, under a postage stamp.</summary>
    public static void Bedroom(Builder b)
    {
        b.Box(Mustard.Glowing(.4), .26, .045, .12, .004).At(0, .025, .27);
        b.Cushion(Red.Glowing(.4), .17, .03, .115).At(.035, .052, .27);
        b.Cushion(Cream.Glowing(.6), .06, .035, .09).At(-.09, .06, .27);
        b.Box(Cream.Glowing(.7), .1, .12, .004, 0).At(-.04, .22, .342);
        b.Box(Teal.Glowing(.6), .08, .1, .004, 0).At(-.04, .22, .34);
        b.Sign(Cream.Glowing(.7), Sign.Star, .06, -.04, .22, .337);
    }
}
