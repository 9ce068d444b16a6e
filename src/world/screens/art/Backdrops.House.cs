/*
 * Paints two chapter backdrops and the animated spark drawing for the second. Both scenes are
 * built from back to front, so the order of calls decides what covers what. House sets up one
 * scaled pen and passes it to Cliff, Highwater and Landing in turn, which therefore share a
 * coordinate system and fit together only at the positions written in it. Pool works directly on
 * the full picture, apart from the cat and the plants, which have pens of their own.
 */
using static Zenmark.Engine.Outline;

namespace Zenmark.World;

// The first two chapters: Highwater from the sea by moonlight, and its pool at dawn.
static partial class Backdrops
{
    static void House(Pen pen)
    {
        Layer(pen, 0, 366, 0x151a4a, 0x222e74, 0x31538e, 0x4c98a4);
        Layer(pen, 365, Height, 0x2a5686, 0x1c3268, 0x131e4a);
        Stars(pen, 250);
        Haze(pen, 656, 184, 190, Hue(0xb8c4f0, .45f));
        pen.Fill(Circle(656, 184, 42), Hue(0xf2eee2));
        // The craters lie wholly inside the moon's radius of 42; the one that reaches furthest, at
        // (630, 190), comes to about 32 from the centre.
        pen.Fill(
            Circle(668, 186, 10)
                + Circle(645, 169, 7)
                + Circle(656, 205, 7)
                + Circle(630, 190, 5)
                + Circle(672, 163, 5),
            Hue(0xdcd8d2)
        );
        Cloud(pen, 728, 244, .75f, Hue(0x4c68b0, .8f));
        Cloud(pen, 1170, 74, 1.1f, Hue(0x3c529c, .85f));
        Cloud(pen, 330, 96, .9f, Hue(0x34488e, .7f));
        Swell(pen, 365, Height, Hue(0x4878b0, .28f));
        // Uses the moon's x of 656, so that the reflection lies straight below it; the pool scene
        // does the same with its sun at 930.
        Glitter(pen, 656, 365, 640, Hue(0xdde2f0, .85f));
        Cut(pen, 0x22386e, "M-900 368 L-700 300 L-380 322 L-240 270 L-40 280 L20 320 L110 326 L170 368Z");

        // Points on this pen are scaled by .87 and then moved: (720, 226) ends up at about (932,
        // 211) in the picture. The three calls below need this order, since the house stands on
        // the cliff and the stairs run down in front of it.
        var site = pen.At(306, 14, .87f);
        Cliff(site);
        Highwater(site);
        Landing(site);
        Cut(pen, 0x08141f, "M1060 720 L1110 640 L1240 604 L1900 590 V720Z");
        Agave(pen.At(1236, 632), Hue(0x0a222a));
        Agave(pen.At(1130, 650, .62f), Hue(0x0a222a));
        Agave(pen.At(1380, 622, .8f), Hue(0x0a222a));
    }

    /// <summary>
    /// Lays down large rock shapes first and then lighter and darker facets over them. Neighbouring
    /// facets repeat the same corner points, such as (668, 400) and (752, 450), so a corner has to
    /// be changed in each path that names it or a gap opens.
    /// </summary>
    static void Cliff(Pen pen)
    {
        Cut(
            pen,
            0x394586,
            "M905 300 L925 205 L1010 196 L1052 142 L1160 128 L1204 152 L1222 262 L1400 230 L1800 300 V620 H905Z"
        );
        Cut(pen, 0x4c5aa0, "M1052 142 L1160 128 L1128 200 L1140 280 L1040 280Z M925 205 L985 200 L960 270 L912 270Z");
        Cut(pen, 0x242a62, "M1160 128 L1204 152 L1222 262 L1226 330 L1150 330 L1166 210Z");
        Palm(pen.At(978, 272, .92f), Hue(0x0c2432));
        Palm(pen.At(1018, 272, .74f, 9), Hue(0x0c2432));
        Cut(
            pen,
            0x2c2e60,
            "M560 590 L598 500 L602 410 L634 366 L660 288 L1000 268 L1080 296 L1140 322 L1800 322 V640 L1040 612 L860 628 L660 622Z"
        );
        Cut(
            pen,
            0x4a579c,
            "M560 590 L598 500 L602 410 L634 366 L668 400 L640 490 L622 600Z M668 400 L738 412 L752 450 L700 470 L690 560 L648 520Z M1118 440 L1230 432 L1196 520 L1130 590Z"
        );
        Cut(
            pen,
            0x3a4280,
            "M660 288 L750 296 L716 380 L668 400 L634 366Z M700 470 L752 450 L770 540 L720 616 L660 622 L690 560Z M1080 296 L1140 322 L1300 330 L1230 400 L1090 420Z M1230 432 L1420 400 L1360 560 L1196 520Z"
        );
        Cut(pen, 0x4c3c66, "M790 296 L960 296 L900 420 L816 480Z M900 470 L1010 400 L1040 520 L900 600Z");
        Cut(
            pen,
            0x1c1e48,
            "M752 450 L816 480 L900 470 L870 620 L720 616 L770 540Z M1010 400 L1090 420 L1118 440 L1100 610 L1040 612 L1040 520Z"
        );
        Cut(
            pen,
            0x23706c,
            "M660 288 L1000 268 L1080 296 L1030 308 L960 298 L880 312 L790 298 L720 304Z M1128 322 H1800 V338 L1300 334 L1170 340Z M1118 440 L1140 428 L1240 426 L1230 436Z"
        );
        Palm(pen.At(1176, 430, .68f, -6), Hue(0x0c2432));
        pen.Stroke(
            Path("M574 556 Q520 580 560 604 Q620 634 740 634 M900 634 Q1000 630 1060 620"),
            Hue(0xa8c4e8, .6f),
            2.4f
        );
    }

    /// <summary>
    /// Works from the supports and chimney to the upper floor, the lower floor and finally the
    /// terrace. A storey's roof is painted after its walls, because it hides the uneven upper ends
    /// of the window bars.
    /// </summary>
    static void Highwater(Pen pen)
    {
        Haze(pen, 720, 226, 300, Hue(0xffa850, .26f));
        Cut(pen, 0x33324e, "M508 280 L532 280 L636 350 L624 376Z");
        Cut(pen, 0x22243f, "M568 272 L600 272 L770 392 L764 432Z");
        Cut(pen, 0x5c566e, "M812 102 L850 96 V272 H812Z");
        // The shaded side of the chimney meets the lit side along x 850.
        Cut(pen, 0x3a364e, "M850 96 L898 100 V272 H850Z");
        // The shift course * 23 % 50 is worked out before 814 is added, and scatters the bricks
        // without random numbers. Course 3 gives 69 % 50 = 19 and so x 833; the largest shift, 49,
        // ends the brick at 893, still inside the chimney's edge at 898.
        for (int course = 0; course < 14; course++)
            pen.Fill(Box(814 + course * 23 % 50, 110 + course * 11.5f, 30, 4), Hue(0x8a7478, .4f));
        Cut(pen, 0xb0b8d8, "M798 98 L848 84 L904 92 V98 L848 92 L800 103Z");

        Storey("M657 146 L712 124 L822 140 V200 L657 180Z", 657, 822, 112, 200);
        Cut(pen, 0x9a562c, "M610 137 L696 104 L844 132 L822 144 L712 128 L657 150Z");
        Cut(pen, 0xb8c2e0, "M607 132 L695 98 L846 127 V134 L696 106 L610 139Z");
        Storey("M537 206 L612 186 L846 210 V264 L537 258Z", 537, 846, 176, 262);
        // Furnishings come after the walls and before the lower roof, so they stand in front of
        // the window bars but under the eaves.
        pen.Fill(
            Box(711, 198, 13, 62)
                + Box(826, 210, 13, 52)
                + Box(808, 140, 11, 54)
                + Box(616, 246, 42, 14, 4)
                + Box(738, 250, 40, 11, 4),
            Hue(0xd8502c)
        );
        pen.Fill(Box(648, 222, 21, 17) + Box(766, 230, 19, 15) + Box(753, 162, 19, 15), Hue(0x2f6a5c));
        pen.Fill(Circle(638, 216, 5) + Circle(700, 220, 5) + Circle(762, 222, 5) + Circle(744, 154, 5), Hue(0xfff6dc));
        Cut(pen, 0x9a562c, "M488 192 L568 162 L882 208 L846 214 L612 190 L537 210Z");
        Cut(pen, 0xb8c2e0, "M484 186 L567 155 L884 203 V210 L568 164 L487 194Z");

        // Ruby, on the terrace.
        Cut(pen, 0xc8102e, "M497 262 L503 238 L501 228 L512 228 L510 238 L518 260Z");
        pen.Fill(Circle(506.5f, 221, 5) + Ellipse(506.5f, 218, 11, 2), MenuArt.Night);
        Cut(pen, 0xa4b0d4, "M446 270 L532 255 L990 272 V277 L532 268 L446 281Z");
        Cut(pen, 0x3c466c, "M446 281 L532 268 L990 277 L860 287 L520 282Z");
        pen.Stroke(Path("M450 249 L534 232 L944 253 M450 259 L534 244 L944 262"), MenuArt.Night, 1.5f);
        // The posts follow the upper rail drawn just before, which bends at (534, 232). Left of
        // the bend the top rises by .2 per unit, so the post at 492 starts at 249 - 8.4 = 240.6;
        // right of it the top sinks by .05 per unit.
        for (float x = 450; x < 950; x += 21)
            pen.Fill(Box(x, x < 534 ? 249 - (x - 450) * .2f : 232 + (x - 534) * .05f, 1.4f, 22), MenuArt.Night);
        pen.Stroke(Path("M716 102 V60 M707 84 H725 M709 76 H723 M711 68 H721"), Hue(0xb8c2e0), 1.3f);

        // Fills a wall with lamplight and sets a bar every 27 units from the roof line down to the
        // floor. The numbers have to fit the wall path, since they are not taken from it.
        void Storey(string wall, float from, float to, float top, float floor)
        {
            pen.Fill(Path(wall), Wash.Linear(0, top, 0, floor, Hue(0xf09a40), Hue(0xffcf78)));
            for (float x = from; x < to; x += 27)
            {
                // The roof peaks 65 to the right of the wall's start and falls away on both sides.
                // One term is positive on the left and the other on the right, so the larger one
                // is the drop. For the lower storey the bar at 537 starts at 176 + 8 + 22.1 =
                // 206.1, close to the wall's corner at 206.
                float eaves = top + 8 + Math.Max((from + 65 - x) * .34f, (x - from - 65) * .1f);
                pen.Fill(Box(x, eaves, 2.4f, floor - eaves), Hue(0x2a1c24));
            }
        }
    }

    static void Landing(Pen pen)
    {
        // The corner points of the stairs, from the house down to the jetty. Four points make
        // three flights, so the flight loop below has to change with their number.
        Vector2[] turns = [new(972, 276), new(876, 386), new(1004, 484), new(858, 614)];
        foreach (var lamp in new Vector2[] { new(964, 238), new(868, 344), new(1002, 442), new(690, 590) })
        {
            Haze(pen, lamp.X, lamp.Y + 10, 80, Hue(0xffa860, .45f));
            // The post's foot is 9 to the right of the lamp and 42 below it. The lamp at (868,
            // 344) thus stands at (877, 386), beside the second corner.
            pen.Stroke(Path("M9 42 V-6 Q9 -12 0 -10 V-4").Moved(lamp.X, lamp.Y), MenuArt.Night, 1.6f);
            pen.Fill(Circle(lamp.X, lamp.Y, 4.4f), Hue(0xfff0cc));
        }

        pen.Stroke(Line(turns), Hue(0x12142a), 7);
        // The handrail is the same line raised by 20, so it follows the stairs when a corner
        // moves.
        pen.Stroke(Line(turns).Moved(0, -20), Hue(0x12142a), 1.8f);
        for (int flight = 0; flight < 3; flight++)
        for (int step = 1; step < 14; step++)
        {
            var tread = Vector2.Lerp(turns[flight], turns[flight + 1], step / 14f);
            pen.Fill(Box(tread.X - 9, tread.Y - 3, 18, 2.6f), Hue(0xd89868));
        }

        pen.Fill(Box(822, 383, 70, 5) + Box(950, 481, 76, 5), Hue(0xb8c2e0));
        Cut(pen, 0xc88452, "M682 630 L846 608 L866 618 L700 643Z");
        pen.Fill(Box(708, 628, 6, 34) + Box(762, 620, 6, 34) + Box(814, 613, 6, 34), Hue(0x2a1c2c));
        Cut(pen, 0xa06e46, "M520 634 Q570 606 656 610 L654 634 Q590 650 532 650Z");
        Cut(pen, 0xd8dcec, "M526 641 Q590 640 655 624 L654 634 Q590 650 532 650Z M580 613 L592 599 L606 600 L602 611Z");
        Cut(pen, 0xd8502c, "M612 611 L616 600 H640 L644 611Z");
    }

    /// <summary>
    /// Paints sky and sun first, then sea, railing and ground, and the pool on top of the ground.
    /// The board, the cat and the palms come later so that they stand dark against the light.
    /// </summary>
    static void Pool(Pen pen)
    {
        var dark = Hue(0x1a1230);
        Layer(pen, 0, 321, 0x2a1a48, 0x68305c, 0xc85448, 0xf4a850);
        Haze(pen, 930, 270, 330, Hue(0xffd080, .5f));
        pen.Fill(Circle(930, 262, 132), Wash.Linear(0, 130, 0, 330, Hue(0xffe8a8), Hue(0xffb454)));
        Cloud(pen, 800, 196, 1, Hue(0xc85050));
        Cloud(pen, 1130, 120, .9f, Hue(0x8c3c5c));
        Cloud(pen, 300, 130, 1.2f, Hue(0x55295a));
        Layer(pen, 320, 372, 0x7c3c60, 0x4a2856);
        Glitter(pen, 930, 320, 370, Hue(0xffd890));
        Layer(pen, 370, Height, 0x2c1c40, 0x191430);
        // The posts span the full width, and their feet at 372 reach just past the ground's upper
        // edge at 370.
        for (float x = Left; x < Left + Width; x += 44)
            pen.Fill(Box(x, 338, 2.4f, 34), dark);
        pen.Fill(Box(Left, 336, Width, 3.4f) + Box(Left, 353, Width, 1.6f), dark);

        Haze(pen, 940, 500, 440, Hue(0x30c0c8, .3f));
        var kidney = Path(
            "M612 512 C600 440 740 404 880 410 C980 414 1010 396 1110 400 C1260 408 1300 500 1210 556 C1120 612 980 584 880 590 C760 598 622 580 612 512Z"
        );
        // The outline is stroked 20 wide and then filled, so the water hides the inner half and a
        // rim of 10 remains. Doing it the other way round would narrow the pool.
        pen.Stroke(kidney, Hue(0xe8c8b0), 20);
        pen.Fill(kidney, Wash.Linear(0, 400, 0, 590, Hue(0x126c84), Hue(0x2cb4bc), Hue(0x6cdcd0)));
        pen.Fill(Ellipse(930, 514, 104, 44), Hue(0x0f5870));
        pen.Fill(Ellipse(930, 511, 86, 34), Hue(0x3c94a4));
        // Twelve bolts go once round the hatch, in sixths of a half turn. Bolt 3 has cosine 0 and
        // sine 1, which puts it at (930, 552). The radii of 95 and 39 keep the bolts on the ring
        // between the two ellipses above.
        for (int bolt = 0; bolt < 12; bolt++)
            pen.Fill(
                Ellipse(930 + 95 * float.CosPi(bolt / 6f), 513 + 39 * float.SinPi(bolt / 6f), 3.6f, 2),
                Hue(0x9cecdc)
            );
        pen.Stroke(
            Ellipse(930, 509, 42, 16) + Path("M888 509 H972 M908 496 L952 522 M952 496 L908 522"),
            Hue(0x0f5870),
            5
        );
        pen.Stroke(
            Path(
                "M670 520 q20 -10 40 0 q20 10 40 0 M1080 540 q20 -10 40 0 q20 10 40 0 M760 560 q16 -8 32 0 q16 8 32 0"
            ),
            Hue(0xd0fff0, .55f),
            2.4f
        );

        // The diving board, with Onyx at the end of it.
        pen.Fill(
            Path(
                "M1020 372 L1250 380 V392 L1020 378Z M1170 386 L1150 440 H1166 L1190 388Z M1216 388 L1236 450 H1252 L1234 388Z"
            ),
            dark
        );
        pen.Fill(Path("M1020 370 L1250 378 V381 L1020 373Z"), Hue(0xf4a850));
        // The cat's feet are at its local y of 0, so 372 sets it on the board.
        var cat = pen.At(1052, 372);
        cat.Fill(
            Path(
                "M-20 0 Q-16 -26 -16 -44 Q-27 -52 -22 -66 L-23 -84 L-11 -73 H-3 L8 -84 L9 -64 Q12 -54 4 -47 Q32 -30 26 0Z"
            ),
            dark
        );
        cat.Stroke(Path("M22 -4 Q52 -4 46 -32 Q43 -48 55 -52"), dark, 6);
        cat.Fill(Sliver(-14, -62, 4.5f, 2) + Sliver(0, -62, 4.5f, 2), Hue(0xc8f060));
        Palm(pen.At(1200, 372, 2, -5), dark);
        Palm(pen.At(1290, 372, 1.5f, 8), dark);
        Palm(pen.At(730, 372, 1.25f, -4), dark);
        pen.Stroke(
            Path(
                "M752 446 V392 Q752 376 738 376 Q724 376 724 392 V414 M786 438 V386 Q786 370 772 370 Q758 370 758 386 V404 M752 418 L786 411 M752 434 L786 427"
            ),
            Hue(0xf0e2c8),
            3.4f
        );
        Agave(pen.At(1290, 660, 1.1f), Hue(0x0c0e20));
    }

    /// <summary>The current in the pool.</summary>
    public static readonly Drawing Sparks = new(
        560,
        160,
        pen =>
        {
            // The same path is stroked twice, first broad and faint as a glow and then thin and
            // bright as the spark. It stays more than 6, half the broad stroke, inside the sheet.
            var arcs = Path(
                "M10 76 L62 52 L76 78 L132 44 L140 66 L196 36 M330 30 L372 52 L386 26 L440 66 L456 40 L540 78 M390 140 L420 112 L440 134 L486 100"
            );
            pen.Stroke(arcs, Hue(0xe8fff8, .25f), 12);
            pen.Stroke(arcs, Hue(0xfffbd0), 3.6f, sharp: true);
        }
    );
}
