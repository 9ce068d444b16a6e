namespace Zenmark.World;

/// <summary>
/// The keeper's map from the bottle, drawn in ink on a sheet about 0.5 by 0.4 m facing -z: the shore's cove with its
/// tin hut, the three barrels and a red cross beside them, the rock stack and the waterfall, and the island with its
/// lighthouse out to sea.
/// </summary>
public static class IslandMaps
{
    static readonly Paint Paper = Hex(0xd8c49c),
        Ink = Hex(0x3c2c24),
        Sand = Hex(0xc8a870),
        Sea = Hex(0x8cacac),
        Cross = Hex(0xb02420).Glowing(.6);

    public static void Chart(Builder b)
    {
        b.Patch(Paper, Paths.Rectangle(.5, .4, .02));
        using (b.Group(0, 0, -.001))
        {
            // Sea over the top, the sandy shore below it.
            b.Patch(Sea, Paths.Flat(-.23, .18, .23, .18, .23, .02, .1, -.01, -.05, .03, -.16, 0, -.23, .04));
            b.Patch(Sand, Paths.Flat(-.23, .035, -.16, .005, -.05, .035, .1, -.005, .23, .025, .23, -.12, -.23, -.12));
        }
        using (b.Group(0, 0, -.002))
        {
            // The island and its tower.
            b.Patch(Ink * 1.4, Paths.Circle(.03, 10).Moved(.12, .12));
            b.Patch(Paper * 1.05, Paths.Rectangle(.012, .04).Moved(.12, .135));
            b.Patch(Cross * .8, Paths.Rectangle(.016, .008).Moved(.12, .158));
            // The rock stack on the left, the hut, the barrels and the waterfall's lines on the right.
            b.Patch(Ink * 1.6, Paths.Circle(.028, 8).Moved(-.19, -.02));
            b.Patch(Ink, Paths.Flat(-.12, -.04, -.07, -.04, -.07, -.075, -.095, -.09, -.12, -.075));
            foreach (var (x, y) in new[] { (-.035, -.085), (-.012, -.09), (-.024, -.066) })
                b.Patch(Ink * 1.3, Paths.Circle(.01, 10).Moved(x, y));
            foreach (double x in new[] { .19, .2, .21 })
                b.Patch(Sea * .7, Paths.Rectangle(.003, .1).Moved(x, -.055));
        }
        using (b.Group(0, 0, -.003))
        {
            // The cross beside the barrels, and the boat's dotted way out to the island.
            foreach (int side in Props.Sides)
                b.Patch(Cross, Paths.Rectangle(.05, .01).Moved(0, 0)).Turn(z: side * 45).At(.012, -.075, 0);
            for (int i = 0; i < 6; i++)
                b.Patch(Ink, Paths.Circle(.004, 6).Moved(.04 + i * .014, -.03 + i * .026));
        }
        b.Patch(Ink * .8, Paths.Flat(-.245, .195, .245, .195, .245, -.195, -.245, -.195), Paths.Rectangle(.47, .37))
            .At(0, 0, -.004);
    }
}
