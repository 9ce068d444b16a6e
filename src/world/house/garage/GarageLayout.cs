/*
 * Wires the garage's models to their behaviour: what can be tapped, in which close-up, and what it
 * waits for. Build creates the GarageSet and keeps it in a field, registers the room, the roller
 * door and the grill, then calls Bench and FuseBox. One thing depends on another by being handed
 * the variable of an earlier registration, so the order of declarations matters; the water drop
 * differs, naming its puzzle by type. Many positions come from the set's anchors, so taps and
 * cameras follow when an anchor moves.
 */
using static Zenmark.World.GarageSet;

namespace Zenmark.World;

/// <summary>The garage: tools in every cupboard, a fuse box to unjam, and a short cut to the drive.</summary>
public sealed partial class GarageLayout : Layout
{
    /// <summary>
    /// Null until the first statement of Build; Bench and FuseBox read it unchecked, so neither may
    /// run before that.
    /// </summary>
    GarageSet set = null!;

    protected override void Build()
    {
        set = Use(new GarageSet());
        View(Room);
        BackTo(SceneType.Pond);
        Ambience(Sfx.RoomTone, .6);
        Remark(SimpleType.Garage_Shelf, set.Shelf);
        Remark(SimpleType.Garage_Window)
            .Hit(at: (WindowHole.X, WindowHole.Y, 2.6), size: (WindowHole.Width, WindowHole.Height, .1));
        // This box is literal, while GarageSet stands the coupé at (-2.65, 0, .25): move one and
        // the other must follow.
        Remark(SimpleType.Garage_Car).Hit(at: (-2.55, .6, .1), size: (1.9, 1.2, 4.2));
        Item(CollectableType.Garage_Plunger, set.SinkPlunger).In(Main, PortalType.Garage_Grill).Grow(.06);

        var door = Simple(SimpleType.Garage_GarageDoor, set.RollerDoor)
            .Tap()
            .Pose(Activated, move: (0, DoorWay.Height - .2, 0), seconds: 2.2, sound: Sfx.MotorLong);
        // The exit waits for the door, but its 1.5 is shorter than the 2.2-second rise, so it
        // opens while the shutter is still moving. Change the two together.
        Door(PortalType.Garage_Exterior, null, to: SceneType.Exterior)
            .After(door)
            .Hit(at: (DoorWay.X, 1, 2.7), size: (DoorWay.Width, 2, .1))
            .ReadyAfter(Open, 1.5);

        var byGrill = CloseUp(PortalType.Garage_Grill)
            .Hit(at: GrillAt + V(0, .55, 0), size: (.7, 1.1, .7))
            .AlsoHit(set.GrillLid)
            .View(eye: GrillAt + V(-.35, 1.75, -1.35), at: GrillAt + V(0, .93, 0), fov: 38);
        // The lid's node has its origin on the back rim of the bowl, so the turn tips it up from
        // there.
        var lid = Simple(SimpleType.Garage_Grill, set.GrillLid)
            .In(byGrill)
            .Tap()
            .Pose(Activated, turn: (95, 0, 0), seconds: .8, sound: Sfx.Creak);
        Remark(SimpleType.Garage_GrillTag, set.GrillTag).In(byGrill).Grow(.02).Becomes(Hidden, when: lid);
        // The .5 wait ends before the lid's .8-second swing does, so the key can be taken while
        // the lid is still opening.
        Item(CollectableType.Garage_MeterboxKey, set.MeterKey).In(byGrill).After(lid).Grow(.03).ReadyAfter(Normal, .5);

        Bench();
        FuseBox();
    }

    /// <summary>
    /// Two chains start here: each cupboard door releases the item behind it, and the toolbox key
    /// releases the lock, then the lid, then the hammer and wedge. The decoys wait for nothing.
    /// </summary>
    void Bench()
    {
        var byBench = CloseUp(PortalType.Garage_ToolBench)
            .Hit(at: BenchAt + V(0, 1.3, 0), size: (2.3, 1.7, .7))
            .AlsoHit(set.CupboardDoors[0])
            .AlsoHit(set.CupboardDoors[1])
            .AlsoHit(set.CupboardDoors[2])
            .View(eye: BenchAt + V(.2, 1.75, -2.65), at: BenchAt + V(.1, 1.58, 0), fov: 38);
        (SimpleType Cupboard, CollectableType Item, SimpleType Junk)[] cupboards =
        [
            (SimpleType.Garage_Cupboard1, CollectableType.Garage_Cork1, SimpleType.Garage_Decoy1),
            (SimpleType.Garage_Cupboard2, CollectableType.Garage_OilCan, SimpleType.Garage_Decoy2),
            (SimpleType.Garage_Cupboard3, CollectableType.Garage_Cork2, SimpleType.Garage_Decoy3),
        ];
        // The index also picks the door, the stored item and the decoy, so the rows must keep the
        // order in which GarageSet models them: the oil can is row 1 because Cupboards builds it
        // at i == 1, with corks at 0 and 2.
        foreach (var (i, (identity, item, junk)) in cupboards.Index())
        {
            // The door is modelled 16 degrees open already, so a further 125 - 16 = 109 brings it
            // to 125.
            var cupboard = Simple(identity, set.CupboardDoors[i])
                .In(byBench)
                .Tap()
                .Pose(Activated, turn: (125 - DoorsAjar, 0, 0), seconds: .7, sound: Sfx.LidOpen);
            Item(item, set.Stored[i]).In(byBench).After(cupboard).Grow(.03).ReadyAfter(Normal, .4);
            Remark(junk, set.Decoys[i]).In(byBench);
        }
        Remark(SimpleType.Garage_Decoy4, set.Decoys[3]).In(byBench);

        // The toolbox is modelled in a group inside the bench's, so its place in the room is the
        // sum: (-.5, 0, 2.25) + (-.55, .9, -.06) = (-1.05, .9, 2.19).
        var box = BenchAt + ToolboxAt;
        var byBox = CloseUp(PortalType.Garage_Toolbox, set.Toolbox)
            .In(byBench)
            .Grow(.06)
            .AlsoHit(set.Lid)
            .View(eye: box + V(.08, .92, -.72), at: box + V(.02, .17, 0))
            .Glides(1.2);
        // The delays form one sequence: the key slides in from 0 to .3, the lock turns from .4 to
        // .8, the lid rises from .9 to 1.6, and the contents are ready at 1.4. Lengthening a step
        // means shifting those after it.
        var keyhole = Simple(SimpleType.Garage_ToolboxLock, set.Lock)
            .In(byBox)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Letterbox_ToolboxKey, to: Activated)
            .Hit(at: box + V(0, .08, -.16), size: (.6, .16, .03))
            .AlsoHit(set.Lock)
            .Pose(Activated, turn: (0, 0, -90), seconds: .4, delay: .4, sound: Sfx.KeyTurn);
        byBox.Forwards(keyhole);
        // The zero-second pose sets the hidden key .1 in front of its modelled place; Activated
        // has no offset, so it slides the key home.
        Simple(SimpleType.Garage_ToolboxKey, set.KeyInLock)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Activated, when: keyhole)
            .Pose(Hidden, move: (0, 0, -.1), seconds: 0)
            .Pose(Activated, seconds: .3, sound: Sfx.KeyInsert);
        var lid = Simple(
                SimpleType.Garage_ToolboxLid,
                set.Lid,
                new SimpleGarageToolboxLid { simpleToolboxLock = keyhole }
            )
            .In(byBox)
            .Starts(Locked)
            .Becomes(Activated, when: keyhole)
            .Pose(Activated, turn: (100, 0, 0), seconds: .7, delay: .9, sound: Sfx.LidOpen);
        var hammer = Item(CollectableType.Garage_Hammer, set.Hammer).In(byBox).After(lid).ReadyAfter(Normal, 1.4);
        Item(CollectableType.Garage_Wedge2, set.Wedge).In(byBox).After(lid).ReadyAfter(Normal, 1.4);
        Remark(SimpleType.Garage_Decoy5, set.Decoys[4]).In(byBox);
        Remark(SimpleType.Garage_Decoy6, set.Decoys[5]).In(byBox);
        // The bulb stands on the bench, outside the toolbox, but its behaviour object takes the
        // hammer, which must therefore be registered first.
        Item(CollectableType.Garage_Bulb, set.Bulb, new CollectableGarageBulb { hammer = hammer })
            .In(byBench)
            .Grow(.04);
    }

    void FuseBox()
    {
        var board = set.Board;
        var byBoard = CloseUp(PortalType.Garage_Fusebox, board.Case)
            .View(eye: FuseBoxAt + V(.1, .02, -2.3), at: FuseBoxAt + V(.14, .03, -.2), fov: 31);
        // Since the fuse is unseen while locked, the holder takes the tap. The Locked pose keeps
        // the fuse .15 out, ready to slide in.
        var fuse = Simple(SimpleType.Garage_Fuse, board.FittedFuse)
            .In(byBoard)
            .Starts(Locked)
            .Unseen(Locked)
            .UnlockedBy(CollectableType.Letterbox_Fuse, to: Activated)
            .Hit(board.Holder)
            .Grow(.03)
            .Pose(Locked, move: (0, 0, -.15), seconds: 0)
            .Pose(Activated, seconds: .25, sound: Sfx.Switch);
        byBoard.Forwards(fuse);
        Remark(SimpleType.Garage_WaterDrop, board.Drop)
            .In(byBoard)
            .Grow(.02)
            .Becomes(Activated, when: PuzzleType.Garage_Fusebox);
        Parts(board.Blocks.Select(block => block.Node));
        // Stays locked until the fuse is fitted. The bounds and the tap box both take their size
        // from FuseBoard.Span, so they grow together.
        Puzzle(
                PuzzleType.Garage_Fusebox,
                null,
                new PuzzleFuseBox
                {
                    blocks = board.Blocks,
                    boundsCollider = Part(board.Grid, size: (FuseBoard.Span, FuseBoard.Span, .1)),
                    waterDropRenderer = ModelOf(board.Drop),
                    plugSocketRenderer = ModelOf(board.Socket),
                    waterDropCorrectColour = Hex(0x60d8ff),
                    audioSlide = Sound(new("garage/Slide", Loops: true)),
                    audioImpact1 = Sound(Sfx.Notch, pitch: .7),
                    audioImpact2 = Sound(Sfx.Notch, pitch: .8),
                    audioFilterLoop = Sound(Sfx.MotorLoop, .2),
                }
            )
            .In(byBoard)
            .Starts(Locked)
            .Becomes(Normal, when: fuse)
            .Plays(Normal, Sfx.PowerUp)
            .Plays(Completed, Sfx.Solved)
            .Hit(at: FuseBoxAt + V(0, 0, -.1), size: (FuseBoard.Span, FuseBoard.Span, .2));
    }
}
