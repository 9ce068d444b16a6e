/*
 * Builds the slanting wall and what belongs to it, each method drawing into the group that its
 * caller has opened. SplayedWall lays the wall and its panelling, but leaves a doorway and omits
 * the sheet that would stand before it. Cloakroom draws that missing sheet as a node of its own,
 * together with the small room behind, so the two must agree about its place. VaseShelf and
 * Cloakroom hand their nodes back for the constructor to store. Sheet serves both the fixed
 * panelling and the separate panel, which keeps them alike.
 */
namespace Zenmark.World;

// The splayed wall: its panelling, the vase on its shelf and the cloakroom behind.
public sealed partial class FoyerSet
{
    /// <summary>
    /// The doorway, the fixed sheets and the panel in front of the doorway share this size. Six
    /// widths and the .35 next to the corner make up the wall's 6.35, so a new width needs a new
    /// Length and filler too.
    /// </summary>
    const double PanelWidth = 1,
        PanelHeight = 2.2;

    static readonly Paint Veneer = Teak * .72;

    static void SplayedWall(Builder b)
    {
        const double Length = 6.35;
        b.Seed(9);
        using (b.Group(-Length / 2, 0, .02))
        {
            // The wall is centred on its group, so a place counted from the corner is shifted by
            // half the length: -.85 + 3.175 = 2.325.
            b.Wall(Petrol, Length, Height, new Opening(CloakroomX + Length / 2, PanelWidth, PanelHeight));
            b.Band(Brass, Length, PanelHeight + .3, PanelHeight + .33, .06);
        }
        // The sheets are centred at -.85, -1.85 and so on to -5.85. The first place gets its strip
        // above but no sheet, because Cloakroom draws that one as the Panel node and a second
        // would coincide with it.
        for (int sheet = 0; sheet < 6; sheet++)
            using (b.Group(CloakroomX - sheet * PanelWidth))
            {
                b.Box(b.Vary(Veneer), PanelWidth - .012, .29, .04).At(0, PanelHeight + .15, 0);
                if (sheet > 0)
                    Sheet(b);
            }
        // Fills the wall between the corner and the first sheet, whose edge is at -.85 + .5 =
        // -.35.
        b.Box(Veneer, .34, PanelHeight + .3, .04).At(-.175, PanelHeight / 2 + .15, 0);

        using (b.Group(-2.9, 3.45, 0))
            Shoal(b);
        // Two lamps take their places from ConsoleX and VaseX and follow them. The third repeats
        // the shoal's -2.9, so it has to be moved by hand with the shoal.
        b.Spot(Lamplight, 7.5, 5, V(ConsoleX - 1.3, 2.8, -2), V(ConsoleX, 1.1, -.6), 42, .03, shadow: true);
        b.Spot(Lamplight, 5, 4.5, V(VaseX + .7, 2.7, -1.5), V(VaseX + .2, 1.1, 0), 36, .03, shadow: true);
        b.Spot(Lamplight, 4, 4, V(-2.9, 4.8, -1.4), V(-2.9, 3.3, 0), 48);
    }

    /// <summary>
    /// Draws one sheet from the floor up, centred on x = 0. The outer boards are .188 wide and the
    /// inner ones .198, set .198 apart, so the sheet ends at .49 each way and a gap of .02 is left
    /// between neighbours.
    /// </summary>
    static void Sheet(Builder b)
    {
        for (int board = 0; board < 5; board++)
            b.Box(b.Vary(Veneer, .07), PanelWidth / 5 - (board % 4 == 0 ? .012 : .002), PanelHeight, .04, .004)
                .At((board - 2) * (PanelWidth / 5 - .002), PanelHeight / 2, 0);
    }

    /// <summary>
    /// Spreads the fish evenly in x and scatters them by remainders, so the pattern is the same on
    /// each run. Fish 0, 1 and 2 start from heights -.3, .22 and -.04, and then the rows repeat.
    /// Fish 1, 5 and 9 are copper, and their remainder of 3 also gives them the largest size, .41.
    /// </summary>
    static void Shoal(Builder b)
    {
        using (b.Prop("WallFish"))
            for (int fish = 0; fish < 13; fish++)
                using (
                    b.Group(
                        (fish - 6) * .27,
                        Sin(fish * 40) * .2 + fish * 5 % 3 * .26 - .3,
                        -.02,
                        roll: Cos(fish * 40) * 16
                    )
                )
                    b.Sign(fish % 4 == 1 ? Copper : Brass, Sign.Fish, .26 + fish * 7 % 4 * .05, depth: .02);
    }

    /// <summary>
    /// The slab is .05 thick and centred at -.025, so y = 0 is its top and things stand on it at
    /// height 0. The Shelf node holds just the slab and its brass edge; the rest is drawn after
    /// that part is closed.
    /// </summary>
    static (Node Vase, Node Button, Node Dish, Node Gloves, Node Shelf) VaseShelf(Builder b)
    {
        // The vase, its felt pad and the button share this x. The button sits by the wall at
        // height .24, behind the belly of the vase, which is widest at .22, so the vase hides it
        // until it is moved.
        const double Stands = .2;
        Node shelf;
        using (b.Part(out shelf))
        {
            b.Box(Cream.Glossy(.4) * .8, .92, .05, .42, .012).At(0, -.025, -.22);
            b.Box(Brass.Glossy(.6), .93, .014, .012, .004).At(0, -.025, -.432);
        }
        // Grey veins through the marble, a brass plate on its edge, and a felt pad where the vase usually stands.
        var r = b.Seed(31);
        // Each vein takes five numbers from r in the order they are written: shade, length, turn,
        // x and z. One more or one fewer would change the veins after it.
        for (int vein = 0; vein < 7; vein++)
            b.Box(Hex(0x8c8478) * r.Between(.8, 1.05), r.Between(.12, .36), .0008, .003, 0)
                .Turn(y: r.Between(-40, 40))
                .At(r.Between(-.4, .2), .0004, r.Between(-.4, -.04))
                .NoShadow();
        // The edge strip's front is at -.432 - .006 = -.438, so the plate starts just clear of it.
        using (b.Group(-.1, -.025, -.439))
        {
            b.Extrude(Brass.Glossy(.7), Paths.Rectangle(.16, .03, .004), .003, .001);
            b.Sign(Ink, Sign.Diamond, .016, -.055, 0, -.003);
            b.Sign(Ink, Sign.Diamond, .016, .055, 0, -.003);
            b.Box(Ink, .07, .003, .001, 0).At(0, 0, -.003);
        }
        b.Disc(Hex(0x2e4a48), .11, .003, .001).At(Stands, 0, -.24).NoShadow();
        // A pair of red gloves, dropped on the way out.
        Node gloves;
        // The pitch lays the upright glove shapes flat. The second is .008 further out, which is
        // the thickness of the first, and so rests on top of it.
        using (b.Part(out gloves, .33, .004, -.33, yaw: 20))
        using (b.Group(pitch: 90))
        {
            b.Sign(RubyRed.Glossy(.3), Sign.Glove, .15, 0, 0, 0, .008);
            b.Sign(RubyRed.Glossy(.3) * .85, Sign.Glove, .15, .045, .04, -.008, .008);
        }
        foreach (int side in Props.Sides)
        {
            b.Rod(Brass, .012, V(side * .33, -.04, -.34), V(side * .33, -.36, 0));
            using (b.Group(side * .33, -.36, -.006))
            {
                b.Box(Brass, .06, .09, .01, .003);
                foreach (double y in new[] { -.028, .028 })
                    b.Screw(Steel, 0, y, -.006, .007);
            }
        }
        using (b.Group(-.3, .52, 0))
            b.Sconce(.5);
        // A dish by the wall, with a couple of coins and a spare button in it.
        Node dish;
        using (b.Part(out dish, -.28, 0, -.16))
        {
            b.Lathe(Teal.Glossy(.7), 20, 0, 0, .06, 0, .085, .03, .09, .032, .075, .012, 0, .01);
            b.Disc(Brass.Glossy(.7), .018, .004, .001).Turn(8).At(-.02, .016, .01);
            b.Disc(Steel.Glossy(.7), .015, .004, .001).Turn(-6, 0, 10).At(.025, .018, -.015);
            b.Disc(Mustard, .011, .006, .002).At(.01, .019, .03);
        }
        // Lengths run .42, .3, .34, .38, .42 and the turn alternates between -1 and 1. The middle
        // scratch is at z = -.242, in line with the vase.
        for (int scratch = 0; scratch < 5; scratch++)
            b.Box(Oak * .8, .42 - scratch * 3 % 4 * .04, .001, .005, 0)
                .At(-.05, .0005, -.31 + scratch * .034)
                .Turn(y: scratch % 2 * 2 - 1);
        var button = b.Button(Teal.Glowing(.7) * 1.3, .04, Stands, .24, -.02);
        b.CloseUpLight(V(Stands, .3, -.24), V(Stands + .45, 1.05, -1.5), .5, 2.2, PortalType.Foyer_Vase);
        using (b.Part(out var vase, Stands, 0, -.24))
        {
            // The numbers after the 32 are pairs of radius and height. The last three go from the
            // lip at .86 back in and down to .7, which hollows the mouth. The part's origin is on
            // the axis at the foot, so a turn of the node spins the vase in place.
            b.Turned(
                RubyRed.Glossy(.8),
                32,
                0,
                0,
                .09,
                0,
                .1,
                .03,
                .2,
                .22,
                .17,
                .42,
                .045,
                .58,
                .04,
                .78,
                .085,
                .86,
                .05,
                .85,
                0,
                .7
            );
            b.Hoop(Brass, .05, .01).At(0, .66, 0);
            // A gilt band of diamonds round the belly, which shows it turn as it rolls aside.
            for (int diamond = 0; diamond < 18; diamond++)
                using (b.Group(yaw: diamond * 20))
                    b.Sign(Brass.Glossy(.7), Sign.Diamond, .045, 0, .3, -.184, .004);
            return (vase, button, dish, gloves, shelf);
        }
    }

    /// <summary>
    /// Expects a group at the doorway's middle, with z running back to the rear wall. Things that
    /// are fetched or moved get parts of their own, while their hooks, rail and shelves stay with
    /// the room.
    /// </summary>
    static (Node Panel, Node Magnet, Node Handle, Node Suitcase, Node Hats, Node Coats, Node Pegboard) Cloakroom(
        Builder b
    )
    {
        const double Rear = .95;
        using (b.Group(z: Rear))
            b.PaperedWall(Plum, Blush * .7, 1.5, 2.5);
        // The side walls stand at .66, beyond the doorway's half width of .5, so their front edges
        // are out of sight from straight ahead.
        foreach (int side in Props.Sides)
            b.Box(Plum * .8, .04, 2.5, .8).At(side * .66, 1.25, .6);
        b.Box(Plum * .6, 1.4, .04, .8).At(0, 2.4, .6);
        b.Box(Walnut, 1.4, .02, Rear).At(0, .002, Rear / 2 + .04);
        b.Spot(Lamplight, 1.7, 2.6, V(.1, 2.1, .2), V(0, 1.1, Rear), 65, .1);

        b.Box(Teak, 1.3, .035, .36).At(0, 1.86, Rear - .18);
        Node hats;
        using (b.Part(out hats))
        using (b.Group(-.24, 1.88, Rear - .22))
        {
            b.Disc(Ink * 1.3, .18, .012, .004);
            b.Turned(Ink * 1.3, 24, .104, .01, .1, .08, .09, .16, 0, .145);
            b.Lathe(RubyRed, 24, .107, .025, .104, .07, .09, .07);
        }
        // Reopens the hats part, so that both hats belong to one node. That part has no offset, so
        // the places are still the cloakroom's.
        using (b.Within(hats))
        using (b.Group(.26, 1.88, Rear - .2))
        {
            b.Disc(Blush * .6, .15, .16);
            b.Disc(Teal, .158, .04).At(0, .14, 0);
        }
        b.Rod(Brass, .012, V(-.65, 1.76, Rear - .3), V(0, 1.76, Rear - .3), V(0, 1.86, Rear - .3));
        Node coats;
        using (b.Part(out coats))
        using (b.Prop("Coats"))
            foreach (var (i, cloth) in new[] { Mustard * .85, Petrol * 1.3, RubyRed * .85 }.Index())
                using (b.Group(-.5 + i * .16, 1.76, Rear - .3, -42))
                    Coat(b, cloth);

        Node pegboard;
        using (b.Part(out pegboard))
        {
            b.Box(Cream * .75, .5, .74, .02).At(.3, 1.4, Rear - .02);
            // Six columns and nine rows: peg 53 is in column 5 of row 8, at (.5, 1.72). That
            // leaves a margin of .05 round the board.
            for (int peg = 0; peg < 54; peg++)
                b.Ring(Walnut, 0, .005, .001).At(.1 + peg % 6 * .08, 1.08 + peg / 6 * .08, Rear - .03);
        }
        b.Box(Teak, .6, .035, .36).At(.34, 1, Rear - .18);
        Node suitcase;
        using (b.Part(out suitcase, .3, 0, .6, 10))
            b.AttacheCase();

        Node magnet,
            handle;
        b.Rod(Brass, .007, V(.3, 1.583, Rear), V(.3, 1.583, Rear - .09));
        using (b.Part(out magnet, .3, 1.54, Rear - .04))
        using (b.Group(scale: 1.2))
            World.Magnet.Model(b);
        foreach (var (x, y) in new[] { (.215, 1.094), (.295, 1.283) })
            b.Tube(Ink, .007, V(x, y, Rear), V(x, y, Rear - .105), V(x, y + .035, Rear - .115));
        using (b.Part(out handle, .17, 1.115, Rear - .08))
        using (b.Group(yaw: -90, scale: 1.35))
            GramophoneHandle.Model(b);
        // This is the sheet that SplayedWall left out, drawn at the doorway's origin so that it
        // lines up with the others.
        using (b.Part(out var panel))
        {
            Sheet(b);
            return (panel, magnet, handle, suitcase, hats, coats, pegboard);
        }
    }

    /// <summary>
    /// The origin is the centre of the rail. The hook's arc tops out at -.006 + .023 = .017, which
    /// is the rail's .012 plus the hook's own .005, so it rests on the rail.
    /// </summary>
    static void Coat(Builder b, Paint cloth)
    {
        // The hanger's hook goes over the rail and down into the collar.
        b.Tube(Steel, .005, [V(0, -.08, 0), .. Paths.Arc(0, -.006, .023, .023, -90, 190, 8)]);
        b.Extrude(Oak, Paths.Mirrored(.015, -.05, .17, -.115, .17, -.135), .016, .004).At(0, 0, .008);
        // This group stays open to the end of the method. Extrusions grow towards -z, so cloth .05
        // deep is centred on the hanger, and whatever is deeper shows in front of it.
        using var front = b.Group(z: .025);
        b.Extrude(cloth, Paths.Mirrored(.05, -.075, .18, -.125, .135, -.5, .2, -1.08), .05, .012);
        b.Extrude(cloth * .35, Paths.Flat(-.05, -.08, 0, -.3, .05, -.08), .052);
        b.Box(cloth * .55, .285, .045, .064, .006).At(0, -.5, -.025);
        b.Extrude(Brass, Paths.Rectangle(.05, .056), .064, 0, Paths.Rectangle(.03, .036)).At(0, -.5, 0);
        b.Box(cloth * .45, .005, .54, .004, 0).At(.02, -.8, -.05);
        foreach (int side in Props.Sides)
        {
            // One outline serves both halves, since scaling x by side mirrors it. The depths .068
            // and .064 differ so that the overlapping pieces do not share a surface.
            void Panel(Paint paint, double depth, params double[] outline) =>
                b.Extrude(paint, Paths.Flat(outline).Scaled(side, 1), depth, .005);

            Panel(cloth * .8, .068, .18, -.12, .215, -.2, .225, -.7, .155, -.71, .135, -.24);
            Panel(cloth * 1.2, .064, 0, -.32, .115, -.19, .085, -.165, .11, -.13, .048, -.065);
            foreach (double y in new[] { -.35, -.425 })
                b.Rivet(Ink, side * .045, y, -.05, .011);
        }
    }
}
