/*
 * Paints three chapter backdrops, each in a method that works from back to front, so a later shape
 * hides an earlier one and the order of statements is the depth of the scene. Several smaller
 * things are drawn on pens obtained from pen.At, with coordinates of their own, so they can be
 * moved, scaled or tilted as a whole. Positions are plain numbers, and many rely on one another,
 * such as a lamp and its beam.
 */
using static Zenmark.Engine.Outline;

namespace Zenmark.World;

// The last three chapters: the briefcase, the base cut open, and the island above and below the waterline.
static partial class Backdrops
{
    static void Briefcase(Pen pen)
    {
        // Ends at 501 although the next layer starts at 500; the overlap of one unit keeps a seam
        // from showing between them. The other scenes join their layers in the same way.
        Layer(pen, 0, 501, 0x220f28, 0x4c1834, 0x6c1e38);
        // Two sets of slanting lines make a lattice. Each line travels 385 sideways on its way
        // down, so the loop starts and ends 500 beyond the picture to leave no bare corner.
        for (float x = Left - 500; x < Left + Width + 500; x += 110)
            pen.Stroke(Line(x, 0, x + 385, 500) + Line(x, 0, x - 385, 500), Hue(0x16081c, .26f), 2.4f);
        Layer(pen, 500, Height, 0x1c0e22, 0x100a1a);
        pen.Fill(
            Path("M880 0 H990 L1240 556 H630Z"),
            Wash.Linear(0, 0, 0, 556, Hue(0xffd8a0, .34f), Hue(0xffb070, .08f))
        );
        // The pool of light matches the foot of the cone above it, which runs from 630 to 1240 at
        // y 556: centre 935, half width 305.
        pen.Fill(Ellipse(935, 556, 305, 44), Hue(0xc87848));
        pen.Fill(Ellipse(950, 556, 236, 24), Hue(0x50242c));

        Cut(pen, 0x3a2224, "M770 150 Q770 136 784 136 H1106 Q1120 136 1120 150 L1104 404 H786Z");
        pen.Fill(Path("M786 152 H1104 L1090 392 H800Z"), Wash.Linear(0, 152, 0, 392, Hue(0xa83858), Hue(0x5e1c44)));
        // The tufts draw closer together row by row, because the lining narrows towards the hinge.
        // Their spacing is 61 in the top row and 61 - 3 * 1.5 = 56.5 in the bottom one.
        for (int row = 0; row < 4; row++)
        for (int column = 0; column < 5; column++)
        {
            var tuft = pen.At(945 + (column - 2) * (61 - row * 1.5f), 182 + row * 59);
            tuft.Fill(Path("M0 -29 L29 0 L0 29 L-29 0Z"), Hue(0x400818, .22f));
            tuft.Fill(Circle(0, 0, 3.2f), MenuArt.Mustard);
        }

        Cut(pen, 0x1a1018, "M786 400 H1104 L1164 466 H726Z");
        // The wires start at 797 and 1093, the centres of the outer two cells drawn next (778 + 19
        // and 1074 + 19), so they have to move together.
        pen.Stroke(Path("M797 372 C790 300 900 320 900 430 M1093 372 C1100 300 990 320 990 430"), MenuArt.Night, 5);
        // The cells stand in pairs on either side of x 945 and leave the space from 862 to 1028
        // free for the switch.
        foreach (float x in new[] { 778f, 824, 1028, 1074 })
        {
            Haze(pen, x + 19, 416, 60, Hue(0x60ffd0, .3f));
            pen.Fill(Box(x, 380, 38, 90, 6) + Box(x + 12, 370, 14, 12, 2), MenuArt.Night);
            pen.Fill(Box(x + 6, 390, 26, 70, 3), Wash.Linear(0, 390, 0, 460, Hue(0x90f8d8), MenuArt.Teal));
            pen.Fill(Path("M22 400 L11 426 H18 L15 446 L27 419 H20Z").Moved(x, 0), MenuArt.Night);
        }

        // The kill switch.
        pen.Fill(Wedge(945, 410, 60, 180, 180), MenuArt.Night);
        // The radius is 6 less than that of the dark half disc beneath, which leaves a rim. The
        // box that follows starts at 406 and covers the flat edge at 410.
        pen.Fill(Wedge(945, 410, 54, 180, 180), Wash.Radial(928, 372, 70, Hue(0xff8858), Hue(0xe02828)));
        pen.Stroke(Arc(945, 410, 42, -150, 42), MenuArt.Cream, 6);
        pen.Fill(Box(872, 406, 146, 60, 6), MenuArt.Night);
        for (int stripe = 0; stripe < 5; stripe++)
            pen.Fill(MenuArt.Leaning(879 + stripe * 27, 416, 15, 40), MenuArt.Mustard);
        pen.Fill(Box(722, 460, 446, 96, 12), Wash.Linear(0, 460, 0, 556, Hue(0x8c5434), Hue(0x54302a)));
        pen.Fill(Box(722, 460, 446, 10, 4) + Box(790, 466, 44, 38, 5) + Box(1056, 466, 44, 38, 5), MenuArt.Mustard);
        pen.Fill(Circle(812, 487, 5) + Circle(1078, 487, 5), MenuArt.Night);
        pen.Stroke(Path("M892 494 V516 Q892 532 908 532 H982 Q998 532 998 516 V494"), Hue(0x24141c), 13);
        MenuArt.Agent(pen.At(686, 572, .42f), MenuArt.Night, MenuArt.Mustard);
    }

    /// <summary>
    /// Paints the hill as one silhouette, then sets lit rooms into it and draws the stairwell
    /// between them. The local functions share the rock colour, so furniture reads as a cut-out of
    /// the hill.
    /// </summary>
    static void Base(Pen pen)
    {
        var rock = Hue(0x0c1a22);
        Layer(pen, 0, 191, 0x0e2838, 0x1c5860, 0x58a488);
        Stars(pen, 110);
        pen.Fill(Path("M700 44 C660 48 660 104 704 104 Q720 102 728 88 C696 100 678 62 700 44Z"), MenuArt.Cream);
        Layer(pen, 190, Height, 0x14485a, 0x0c2436, 0x081420);
        Swell(pen, 190, 250, Hue(0x58a488, .25f));
        pen.Fill(
            Path(
                "M430 720 L560 520 L600 330 L660 196 L740 160 L800 150 L850 112 L1010 104 L1070 146 L1200 164 L1300 200 L1400 380 L1560 720Z"
            ),
            rock
        );
        Palm(pen.At(1150, 162, .55f), rock);
        Palm(pen.At(1190, 168, .42f, 10), rock);
        Palm(pen.At(770, 160, .45f, -8), rock);
        pen.Fill(Path("M912 110 L926 66 H936 L950 110Z"), rock);
        var dish = pen.At(932, 62, 1, 28);
        dish.Fill(Path("M-48 -18 Q0 34 48 -18Z"), MenuArt.Cream);
        dish.Stroke(Path("M-26 -18 L0 -46 L26 -18"), MenuArt.Cream, 2);

        // Rooms are 108 high and their rows 132 apart, which leaves 24 of rock between floors. The
        // left-hand rooms end at 926 (716 + 210, 690 + 236, 740 + 186) and the right-hand ones
        // start at 1010, so the shaft from 938 to 998 has 12 on either side.
        Chamber(716, 204, 210, MenuArt.Mustard, Stores);
        Chamber(1010, 204, 160, MenuArt.Teal * 1.25f, Computers);
        Chamber(690, 336, 236, MenuArt.Orange, Lair);
        Chamber(1010, 336, 200, MenuArt.Mustard, room => MenuArt.Agent(room.At(90, 108, .31f), rock, MenuArt.Cream));
        Chamber(740, 468, 186, MenuArt.Teal * 1.25f, Computers);
        Chamber(1010, 468, 170, MenuArt.Red, Stores);

        pen.Fill(Box(938, 150, 60, 480), Hue(0x1c4650));
        // The treads go to and fro in runs of six. Step 8 is in run 8 / 6 = 1, which is odd, so
        // its offset is 6 - 2 = 4 and it lies at x 940 + 4 * 6.6 = 966.4, y 158 + 88 = 246.
        for (int step = 0; step < 44; step++)
            pen.Fill(
                Box(940 + (step / 6 % 2 == 0 ? step % 6 : 6 - step % 6) * 6.6f, 158 + step * 11, 16, 3.4f),
                MenuArt.Cream.WithAlpha(.8f)
            );
        pen.Stroke(
            Path("M716 240 H672 V300 H640 V420 H690 M1170 250 H1240 V380 H1210 M1180 520 H1270 V640"),
            Hue(0x1c4650),
            9
        );

        // Moves the pen to the room's corner, paints wall, light and lamp, and lets furnish draw
        // over them in room coordinates with the floor at 108. The width is not passed on, so a
        // room has to be wide enough for its furniture: Stores reaches 163, Computers 149 and Lair
        // 226.
        void Chamber(float x, float y, float width, Colour light, Action<Pen> furnish)
        {
            var room = pen.At(x, y);
            room.Fill(Box(0, 0, width, 108, 6), Wash.Linear(0, 0, 0, 108, light * .72f, light));
            room.Fill(
                Polygon(width / 2 - 8, 10, width / 2 + 8, 10, width / 2 + 62, 108, width / 2 - 62, 108),
                MenuArt.Cream.WithAlpha(.26f)
            );
            room.Fill(Wedge(width / 2, 12, 12, 180, 180), rock);
            furnish(room);
        }

        void Stores(Pen room)
        {
            // With the stroke of 4 a crate measures 36 on the outside, so one placed at 72 stands
            // exactly on the floor at 108, and the one at 35 ends at 71, just above the lower two.
            foreach (var (x, y) in new[] { (12, 72), (50, 72), (30, 35) })
                room.Stroke(
                    Box(x + 2, y + 2, 32, 32) + Line(x + 2, y + 2, x + 34, y + 34) + Line(x + 34, y + 2, x + 2, y + 34),
                    rock,
                    4,
                    sharp: true
                );
            room.Fill(Box(106, 64, 27, 45, 5) + Box(136, 64, 27, 45, 5), rock);
        }

        void Computers(Pen room)
        {
            // Gives three cabinets, at 10, 58 and 106.
            for (int x = 10; x < 140; x += 48)
            {
                room.Fill(Box(x, 32, 43, 77, 3), rock);
                room.Stroke(Circle(x + 12, 48, 5.5f) + Circle(x + 31, 48, 5.5f), MenuArt.Cream, 3.4f);
                room.Fill(Box(x + 7, 68, 6, 4) + Box(x + 18, 68, 6, 4) + Box(x + 29, 68, 6, 4), MenuArt.Mustard);
            }
        }

        void Lair(Pen room)
        {
            room.Fill(Box(16, 20, 84, 58, 8), rock);
            room.Stroke(Circle(58, 49, 21) + Ellipse(58, 49, 9, 21) + Line(37, 49, 79, 49), MenuArt.Mustard, 2);
            room.Fill(
                Path(
                    "M132 108 L141 68 L138 50 H156 L153 68 L166 108Z M140 52 L112 42 L111 46 L140 59Z M180 80 H226 V86 H207 V108 H200 V86 H180Z"
                )
                    + Circle(147, 40, 8)
                    + Ellipse(147, 35, 19, 3),
                rock
            );
        }
    }

    static void Island(Pen pen)
    {
        var rock = Hue(0x141a38);
        Layer(pen, 0, 291, 0x1c2452, 0x4c4478, 0xb06c78, 0xf0b078);
        Stars(pen, 90);
        Haze(pen, 760, 286, 240, Hue(0xffd8a0, .55f));
        pen.Fill(Circle(760, 290, 56), Hue(0xffe8b8));
        Cloud(pen, 640, 214, .9f, Hue(0x8c5878));
        Cloud(pen, 1260, 150, 1, Hue(0x6c4c78));
        // The beam's point, (1076, 86), is the centre of the lamp box painted further down. The
        // tower comes later and covers the tip, so the two have to be moved together.
        pen.Fill(
            Path("M1076 86 L420 10 V150Z"),
            Wash.Linear(1076, 0, 420, 0, Hue(0xfff0c0, .7f), Hue(0xfff0c0, .2f), Colour.Clear)
        );
        Layer(pen, 290, Height, 0x2a8a94, 0x14506c, 0x0c2848, 0x08142c);
        // The rays start 48 apart at the waterline and end 140 apart, so they fan out: the first
        // drifts left from 640 to 400, the last right from 880 to 1100.
        for (int ray = 0; ray < 6; ray++)
            pen.Fill(
                Polygon(640 + ray * 48, 290, 664 + ray * 48, 290, 470 + ray * 140, 640, 400 + ray * 140, 640),
                Wash.Linear(0, 290, 0, 640, Hue(0xc8fff0, .14f), Colour.Clear)
            );

        pen.Fill(
            Path(
                "M940 292 L986 250 L1020 242 L1040 218 L1130 214 L1170 244 L1260 236 L1400 262 L1900 240 V720 H1130 L1190 560 L1210 450 L1130 370 L1010 340Z"
            ),
            rock
        );
        Cut(pen, 0x2c2c58, "M986 250 L1020 242 L1040 218 L1076 216 L1050 290 H940Z");
        Palm(pen.At(1190, 246, .6f, 6), rock);
        Cut(pen, 0xf0e2c8, "M1052 220 L1063 104 H1089 L1100 220Z");
        // The corners of the red bands lie on the tower's sloping sides, which lean 11 over a
        // height of 116. At y 174 the left side is at 1052 + 46 * 11 / 116 = 1056.4. A new tower
        // outline needs new bands.
        Cut(
            pen,
            0xc8302c,
            "M1054 198 L1056.4 174 H1095.6 L1098 198Z M1058.6 150 L1061 126 H1091 L1093.4 150Z M1059 74 L1076 56 L1093 74Z"
        );
        // A thin shade down the right side; it comes after the bands so that it darkens them too.
        Cut(pen, 0x141a38, "M1080 104 H1089 L1100 220 H1084Z", .28f);
        pen.Fill(Box(1064, 74, 24, 24), Hue(0xfff0b0));
        pen.Fill(Box(1055, 97, 42, 7) + Box(1075, 74, 2, 24), rock);
        for (float x = Left; x < Left + Width; x += 60)
            pen.Fill(Sliver(x, 291, 36, 2), Hue(0xd8f8e8, .7f));

        // Hull, portholes and headlight beam share this tilted pen, so they turn as one.
        var boat = pen.At(930, 470, 1, -5);
        boat.Fill(Path("M-196 4 L-480 -50 V110Z"), Wash.Linear(-196, 0, -480, 0, Hue(0xfff0b0, .4f), Colour.Clear));
        boat.Fill(Path("M150 0 L196 -52 H214 L204 0 L214 52 H196Z M-72 -40 L-62 -96 H6 L34 -40Z"), Hue(0x8c1c2c));
        boat.Stroke(Path("M-40 -96 V-132 H-58 M-18 -96 V-116"), Hue(0x8c1c2c), 5);
        boat.Fill(
            Path("M-204 4 Q-200 -48 -110 -48 H40 Q140 -42 216 0 Q140 46 40 52 H-110 Q-200 52 -204 4Z"),
            Wash.Linear(0, -48, 0, 52, Hue(0xe8503c), Hue(0xb8242c), Hue(0x581430))
        );
        boat.Fill(Box(-62, -76, 74, 7), MenuArt.Cream);
        for (int port = 0; port < 5; port++)
        {
            boat.Fill(Circle(-136 + port * 52, 0, 15), Hue(0x48122a));
            boat.Fill(Circle(-136 + port * 52, 0, 10), Hue(0xffd878));
        }

        // The fixed seed gives the same bubbles and fish at each painting. The numbers are drawn
        // in sequence, so an extra call in the loop changes whatever comes after it.
        var scatter = new Random(5);
        for (int i = 0; i < 14; i++)
        {
            // The bubbles climb 9 and drift 4 to the left per pass, from y 430 to 313, and so stay
            // below the waterline at 290.
            pen.Stroke(
                Circle(1120 + scatter.Next(50) - i * 4, 430 - i * 9, 2 + scatter.Next(5)),
                Hue(0xc8fff0, .5f),
                1.4f
            );
            pen.At(640 + scatter.Next(170), 330 + scatter.Next(70), .6f + scatter.NextSingle() * .4f)
                .Fill(Path("M-12 0 Q-2 -8 8 -1 L14 -6 V6 L8 1 Q-2 8 -12 0Z"), Hue(0x0c3850));
        }

        Cut(pen, 0x070f22, "M-1100 720 V600 L200 612 L420 584 L640 606 L860 580 L1100 596 L1300 570 L1900 600 V720Z");
        Agave(pen.At(1230, 610, .8f), Hue(0x081a2c));
    }
}
