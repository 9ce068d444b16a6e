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
        using (b.Shadowless())
        using (b.Part(out walls))
            for (int storey = -10; storey < 8; storey++)
                using (b.Group(y: storey * Storey))
                {
                    b.Hoop(Gunmetal, Radius - .1, .12);
                    for (int side = 0; side < 8; side++)
                        using (b.Group(yaw: side * 45))
                        {
                            b.Box(b.Vary(Slate * 1.2, .15), 2.1, Storey - .08, .1, .03).At(0, Storey / 2, Radius);
                            b.Box(side % 2 == 0 ? BriefcasePaints.TechCyan : Ink, .07, 1.1, .05, 0)
                                .At(0, Storey / 2, Radius - .07);
                            b.Disc(side % 3 == 0 ? Copper : Gunmetal, .08, Storey, 0, 8).At(1, 0, Radius - .2);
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
            using (b.Group(yaw: 180))
                trevor = new(b);
        }
        var r = b.Seed(5);
        for (int i = 0; i < litter.Length; i++)
        {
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

    /// <summary>Sets it all falling from a moment of a film.</summary>
    public void Falls(Clip clip, float from)
    {
        const float LitterMetres = 7;
        trevor.Perform(clip, (0, MouseAct.Sniff), (from + 2.2f, MouseAct.Startle), (from + 2.8f, MouseAct.Cheer));
        clip.Drive(time =>
        {
            walls.LocalPosition = Metres(0, time * MetresPerSecond % Storey, 0);
            tile.LocalPosition = Metres(
                0,
                .06 * Math.Sin(time * 2.1) - 2 * Math.Pow(Math.Max(0, time - from - 4.6), 2),
                0
            );
            tile.LocalEuler = V(7 * Math.Sin(time * 2.6), 24 * Math.Sin(time * .9), 9 * Math.Sin(time * 1.9));
            for (int i = 0; i < litter.Length; i++)
            {
                float y =
                    Maths.Wrap(i * 1.37f + time * (i % 4 == 0 ? -.7f : .8f + i % 3 * .35f), LitterMetres)
                    - LitterMetres / 2;
                litter[i].LocalPosition = litter[i].LocalPosition with { Y = y * UnitsPerMetre };
                litter[i].LocalEuler = V(time * 90 + i * 50, i * 77 + time * 40, 40 * Math.Sin(time * 3 + i));
            }
        });
    }
}
