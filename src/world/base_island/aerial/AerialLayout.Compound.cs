/*
 * Builds the walk-up close-ups of the fenced yard, the things to use in them and two films, mostly
 * by declaring which state each thing takes when another changes. Compound makes the close-ups
 * along the fence and hands them to LiveWire and JetpackOne; Hut then adds the inside and returns
 * its close-up, from which Mast hangs the climb. In play the chain runs from the pack's flight to
 * the open box, from the doused box to the dead gate and fence, and from the opened gate to the
 * hut. The broadcast puzzle ties the terminal to the cable and antenna, so Hut has to come before
 * Mast.
 */
using static Zenmark.World.AerialSet;

namespace Zenmark.World;

// The compound behind the live fence: its front with the gate, the electric box and the jetpack come down before it;
// the hut and the radar's terminal inside; the climb up the mast to the parted cable and the loose antenna; and the
// films of the jetpack's flight and of the broadcast.
public sealed partial class AerialLayout
{
    static readonly Sfx Broadcast = new("aerial/Broadcast");

    /// <summary>
    /// Each length also closes its film's last camera shot and last movement keys. The keys between
    /// are plain seconds, so shortening a film means checking that none of them falls after the new
    /// end.
    /// </summary>
    const double FlightSeconds = 10,
        BroadcastSeconds = 6;

    /// <summary>How long after the pack is started its pass tears the box's cover off: the glide there, then the film's pass.</summary>
    const double CoverTornAt = 1.2 + 3.8;

    /// <summary>
    /// Each view is an eye, a target and a field of view, with places in metres. Those written from
    /// an anchor such as ElectricBoxAt follow it when it moves; the ones in bare coordinates, such
    /// as FenceView, HutView and the lower climb views, have to be moved by hand. The flight film
    /// also starts from BoxView, so a change there shifts its opening shots.
    /// </summary>
    static readonly Shot FenceView = new(V(4.5, 1.75, -1.6), V(5.6, 1.15, 3.6), 48),
        GateView = new(V(4.1, 1.6, 1.5), V(3.9, 1.25, 4.6), 48),
        BoxView = new(ElectricBoxAt + V(-.55, 1.55, -1.35), ElectricBoxAt + V(.05, 1.25, 0), 42),
        CloserView = new(ElectricBoxAt + V(-.05, 1.42, -.62), ElectricBoxAt + V(0, 1.34, 0), 40),
        JetpackView = new(JetpackOneAt + V(-.6, 1.15, -1.25), JetpackOneAt + V(.05, .3, 0), 46),
        HutView = new(V(7.3, 1.7, 4.3), V(8.0, 1.35, 8.4), 54),
        CommsView = new(TerminalAt + V(-.05, .75, -1.45), TerminalAt + V(0, .15, 0), 46),
        StartClimbView = new(V(5.25, 1.65, 7.4), V(5.2, 3.4, 9.1), 56),
        Mid1View = new(V(5.25, 4.6, 8.2), V(5.2, 6.9, 9.3), 56),
        Mid2View = new(V(5.25, 7.5, 8.4), V(5.25, 9.3, 9.4), 56),
        CableView = new(CableJointAt + V(-.35, .3, -.8), CableJointAt + V(.06, -.12, 0), 42),
        Upper1View = new(V(5.2, 12.9, 8.7), V(5.05, 14.7, 9.7), 56),
        Upper2View = new(AntennaAt + V(.55, -.05, -1.05), AntennaAt + V(-.1, .2, 0), 50);

    /// <summary>
    /// Parents are made before their children, because In takes close-ups that already exist. A
    /// close-up built by another method, such as Aerial_JetpackTwo in Crash, is named by its type
    /// instead. Crash in turn looks up the fence close-up with Find while it builds, so it relies
    /// on this method having run.
    /// </summary>
    [AlsoBuilds]
    void Compound()
    {
        // There is no node to take a shape from, so the touch box is given outright: 9 metres
        // wide, centred on x 5.6, it runs from 1.1 to 10.1.
        var byFence = CloseUp(PortalType.Aerial_Fence, null, new PortalAerialFence())
            .In(midShot)
            .Hit(at: V(5.6, 1.2, 3.5), size: (9, 2.6, 1.8))
            .View(FenceView);
        // The gate stands beside the wreck that chapter 5 brings down by the fence, and its wings swing out of its box.
        var byGate = CloseUp(PortalType.Aerial_Gate, set.Gate, new PortalAerialGate())
            .In(byFence)
            .Beside(PortalType.Aerial_JetpackTwo)
            .AlsoHit(set.Gate.FindNamed("GateLeft")!, set.Gate.FindNamed("GateRight")!)
            .Hit(at: GateAt + V(0, 1.1, 0), size: (2.2, 2.3, .4))
            .View(GateView);
        var byBox = CloseUp(PortalType.Aerial_ElectricBox, set.ElectricBox, new PortalAerialElectricBox())
            .In(byFence)
            .Beside(byGate)
            .View(BoxView);
        // Locked while the cover is on; JetpackOne opens it once the cover is off. The works that
        // take the bucket answer only in this view, so the lock also keeps the water from being
        // used early.
        var byCloser = CloseUp(PortalType.Aerial_ElectricBoxCloser, set.BoxWorks, new PortalAerialElectricBoxCloser())
            .In(byBox)
            .Starts(Locked)
            .View(CloserView);
        // Hidden until the pack has come down. JetpackOne opens it while the pack lies there and
        // hides it again when the pack leaves.
        var byJetpack = CloseUp(PortalType.Aerial_JetpackOne, set.JetpackOneMover, new PortalAerialJetpackOne())
            .In(byFence)
            .Starts(Hidden)
            .View(JetpackView);
        var byButton = CloseUp(
                PortalType.Aerial_JetpackOneButton,
                set.JetpackOneButton,
                new PortalAerialJetpackOneButton()
            )
            .In(byJetpack)
            .Grow(.08)
            .View(ButtonView(set.JetpackOneButton));

        // LiveWire and JetpackOne need the fence close-ups made above. Mast needs both the
        // close-up that Hut returns and the puzzle that Hut's terminal brings, so these two keep
        // their order.
        LiveWire(byFence, byGate, byBox, byCloser);
        JetpackOne(byJetpack, byButton, byBox, byCloser);
        var byHut = Hut(byFence, byGate);
        Mast(byHut);
    }

    /// <summary>Square on to a button's face, a little above it.</summary>
    static Shot ButtonView(Node button)
    {
        // The eye stands .42 metres out from the face and .18 up, looking down at about 23
        // degrees. An unturned button at (0, 1, 0) faces (0, 0, -1), which puts the eye at (0,
        // 1.18, -.42).
        var at = ((Xyz)button).Value;
        // A button's face is its local negative z side. The world matrix may carry scale as well
        // as turn, so the direction is normalised to keep the .42 a true distance.
        var face = Vector3.Normalize(Vector3.TransformNormal(-Vector3.UnitZ, button.World));
        return new(at + face * .42f + V(0, .18, 0), at, 40);
    }

    /// <summary>
    /// The order follows the references: the gate takes its two wings, and the box takes the gate.
    /// The gate's own rule on the box can therefore only be added once the box exists.
    /// </summary>
    void LiveWire(Portal byFence, Portal byGate, Portal byBox, Portal byCloser)
    {
        var left = Simple(SimpleType.Aerial_GateLeft, set.Gate.FindNamed("GateLeft")!)
            .NoInput()
            .NoLine("the gate answers for its wings")
            .SetByCode(Activated)
            .Pose(Activated, turn: (0, 100, 0), seconds: 1.4, ease: TweenEaseType.SineOut, sound: Sfx.Creak);
        // The wings turn 100 degrees in opposite senses. This one starts .15 seconds late and so
        // comes to rest at 1.55 seconds against 1.4, and it has no sound, so that the creak is
        // heard once for the pair.
        var right = Simple(SimpleType.Aerial_GateRight, set.Gate.FindNamed("GateRight")!)
            .NoInput()
            .NoLine("the gate answers for its wings")
            .SetByCode(Activated)
            .Pose(Activated, turn: (0, -100, 0), seconds: 1.4, delay: .15, ease: TweenEaseType.SineOut);
        var gate = Simple(
                SimpleType.Aerial_Gate,
                set.Gate,
                new SimpleAerialGate
                {
                    lightning = set.GateArcs,
                    audioElectricity = Sound(Sfx.ElectricArcs),
                    containmentBounds = Containment("GateContainment", GateAt + V(0, 1.15, -.02), (2.3, 2.3, .3)),
                    simpleGateLeft = left,
                    simpleGateRight = right,
                    electricityLight = set.GateFlash,
                }
            )
            .In(byGate)
            .Starts(Locked)
            .Hit(at: GateAt + V(0, 1.1, 0), size: (2.2, 2.3, .25))
            .Unposed();
        // The full bucket takes the box from Locked straight to Activated. That state is what the
        // gate and the fence wait for, so it is the one switch for the whole live wire.
        var box = Simple(
                SimpleType.Aerial_ElectricBox,
                set.BoxWorks,
                new SimpleAerialElectricBox
                {
                    zap = set.BoxZap,
                    zapExplode = set.BoxZapExplode,
                    portalGate = byGate,
                    simpleAerialGate = (SimpleAerialGate)gate,
                    keypadBang = Sound(Sfx.Explosion, .7),
                    burnt = set.BoxBurnt,
                }
            )
            .In(byCloser)
            .Starts(Locked)
            .UnlockedBy(CollectableType.GadgetRoom_BucketFull, to: Activated)
            .Plays(Activated, Sfx.Douse)
            .Unposed();
        gate.Becomes(Normal, when: box);
        // The two touch boxes leave 2.1 metres free for the gate. Each is the midpoint and the
        // width of its stretch: with a fence starting at -3 and a gate at 4, the left one would
        // run from -3 to 2.95, centred on -.025 and 5.95 wide. Both widths must stay positive if
        // the gate moves. The lightning's box is separate and covers only the right stretch, from
        // 1.1 to 5.9 metres past the gate's middle.
        Simple(
                SimpleType.Aerial_FenceSide,
                set.Fence,
                new SimpleAerialFenceSide
                {
                    lightning = set.FenceArcs,
                    audioElectricity = Sound(Sfx.ElectricArcs),
                    containmentBounds = Containment(
                        "FenceContainment",
                        V(GateAt.X + 3.5, 1.15, FenceFront),
                        (4.8, 2.2, .3)
                    ),
                }
            )
            .In(midShot, byFence, byBox, PortalType.Aerial_Outpost, PortalType.Aerial_SupplyBox)
            .Starts(Locked)
            .Becomes(Normal, when: box)
            .Hit(
                (V((FenceLeft + GateAt.X - 1.05) / 2, 1.1, FenceFront), (GateAt.X - 1.05 - FenceLeft, 2.3, .2)),
                (V((FenceRight + GateAt.X + 1.05) / 2, 1.1, FenceFront), (FenceRight - GateAt.X - 1.05, 2.3, .2))
            )
            .Unposed();
    }

    /// <summary>A box that the lightning stays inside, and that takes no touch.</summary>
    HitShape Containment(string name, Vector3 at, Xyz size) =>
        Root.Child(name)
            .Add(
                new HitBox
                {
                    Centre = at * (float)Space.UnitsPerMetre,
                    Size = size.Units,
                    Enabled = false,
                }
            );

    void JetpackOne(Portal byJetpack, Portal byButton, Portal byBox, Portal byCloser)
    {
        var button = Simple(
                SimpleType.Aerial_JetpackOneButton,
                set.JetpackOneButton,
                new SimpleAerialJetpackOneButton()
            )
            .In(byButton)
            .Tap()
            .Grow(.03)
            .Pose(Activated, move: (0, 0, .008), seconds: .12, sound: Sfx.ButtonHeavy);
        // The pack goes from Hidden to Normal when the gadget room's button sends it here, and to
        // Activated when its own button is pressed. The close-ups below and the box's cover all
        // follow these states.
        var pack = Simple(
                SimpleType.Aerial_JetpackOne,
                set.JetpackOneMover,
                new SimpleAerialJetpackOne
                {
                    cutsceneAudio = Sound(new Sfx("aerial/JetpackRestart"), .9),
                    hillA = set.HillTurf,
                    hillA_JetpackDent = set.HillDent,
                    portalElectricBox = byBox,
                    jetpackMover = set.JetpackOneMover,
                }
            )
            .In(byJetpack)
            .Starts(Hidden)
            .Becomes(Normal, when: SimpleType.GadgetRoom_JetpackButton)
            .Becomes(Activated, when: button)
            .Unposed();
        // This close-up and the box's trade places: while the pack is Normal it is open and the
        // box's is hidden, and once the pack is Activated it is the other way round. Change the
        // two lines together, or both could be offered at once or neither.
        byJetpack.Becomes(Open, when: pack.Is(Normal)).Becomes(Hidden, when: pack);
        byBox.Becomes(Hidden, when: pack.Is(Normal)).Becomes(Open, when: pack);

        // The pack's pass tears the cover off and flings it into the grass, in sight along the fence.
        var cover = Simple(SimpleType.Aerial_ElectricBoxCover, set.BoxCover)
            .In(byBox, byCloser, PortalType.Aerial_Fence)
            .Starts(Locked)
            .Becomes(Activated, when: pack)
            .Pose(
                Activated,
                move: (.5, -1.3, -.7),
                turn: (-95, 30, 0),
                seconds: .7,
                delay: CoverTornAt,
                ease: TweenEaseType.BounceOut,
                sound: Sfx.MetalClank
            );
        // Closes the chain from pack to cover to closer view, which makes the flight a condition
        // for dousing the works.
        byCloser.Becomes(Open, when: cover);

        // The mover's resting place and turn are read before the film is declared, so that its
        // first keys match the pose the pack is found in.
        var mover = set.JetpackOneMover;
        var rest = mover.LocalPosition;
        var restTurn = mover.LocalEuler;
        var up = V(0, 1, 0) * Space.UnitsPerMetre;
        // This spot goes into the same track as the mover's local position, so the mover's parent
        // has to share the frame in which ElectricBoxAt is given.
        var boxAt = ElectricBoxAt * Space.UnitsPerMetre;
        // Camera shots are in metres, but Move takes world units, hence the scaled up and boxAt.
        // The flames' two spells match the hops, a cough from .6 to .9 and then a steady burn from
        // 1.4. The pack is over the box at 3.8 seconds, the figure CoverTornAt also counts on, so
        // change both together. The yaw runs on from -20 to -560, one and a half turns; wrapping
        // those angles would make the pack unwind.
        Cutscene(
                SimpleAerialJetpackOne.CutsceneName,
                FlightSeconds,
                [
                    new(0, BoxView.Eye, BoxView.Target, BoxView.Fov),
                    new(1.9, BoxView.Eye + V(.15, -.1, -.25), JetpackOneAt + V(0, .4, 0), 46),
                    new(2.2, JetpackOneAt + V(1.6, .4, -1.6), JetpackOneAt + V(-.2, .9, .2), 52, Cut: true),
                    new(3.6, JetpackOneAt + V(1.2, .6, -2.2), ElectricBoxAt + V(0, 1.4, 0), 54),
                    new(4.4, V(1.5, 1.2, -3.5), ElectricBoxAt + V(0, 4, 2), 56, Cut: true),
                    new(7, V(1.2, 1.3, -3.8), MastAt + V(0, 16, 3), 58),
                    new(FlightSeconds, V(1.0, 1.4, -4.0), MastAt + V(-8, 40, 20), 62),
                ]
            )
            .Move(
                mover,
                (0, rest),
                (.6f, rest + up * .05f),
                (.9f, rest),
                (1.4f, rest + up * .08f),
                (1.7f, rest),
                (2.4f, rest + up * .8f),
                (3.2f, rest + up * 1.4f),
                (3.8f, boxAt + up * 1.7f),
                (4.6f, boxAt + up * 4f + V(-1, 0, 1.5) * Space.UnitsPerMetre),
                (6f, boxAt + up * 10f + V(2, 0, 5) * Space.UnitsPerMetre),
                (7.5f, boxAt + up * 20f + V(-4, 0, 10) * Space.UnitsPerMetre),
                (9f, boxAt + up * 34f + V(-2, 0, 18) * Space.UnitsPerMetre),
                ((float)FlightSeconds, boxAt + up * 52f + V(-10, 0, 26) * Space.UnitsPerMetre)
            )
            .Turn(
                mover,
                (0, restTurn),
                (.7f, restTurn + V(0, 0, -6)),
                (1.5f, restTurn + V(0, 0, 8)),
                (2.6f, V(0, -20, 0)),
                (3.8f, V(-20, -80, 10)),
                (5f, V(-10, -180, -15)),
                (6.5f, V(-5, -300, 15)),
                (8f, V(0, -420, -10)),
                ((float)FlightSeconds, V(0, -560, 0))
            )
            .Show(set.JetpackOneFlames, .6f, .9f)
            .Show(set.JetpackOneFlames, 1.4f, (float)FlightSeconds);
    }

    Portal Hut(Portal byFence, Portal byGate)
    {
        // Hidden until the gate has been opened, so nothing inside can be reached from the fence
        // before the current is off.
        var byHut = CloseUp(PortalType.Aerial_Hut, null, new PortalAerialHut())
            .In(byFence, byGate)
            .Starts(Hidden)
            .Becomes(Open, when: SimpleType.Aerial_Gate)
            .Hit(at: HutAt + V(-1, 1.4, -1.2), size: (5.2, 2.8, 1.2))
            .View(HutView);
        Item(CollectableType.Aerial_GasHose, set.GasHose).In(byHut).Grow(.04);
        Remark(SimpleType.Aerial_YardCrate)
            .In(byGate, byHut, PortalType.Aerial_AerialMidShot)
            .Hit(at: (-.2, .35, 6.4), size: (1.1, .71, 1.22));

        // The card reader, the terminal's close-up and the screen refer to one another, and the
        // screen is only there after Place below. These two fields start null and are filled in at
        // the end of this method, so nothing may read them before that.
        var bySwipe = new SimpleAerialSwipeCard
        {
            swipeCardLight = set.CardLamp,
            audioUnlock = Sound(Sfx.Correct),
            portalCommsScreen = null!,
            puzzleAerialComms = null!,
        };
        var comms = new PortalAerialComms { simpleSwipeCard = bySwipe, portalCommsScreen = null! };
        var byComms = CloseUp(PortalType.Aerial_Comms, null, comms)
            .In(byHut)
            .Hit(at: HutAt + V(.02, 1.05, -1.45), size: (.95, 2.05, .3))
            .View(CommsView);
        Remark(SimpleType.Aerial_RadarDesk, set.Desk).In(byComms);
        // Until the card wakes it the screen leads nowhere, and says what will.
        Remark(SimpleType.Aerial_DarkScreen, null)
            .In(byComms)
            .Hit(set.Comms.Glass)
            .Becomes(Hidden, when: SimpleType.Aerial_SwipeCard);
        // Uses the reader object made above, since the terminal's close-up already holds it; a new
        // one here would leave that close-up watching the wrong reader.
        Simple(SimpleType.Aerial_SwipeCard, set.CardReader, bySwipe)
            .In(byComms)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Lair_SwipeCard, to: Activated)
            .Plays(Activated, Sfx.KeyBeep)
            .Grow(.03)
            .Unposed();

        var glass = (Xyz)set.Comms.Glass;
        var slot = (Xyz)set.Comms.Slot;
        // Three views, each an eye, a target and a field of view: the glass, the card slot, and
        // the glass again from nearer. Their eyes stand on the negative z side, .7, .36 and .5
        // metres off, and are measured from the set's own parts, so they follow the terminal if it
        // moves.
        set.Comms.Place(
            this,
            byComms,
            new((glass + (.04, .16, -.7)).Value, (glass + (.04, 0, 0)).Value, 34),
            new((slot + (.08, .16, -.36)).Value, slot.Value, 36),
            new((glass + (0, .03, -.5)).Value, glass.Value, 34)
        );
        // These lookups must come after Place. The screen goes to both the reader and the
        // terminal's close-up, which have to share the same one.
        var screen = Find<PortalAerialCommsScreen>(PortalType.Aerial_CommsScreen);
        bySwipe.portalCommsScreen = screen;
        bySwipe.puzzleAerialComms = Find<PuzzleAerialComms>(PuzzleType.Aerial_Comms);
        comms.portalCommsScreen = screen;
        Broadcasting();
        return byHut;
    }

    /// <summary>How far the broadcast turns the dish from its aim inland, out to sea.</summary>
    static readonly Vector3 SeawardTurn = V(0, -95, 0);

    void Broadcasting()
    {
        var dish = set.Dish;
        // The inland aim is read while the dish still stands in it. Ending reads the same angle as
        // it builds, so the turn out to sea is put off with Later; made at once, it could have
        // Ending add SeawardTurn a second time and end up at -190 degrees.
        var aimed = dish.LocalEuler;
        var seaward = aimed + SeawardTurn;
        // Once the warning is out the dish stays turned to the sea until the answer swings it back, after a stop too.
        Later(() =>
        {
            if (
                UserPrefs.GetPuzzleState(PuzzleType.Aerial_Comms) == Game.Puzzle.State.Completed
                && !UserPrefs.HasVisited(SceneType.Chapter4Outro)
            )
                dish.LocalEuler = seaward;
        });
        // The dish starts at .4 seconds and is round by 2.3, just before the cut at 2.5, so the
        // second view finds it already facing the sea when the first ring leaves at 2.6.
        var clip = Cutscene(
                PuzzleAerialComms.BroadcastCutscene,
                BroadcastSeconds,
                [
                    new(0, V(2.6, 1.7, 5.2), MastAt + V(-.2, 14.2, -.5), 44),
                    new(2.4, V(2.9, 1.8, 5.6), MastAt + V(-.2, 14.8, -.5), 40),
                    new(2.5, MastAt + V(11.1, 12, -2.4), MastAt + V(-.2, 14.8, -.5), 46, Cut: true),
                    new(BroadcastSeconds, MastAt + V(12.9, 12.6, -2.3), MastAt + V(1.7, 14.8, -.5), 50),
                ]
            )
            .Turn(dish, (0, aimed), (.4f, aimed), (2.3f, seaward), ((float)BroadcastSeconds, seaward));
        foreach (var (i, ring) in set.Rings.Children.Index())
        {
            // Rings leave .9 seconds apart and last 1.6, so each overlaps the next by .7. The
            // first runs from 2.6 to 4.2 and the third from 4.4 to 6.0, exactly the film's end; a
            // fourth would need a longer film or a closer spacing.
            float start = 2.6f + i * .9f;
            clip.Show(ring, start, start + 1.6f).Scale(ring, (start, new(.2f)), (start + 1.6f, new(6)));
        }
    }

    /// <summary>
    /// Each climb view is reached from the one below it: start, mid1, mid2, top, antenna. The
    /// cable's view also hangs from mid2, as a side branch and not a rung on the way up.
    /// </summary>
    void Mast(Portal byHut)
    {
        // The first climb view takes this object long before the antenna exists, so the antenna's
        // field starts null and is set near the end of this method.
        var upper1 = new PortalAerialLadderUpper1 { simpleAerialRadarAntenna = null! };
        // Goes away when the second jetpack has crashed, since Crash brings the mast down and
        // there is nothing left to climb.
        var start = CloseUp(
                PortalType.Aerial_LadderStartClimb,
                null,
                new PortalAerialLadderStartClimb { portalAerialLadderUpper1 = upper1 }
            )
            .In(byHut)
            .Becomes(Hidden, when: SimpleType.Aerial_JetpackTwo.Is(Normal))
            .Hit(at: MastAt + V(0, 1.5, -1.1), size: (1.2, 3, .8))
            .View(StartClimbView);
        var mid1 = CloseUp(PortalType.Aerial_LadderMid1, null, new PortalAerialLadderMid1())
            .In(start)
            .Hit(at: MastAt + V(0, 4.8, -.95), size: (1, 2.6, .6))
            .View(Mid1View);
        var mid2 = CloseUp(PortalType.Aerial_LadderMid2, null, new PortalAerialLadderMid2())
            .In(mid1)
            .Hit(at: MastAt + V(0, 8, -.85), size: (1, 2.4, .6))
            .View(Mid2View);
        var byCable = CloseUp(PortalType.Aerial_LadderCable, null, new PortalAerialLadderCable())
            .In(mid2)
            .Hit(at: CableJointAt + V(.05, -.15, 0), size: (.6, .8, .6))
            .View(CableView);
        var top = CloseUp(PortalType.Aerial_LadderUpper1, null, upper1)
            .In(mid2)
            .Hit(at: MastAt + V(0, 11.2, -.75), size: (1, 2.6, .6))
            .View(Upper1View);
        var byAntenna = CloseUp(PortalType.Aerial_LadderUpper2, null, new PortalAerialLadderUpper2())
            .In(top)
            .Hit(at: AntennaAt + V(0, .4, 0), size: (.8, 1.2, .8))
            .View(Upper2View);

        // Centred 8.8 metres up and 17.6 high, this one box covers the ladder from the mast's foot
        // and serves all four climb views.
        Remark(SimpleType.Aerial_MastLadder)
            .In(start, mid1, mid2, top)
            .Hit(at: MastAt + V(0, 8.8, -.95), size: (.6, 17.6, .4));
        var puzzle = Find<PuzzleAerialComms>(PuzzleType.Aerial_Comms);
        // Here Hidden means done: a tap takes the loose end from Normal to Hidden, and the joined
        // cable appears after that. The antenna and its taped double below are swapped in the same
        // way.
        var cable = Simple(
                SimpleType.Aerial_CableDisconnected,
                set.CableLoose,
                new SimpleAerialCableDisconnected { puzzleAerialComms = puzzle }
            )
            .In(byCable)
            .Tap(Normal, Hidden)
            .Grow(.05)
            .Plays(Hidden, Sfx.KeyInsert);
        Simple(SimpleType.Aerial_CableJoined, set.CableJoined).In(byCable).After(cable.Is(Hidden));
        Simple(SimpleType.Aerial_CableLadderBackHelper, null, new SimpleAerialCableLadderBackHelper())
            .In(byCable)
            .Hit(at: MastAt + V(0, 9.6, 0), size: (1.8, 1.6, .3));

        // The broken turn is taken from the pose the model stands in, so it must be read before
        // anything straightens the antenna; the mended turn is zero in its parent's frame. Duct
        // tape takes it from Locked to Hidden.
        var antenna = Simple(
                SimpleType.Aerial_RadarAntenna,
                set.Antenna,
                new SimpleAerialRadarAntenna
                {
                    puzzleAerialComms = puzzle,
                    antennaBounce = Sound(Sfx.MetalTink),
                    rotationBroken = set.Antenna.LocalEuler,
                    rotationFixed = Vector3.Zero,
                }
            )
            .In(byAntenna)
            .Starts(Locked)
            .UnlockedBy(CollectableType.GadgetRoom_DuctTape, to: Hidden)
            .Plays(Hidden, Sfx.Cloth)
            .Grow(.05)
            .Unposed();
        // Completes the object made at the top of this method; the cast only recovers the type
        // that was passed in just above.
        upper1.simpleAerialRadarAntenna = (SimpleAerialRadarAntenna)antenna;
        Simple(SimpleType.Aerial_AntennaTaped, set.AntennaTaped).In(byAntenna).After(antenna.Is(Hidden));
    }
}
