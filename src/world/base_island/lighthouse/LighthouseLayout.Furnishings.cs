using static Zenmark.World.LighthouseSet;

namespace Zenmark.World;

// The cobwebs, and what the room holds besides its working parts.
public sealed partial class LighthouseLayout
{
    void Furnishings()
    {
        Simple(SimpleType.Lighthouse_SpiderWebLeft, set.WebLeft, new SimpleLighthouseSpiderWebLeft())
            .In(backLeft, Main)
            .Grow(.03);
        Simple(SimpleType.Lighthouse_SpiderWebRight, set.WebRight, new SimpleLighthouseSpiderWebRight())
            .In(backRight)
            .Grow(.03);
        Simple(SimpleType.Lighthouse_SpiderWebChest, set.WebChest, new SimpleLighthouseSpiderWebChest())
            .In(chest, backRight)
            .Grow(.03);

        // The desk answers below its top, round the lamp and what lies on it, and under the journal's leaves.
        Remark(SimpleType.Lighthouse_Desk, null)
            .Hit(
                (DeskAt + V(0, .33, 0), (1.0, .66, 1.0)),
                (Onto(DeskAt, DeskBearing, V(-.4, 1.05, .12)), (.36, .6, .36)),
                (Onto(DeskAt, DeskBearing, V(.42, .8, .15)), (.14, .1, .14)),
                (Onto(DeskAt, DeskBearing, V(-.1, .78, .18)), (.2, .04, .2)),
                (BookAt + V(0, .008, 0), (.46, .016, .46))
            )
            .In(
                backLeft,
                PortalType.Lighthouse_Battery,
                PortalType.Lighthouse_Motor,
                PortalType.Lighthouse_KeepersJournal,
                PortalType.Lighthouse_Elevator
            );
        // The ledge answers behind the canvas and the rope, which answer for themselves while the cage stands by them.
        Remark(SimpleType.Lighthouse_Ledge, null)
            .In(Main, PortalType.Lighthouse_Elevator)
            .Hit(
                (V(0, LedgeY + .29, Radius - .25), (2.4, 1.3, .5)),
                // Round the canvas and the rope, a little behind their own boxes, for when the cage is elsewhere.
                (LedgeAt + V(.1, .23, .03), (.66, .25, .44))
            );
        Remark(SimpleType.Lighthouse_Floor, null)
            .In(
                Main,
                PortalType.Lighthouse_DivingHelmet,
                PortalType.Lighthouse_TreasureChest,
                PortalType.Lighthouse_BackLeft,
                PortalType.Lighthouse_BackRight
            )
            .Hit(at: V(0, -.03, 0), size: (6, .06, 6));
        // The lantern's lens on its pedestal, and the glass all round it, from within.
        const double Glass = 2.4;
        Remark(SimpleType.Lighthouse_Lens, null)
            .In(PortalType.Lighthouse_Top)
            .Hit(
                (LanternAt + V(0, 1.0, 1.35), (.8, 2.0, .8)),
                (LanternAt + V(0, 1.8, Glass), (4.8, 1.8, .2)),
                (LanternAt + V(0, 1.8, -Glass), (4.8, 1.8, .2)),
                (LanternAt + V(Glass, 1.8, 0), (.2, 1.8, 4.8)),
                (LanternAt + V(-Glass, 1.8, 0), (.2, 1.8, 4.8)),
                (LanternAt + V(0, -.05, 0), (4.8, .1, 4.8))
            );
        // From inside the cage its posts, rails and roof answer, the box round the eye being no part of it.
        const double Half = .62;
        Remark(SimpleType.Lighthouse_Cage, set.Cage)
            .In(PortalType.Lighthouse_Elevator)
            .HitFollows()
            .Hit(
                (CageAt + V(-Half, 1.2, 0), (.08, 2.4, 1.3)),
                (CageAt + V(Half, 1.2, 0), (.08, 2.4, 1.3)),
                (CageAt + V(0, 1.2, Half), (1.3, 2.4, .08)),
                (CageAt + V(0, .03, 0), (1.3, .08, 1.3)),
                (CageAt + V(0, 2.35, 0), (1.3, .06, 1.3))
            );
    }
}
