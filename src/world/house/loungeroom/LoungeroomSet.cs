/*
 * Assembles the whole lounge in its constructor: shell, glass wall, terrace, coast, chimney
 * breast, alarm, table and furniture, all through one builder that is disposed when the
 * constructor ends. The floor is y 0 and the pit's floor is -PitDepth, so furniture in the pit
 * starts from that level. Shared points and constants tie the sections together, and the
 * interactive pieces are left in fields and properties.
 */
namespace Zenmark.World;

/// <summary>The lounge at dusk: a sunken pit before a stone chimney breast, and on the right a wall of glass to the pool.</summary>
public sealed partial class LoungeroomSet : Set
{
    public const double GlassX = 3.6,
        DoorsZ = 1.3,
        DoorWidth = .85;
    /// <summary>
    /// Constants, so the static points that use them get the right values whatever order those
    /// fields are set up in. SunBearing feeds both the mood and the coast, which keeps the light
    /// and the view in agreement.
    /// </summary>
    const double Back = 3,
        Ceiling = 3.4,
        PitDepth = .34,
        SunBearing = 56;

    public static readonly Shot Room = new(V(-2.2, 1.6, -4.15), V(1.1, 1.02, 1.4), 43);
    public static readonly Vector3 TableAt = V(.2, -PitDepth, -.1);
    public static readonly Vector3 AlarmAt = V(2.02, 1.5, Back - .05);

    /// <summary>In the floor, where its sill and height run along z.</summary>
    static readonly Opening Pit = Opening.Between(-1.75, 2.45, -2.2, 1.3);

    public readonly CoffeeTable Table;
    public readonly AlarmBox Alarm;

    /// <summary>
    /// The base receives the dusk mood turned to the sun's bearing, with its key light's direction
    /// then replaced. The with makes a changed copy, so Moods.Dusk is left as it was.
    /// </summary>
    public LoungeroomSet()
        : base((Moods.Dusk.Facing(SunBearing) with { Key = Heading(76, 25) }).Over(V(0, 1.2, 0), 13))
    {
        using var b = Build();
        Shell(b);
        GlassWall(b);
        Terrace(b);
        b.Coast(SunBearing);
        ChimneyBreast(b);
        // The group makes AlarmAt the origin for the box's own parts; the table is placed the same
        // way below.
        using (b.Group(AlarmAt))
            Alarm = new(b);
        AlarmCable(b);
        using (b.Group(TableAt))
            Table = new(b);
        Seating(b);
        Furnishings(b);
    }

    static void Shell(Builder b)
    {
        b.Seed(2);
        // The hole is given in the floor's own coordinates, so the group's offset of -.5 and -1 is
        // undone: centre .35 becomes .85 and sill -2.2 becomes -1.2. Change the offset and these
        // two terms together.
        using (b.Group(-.5, 0, -1))
            b.PlankFloor(Oak, 8.2, 8, Pit with { X = Pit.X + .5, Sill = Pit.Sill + 1 });
        b.Box(Petrol, 7.3, 4, .2).At(-.87, 2, Back + .1);
        // Fills the wall from the chimney breast's side at 1.26 to the wall's end at 2.78.
        using (b.Group(2.02, 0, Back - .005))
            b.SlatWall(Walnut, 1.52, Ceiling);
        using (b.Group(-3.5, 0, Back - .005))
            b.SlatWall(Walnut, 2, Ceiling);
        using (b.Group(-4.5, 0, -1, yaw: -90))
            b.PanelWall(Walnut, 8, Ceiling);
        b.Box(Walnut, 1.3, .12, .03).At(-1.87, .06, Back - .015);
        using (b.Group(-.3, Ceiling, -.95))
            b.Ceiling(Cream * .69, 8.6, 8.4);

        // The pit: carpet, teak sides under a nosing, and a step on the side of the fire.
        b.Box(Petrol * .9, Pit.Width, .1, Pit.Height, 0).At(Pit.X, -PitDepth - .05, Pit.Y).NoShadow();
        foreach (int side in Props.Sides)
        {
            using (b.Group(Pit.X + side * Pit.Width / 2, 0, Pit.Y, yaw: side * 90))
                PitSide(b, Pit.Height);
            // Gives yaw 0 at the far edge and 180 at the near one, so these sides face into the
            // pit just as the other two do.
            using (b.Group(Pit.X, 0, Pit.Y + side * Pit.Height / 2, yaw: 90 - side * 90))
                PitSide(b, Pit.Width);
        }
        b.Box(Walnut, 1.7, .12, .3).At(-.2, -PitDepth + .06, Pit.Top - .17);
        // The tread rests on the riser's top at -.22 and finishes at -.17, halfway down the .34
        // pit.
        b.Box(Teak, 1.8, .05, .36, .012).At(-.2, -PitDepth + .145, Pit.Top - .19);
        using (b.Group(TableAt + V(0, 0, -.25)))
            b.RoundRug(Petrol * 1.1, Teal * .8, 1.35);
    }

    static void PitSide(Builder b, double length)
    {
        // Rounds down, then spreads the slats over the full length: 3.55 would give 35 slats about
        // .101 apart. A length under .1 would give none and a division by zero.
        int slats = (int)(length / .1);
        b.Box(Ink, length, PitDepth, .02, 0).At(0, -PitDepth / 2, -.005);
        b.Row(slats, length / slats, _ => b.Box(b.Vary(Walnut), .085, PitDepth, .02, .004).At(0, -PitDepth / 2, -.02));
        // Runs .1 past each end so that the nosings meet over the pit's corners.
        b.Box(Teak, length + .2, .045, .17, .012).At(0, -.004, .02);
    }

    static void Seating(Builder b)
    {
        // The two sofas stand on opposite sides of the pit, and opposite yaws turn them to face
        // each other across the table.
        using (b.Group(Pit.Right - .58, -PitDepth, -.62, yaw: 90))
        {
            b.Seat(Mustard, 3);
            b.Pillow(Teal, -.86, -22, 5);
            b.Pillow(Cream, -.56, -8, -9);
            b.Pillow(Orange, .86, 24, -4);
        }
        using (b.Group(Pit.Left + .55, -PitDepth, .3, yaw: -90))
        {
            b.Seat(Mustard, 2);
            b.Pillow(Petrol * 1.3, .5, 20, 8);
            b.Pillow(Orange, -.5, -16, -5);
        }
        using (b.Group(1.8, -PitDepth, .95))
        {
            b.SideTable(Cream);
            using (b.Group(0, .525, 0, 35))
                b.Telephone();
        }
        using (b.Group(.85, -PitDepth, -1.5, scale: .9))
            b.Pouffe();
    }

    static void Furnishings(Builder b)
    {
        using (b.Group(-1.88, 0, Back - .17))
            b.PoleShelves(Ceiling);
        using (b.Group(-3.25, 0, Back - .28))
        {
            b.Sideboard(Teak, Cream, Teal, Teak * .85);
            using (b.Group(.52, .74, -.02, scale: .8))
                b.TableLamp(Orange, 1.2);
            using (b.Group(0, .74, -.03))
                b.DrinksTray();
        }
        // The .74 that sets things on the sideboard is measured inside this scaled group, so it
        // shrinks with it. The scales multiply too: the tape deck ends up at .85 * .9 = .765.
        using (b.Group(2.02, 0, Back - .3, scale: .9))
        {
            b.Sideboard(Teak, Teal, Cream);
            using (b.Group(-.2, .74, 0, scale: .85))
                b.TapeDeck();
            using (b.Group(.28, .74, -.03, scale: .8))
                b.DrinksTray();
        }
        // One lamp for each sofa, aimed close to its position; only the stronger one casts
        // shadows.
        b.Spot(Lamplight, 11, 6.5, V(.3, 2.9, -2), V(1.9, 0, -.65), 32, shadow: true);
        b.Spot(Lamplight, 6, 6, V(-2, 2.6, -2.2), V(-1.4, 0, .3), 28);
        b.Seed(4);
        using (b.Group(3.15, 0, 2.6))
            b.BroadPlant(Cream, 11, 1.3);
        using (b.Group(-2.42, -.2, -1.35, 40))
            b.BroadPlant(Orange, 11, 1);
        // Hung from the ceiling's height, so its parts are placed downwards from this point.
        using (b.Group(.75, Ceiling, .41))
            b.Chandelier();
    }
}
