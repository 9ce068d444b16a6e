namespace Zenmark.World;

// The lobby's walls and what is set into them: the lift's call button, the old brickwork and the gadget room's door.
public sealed partial class B1LobbySet
{
    const double LiftGap = LiftCar.Opening / 2 + .11,
        LiftTop = LiftCar.DoorHeight + .13,
        BrickDoorHalf = .5,
        BrickDoorHeight = 2.15,
        GadgetHalf = .62,
        GadgetHeight = 2.3;

    static void Shell(Builder b)
    {
        double depth = Back - Front;
        using (b.Group(z: (Back + Front) / 2))
        {
            b.Box(Carpet * .6, 2 * HalfWidth, .04, depth, 0).At(0, -.02, 0);
            // Carpet tiles laid with their pile turned a quarter from each neighbour's, so that they read as a
            // chequer of two shades, each tile ribbed along its pile; a darker border runs round the walls, and the
            // tiles on the way from the lift to the doors are worn paler.
            for (double x = -HalfWidth + .5; x < HalfWidth; x += 1)
            for (double z = -depth / 2 + .5; z < depth / 2; z += 1)
            {
                bool across = (int)Math.Round(x - .5 + z - .5 + 100) % 2 == 0;
                bool border = Math.Abs(x) > HalfWidth - 1 || z < -depth / 2 + 1 || z > depth / 2 - 1;
                bool worn = !border && Math.Abs(x - .3) < 1.2 && z > -depth / 2 + 2;
                var tile = b.Vary(
                    Carpet
                        * (
                            border ? .72
                            : across ? 1.12
                            : .92
                        )
                        * (worn ? 1.12 : 1),
                    .04
                );
                b.Box(tile, .98, .004, .98, .002).At(x, .002, z);
                for (int rib = -2; rib <= 2; rib++)
                    b.Box(tile * .82, across ? .9 : .012, .002, across ? .012 : .9, 0)
                        .At(x + (across ? 0 : rib * .18), .0045, z + (across ? rib * .18 : 0))
                        .NoShadow();
            }
            b.Box(ConcreteDark * .75, 2 * HalfWidth, .06, depth, 0).At(0, Height + .03, 0);
            for (double z = -depth / 2 + 1.2; z < depth / 2; z += 2)
                b.Box(ConcreteDark * .85, 2 * HalfWidth, .3, .25, .01).At(0, Height - .15, z);
        }

        // The back wall round the lift and the brick doorway, the left wall whole, the right round the steel door.
        ConcreteWall(
            b,
            V(0, 0, Back - .06),
            0,
            -HalfWidth,
            HalfWidth,
            [(LiftAt.X, LiftGap, LiftTop), (BrickDoorAt.X + .7, 1.3, 2.75), (GadgetDoorAt.X, GadgetHalf, GadgetHeight)],
            boardMarked: true
        );
        ConcreteWall(b, V(-HalfWidth - .05, 0, 0), -90, Front, Back, []);
        ConcreteWall(b, V(HalfWidth + .05, 0, 0), 90, -Back, -Front, []);
        ConcreteWall(b, V(0, 0, Front - .05), 180, -HalfWidth, HalfWidth, []);
        foreach (int side in Props.Sides)
            b.Box(Skirting, .02, .1, Back - Front, .004).At(side * (HalfWidth - .01), .05, (Back + Front) / 2);
        b.Box(Skirting, 2 * HalfWidth, .1, .02, .004).At(0, .05, Back - .07);
    }

    /// <summary>
    /// A wall of concrete, cast in lifts a little apart in shade with their tie holes showing, seen from the room, with
    /// openings given as (middle, half width, height) along it. Where it is looked at closely, round the lift, the seams
    /// of the boards it was cast against show across each lift.
    /// </summary>
    static void ConcreteWall(
        Builder b,
        Vector3 at,
        double yaw,
        double from,
        double to,
        (double Middle, double Half, double Top)[] gaps,
        bool boardMarked = false
    )
    {
        using var wall = b.Group(at, yaw: yaw);
        const double Lift = .62,
            Panel = 1.2;
        for (double x = from; x < to - .01; x += Panel)
        {
            double right = Math.Min(x + Panel, to);
            for (double y = 0; y < Height - .01; y += Lift)
            {
                double top = Math.Min(y + Lift, Height);
                var paint = b.Vary(Concrete, .06);
                // A lift that an opening's head crosses is cast in two, so that the wall closes over the opening.
                double[] cuts = [y, .. gaps.Select(gap => gap.Top).Where(cut => cut > y && cut < top).Order(), top];
                for (int band = 0; band + 1 < cuts.Length; band++)
                {
                    double low = cuts[band],
                        high = cuts[band + 1];
                    foreach (var (left, end) in Spans(x, right, low, gaps))
                    {
                        b.Box(paint, end - left - .006, high - low - .006, .1, .004)
                            .At((left + end) / 2, (low + high) / 2, .05);
                        if (boardMarked)
                            for (double seam = y + Lift / 4; seam < high - .03; seam += Lift / 4)
                                if (seam > low + .03)
                                    b.Box(ConcreteDark * .8, end - left - .03, .007, .002, 0)
                                        .At((left + end) / 2, seam + .005 * Math.Sin(37 * seam + 11 * left), -.0005)
                                        .NoShadow();
                        if (end - left > .4 && high - low > .4)
                            foreach (int side in Props.Sides)
                                b.Disc(ConcreteDark * .7, .012, .004)
                                    .Turn(-90)
                                    .At((left + end) / 2 + side * (end - left) / 3, (low + high) / 2, -.001);
                    }
                }
            }
        }
    }

    /// <summary>The stretches of one panel's row that no opening takes.</summary>
    static IEnumerable<(double, double)> Spans(
        double left,
        double right,
        double bottom,
        (double Middle, double Half, double Top)[] gaps
    )
    {
        double x = left;
        foreach (var gap in gaps.OrderBy(g => g.Middle))
        {
            double gapLeft = gap.Middle - gap.Half,
                gapRight = gap.Middle + gap.Half;
            if (bottom >= gap.Top || gapRight <= x || gapLeft >= right)
                continue;
            if (gapLeft > x)
                yield return (x, gapLeft);
            x = Math.Max(x, gapRight);
        }
        if (x < right)
            yield return (x, right);
    }

    static void CallButtonModel(Builder b, out Node plate, out Node button)
    {
        using (b.Part(out plate, CallButtonAt.X, CallButtonAt.Y, CallButtonAt.Z))
        {
            // A brass plate on a dark steel backing screwed to the concrete: the call button in its collar under an
            // arrow pressed into the brass, its lamp above, and the engineer's key switch below.
            b.Box(Hex(0x262a2c).Glossy(.3), .25, .4, .004, .002).At(0, 0, .01);
            b.Box(Brass, .2, .34, .012, .004).At(0, 0, .004);
            b.Box(Hex(0x3a2c20), .15, .27, .004, .002).At(0, 0, -.004);
            b.Screws(Brass * .8, .17, .31, -.002, .005);
            b.Screws(Steel * .8, .23, .38, .007, .004);
            b.Lettering(Cream * .9, "CALL", .024, 0, .11, -.007, within: .13);
            b.Sign(Brass * .75, Sign.Triangle, .03, 0, .065, -.007, depth: .002);
            b.Ring(Brass, .04, .056, .008, .002).At(0, -.01, -.006);
            b.Disc(Brass * .6, .044, .004).Turn(-90).At(0, -.01, -.004);
            // The key switch: a steel barrel with its keyway, and a dot of paint at its off mark.
            b.Disc(Steel, .016, .008, .002).Turn(-90).At(0, -.09, -.01);
            b.Box(Ink, .004, .016, .003, 0).At(0, -.09, -.0145);
            b.Box(Red * .8, .006, .006, .002, 0).At(-.024, -.078, -.007);
        }
        using (b.Part(out button, CallButtonAt.X, CallButtonAt.Y - .01, CallButtonAt.Z - .008))
        using (b.Slot(0))
            b.Disc(Hex(0x9ce8f0).Glowing(.5), .034, .012).Turn(-90);
    }

    /// <summary>
    /// A patch of the old wall, older than the concrete round it: brick round a bricked-up doorway, which is a slab of the
    /// same brick that slides back and aside, and a row of five bricks at chest height beside it with their mortar worn
    /// away, which push in.
    /// </summary>
    static void Brickwork(Builder b, Node[] bricks, out Node patch, out Node row, out Node door)
    {
        using (b.Part(out patch, BrickDoorAt.X + .7, 0, Back + .002))
        {
            // Mortar round the doorway, which is left open behind the slab.
            b.Box(Mortar, 1.5, 2.75, .06, .006).At(.55, 1.375, .03);
            b.Box(Mortar, .1, 2.75, .06, .006).At(-1.25, 1.375, .03);
            b.Box(Mortar, 1.0, .6, .06, .006).At(-.7, 2.45, .03);
            for (int course = 0; course < 34; course++)
            {
                double y = .04 + course * .08;
                double offset = course % 2 == 0 ? 0 : .12;
                for (double x = -1.29 + offset; x < 1.29; x += .24)
                {
                    double left = Math.Max(x, -1.29),
                        right = Math.Min(x + .23, 1.29);
                    bool inDoor = Math.Abs((left + right) / 2 + .7) < BrickDoorHalf + .02 && y < BrickDoorHeight;
                    bool inRow =
                        Math.Abs(y - BricksAt.Y) < .05
                        && Math.Abs((left + right) / 2 + BrickDoorAt.X + .7 - BricksAt.X) < .66;
                    if (inDoor || inRow || right - left < .04)
                        continue;
                    b.Box(b.Vary(OldBrick, .14), right - left, .07, .04, .006).At((left + right) / 2, y, -.005);
                }
            }
            // The old doorway's stone lintel and sill, which say that the bricks between them were laid later.
            b.Box(Hex(0x9a9080), 2 * BrickDoorHalf + .3, .16, .08, .01).At(-.7, BrickDoorHeight + .08, -.01);
            b.Box(Hex(0x8a8070), 2 * BrickDoorHalf + .2, .05, .1, .01).At(-.7, .025, -.02);
            // A crack that runs up from the old doorway's head.
            b.Taper(Ink, .004, .001, V(-.4, 2.25, -.028), V(-.2, 2.45, -.028), V(-.25, 2.7, -.028)).NoShadow();
        }

        // The row: a dark gap behind, and five bricks, the wall's own colour, set a little proud and worn at the edges.
        using (b.Part(out row, BricksAt.X, BricksAt.Y, BricksAt.Z))
        {
            b.Box(Hex(0x1c1410), 1.3, .1, .03, 0).At(0, 0, .05);
            b.Box(Mortar * .7, 1.3, .02, .05, .004).At(0, -.05, .03);
            b.Box(Mortar * .7, 1.3, .02, .05, .004).At(0, .05, .03);
        }
        for (int i = 0; i < 5; i++)
            using (b.Part($"Brick{i + 1}", BricksAt.X + (i - 2) * .25, BricksAt.Y, BricksAt.Z))
            {
                bricks[i] = b.Node;
                b.Box(b.Vary(Hex(0xb8785a), .06), .23, .072, .08, .012);
                b.Box(Hex(0x8a5440), .2, .004, .002, 0).At(0, -.012, -.041);
                b.Box(Hex(0x8a5440), .004, .05, .002, 0).At(-.07 + i * .03, .008, -.041);
            }

        using (b.Part(out door, BrickDoorAt.X, 0, Back + .01))
        {
            b.Box(Hex(0x3a2018), 2 * BrickDoorHalf - .02, BrickDoorHeight - .02, .12, .004)
                .At(0, BrickDoorHeight / 2, .07);
            for (int course = 0; course < 27; course++)
            {
                double y = .04 + course * .08;
                double offset = course % 2 == 0 ? 0 : .12;
                for (double x = -BrickDoorHalf + .01 + offset; x < BrickDoorHalf - .01; x += .24)
                {
                    double left = Math.Max(x, -BrickDoorHalf + .01),
                        right = Math.Min(x + .23, BrickDoorHalf - .01);
                    if (right - left > .04)
                        b.Box(b.Vary(OldBrick, .14), right - left, .07, .04, .006).At((left + right) / 2, y, -.005);
                }
            }
        }
        // Beyond it, a passage cut in ochre rock towards daylight.
        using (b.Group(BrickDoorAt.X, 0, Back + .15))
        {
            b.Box(Hex(0x8a6a44), 1.3, .05, 2.6, 0).At(0, -.02, 1.3);
            foreach (int side in Props.Sides)
                b.Box(b.Vary(Hex(0xa07c50)), .1, 2.4, 2.6, .05).At(side * .62, 1.2, 1.3);
            b.Box(Hex(0x7c5c3c), 1.3, .1, 2.6, .05).At(0, 2.3, 1.3);
            b.Box(Hex(0xfff0c8).Glowing(2.2), 1.2, 2.2, .02, 0).At(0, 1.1, 2.6);
            b.Bulb(Hex(0xffd8a0), 2.4, 3, V(0, 1.4, 1.8));
        }
    }

    /// <summary>The steel door in the right wall, striped yellow at its foot, and a glimpse of white tiles beyond.</summary>
    static void GadgetDoorway(Builder b, out Node door)
    {
        using (b.Group(GadgetDoorAt))
        {
            foreach (int side in Props.Sides)
                b.Box(Steel * .8, .1, GadgetHeight + .1, .1, .01)
                    .At(side * (GadgetHalf + .05), (GadgetHeight + .1) / 2, -.04);
            b.Box(Steel * .8, 2 * GadgetHalf + .2, .12, .1, .01).At(0, GadgetHeight + .06, -.04);
            // The name is stencilled on a dark steel board over the head, so that it reads from the lift.
            b.Box(Steel * .45, 2 * GadgetHalf + .2, .22, .02, .006).At(0, GadgetHeight + .29, -.01);
            b.Lettering(Hex(0xf0c040), "WORKSHOP", .14, 0, GadgetHeight + .29, -.022, within: 2 * GadgetHalf + .1);
            // The tiled room behind.
            b.Box(Hex(0xe8ecec), 2 * GadgetHalf, GadgetHeight, .04, 0).At(0, GadgetHeight / 2, 1.6);
            b.Box(Hex(0xd8dcdc), 2 * GadgetHalf, .04, 1.6, 0).At(0, .0, .8);
            b.Box(Hex(0xf0c030), 2 * GadgetHalf, .12, .02, 0).At(0, 1.0, 1.57);
            b.Bulb(Hex(0xe8f4ff), 2, 3, V(0, 2, .9));
        }
        using (b.Part(out door, GadgetDoorAt.X, 0, GadgetDoorAt.Z + .02))
        {
            b.Box(Steel, 2 * GadgetHalf - .02, GadgetHeight - .02, .06, .008).At(0, GadgetHeight / 2, 0);
            for (double y = .5; y < GadgetHeight; y += .6)
                b.Box(Steel * .85, 2 * GadgetHalf - .1, .03, .01, .004).At(0, y, -.032);
            using (b.Group(0, .2, -.032))
                b.HazardStripes(2 * GadgetHalf - .06, .2);
            b.Rivets(Steel * 1.1, 2 * GadgetHalf - .08, GadgetHeight - .1, -.03);
            b.Box(Hex(0xd8dce0).Glossy(.6), .05, .3, .04, .01).At(-GadgetHalf + .15, 1.1, -.05);
        }
    }
}
