/*
 * Models a piano and exposes the parts that ReadingRoomLayout poses, plays and makes tappable.
 * Cabinet leaves a recess in the front for RollBay and PunchedRoll, and Key is called once for
 * each character of Notes. The gear, lens and lever lie in the tray at the top, covered by the lid
 * until it turns up. Keys, KeyLamps and Notes share one index. The front looks toward -z, with
 * Face as its plane, but Keyboard is turned half round, so z within it runs toward the player.
 */
namespace Zenmark.World;

/// <summary>The white player piano: fourteen lettered keys, a bay for a roll, and a lever under its lid.</summary>
public sealed class PlayerPiano
{
    /// <summary>
    /// ReadingRoomLayout uses KeysY for the cat's path over the keys and Top for the view under the
    /// lid, so both move with these values.
    /// </summary>
    public const double Top = 1.28,
        KeysY = .76,
        KeyWidth = .088,
        KeyLength = .25,
        BayY = 1.03;

    /// <summary>The notes of the keys, left to right.</summary>
    public const string Notes = "DEFGABCDEFGABC";

    const double Width = 1.44,
        Depth = .42,
        Face = -Depth / 2;

    static readonly Paint Lacquer = Hex(0xdcd4c8).Glossy(.45),
        Felt = 0x8c1c30;

    public readonly Node Whole,
        Bay,
        Keyboard,
        Roll,
        Lid,
        Lever,
        Gear,
        Lens;
    /// <summary>
    /// The layout pairs key 0 with the sound Key1, key 1 with Key2 and so on, so the order here
    /// decides which note is heard.
    /// </summary>
    public readonly Node[] Keys = new Node[Notes.Length];

    /// <summary>A bulb above each key, in the keys' order, that lights while the key is played.</summary>
    public readonly Node[] KeyLamps = new Node[Notes.Length];

    public PlayerPiano(Builder b)
    {
        using (b.Part(out Whole))
        {
            Cabinet(b);
            using (b.Part(out Bay, 0, BayY, Face))
                RollBay(b);
            // The yaw is on an outer group, so the roll's own z stays its long axis and turning
            // the node about z spins it in place.
            using (b.Group(0, BayY, Face + .02, yaw: -90))
            using (b.Part(out Roll))
                PunchedRoll(b);
            using (b.Part(out Keyboard, 0, KeysY, Face, yaw: 180))
            {
                foreach (var (i, note) in Notes.Index())
                    Key(b, i, note);
                // The lamps belong to the keyboard, so that they are drawn as promptly as the keys they show.
                using (b.Group(yaw: 180))
                    for (int key = 0; key < Notes.Length; key++)
                        using (b.Group(((Notes.Length - 1) / 2.0 - key) * -KeyWidth, .075, .02))
                        {
                            // The half turn above undoes the keyboard's, hence the negated x: key
                            // 0 gives 6.5 × -.088 = -.572, which is where that key stands as seen
                            // from the front.
                            b.Disc(Ink, .019, .006, sides: 16).Turn(-90);
                            using (b.Part(out KeyLamps[key], name: $"KeyLamp {key}"))
                                b.Disc(Hex(0xe8c070) * .45, .014, .008, sides: 16).Turn(-90).At(0, 0, -.002).NoShadow();
                        }
            }

            // Laid flat like a table top just under the lid: local y runs toward the back and -z
            // points up, so the small negative z values lift things off the felt.
            using (b.Group(y: Top - .12, pitch: 90))
            {
                b.Row(41, .031, i => b.Tube(Brass, .0016, V(0, .03, -.014), V(0, .17, -.014)).NoShadow());
                b.Box(Brass, Width - .1, .02, .03, .004).At(0, .03, -.012);
                b.Box(Teak, Width - .1, .025, .04, .004).At(0, .16, -.016);
                using (b.Group(-.3, -.065, -.008, roll: 90))
                    Lever = b.Lever(Mustard, .2);
                using (b.Part(out Gear, -.03, -.07, -.008))
                    b.Cog(Brass, .06, 12, .014);
                // The resting tilt, set after b.Lever has given its node. It is half the layout's
                // throw of 136, so counted from here the pull ends at 68 - 136 = -68.
                Lever.LocalEuler = new(68, 0, 0);
                using (b.Group(.3, -.07))
                {
                    b.Cushion(Teal * .8, .24, .2, .04);
                    using (b.Part(out Lens, z: -.035))
                        TelescopeLens.Model(b);
                }
            }
            // The origin is the rear top edge, about which the layout swings the lid open. Its
            // contents are set back by Face to centre them over the cabinet, and the felt and
            // stars on the underside show once it is up.
            using (b.Part(out Lid, 0, Top, Depth / 2))
            {
                b.Box(Lacquer, Width + .05, .03, Depth + .03, .01).At(0, .015, Face - .015);
                b.Cushion(Felt, Width - .12, .016, Depth - .1, .4, .1).At(0, 0, Face);
                b.Row(7, .18, _ => b.Extrude(Brass, Paths.Star(4, .05, .012), .002).Turn(-90).At(0, -.008, Face));
            }
        }
        // The stool is built after Whole has closed, so it is no part of the piano's node and does
        // not move with it.
        using (b.Group(.05, 0, -1, 8))
        {
            b.Legs(Walnut, .26, .1, .38);
            b.Cushion(Plum * 1.5, .74, .12, .34).At(0, .42, 0);
        }
    }

    static void Cabinet(Builder b)
    {
        b.Box(Lacquer, Width - .08, .86, Depth - .02, .01).At(0, .47, .01);
        // Its front is at z .07 - .14 = -.07, which is .14 behind Face. That step is the recess
        // for the roll bay, whose back panel is at .135.
        b.Box(Lacquer, Width - .08, .26, .28).At(0, 1.02, .07);
        using (b.Group(y: Top - .125))
            b.Tray(Lacquer, Width, .125, Depth, .035);
        b.Box(Felt, Width - .07, .004, Depth - .07, 0).At(0, Top - .113, 0);
        b.Box(Lacquer, Width, .07, .33, .012).At(0, KeysY - .1, Face - .13);
        // The felt's top is at .698 and the keys' underside at .735, which leaves about .037 for a
        // key to sink.
        b.Box(Felt, Width - .16, .004, KeyLength, 0).At(0, KeysY - .064, Face - .13);
        b.Box(Felt, Width - .16, .012, .012, 0).At(0, KeysY + .022, Face - .006);
        b.Box(Brass, Width - .16, .012, .008, .003).At(0, KeysY - .1, Face - .296);
        foreach (int side in Props.Sides)
        {
            b.Box(Lacquer, .05, Top - .125, Depth, .012).At(side * (Width / 2 - .025), (Top - .125) / 2, 0);
            b.Extrude(
                    Lacquer,
                    Paths.Rounded(
                        Paths.Flat(0, -.07, .3, -.07, .3, -.07, .3, .03, .1, .05, .04, .16, 0, .16, 0, .16),
                        true,
                        1
                    ),
                    .08,
                    .008
                )
                .Turn(y: 90)
                .At(side * (Width / 2 - .045) + .04, KeysY, Face);
            b.Turned(Lacquer, 14, .016, .04, .022, .3, .045, .56, .025, .6, .04, .64)
                .At(side * (Width / 2 - .06), 0, Face - .23);
            b.Disc(Brass, .022, .05).At(side * (Width / 2 - .06), 0, Face - .23);
            // These blocks fill the recess on either side of the bay, from x .36 to .67. The brass
            // frame and star are .004 and .006 deeper than the block's .14, so they stand proud of
            // it instead of sharing its face.
            using (b.Group(side * .515, BayY, Face + .14))
            {
                b.Box(Lacquer, .31, .26, .14, .006).At(0, 0, -.07);
                b.Extrude(Brass, Paths.Rectangle(.22, .17, .02), .144, 0, Paths.Rectangle(.208, .158, .016));
                b.Extrude(Brass, Paths.Star(4, .06, .014), .146);
            }
            b.Egg(Brass, .05, .02, .16).At(side * .08, .05, Face - .04);
            b.Extrude(Lacquer * .9, Paths.Rectangle(.5, .38, .02), .012, .006).At(side * .31, .36, Face + .02);
        }
    }

    static void RollBay(Builder b)
    {
        b.Extrude(Brass, Paths.Rectangle(.74, .27, .02), .012, .004, Paths.Rectangle(.7, .23, .012));
        b.Box(Felt.Glowing(.2), .72, .25, .004, 0).At(0, 0, .135);
        foreach (int side in Props.Sides)
        {
            b.Box(Felt * .7, .004, .25, .14, 0).At(side * .357, 0, .07);
            // The spindle caps reach in from .355 by .075 to .28, close to the ends of the roll.
            b.Turned(Brass, 14, .04, 0, .04, .012, .014, .02, .012, .06, 0, .075)
                .Turn(z: side * 90)
                .At(side * .355, 0, .02);
        }
        b.Box(Brass, .56, .016, .02, .004).At(0, -.09, .1);
        b.Row(14, .038, _ => b.Box(Print, .012, .008, .004, 0).At(0, -.09, .089));
    }

    /// <summary>Lies along z.</summary>
    static void PunchedRoll(Builder b)
    {
        const double Radius = .078,
            Half = .27;
        b.Rod(Paper.Glowing(.12), Radius, V(0, 0, -Half), V(0, 0, Half));
        foreach (int end in Props.Sides)
            b.Ring(RubyRed, 0, Radius + .016, .014).At(0, 0, end * (Half + .007) + .007);
        // Twenty rows of three holes go round the roll. Next(14) gives 0 to 13, so a hole falls in
        // one of fourteen tracks between -.2405 and .2405, inside the paper's .27, and two in a
        // row may coincide.
        b.Around(
            20,
            0,
            _ =>
            {
                for (int hole = 0; hole < 3; hole++)
                    b.Box(Ink, .018, .003, .011, 0).At(0, Radius - .001, (b.Random.Next(14) - 6.5) * .037).NoShadow();
            }
        );
    }

    /// <summary>The keyboard faces the player, so its x runs from right to left and its z toward them.</summary>
    void Key(Builder b, int key, char note)
    {
        // Key 0 is at 6.5 × .088 = .572 and key 13 at -.572. Dividing by 2.0 keeps the half,
        // without which the row would sit half a key off centre.
        double x = ((Notes.Length - 1) / 2.0 - key) * KeyWidth;
        using (b.Part(out Keys[key], x, name: $"Key {key}"))
        {
            b.Box(Cream.Glossy(.5), KeyWidth - .005, .036, KeyLength, .005).At(0, 0, KeyLength / 2);
            b.Box(Teak * .8, KeyWidth - .003, .026, KeyLength - .02, 0).At(0, -.012, KeyLength / 2 - .01);
            // The yaw turns the letter back toward the player and the pitch lays it on the key's
            // top. At z .2 it is clear of the black keys, which end near .125.
            using (b.Group(0, .018, KeyLength - .05, 180, 90))
                b.Lettering(Plum, $"{note}", .058);
        }
        // A black key stands between this key and the next to its right. E and B have none, and
        // the last key has no neighbour, which leaves nine. They are built outside the key's part,
        // so they stay still when it moves.
        if (note is not ('E' or 'B') && key < Notes.Length - 1)
            b.Box(Ink.Glossy(.7), .042, .044, .125, .007).At(x - KeyWidth / 2, .02, .062);
    }
}
