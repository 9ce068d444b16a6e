/*
 * Builds the study as a tree of nodes around one desk. The constructor passes a dusk mood to the
 * base class, opens one builder, puts up the shell, then the bookcase, clock, credenza,
 * gramophone, desk and chair, and ends with Furnish, which adds loose decoration and lamps.
 * Positions inside a group are relative to that group, so the static points for the main pieces
 * decide where those pieces stand and also where several spotlights aim. Nodes and sub-objects
 * that others can move or read are held in readonly fields, filled before the constructor returns.
 */
namespace Zenmark.World;

/// <summary>The study: dark teak and bottle green, striped by the sunset through the blinds on the left.</summary>
public sealed class StudySet : Set
{
    /// <summary>
    /// Height of the finished desk surface. The slab, its inlays, the well, the pad, the telephone
    /// and the note are all offset from it, so changing it moves them together.
    /// </summary>
    public const double DeskTop = .76;

    const double Left = -3,
        Right = 3.2,
        Back = 3,
        Front = -3,
        Height = 3;

    /// <summary>
    /// The eye stands at z -2.15, which is .85 inside the front wall at -3, so that wall stays
    /// behind the camera.
    /// </summary>
    public static readonly Shot Room = new(V(.95, 1.5, -2.15), V(-.2, 1.25, 3), 42);
    /// <summary>
    /// Static initialisers run from top to bottom, so DeskAt must stay ahead of PadAt, which adds
    /// to it and comes to (-.45, .76, 1.15). ShelfAt lies .18 in front of the back wall because
    /// that is half the bookcase's depth of .36.
    /// </summary>
    public static readonly Vector3 DeskAt = V(.05, 0, 1.15),
        PadAt = DeskAt + V(-.5, DeskTop, 0),
        ClockAt = V(.05, 1.98, Back - .04),
        ShelfAt = V(-1.95, 0, Back - .18),
        GramophoneAt = V(1.85, .74, 2.6);

    static readonly Paint Leather = Hex(0x286048).Glossy(.25),
        Bottle = 0x24503e,
        DarkTeak = Hex(0x7a5034).Glossy(.4);

    public readonly Node Desk,
        Pad,
        Teacup,
        OutpostSwitch,
        SwitchLever,
        GadgetRoomPiece,
        Chair,
        ChairShade,
        Note;
    public readonly WorldText NoteText;
    public readonly DeskPhone Phone;
    public readonly OutpostTerminal Outpost;
    public readonly SunburstClock Clock;
    public readonly Gramophone Gramophone;
    public readonly StudyShelves Shelves;

    /// <summary>
    /// The key light's heading of -114 is 24 degrees off the left wall's yaw of -90, and only 15
    /// degrees high, so it rakes in through the blinds at a slant.
    /// </summary>
    public StudySet()
        : base(
            (
                Moods.Dusk.Facing(-50) with
                {
                    Key = Heading(-114, 15),
                    KeyColour = Hex(0xffb070).Linear(4.6),
                    Above = Hex(0x88a0d0).Linear(.66),
                }
            ).Over(V(0, 1.4, .3), 10)
        )
    {
        // The builder is disposed when the constructor ends, so everything made with it has to be
        // made in this body or in the helpers it calls.
        using var b = Build();
        Shell(b);
        // The coast takes the same -50 as the mood's facing above; change both together or the
        // view and the sky part company.
        b.Coast(-50);
        using (b.Group(ShelfAt))
            Shelves = new(b, DarkTeak, Bottle);
        using (b.Group(ClockAt))
            Clock = new(b);
        // The credenza's legs of .24 and carcass of .5 put its top at .74, which is GramophoneAt's
        // height. Change one and the gramophone floats or sinks.
        using (b.Group(GramophoneAt.X + .1, 0, Back - .38))
            Credenza(b);
        using (b.Group(GramophoneAt))
            Gramophone = new(b);
        using (b.Group(0, 0, 1))
            b.Rug(Bottle * 1.15, Mustard * .8, 3.7, 2.5);

        using (b.Group(DeskAt))
        {
            using (b.Part(out Desk))
                Boomerang(b);
            (Outpost, Pad, Teacup, OutpostSwitch, SwitchLever, GadgetRoomPiece) = OutpostDesk(b);
            using (b.Group(.42, DeskTop, .1))
                Phone = new(b);
            // The note is .33 by .3 around (.36, .05), and the telephone's origin at (.42, .1)
            // falls within it, so the telephone stands over the note. The extra .001 keeps the
            // paper from sharing a plane with the leather.
            using (b.Part(out Note, .36, DeskTop + .001, .05, yaw: -7))
            using (b.Group(pitch: 90))
            {
                // After the 90 degree pitch, local -z points up out of the desk. The heart at
                // -.002 and the text at -.003 are therefore stacked above the paper.
                b.Note(.33, .3);
                b.Sign(RubyRed, Sign.Heart, .035, .125, -.115, -.002);
                // The text starts empty and is exposed through NoteText. Wrapping at .3 and
                // fitting to .28 keep whatever is set later within the .33 by .3 sheet.
                NoteText = b.Lettering(Print, "", .035, 0, .002, -.003, FontRole.Hand, wrap: .3);
                (NoteText.FitHeight, NoteText.LineSpacing) = (b.ToUnits(.28), .85f);
            }
        }

        using (b.Group(-1.55, .015, .85))
        {
            // The soft shadow is its own node beside the chair, not a child of it, so moving Chair
            // leaves it behind unless ChairShade is moved too.
            using (b.Part(out ChairShade, y: .006))
                b.Extrude(Hex(0xffffff), Paths.Rectangle(1.1, 1.1), .001)
                    .Turn(90)
                    .NoShadow()
                    .Wearing(
                        new()
                        {
                            Blending = Blending.Alpha,
                            Unlit = true,
                            Texture = Texture.Puff,
                            Colour = new(.02f, .02f, .05f, .6f),
                        }
                    );
            // The node sits .3 behind the model: the inner group takes the .3 back, so the chair
            // stands at the outer group's origin but turns and tilts about that rear point.
            using (b.Part(out Chair, z: .3))
            using (b.Group(z: -.3, yaw: -15))
                b.SwivelChair(Orange);
        }
        Furnish(b);
    }

    /// <summary>
    /// Puts up floor, ceiling and walls from the five room constants. A wall is built facing -z, so
    /// each one is yawed to face inwards: 180 in front, 90 on the right, -90 on the left.
    /// </summary>
    static void Shell(Builder b)
    {
        const double Width = Right - Left,
            Depth = Back - Front,
            Middle = (Left + Right) / 2;
        // Reseeding makes the random variation that follows independent of how many draws earlier
        // code has made.
        b.Seed(21);
        using (b.Group(Middle))
        {
            b.PlankFloor(Oak * .9, Width, Depth);
            using (b.Group(y: Height))
                b.Ceiling(Cream * .62, Width + .4, Depth + .4, beams: 4);
            // The front and back walls are .4 wider than the room, so they run .2 past each side
            // wall and close the corners.
            using (b.Group(z: Front, yaw: 180))
                b.Wall(Bottle, Width + .4, Height);
            using (b.Group(z: Back))
                b.Wall(Bottle, Width + .4, Height);
        }
        using (b.Group(ClockAt.X, 0, Back - .005))
            b.SlatWall(DarkTeak, 2, Height);
        // Width 2.2 around 2.15 starts at x 1.05, exactly where the slat wall, 2 wide around .05,
        // ends. Moving the clock moves the slats and opens a gap or an overlap here.
        using (b.Group(2.15, 0, Back))
            b.Wainscot(DarkTeak, 2.2);
        using (b.Group(Right, yaw: 90))
        {
            b.Wall(Bottle, Depth, Height);
            b.Wainscot(DarkTeak, Depth);
        }

        // One opening serves the hole in the wall, the window frame and the blinds, so they keep
        // fitting each other. Its 1.8 and .9 add up to 2.7, which leaves .3 below the ceiling.
        Opening window = new(.95, 3, 1.8, .9);
        using (b.Group(Left, yaw: -90))
        {
            b.Wall(Bottle, Depth, Height, window);
            b.Wainscot(DarkTeak, Depth, .84);
            // Under the wall's yaw of -90, local x runs along the room's z, so window.X of .95
            // puts the window beside the desk, not towards the right wall.
            using (b.Group(window.X, window.Sill))
            {
                b.Window(Walnut, window.Width, window.Height, 3);
                b.Blinds(Teak, window.Width, window.Height, tilt: 8);
            }
        }
    }

    /// <summary>
    /// Makes the desk proper: top, two drawer pedestals, back slats, lamp and the lights that go
    /// with it. Coordinates are relative to DeskAt.
    /// </summary>
    static void Boomerang(Builder b)
    {
        var outline = Paths.Rounded(
            Paths.Mirrored(0, .62, .9, .5, 1.22, .12, 1.16, -.56, .72, -.5, 0, -.36),
            closed: true
        );
        // A well under the leather pad, where the outpost's terminal lies.
        var well = Paths
            .Rectangle(OutpostTerminal.Width + .04, OutpostTerminal.Height + .04)
            .Moved(PadAt.X - DeskAt.X, 0);
        // All three layers must have the same well cut out, or the terminal beneath is covered.
        // The brass is scaled slightly wider than the leather laid over it, so a thin line shows:
        // at the tip, 1.22 * .915 against 1.22 * .905 leaves about .012.
        b.Extrude(Teak, outline, .05, .012, well).Turn(90).At(0, DeskTop - .053, 0);
        b.Extrude(Brass, outline.Scaled(.915, .87), .002, 0, well).Turn(90).At(0, DeskTop - .004, 0).NoShadow();
        b.Extrude(Leather, outline.Scaled(.905, .85), .003, 0, well).Turn(90).At(0, DeskTop - .003, 0).NoShadow();
        foreach (int side in Props.Sides)
            using (b.Group(side * .76, 0, -.02, side * 14))
            {
                b.Legs(Walnut, .14, .2, .24);
                b.Box(DarkTeak, .46, .47, .6, .014).At(0, .475, 0);
                // Drawers are .13 high at a pitch of .143, centred at .33, .473 and .616, which
                // leaves gaps of .013. Only the top one, i = 2, is cream. They sit at z -.3, the
                // pedestal's front face.
                for (int i = 0; i < 3; i++)
                {
                    b.Box(i == 2 ? Cream * .85 : Teak, .41, .13, .02, .005).At(0, .33 + i * .143, -.3);
                    b.Rod(Brass, .007, V(-.06, .35 + i * .143, -.32), V(.06, .35 + i * .143, -.32));
                }
            }
        // Eleven slats at a pitch of .1, each .07 wide, span 1.07, which fills the 1.06 or so
        // between the pedestals.
        using (b.Prop("Records"))
            b.Row(11, .1, _ => b.Box(b.Vary(DarkTeak), .07, .4, .025, .006).At(0, .52, .32));

        using (b.Prop("DeskLamp"))
        using (b.Group(1.02, DeskTop, .12, 250))
        {
            b.Disc(Brass, .085, .022);
            b.Rod(Brass, .009, Paths.Rounded([V(0, 0, 0), V(0, .36, -.06), V(.06, .46, .03), V(.17, .4, .09)]))
                .NoShadow();
            using (b.Group(.19, .36, .1, roll: 22))
            {
                b.Turned(Hex(0x30a070).Glossy(.8).Glowing(.35), 24, .115, -.03, .11, .03, .04, .07, 0, .075);
                b.Lathe(Lamplight.Glowing(3), 24, 0, 0, .112, -.03);
            }
        }
        b.Spot(Lamplight, 2.1, 3.6, V(-.35, 2.2, -.3), V(.15, DeskTop, 0), 44, .03, shadow: true);
        // This light belongs under the lamp's shade. The head at (.19, .36, .1), turned by the
        // lamp's yaw of 250, lands near (.86, DeskTop + .36, .26). The position is not derived
        // from the lamp, so moving or turning the lamp means working it out again.
        b.Spot(Lamplight, .35, 1.4, V(.85, DeskTop + .32, .26), V(.85, 0, .1), 60);
    }

    /// <summary>
    /// The left wing's leather pad, with the teacup on it, which lifts and slides back off the well in the desk where the
    /// outpost's terminal lies; the switch that sends it, set in the desk's edge in front of it; and a scrap of the
    /// blueprint on the terminal's casing.
    /// </summary>
    static (OutpostTerminal, Node, Node, Node, Node, Node) OutpostDesk(Builder b)
    {
        Vector3 pad = PadAt - DeskAt;
        // The floor of the well has its top at DeskTop - .085, and the terminal is laid flat .01
        // above it.
        using (b.Group(pad.X, DeskTop - .095, 0))
            b.Box(Ink, OutpostTerminal.Width + .04, .02, OutpostTerminal.Height + .04, .004);
        OutpostTerminal outpost;
        using (b.Group(pad.X, DeskTop - .075, 0, pitch: 90))
            outpost = new(b, 2);

        Node cover,
            cup,
            toggle,
            lever,
            piece;
        // The pad is .1 larger than the terminal and the well only .04 larger, so it overlaps the
        // edge by .03 all round and hides the hole. The pen stand and cup are built inside this
        // part so that they travel with it.
        using (b.Part(out cover, pad.X, DeskTop, 0))
        {
            b.Box(Leather * 1.1, OutpostTerminal.Width + .1, .014, OutpostTerminal.Height + .1, .004).At(0, .007, 0);
            b.Box(Leather * .8, OutpostTerminal.Width + .02, .002, OutpostTerminal.Height + .02, .001).At(0, .0145, 0);
            // The turn comes to 90 degrees when x * z is 1 and to 0 when it is -1. The plates are
            // square, so either way their edges stay parallel to the pad's.
            foreach (int x in Props.Sides)
            foreach (int z in Props.Sides)
                using (
                    b.Group(
                        x * (OutpostTerminal.Width / 2 + .03),
                        .008,
                        z * (OutpostTerminal.Height / 2 + .03),
                        x * z * 45 + 45
                    )
                )
                    b.Box(Brass, .07, .016, .07, .003);
            using (b.Group(.25, .014, .26, -8))
            {
                b.Box(Ink, .24, .025, .09, .006).At(0, .012, 0);
                foreach (int side in Props.Sides)
                    b.Taper(side < 0 ? Brass : Red, .004, .008, V(side * .07, .02, 0), V(side * .1, .18, .05));
                b.Lathe(Teal.Glossy(.8), 6, .028, .025, .028, .055, .012, .065, .012, .08, 0, .08);
            }
            using (b.Part(out cup, -.02, .015, .2, 40))
            using (b.Group(scale: 1.2))
                b.Teacup(Cream);
        }

        // A brass toggle on a plate let into the desk top, between the pad and the telephone.
        using (b.Part(out toggle, pad.X + .55, DeskTop, -.2, -6))
        {
            b.Box(Brass, .06, .006, .1, .003).At(0, .001, 0);
            b.Box(Ink, .014, .004, .04, .002).At(0, .004, 0);
            using (b.Group(0, .004, 0, pitch: -90))
                b.Screws(Brass * .8, .04, .08, 0, .004);
            // The rod starts at the node's origin, so pitching the lever swings it about its foot.
            // It rests at -35.
            using (b.Part(out lever, 0, .004, 0, pitch: -35))
            {
                b.Rod(Hex(0xe8e0d0).Glossy(.7), .004, V(0, 0, 0), V(0, .045, 0));
                b.Ball(Hex(0xe8e0d0).Glossy(.7), .014).At(0, .047, 0);
            }
        }

        // Lies flat .022 below the desk top and above the terminal's level, so the closed pad
        // covers it.
        using (b.Part(out piece, pad.X + .3, DeskTop - .022, -.2, pitch: 90, yaw: -12))
        using (b.Group(scale: .62))
            BlueprintPiece.Model(b, 1);
        b.CloseUpLight(
            PadAt + V(-.1, 0, .05),
            PadAt + V(.25, 1.1, -.45),
            .6,
            2.2,
            PortalType.Study_Desk,
            PortalType.Study_OutpostScreen
        );
        // The order must match the tuple in the constructor, which alone may assign the readonly
        // fields. Five of the six values are plain nodes, so a swap would still compile.
        return (outpost, cover, cup, toggle, lever, piece);
    }

    /// <summary>
    /// Origin is on the floor at the middle of the cabinet, with the front towards -z.
    /// </summary>
    static void Credenza(Builder b)
    {
        b.Legs(Walnut, .72, .2, .24);
        using (b.Group(y: .24))
            b.Carcass(Teak, 1.75, .5, .66);
        b.Box(Cream * .85, .56, .44, .02, .005).At(.56, .49, -.32);
        b.Disc(Brass, .022, .02).Turn(-90).At(.36, .58, -.33);
        b.Box(Teak, .03, .46, .62).At(-.28, .49, 0);
        var r = b.Seed(4);
        // Slots 15 to 22 are left empty, which makes 32 sleeves in two groups. The first 15 stand
        // upright and end near x -.48. The rest lean by 6 degrees and are shifted by .03, so slot
        // 23 lands at -.2265, clear of the divider at -.28. Skipped slots draw nothing from r, so
        // changing the range also changes the colours that follow.
        for (int i = 0; i < 40; i++)
            if (i is < 15 or > 22)
                b.Box(r.Pick(Cream, Orange, Mustard, Teal, Ink, Plum), .018, .34, .34, .002)
                    .Turn(z: i > 22 ? -6 : 0)
                    .At(-.82 + i * .0245 + (i > 22 ? .03 : 0), .44, -.1 + r.Between(0, .04));
    }

    static void Furnish(Builder b)
    {
        b.Seed(7);
        using (b.Group(2.72, 2.1, Back))
            b.Painting(Artwork.Leaves, .62, .86);
        using (b.Group(1.5, 2.3, Back))
            b.Painting(Artwork.Sails, .6, .44);
        using (b.Group(Right, 1.85, 1.7, 90))
            b.Painting(Artwork.Sunset, 1.2, .8);
        using (b.Group(2.85, 0, 1.75))
            b.FloorLamp(2.2);
        using (b.Group(-.72, 0, 2.62))
            b.SpikyPlant(Cream);
        using (b.Group(2.15, -.15, .15, 30))
            b.BroadPlant(Mustard, 11, 1.05);
        using (b.Group(-2.62, 0, 1.85))
        {
            b.SideTable(Cream);
            using (b.Group(y: .525, scale: 1.7))
                b.Globe();
        }
        // The lift of .015, shared with the chair, stands the basket on the rug instead of the
        // bare floor.
        using (b.Group(1.42, .015, 1.1))
        using (b.Prop("Wastebasket"))
        {
            b.Lathe(Brass, 20, .11, 0, .15, .32, .14, .32, .1, .02, 0, .02);
            // Two balls lie near the rim, which is .32 high. The third is about .3 from the
            // centre, twice the rim's radius of .15, so it lies on the floor outside.
            foreach (var at in new[] { V(.03, .3, 0), V(-.05, .27, .03), V(-.12, 0, -.28) })
                b.Boulder(Paper, .055, .08).At(at);
        }
        // The first three lamps aim at the shared points and follow them if those move, but their
        // own positions are fixed and may then need adjusting.
        b.Spot(Lamplight, 3.6, 4, V(.3, 2.85, 1.5), ClockAt - V(0, .15, 0), 36, shadow: true);
        b.Spot(Lamplight, 4.6, 4.5, V(-1.5, 2.75, 1.2), ShelfAt + V(0, 1.45, 0), 38, shadow: true);
        b.Spot(Lamplight, 5.2, 4.5, V(1.4, 2.7, 1.1), GramophoneAt + V(0, .3, 0), 34, shadow: true);
        b.Spot(Lamplight, 4.5, 4.5, V(.5, .7, -1.3), V(-.1, .2, .8), 42);
        using (b.Group(-2.1, 1.7, 1.4))
            b.Dust(1, 1, 1).Rate = 2;
    }
}
