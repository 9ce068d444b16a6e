/*
 * Models the bathroom's fixed fittings and fills the public nodes and particle fields that the
 * layout attaches behaviour to. Each builder method opens a part for whatever must move, hide or
 * be tapped, and leaves the rest as plain geometry in the enclosing group. Coordinates are local
 * to the fitting, with negative z pointing from the wall into the room. Several pieces share a
 * place on purpose, such as soap, steam and palm reader on one mirror, and small differences in z
 * decide which covers which. The water's particles are told not to play on start, so they wait for
 * the taps.
 */
namespace Zenmark.World;

// The shower, the basin, the mirror and the towel rail.
public sealed partial class BathroomSet
{
    /// <summary>
    /// Static, so it is drawn once and shared by any further set. The size given here must agree
    /// with the pixel coordinates in DrawInSteam, which are written for a sheet of 420 by 960.
    /// </summary>
    static readonly Texture SteamDrawing = new Drawing(420, 960, DrawInSteam).ToTexture(420, 960);

    /// <summary>
    /// Null until the builder methods have run. The layout turns, moves and hides these nodes, so a
    /// part's origin is also its pivot, and shifting one here changes how it moves there.
    /// </summary>
    public Node Stall = null!,
        Mixer = null!,
        Rain = null!,
        ShowerGlass = null!,
        Sink = null!,
        Surface = null!,
        Tap = null!,
        Stream = null!,
        BasinKey = null!,
        Mirror = null!,
        Soap = null!,
        Reader = null!,
        Rail = null!,
        Towel = null!,
        SwitchPlate = null!,
        Lever = null!;
    public Particles Drops = null!,
        Splashes = null!,
        Mist = null!,
        TapSplashes = null!,
        Ripples = null!;
    public SteamedMirror Steam = null!;

    void Shower(Builder b)
    {
        const double Width = 1.2,
            Depth = 1.05,
            GlassWidth = .84,
            HeadY = 2.1;
        // Y is left at 0, so head marks the spot on the floor under the shower head. The drain,
        // the jets and the sprays use it directly and add their own height.
        Vector3 head = V(.28, 0, -.45);
        using var stall = b.Part(out Stall, -Half + Width / 2, 0, Back);
        using (b.Group(z: -.014))
            b.TileWall(Petrol, Width, 2.3);
        using (b.Group(-Width / 2 + .014, 0, -Depth / 2, -90))
            b.TileWall(Petrol, Depth, 2.3);
        using (b.Group(z: -Depth / 2))
            b.Tray(Porcelain, Width, .1, Depth, .05);
        b.Disc(Chrome, .06, .056).At(head);
        // The pipe rises close to the wall, bends forward over the drain and ends at 2.1, the
        // height of HeadY, where the rose is set on it.
        b.Rod(
            Chrome,
            .016,
            Paths.Bent(
                .12,
                V(head.X, 1.1, -.05),
                V(head.X, HeadY + .15, -.05),
                head with
                {
                    Y = 2.25f,
                },
                head with
                {
                    Y = 2.1f,
                }
            )
        );
        b.Turned(Chrome, 24, 0, 0, .15, 0, .15, .02, .03, .06, 0, .06).At(head.X, HeadY, head.Z);

        using (b.Part(out Mixer, head.X + .08, 1.12, -.014))
        {
            b.Extrude(Chrome, Paths.Rectangle(.36, .16, .07), .05, .012);
            foreach (var (x, mark) in new[] { (-.1, Red), (.1, Teal) })
                using (b.Group(x, 0, -.05, roll: 45))
                {
                    b.Around(4, 0, _ => b.Limb(Brass, (0, 0, -.03, .012), (0, .055, -.03, .016)));
                    b.Ring(Brass, 0, .028, .045);
                    b.Ring(mark.Glowing(.4), 0, .018, .05);
                }
        }
        // Steps of 137.5 degrees with a radius growing as the square root spread the 22 jets
        // evenly over the disc, without rings or spokes. Jet 0 falls in the middle and jet 21
        // reaches .98 of the radius, about .13 at the head and .25 at the tray, so the water
        // widens as it falls. The f in 22f matters: whole-number division would put them all in
        // the middle.
        using (b.Part(out Rain, head.X, 0, head.Z))
            for (int jet = 0; jet < 22; jet++)
            {
                var spread = Heading(jet * 137.5, 0) * MathF.Sqrt(jet / 22f);
                b.Tube(RunningWater.Clear(.4), .005, spread * .13f + V(0, HeadY, 0), spread * .26f + V(0, .06, 0));
            }
        using (b.Group(head + V(0, .08, 0)))
            (Splashes, Mist) = (b.Spray(.45), b.Steam(1.1));
        // The drops start at the head and fall straight down in a narrow cone, unlike the splashes
        // and the mist, which start .08 above the floor.
        using (b.Group(head + V(0, HeadY, 0)))
            Drops = b.Spray(.22);
        (Drops.Direction, Drops.Cone, Drops.Lifetime, Drops.Streak) = (-Vector3.UnitY, 6, (.55f, .65f), .04f);
        Mist.Lifetime = (2.5f, 4);
        Mist.Rate = 5;
        Drops.PlaysOnStart = Splashes.PlaysOnStart = Mist.PlaysOnStart = false;

        // The shift of -.18 sets the glass, .84 wide, flush with the tiled side of the 1.2 stall
        // and leaves an opening of .36 at the other side.
        using var screen = b.Group((GlassWidth - Width) / 2, 1.1, -Depth + .02);
        b.Extrude(
                Chrome,
                Paths.Rectangle(GlassWidth + .03, 2, .02),
                .03,
                .006,
                Paths.Rectangle(GlassWidth - .02, 1.95, .01)
            )
            .At(0, 0, .015);
        b.Sheen(GlassWidth, 1.9, .015);
        // The drawing is already on the glass but adds nothing while the additive strength is 0,
        // so the pane starts out clear. It is a part of its own because the layout needs its
        // renderer and a tap on it.
        using (b.Part(out ShowerGlass))
            b.Extrude(Hex(0x80a0a8).Glossy(.6).Clear(1), Paths.Rectangle(GlassWidth, 1.96), .002)
                .NoShadow()
                .Slot()
                .Wearing(
                    new Material { Colour = Colour.White.WithAlpha(.04f) }
                        .SetTexture(Material.AdditiveTexture, SteamDrawing)
                        .SetFloat(Material.AdditiveStrength, 0)
                        .SetFloat(Material.SparkStrength, .9f)
                );
    }

    /// <summary>White where the glass steams up. A finger has drawn the coffee table, with its marks in the order of pressing.</summary>
    static void DrawInSteam(Pen pen)
    {
        // The sheet is added to the glass as light, so white reads as steam and black as bare
        // glass. The lower end fades to .45, which makes the steam thinner there.
        pen.Fill(
            pen.Sheet,
            Wash.Linear(0, 0, 0, 960, Colour.White, Colour.White, Colour.White * .85f, Colour.White * .45f)
        );
        // The marks come from CoffeeTable.Code itself, so the hint stays true if the code changes.
        // Their centres lie 96 apart from 66, putting a fourth at 354; a fifth would be at 450,
        // off the sheet of 420. Y is subtracted because the sheet counts downwards, and only the
        // first outline of each shape is drawn.
        foreach (var (place, mark) in CoffeeTable.Code.Index())
        foreach (var shape in Signs.Outlines(mark))
            pen.Stroke(
                Outline.Polygon(shape[0].Select(at => new Vector2(66 + place * 96 + at.X * 68, 300 - at.Y * 68))),
                Colour.Black,
                10
            );
        pen.Stroke(
            Outline.Path("M40 385 L382 380 L378 408 L44 412 Z M95 414 L66 505 M325 412 L352 503"),
            Colour.Black,
            10
        );
        // The arrow runs the same way as the marks above it and tells the player where to start
        // reading.
        pen.Stroke(Outline.Path("M110 205 L300 198 M272 176 L304 198 L274 222"), Colour.Black, 9);
        // Faint runs of water from the ends of the two table legs and from under its top, so their
        // starting points must follow the table if it is redrawn.
        foreach (var (x, y, length) in new[] { (66, 505, 90), (352, 503, 130), (205, 412, 50) })
            pen.Stroke(Outline.Line(x, y, x + 2, y + length), Colour.White * .4f, 3);
    }

    void Basin(Builder b)
    {
        // The bowl's floor hangs on BasinY, which the layout also aims its view and tap area at.
        // Drain, stream, key and water are placed from Floor, so they follow it, while the counter
        // and the rim have fixed heights.
        const double Bowl = .21,
            Floor = BasinY - .01;
        using var sink = b.Part(out Sink);
        b.Box(Ink, .9, .14, .5).At(0, .07, .03);
        b.Box(Teak * .9, 1.1, .6, .6, .014).At(0, .44, 0);
        // The knob's offset flips from .19 to -.19 between the two doors, so both knobs sit beside
        // the gap in the middle.
        b.Row(
            2,
            .53,
            door =>
            {
                b.Box(door == 0 ? Cream : Blush, .51, .52, .02, .005).At(0, .44, -.302);
                b.Disc(Brass, .02, .025).Turn(-90).At(.19 - door * .38, .6, -.31);
            }
        );
        b.Box(Slate.Glossy(.7), 1.16, .05, .66, .012).At(0, .765, 0);
        // The numbers are pairs of radius and height. They climb the outside to the rim at .972,
        // then go down the inside to the floor, so the bowl is one closed skin with a real hollow
        // for the water.
        b.Turned(
                Porcelain,
                48,
                .14,
                .79,
                .23,
                .8,
                .25,
                .9,
                .262,
                .96,
                .245,
                .972,
                Bowl + .012,
                .96,
                Bowl,
                .87,
                Bowl - .02,
                Floor - .005,
                0,
                Floor - .012
            )
            .At(0, 0, -.05);
        b.Disc(Chrome, .036, .006).At(0, Floor - .01, -.05);
        b.Disc(Print, .024, .008).At(0, Floor - .01, -.05);
        // The spout casts no shadow: the lamp over the mirror laid it down the bowl as a pale column, and a dry tap
        // looked as if it ran.
        b.Rod(Chrome, .018, Paths.Bent(.07, V(0, .79, .27), V(0, 1.17, .27), V(0, 1.17, .04), V(0, 1.09, .04)))
            .NoShadow();

        b.Disc(Chrome, .04, .16).At(.33, .79, .18);
        // Its origin is the centre of the ball, on which the layout turns it.
        using (b.Part(out Tap, .33, .96, .18))
        {
            b.Ball(Chrome, .036);
            b.Limb(Red, (0, .005, -.02, .014), (0, .02, -.14, .02));
        }
        b.Cushion(Blush, .11, .035, .07).At(-.42, .82, -.12);
        b.Disc(Cream, .085, .012).At(-.42, .79, -.12);
        b.Disc(Teal.Glossy(.6), .04, .11).At(-.4, .79, .15);
        b.Tube(Orange, .006, V(-.4, .8, .15), V(-.43, 1, .16));

        // Starts at 1.09, where the spout ends, and runs to the bowl's floor at the same z of .04,
        // so spout and stream must be moved together.
        using (b.Part(out Stream, 0, 0, .04))
            b.Rod(RunningWater.Clear(.7), .01, V(0, 1.09, 0), V(0, Floor, 0));
        // The key is enlarged in an inner group, so the scale stays off the BasinKey node itself.
        using (b.Part(out BasinKey, -.03, Floor + .008, -.04, 20, 80))
        using (b.Group(scale: 1.25))
            TableKey.Model(b);
        // The empty basin's surface waits below the porcelain, out of sight, and the layout lifts
        // it. Its radius is .006 more than the bowl's, which buries its edge in the wall. The
        // splashes and ripples are inside this part, so they rise with the water, and their z of
        // .09 added to -.05 brings them to .04, right under the stream.
        using (b.Part(out Surface, 0, Floor - .016, -.05))
        {
            b.Pool(StillWater.Clear(.6), Paths.Circle(Bowl + .006, 48));
            using (b.Group(0, .018, .09))
                (TapSplashes, Ripples) = (b.Spray(.01, .3), b.Bubbles(.3));
        }
        (Ripples.Level, Ripples.Speed, Ripples.Growth, Ripples.Rate) = (true, 0, 7, 3);
        // Fading to nothing lets each ripple thin out as it grows instead of vanishing at full
        // size.
        Ripples.EndColour = Colour.White.WithAlpha(0);
        TapSplashes.PlaysOnStart = Ripples.PlaysOnStart = false;
    }

    void Cabinet(Builder b)
    {
        using (b.Part(out Mirror))
        {
            b.Extrude(Brass, Paths.Rectangle(MirrorWidth + .06, MirrorHeight + .06, .085), .1, .012);
            b.Extrude(Hex(0x1c3c48).Glossy(.3), Paths.Rectangle(MirrorWidth, MirrorHeight, .06), .103).Fade(0x507c84);
            foreach (var (x, y) in Props.Corners)
            {
                b.Ring(Chrome, 0, .016, .006).At(x * (MirrorWidth / 2 - .002), y * (MirrorHeight / 2 - .002), -.1);
                b.Screw(Brass, x * (MirrorWidth / 2 - .002), y * (MirrorHeight / 2 - .002), -.106, .009);
            }
            // The front of the glass. What lies on it is stacked towards the viewer: the palm
            // reader at about -.107, the steam at -.111 and the soap at -.113. Keep that order, or
            // a layer meant to be hidden will show through.
            using var glass = b.Group(z: -.103);

            // What the glass would show of the room behind the viewer.
            b.Patch(Hex(0x5c8c8c), Paths.Rectangle(MirrorWidth, .025).Moved(0, .27));

            // The dim outline of the hand that the reader later lights up. The glowing sign
            // repeats this size and offset, so change both together.
            b.Sign(Petrol * .6, Sign.Glove, .36, .08);
            using (b.Group(z: -.004))
                b.Sheen(MirrorWidth, MirrorHeight, .03);
        }
        // A glass shelf under it, with her tumbler and toothbrushes, and its own lamp from over the basin.
        using (b.Group(-.36, -MirrorHeight / 2 - .1, 0))
        {
            b.Box(Hex(0xa8d8d0).Glossy(.9).Clear(.5), .36, .012, .12, .004).At(0, 0, -.07);
            foreach (int side in Props.Sides)
                b.Box(Chrome, .02, .04, .12, .005).At(side * .15, -.018, -.065);
            using (b.Group(-.06, .006, -.07))
            {
                b.Lathe(Teal.Glossy(.8).Clear(.7), 16, .028, 0, .03, 0, .034, .1, .03, .1, .026, .006);
                b.Rod(Mustard, .005, V(-.01, .02, 0), V(-.025, .16, -.005));
                b.Rod(Red, .005, V(.01, .02, .005), V(.028, .155, 0));
                b.Box(Cream, .012, .02, .01, .003).At(-.026, .165, -.01);
                b.Box(Cream, .012, .02, .01, .003).At(.029, .16, -.006);
            }
            b.Cushion(Blush, .07, .022, .05, .4, .5).At(.08, .017, -.07);
        }
        b.CloseUpLight(V(.05, 0, -.1), V(.35, .55, -1.5), .62, 1.8, PortalType.Bathroom_BathroomCabinet);
        foreach (int side in Props.Sides)
        {
            b.Box(Chrome, .04, .5, .03).At(side * .655, 0, -.015);
            b.Cushion(Cream.Glowing(.9), .045, .44, .045).At(side * .655, 0, -.05);
        }

        // The path of the wire from the reader to the switch. The first two points lie on the
        // mirror, the rest on the wall, and the last is at TowelX - BasinX because x is measured
        // from the basin here.
        Vector3[] wire =
        [
            V(.3, -.1, -.11),
            V(.6, -.1, -.11),
            V(.6, -.34, -.012),
            V(.82, -.34, -.012),
            V(.82, -.6, -.012),
            V(TowelX - BasinX, -.6, -.012),
        ];
        // Only the stretch on the wall, from the third point on, can be seen from the start. The
        // lit wire below covers the full path and is thicker, .006 against .004, so it swallows
        // this one when it appears.
        b.Tube(Petrol, .004, wire[2..]);
        using (b.Part(out Reader))
        {
            b.Sign(GreenLamp.Glowing(1.5), Sign.Glove, .36, .08, 0, -.107, .001);
            b.Extrude(GreenLamp.Glowing(1.5), Paths.Rectangle(.44, .5, .05), .001, 0, Paths.Rectangle(.425, .485, .044))
                .At(.08, 0, -.107);
            b.Tube(GreenLamp, .006, wire);
        }
        // A fixed seed gives the same 26 smears on every build. Each is an arc of 220 degrees
        // flattened to .15 of its depth, so it lies on the glass like a wiped streak and not like
        // a pipe.
        using (b.Part(out Soap, z: -.113))
        using (b.Shadowless())
        {
            var r = b.Seed(4);
            b.Patch(Hex(0x8ca4a0), Paths.Rectangle(MirrorWidth, MirrorHeight, .06));
            for (int smear = 0; smear < 26; smear++)
            {
                double from = r.Between(0, 360),
                    radius = r.Between(.05, .13);
                b.Tube(
                        b.Vary(Hex(0xb8c4b8)),
                        r.Between(.003, .009),
                        Paths.Arc(r.Between(-.38, .38), r.Between(-.28, .28), radius * 1.2, radius, from, from + 220)
                    )
                    .Size(1, 1, .15);
            }
        }
        using (b.Group(z: -.111))
            Steam = new(b, MirrorWidth, MirrorHeight);
    }

    void TowelRail(Builder b)
    {
        using (b.Part(out Rail))
        {
            b.Rod(Chrome, .013, Paths.Bent(.04, V(-.25, .2, 0), V(-.25, .2, -.13), V(.25, .2, -.13), V(.25, .2, 0)));
            foreach (int side in Props.Sides)
                b.Ring(Chrome, 0, .035, .012).At(side * .25, .2, 0);
        }
        using (b.Part(out SwitchPlate, 0, -.1))
        {
            b.Plate(Ink, Steel, .22, .3);
            using (b.Group(z: -.035))
            {
                b.Box(Print, .04, .16, .004, .002);
                b.Sign(Cream, Sign.Bath, .045, 0, .108, 0, .001);
                b.Sign(Red.Glowing(.5), Sign.Pistol, .05, 0, -.108, 0, .001);
            }
        }
        // The tiles were cut away round the switch after they were laid: a rough edge, two cracks and fresh grout.
        using (b.Group(0, -.1))
        {
            // Wider than the plate by .025 at each side, so a dark margin shows around it. The
            // grout strips sit at half the cut's size plus half their own width, which gives .139
            // and .179, and the cracks start from that same corner.
            b.Box(Hex(0x2c3a3c), .27, .35, .004, .002).At(0, 0, -.001).NoShadow();
            foreach (int side in Props.Sides)
            {
                b.Box(Hex(0xa8c8bc), .008, .35, .006, .001).At(side * .139, 0, -.002).NoShadow();
                b.Box(Hex(0xa8c8bc), .27, .008, .006, .001).At(0, side * .179, -.002).NoShadow();
            }
            // Each crack runs out from a corner of the cut in two short kinks.
            foreach (int corner in Props.Sides)
                b.Tube(
                        Hex(0x3c4c4c),
                        .0016,
                        Paths
                            .Flat(.139, .179, .16, .192, .172, .21, .197, .222)
                            .Scaled(corner, corner)
                            .Moved(0, 0, -.002)
                    )
                    .NoShadow();
            b.CloseUpLight(V(0, 0, -.04), V(.25, .35, -.9), .3, 1.6, PortalType.Bathroom_Switch);
        }
        using (b.Part(out Lever, 0, -.1, -.02, pitch: 40))
        {
            b.Rod(Steel, .009, V(0, 0, 0), V(0, 0, -.08));
            b.Ball(Red, .024).At(0, 0, -.085);
        }
        // The hem is at the origin and the cloth hangs upwards from it, so the fold at .582 lands
        // at .202, on the bar of the rail at .2. Moving the rail means moving this part too.
        using (b.Part(out Towel, 0, -.38, -.135))
        {
            b.Sheet(RubyRed.Glossy(0), 24, 8, Cloth);
            b.Rod(RubyRed.Glossy(0), .021, V(-.2, .582, .004), V(.2, .582, .004));
            // Two cream bands use the same Cloth function over a short stretch of v, so they
            // follow the folds exactly. They stand .002 in front to keep from flickering against
            // the red.
            foreach (double from in new[] { .1, .17 })
                b.Sheet(Cream, 24, 1, (u, v) => Cloth(u, from + v * .035) - V(0, 0, .002));
        }

        // u runs across and v from hem to rail. The wave is strongest at the hem and dies out at v
        // = 1, where the cloth is held straight, and its depth never passes -.001, so it does not
        // cut back through its own plane.
        static Vector3 Cloth(double u, double v) => V((u - .5) * .4, v * .59, -.015 + .014 * (1 - v) * Sin(u * 1100));
    }
}
