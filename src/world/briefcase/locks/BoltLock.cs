namespace Zenmark.World;

/// <summary>
/// A rotating lock, 0.6 across and lying on the origin: eight bolts on a ring, above a cog with uneven teeth. Bolt and tooth
/// bear the same number, so that which copies which can be read however the two turn against each other.
/// </summary>
public sealed class BoltLock
{
    const double Step = PuzzleBoltLock.BoltStep / UnitsPerMetre,
        Hub = .098,
        BoltY = .042;

    public readonly Node Ring,
        Cog;
    public readonly Node[] Bolts = new Node[8],
        Buttons = new Node[8];

    /// <summary>For each bolt, the two pips on its button, lit one for each step the bolt stands out.</summary>
    public readonly Node[][] Pips = [.. Enumerable.Range(0, 8).Select(_ => new Node[2])];

    /// <summary>For each bolt, a lamp on its tip, lit while it copies its tooth.</summary>
    public readonly Node[] Copies = new Node[8];

    /// <summary>For each bolt, a ring of light round its button, lit while a press would land on it.</summary>
    public readonly Node[] Aims = new Node[8];

    /// <summary>How far out a bolt's button sits, and how wide it is.</summary>
    public const double ButtonRadius = .255,
        ButtonSize = .034;

    /// <summary>The stretch of a bolt's track from the hub to its button's box, and how far in from the button its middle lies.</summary>
    public const double BoltReach = .09,
        ButtonToBolt = ButtonRadius - (Hub + .19) / 2;

    public BoltLock(Builder b, PuzzleBoltLock.BoltState[] teeth, Paint cog, PortalType closeUp)
    {
        b.Disc(Ink, .298, .003, 0, 48);
        b.CloseUpLight(V(0, .02, 0), V(.14, .8, .26), .34, 2, closeUp);

        // A line at each of the three places where a bolt's tip can stand.
        for (int step = 0; step < 3; step++)
            Band(b, Steel * .6, Hub + step * Step, Hub + step * Step + .002, .004);

        using (b.Part(out Cog, y: .004))
        {
            b.Disc(cog, Hub - .014, .02, .004, 40);
            b.Disc(Steel, .026, .03);
            b.Gem(RubyRed, .016).At(0, .032, 0);
            foreach (var (i, tooth) in teeth.Index())
                using (b.Group(yaw: 45 * i))
                    Tooth(b, cog, (int)tooth, i);
        }
        // The bands look the same at any angle, so they stay still under the bolts: turned with them, they would have the
        // whole ring drawn again at every picture, and the ring never stops.
        Band(b, Gunmetal, .178, .295, .022);
        Band(b, Enamel, .19, .283, .024);
        using (b.Part(out Ring))
        {
            for (int i = 0; i < Bolts.Length; i++)
                using (b.Group(yaw: 45 * i))
                    Bolt(b, i);
        }
    }

    static void Band(Builder b, Paint paint, double inner, double outer, double height) =>
        b.Lathe(paint, 48, outer, 0, outer, height, inner, height, inner, 0).NoShadow();

    /// <summary>
    /// It bears a pip for each step of its length, side by side at the cog's rim where no bolt ever covers them, and its
    /// number nearer the hub.
    /// </summary>
    static void Tooth(Builder b, Paint paint, int steps, int number)
    {
        double length = .03 + steps * Step;
        b.Box(paint, .05, .019, length, .003).At(0, .0095, Hub - .03 + length / 2);
        for (int pip = 0; pip < steps; pip++)
            b.Disc(Cream.Glowing(.7), .0085, .002, 0, 12).At((pip - (steps - 1) / 2.0) * .02, .02, .071);
        Number(b, number, .0205, .044, .02);
    }

    /// <summary>
    /// Raised figures lying on a face, their tops toward the rim. The six is underlined, as upside down it would read as
    /// a nine.
    /// </summary>
    static void Number(Builder b, int number, double y, double z, double height)
    {
        using (b.Group(0, y, z, pitch: 90))
        {
            b.Digits(Ink, $"{number + 1}", 0, 0, 0, height);
            if (number + 1 == 6)
                b.Box(Ink, height * .6, height * .1, height * .08, 0).At(0, -height * .72, 0);
        }
    }

    void Bolt(Builder b, int i)
    {
        using (b.Part(out Bolts[i], 0, BoltY, Hub + .003))
        {
            b.Box(Steel, .026, .014, .09, .004).At(0, .007, .045);
            b.Box(Cream, .028, .016, .012, .003).At(0, .007, .006);
            using (b.Part(out Copies[i], 0, .0145, .018))
                b.Disc(GreenLamp, .0095, .002, 0, 12);
            Number(b, i, .0145, .058, .02);
        }
        // The bolt runs on a pair of rails over the cog, so that the teeth plainly turn beneath it.
        b.Box(Gunmetal, .056, .03, .014, .004).At(0, BoltY + .004, .186);
        foreach (int side in Props.Sides)
            b.Rod(Steel * .8, .0035, V(side * .017, BoltY - .003, Hub + .004), V(side * .017, BoltY - .003, .18));
        b.Box(Steel * .7, .042, .006, .008, .002).At(0, BoltY - .003, Hub + .004);
        // Under the bolt, a rung for each step it can go out bears a dot: as the bolt goes out it bares as many dots as
        // the tooth it copies.
        for (int step = 0; step < 2; step++)
        {
            double z = Hub + .003 + (step + .5) * Step;
            b.Box(Steel * .8, .034, .003, .005, 0).At(0, BoltY - .004, z);
            b.Disc(Cream.Glowing(.7), .0065, .002, 0, 12).At(0, BoltY - .003, z);
        }
        // A groove in the band runs from the bolt's rails to its button, so that which button works which bolt is plain.
        b.Box(Ink, .016, .003, ButtonRadius - ButtonSize - .19, .001)
            .At(0, .0245, (.19 + ButtonRadius - ButtonSize) / 2);
        b.Box(Steel * .8, .005, .002, ButtonRadius - ButtonSize - .19, 0)
            .At(0, .026, (.19 + ButtonRadius - ButtonSize) / 2);
        // Its button reads like a tooth: a pip for each step out, lit as the tooth's dots are. An unlit pip is not there at
        // all, for a cup or a dark dot catches the light and is counted.
        using (b.Part(out Buttons[i], 0, BoltY, ButtonRadius))
        {
            b.Disc(Ink, ButtonSize + .005, .004);
            using (b.Part(out Aims[i]))
                b.Ring(Cream.Glowing(2.5), ButtonSize + .006, ButtonSize + .016, .006).Turn(-90, 0, 0).NoShadow();
            b.Turned(Brass, 20, ButtonSize, 0, ButtonSize, .016, ButtonSize - .006, .02, 0, .021);
            foreach (var (pip, side) in Props.Sides.Index())
                using (b.Part(out Pips[i][pip], side * .012, .0215, 0))
                    b.Disc(Cream.Glowing(1.1), .0095, .0015, 0, 12);
        }
    }
}
