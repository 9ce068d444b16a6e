/*
 * Wires the study's models to their behaviour. Build creates the set, then Desk, Clock, Shelf and
 * Gramophone each make a close-up and place their puzzles, items and remarks in it. Progress is
 * declared as conditions between these objects, such as an item that comes after a puzzle, so an
 * object has to be created before another can refer to it. The methods marked AlsoBuilds read the
 * same set and look up the desk's close-up, and so depend on Build as well.
 */
namespace Zenmark.World;

/// <summary>The study: the note and the clock, the book and the gramophone, and the telephone.</summary>
public sealed partial class StudyLayout : Layout
{
    /// <summary>
    /// Filled by the first statement of Build. The null! only quiets the compiler, and a method
    /// that read it earlier would fail on null.
    /// </summary>
    StudySet set = null!;

    protected override void Build()
    {
        set = Use(new StudySet());
        View(StudySet.Room);
        BackTo(SceneType.Upstairs);
        Ambience(Sfx.ClockTicking, 1);
        set.Root.Sound(Sfx.RoomTone, autoPlay: true);

        // The chair tips over through 86 degrees. A standard bounce-out first lands after 1 / 2.75
        // of its time, here about .55 seconds, which is why the thud is delayed by .5.
        Simple(
                SimpleType.Study_Chair,
                set.Chair,
                new SimpleStudyChair { chairShadowRenderer = ModelOf(set.ChairShade) }
            )
            .Tap()
            .Pose(Activated, move: (0, .09, 0), turn: (86, 0, 0), seconds: 1.5, ease: TweenEaseType.BounceOut)
            .Plays(Activated, Sfx.WoodDrop, delay: .5);
        Desk();
        Clock();
        Shelf();
        Gramophone();
    }

    void Desk()
    {
        var phone = set.Phone;
        // Node positions are in engine units while views are given in metres, hence the division.
        // The .125 is the height at which DeskPhone sets its sloping face.
        Vector3 top = StudySet.DeskAt + V(0, StudySet.DeskTop, 0),
            console = phone.Body.Position / UnitsPerMetre + V(0, .125, 0);
        // The box is centred .25 below the desk top and is 1 high, so it reaches from .75 below
        // the top to .25 above it and takes in what stands on the desk.
        var byDesk = CloseUp(PortalType.Study_Desk, set.Desk)
            .Hit(at: top + V(-.08, -.25, 0), size: (2.14, 1, 1.1))
            .View(eye: top + V(.12, 1.02, -1.02), at: top + V(.14, .05, .02), fov: 38);
        var byPhone = CloseUp(PortalType.Study_Phone, phone.Body, new PortalStudyPhone())
            .In(byDesk)
            .View(eye: console + V(-.03, .72, -.56), at: console + V(-.06, -.02, -.03), fov: 36);

        Simple(
                SimpleType.Study_SecretNote,
                set.Note,
                new SimpleStudySecretNote { noteText = set.NoteText, revealSuspenseful = Sound(Sfx.Suspense) }
            )
            .In(byDesk, byPhone)
            .Tap()
            .Pose(Normal, move: (0, 0, -.085), turn: (0, 28, 0), seconds: 0)
            .Pose(Activated, move: (-.22, 0, -.24), seconds: .7, sound: Sfx.Paper);

        // Made once and given to both telephones, in the order of the puzzle's keypad characters,
        // because a button is known by its index.
        var keys = Parts(phone.Keys, grow: .003);
        // The two telephones take turns on the desk, on one console.
        T Telephone<T>(T telephone)
            where T : StudyTelephone
        {
            // Both puzzles get the same screen, heart, body and keys, so whatever one leaves
            // showing is what the other finds. Returning the argument with its own type lets the
            // call sit inside the Puzzle expressions below.
            telephone.screenText = phone.Screen;
            telephone.screenHeart = phone.Heart;
            telephone.screenRenderer = ModelOf(phone.Body);
            telephone.buttons = keys;
            telephone.correctColour = Hex(0x68e088);
            telephone.incorrectColour = Hex(0xf06048);
            telephone.phoneOnEmissionStrength = .3f;
            telephone.audioDial1 = Sound(new("study/Dial1"));
            telephone.audioDial2 = Sound(new("study/Dial2"));
            telephone.audioDial3 = Sound(new("study/Dial3"));
            telephone.audioTurnOn = Sound(new("study/Ring"));
            telephone.audioIncorrect = Sound(new("study/NoSuchNumber"));
            telephone.audioLastCall = Sound(new("study/Operator", Said: true));
            telephone.audioLatch = Sound(Sfx.Switch);
            return telephone;
        }
        Sound Recording(string name) => Sound(new($"study/{name}", Said: true));
        // Created before the other telephone, which takes this puzzle as a constructor value.
        var order = Puzzle(
                PuzzleType.Study_PhoneOrder,
                phone.Body,
                Telephone(
                    new PuzzleStudyPhoneOrder
                    {
                        phoneOrderingWelcome = Recording("OrderWelcome"),
                        phoneOrderingOrderMenu = Recording("OrderMenu"),
                        phoneOrderingOutOfStock = Recording("OrderOutOfStock"),
                        phoneOrderingToPlaceAnOrder = Recording("OrderPlace"),
                        phoneOrderingAccountNotFound = Recording("OrderAccountNotFound"),
                        phoneOrderingOrderConfirmation = Recording("OrderConfirmation"),
                        audioDing = Sound(new("study/OrderDing")),
                        audioDoorBell = Sound(new("study/DoorBell")),
                    }
                )
            )
            .In(byPhone)
            .Unposed()
            .SetByCode(Completed);
        var telephone = Puzzle(
                PuzzleType.Study_Phone,
                phone.Body,
                Telephone(new PuzzlePhone { portalDesk = byDesk, puzzleStudyPhoneOrder = order })
            )
            .In(byPhone)
            .Unposed()
            .Plays(Completed, Sfx.Explosion);
        // The heart shares the screen with the text, so it starts switched off and is left to the
        // telephones, which hold it as screenHeart.
        phone.Heart.On = false;
        Words("Sticker", phone.Sticker);
        // Comes last because the scene needs both finished puzzles.
        RunBy(new SceneStudy { puzzlePhone = telephone, puzzlePhoneOrder = order });
    }

    void Clock()
    {
        var clock = set.Clock;
        var at = StudySet.ClockAt;
        var byClock = CloseUp(PortalType.Study_Clock, clock.Whole)
            .View(eye: at + V(.14, -.14, -1.95), at: at + V(0, -.17, 0));
        var puzzle = Puzzle(
                PuzzleType.Study_Clock,
                clock.Face,
                new PuzzleClock
                {
                    littleHand = clock.HourHand,
                    bigHand = clock.MinuteHand,
                    audioTickingLoop = Sound(Sfx.ClockTicking, pitch: 2.6),
                    revealTriumphant = Sound(Sfx.Solved),
                }
            )
            .In(byClock)
            .Plays(Completed, new("study/ThreeChimes"));
        // The hatch starts to open .8 seconds after the puzzle is solved and takes .9, so it is
        // done at 1.7. The tile inside can be taken from 1.4, when the opening is two thirds
        // through its time.
        Simple(SimpleType.Study_ClockDoor, clock.Hatch)
            .In(byClock)
            .Becomes(Activated, when: puzzle)
            .Pose(Activated, turn: (0, 125, 0), seconds: .9, delay: .8, sound: Sfx.LidOpen);
        // The enlargement is applied in a group round the shared tile model, so other uses of
        // SafeTile keep their size.
        var tile = Builder.Model(
            "SafeTile",
            clock.Tile,
            b =>
            {
                using (b.Group(scale: 1.6))
                    SafeTile.Model(b);
            }
        );
        Item(CollectableType.Study_SafeTile, tile).In(byClock).After(puzzle).Grow(.02).ReadyAfter(Normal, 1.4);
        // Once the tile is taken, the hollow it lay in is still there to be looked into.
        Remark(SimpleType.Study_ClockHollow)
            .In(byClock)
            .After(CollectableType.Study_SafeTile)
            .Hit(at: clock.Tile, size: (.26, .26, .1));
    }

    void Shelf()
    {
        var shelves = set.Shelves;
        var at = StudySet.ShelfAt + V(.05, StudyShelves.EyeShelf + .18, 0);
        var byShelf = CloseUp(PortalType.Study_Shelf, shelves.Case, new PortalStudyShelf())
            .View(eye: at + V(.35, .06, -1.75), at: at);
        // The book follows the marks under Flight, and its own code, not a condition here, puts it
        // in the Hidden state at the end.
        var book = Simple(
                SimpleType.Study_LooseBook,
                shelves.RedBook,
                new SimpleStudyLooseBook { splineParent = shelves.Flight }
            )
            .In(byShelf)
            .Tap()
            // Once it has flown off the shelf, it is gone.
            .SetByCode(Hidden)
            .Plays(Activated, Sfx.Whoosh, volume: .5)
            .Plays(Hidden, Sfx.Bump);
        // The record depends on the book, so it can't be had while the book is still in its place,
        // and it then takes another half second to become ready.
        Item(CollectableType.Study_Record, shelves.Record).In(byShelf).After(book).Shown(Hidden).ReadyAfter(Normal, .5);
    }

    void Gramophone()
    {
        var machine = set.Gramophone;
        var at = StudySet.GramophoneAt;
        var byMachine = CloseUp(PortalType.Study_Gramophone, machine.Whole)
            .View(eye: at + V(-.08, .8, -1.95), at: at + V(-.06, .47, -.1), fov: 38);
        // This view has no model and takes no input, so a tap can't open it. It is handed to the
        // puzzle below as its completion portal, to show the screwdriver leaving the horn.
        var byHorn = CloseUp(PortalType.Study_GramophonePop)
            .In(byMachine)
            .NoInput()
            .View(eye: at + V(-.6, .8, -1.65), at: at + V(-.22, .4, -.1), fov: 44)
            .Glides(1.1);
        // Starts locked and accepts two things, the handle from the foyer and the record from the
        // shelf. The music begins at volume 0 and a pitch of .2, so it can't be heard until the
        // volume is raised. The touch box is 1.04 high and centred at .52, which covers the
        // machine from its foot up to the horn.
        var puzzle = Puzzle(
                PuzzleType.Study_Gramophone,
                machine.Whole,
                new PuzzleGramophone
                {
                    handle = machine.Crank,
                    record = Part(machine.Record, grow: .01).Node,
                    vuMeter = machine.Needle,
                    windLamps = [.. machine.WindLamps.Select(ModelOf)],
                    hornBlockage = machine.Stuck,
                    gramophoneCompletionPortal = byHorn,
                    audioGramophoneMusic = Sound(new("study/Foxtrot", Loops: true), volume: 0, pitch: .2),
                    audioHandleAdded = Sound(Sfx.Latch),
                    audioRecordAdded = Sound(Sfx.Place),
                    audioMusicStarted = Sound(new("study/NeedleDown")),
                    audioMusicEnded = Sound(new("study/RunOut")),
                    audioScrewdriverPop = Sound(Sfx.Pop),
                    audioCrankLoop = Sound(new("study/Crank", Loops: true)),
                    audioCrankLetGo = Sound(Sfx.Ratchet, .6),
                }
            )
            .In(byMachine)
            .Starts(Locked)
            .Unposed()
            .Takes(CollectableType.Foyer_GramophoneHandle, CollectableType.Study_Record)
            .Hit(at: at + V(0, .52, .01), size: (.72, 1.04, .56));
        // The handle and the record fit from across the room as well as up close.
        byMachine.Forwards(puzzle);
        // The screwdriver exists twice: this one sits in the horn and is hidden when the puzzle is
        // solved, while the one below appears on the same condition. Both must depend on the same
        // puzzle, or there would be two in sight or none.
        Simple(SimpleType.Study_HornBlockage, machine.Stuck).NoInput().Becomes(Hidden, when: puzzle);
        // Flight supplies the marks that lead from the horn to the landing place. The item belongs
        // to the room as well as the close-up, so it can still be picked up after stepping back.
        Item(
                CollectableType.Study_Screwdriver,
                machine.Screwdriver,
                new CollectableStudyScrewdriver { nodesParent = machine.Flight }
            )
            .In(Main, byMachine)
            .After(puzzle)
            .Grow(.06)
            .Plays(Normal, Sfx.MetalDrop, delay: .6);
    }
}
