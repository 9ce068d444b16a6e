/*
 * Models what stands at the gallery's end wall, drawing into the Builder that the constructor
 * passes in. Coordinates are local to the group the caller has open, and fronts face -z, toward
 * the room, so a more negative z is nearer the viewer. Whatever must move or be tapped by itself
 * is opened as a Part and its node returned, while the rest stays fixed. Parts nest on purpose:
 * the roll sits in the mouth and the wedge in the drawer, so each travels with its holder.
 * CubeFrieze returns nothing, since its caller opens the part around it.
 */
namespace Zenmark.World;

// What stands at the far end: the stone figure, the portrait, the frieze and the chest of drawers.
public sealed partial class UpstairsSet
{
    /// <summary>
    /// Shared by the figure's eye and the rings on the brooch, so a change here alters both.
    /// </summary>
    static readonly Paint Ember = Hex(0xff3838).Glowing(2.2);

    static (Node Figure, Node Eye, Node Mouth, Node Roll, Light Light) StoneFigure(Builder b)
    {
        // Front is the face of the head, whose box is .4 deep and centred on z = 0. Change that
        // depth and Front must follow, or the features sink in or float.
        const double MouthY = 1.3,
            EyeY = 1.78,
            Front = -.2;
        Paint jade = Hex(0x789488).Glossy(.15),
            worn = jade * .8;
        // Declared out here because the parts that assign them close before the return statement
        // reads them.
        Node figure,
            eye,
            mouth,
            roll;
        // Holds only the still stone. The eye and mouth are opened after it closes, so they are
        // its siblings and not its children.
        using (b.Part(out figure))
        {
            b.Box(Ink * 1.3, .74, .16, .56, .02).At(0, .08, 0);
            b.Box(worn, .56, .86, .38, .07).At(0, .58, 0);
            b.Box(jade, .66, 1.04, .4, .06).At(0, 1.54, 0);
            b.Box(worn, .74, .1, .48, .025).At(0, 2.07, 0);
            // The middle tooth of the crown is the tallest: the heights run .14, .18, .22, .18,
            // .14.
            using (b.Group(0, 2.12, Front + .04))
                b.Row(
                    5,
                    .14,
                    i => b.Extrude(jade, Paths.Mirrored(.065, 0, .05, .1, 0, .22 - Math.Abs(i - 2) * .04), .08, .015)
                );
            b.Extrude(jade * 1.1, Paths.Mirrored(.035, 1.88, .05, 1.66, .125, 1.52, .1, 1.47, 0, 1.45), .11, .025)
                .At(0, 0, Front);
            b.Extrude(worn, Paths.Rectangle(.54, .25, .09), .05, .018, Paths.Rectangle(.43, .14, .04))
                .At(0, MouthY, Front);
            // A dark backing .01 larger each way than the .43 by .14 opening in the surround, so
            // no stone shows at its edges.
            b.Extrude(Print, Paths.Rectangle(.44, .15), .004).At(0, MouthY, Front);
            foreach (int side in Props.Sides)
            {
                b.Box(jade * 1.1, .28, .065, .1, .02).Turn(z: side * 10).At(side * .165, EyeY + .135, Front - .02);
                b.Ring(worn, .07, .1, .035, .012).At(side * .17, EyeY, Front);
                // The socket on the negative side gets plain darkened stone; the other gets a dark
                // disc, in front of which the separate eye sits at x = .17.
                b.Ring(side < 0 ? worn * .6 : Print, 0, .075, .006).At(side * .17, EyeY, Front);
                b.Box(worn, .09, .42, .16, .03).At(side * .36, 1.66, -.03);
                b.Ring(Brass, .04, .06, .02).At(side * .375, 1.42, -.06);
                b.Limb(jade, (side * .3, .92, -.02, .075), (side * .34, .62, -.1, .07), (side * .16, .58, -.2, .055));
                // Fingers step down by .042 and are .038 high, which leaves a gap of .004 between
                // them.
                for (int finger = 0; finger < 3; finger++)
                    b.Box(jade, .15, .038, .06, .016).At(side * .1, .625 - finger * .042, -.215);
                b.Box(jade, .22, .13, .2, .04).At(side * .15, .22, -.16);
                b.Tube(worn * .75, .008, Paths.Arc(side * .23, 1.56, .05, .05, 0, 360)).At(0, 0, Front);
            }
            using (b.Group(0, .93, -.19))
                b.Row(
                    5,
                    .09,
                    i => b.Extrude(Brass, Paths.Mirrored(.035, 0, 0, -.13 + Math.Abs(i - 2) * .025), .02, .005)
                );
        }
        using (b.Part(out eye, .17, EyeY, Front))
        {
            b.Egg(Ember.Glossy(.9), .135, .135, .08).Slot(0);
            b.Egg(Print, .025, .085, .02).At(0, 0, -.035);
        }
        // Opened at the lower edge of the mouth opening. The lower teeth belong to this part and
        // slide out with it, carrying the roll.
        using (b.Part(out mouth, 0, MouthY - .07, Front - .005))
        {
            // A drawer whose front is the lower teeth.
            b.Box(Plum, .4, .02, .2).At(0, .005, .09);
            using (b.Group(0, .03, -.02))
                b.Row(6, .068, _ => b.Box(Cream * .9, .062, .06, .025, .012));
            using (b.Part(out roll, 0, .085, .075))
                PianolaRoll.Model(b);
        }
        // The upper teeth are outside the mouth part, so they stay put when it slides. The two
        // rows reach from 1.23 to 1.37 with a gap of .02 between them, which fills the .14 opening
        // exactly.
        using (b.Group(0, MouthY + .04, Front - .018))
            b.Row(6, .068, _ => b.Box(Cream * .9, .062, .06, .025, .012));
        return (figure, eye, mouth, roll, b.Bulb(Hex(0xa02820), 1, 1.6, V(.4, EyeY, -.6))!);
    }

    static (Node Portrait, Node Brooch) RubysPortrait(Builder b)
    {
        // The frame takes the picture to be three quarters as wide as it is tall: .87 by 1.16,
        // plus .14 each way, gives 1.01 by 1.30.
        const double Tall = 1.16;
        Node portrait;
        using (b.Part(out portrait))
        using (b.Frame(Brass, Cream * .8, Tall * .75 + .14, Tall + .14))
            b.Portrait(Sitter.Ruby, Tall);
        // With the portrait placed at (.5, 1.66), this pipe ends at x = -.45 and y = 1.78: behind
        // the edge of the figure's head, at the height of its eye.
        b.Tube(Copper, .008, Paths.Bent(.06, V(-.5, -.39, 0), V(-.7, -.39, 0), V(-.7, .12, 0), V(-.95, .12, 0)));

        // The setting turns over, to bring the gem round to the front.
        using (b.Part(out var brooch, -.16, -.4, -.042))
        {
            // Both faces get the same rim, so the setting looks alike before and after it turns;
            // only the bed and the gem differ.
            foreach (int face in new[] { 0, 180 })
                using (b.Group(yaw: face))
                {
                    b.Extrude(Brass, Paths.Star(8, .125, .092), .008, .002);
                    b.Ring(Ember, .076, .083, .011).Slot(0);
                    b.Extrude(Brass.Glowing(.3), Paths.Polygon(8, .072), .024, .003, Paths.Polygon(8, .058));
                }

            // The bare bed, with its rivet hole and the claws that stand open round it.
            b.Extrude(Print, Paths.Polygon(8, .06), .009);
            b.Extrude(Cream * .6, Paths.Polygon(8, .047), .011).At(.004, -.006, 0);
            b.Ring(Print, 0, .008, .012).At(.002, -.003, 0);
            b.Around(4, 45, _ => b.Extrude(Brass.Glowing(.4), Paths.Flat(-.012, .07, 0, .036, .012, .07), .032));

            // Cut shallow, so that its point does not come through the bed.
            b.Gem(RubyRed.Glowing(.3), 1).Size(.06, .034, .06).Turn(90).At(0, 0, .027);
            // Returned from inside the block because brooch is scoped to it; the part still closes
            // on the way out.
            return (portrait, brooch);
        }
    }

    static void CubeFrieze(Builder b)
    {
        b.Extrude(Enamel, Paths.Rectangle(1.7, .68, .04), .03, .008);
        // The rim's opening is .02 smaller each way than the board, so it overlaps the edge by .01
        // all round.
        b.Extrude(Brass, Paths.Rectangle(1.76, .74, .06), .04, .008, Paths.Rectangle(1.68, .66, .04));
        using (b.Group(0, .165, -.03))
        {
            RadarConsole.Emblem(b, Cream, .27);
            foreach (int side in Props.Sides)
            foreach (int wave in new[] { -1, 0, 1 })
                b.Box(Brass, .5 - Math.Abs(wave) * .14, .012, .01, .003).At(side * .5, wave * .06, 0);
        }
        using (b.Group(0, -.15, -.03))
            b.Row(
                5,
                .31,
                cubby =>
                {
                    b.Extrude(Brass, Paths.Rectangle(.27, .27, .02), .015, .005);
                    b.Extrude(Paper.Glowing(.15), Paths.Rectangle(.23, .23, .015), .018);
                    // The tiles show the puzzle's own solution in order, so the clue follows any
                    // change to it. Solution needs at least five entries, each a valid index into
                    // Faces.
                    b.Sign(RubyRed * .8, SpyCube.Faces[PuzzleSpyCubes.Solution[cubby]], .19, 0, 0, -.018, .005);
                }
            );
    }

    static (Node Drawer, Node Wedge) Chest(Builder b)
    {
        const double Width = 1.1,
            Depth = .44,
            Front = -Depth / 2;
        b.Legs(Walnut, .46, .15, .22);
        // Starts at .22 and is .52 high, so its top is at .74, the height at which the succulent
        // and books are placed. Change either number and those must change too.
        using (b.Group(y: .22))
            b.Carcass(Teak, Width, .52, Depth);
        // The lower drawer is fixed; only the upper one below is a part that can slide.
        b.Drawer(Teak * .9, Width - .07, .22, Depth - .05, 0, .365, Front);
        using (b.Group(-.38, .74))
            b.Succulent(Orange);
        using (b.Group(.33, .74, 0, 14))
            b.BookPile(Teal, Cream, Orange);

        Node wedge;
        using (b.Part(out var drawer, 0, .595, Front))
        {
            b.Box(Cream * .9, Width - .06, .235, .022, .005);
            b.Ring(Brass, 0, .085, .008).At(0, 0, -.011);
            b.Sign(Print, Sign.Paw, .085, 0, .022, -.019);
            b.Sign(Print, Sign.Keyhole, .042, 0, -.047, -.019);
            using (b.Group(0, -.1, .2))
            {
                b.Tray(Teak * 1.15, Width - .1, .15, .38);
                b.Cushion(Plum * 1.2, Width - .14, .07, .35).At(0, .045, 0);
                // For gloves 0, 1 and 2 the hand's side comes out as -1, 1, -1 and the angle as
                // -12, -3, 6, so they lie in an uneven fan.
                foreach (int glove in new[] { 0, 1, 2 })
                    using (b.Group(-.38 + glove * .1, .095, -.13, glove * 9 - 12, 90, scale: 1.3))
                        b.Hand(RubyRed, glove % 2 * 2 - 1);
                b.Ball(Teal, .045).At(.36, .11, -.06);
                b.Tube(
                    Teal,
                    .004,
                    Paths.Rounded([V(.36, .085, -.1), V(.25, .085, -.16), V(.22, .085, -.02), V(.3, .085, .05)])
                );
                // A part within a part: it moves with the drawer, yet can be taken out of it by
                // its own node.
                using (b.Part(out wedge, .06, .115, 0, 12, 60))
                    b.Wedge();
            }
            return (drawer, wedge);
        }
    }
}
