namespace Zenmark.World;

/// <summary>
/// What the attachment calls to Zenmark's mind, in sepia and without a word: the Chief deals the seven agents'
/// photographs onto the desk, locks the roster away in the wall safe, and crosses out the five lost agents in red, then
/// Zenmark; the pen comes to Vellis, and stops.
/// </summary>
[Film(PuzzleLairRubysComputer.FlashbackFilm)]
public sealed class Chapter4FlashbackFilm : Screenplay
{
    // Moments that the soundtrack keeps to as well.
    public const float Seconds = 20,
        FirstDeal = .9f,
        DealInterval = .5f,
        SafeShuts = 7.3f,
        FirstCross = 9.6f,
        CrossInterval = .95f,
        ZenmarkCrossed = 14.6f,
        PenStops = 17.2f;

    const double Desk = .76;

    /// <summary>The squat safe on the floor at the desk's left end.</summary>
    static readonly Vector3 SafeAt = V(-1.55, 0, -.15);
    const int Vellis = 5,
        Zenmark = 6;

    /// <summary>The photographs in the order the pen takes them: the five lost agents, then Zenmark, then Vellis.</summary>
    static readonly int[] CrossingOrder = [0, 1, 2, 3, 4, Zenmark];

    static readonly Paint Sepia = 0x6c4a2a,
        RedInk = Hex(0xe0202c).Glowing(1.6),
        Cuff = Cream,
        Sleeve = Hex(0x2c2c38),
        Skin = 0xd8a888;

    public Chapter4FlashbackFilm()
        : base(Seconds)
    {
        var office = new BriefingSet();
        var photographs = office.Photographs;
        Node hand = null!,
            nib = null!,
            roster = null!,
            door = null!,
            dial = null!;
        var crosses = new Node[photographs.Length][];
        Builder.Model(
            "Flashback",
            office.Root,
            b =>
            {
                using (b.Group(SafeAt, yaw: 20))
                    (door, dial) = FloorSafe(b);
                b.Bulb(Lamplight, 3, 2.4, SafeAt + V(.4, 1.0, -.8));
                using (b.Part(out roster, .45, Desk + .012, -.12, yaw: 8))
                    Roster(b);
                using (b.Part(out hand, 0, Desk + .25, -.6))
                    nib = HandWithPen(b);
            }
        );
        var nibOffset = nib.Position - hand.Position;
        foreach (int i in CrossingOrder)
            crosses[i] = Cross(photographs[i]);

        // The deal: each photograph slides in from the Chief's side of the desk and settles in its place.
        foreach (var (i, photograph) in photographs.Index())
        {
            float at = FirstDeal + i * DealInterval;
            var from = Metres(0, .08, -.5);
            Action.Move(photograph, (0, from), (at, from), (at + .35f, Metres(0, .01, 0)), (at + .45f, default));
            Action.Show(photograph, at);
        }

        Cut(
            0,
            office,
            new(V(-.2, 1.9, -.95), V(-.16, Desk, -.1), 42),
            new(V(-.14, 1.78, -.8), V(-.14, Desk, -.08), 40)
        );

        // The roster goes into the safe; the door swings to and the dial spins the lock shut.
        Action
            .Move(
                roster,
                (4.4f, roster.LocalPosition),
                (5.3f, Metres(-1.1, Desk + .15, -.35)),
                (5.9f, (SafeAt + V(.05, .36, -.2)) * (float)UnitsPerMetre),
                (6.4f, (SafeAt + V(.1, .36, .15)) * (float)UnitsPerMetre)
            )
            .Turn(roster, (4.4f, V(0, 8, 0)), (5.3f, V(0, 20, 0)), (6.4f, V(0, 20, 0)))
            .Show(roster, 0, SafeShuts + .1f)
            .Turn(door, (0, V(0, 110, 0)), (6.5f, V(0, 110, 0)), (SafeShuts, V(0, 0, 0)))
            .Turn(dial, (SafeShuts + .2f, V(0, 0, 0)), (8.8f, V(0, 0, 520)));
        Cut(
            4.6,
            office,
            new(SafeAt + V(.55, 1.05, -1.15), SafeAt + V(0, .42, 0), 40),
            new(SafeAt + V(.3, .8, -.95), SafeAt + V(0, .34, 0), 36)
        );

        // The pen: over each lost agent in turn, two strokes of red; then Zenmark; then over Vellis, where it stops.
        Vector3 over(int i, double lift) => (photographs[i].Position / (float)UnitsPerMetre) + V(0, lift, 0);
        List<(float At, Vector3 To)> penPath = [(0, V(.6, Desk + .3, -.7)), (FirstCross - .6f, V(.1, Desk + .2, -.5))];
        foreach (var (n, i) in CrossingOrder.Index())
        {
            float at = n < 5 ? FirstCross + n * CrossInterval : ZenmarkCrossed;
            penPath.Add((at - .25f, over(i, .06)));
            penPath.Add((at, over(i, .005)));
            penPath.Add((at + .45f, over(i, .005)));
            penPath.Add((at + .6f, over(i, .05)));
            Action.Show(crosses[i][0], at + .05f).Show(crosses[i][1], at + .3f);
        }
        penPath.Add((PenStops - .8f, over(Vellis, .09)));
        penPath.Add((PenStops, over(Vellis, .03)));
        penPath.Add((Seconds, over(Vellis, .028)));
        var keys = penPath.ToArray();
        Action.Drive(time =>
        {
            var tip = Clip.Sample(keys, Glide.Flowing, time);
            float scribble = time > FirstCross - .3f && time < ZenmarkCrossed + .6f ? .012f * MathF.Sin(time * 26) : 0;
            hand.LocalPosition = (tip + V(scribble, 0, scribble)) * (float)UnitsPerMetre - nibOffset;
        });
        Action.Show(hand, FirstCross - 1.4f);

        Cut(
            9,
            office,
            new(V(-.85, 1.4, -.8), V(-.45, Desk, .0), 38),
            new(V(-.45, 1.42, -.85), V(-.05, Desk, .0), 38),
            new(V(-.1, 1.4, -.85), V(.25, Desk, .0), 38)
        );
        Cut(
            14.1,
            office,
            new(V(-.5, 1.3, -.95), V(-.05, Desk, -.27), 38),
            new(V(-.6, 1.18, -.8), V(-.2, Desk, -.27), 32),
            new(V(-.55, 1.08, -.66), V(-.22, Desk, -.27), 26)
        );

        Veil(Sepia, (0, .6), (Seconds, .6));
        Overlay(new Drawing(640, 360, Vignette), 0, Seconds);
        FadeIn(0, 1.2);
        Cue(0, new Sfx("computer/Chapter4Flashback"));
        FadeOut(Seconds - 1.6, 1.4);
    }

    /// <summary>A squat steel safe on its feet, its door facing -z, hinged on the left and open. Gives the door and its dial.</summary>
    static (Node, Node) FloorSafe(Builder b)
    {
        b.Box(Gunmetal * .6, .5, .58, .48, .02).At(0, .33, .24);
        b.Box(Ink, .42, .48, .04, .004).At(0, .33, .0);
        foreach (int side in Props.Sides)
            b.Box(Ink, .06, .04, .06, .01).At(side * .2, .02, .24);
        using (b.Part(out var door, -.21, .33, -.02))
        {
            b.Box(Gunmetal, .42, .48, .04, .01).At(.21, 0, 0);
            b.Box(Steel * .8, .34, .4, .006, .004).At(.21, 0, -.022);
            b.Rod(Brass, .014, V(.36, -.07, -.035), V(.36, .07, -.035));
            using (b.Part(out var dial, .21, .06, -.028))
            {
                b.Disc(Brass, .055, .02).Turn(x: 90);
                b.Box(Ink, .006, .04, .006, 0).At(0, .03, -.012);
                return (door, dial);
            }
        }
    }

    /// <summary>The roster: a buff folder with the agency's star and a red band.</summary>
    static void Roster(Builder b)
    {
        b.Box(Hex(0xc8a878), .21, .012, .29, .003);
        b.Box(Hex(0xb02030), .21, .013, .03, 0).At(0, 0, .08);
        using (b.Group(0, .007, -.03, pitch: 90))
            b.Patch(Hex(0x8c1c2c), Paths.Star(5, .04, .016));
    }

    /// <summary>The Chief's right hand in a white cuff, holding a pen whose red nib points down. Gives the nib.</summary>
    static Node HandWithPen(Builder b)
    {
        // The hand reaches in over the desk from the Chief's right, palm down, the last three fingers curled under and
        // the first along the pen. The pen rises over the knuckles, where it is seen from above against the hand, and
        // its nib comes down past the fingertip.
        using (b.Group(yaw: 150, pitch: -70))
        {
            b.Hand(Skin, 1, pointing: true);
            // A starched cuff with a gold link, and the sleeve of a dark suit that thickens toward the elbow.
            b.Lathe(Cuff, 20, .034, -.04, .039, -.034, .04, .004, .035, .012).Size(1, 1, .9);
            b.Disc(Brass, .008, .004).Turn(z: 90).At(.04, -.018, 0);
            b.Limb(Sleeve, (0, -.045, .002, .046), (0, -.21, .006, .051), (0, -.47, .012, .056));
            foreach (double y in new[] { -.085, -.11 })
                b.Ball(Ink * 1.4, .006).At(.046, y, -.012);
            b.Rod(Ink, .007, V(-.034, .035, .03), V(-.03, .15, -.042));
            b.Rod(Brass, .0075, V(-.0338, .041, .026), V(-.0335, .05, .0205));
            b.Rod(RedInk, .004, V(-.03, .15, -.042), V(-.0298, .156, -.046));
            return b.Mark(-.0298, .157, -.047, name: "Nib");
        }
    }

    /// <summary>Two red strokes over a photograph, each shown as the pen draws it.</summary>
    static Node[] Cross(Node photograph)
    {
        var strokes = new Node[2];
        Builder.Model(
            "Cross",
            photograph,
            b =>
            {
                foreach (int side in Props.Sides)
                    using (b.Part($"Stroke{(side + 1) / 2}", y: .004))
                    using (b.Group(pitch: 90))
                        b.Patch(RedInk, Paths.Rectangle(.02, .26)).Turn(z: side * 36);
            }
        );
        for (int stroke = 0; stroke < 2; stroke++)
            strokes[stroke] = photograph.FindNamed($"Stroke{stroke}")!;
        return strokes;
    }

    /// <summary>The picture darkens toward its edges, as an old print does.</summary>
    static void Vignette(Pen pen) =>
        pen.Fill(
            pen.Sheet,
            Wash.Radial(
                pen.Width / 2,
                pen.Height / 2,
                pen.Width * .62f,
                Colour.Hex(0x2c1808).WithAlpha(0),
                Colour.Hex(0x2c1808).WithAlpha(.15f),
                Colour.Hex(0x1c0c04).WithAlpha(.85f)
            )
        );
}
