/*
 * Lays out the lounge's views, puzzles and doors, and the rules by which one sets off another.
 * Build makes the models first, then runs Fireplace and Table, and creates the room's script last,
 * since that needs the pool portal from PoolDoors, which in turn needs the puzzle from Alarm. Most
 * links are rules that name a type, so their targets may be built later; direct references need
 * the object first, or are left null and filled in soon after. The fields carry what the class's
 * other building methods, such as Safe, need from here.
 */
namespace Zenmark.World;

/// <summary>The lounge: the fireplace, the alarm and the doors that it guards, and the coffee table.</summary>
public sealed partial class LoungeroomLayout : Layout
{
    /// <summary>
    /// These four are null until Build has run. Safe reads all of them and TableParts reads set, so
    /// both must come after it.
    /// </summary>
    LoungeroomSet set = null!;
    SceneLoungeroom room = null!;
    Portal byFire = null!;
    Simple painting = null!;

    protected override void Build()
    {
        set = Use(new LoungeroomSet());
        View(LoungeroomSet.Room);
        BackTo(SceneType.Foyer);
        Ambience(Sfx.RoomTone, .5);

        // Sets byFire and painting, on which the safe's views and rules hang.
        Fireplace();
        Table();
        // Alarm runs before PoolDoors because it is its argument. The null safeGold is a gap that
        // Safe fills once the safe's body exists.
        room = RunBy(
            new SceneLoungeroom
            {
                mainLight = set.PaintingLight,
                cutscene = Simple(SimpleType.Loungeroom_Cutscene, null, new SimpleCutsceneLoungeroom()).NoInput(),
                ambientAudioExtra = Sound(Sfx.Sea, .4),
                audioSafeMechanism = Sound(new("loungeroom/SafeMechanism")),
                poolPortal = PoolDoors(Alarm()),
                safeGold = null!,
            }
        );
    }

    /// <summary>
    /// The chain here runs from a full glass to doused flames, then to the hearth's close-up, and
    /// there from the isolator key to the turned switch. The painting is independent of it and
    /// leads to the safe.
    /// </summary>
    void Fireplace()
    {
        var safe = LoungeroomSet.SafeAt;
        byFire = CloseUp(PortalType.Loungeroom_Fireplace, set.Painting)
            .Hit(at: (0, 1.5, safe.Z), size: (2.4, 2.8, .3))
            .AlsoHit(set.Painting)
            .View(eye: (-.55, 1.55, -1.25), at: (.12, 1.45, safe.Z), fov: 43);
        // One tap sends the painting up by .9 m in two seconds. Its activation is also what brings
        // the safe's close-up out of hiding.
        painting = Simple(
                SimpleType.Loungeroom_Painting,
                set.Painting,
                new SimpleLoungeroomPainting { audioReveal = Sound(Sfx.Reveal) }
            )
            .In(byFire)
            .Tap()
            .Pose(Activated, move: (0, .9, 0), seconds: 2, sound: Sfx.MotorLong);

        // The fire cannot be tapped out: it starts locked and only the full glass activates it,
        // whereupon the flames shrink to a hundredth of their size in half a second.
        var flames = Simple(
                SimpleType.Loungeroom_Flames,
                set.Flames,
                new SimpleLoungeroomFlames
                {
                    fireLight = set.FireLight,
                    fireEmitter = set.Embers,
                    fireOutEmitter = set.Steam,
                    audioFireLoop = Sound(Sfx.Fire, .5),
                    audioFireSizzle = Sound(Sfx.Steam, .4, pitch: 1.5),
                }
            )
            .In(byFire)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Loungeroom_GlassFull, to: Activated)
            .Hit(at: (0, .6, safe.Z + .1), size: (1.2, .8, .2))
            .Pose(Activated, scale: (.01, .01, .01), seconds: .5, sound: Sfx.Douse);
        // An item used on the fireplace as a whole is passed on to the flames, so the glass need
        // not be aimed at them from the close-up.
        byFire.Forwards(flames);
        // The glass never lies in the room to be picked up. It stays hidden without input until
        // code sets it to collected.
        Item(
                CollectableType.Loungeroom_GlassFull,
                Builder.Model("GlassFull", Root, b => DrinkingGlass.Model(b, full: true))
            )
            .NoInput()
            .Starts(Hidden)
            .SetByCode(Collected);

        var at = LoungeroomSet.SwitchAt;
        // Its box is as large as that of the flames but .1 nearer to the viewer, so once the fire
        // is out a tap on the hearth meets this view first.
        var byHearth = CloseUp(PortalType.Loungeroom_Hearth, set.SwitchPlate)
            .In(byFire)
            .After(flames)
            .Hit(at: (0, .6, safe.Z), size: (1.2, .8, .2))
            .View(eye: at + V(-.45, .08, -1.85), at: at + V(.02, -.17, 0));
        // The key is modelled in place. While locked it is drawn back by .15 and unseen, so using
        // the isolator key lets it slide in to its modelled position, and the tap after that turns
        // it by a quarter.
        var isolator = Simple(SimpleType.Loungeroom_Switch, set.SwitchKey, new SimpleLoungeroomSwitch())
            .In(byHearth)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Bedroom_IsolatorKey, to: Normal)
            .Tap()
            .Hit(set.SwitchPlate)
            .Pose(Locked, move: (0, 0, -.15), seconds: 0)
            .Unseen(Locked)
            .Pose(Normal, seconds: .4, sound: Sfx.KeyInsert)
            .Pose(Activated, turn: (0, 0, -90), seconds: .25, sound: new("loungeroom/Isolator"));
        byHearth.Forwards(isolator);
    }

    /// <summary>
    /// Events run down this method in order: the safe's button drops the lid, the open lid readies
    /// the socket, the prism fills it, and the filled socket completes the alarm. The puzzle is
    /// returned with doorCloseUp still null, for PoolDoors to set.
    /// </summary>
    PuzzleAlarm Alarm()
    {
        var box = set.Alarm;
        var at = LoungeroomSet.AlarmAt;
        var byAlarm = CloseUp(
                PortalType.Loungeroom_Alarm,
                box.Case,
                new PortalLoungeAlarm { inventoryForwardingAlarm = null! }
            )
            .Grow(.1)
            .AlsoHit(box.Lid)
            .In(Main)
            .Beside(PortalType.Loungeroom_Fireplace, PortalType.Loungeroom_PoolDoor)
            .View(eye: at + V(-.22, .1, -1.85), at: at + V(.02, .07, -.1));
        // Locked for the player throughout, since no item or tap opens it. The turn of -100
        // degrees is about the lid's lower edge, so it ends a little past level.
        var lid = Simple(SimpleType.Loungeroom_AlarmLid, box.Lid)
            .In(byAlarm)
            .Starts(Locked)
            .Becomes(Activated, when: SimpleType.Loungeroom_SafeButton)
            .Pose(Activated, turn: (-100, 0, 0), seconds: 1, delay: .4, sound: Sfx.Servo);
        // As with the isolator key, the crystal is modelled in its seat and waits unseen, .12 in
        // front. The box spans .66 by .52 of the .72 by .58 case, so the prism can be used nearly
        // anywhere inside and not just on the mount.
        var socket = Simple(SimpleType.Loungeroom_AlarmSocket, box.Crystal)
            .In(byAlarm)
            .Starts(Hidden)
            .Becomes(Locked, when: lid)
            .UnlockedBy(CollectableType.Observatory_Prism, to: Activated)
            .Hit(at: at + V(0, 0, -.06), size: (.66, .52, .06))
            .Pose(Locked, move: (0, 0, -.12), seconds: 0)
            .Unseen(Locked)
            .Pose(Activated, seconds: .2, sound: Sfx.GlassTap);
        // The portal has two places to send an item to: the lid, and the socket behind it. The
        // socket is built after the portal, so its field stays null until this line.
        byAlarm.Forwards(lid).inventoryForwardingAlarm = socket;

        // There is nothing to play here: without input, it completes by the socket's rule. The
        // beams and lamps go in from the top sensor down, so entry i of each array belongs to the
        // same sensor.
        var alarm = Puzzle(
                PuzzleType.Loungeroom_Alarm,
                null,
                new PuzzleAlarm
                {
                    laserLocked = box.StoppedBeam,
                    laserUnlocked = box.MainBeam,
                    lasersComplete = box.SplitBeams,
                    switches = [.. box.SensorLamps.Select(ModelOf)],
                    switchMain = ModelOf(box.MainLamp),
                    doorCloseUp = null!,
                    audioLaserTing = Sound(Sfx.Chime, .5),
                    audioComplete = Sound(Sfx.Solved),
                }
            )
            .NoInput()
            .Becomes(Completed, when: socket);
        // Completing the alarm also puts out the beacon, which takes the dark BeaconOff colour.
        Simple(
                SimpleType.Loungeroom_AlarmRedLight,
                box.Beacon,
                new SimpleLoungeroomAlarmRedLight { offColour = AlarmBox.BeaconOff }
            )
            .NoInput()
            .Becomes(Activated, when: alarm);
        return alarm;
    }

    /// <summary>
    /// Fills the alarm's doorCloseUp before anything else, because the portal below lists that view
    /// as one of its own. The portal is returned for the room's script.
    /// </summary>
    Portal PoolDoors(PuzzleAlarm alarm)
    {
        // The width of one leaf, so the opening measures twice this.
        const double Width = LoungeroomSet.DoorWidth;
        var middle = V(LoungeroomSet.GlassX, 1.25, LoungeroomSet.DoorsZ);
        // Counted from the glass, this box reaches from .075 to .125 and the portal's only to .05.
        // Seen from the room, the portal lies in front.
        alarm.doorCloseUp = CloseUp(PortalType.Loungeroom_PoolDoor, set.DoorLeft)
            .Hit(at: middle + V(.1, 0, 0), size: (.05, 2.4, 2 * Width))
            .View(eye: middle + V(-3.5, .4, -1.15), at: middle + V(0, -.02, 0), fov: 43);

        // The beams wait until the camera has come round to see them go.
        Simple(SimpleType.Loungeroom_DoorBeams, set.Beams)
            .NoInput()
            .Becomes(Activated, when: alarm)
            .Pose(Activated, scale: (.001, 1, 1), seconds: .35, delay: 3.8, sound: Sfx.PowerDown);

        // A leaf travels its width less .1, so a strip of it stays in the opening. The pair spans
        // the room's z axis and yet moves along x, so these moves are in the doors' own frame.
        var left = Simple(SimpleType.Loungeroom_PoolDoorLeft, set.DoorLeft, new SimpleLoungeroomPoolDoorLeft())
            .NoInput()
            .Becomes(Activated, when: PortalType.Loungeroom_Pool)
            .Pose(Activated, move: (.1 - Width, 0, 0), seconds: 1.5, sound: Sfx.DoorSlide);
        // Mirrors the left leaf with the opposite sign. It has no sound, since the left one
        // already plays it for both.
        Simple(SimpleType.Loungeroom_PoolDoorRight, set.DoorRight)
            .NoInput()
            .Becomes(Activated, when: PortalType.Loungeroom_Pool)
            .Pose(Activated, move: (Width - .1, 0, 0), seconds: 1.5);
        // Locked until the alarm is completed, and then merely closed. Opening it is the event for
        // which both leaves wait.
        return Door(
                PortalType.Loungeroom_Pool,
                null,
                to: SceneType.Pool,
                new PortalLoungePool { simpleLoungeroomPoolDoorLeft = left, revealSuspenseful = Sound(Sfx.Suspense) }
            )
            .In(Main, alarm.doorCloseUp)
            .Starts(Locked)
            .Becomes(Closed, when: alarm)
            .Hit(at: middle, size: (.1, 2.5, 2 * Width + .2))
            .Towards(middle + V(0, .1, 0), share: .6);
    }

    /// <summary>
    /// The close-ups come first, because the puzzles hold them as objects, while the close-ups name
    /// their puzzles only by type. Play runs along the front and over the top: the buttons free the
    /// key hole, the key wakes the board, and the solved board opens the drawer.
    /// </summary>
    void Table()
    {
        var table = set.Table;
        var top = LoungeroomSet.TableAt + V(0, CoffeeTable.Top, 0);
        // A point on the apron's face at x from the table's middle, in room coordinates. Facing
        // aims there from slightly right and above: at .72 the eye is .072 to the right, .158 up
        // and .72 in front.
        Vector3 OnFront(double x) => LoungeroomSet.TableAt + V(x, CoffeeTable.ApronY, CoffeeTable.Front);
        Shot Facing(double x, double distance) =>
            new(OnFront(x) + V(.1, .22, -1) * (float)distance, OnFront(x), CloseUpFov);

        var byTable = CloseUp(PortalType.Loungeroom_CoffeeTable, table.Body)
            .View(eye: top + V(-.35, .85, -2), at: top + V(.03, -.1, -.15));
        var byButtons = CloseUp(PortalType.Loungeroom_TableButtons, table.ButtonPlate)
            .In(byTable)
            .Grow(.03)
            .View(Facing(CoffeeTable.ButtonsX, .72))
            .Glides(1.2);
        // The shutter is both what is tapped and what moves. It turns by 170 degrees about its pin
        // and so hangs almost straight down, with the key hole bare.
        var byKeyHole = CloseUp(PortalType.Loungeroom_TableKeyHole, table.Shutter)
            .In(byTable)
            .After(PuzzleType.Loungeroom_CoffeeTableButtons)
            .Grow(.02)
            .Pose(Open, turn: (0, 0, 170), delay: .5, ease: TweenEaseType.BackOut)
            .View(Facing(CoffeeTable.KeyHoleX, .62))
            .Glides(1.2);
        // Seen from almost straight above, so the tiles appear as a flat grid. The view opens only
        // once the key has turned.
        var byTop = CloseUp(PortalType.Loungeroom_TableTop, table.Body)
            .In(byTable)
            .After(SimpleType.Loungeroom_CoffeeTableKeyHole)
            .Hit(at: top, size: (1.2, .03, .9))
            .View(eye: top + V(.04, 2.05, -.12), at: top + V(.04, 0, .04));
        // The tap area has to travel with the drawer, which comes out by .3, or it would stay
        // behind at the apron. The 1.4 seconds of delay hold it back after the board is solved.
        var byDrawer = CloseUp(PortalType.Loungeroom_TableDrawer, table.Drawer)
            .In(byTable)
            .After(PuzzleType.Loungeroom_CoffeeTable)
            .HitFollows()
            .Pose(Open, move: (0, 0, -.3), seconds: .8, delay: 1.4, sound: Sfx.WoodSlide)
            .View(
                eye: OnFront(CoffeeTable.DrawerX) + V(-.15, .7, -.75),
                at: OnFront(CoffeeTable.DrawerX) + V(0, 0, -.13)
            );

        // Parts keeps the order of the buttons, from left to right, and that position is the
        // number which correctOrder uses.
        var buttons = Puzzle(
                PuzzleType.Loungeroom_CoffeeTableButtons,
                table.ButtonPlate,
                new PuzzleCoffeeTableButtons
                {
                    buttons = Parts(table.Buttons, grow: .008),
                    keyHoleCloseup = byKeyHole,
                    audioClickIn = Sound(Sfx.ButtonPress),
                    audioClickOut = Sound(Sfx.Ratchet),
                    audioClickComplete = Sound(Sfx.Latch),
                }
            )
            .In(byButtons);
        // The key is unseen while locked and so gives nothing to aim at, which is why the plate of
        // the key hole serves as the tap area.
        var keyHole = Simple(
                SimpleType.Loungeroom_CoffeeTableKeyHole,
                table.Key,
                new SimpleCoffeeTableKeyHole { coffeeTablePuzzlePortal = byTop, audioReveal = Sound(Sfx.Reveal) }
            )
            .In(byKeyHole)
            .Starts(Hidden)
            .Becomes(Locked, when: buttons)
            .UnlockedBy(CollectableType.Bathroom_TableKey, to: Activated)
            .Hit(table.KeyHole)
            .Grow(.02)
            .Unseen(Locked)
            .Pose(Activated, turn: (0, 0, -90), seconds: .5, delay: .4, sound: Sfx.KeyTurn);
        byKeyHole.Forwards(keyHole);

        // Listed in the order of the stages, as CoffeeTable.Lamps is. Zip pairs them by position
        // and stops at the shorter list, so a further stage needs a further type here.
        SimpleType[] lamps =
        [
            SimpleType.Loungeroom_TableLight1,
            SimpleType.Loungeroom_TableLight2,
            SimpleType.Loungeroom_TableLight3,
        ];
        // The board sleeps until the key is turned. Its box is .76 wide against the 1.2 of the
        // close-up's, so it covers the tiles but not the lamps beside them.
        Puzzle(
                PuzzleType.Loungeroom_CoffeeTable,
                null,
                new PuzzleCoffeeTable
                {
                    tiles = Parts(table.Tiles, grow: .003),
                    lights = [.. lamps.Zip(table.Lamps, (lamp, model) => Simple(lamp, model).In(byTable).Grow(.02))],
                    coffeeTableDrawerPortal = byDrawer,
                    selectedColour = Hex(0xffb43c),
                    selectedEmission = 2f,
                    incorrectColour = RubyRed,
                    audioPress = Sound(Sfx.GlassTap, .7),
                    audioPressFail = Sound(Sfx.KeyBeepLow),
                    audioSuccess = Sound(Sfx.Correct),
                    audioFail = Sound(Sfx.Wrong),
                }
            )
            .In(byTop)
            .Starts(Locked)
            .Becomes(Normal, when: keyHole)
            .NoLine("its view opens only once it is awake")
            .Hit(at: top, size: (.76, .03, .9));
        // The wedge can be taken only in the drawer's view, which the solved board opens.
        Item(CollectableType.Loungeroom_Wedge3, table.Wedge).In(byDrawer).Grow(.02);
    }
}
