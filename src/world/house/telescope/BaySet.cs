/*
 * Builds a night seascape to be seen from two fixed shots, with distant cliffs, a lighthouse and
 * clouds behind a row of four numbered buoys. The constructor lays out the scenery, then calls
 * Buoy once for each entry in Digits and adds a keypad sign beside them. The digits are all built
 * switched off, so the row shows no number until other code lights one on each buoy.
 */
namespace Zenmark.World;

/// <summary>The moonlit bay below the house: an islet with a lighthouse, and before it, at the origin, four buoys.</summary>
public sealed class BaySet : Set
{
    /// <summary>
    /// Both shots look along +z on nearly the same line. Going from this one to Buoys moves the eye
    /// from z -520 to -40 and also narrows the field from 25 to 10 degrees.
    /// </summary>
    public static readonly Shot Whole = new(V(0, 22, -520), V(2, 24, 0), 25);
    public static readonly Shot Buoys = new(V(0, 2.4, -40), V(0, 2.1, 0), 10);

    static readonly Paint Rock = 0x4c5478,
        Turf = 0x386068;

    /// <summary>For each buoy, the digits 1 to 9, of which one is to be lit.</summary>
    public readonly Node[] Digits = new Node[4];

    public BaySet()
        : base(
            (Moods.Night with { Disc = Heading(-5.5, 6.4), Key = Heading(-115, 30), Fog = .0005f }).Over(V(0, 1, 0), 14)
        )
    {
        using var b = Build();
        b.Sea(0x1c4070);
        b.Cliff(Rock, Turf, 16, 620, 26, 19);
        // Stands on the cliff placed just above, at (16, 620); move the two together.
        using (b.Group(12, 18, 615, scale: 1.5))
            b.DistantLighthouse();
        b.Cliff(Rock * .8, Turf, -92, -130, 20, 34);
        b.Cliff(Rock * .7, Turf, 62, -300, 14, 20);
        b.Cliff(Rock, Turf, -190, 900, 60, 30);
        b.Cliff(Rock, Turf, 170, 620, 34, 46);
        b.Cloud(0x8098c0, 0x384878, -7, 4.6, 300);
        b.Cloud(0x8098c0, 0x384878, 6, 7, 360);

        // Buoys run from left to right in index order at x -1.5, -.58, .34 and 1.26. Boards .76
        // wide leave gaps of .16. The roll alternates between -.8 and .8 degrees so that the row
        // looks afloat.
        for (int i = 0; i < Digits.Length; i++)
            using (b.Group(-1.5 + i * .92, 0, 0, roll: (i % 2 * 2 - 1) * .8))
                Buoy(b, i);
        using (b.Group(-2.5, 0, .4, roll: 3))
            KeypadSign(b);
        b.Bulb(Lamplight, 9, 9, V(-.4, 2.6, -2.6));
    }

    void Buoy(Builder b, int place)
    {
        b.Lathe(Red, 20, .3, -.1, .4, .1, .4, .3, .26, .46, 0, .46);
        b.Lathe(Cream, 20, .405, .15, .405, .26);
        b.Surf(0, 0, .5);
        foreach (var (x, z) in Props.Corners)
            b.Tube(Red, .022, V(x * .22, .4, z * .22), V(x * .09, 1.4, z * .09));
        b.Hoop(Cream, .22, .02).At(0, .9, 0);
        b.Box(Cream, .76, .9, .12, .03).At(0, 1.8, 0);
        b.Box(Print, .66, .8, .1, .02).At(0, 1.8, -.04);
        b.Disc(Ink, .06, .14).At(0, 2.25, 0);
        b.Ball(AmberLamp.Glowing(9), .15).At(0, 2.46, 0);
        // All nine numerals share one spot in front of the board, so no more than one should be on
        // at a time. They are added in order, which puts digit d at child index d - 1.
        using (b.Part(out Digits[place], 0, 1.8, -.16, name: $"Digit{place + 1}"))
            for (int digit = 1; digit <= 9; digit++)
                b.Lettering(AmberLamp.Glowing(1.2), $"{digit}", .66).Node.On = false;
    }

    /// <summary>A board on a raft, showing a keypad with a crack across it.</summary>
    static void KeypadSign(Builder b)
    {
        b.Box(Walnut, .8, .3, .7, .03).At(0, .08, 0);
        b.Surf(0, 0, .55);
        b.Rod(Cream, .035, V(0, 0, .06), V(0, 1.5, .06));
        b.Box(Cream, .78, 1.06, .06, .02).At(0, 1.82, 0);
        b.Box(Enamel, .66, .94, .06, .02).At(0, 1.82, -.04);
        b.Box(Print, .5, .16, .06).At(0, 2.13, -.08);
        // The remainder picks the column and the whole-number division the row, so key 5 is in the
        // right column, one row down, at (.18, 1.72).
        for (int key = 0; key < 9; key++)
            b.Box(Cream, .13, .13, .06, .015).At((key % 3 - 1) * .18, 1.9 - key / 3 * .18, -.08);
        // The crack is at z -.14, ahead of the key fronts at -.11, so it runs over them unbroken.
        b.Tube(
            RubyRed.Glowing(.5),
            .02,
            Paths.Flat(.3, 2.27, .08, 2.02, .18, 1.88, -.1, 1.68, -.02, 1.56, -.28, 1.36).Moved(0, 0, -.14)
        );
    }
}
