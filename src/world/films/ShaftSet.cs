/*
 * Builds a lit, eight-sided shaft with a broken tile, a mouse and drifting litter at its middle,
 * and makes them appear to fall. The constructor creates the nodes and keeps those that will move;
 * Falls then adds one callback to a clip, which places them afresh from the clip's time. Nothing
 * really travels down the shaft: the walls slide up by less than a storey and start over, and the
 * litter wraps within a fixed height. Falls relies on the constructor's numbering of the litter to
 * tell bricks from notes.
 */
namespace Zenmark.World;

/// <summary>A fall down a dark shaft. What falls hangs about the origin, and the walls rush up past it.</summary>
public sealed class ShaftSet : Set
{
    const double Radius = 2.6,
        Storey = 4;
    const float MetresPerSecond = 9;

    readonly Node walls,
        tile;
    readonly Node[] litter = new Node[34];
    readonly Mouse trevor;

    public ShaftSet()
        : base(Moods.Dark)
    {
        using var b = Build();
        // Eighteen storeys reach from 40 m below the origin to 32 m above it. The walls never
        // shift by more than one storey, so this stack serves a fall of any length.
        using (b.Shadowless())
        using (b.Part(out walls))
            for (int storey = -10; storey < 8; storey++)
                using (b.Group(y: storey * Storey))
                {
                    b.Hoop(Gunmetal, Radius - .1, .12);
                    for (int side = 0; side < 8; side++)
                        using (b.Group(yaw: side * 45))
                        {
                            // Eight sides at a distance of 2.6 would meet at a width of about
                            // 2.15, so panels of 2.1 leave narrow joints; taking .08 off the
                            // height does the same between storeys.
                            b.Box(b.Vary(Slate * 1.2, .15), 2.1, Storey - .08, .1, .03).At(0, Storey / 2, Radius);
                            b.Box(side % 2 == 0 ? BriefcasePaints.TechCyan : Ink, .07, 1.1, .05, 0)
                                .At(0, Storey / 2, Radius - .07);
                            b.Disc(side % 3 == 0 ? Copper : Gunmetal, .08, Storey, 0, 8).At(1, 0, Radius - .2);
                            Fittings(b, storey, side);
                        }
                }

        using (b.Part(out tile))
        {
            b.Extrude(
                    BriefcasePaints.PaleTile,
                    Paths.Flat(-.3, -.3, .3, -.3, .3, .05, .2, .1, .17, .24, .02, .3, -.3, .3),
                    .05,
                    .01
                )
                .Turn(90)
                .At(0, -.05, 0);
            // A corner of the floor's chequer came away with it: a dark tile, grout and the brass stud between them.
            b.Box(BriefcasePaints.DarkTile, .29, .012, .6, .003).At(-.155, .002, 0);
            b.Box(Ink, .014, .014, .6, 0).At(-.005, .002, 0);
            b.Disc(Brass, .022, .016, .004, 10).At(-.005, .004, -.3);
            b.Box(BriefcasePaints.CellBrick, .11, .06, .07, .012).At(-.2, .03, .19).Turn(0, 25, 0);
            foreach (var (x, z, yaw, length) in new[] { (.12, .02, 35, .2), (.2, .1, -20, .12), (.07, -.12, 70, .14) })
                b.Box(Ink * 1.6, .005, .003, length, 0).At(x, .001, z).Turn(0, yaw, 0);
            using (b.Group(.16, .004, -.18, yaw: -30, pitch: 90))
                b.Note(.09, .12, 4);
            // Trevor is built inside the tile's part, so he bobs, tilts and finally drops with it.
            using (b.Group(yaw: 180))
                trevor = new(b);
        }
        var r = b.Seed(5);
        for (int i = 0; i < litter.Length; i++)
        {
            // Steps of 137.5 degrees keep neighbours in the list from lining up. The distance
            // stays clear of the tile, whose corners lie about .42 out, and inside the walls.
            var at = Heading(i * 137.5, 0) * (float)r.Between(.75, 2);
            using (b.Part(out litter[i], at.X, 0, at.Z))
                if (i % 4 == 0)
                    b.Box(BriefcasePaints.CellBrick, .3, .11, .14, .015);
                else
                    b.Note(lines: 6);
        }
        b.Spot(Lamplight, 7, 7, V(.8, 1.6, -1.2), default, 45, .25, shadow: true);
        b.Spot(Hex(0xff70b8), 120, 22, V(0, 9, 0), default, 50, .1);
        b.Bulb(Hex(0x60c8e0), 26, 12, V(0, -5, 0));
    }

    /// <summary>What passes on one side of a storey: bolts on the panel, a cable run, and now and then a lamp or a hatch.</summary>
    static void Fittings(Builder b, int storey, int side)
    {
        b.Screws(Steel, 1.9, Storey - .3, Radius - .055, .02);
        b.Box(Ink, 2.1, .04, .03, 0).At(0, Storey * .55, Radius - .055);
        // Storeys below the origin have negative numbers, whose remainders are negative too.
        // Comparing with 0 works for both signs; comparing with 1 would miss the lower storeys.
        if ((storey + side) % 2 == 0)
            for (int slat = 0; slat < 5; slat++)
                b.Box(Ink, .5, .03, .03, 0).At(-.25, .5 + slat * .09, Radius - .06);
        b.Rod(
            side % 2 == 0 ? Copper * .8 : Gunmetal * 1.3,
            .035,
            V(-.8, 0, Radius - .12),
            V(-.8, Storey, Radius - .12)
        );
        b.Rod(Hex(0x8a5cff) * .7, .02, V(-.72, 0, Radius - .1), V(-.72, Storey, Radius - .1));
        if ((storey + side) % 3 == 0)
        {
            b.Box(Gunmetal, .34, .22, .06, .015).At(.5, Storey * .68, Radius - .08);
            b.Box(Hex(0xffb060).Glowing(5), .26, .12, .03, 0).At(.5, Storey * .68, Radius - .115);
        }
        if ((storey * 3 + side) % 5 == 0)
        {
            b.Box(Slate * .8, .9, .9, .05, .02).At(.2, Storey * .3, Radius - .07);
            b.Box(Mustard * .8, .9, .06, .03, 0).At(.2, Storey * .3 + .47, Radius - .1);
        }
    }

    /// <summary>Sets it all falling from a moment of a film.</summary>
    public void Falls(Clip clip, float from)
    {
        const float LitterMetres = 7;
        // The first act counts from the clip's start and the other two from the given moment.
        trevor.Perform(clip, (0, MouseAct.Sniff), (from + 2.2f, MouseAct.Startle), (from + 2.8f, MouseAct.Cheer));
        clip.Drive(time =>
        {
            // The remainder brings the walls back after each 4 m, about every .44 seconds. At one
            // second they have risen 9 m, which leaves them 1 m up.
            walls.LocalPosition = Metres(0, time * MetresPerSecond % Storey, 0);
            // The tile only bobs until 4.6 seconds after the given moment, then drops away: 2 m
            // after one more second, 8 m after two. Without the Max, the square would pull it down
            // beforehand as well.
            tile.LocalPosition = Metres(
                0,
                .06 * Math.Sin(time * 2.1) - 2 * Math.Pow(Math.Max(0, time - from - 4.6), 2),
                0
            );
            tile.LocalEuler = V(7 * Math.Sin(time * 2.6), 24 * Math.Sin(time * .9), 9 * Math.Sin(time * 1.9));
            for (int i = 0; i < litter.Length; i++)
            {
                // Bricks sink at .7 m a second while notes rise at .8, 1.15 or 1.5. The height
                // wraps within 7 m centred on the origin: note 1 at ten seconds gives 12.87, wraps
                // to 5.87 and sits at 2.37.
                float y =
                    Maths.Wrap(i * 1.37f + time * (i % 4 == 0 ? -.7f : .8f + i % 3 * .35f), LitterMetres)
                    - LitterMetres / 2;
                // Only the height changes, so the place around the shaft chosen in the constructor
                // is kept.
                litter[i].LocalPosition = litter[i].LocalPosition with { Y = y * UnitsPerMetre };
                litter[i].LocalEuler = V(time * 90 + i * 50, i * 77 + time * 40, 40 * Math.Sin(time * 3 + i));
            }
        });
    }
}
