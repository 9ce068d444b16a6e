/*
 * Declares what the player can look at, take, work and leave by in the control room, and which
 * event frees which. Build makes the set, then states one thing after another, each with the
 * close-ups it belongs to, its starting state and the condition that changes it. Those conditions
 * form chains: batteries to remote to television and table top; pot button to painting to lever to
 * master screen to outpost; a security panel to each way out. ConsoleScreens, MasterScreenPicture
 * and Television take the set from Build, and the two that declare things also take the portals or
 * puzzle they hang on, so these must exist first.
 */
using static Zenmark.World.ControlRoomSet;

namespace Zenmark.World;

/// <summary>
/// The hub under the house: a lounge with a chair that hides batteries, a pot plant whose button swings the painting
/// open, and behind it the lever that turns the lounge into a command centre, with its console and its glass tube.
/// </summary>
public sealed class ControlRoomLayout : Layout
{
    /// <summary>
    /// Statements refer to one another in two ways. Where the other thing is already declared, its
    /// local variable is passed; where it comes further down, its enum key is named instead, as
    /// with PuzzleType.ControlRoom_MasterScreen, which the outpost waits on long before that puzzle
    /// is stated. Moving a block is therefore free for keys but not for locals.
    /// </summary>
    protected override void Build()
    {
        // Anchors such as ChairAt, TableAt and TubeAt come in through the static using of
        // ControlRoomSet, so views and hit boxes written as offsets from them follow when the set
        // is rearranged. Those given as bare numbers, like the lounge's box, stay where they are
        // and must be moved by hand.
        var set = Use(new ControlRoomSet());
        View(Standing);
        BackTo(SceneType.Ventilation);
        Ambience(Sfx.RoomTone, .4);

        // Stated first because the master screen, the inside of the tube and the scene itself take
        // this reference. Its own close-up is declared much later and so is named by key. It
        // toggles, hence two poses: Activated tips it 70 degrees about x, Normal brings it back in
        // the same .4 seconds.
        var lever = Simple(
                SimpleType.ControlRoom_RoomLever,
                set.Lever,
                new SimpleControlRoomRoomLever
                {
                    animator = set.Animator,
                    arrowBackPlateRenderer = ModelOf(set.LeverPlate),
                    arrowRenderers = [.. set.Arrows.Select(ModelOf)],
                    audioTransform = Sound(Sfx.Hydraulic, .9, pitch: .8),
                    audioTransformBack = Sound(Sfx.Hydraulic, .8, pitch: .7),
                }
            )
            .In(PortalType.ControlRoom_Lever)
            .Toggles()
            .Grow(.04)
            .Pose(Activated, turn: (-70, 0, 0), seconds: .4, sound: Sfx.Lever)
            .Pose(Normal, seconds: .4, sound: Sfx.Lever);

        // The lounge.
        var lounge = CloseUp(PortalType.ControlRoom_Lounge, null, new PortalControlRoomLounge())
            .Hit(at: V(-1.6, .6, 3.6), size: (2.6, 1.2, 3))
            .View(eye: V(.6, 1.55, 1.2), at: V(-1.6, .55, 3.8), fov: 50);
        // The chair stands beside the round table and before the back wall too, whose views lead across to it.
        var byChair = CloseUp(PortalType.ControlRoom_LoungeChair, null)
            .In(lounge)
            .Beside(PortalType.ControlRoom_RoundTable, PortalType.ControlRoom_TableTop, PortalType.ControlRoom_BackArea)
            .Hit(at: ChairAt + V(0, .5, 0), size: (1, 1, 1))
            // Pulled out, the cushion lies over the chair's arm, beyond the box round the chair.
            .AlsoHit(set.Cushion)
            .View(eye: ChairAt + V(.9, 1.3, -.9), at: ChairAt + V(0, .4, 0), fov: 42);
        // The pose takes half a second to pull the cushion .62 aside, lift it a little and tip it
        // by 28 degrees. The batteries under it wait for the same half second, so the two times
        // belong together.
        var chair = Simple(SimpleType.ControlRoom_LoungeChairLeft, set.Cushion, new SimpleControlRoomLoungeChairLeft())
            .In(byChair)
            .Tap()
            .Grow(.03)
            .Pose(Activated, move: (.62, .16, .05), turn: (0, 0, -28), seconds: .5, sound: Sfx.Cloth);
        // Two conditions hold the batteries back: the cushion must have been tapped, and then .5
        // seconds must pass, the length of its pose. With a shorter wait they could be taken while
        // the cushion still slides over them.
        Item(CollectableType.ControlRoom_Batteries, set.Batteries)
            .In(byChair)
            .After(chair)
            .ReadyAfter(Normal, .5)
            .Grow(.04);
        Remark(SimpleType.ControlRoom_LoungeSofa, set.Sofa1).In(Main, PortalType.ControlRoom_Lounge);
        // The fire burns on behind the console once the lounge has turned into a command centre.
        Remark(SimpleType.ControlRoom_Fireplace, set.Fireplace)
            .In(
                Main,
                PortalType.ControlRoom_Fireplace,
                PortalType.ControlRoom_Console,
                PortalType.ControlRoom_Monitor,
                PortalType.ControlRoom_ConsoleBroken
            );

        // Once it plays, the set is seen lit from the tube as well.
        var byTv = CloseUp(PortalType.ControlRoom_LoungeTV, set.Tv, new PortalControlRoomLoungeTV())
            .In(Main)
            .Beside(PortalType.ControlRoom_TransportTube)
            .View(eye: TvAt + V(-1.5, 1.2, -.3), at: TvAt + V(0, .95, 0), fov: 40);
        // Reached from the lounge or straight across from the chair, so that the player who has
        // just found the batteries can step to the remote without backing out.
        var bySideTable = CloseUp(PortalType.ControlRoom_LoungeSideTable, set.SideTable)
            .In(lounge)
            .Beside(byChair)
            .Grow(.05)
            .View(eye: SideTableAt + V(.6, 1.3, -.6), at: SideTableAt + V(0, .55, 0), fov: 40);
        // The batteries bring the remote from Locked to Normal, which makes it usable but not
        // solved; it still has to reach Completed. The television and the table top both wait on
        // this puzzle, so a change to how it completes touches two branches at once.
        var remote = Puzzle(
                PuzzleType.ControlRoom_LoungeRemote,
                set.Remote,
                new PuzzleControlRoomLoungeRemote { portalLoungeTV = byTv }
            )
            .In(bySideTable)
            .Starts(Locked)
            .UnlockedBy(CollectableType.ControlRoom_Batteries, to: Normal)
            .Grow(.04)
            .Plays(Completed, Sfx.Click);
        // Needs both the television's portal, to place its picture in, and the remote, to wake it,
        // and so follows their declarations.
        Television(set, byTv, remote);
        CloseUp(PortalType.ControlRoom_Fireplace, set.Fireplace, new PortalControlRoomLoungeFireplace())
            .In(lounge)
            .Beside(bySideTable)
            .View(eye: FireplaceAt + V(1.7, 1.15, -.7), at: FireplaceAt + V(.1, .55, 0), fov: 44);

        // With null in place of a node there is no model to take a tap, so the close-up states its
        // own box, given by centre and size: centred .4 up and .8 high, it reaches from the
        // table's foot to .8 above it.
        var round = CloseUp(PortalType.ControlRoom_RoundTable, null, new PortalControlRoomRoundTable())
            .Hit(at: TableAt + V(0, .4, 0), size: (1.6, .8, 1.6))
            .View(eye: TableAt + V(.3, 1.7, -1.7), at: TableAt + V(0, .5, 0), fov: 46);
        // The close-up and the puzzle depend on each other: the puzzle is placed in byTop, while
        // byTop is hidden by the puzzle. Naming the puzzle by its key here breaks the circle.
        var byTop = CloseUp(PortalType.ControlRoom_TableTop, null)
            .In(round)
            // Once the top has swung aside there is nothing more to see up close: the scrap lies in plain view.
            .Becomes(Hidden, when: PuzzleType.ControlRoom_RoundTableSwivel)
            // Deep enough to take the cup and saucer that stand on the top.
            .Hit(at: TableAt + V(0, .75, 0), size: (1.5, .2, 1.5))
            .View(eye: TableAt + V(.35, 1.45, -1.25), at: TableAt + V(0, .66, -.1), fov: 42);
        // Goes through three states: Locked until the remote is solved, Normal with the sound of a
        // latch as it comes free, and Completed when the player has turned it. The last pose both
        // turns the top by 120 degrees and carries it sideways, in 1.1 seconds.
        var swivel = Puzzle(
                PuzzleType.ControlRoom_RoundTableSwivel,
                set.TableTop,
                new PuzzleControlRoomRoundTableSwivel()
            )
            .In(byTop)
            .Starts(Locked)
            .Becomes(Normal, when: remote)
            .Plays(Normal, Sfx.Latch)
            .Pose(Completed, turn: (0, 120, 0), move: (.95, 0, .55), seconds: 1.1, sound: Sfx.WoodSlide);
        // Swung aside, the top stands clear of the table, in sight from the room and from the back wall.
        Remark(SimpleType.ControlRoom_SwungTableTop, set.TableTop)
            .In(Main, round, PortalType.ControlRoom_BackArea)
            .After(swivel);
        // Stays hidden until the top has been swung, and then is held for 1.1 seconds more, the
        // length of the swing. Change that pose's time and this one has to change with it.
        Item(CollectableType.ControlRoom_BlueprintControlRoom3, set.BlueprintPiece)
            .In(round)
            .Starts(Hidden)
            .Becomes(Normal, when: swivel)
            .ReadyAfter(Normal, 1.1)
            .Grow(.04);

        // The back wall. Swung aside, the painting stands out of the wall's box.
        var backArea = CloseUp(PortalType.ControlRoom_BackArea, null, new PortalControlRoomBackArea())
            .Hit(at: V(-.4, 1.3, Back - .3), size: (6.8, 2.6, .4))
            .AlsoHit(set.Painting)
            .View(eye: V(0, 1.6, Back - 4.3), at: V(.1, 1.2, Back), fov: 54);
        // The pot's close-up exists for the button in it, and is entered from the back wall.
        var byPot = CloseUp(PortalType.ControlRoom_PotPlant, set.Pot)
            .In(backArea)
            .Grow(.05)
            .View(eye: PotAt + V(.95, 1.05, -.7), at: PotAt + V(0, .42, .05), fov: 40);
        // The button needs the painting's portal, which is not declared yet, so null! holds the
        // place until the assignment a few statements down. Nothing in between may read
        // portalPainting. The cast there relies on Simple giving back an object of the class
        // passed in here.
        var button = Simple(
                SimpleType.ControlRoom_PotPlantButton,
                set.PotButton,
                new SimpleControlRoomPotPlantButton { portalPainting = null! }
            )
            .In(byPot)
            .Tap()
            .Grow(.04)
            .Pose(Activated, move: (0, -.01, 0), seconds: .15, sound: Sfx.Click);
        // The painting is seen over the sofa from the lounge too, which leads across to it.
        var byPainting = CloseUp(PortalType.ControlRoom_Painting, set.Painting)
            .In(backArea)
            .Beside(lounge)
            .AlsoHit(set.Painting)
            .View(eye: PaintingAt + V(.2, .1, -1.7), at: PaintingAt, fov: 40);
        ((SimpleControlRoomPotPlantButton)button).portalPainting = byPainting;
        // Has no tap of its own: the button sets it going. It waits .3 seconds after that, then
        // takes 1.2 to swing through 100 degrees, so it stands open 1.5 seconds after the button
        // is pressed.
        var painting = Simple(SimpleType.ControlRoom_Painting, set.Painting, new SimpleControlRoomPainting())
            .In(byPainting)
            .Becomes(Activated, when: button)
            .Pose(
                Activated,
                turn: (0, 100, 0),
                seconds: 1.2,
                delay: .3,
                ease: TweenEaseType.SineInOut,
                sound: Sfx.Creak
            );
        // The lever was placed in this close-up by key, so hiding the close-up until the painting
        // has opened is what keeps the lever out of reach before then.
        CloseUp(PortalType.ControlRoom_Lever, set.LeverBox)
            .In(byPainting)
            .Starts(Hidden)
            .Becomes(Open, when: painting)
            .View(eye: LeverAt + V(.1, .05, -1), at: LeverAt, fov: 40);

        // Listed for the tube's close-up as well as the back wall's. It lifts by .75 once the
        // master screen is solved, the same condition that opens the two outpost close-ups below.
        Simple(SimpleType.ControlRoom_OutpostCover, set.OutpostCover)
            .In(backArea, PortalType.ControlRoom_TransportTube)
            .Starts(Locked)
            .Becomes(Activated, when: PuzzleType.ControlRoom_MasterScreen)
            .Pose(Activated, move: (0, .75, 0), seconds: 1.2, sound: Sfx.MetalSlide);
        // Hidden rather than Locked, so that there is no sign of a terminal to visit while the
        // cover is down.
        var byOutpost = CloseUp(PortalType.ControlRoom_Outpost, set.Outpost.Node, new PortalControlRoomOutpost())
            .In(backArea)
            .Starts(Hidden)
            .Becomes(Open, when: PuzzleType.ControlRoom_MasterScreen)
            .View(eye: OutpostAt + V(-.35, .15, -1.9), at: OutpostAt + V(0, -.05, 0), fov: 40);
        // The terminal's anchor lies at its back, and its front is one Depth nearer the room,
        // towards -z. Aiming from this point keeps the eye 1.1 clear of the screen itself, however
        // deep the terminal is made.
        var faceAt = OutpostAt + V(0, -.02, -OutpostTerminal.Depth);
        // Like the terminal's own close-up, its screen is there to be looked at once the cover has gone up.
        CloseUp(PortalType.ControlRoom_OutpostScreen, set.Outpost.Node, new PortalControlRoomOutpostScreen())
            .In(byOutpost)
            .Starts(Hidden)
            .Becomes(Open, when: PuzzleType.ControlRoom_MasterScreen)
            .View(eye: faceAt + V(-.07, .14, -1.1), at: faceAt + V(0, .05, 0), fov: 36);
        set.Outpost.Place(this, PortalType.ControlRoom_OutpostScreen);
        // Slid aside, the door stands along the wall. Its panel is seen beside the terminal, whose view steps across.
        var byDoor = CloseUp(PortalType.ControlRoom_Door, set.Door, new PortalControlRoomDoor())
            .In(backArea)
            .Beside(byOutpost)
            .AlsoHit(set.Door, set.DoorPanel.Node)
            .View(eye: DoorAt + V(.4, 1.5, -2.2), at: DoorAt + V(.4, 1.2, 0), fov: 44);
        // The panel sets up its own workings in Place and gives back the object that the door
        // waits on; the calls chained after it say where it is seen from and how far its touch
        // area grows.
        var doorPanel = SecurityPanel
            .Place(
                this,
                SimpleType.ControlRoom_DoorSecurityPanel,
                set.DoorPanel,
                new SimpleControlRoomDoorSecurityPanel()
            )
            .In(byDoor)
            .Grow(.02);
        // The panel frees the door, which after .3 seconds slides 1.25 to the left. The box of the
        // remark that follows is set off by the same -1.25, so that it covers the door where it
        // comes to rest; keep the two numbers equal.
        var exit = Simple(SimpleType.ControlRoom_ExitDoor, set.Door, new SimpleControlRoomExitDoor())
            .In(byDoor)
            .Starts(Locked)
            .Becomes(Activated, when: doorPanel)
            .Pose(Activated, move: (-1.25, .05, -.04), seconds: .7, delay: .3, sound: Sfx.DoorSlide);
        // From the lounge the shut door lies under the dock, but once open it stands clear of it, along the wall.
        Remark(SimpleType.ControlRoom_OpenExitDoor)
            .In(lounge)
            .After(exit)
            .Hit(at: DoorAt + V(-1.25, 1.2, -.06), size: (1.2, 2.3, .1));
        // The way out is the empty doorway, not the leaf, so it has a box and no node: centred 1.1
        // up and 2.2 high, it stands on the floor. It opens on the exit door, which itself waits
        // on the panel.
        Door(PortalType.ControlRoom_B1Lobby, null, to: SceneType.B1Lobby, new PortalControlRoomB1Lobby())
            .In(byDoor)
            .Starts(Locked)
            .Becomes(Open, when: exit)
            .Hit(at: DoorAt + V(0, 1.1, 0), size: (1.1, 2.2, .2));

        // The command centre.
        var console = CloseUp(PortalType.ControlRoom_Console, null, new PortalControlRoomConsole())
            .Hit(at: ConsoleAt + V(0, 1, 0), size: (.9, 2, 2.6))
            .View(eye: ConsoleAt + V(2.1, 1.7, -.4), at: ConsoleAt + V(0, 1.1, 0), fov: 50);
        // Also reached sideways from the two screens beside it, which are named by key because
        // ConsoleScreens declares them afterwards.
        var byMonitor = CloseUp(PortalType.ControlRoom_Monitor, set.MasterScreen)
            .In(console)
            .Beside(PortalType.ControlRoom_ConsoleBroken, PortalType.ControlRoom_ConsoleSpytronic)
            .HitFollows()
            .View(eye: ConsoleAt + V(1.2, 1.6, 0), at: ConsoleAt + V(0, 1.5, 0), fov: 40);
        ConsoleScreens(set, console, byMonitor);
        // The class is named for the lounge television, but here it drives the master screen. The
        // lever takes it from Locked to Normal, and solving it is what the outpost's cover, both
        // outpost close-ups and the spytronic wait for. Its picture is built on the spot, while
        // the object is being filled in.
        Puzzle(
                PuzzleType.ControlRoom_MasterScreen,
                set.MasterScreen,
                new PuzzleControlRoomLoungeTV
                {
                    screenRenderer = ModelOf(set.MasterScreen),
                    portalConsole = console,
                    screenPicture = MasterScreenPicture(set),
                }
            )
            .In(byMonitor)
            .Starts(Locked)
            .Becomes(Normal, when: lever)
            .Plays(Completed, Sfx.PowerUp);
        var tube = CloseUp(PortalType.ControlRoom_TransportTube, null, new PortalControlRoomTransportTube())
            .Hit(at: TubeAt + V(0, 1.2, 0), size: (1.5, 2.4, 1.5))
            .View(eye: TubeAt + V(-2.2, 1.6, -2.4), at: TubeAt + V(.5, 1.2, -.5), fov: 52);
        var byPanel = CloseUp(PortalType.ControlRoom_TubePanel, set.TubePanel.Node)
            .In(tube)
            .Grow(.05)
            .View(eye: TubePanelAt + V(-.95, .05, -.28), at: TubePanelAt + V(0, -.04, 0), fov: 36);
        var tubePanel = SecurityPanel
            .Place(
                this,
                SimpleType.ControlRoom_TransportTubeSecurityPanel,
                set.TubePanel,
                new SimpleControlRoomTransportTubeSecurityPanel()
            )
            .In(byPanel)
            .Grow(.02);
        // Opened by the panel and deaf to taps, so the player gets in through the tube's own
        // close-ups. With .4 seconds of delay and 1.4 of turning, it stands open 1.8 seconds after
        // the panel is solved.
        var slidingDoor = Simple(
                SimpleType.ControlRoom_TransportTubeSlidingDoor,
                set.TubeDoor,
                new SimpleControlRoomTransportTubeSlidingDoor()
            )
            .In(tube)
            .Starts(Locked)
            .Becomes(Activated, when: tubePanel)
            .NoLine("the tube itself answers a tap while the door is shut")
            .NoInput()
            .Pose(Activated, turn: (0, 150, 0), seconds: 1.4, delay: .4, sound: Sfx.DoorSlide);
        // The passenger's eye, 1.6 above the foot of the tube. The inside view and the ride below
        // are both measured from it, which keeps them in line.
        Vector3 seat = TubeAt + V(0, 1.6, 0);
        CloseUp(
                PortalType.ControlRoom_TransportTubeInside,
                null,
                new PortalControlRoomTransportTubeInside { simpleControlRoomRoomLever = lever }
            )
            .In(tube)
            .Starts(Locked)
            .Becomes(Open, when: slidingDoor)
            .Hit(at: TubeAt + V(0, 1.2, 0), size: (1.2, 2.3, 1.2))
            .View(eye: seat, at: seat + V(-3, -.3, -2), fov: 55);
        // Each key gives a time, an eye, a target and a field of view. The camera starts where the
        // tube's close-up has its eye, is inside by 1, and at 1.6 matches the inside view exactly,
        // 55 degrees included; from there it climbs 7 units by 3. The door starts to close at 1.1,
        // just after the camera has come in, and is shut at 1.7, as the climb begins.
        Cutscene(
                SceneControlRoom.TubeCutscene,
                3,
                [
                    new(0, TubeAt + V(-2.2, 1.6, -2.4), TubeAt + V(0, 1.2, 0), 52),
                    new(1, seat + V(0, 0, -.2), seat + V(.5, -.1, 2), 55),
                    new(1.6, seat, seat + V(-3, -.3, -2), 55),
                    new(3, seat + V(0, 7, 0), seat + V(-3, 6.5, -2), 60),
                ]
            )
            .Turn(set.TubeDoor, (1.1f, V(0, 150, 0)), (1.7f, Vector3.Zero));
        Simple(SimpleType.ControlRoom_FarBackDecoyButtons, set.Decoys, new SimpleControlRoomFarBackDecoyButtons())
            .Unposed();
        Simple(SimpleType.ControlRoom_SkyLight, set.SkyLight, new SimpleControlRoomSkyLight()).Unposed();
        Remark(SimpleType.ControlRoom_StandardLamp)
            .In(Main, PortalType.ControlRoom_Lounge, PortalType.ControlRoom_BackArea, PortalType.ControlRoom_PotPlant)
            .Hit(at: V(-HalfWidth + .45, .8, Back - .45), size: (.5, 1.6, .5));

        // These three are given by name, which the compiler cannot check, so renaming one in the
        // set means renaming it here. The reason beside each says what answers in its stead.
        Scenery("RoundRug", because: "it lies under the round table, which answers for the middle of the lounge");
        Scenery("Frame", because: "the painting answers from the back of the room, where it can be reached");
        Scenery("BroadPlant", because: "its close-up is for the button in its pot, which answers");

        // The scene is handed the very lever and sliding door declared above, so it has to come
        // after them. Of its two ambient lights the first is warm, with more red than blue (6c
        // against 48), and the second cold, with more blue than red (70 against 3c).
        RunBy(
            new SceneControlRoom
            {
                simpleRoomLever = lever,
                transportTubeAudio = Sound(Sfx.Whoosh, .9, pitch: .7),
                simpleControlRoomTransportTubeSlidingDoor = slidingDoor,
                ambientLight = Colour.Hex(0x6c5c48),
                alternativeAmbientLight = Colour.Hex(0x3c5c70),
            }
        );
        // Comes last, when the poses, animators and conditions have been attached to the set's
        // nodes; put new declarations before it.
        set.Rewind();
    }

    /// <summary>The cracked screen with the lens under it, and the spytronic, either side of the master screen.</summary>
    void ConsoleScreens(ControlRoomSet set, Portal console, Portal byMonitor)
    {
        // The hiss belongs to the close-up rather than to the screen, whose own behaviour below is
        // given the pictures of the static but no sound.
        var byBroken = CloseUp(
                PortalType.ControlRoom_ConsoleBroken,
                set.BrokenScreen,
                new PortalControlRoomConsoleBroken { staticLoop = Sound(Sfx.Static, .45, loop: true) }
            )
            .In(console)
            .Beside(byMonitor, PortalType.ControlRoom_ConsoleSpytronic)
            .HitFollows()
            .View(eye: BrokenScreenAt + V(1.55, .05, -.5), at: BrokenScreenAt + V(.25, -.25, .08), fov: 42);
        // Its static rolls by itself; the lens under it is what is taken.
        set.BrokenScreen.Add<Ambient>();
        // Shares one node with the close-up above: that one answers for looking, this one changes
        // the look of the glass by way of the renderer and the materials it is given.
        Simple(
                SimpleType.ControlRoom_BrokenScreen,
                set.BrokenScreen,
                new SimpleControlRoomBrokenScreen
                {
                    staticMaterials = set.StaticLooks,
                    staticRenderer = ModelOf(set.BrokenScreen),
                }
            )
            .In(byBroken)
            .Unposed();
        // Has no condition of its own, so what stands before it is just the way to the broken
        // screen's close-up.
        Item(CollectableType.ControlRoom_Lens, set.Lens).In(byBroken).Grow(.03);

        var bySpy = CloseUp(PortalType.ControlRoom_ConsoleSpytronic, set.Spytronic)
            .In(console)
            .Beside(byMonitor)
            .HitFollows()
            .View(eye: SpytronicAt + V(1.05, .02, .28), at: SpytronicAt + V(0, -.04, 0), fov: 34);
        // Woken by the master screen's puzzle, not directly by the lever, so the radar comes to
        // life together with the outpost's cover.
        Simple(
                SimpleType.ControlRoom_Spytronic,
                set.Spytronic,
                new SimpleControlRoomSpytronic
                {
                    catBlip = ModelOf(set.Blip),
                    spytronic = set.Sweep,
                    radarPulse = Sound(new Sfx("controlroom/RadarPing"), .7),
                }
            )
            .In(bySpy)
            .Becomes(Activated, when: PuzzleType.ControlRoom_MasterScreen)
            .Unposed();
        // At 72 degrees a second about its own z, the sweep goes round once in 5 seconds. It turns
        // by itself, whatever state the spytronic is in.
        set.Sweep.Add(new Rotator { rotationPerSecond = new(0, 0, 72), rotateType = Rotator.RotateType.Local });
    }

    /// <summary>What the master screen shows once woken: the five outposts, every one of them locked.</summary>
    Node MasterScreenPicture(ControlRoomSet set)
    {
        var canvas = set.MasterFace.ShowCanvas(.66, .46, rows: 240);
        var root = canvas.Node;
        Caption(root, "Title", 0, 92, 320, 36, 26, Colour.Hex(0x14304a), Colour.Hex(0xd8e4f8)).Text = "RUBYNET  4.2";
        for (int outpost = 0; outpost < 5; outpost++)
        {
            // A for loop has a single variable shared by every lambda made in it. Should a drawing
            // be painted after the loop, all five would read 5, so each lambda gets a copy of its
            // own.
            int sign = outpost;
            var node = root.Child($"Outpost{outpost + 1}");
            // Five signs 66 apart run from -132 to 132, evenly about the middle, and being 56 wide
            // they leave gaps of 10.
            node.Add(UiRect.At(-132 + outpost * 66, 8, 56, 56));
            node.Add(new UiImage { Picture = new Drawing(76, 76, pen => OutpostSigns.Draw(pen, sign)) });
            var lamp = root.Child($"Lock{outpost + 1}");
            // Uses the same x as its sign, so the lamp sits centred beneath it. The circle of
            // radius 6 about (7, 7) leaves a margin of 1 inside the 14 by 14 picture.
            lamp.Add(UiRect.At(-132 + outpost * 66, -36, 14, 14));
            lamp.Add(
                new UiImage
                {
                    Picture = new Drawing(14, 14, pen => pen.Fill(Outline.Circle(7, 7, 6), Colour.Hex(0xe83828))),
                }
            );
        }
        var status = Caption(root, "Status", 0, -80, 320, 30, 18, Colour.Hex(0xb02018), Colour.Hex(0xd8e4f8));
        // The title is fixed in the code, but this line is filled in through the callback, which
        // is why the caption has to be made before its words are asked for.
        Words("MasterScreenStatus", text => status.Text = text);
        // The canvas is looked up again by its name under the face. A child called Canvas must be
        // there, as the ! silences the compiler and checks nothing when run.
        return set.MasterFace.FindChild("Canvas")!;
    }

    /// <summary>
    /// The television: an advertisement on a loop, its captions painted on the screen, its music from the set and a
    /// lamp that blinks while it stands by.
    /// </summary>
    void Television(ControlRoomSet set, Portal byTv, Puzzle remote)
    {
        // Length of one round of the advertisement. The calls at .4 and 8.6 have to fall inside
        // it, and they leave the order text up for 8.2 of the 9 seconds.
        const float AdvertSeconds = 9;
        var canvas = set.TvFace.ShowCanvas(.62, .44, rows: 200);
        var slogan = Caption(canvas.Node, "Slogan", 0, 78, 270, 34, 20, Colour.Hex(0x102848), Colour.Hex(0xf8f4e0));
        // Holds the two captions about ordering, so that they can be shown and hidden as one. The
        // slogan hangs on the canvas itself and is left alone by that.
        var order = canvas.Node.Child("Order");
        var orderNow = Caption(order, "OrderNow", 62, 6, 150, 56, 18, Colour.Hex(0x102848), Colour.Hex(0xf8d040));
        var dial = Caption(order, "Dial", 0, -86, 270, 36, 26, Colour.Hex(0xfff4d8), Colour.Hex(0x601810));

        // The product swings from -30 degrees to 30 at 4.5 seconds and is back at -30 at 9. Ending
        // where it began, it does not jump when the loop starts again.
        var tvAnimator = set.Tv.Add(new Animator());
        tvAnimator
            .Add(SimpleControlRoomLoungeTV.InfomercialState, AdvertSeconds, loops: true)
            .Call(.4f, nameof(SimpleControlRoomLoungeTV.showOrderText))
            .Call(8.6f, nameof(SimpleControlRoomLoungeTV.hideOrderText))
            .Turn(set.TvProduct, (0, V(0, -30, 0)), (AdvertSeconds / 2, V(0, 30, 0)), (AdvertSeconds, V(0, -30, 0)));
        // The advert plays by itself and only catches the eye as it goes: the number to dial is read between the beats of
        // its caption, and the drive turns only to be shown off.
        set.TvPicture.Add<Ambient>();
        // Locked and out of sight until the remote is solved, then Normal, with a burst of static
        // .3 seconds later. It is placed on the picture, while the animator it is given sits on
        // the television as a whole.
        var tv = Simple(
                SimpleType.ControlRoom_LoungeTV,
                set.TvPicture,
                new SimpleControlRoomLoungeTV
                {
                    tvAnimator = tvAnimator,
                    sloganText = slogan,
                    orderNowText = orderNow,
                    dialText = dial,
                    orderCanvas = order,
                    tvLightRenderer = ModelOf(set.TvLight),
                    musicInfomercialLoop = Sound(new Sfx("controlroom/Infomercial", Loops: true), .5),
                }
            )
            .In(byTv)
            .Starts(Locked)
            .Becomes(Normal, when: remote)
            .Unseen(Locked)
            .Plays(Normal, Sfx.Static, delay: .3);
        // The timed calls come from the animator on set.Tv, but showOrderText and hideOrderText
        // belong to the behaviour on the picture. This component sits on the animator's node and
        // holds the link to that behaviour, so it can be added only once tv exists.
        set.Tv.Add(new SimpleControlRoomLoungeTVEvents { simpleControlRoomLoungeTV = tv });
    }

    /// <summary>
    /// Makes a named text under the parent and gives it back, so that the caller can set its words
    /// at once or keep it for later. Captions narrower than 200 wrap, which here means OrderNow at
    /// 150; those of 270 and 320 keep to one line and shrink if their words are too long.
    /// </summary>
    static UiText Caption(
        Node parent,
        string name,
        float x,
        float y,
        float width,
        float height,
        int size,
        Colour ink,
        Colour edge
    )
    {
        var node = parent.Child(name);
        node.Add(UiRect.At(x, y, width, height));
        return node.Add(
            new UiText
            {
                FontSize = size,
                Colour = ink,
                OutlineColour = edge,
                OutlineWidth = 2,
                Wrap = width < 200,
                ShrinkToFit = true,
            }
        );
    }
}
