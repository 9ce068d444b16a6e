/*
 * Places the case on the plinth with its locks, lid, screen, cavities and kill switch, and says
 * what each waits for. PlaceCase builds the outside and the lid, then calls PlaceCavities for the
 * inside; Build calls PlaceKillSwitch separately, near its end. Inside, progress runs back and
 * forth: the pencil in the left cavity's pinhole opens the right cavity, the chip found there goes
 * into the left one, and that opens the door on the first power cell. Much of the wiring goes by
 * identity, so a thing can wait on another that is placed after it.
 */
using static Zenmark.Game.PortalType;

namespace Zenmark.World;

// The case on the plinth, outside and in.
public sealed partial class BriefcaseLayout
{
    /// <summary>
    /// Set by PlaceCase and null until then; PlaceCavities and PlaceKillSwitch both use it as the
    /// way in or pass it on.
    /// </summary>
    Portal byCase = null!;
    /// <summary>
    /// Also set by PlaceCase. The views of the note, the left cavity and the kill switch open after
    /// it, and PlaceKillSwitch reaches the screen through it.
    /// </summary>
    SimpleBriefcaseCaseTop caseTop = null!;

    /// <summary>
    /// Needs the plinth's view and the cutscenes, which Build sets beforehand. It must itself run
    /// before Build looks up the views of the case and the kill switch for the room's scene.
    /// </summary>
    void PlaceCase()
    {
        var model = set.Case;
        byCase = CloseUp(Briefcase_Case)
            .In(plinth)
            .Hit((0, 1.95, 0), (1.4, .9, .9))
            .AlsoHit(model.Lid)
            .View(eye: (-.2, 3, 1.95), at: (0, 2.02, 0), fov: 38);

        // Takes no taps of its own; the handle's view is given it as a reference.
        var front = CloseUp(Briefcase_CaseFront).In(byCase).NoInput().View(eye: (-.03, 1.72, 1.13), at: (0, 1.675, .4));
        // The rotating lock's view sees the catch at its top edge, and steps across to it.
        var byHandle = CloseUp(Briefcase_CaseHandle, null, new PortalBriefcaseCaseHandle { portalCaseFront = front })
            .In(byCase)
            .Beside(Briefcase_RotatingLock)
            .Hit((0, 1.675, .43), (.58, .3, .08))
            .View(eye: (-.26, 1.72, 1.55), at: (-.07, 1.68, .4));
        Simple(SimpleType.Briefcase_CaseHandleCatch, model.Catch, new SimpleBriefcaseCaseHandleCatch())
            .In(byHandle)
            .Grow(.025)
            .Tap()
            .Pose(Activated, move: (.06, 0, 0), seconds: .25, sound: Sfx.SlideShort);

        // The two hasps refer to each other, so one has to be made first with its partner missing.
        // The left starts with null, and the assignment below closes the loop as soon as the right
        // exists; nothing should read the left's partner in between.
        var left = Hasp(
            SimpleType.Briefcase_CaseLockLeft,
            model.LockLeft,
            new SimpleBriefcaseCaseLockLeft { simpleBriefcaseCaseLockRight = null! }
        );
        left.simpleBriefcaseCaseLockRight = Hasp(
            SimpleType.Briefcase_CaseLockRight,
            model.LockRight,
            new SimpleBriefcaseCaseLockRight { simpleBriefcaseCaseLockLeft = left }
        );

        // The lid goes by its identity here because the screen and its view wait for it, yet both
        // must be made before it: the lid's own object takes them as references.
        var opened = SimpleType.Briefcase_CaseTop;
        // The raised lid stands behind the kill switch, whose view steps across to its screen; the left cavity's view
        // looks down past it, and leads back out to the case. Its quilting fills the view to the edges, so that nothing
        // beyond the case is seen from there. Once the case has sunk, shut, into the plinth, there is no screen left to
        // look at, and the view would show only the back wall.
        var byScreen = CloseUp(Briefcase_CaseScreen)
            .In(byCase)
            .Beside(Briefcase_KillSwitch)
            .After(opened)
            .Becomes(Hidden, when: SimpleType.Briefcase_CaseBase)
            .Hit((0, 2.26, -.5), (.9, .6, .2))
            .AlsoHit(model.Lid)
            .View(eye: (0, 2.38, .58), at: (0, 2.24, -.53));
        // The materials keep the order of BridgePictures.Bridge, plain and coloured in turn, so a
        // change to that order changes what each index shows here.
        var screen = Simple(
                SimpleType.Briefcase_CaseScreen,
                model.Screen,
                new SimpleBriefcaseCaseScreen
                {
                    screenMaterials = BridgePictures.Bridge,
                    screenStatic1 = BridgePictures.Snow(0),
                    screenStatic2 = BridgePictures.Snow(1),
                    audioCaseScreenGlitch = Sound(new Sfx("briefcase/Glitch")),
                }
            )
            .In(byScreen)
            .Starts(Locked)
            .Becomes(Normal, when: opened);
        caseTop = Simple(
                opened,
                model.Lid,
                new SimpleBriefcaseCaseTop
                {
                    redLightRenderer = ModelOf(model.RedLight),
                    portalCaseScreen = byScreen,
                    simpleBriefcaseCaseScreen = screen,
                    simpleCutsceneBriefcase = cutscenes,
                    revealSuspenseful = Sound(Sfx.Suspense),
                }
            )
            // The handle's view sees the lid above it, which answers there too.
            .In(byCase, byHandle)
            .Starts(Locked)
            .Tap()
            .Pose(Normal, seconds: .4, ease: TweenEaseType.SineIn)
            .Pose(Activated, turn: TrialCase.Opened, seconds: 1.6, sound: Sfx.LidOpen);
        // Takes no taps: the kill switch is handed this object by PlaceKillSwitch. Its sinking
        // ends 2.8 seconds after it is activated, 1.4 of waiting and 1.4 of moving. The same
        // activation hides the screen's view and opens up the sunk case's remark and the bomb's
        // view below.
        Simple(
                SimpleType.Briefcase_CaseBase,
                model.Shell,
                new SimpleBriefcaseCaseBase
                {
                    explosivesParent = model.Explosives,
                    caseTopParent = model.Lid,
                    caseBottomParent = model.Bottom,
                }
            )
            .NoInput()
            .Pose(Activated, move: (0, -.48, 0), seconds: 1.4, delay: 1.4, sound: Sfx.Hydraulic);
        // Sunk into the plinth off the bomb, what shows of the open lid answers from either side, from the handle, and
        // from the case's own views, whose screen has gone down with it.
        Remark(SimpleType.Briefcase_SunkCase, model.Lid)
            .In(Briefcase_PlinthLeft, Briefcase_PlinthRight, byHandle, byCase, Briefcase_KillSwitch)
            .After(SimpleType.Briefcase_CaseBase);
        // Code enters it once the case has sunk off the bomb: until then there is nothing of it to see.
        CloseUp(Briefcase_SabotageBomb)
            .In(byCase)
            .NoInput()
            .After(SimpleType.Briefcase_CaseBase)
            .View(eye: (0, 2.58, 1.15), at: (0, 1.7, .03));

        // Has to come after the lid is placed, since it reads both byCase and caseTop.
        PlaceCavities();

        // Places one hasp, which the puzzle springs by 12 degrees and a tap then throws to 95. It
        // is placed as a plain Simple, and the argument itself is returned so that the caller
        // keeps its own type and can link the pair.
        T Hasp<T>(SimpleType identity, Node tongue, T hasp)
            where T : SimpleBriefcaseCaseLock
        {
            // The handle's view shows both hasps beside it, so they answer there too.
            Simple<Simple>(identity, tongue, hasp)
                .In(byCase, byHandle)
                .Grow(.03)
                .Starts(Locked)
                .Becomes(Normal, when: PuzzleType.Briefcase_LockedCase)
                .Tap()
                .Pose(Normal, turn: (12, 0, 0), seconds: .2, delay: .6, sound: Sfx.Notch)
                .Pose(Activated, turn: (95, 0, 0), seconds: .35, ease: TweenEaseType.BackOut, sound: Sfx.Latch);
            return hasp;
        }
    }

    void PlaceCavities()
    {
        var model = set.Case;
        // The loose pencil counts as part of the note's target, so a tap on either leads to this
        // view, where the pencil can be picked up.
        var byNote = CloseUp(Briefcase_CaseInsideRubyNote, model.Note)
            .In(byCase)
            .Beside(Briefcase_KillSwitch)
            .Hit(model.Note, model.LoosePencil)
            .Grow(.02)
            .After(caseTop)
            .View(eye: (-.35, 2.42, .16), at: (-.365, 1.8, -.17));
        Words("NoteHeading", model.NoteHeading);
        Clue(model.Note);
        Item(CollectableType.Briefcase_Pencil, model.LoosePencil).In(byNote).Grow(.015);

        // Identities rather than views, because things are placed in the cavities before the
        // cavities' views are made. Those views come last, as they need the slots, the socket and
        // the lid.
        const PortalType Left = Briefcase_CaseInsideCavityLeft,
            Right = Briefcase_CaseInsideCavityRight;
        // What is modelled here is the pencil already in the hole, unseen while locked. The hole
        // itself is therefore the target, and using the pencil brings the model into sight.
        var pinhole = Simple(
                SimpleType.Briefcase_CaseCavitySwitch,
                model.PencilInPinhole,
                new SimpleBriefcaseCaseCavitySwtich()
            )
            .In(Left)
            .Hit(model.Pinhole)
            .Grow(.01)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Briefcase_Pencil, to: Activated)
            .Unseen(Locked)
            .Pose(Activated, move: (0, 0, .04), seconds: .3, sound: Sfx.Click);
        // Waits one second and slides for one. The right cavity's view is ready only after 2.6
        // seconds, so it is not entered while the lid is still moving.
        var lid = Simple(
                SimpleType.Briefcase_CaseInsideCavityLidRight,
                model.RightLid,
                new SimpleBriefcaseCaseInsideCavityLidRight()
            )
            .In(byCase, Briefcase_KillSwitch)
            .Starts(Locked)
            .Becomes(Activated, when: pinhole)
            .Pose(Activated, move: (0, .32, .008), seconds: 1, delay: 1, sound: Sfx.MetalSlide);
        Item(CollectableType.Briefcase_CPUChip, model.LooseChip).In(Right).Grow(.01);

        // The chip comes from the right cavity, so the player has to return to the left one to fit
        // it. As with the pencil, the fitted model is unseen until then.
        var socket = Simple(
                SimpleType.Briefcase_CPUChipSlotLeft,
                model.FittedChip,
                new SimpleBriefcaseCPUChipSlotLeft { sparks = model.ChipSparks }
            )
            .In(Left)
            .Grow(.015)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Briefcase_CPUChip, to: Activated)
            .Unseen(Locked)
            .Plays(Activated, Sfx.Zap);
        // Swung open, the door stands up out of the cavity, where the plinth's left face sees it too.
        var door = Simple(SimpleType.Briefcase_FuseContainer1Door, model.CellDoor)
            .In(Left, Briefcase_PlinthLeft)
            .Starts(Locked)
            .Becomes(Activated, when: socket)
            .Pose(Activated, turn: (0, 68, 0), seconds: .7, delay: .5, sound: Sfx.Servo);
        // Locked behind its door until the socket has its chip; the one second before it is ready
        // covers the door's half-second delay and part of its swing.
        Item(CollectableType.Briefcase_PowerCell1, model.FirstCell)
            .In(Left)
            .Grow(.01)
            .Starts(Locked)
            .Becomes(Normal, when: door)
            .ReadyAfter(Normal, 1)
            .NoLine("its door speaks for it");

        // The order matters: an index picks the slot, its cell model, its identity and its latch
        // alike, and the cavity views below take 0 and 1 on the left, 2 and 3 on the right.
        SimpleBriefcasePowerCellSlot[] slots =
        [
            new SimpleBriefcasePowerCellKillSwitch1(),
            new SimpleBriefcasePowerCellKillSwitch2(),
            new SimpleBriefcasePowerCellKillSwitch3(),
            new SimpleBriefcasePowerCellKillSwitch4(),
        ];
        foreach (var (i, slot) in slots.Index())
        {
            // Counts on from the first slot's identity, so the four must stay consecutive in the
            // enum; the latches' identities below rely on the same.
            var identity = SimpleType.Briefcase_PowerCellSlotKillSwitch1 + i;
            // The cell is unseen while its slot is locked and waits .08 back from its place, so
            // that fitting one shows it sliding home over .3 seconds.
            Simple(identity, model.Cells[i], slot)
                .In(i < 2 ? Left : Right)
                .Grow(.014)
                .Takes(SimpleBriefcasePowerCellSlot.Cells)
                .Unseen(Locked)
                .Pose(Locked, move: (0, 0, -.08), seconds: 0)
                .Pose(Activated, seconds: .3, sound: Sfx.PowerUp);
            // These calls go on setting up the object placed just above. The left slots can be
            // filled as soon as their cavity is reached, while the right ones stay hidden until
            // the lid over them opens.
            if (i < 2)
                slot.Starts(Locked);
            else
                slot.Starts(Hidden).Becomes(Locked, when: lid);
            // Each latch follows its own slot alone, whatever the order in which the cells go in.
            // It starts to move 2.4 seconds after the cell is fitted, well after the cell has slid
            // home.
            Simple(SimpleType.Briefcase_KillSwitchLatch1 + i, model.Latches[i])
                .NoInput()
                .Starts(Locked)
                .Becomes(Activated, when: identity)
                .Pose(Activated, move: (0, .065, 0), seconds: .35, delay: 2.4, sound: Sfx.Bolt);
        }

        // Made after the loop because it is handed the slot objects themselves, as is the right
        // cavity's view.
        CloseUp(
                Left,
                model.LeftCavity,
                new PortalBriefcaseCaseInsideCavityLeft
                {
                    simplePowerCellSlot1 = slots[0],
                    simplePowerCellSlot2 = slots[1],
                }
            )
            .In(byCase)
            .Beside(Briefcase_KillSwitch)
            .Hit((.365, 1.79, 0), (.38, .06, .68))
            // The cell's door, once open, stands above the cavity's box.
            .AlsoHit(model.CellDoor)
            .Forwards(socket)
            .After(caseTop)
            .View(eye: (.33, 2.5, .54), at: (.36, 1.75, .04));
        CloseUp(
                Right,
                model.RightCavity,
                new PortalBriefcaseCaseInsideCavityRight
                {
                    simplePowerCellSlot3 = slots[2],
                    simplePowerCellSlot4 = slots[3],
                }
            )
            .In(byCase)
            .Beside(Briefcase_KillSwitch)
            .Hit((-.365, 1.8, .175), (.38, .06, .32))
            .After(lid)
            .ReadyAfter(Open, 2.6)
            .View(eye: (-.32, 2.45, .5), at: (-.365, 1.75, .16));
        Remark(SimpleType.Briefcase_CaseLining, model.Lining).In(Right);
        // Opens with the lid, not with the power cells: the switch can be looked at before any
        // slot is filled.
        CloseUp(Briefcase_KillSwitch, model.SwitchBase)
            .In(byCase)
            .Hit((0, 1.82, 0), (.32, .08, .62))
            .After(caseTop)
            .View(eye: (-.112, 2.764, .843), at: (-.042, 1.8, .02));
        Words("KillSwitch", model.SwitchLabel);
    }

    /// <summary>
    /// Finds the base and both hasps by identity, so PlaceCase must have placed them. Build stores
    /// the result in the room's scene, whose reference to the switch is null until then.
    /// </summary>
    SimpleBriefcaseKillSwitch PlaceKillSwitch()
    {
        var model = set.Case;
        // Made before the switch, which both refers to it and waits for it: one tap swings the
        // cover up, and only then does the switch leave its locked state and take a tap of its
        // own.
        var cover = Simple(
                SimpleType.Briefcase_KillSwitchCover,
                model.SwitchCover,
                new SimpleBriefcaseKillSwitchCover()
            )
            .In(Briefcase_KillSwitch)
            .Starts(Locked)
            .Tap()
            .Pose(Activated, turn: (105, 0, 0), seconds: .6, sound: Sfx.LidOpen);
        return Simple(
                SimpleType.Briefcase_KillSwitch,
                model.KillSwitch,
                new SimpleBriefcaseKillSwitch
                {
                    simpleBriefcaseCaseScreen = caseTop.simpleBriefcaseCaseScreen,
                    simpleCutsceneBriefcase = cutscenes,
                    portalCase = byCase,
                    simpleCaseBase = Find<Simple>(SimpleType.Briefcase_CaseBase),
                    simpleCaseTop = caseTop,
                    simpleKillSwitchCover = cover,
                    simpleCaseLockLeft = Find<Simple>(SimpleType.Briefcase_CaseLockLeft),
                    simpleCaseLockRight = Find<Simple>(SimpleType.Briefcase_CaseLockRight),
                    audioPressKillSwitch = Sound(Sfx.ButtonHeavy),
                    audioLowPulse = Sound(new Sfx("briefcase/LowPulse")),
                }
            )
            .In(Briefcase_KillSwitch)
            .Starts(Locked)
            .Becomes(Normal, when: cover)
            .Tap()
            .NoLine("its cover is in the way")
            .Pose(Activated, move: (0, 0, .02), seconds: .12);
    }
}
