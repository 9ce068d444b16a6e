/*
 * Builds the scene in front of the house's doors once, in the constructor, through a single
 * Builder that the static helpers share. Groups place scenery relative to a local origin, while
 * parts hand back the nodes that the public fields keep. Negative z lies outside, toward the Front
 * shot, and positive z runs into the hall. The doors, lamp and pot come from Porch, and the lamp
 * must be made before the light that is built within its Beam.
 */
namespace Zenmark.World;

/// <summary>The porch at dusk. Its floor is at y = 0, and the house's wall along z = 0 ends on the left above the sea.</summary>
public sealed class DoorwaySet : Set
{
    /// <summary>
    /// Lengths that several helpers share, so a change to one moves walls, paving, steps and plants
    /// together. Corner is the x of the wall's left end, Edge the z of the terrace's front, Ground
    /// the y of the lower level before it, and Canopy the height of the porch ceiling.
    /// </summary>
    const double SunBearing = -28.5,
        Corner = -2.6,
        Canopy = 3.05,
        Edge = -1.45,
        Ground = -.45,
        Entrance = 2.44;

    /// <summary>
    /// The lamp shares the keypad's x, and its arm reaches 0.4 back, so -.48 + .4 = -.08 brings it
    /// to the keypad's z. Move the two together.
    /// </summary>
    public static readonly Vector3 KeypadAt = V(1.74, 1.32, -.08),
        LampAt = V(1.74, 2.25, -.48),
        PotAt = V(-1.62, 0, -.68),
        SpillAt = V(-2.02, 0, -1.08);

    public static readonly Shot Front = new(V(.55, 1.3, -6.5), V(.35, 1.1, 0));

    public readonly Node DoorLeft,
        DoorRight,
        DoorLight,
        Mat,
        Steps,
        Fern,
        Water,
        Basin,
        Pot,
        Spill,
        KeypadKey,
        CouchKey,
        Globe,
        Bulb,
        Beam;
    public readonly Node[] Shards;
    public readonly DoorKeypad Keypad;
    public readonly Light LampLight,
        KeyLight;
    public readonly Particles Moths,
        Fizz,
        Burst;

    public DoorwaySet()
        : base(Moods.DuskOutside.Facing(SunBearing).Over(V(0, 1.5, -1), 14))
    {
        using var b = Build();
        b.Coast(SunBearing);
        Facade(b);
        Hall(b);
        Terrace(b);
        Planting(b);

        (DoorLeft, DoorRight) = Porch.Doors(b);
        using (b.Group(0, Porch.DoorHeight + .17, -.1))
        {
            b.Extrude(Brass, Paths.Rectangle(.42, .13, .06), .025, .006);
            b.Extrude(Ink, Paths.Rectangle(.39, .1, .048), .028, .003);
            using (b.Part(out DoorLight, z: -.025))
                b.Cushion(RedLamp.Glossy(.8), .35, .07, .05).Slot();
        }
        using (b.Part(out Mat, 0, 0, -.6))
            DoorMat(b);
        using (b.Part(out Steps, 0, Ground, Edge - .7))
            b.Steps(Hex(0xa89c98), 2, 3.3, .15, .35);
        using (b.Part(out Fern, -2.1, Ground, -2.2))
            b.Fern(Green * .95, .95);
        using (b.Group(3.05))
            (Water, Basin) = WaterWall(b);

        // The pot's node pivots on the left edge of its foot, so it stands at x = -1.62 - .13 =
        // -1.75 although the pot itself is centred on PotAt.
        using (b.Group(PotAt))
            (Pot, Shards) = Porch.PotPlant(b);
        using (b.Part(out Spill, SpillAt.X, 0, SpillAt.Z))
            Earth(b);
        // The key is placed from SpillAt, so it moves with the earth. The scale sits on an inner
        // group, which leaves the part's own scale alone. World. is needed because the field of
        // the same name hides the type.
        using (b.Part(out KeypadKey, SpillAt.X + .04, .085, SpillAt.Z - .07, -12, 48, 8))
        using (b.Group(scale: 1.5))
            World.KeypadKey.Model(b);
        using (b.Part(out CouchKey, .3, .085, -.85, 10, 35, -8))
        {
            // Built inside the part so that the light belongs to the key, but before the scaled
            // group so that its offset is not doubled.
            KeyLight = b.Bulb(Hex(0xff6048), .65, .8, V(0, .1, -.15))!;
            using (b.Group(scale: 2))
                World.CouchKey.Model(b);
        }

        using (b.Group(KeypadAt))
            Keypad = new(b);
        // Runs straight up the wall from .25 above the keypad's origin, y = 1.57, to the lamp's
        // height of 2.25.
        b.Rod(Brass, .009, KeypadAt + V(0, .25, -.005), KeypadAt with { Y = LampAt.Y });
        using (b.Group(LampAt))
        {
            (Globe, Bulb, Beam) = Porch.Lamp(b);
            (Fizz, Burst, Moths) = (b.Sparks(.3), b.Sparks(1.3), b.Dust(.6, .5, .5));
        }
        // Puts the light at the beam's own origin and under its node, so what is done to the
        // beam's node carries the light with it.
        using (b.Within(Beam))
            LampLight = b.Bulb(Lamplight, .6, 1.25, V(0, 0, 0))!;

        b.Spot(Lamplight, 11, 6.5, V(-.3, Canopy - .2, -2.3), V(0, .8, -.2), 42, .03, shadow: true);
        b.Spot(Lamplight, 13, 6, V(-1.3, Canopy - .4, -2.5), V(-1.85, .5, -.6), 27, shadow: true);
        b.Bulb(Lamplight, 1.6, 3.2, V(-.4, 2.4, -1));
        b.Spot(Lamplight, 3, 3, V(1.25, 2.3, -1.3), KeypadAt, 22, shadow: true);
    }

    static void Facade(Builder b)
    {
        // Middle is -2.6 + 4.3 = 1.7, so the wall runs from x = -2.6 to 6. The opening is measured
        // from the wall's middle, and -Middle brings it back to x = 0, where the doors meet.
        const double Width = 8.6,
            Middle = Corner + Width / 2;
        b.Seed(4);
        using (b.Group(Middle))
            b.StoneWall(Stone * .92, Width, Canopy, new Opening(-Middle, Entrance + .12, Canopy));
        b.Box(Ink, Width, .2, .4, 0).At(Middle, -.103, .17);
        b.Box(Stone * .6, 8.5, 3.4, 5).At(Middle, Canopy + 1.85, 2.7);
        b.Box(Stone * .6, .2, Canopy, 5).At(Corner + .13, Canopy / 2, 2.7);
        using (b.Group(KeypadAt.X, 0, -.045))
            b.SlatWall(Walnut, .85, Canopy);

        // The entrance: teak posts and a lintel, with reeded glass on either side of the doors.
        b.Box(Walnut, Entrance + .1, Canopy - Porch.DoorHeight, .16).At(0, (Canopy + Porch.DoorHeight) / 2, -.02);
        b.Box(Teak, Entrance + .16, .05, .22, .01).At(0, Porch.DoorHeight + .025, -.02);
        b.Box(Brass, Entrance, .016, .2, .005).At(0, .008, 0);
        foreach (int side in new[] { -1, 1 })
        {
            // The posts cover .85 to .93 and 1.2 to 1.28. The inner face therefore meets the
            // door's half width of .85, and the outer one meets half the opening, 2.56 / 2.
            foreach (double x in new[] { .89, 1.24 })
                b.Box(Teak * .9, .08, Porch.DoorHeight, .2, .012).At(side * x, Porch.DoorHeight / 2, -.02);
            // Six reeds fill the gap between the posts, from .928 to 1.201. Their pitch of .045 is
            // less than their width of .048, so they overlap and leave no slit.
            for (int reed = 0; reed < 6; reed++)
                b.Disc(Hex(0xe07838).Glowing(reed % 2 == 0 ? .95 : .75), .024, Porch.DoorHeight, 0, 8)
                    .At(side * (.952 + reed * .045), 0, .04)
                    .Fade(0xffc880);
            // Only the lowest rail, at .1, is .2 high, which rests it on the floor. The other two
            // are thin bars.
            foreach (double y in new[] { .1, .85, 1.65 })
                b.Box(Walnut, .28, y < .5 ? .2 : .025, .06).At(side * 1.065, y, 0);
        }

        using (b.Group(1.5, Canopy, -.85))
        {
            b.Ceiling(Teak * .8, 9.4, 2.3);
            b.Box(Cream * .8, 9.6, .24, 2.5, .02).At(0, .22, 0);
            b.Box(Ink, 9.5, .1, .06).At(0, .05, -1.16);
            for (int i = 0; i < 7; i++)
                b.Box(Walnut, .09, .14, 2.2, .012).At(i * 1.46 - 4.4, -.07, 0);
        }
        // Both struts start from one foot and part toward the canopy, reaching x = -3.16 and
        // -2.84.
        foreach (double lean in new[] { -.16, .16 })
            b.Taper(Ink, .018, .028, V(-3.1, 0, Edge + .1), V(-3 + lean, Canopy, Edge - .1));
    }

    /// <summary>What shows of the foyer when the doors are open.</summary>
    static void Hall(Builder b)
    {
        b.Box(Cream.Glossy(.6) * .8, 4.6, .1, 4.5).At(0, -.05, 2.3);
        using (b.Group(z: 4))
        {
            b.SlatWall(Teak, 4.6, Canopy);
            b.Box(Hex(0xc06028).Glowing(.8), 1.1, 2.2, .1).At(.35, 1.1, -.05).Fade(0xf0a858);
            b.Box(Walnut, .06, 2.2, .14).At(.35, 1.1, -.05);
        }
        // Stands in the brass base made below, whose top at .32 hides the column's lower end at
        // .3. The fish hang at z = 2.08, just clear of its front at 2.1.
        b.Disc(Hex(0x083848).Glowing(.8), .5, 2.6).At(-.85, .3, 2.6).Fade(0x289898);
        foreach (var (x, y) in new[] { (-.65, 1.2), (-.8, 1.8) })
            b.Sign(Petrol * .5, Sign.Fish, .3, x, y, 2.08);
        using (b.Group(.2, 2.9, 2.2))
            b.Chandelier(0);
        using (b.Group(.1, 0, 1.9))
            b.Rug(Petrol, Mustard, 1, 2.6);
        b.Disc(Brass, .54, .32).At(-.85, 0, 2.6);
        b.Bulb(Lamplight, 3, 3, V(.2, 2.2, 2.6));
    }

    static void Terrace(Builder b)
    {
        b.Seed(2);
        // Edge is negative, so -Edge is the paving's depth, and centring it on Edge / 2 fills z =
        // -1.45 to 0.
        using (b.Group(-.75, 0, Edge / 2))
            b.Paving(Hex(0x988c8c), 6.3, -Edge);
        b.Box(Hex(0xa89c98), 6.34, .06, .12, .012).At(-.75, -.028, Edge);
        // The wall rises .39 from the ground to y = -.06, just beneath the edging slab.
        using (b.Group(-.75, Ground, Edge + .03))
            b.StoneWall(Stone * .7, 6.3, -Ground - .06);
        b.Railing(Ink, Teak, V(Corner, 0, -.05), V(-3.85, 0, -.05), V(-3.85, 0, Edge + .08));

        b.Box(Hex(0x3c4a48), 16, .2, 7, 0).At(0, Ground - .11, -3.4);
        using (b.Group(0, Ground, -4.55))
            b.Paving(Hex(0x888084), 2.6, 4.8);
        foreach (int side in new[] { -1, 1 })
        {
            using (b.Group(side * 2.6, Ground, -2.5))
                b.Pebbles(Stone * .8, 2.4, 1.6, 70);
            using (b.Group(side * 1.5, Ground, -2.4))
            {
                b.Disc(Ink, .014, .42);
                b.Turned(Copper, 16, 0, .42, .13, .42, .09, .47, 0, .5).NoShadow();
                b.Ball(Lamplight.Glowing(4), .032).At(0, .4, 0);
                b.Bulb(Lamplight, .55, 1.7, V(0, .36, 0));
            }
        }
    }

    static void Planting(Builder b)
    {
        b.Seed(12);
        foreach (
            var (x, z, size, shade) in new[]
            {
                (-2.35, -3.35, 1.15, .45),
                (2.75, -3.2, 1.2, .45),
                (1.95, -2.05, .6, .9),
            }
        )
            using (b.Group(x, Ground, z))
                b.Agave(Green.Mix(Teal, .4) * shade, size);
        foreach (var (x, z, radius) in new[] { (-3.3, -1.9, .5), (-4.5, -.9, .8), (4.6, -.9, .75) })
            using (b.Group(x, Ground, z))
                b.Bush(Green * .7, radius);
        foreach (var (x, length) in new[] { (-2.5, 1.3), (-2.36, .8), (-2.2, .45), (4.05, 1.1), (4.2, 1.7), (4.4, .9) })
            using (b.Group(x, Canopy - .05, -.08))
                b.Vine(Green, length);
    }

    static void DoorMat(Builder b)
    {
        b.Box(Walnut * .8, 1.3, .02, .68).At(0, .01, 0);
        b.Box(Hex(0xb08850), 1.2, .028, .58).At(0, .014, 0);
        // Pitched to lie flat, .001 above the mat's top at .028 so that the surfaces do not
        // coincide.
        using (b.Group(y: .029, pitch: 90))
            b.Row(5, .22, _ => b.Sign(Petrol, Sign.Diamond, .24));
    }

    static void Earth(Builder b)
    {
        var r = b.Seed(3);
        b.Boulder(Porch.Soil, .27, .06);
        b.Boulder(Porch.Soil * 1.1, .18, .1).At(-.16, 0, .16);
        b.Pebbles(Porch.Soil * 1.2, .9, .5, 40, .02);
        // Scatters triangular chips in the same mustard gloss as Porch's glaze, which is private
        // there, so a change of the pot's colour must be repeated here.
        for (int i = 0; i < 5; i++)
            b.Extrude(Mustard.Glossy(.7), Paths.Polygon(3, r.Between(.025, .045)), .012, .003)
                .Turn(80, r.Between(0, 360))
                .At(r.Between(-.45, .45), .005, r.Between(-.25, -.12));
    }

    /// <summary>Gives the sheet of water, which slides down ribbed slate, and the lily basin that it fills.</summary>
    static (Node Fall, Node Basin) WaterWall(Builder b)
    {
        const double Width = 1,
            Lip = 2.3,
            Level = .12,
            Reach = 1.9;
        var r = b.Seed(5);
        // Slats .084 high at a pitch of .09 leave dark joints, and each stands forward by a random
        // amount up to .015, which makes the ribs.
        for (double y = 0; y < 2.7; y += .09)
            b.Box(b.Vary(Slate.Glossy(.6), .12), Width + .2, .084, .2, .014).At(0, y + .045, -.1 - r.Between(0, .015));
        b.Box(Copper, Width - .1, .05, .2, .008).At(0, Lip + .01, -.22);

        var coping = Hex(0xa89c98);
        foreach (int side in new[] { -1, 1 })
        {
            // Spans Ground to Level, -.45 to .12, so the basin's sides start at the lower ground
            // and stop at the waterline, with the coping on top.
            b.Box(Slate, .1, Level - Ground, Reach).At(side * .72, (Level + Ground) / 2, -Reach / 2);
            b.Box(coping, .18, .06, Reach, .012).At(side * .72, Level + .03, -Reach / 2);
        }
        using (b.Group(0, Ground, -Reach))
            b.StoneWall(Stone * .7, 1.56, Level - Ground);
        b.Box(coping, 1.64, .06, .26, .012).At(0, Level + .032, .06 - Reach);
        b.Box(Petrol, 1.4, .1, Reach - .1).At(0, -.15, -Reach / 2);
        foreach (var (x, z) in new[] { (-.3, -1.3), (.25, -1.1), (.05, -1.5) })
            b.Disc(Lime * .8, .11, .008).At(x, Level, z);
        b.Gem(Blush.Glowing(.4), .06).At(-.3, Level + .05, -1.3);
        b.Spot(Hex(0x70e0e0), 3.2, 3.4, V(0, .25, -1), V(0, 1.5, -.1), 42, .1);

        using (b.Group(0, Level, -.36))
            b.Spray(Width - .25, .8);
        Node fall,
            basin;
        // The origin is at the waterline, so the strips rise from local y = 0 to the lip. Seven of
        // them, .105 wide at a pitch of .115, alternate in clearness; the test against 0 also
        // holds for negative i.
        using (b.Part(out fall, 0, Level))
            for (int i = -3; i <= 3; i++)
                b.Box(RunningWater.Clear(i % 2 == 0 ? .3 : .18), .105, Lip - Level, .01, 0)
                    .At(i * .115, (Lip - Level) / 2, -.31);
        using (b.Part(out basin, 0, Level))
            b.Pool(StillWater, Paths.Rectangle(1.36, Reach - .3)).At(0, -.005, -Reach / 2);
        return (fall, basin);
    }
}
