/*
 * Puts Trevor's mouse holes within the player's reach: the models and animator come from
 * TrevorsRound, and this part lays hit boxes, close-ups and behaviours over them. One animator is
 * shared by the corner and the four hole behaviours, so they all steer the same mouse. Holes A and
 * B1 are met from the right wall at the floor's first height, B2 and C from the corner at its
 * sunken height. The hole behaviours refer to one another, so some links can be filled in only
 * after the objects exist.
 */
using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// Trevor's holes, and the corner in which he ends up.
public sealed partial class BriefcaseLayout
{
    /// <summary>
    /// Needs the set, the room, the lever and the Briefcase_Right portal in place already, since it
    /// reads or looks up all of them.
    /// </summary>
    void PlaceTrevor()
    {
        // The hole positions come from TrevorsRound, so the hit boxes follow if a hole is moved
        // there. Sunk is added only to what is reached on the lowered floor.
        const double Sunk = BriefcaseSet.Sink,
            A = TrevorsRound.FirstZ,
            B = TrevorsRound.SecondZ,
            C = TrevorsRound.HomeX;
        var round = new TrevorsRound(set.FloorAt(-4.5, B), Sound(Sfx.MetalTink));
        var trevor = round.Animator;
        (room.audioTrevorTap1, room.audioTrevorTap2) = (Sound(Sfx.TrevorOhISay), Sound(Sfx.TrevorWhoMe));

        // From the back of the room, and across it from the right wall, the door is only a door, and the way to it is
        // through the corner. The dock covers its far half from the back.
        Remark(SimpleType.Briefcase_MouseHoleCDoor, null)
            .In(Briefcase_Back, Briefcase_Right)
            .Hit((C + .17, Sunk + .33, -4.82), (.32, .7, .3));
        // Trevor's key lands on the crumbs before his own door. The mats sink with the floor, beside its deck and its pit.
        Remark(SimpleType.Briefcase_Doormats, null)
            .In(
                Briefcase_MouseHoleA,
                Briefcase_MouseHoleB1,
                Briefcase_MouseHoleB2,
                Briefcase_MouseHoleC,
                Briefcase_FloorBackRight,
                Briefcase_FloorPanel,
                Briefcase_RightGround,
                Briefcase_SecondRotatingLock
            )
            .AlsoHit(round.Doormats)
            .Grow(.02);
        // The box stands on the sunken floor, from Sunk to Sunk + .6, and spans z from -4.95 to
        // -2.55, which takes in the second hole at -3.15. It is kept in a variable because the
        // close-ups of B2 and C are entered from it.
        var corner = CloseUp(
                Briefcase_FloorBackRight,
                null,
                new PortalBriefcaseFloorBackRight { simpleRoomLever = lever, TrevorAnimator = trevor }
            )
            .In(Briefcase_Right)
            .Hit((-4.2, Sunk + .3, -3.75), (1.5, .6, 2.4))
            .View(eye: (-3.5, 1.55, -1), at: (-4.2, Sunk, -3.7), fov: 44);

        // The holes are made from last to first, because B2 needs C, and A needs B1. A box .38
        // high centred at .19 rests on the floor.
        var holeC = Simple(
                SimpleType.Briefcase_MouseHoleC,
                null,
                new SimpleBriefcaseMouseHoleC { TrevorAnimator = trevor }
            )
            .In(Briefcase_MouseHoleC)
            .Hit((C, Sunk + .19, -4.8), (.32, .38, .36))
            .Tap(Activated, Activated);
        var holeB2 = Simple(
                SimpleType.Briefcase_MouseHoleB2,
                null,
                new SimpleBriefcaseMouseHoleB2 { TrevorAnimator = trevor, simpleBriefcaseMouseHoleC = holeC }
            )
            .In(Briefcase_MouseHoleB2)
            .Hit((-4.8, Sunk + .19, B), (.36, .38, .34))
            .Tap(Activated, Normal);
        // B1 and A refer to each other, so this link stays null until holeA exists and must not be
        // used before the assignment below.
        var holeB1 = Simple(
                SimpleType.Briefcase_MouseHoleB1,
                null,
                new SimpleBriefcaseMouseHoleB1 { TrevorAnimator = trevor, simpleBriefcaseMouseHoleA = null! }
            )
            .In(Briefcase_MouseHoleB1)
            .Hit((-4.8, .19, B), (.36, .38, .34));
        var holeA = Simple(
                SimpleType.Briefcase_MouseHoleA,
                null,
                new SimpleBriefcaseMouseHoleA
                {
                    TrevorAnimator = trevor,
                    simpleBriefcaseMouseHoleB1 = holeB1,
                    portalBriefcaseMouseHoleA = null!,
                }
            )
            .In(Briefcase_MouseHoleA)
            .Hit((-4.8, .19, A), (.36, .38, .34))
            .Starts(Activated)
            .Tap(Activated, Normal);
        // Closes the circle between A and B1, and gives the right wall's portal the same hole A.
        holeB1.simpleBriefcaseMouseHoleA = Find<PortalBriefcaseRight>(Briefcase_Right).simpleBriefcaseMouseHoleA =
            holeA;

        // KeyLands is measured on the unsunken floor, as the model's parent node does the sinking.
        // A hit box has no such parent, so Sunk is added by hand.
        var key = Item(
                CollectableType.Briefcase_FloorPanelKey,
                null,
                new CollectableBriefcaseFloorPanelKey { animatedFloorKey = ModelOf(round.Key) }
            )
            .In(Briefcase_MouseHoleC)
            .Hit(TrevorsRound.KeyLands + V(0, Sunk, 0), (.3, .08, .22))
            .After(holeC)
            .Icon(round.Key);

        // Fills the last null link, from hole A back to the portal that shows it.
        holeA.portalBriefcaseMouseHoleA = OnRightWall(
                Briefcase_MouseHoleA,
                new PortalBriefcaseMouseHoleA { simpleRoomLever = lever, simpleBriefcaseMouseHoleA = holeA },
                A,
                0
            )
            .In(Briefcase_Right);
        OnRightWall(
                Briefcase_MouseHoleB1,
                new PortalBriefcaseMouseHoleB1 { simpleRoomLever = lever, simpleBriefcaseMouseHoleB1 = holeB1 },
                B,
                0
            )
            .In(Briefcase_Right);
        // The same hole as B1 with the floor down: only the height and the way in differ.
        OnRightWall(
                Briefcase_MouseHoleB2,
                new PortalBriefcaseMouseHoleB2 { simpleRoomLever = lever, simpleBriefcaseMouseHoleB2 = holeB2 },
                B,
                Sunk
            )
            .In(corner);
        CloseUp(
                Briefcase_MouseHoleC,
                null,
                new PortalBriefcaseMouseHoleC
                {
                    simpleRoomLever = lever,
                    simpleBriefcaseMouseHoleC = holeC,
                    collectableTrevorsKey = key,
                }
            )
            .In(corner)
            .Hit((C, Sunk + .33, -4.82), (.66, .7, .3))
            .View(eye: (C - .15, Sunk + .48, -3.45), at: (C + .06, Sunk + .17, -4.8));

        // Frames a hole in the right wall, with box and camera measured from the given floor
        // height. For B2 at z = -3.15, the eye stands at z = -2.85 and .36 above the sunken floor.
        T OnRightWall<T>(PortalType identity, T portal, double z, double floor)
            where T : Portal =>
            CloseUp(identity, null, portal)
                .Hit((-4.8, floor + .33, z), (.36, .7, .68))
                .View(eye: (-3.65, floor + .36, z + .3), at: (-4.85, floor + .22, z));
    }
}
