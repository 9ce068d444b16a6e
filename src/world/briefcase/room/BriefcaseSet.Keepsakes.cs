/*
 * Models the sheets of paper on the three walls and adds their exit to the room's transformation.
 * Keepsakes passes each drawing method to Stick, which mounts the drawing on a wall node and
 * writes its tracks, so the walls and Transformation must exist before it runs. The drawing
 * methods work round their own centre with -z toward the viewer, and know nothing of walls or
 * time.
 */
namespace Zenmark.World;

// Ruby's papers, as large as doors, stuck to the bricks. They curl away before the walls turn over.
public sealed partial class BriefcaseSet
{
    void Keepsakes()
    {
        Snapshots = Stick(BackWall, 2.4, 2.15, -4, DrawSnapshots);
        Stickers.Add(Stick(RightWall, -1.85, 2.45, 7, AirMail));
        Stickers.Add(Stick(RightWall, -.6, 2.55, -9, b => RoundLabel(b, Teal, Sign.Fish, "LISBOA")));
        Stickers.Add(Stick(RightWall, .1, 3.05, 3, b => Ticket(b, Mustard, "WAGON-LIT")));
        Stickers.Add(Stick(LeftWall, 3.1, 2.5, 8, b => RoundLabel(b, Orange, Sign.Star, "CAIRO")));
        Stickers.Add(Stick(LeftWall, -2.3, 2.75, -5, b => Ticket(b, Blush, "CASINO")));

        Node Stick(Node wall, double x, double y, double lean, Action<Builder> model)
        {
            using var b = new Builder(wall);
            Node keepsake;
            // The bricks stand .02 to .03 proud of the wall, so .04 keeps the sheet in front of
            // them.
            using (b.Part(out keepsake, x, y, -.04, roll: lean))
            {
                model(b);
                // The sheet is squashed to .02 of its height by .95 s and hidden from then on,
                // just before the first panel of brick starts to turn at 1 s.
                Transformation.Scale(keepsake, (.3f, Vector3.One), (.95f, new(1, .02f, 1))).Show(keepsake, 0, .95f);
            }
            return keepsake;
        }
    }

    /// <summary>The five who went before, on one strip of pictures under a paper clip.</summary>
    static void DrawSnapshots(Builder b)
    {
        b.Box(Paper * .8, 2.75, 1.05, .02).At(0, 0, 0);
        b.Row(
            5,
            .52,
            i =>
            {
                // Prints lean by -2 and 2 degrees in turn, and their sitters follow the numeric
                // order of the enum, 0 to 4.
                using var print = b.Group(0, .06, -.02, roll: i % 2 * 4 - 2);
                b.Portrait((Sitter)i, .6);
                b.Box(RubyRed, .66, .035, .004, 0).Turn(z: 48).At(0, 0, -.04).NoShadow();
            }
        );
        b.Lettering(RubyRed, "R.", .24, 1.1, -.39, -.014, FontRole.Hand);
        // The clip is modelled lying on a floor, so a pitch of -90 stands it up against the strip.
        using (b.Group(-1.15, .52, -.07, pitch: -90, roll: 0))
        using (b.Group(yaw: 80, scale: .55))
            DrawPaperClip(b);
    }

    static void AirMail(Builder b)
    {
        const double Width = 2.1,
            Tall = 1.25;
        b.Box(Paper * .8, Width, Tall, .02);
        using var face = b.Group(z: -.01);
        foreach (int edge in Props.Sides)
            for (int stripe = 0; stripe < 10; stripe++)
                b.Patch(stripe % 2 == 0 ? RubyRed : Petrol, Paths.Flat(0, 0, .04, .08, .17, .08, .13, 0))
                    .At(stripe * .2 - 1, edge * .57 - .04, 0);
        b.Patch(Teal, Paths.Rectangle(.4, .46)).At(.72, .22, 0);
        b.Sign(Cream, Sign.Hat, .3, .72, .22, -.008, .003);
        b.Patch(Slate, Paths.Circle(.22), Paths.Circle(.2)).At(.42, .12, 0);
        b.Lettering(Petrol, "PAR AVION", .16, -.55, .33, -.012);
        b.Lettering(Print, "Ruby\nHighwater", .27, -.25, -.14, -.012, FontRole.Hand);
    }

    static void RoundLabel(Builder b, Paint ground, Sign emblem, string town)
    {
        b.Extrude(Paper * .8, Paths.Star(28, .68, .63), .012);
        using var face = b.Group(z: -.012);
        b.Patch(ground * .85, Paths.Circle(.58));
        b.Patch(Paper, Paths.Circle(.54), Paths.Circle(.52));
        b.Sign(Cream, emblem, .5, 0, .16, -.002, .004);
        b.Lettering(Cream, town, .24, 0, -.25, -.008);
    }

    static void Ticket(Builder b, Paint card, string words)
    {
        // The hole is punched at the left, and the printed frame is moved .1 to the right to stay
        // clear of it.
        b.Extrude(card * .8, Paths.Rectangle(1.5, .56, .06), .012, 0, Paths.Circle(.05, 12).Moved(-.62, 0));
        using var face = b.Group(z: -.012);
        b.Patch(Print, Paths.Rectangle(1.16, .44), Paths.Rectangle(1.13, .41)).At(.1, 0, 0);
        b.Lettering(Print, words, .21, .1, 0, -.006);
    }
}
