/*
 * Builds the pit around its own centre: a tray sunk in the floor with a rim, a panel that covers
 * it, the turbine on its deck and two pegs in the corners. Panel, Turbine, Ring, Handle and Socket
 * are separate nodes, so that the layout can hand them to the lock and the puzzle that move them.
 * The constants also place the hole in the floor and the layout's boxes, which keeps all three in
 * line.
 */
using static Zenmark.World.BriefcasePaints;

namespace Zenmark.World;

/// <summary>A pit in the floor under a sliding panel, with the turbine and two pegs in it.</summary>
public sealed class TurbinePit
{
    public const double X = -4.15,
        Z = -4.15,
        Side = 1,
        Deck = -.21;

    /// <summary>
    /// The hole is as wide and deep as Side, and its last value is the near-wall edge: -4.15 - .5 =
    /// -4.65.
    /// </summary>
    public static Opening Gap => new(X, Side, Side, Z - Side / 2);

    public readonly Node Panel,
        Turbine,
        Ring,
        Handle,
        Socket;
    public readonly HitShape Knob;
    public readonly Node[] Pegs = new Node[2];

    public TurbinePit(Builder b)
    {
        const double Bottom = -.3;
        using var place = b.Group(X, 0, Z);
        using (b.Group(y: Bottom - .02))
            b.Tray(TechSteel, Side + .01, -Bottom - .06, Side + .01, .02);
        using (b.Group(y: -.012, pitch: 90))
            b.Extrude(
                Mustard,
                Paths.Rectangle(Side + .06, Side + .06, .03),
                .024,
                .005,
                Paths.Rectangle(Side - .04, Side - .04, .02)
            );
        b.Bulb(Lamplight, 2.4, 2.4, V(.3, .85, .5));

        // The turns that lay the panel flat, face up, are in the inner group. The Panel node stays
        // unturned, so the layout can slide it by a plain move along x.
        using (b.Part(out Panel, y: -.05))
        using (b.Group(yaw: 180, pitch: 90))
        {
            b.Extrude(TechSteel, Paths.Rectangle(Side - .02, Side - .02), .014, .003);
            b.Screws(Steel, .82, .82, -.014, .018);
            b.Around(
                4,
                0,
                _ => b.Row(5, .12, _ => b.Extrude(TechDark, Paths.Rectangle(.03, .14, .014), .017).At(0, .36, 0))
            );
            b.Sign(Brass, Sign.Star, .46, 0, 0, -.014, .008);
            b.Sign(Print, Sign.Keyhole, .13, 0, -.01, -.022, .002);
        }

        using (b.Part(out Turbine, y: Deck))
        {
            // The profile starts at Bottom - Deck, -.09 below the deck, which brings the drum down
            // to the pit's floor at -.3.
            b.Lathe(Gunmetal, 32, .41, Bottom - Deck, .41, -.02, .39, 0, 0, 0);
            using (b.Part(out Ring))
            {
                int count = PuzzleBriefcaseTurbine.materialIndexes.Length;
                b.Disc(TechDark, .29, .012, .004, 32);
                // One segment is made for each entry in the puzzle's list and takes the material
                // slot given there, so ring and puzzle stay in step. The half step centres a
                // segment in its share of the circle: were there eight, the first would stand at
                // 22.5 - 135 = -112.5 degrees.
                foreach (var (i, slot) in PuzzleBriefcaseTurbine.materialIndexes.Index())
                    using (b.Group(yaw: (i + .5) * 360 / count - 135))
                        b.Box(i == 0 ? Hex(0x35e0ff) * 3 : Hex(0x1c3844), .108, .02, .065, .006)
                            .At(0, .006, -.338)
                            .Slot(slot);
            }
            for (int coil = 0; coil < 8; coil++)
                using (b.Group(yaw: coil * 45))
                    b.Cushion(Copper, .1, .03, .12).At(0, .012, -.19);
            using (b.Part(out Socket))
            {
                b.Disc(Steel, .09, .028);
                b.Box(Brass, .05, .08, .05, .006).At(0, .04, 0);
            }
            // The handle stands .028 up, on top of the socket's disc.
            using (b.Part(out Handle, y: .028))
            {
                TurbineHandle.Model(b);
                // The sphere belongs to the handle's node, so the spot to grab goes round with the
                // crank. Its centre is converted from metres to the engine's units.
                Knob = Handle.Add(new HitSphere { Centre = TurbineHandle.Knob * UnitsPerMetre, Radius = .12f });
            }
        }
        // Both pegs lie in the corners at the pit's negative z, turned 45 degrees opposite ways,
        // and raised by their radius so that they rest on the bottom.
        foreach (var (i, side) in Props.Sides.Index())
            using (b.Part(out Pegs[i], side * .385, Bottom + PowerPeg.Radius, -.385, yaw: side * 45, pitch: 90))
                PowerPeg.Model(b);
    }
}
