using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// What a player pokes at in the cell that is not a lock: Ruby's giant belongings, her papers, the case's own fittings.
public sealed partial class BriefcaseLayout
{
    /// <summary>The views that look at the room as a whole rather than into a mechanism.</summary>
    static readonly ViewName[] RoomViews =
    [
        Main,
        Briefcase_Plinth,
        Briefcase_Case,
        Briefcase_Left,
        Briefcase_Right,
        Briefcase_Back,
    ];

    Node starGrate = null!;

    void PlaceBelongings()
    {
        Remark(SimpleType.Briefcase_Pen, set.Pen).In(Main, Briefcase_Plinth, Briefcase_Left);
        Remark(SimpleType.Briefcase_Lipstick, set.Lipstick).In(Main, Briefcase_Plinth, Briefcase_Right);
        Remark(SimpleType.Briefcase_PaperClip, set.PaperClip).In(Main, Briefcase_Plinth).Grow(.05);
        // Seen past the dock from the left wall and the plinth's right, where it cannot be pressed.
        Remark(SimpleType.Briefcase_Coin, set.Coin)
            .In(Except([.. RoomViews, Briefcase_PlinthLeft], Briefcase_Left))
            .Grow(.03);

        // On the walls, and so inside the wall's own close-up as seen from the middle of the room.
        ViewName[] aside = [.. RoomViews[1..], Briefcase_PlinthLeft, Briefcase_PlinthRight];
        // The strip is also seen behind the mechanisms on the back wall, from their own close-ups.
        Remark(SimpleType.Briefcase_Snapshots, set.Snapshots)
            .In([
                .. Except(aside, Briefcase_Left, Briefcase_Case),
                Briefcase_CodeEnteringMachine,
                Briefcase_CodeSafe,
                Briefcase_LaserFrontTransition,
                Briefcase_PlinthExtraLeft,
                Briefcase_PlinthRightExtra,
                Briefcase_PlinthSideExit,
            ]);
        // Low on the back wall, it is seen past the plinth's foot and through the engine's mesh door too; from the left
        // wall it lies under the dock.
        Remark(SimpleType.Briefcase_Target, bullseye)
            .In([
                .. Except(aside, Briefcase_PlinthRight, Briefcase_Left),
                Briefcase_PlinthLeftGround,
                Briefcase_MeshDoor,
            ])
            .Grow(.05);
        Remark(SimpleType.Briefcase_Hinges, null).In(aside).Hit([.. set.Hinges]);
        Remark(SimpleType.Briefcase_Loudspeakers, null).In([Main, .. aside]).Hit([.. set.Loudspeakers]);
        Remark(SimpleType.Briefcase_Ceiling, null)
            .In([.. RoomViews, Briefcase_PlinthLeft, Briefcase_PlinthRight])
            .Hit(at: (0, BriefcaseSet.Height + .08, 1.5), size: (2 * BriefcaseSet.Half, .1, 13));

        // The cell's papers curl away, and its trapdoors open, when the room becomes the machine.
        Remark(SimpleType.Briefcase_Stickers, null, new SimpleBriefcaseCellProp { simpleRoomLever = lever })
            .In(Except(aside, Briefcase_Plinth))
            .Hit([.. set.Stickers]);
        Remark(SimpleType.Briefcase_Trapdoors, null, new SimpleBriefcaseCellProp { simpleRoomLever = lever })
            .In(Except(RoomViews, Briefcase_Case))
            .Hit([.. trapdoors]);
        Remark(SimpleType.Briefcase_StarGrate, starGrate, new SimpleBriefcaseCellProp { simpleRoomLever = lever })
            .In(Main, Briefcase_Plinth, Briefcase_Right, Briefcase_FloorBackRight);
    }

    /// <summary>Views but those where the thing lies under the dock or the pause button.</summary>
    static ViewName[] Except(ViewName[] views, params ViewName[] hidden) => [.. views.Except(hidden)];
}
