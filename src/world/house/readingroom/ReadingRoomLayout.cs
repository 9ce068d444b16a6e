namespace Zenmark.World;

/// <summary>The reading room: the piano that opens the way to the observatory, and the couch with the dossier.</summary>
public sealed partial class ReadingRoomLayout : Layout
{
    ReadingRoomSet set = null!;

    protected override void Build()
    {
        set = Use(new ReadingRoomSet());
        View(ReadingRoomSet.Room);
        BackTo(SceneType.Upstairs);
        Ambience(Sfx.RoomTone, .5);
        RunBy(new SceneReadingRoom());
        Piano();
        Couch();
    }

    void Piano()
    {
        var piano = set.Piano;
        var whole = piano.Whole;
        var byPiano = CloseUp(PortalType.ReadingRoom_Piano, whole)
            .View(eye: whole.Place(.06, 1.72, -1.72), at: whole.Place(.05, 1.05, -.25), fov: 37);
        var player = new PuzzlePiano
        {
            pianolaRollAsset = piano.Roll,
            keyColliders = Parts(piano.Keys, grow: .0015),
            keyLamps = [.. piano.KeyLamps.Select(ModelOf)],
            keyAudio = [.. piano.Keys.Select((_, key) => Sound(new($"readingroom/Key{key + 1}")))],
        };
        var roll = Simple(
                SimpleType.ReadingRoom_PianolaRoll,
                piano.Bay,
                new SimpleReadingRoomPianolaRoll { pianolaRollAsset = piano.Roll, piano = player }
            )
            // Its bay is still in sight from under the lid.
            .In(byPiano, PortalType.ReadingRoom_PianoTop)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Upstairs_PianolaRoll, to: Activated)
            .Plays(Activated, Sfx.Latch);
        byPiano.Forwards(roll);
        var puzzle = Puzzle(PuzzleType.ReadingRoom_Piano, piano.Keyboard, player)
            .In(byPiano)
            .Starts(Locked)
            .Becomes(Normal, when: roll)
            .NoLine("its keys play whatever its state, and the roll bay gives the hint");

        var underLid = CloseUp(PortalType.ReadingRoom_PianoTop, piano.Lid)
            .In(byPiano)
            .After(puzzle)
            .Pose(Open, turn: (98, 0, 0), seconds: 1.2, sound: Sfx.Creak)
            .Grow(.04)
            .View(eye: whole.Place(0, 2.2, -.62), at: whole.Place(0, PlayerPiano.Top - .06, .03), fov: 40);
        Item(CollectableType.ReadingRoom_Lens, piano.Lens).In(underLid).Grow(.02);
        Remark(SimpleType.ReadingRoom_Gear, piano.Gear).In(underLid).Grow(.02);
        var lever = Simple(
                SimpleType.ReadingRoom_Lever,
                piano.Lever,
                new SimpleReadingRoomLever { revealResolve = Sound(Sfx.Reveal) }
            )
            .In(underLid)
            .Tap()
            .Grow(.04)
            .Pose(Activated, turn: (-136, 0, 0), sound: Sfx.Lever);

        Door(PortalType.ReadingRoom_Observatory, set.Bookcase, to: SceneType.Observatory)
            .After(lever)
            .Pose(Open, turn: (0, 112, 0), seconds: 2.4, delay: 2, sound: Sfx.StoneSlide)
            .ReadyAfter(Open, 3.2);
    }

    void Couch()
    {
        var couch = set.Couch;
        var whole = couch.Whole;
        var byCouch = CloseUp(PortalType.ReadingRoom_Couch, whole)
            // Off to the left and from a little higher, so that the lock in the arm stands clear of the pause button.
            .View(eye: whole.Place(-.36, 2.2, -1.85), at: whole.Place(-.12, .42, 0), fov: 40);
        var panel = Simple(
                SimpleType.ReadingRoom_CouchPanel,
                couch.Seat,
                new SimpleReadingRoomCouchPanel
                {
                    couchRenderer = ModelOf(couch.Panel),
                    couchKeyRenderer = ModelOf(couch.Key),
                    couchKeyDullColour = Hex(0x400c0c),
                    audioBeep = Sound(Sfx.KeyBeepLow, .07),
                }
            )
            .In(byCouch)
            .Starts(Locked)
            .UnlockedBy(CollectableType.Doorway_CouchKey, to: Activated)
            .Hit(couch.Panel)
            .Grow(.04)
            .Pose(Activated, turn: (86, 0, 0), seconds: 1.4, delay: .4, sound: Sfx.Hydraulic);
        byCouch.Forwards(panel);
        Item(CollectableType.ReadingRoom_Phone, couch.Phone).In(byCouch).After(panel).Grow(.03).ReadyAfter(Normal, 1.4);
        // The back says the same as the seat, for the seat alone does not fill the close-up. Raised on end, the seat
        // rides up clear of the hollow and still answers.
        Remark(SimpleType.ReadingRoom_Cushions, couch.Seat)
            .In(byCouch)
            .Hit(couch.Seat, couch.Back)
            .Becomes(Activated, when: panel);
        Remark(SimpleType.ReadingRoom_Pen, couch.Pen).In(byCouch).After(panel).Grow(.015);

        Simple(
                SimpleType.ReadingRoom_ManilaFileLeft,
                couch.LeftPage,
                new SimpleReadingRoomFileLeft { texts = couch.Names, strikes = couch.Strikes }
            )
            .NoInput()
            .After(panel);
        Simple(
                SimpleType.ReadingRoom_ManilaFile,
                couch.RightPage,
                new SimpleReadingRoomManila
                {
                    texts = [.. couch.Particulars],
                    summary = couch.Summary,
                    rubyComment = couch.Verdict,
                    revealSuspenseful = Sound(Sfx.Suspense),
                }
            )
            .NoInput()
            .After(panel);
        // The list is read close, with the file cut off by the dock; the file is read with the whole dossier
        // open round it, set a little to the left, as the dock leaves less room on the right.
        Page(
            PortalType.ReadingRoom_ManilaLeft,
            couch.LeftPage,
            new PortalManilaLeft(),
            PortalType.ReadingRoom_Manila,
            0,
            1.02
        );
        Page(
            PortalType.ReadingRoom_Manila,
            couch.RightPage,
            new PortalManila(),
            PortalType.ReadingRoom_ManilaLeft,
            -.22,
            1.12
        );

        void Page(PortalType view, Node page, Portal portal, PortalType other, double across, double away) =>
            CloseUp(view, page, portal)
                .In(byCouch, other)
                .After(panel)
                .ReadyAfter(Open, 1.4)
                .View(eye: page.Place(.05 + across, -.3, -away), at: page.Place(.05 + across, -.03, 0), fov: 33)
                .Glides(1);
    }
}
