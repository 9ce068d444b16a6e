/*
 * Wires the set's nodes on the back and left walls into close-ups, items, locks and one door.
 * Build assigns `set` and then calls BackLeft, Cabinet and Wall, each of which sets up a chain
 * where one object's change of state frees the next. In the corner the cracker wakes Trevor, his
 * small key opens the box lock, the lock frees the lid, and the lid frees the disc. The cabinet
 * key opens the padlock and so the doors, behind which lies the screwdriver that Wall needs for
 * the vent screw. Delays and ready times are matched by hand to the length of the movement before
 * them, so change them together.
 */
using static Zenmark.World.BlueprintSet;
using static Zenmark.World.MouseAct;

namespace Zenmark.World;

// Trevor's hole and the locked box beside it, and the cabinet on the left wall.
public sealed partial class BlueprintLayout
{
    void BackLeft()
    {
        var hole = HoleWay.X;
        // The two close-ups and the mouse hole refer to each other, and `.In` needs its parent to
        // exist, so both close-ups are made with an empty mouseHole that is filled in further
        // down, before the method ends.
        var corner = CloseUp(PortalType.Blueprint_BackLeft, null, new PortalBlueprintBackLeft { mouseHole = null! })
            .Hit(at: (hole + .35, .45, Back - .35), size: (1.2, .9, .8))
            .AlsoHit(set.LockedBoxLid)
            .View(eye: (hole + 1.35, 1.1, Back - 2.0), at: (hole + .5, .3, Back - .2), fov: 38);
        var byHole = CloseUp(PortalType.Blueprint_MouseHole, null, new PortalBlueprintMouseHole { mouseHole = null! })
            .In(corner)
            .Hit(at: (hole, .2, Back - .08), size: (.5, .42, .3))
            .View(eye: (hole + .15, .42, Back - 1.0), at: (hole, .14, Back), fov: 34);

        // Sits on the animator's own node because the fetch clip calls its methods by name. Its
        // key is assigned as soon as the item below exists.
        var events = set.TrevorAnimator.Node.Add(
            new BlueprintTrevorEvents { collectableKey = null!, audioKeyBounce = Sound(Sfx.MetalTink) }
        );
        // One key, two models: TrevorsKey moves with his clips, while SmallKey lies at KeyLands,
        // the spot where the toss ends. It starts Hidden, and only code moves it to Normal, not
        // another object's state.
        var key = Item(
                CollectableType.Blueprint_SmallKey,
                set.SmallKey,
                new CollectableBlueprintSmallKey
                {
                    animatedSmallKey = ModelOf(set.TrevorsKey),
                    staticSmallKey = ModelOf(set.SmallKey),
                }
            )
            .In(byHole, corner)
            .Starts(Hidden)
            .Shown(Hidden)
            .SetByCode(Normal)
            .Grow(.05);
        events.collectableKey = key;
        // Locked until the cracker is used on it. It holds both the animator and the key item, so
        // it has to come after them.
        var mouseHole = Simple(
                SimpleType.Blueprint_MouseHole,
                null,
                new SimpleBlueprintMouseHole
                {
                    trevor = set.TrevorAnimator,
                    animatedSmallKey = ModelOf(set.TrevorsKey),
                    smallKey = key,
                    audioTrevorTap1 = Sound(Sfx.TrevorOhISay),
                    audioTrevorTap2 = Sound(Sfx.TrevorWhoMe),
                }
            )
            .In(byHole)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Blueprint_Cracker, to: Normal)
            .Hit(at: (hole, .17, Back - .05), size: (.4, .36, .3));
        corner.mouseHole = byHole.mouseHole = mouseHole;
        byHole.Forwards(mouseHole);
        TrevorsClips();

        // Raised, the lid stands above the box round the chest, seen from the corner and from the room.
        var byBox = CloseUp(PortalType.Blueprint_LockedBox, null)
            .In(corner)
            .Hit(at: LockedBoxAt + V(0, .1, 0), size: (.55, .3, .4))
            .AlsoHit(set.LockedBoxLid)
            .View(eye: LockedBoxAt + V(.25, .85, -.7), at: LockedBoxAt + V(0, .1, 0), fov: 32);
        var lockedBoxLock = Simple(SimpleType.Blueprint_LockedBoxLock, set.LockedBoxLock)
            .In(byBox)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Blueprint_SmallKey, to: Activated)
            .Grow(.04)
            .Pose(Activated, turn: (0, 0, -80), seconds: .4, sound: Sfx.KeyTurn);
        byBox.Forwards(lockedBoxLock);
        // The lock's change only brings the lid to Normal; a tap then raises it. Its node has its
        // origin at the back edge, so turning 105 degrees about x swings it up like a hinge.
        var lid = Simple(SimpleType.Blueprint_LockedBoxLid, set.LockedBoxLid)
            .In(byBox)
            .Starts(Locked)
            .Becomes(Normal, when: lockedBoxLock)
            .Tap()
            .Grow(.03)
            .Pose(Activated, turn: (105, 0, 0), seconds: .7, sound: Sfx.Creak);
        // Ready after .6, close to the lid's .7 second swing, so that the disc is not taken
        // through a closed lid.
        Item(CollectableType.Blueprint_HackerCDProgram, set.HackerDisc)
            .In(byBox)
            .Starts(Locked)
            .Becomes(Normal, when: lid)
            .ReadyAfter(Normal, .6)
            .Grow(.03);
    }

    /// <summary>Trevor pops out to talk, jumps when he is poked, and fetches the small key from the back of his hole.</summary>
    void TrevorsClips()
    {
        var animator = set.TrevorAnimator;
        var mouse = set.Mouse;
        // Both points are in metres: .15 behind the face of the back wall and .14 in front of it.
        var inside = V(HoleWay.X, 0, Back + .15);
        var outside = V(HoleWay.X, 0, Back - .14);
        var facing = V(0, 180, 0);

        animator.Add("Away").Show(mouse.Node, 1).Show(set.TrevorsKey, 1);
        animator.After("TrevorPopOut", "TrevorIdle");
        // The turn is keyed at .55, just after he arrives at .5. The key's show time of 9 lies
        // beyond the clip's 2.5 seconds, so it stays out of sight.
        mouse.Perform(
            animator
                .Add("TrevorPopOut", 2.5f)
                .Show(mouse.Node)
                .Show(set.TrevorsKey, 9)
                .Travel(mouse.Node, (0, inside), (.5f, outside))
                .Turn(mouse.Node, (.55f, facing)),
            (0, Run),
            (.5f, Talk),
            (2.2f, Idle)
        );
        // A 12 second loop that the other three clips lead into. Travel is given metres, but Move
        // is given units, hence the factor here and not above.
        mouse.Perform(
            animator
                .Add("TrevorIdle", 12, true)
                .Show(mouse.Node)
                .Move(mouse.Node, (0, outside * UnitsPerMetre))
                .Turn(mouse.Node, (0, facing)),
            (0, Idle),
            (5, Sniff),
            (7, Idle)
        );
        animator.After("TrevorPoke", "TrevorIdle");
        mouse.Perform(
            animator
                .Add("TrevorPoke", 2)
                .Show(mouse.Node)
                .Move(mouse.Node, (0, outside * UnitsPerMetre))
                .Turn(mouse.Node, (0, facing)),
            (0, Startle),
            (.5f, Talk),
            (1.7f, Idle)
        );

        // Back into the hole, out again with the key in his paws, and a toss that lands it by the crate.
        var lands = KeyLands * UnitsPerMetre;
        // Held .14 above the floor and .06 further into the room than he stands.
        var paws = (outside + V(0, .14, -.06)) * UnitsPerMetre;
        animator.After("TrevorRetrieveKey", "TrevorIdle");
        // He is inside from .6 to 1.6 and out again at 2.2. The key appears at 1.7, rides out to
        // his paws by 2.2 and leaves them at 2.7. It passes the raised midpoint at 3.0, lands at
        // 3.3, hops .08 and rests at 3.5. The two calls share the times of the landing and the
        // rest, so move them with the keys.
        var fetch = animator
            .Add("TrevorRetrieveKey", 4.2f)
            .Show(mouse.Node)
            .Travel(mouse.Node, (0, outside), (.6f, inside), (1.6f, inside), (2.2f, outside))
            .Turn(mouse.Node, (2.3f, facing))
            .Show(set.TrevorsKey, 1.7f)
            .Move(
                set.TrevorsKey,
                Glide.Linear,
                (1.7f, (inside + V(0, .12, -.06)) * UnitsPerMetre),
                (2.2f, paws),
                (2.7f, paws),
                (3.0f, (Vector3.Lerp(outside, KeyLands, .5f) + V(0, .32, 0)) * UnitsPerMetre),
                (3.3f, lands),
                (3.4f, lands + V(0, .08, 0)),
                (3.5f, lands)
            )
            .Call(3.3f, nameof(BlueprintTrevorEvents.OnKeyBounce))
            .Call(3.5f, nameof(BlueprintTrevorEvents.OnKeyThrownOut));
        // The toss begins at 2.6, a tenth before the key leaves his paws, and he is idle again at
        // 4.1, just before the 4.2 second clip gives way to TrevorIdle.
        mouse.Perform(fetch, (0, Run), (2.2f, Idle), (2.6f, Toss), (3.6f, Cheer), (4.1f, Idle));
    }

    void Cabinet()
    {
        var front = V(CabinetX, 1, CabinetZ);
        var byCabinet = CloseUp(PortalType.Blueprint_Cabinet, null)
            .Hit(at: front + V(.25, -.05, 0), size: (.6, CabinetHeight, CabinetWidth + .1))
            .View(eye: front + V(2.7, .3, -.3), at: front + V(0, -.05, 0), fov: 40);
        // This close-up and the padlock share one node, so the close-up forwards to the padlock.
        var byLock = CloseUp(PortalType.Blueprint_CabinetLock, set.CabinetLock)
            .In(byCabinet)
            .Grow(.08)
            .View(eye: LockAt + V(.65, .12, -.18), at: LockAt + V(-.05, -.02, 0), fov: 30);
        // The drop waits .6 so that the key, which takes .3 to slide in, is seated first.
        var padlock = Simple(SimpleType.Blueprint_CabinetLock, set.CabinetLock, new SimpleBlueprintCabinetLock())
            .In(byLock)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Blueprint_CabinetKey, to: Activated)
            .Grow(.03)
            .Pose(Activated, move: (0, -.03, 0), seconds: .3, delay: .6, sound: Sfx.Latch);
        byLock.Forwards(padlock);
        // A prop that takes no input. The zero-second Hidden pose sets it .12 off its seat, so
        // that turning Normal slides it home.
        Simple(SimpleType.Blueprint_KeyInLock, set.CabinetKeyInLock)
            .NoInput()
            .Starts(Hidden)
            .Becomes(Normal, when: padlock)
            .Pose(Hidden, move: (0, 0, -.12), seconds: 0)
            .Pose(Normal, seconds: .3, sound: Sfx.KeyInsert);
        SimpleType[] doors = [SimpleType.Blueprint_CabinetDoorLeft, SimpleType.Blueprint_CabinetDoorRight];
        // The index pairs each identity with set.CabinetDoors and picks the swing: 110 degrees for
        // the first, -110 for the second. The 1.2 delay outlasts the padlock, which is done at .6
        // + .3 = .9.
        foreach (var (i, identity) in doors.Index())
        {
            SimpleBlueprintCabinetDoor door =
                i == 0
                    ? new SimpleBlueprintCabinetDoorLeft { lockedRattle = Sound(Sfx.MetalClank, .8, pitch: 1.3) }
                    : new SimpleBlueprintCabinetDoorRight { lockedRattle = Sound(Sfx.MetalClank, .8, pitch: 1.15) };
            var placed = Simple(identity, set.CabinetDoors[i], door)
                .In(byCabinet)
                .Starts(Locked)
                .Becomes(Activated, when: padlock)
                .Pose(Activated, turn: (0, i == 0 ? 110 : -110, 0), seconds: .9, delay: 1.2, sound: Sfx.Creak);
            // The screwdriver hangs on the first door alone. That door stops at 1.2 + .9 = 2.1,
            // and the item is ready at 2.
            if (i == 0)
                Item(CollectableType.Blueprint_Screwdriver, set.Screwdriver)
                    .In(byCabinet)
                    .Starts(Locked)
                    .Becomes(Normal, when: placed)
                    .ReadyAfter(Normal, 2)
                    .Grow(.04);
        }
    }

    void Wall()
    {
        var byWall = CloseUp(PortalType.Blueprint_Wall, null)
            .Hit(at: VentAt + V(0, 0, -.05), size: (1.1, .8, .2))
            .View(eye: VentAt + V(-.58, .5, -1.75), at: VentAt + V(-.35, -.05, 0), fov: 36);
        var wall = Puzzle(
                PuzzleType.Blueprint_CrackedWall,
                set.WallPieces,
                new PuzzleBlueprintCrackedWall
                {
                    crackedPiecesParent = set.WallPieces,
                    rockDrops =
                    [
                        Sound(Sfx.StoneSlide, .8),
                        Sound(Sfx.Bump, .9, pitch: .7),
                        Sound(Sfx.StoneSlide, .8, pitch: .85),
                    ],
                    rocksCrumble = Sound(Sfx.Explosion, .35, pitch: .6),
                }
            )
            .In(byWall)
            .Unposed()
            .HitStays()
            .Hit(at: VentAt + V(0, 0, -.08), size: (VentWay.Width + .1, VentWay.Height + .1, .16));
        // Reads the pieces' places in the room, so it has to follow the call to Use in Build.
        set.RecordWallFalls();

        // Its hit box begins at the wall face, just where the puzzle's box in front of it ends, so
        // the two do not overlap.
        var byVent = CloseUp(PortalType.Blueprint_Vent, null)
            .In(byWall)
            .Starts(Hidden)
            .Becomes(Open, when: wall)
            .Hit(at: VentAt + V(0, 0, .05), size: (VentWay.Width, VentWay.Height, .1))
            .View(eye: VentAt + V(.1, .12, -1.05), at: VentAt + V(.05, -.02, .1), fov: 34);
        var screw = Simple(SimpleType.Blueprint_Screw, set.VentScrew)
            .In(byVent)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Blueprint_Screwdriver, to: Activated)
            .Grow(.04)
            .Pose(Activated, move: (0, 0, -.06), turn: (0, 0, 170), seconds: .8, sound: Sfx.Ratchet)
            .Unseen(Activated);
        byVent.Forwards(screw);
        // Waits .9 for the screw's .8 second turn, then swings on its left edge.
        var cover = Simple(SimpleType.Blueprint_VentCover, set.VentCover)
            .In(byVent)
            .Starts(Locked)
            .Becomes(Activated, when: screw)
            .Pose(Activated, turn: (0, 100, 0), seconds: .8, delay: .9, sound: Sfx.Creak);
        // Ready at 1.8, after the cover has stopped at .9 + .8 = 1.7. The hit box lies deeper than
        // the vent's and is .06 smaller each way than the opening.
        Door(PortalType.Blueprint_Ventilation, set.Duct, to: SceneType.Ventilation)
            .In(byVent)
            .Starts(Locked)
            .Becomes(Open, when: cover)
            .Hit(at: VentAt + V(0, 0, .25), size: (VentWay.Width - .06, VentWay.Height - .06, .3))
            .ReadyAfter(Open, 1.8);
        Remark(SimpleType.Blueprint_ChalkOnWall, set.ChalkMarks).In(byWall).Grow(.04);
    }
}
