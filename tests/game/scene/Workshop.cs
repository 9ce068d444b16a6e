/*
 * Puts a small test garage in place of the real one, with its own words, items, close-ups, puzzle
 * and cutscene. Enter starts the game with Install as its launch step; Install swaps in the texts
 * and a catalogue of builders, which lead to Room, Yard and Reel. Room then lays out the objects
 * under the id aliases, which tests can use to reach them. Projector and SlidingBolt supply the
 * behaviour that the layout calls alone do not give.
 */
using Zenmark.Game;
using Zenmark.Walkthrough;
using Zenmark.World;
using static Zenmark.World.Layout;

namespace Zenmark.Tests;

/// <summary>A room of plain blocks with one of everything that a location can hold, in place of the garage and its yard.</summary>
static partial class Workshop
{
    public const SimpleType Lever = SimpleType.Garage_Cupboard1,
        Hatch = SimpleType.Garage_Cupboard2,
        Nail = SimpleType.Garage_ToolboxLock,
        Socket = SimpleType.Garage_Fuse;
    public const PortalType Bench = PortalType.Garage_ToolBench,
        Toolbox = PortalType.Garage_Toolbox,
        Vent = PortalType.Garage_Grill,
        Fusebox = PortalType.Garage_Fusebox,
        Exit = PortalType.Garage_Exterior;
    public const PuzzleType Bolt = PuzzleType.Garage_Fusebox;
    public const CollectableType DoorKey = CollectableType.Garage_MeterboxKey,
        Hammer = CollectableType.Garage_Hammer,
        Bulb = CollectableType.Garage_Bulb;

    public const string Story = "Story";
    public const float StorySeconds = 8;

    /// <summary>Enough to overflow the dock, with the hammer at the very bottom.</summary>
    public static readonly CollectableType[] Armful =
    [
        Hammer,
        CollectableType.Garage_Plunger,
        CollectableType.Garage_OilCan,
        CollectableType.Garage_Cork1,
        CollectableType.Garage_Cork2,
        CollectableType.Garage_Wedge2,
        Bulb,
    ];

    /// <summary>
    /// The section names match the second half of the ids, such as Cupboard1 for Garage_Cupboard1,
    /// so an alias bound to another id needs its section renamed as well.
    /// </summary>
    const string Words = """
        [Scene]
        OnEnterFirstTimeOnly = "A workshop."
        OnEnter = "The workshop again."
        [Simple.Cupboard1]
        OnTapNormal = "Let me pull this."
        OnStateChangeActivated = "It gave."
        OnTapActivated = "It is stuck now."
        [Simple.ToolboxLock]
        OnTapLocked = "A nail."
        "With.Garage_Plunger" = "One cannot plunge a nail."
        [Portal.ToolBench]
        OnCloseUpFirstArrival = "A bench."
        [Portal.Exterior]
        OnTapLocked = "Locked."
        [Collectable.MeterboxKey]
        Name = "Key"
        Selected = "A small key."
        UsedCorrectly = "It fits."
        [Collectable.Hammer]
        Name = "Hammer"
        [Collectable.Plunger]
        Name = "Plunger"
        UsedIncorrectly = "Nothing to plunge."
        [Collectable.Bulb]
        Name = "Bulb"
        UsedIncorrectly = "It would break."
        """;

    public static Player Enter(CollectableType[]? holding = null, Action? prepare = null) =>
        TestGame.At(SceneType.Garage, holding: holding, prepare: prepare, atLaunch: Install);

    static void Install()
    {
        // Both locations get their text replaced, the yard's with an empty one, so that it brings
        // no lines of its own.
        TextLibrary.Current = TextLibrary.Current.With(("en/Garage.toml", Words), ("en/Exterior.toml", ""));
        // Registers functions rather than finished scenes, and must be in place before a scene is
        // entered.
        Scenes.Source = new Catalogue()
            .With(nameof(SceneType.Garage), () => new SketchedLayout(SceneType.Garage, Room).Assemble())
            .With(nameof(SceneType.Exterior), () => new SketchedLayout(SceneType.Exterior, Yard).Assemble())
            .With(AppDelegate.GetVideoPath(Story), Reel);
    }

    static void Room(SketchedLayout l)
    {
        l.View(eye: (0, 1.2, -5), at: (0, 1.2, 0));
        l.Ambience(Sfx.RoomTone);

        // Placed against the order in which they fire, so that the chain takes several passes.
        l.Item(DoorKey, l.Block(-.8, 2.2)).After(Hatch);
        // The chain runs Lever, Hatch, DoorKey, the reverse of the order of these lines: the
        // lever's Activated makes the hatch Activated, and the key comes after the hatch.
        l.Simple(Hatch, l.Block(-1.6, 2.2)).Becomes(Activated, when: Lever);
        l.Simple(Lever, l.Block(-2.4, 2.2)).Tap().Pose(Activated, move: (0, -.2, 0), seconds: 1, sound: Sfx.Lever);
        l.Door(Exit, l.Block(2, 2.2), to: SceneType.Exterior).Starts(Locked).UnlockedBy(DoorKey, to: Closed);
        l.Simple(Nail, l.Block(1, 2.2)).Starts(Locked).UnlockedBy(Hammer, to: Activated);

        var bench = l.CloseUp(Bench, l.Block(-2)).View(eye: (-2, 1, -2.5), at: (-2, 1, 0));
        l.CloseUp(Toolbox, l.Block(-1.5))
            .In(bench)
            .Via(eye: (-1.7, 2, -2), at: (-1.5, 1, 0))
            .View(eye: (-1.5, 1, -1.5), at: (-1.5, 1, 0), fov: 25);
        l.CloseUp(Vent, l.Block(0)).Fake().View(eye: (0, 1, -2), at: (0, 1, 0));
        // Made before its close-up, which needs the finished socket: both share one asset, and the
        // close-up forwards to it.
        var socket = l.Simple(Socket, l.Block(2)).In(Fusebox).Starts(Locked).UnlockedBy(Bulb, to: Activated);
        l.CloseUp(Fusebox, socket.asset).Forwards(socket).View(eye: (2, 1, -2), at: (2, 1, 0));

        // Starts a metre left of zero, the distance in SlidingBolt.Throw, so a full throw brings
        // the knob to X 0, where the puzzle counts as solved.
        var knob = l.Block(-1, .1);
        l.Puzzle(Bolt, null, new SlidingBolt { Knob = l.Part(knob) });

        l.Simple(SimpleType.Garage_Cupboard3, l.Block(.1, 2.2), new Projector()).Tap();
        var actor = l.Block(1.5, .1);
        actor.Name = "Actor";
        // The actor's first key is its present position, so it has to be placed before this. It
        // reaches the origin as the story ends.
        l.Cutscene(Story, StorySeconds, [new(0, (3, 2, -4), (1.5, 0, 0))])
            .Move(actor, (0, actor.LocalPosition), (StorySeconds, Vector3.Zero));
        Screens(l);
    }

    /// <summary>
    /// The film lasts StorySeconds, like the cutscene in Room, so the two versions of the story
    /// agree in length.
    /// </summary>
    static void Reel()
    {
        var root = new Node("Reel");
        root.Add(new Film { Seconds = StorySeconds, Camera = root.Add(new Camera()) });
    }

    /// <summary>Plays the story when it is tapped.</summary>
    public sealed class Projector : Simple
    {
        public SceneBase.CutsceneType Kind { get; set; }
        /// <summary>
        /// Gathers the name and the skipped flag of each ending, in order, for a test to read.
        /// </summary>
        public List<(string Name, bool Skipped)> Endings { get; } = [];

        public override void refreshState(bool newStateJustSet)
        {
            base.refreshState(newStateJustSet);
            // Plays at each new state, not at a restored one, so loading does not start the story
            // again. Captions and times pair up by position: the first line at .2 seconds, the
            // empty one at 7.
            if (newStateJustSet)
                CurrentScene.PlayCutscene(
                    Kind,
                    Story,
                    null,
                    ["Once upon a time.", ""],
                    [.2f, StorySeconds - 1],
                    (name, skipped) => Endings.Add((name, skipped))
                );
        }
    }

    /// <summary>Solved by dragging its knob a metre to the right; the solution is stored only after a pause.</summary>
    public sealed class SlidingBolt : Puzzle
    {
        public const float ClosingSeconds = 3;
        public static readonly Vector3 Throw = Space.Metres(1, 0, 0);

        /// <summary>
        /// Distance from the knob's centre to the point where it was gripped, kept for the whole
        /// drag.
        /// </summary>
        float gripX;

        public required HitShape Knob { get; init; }
        public bool IsHeld { get; private set; }

        public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
        {
            // Keeps the knob from jumping to the pointer. With the knob at -1 and a press at -.9
            // the grip is .1, so dragging to .1 puts the knob at 0.
            gripX = worldPos.X - Knob.Node.Position.X;
            return IsHeld = col == Knob;
        }

        public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos) =>
            Knob.Node.Position = Knob.Node.Position with { X = worldPos.X - gripX };

        public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos)
        {
            IsHeld = false;
            // Counts as solved within .2 world units of X 0: a release at .15 does, one at .25
            // does not. The flag is set at once, but the state becomes Completed only after
            // ClosingSeconds, so for 3 seconds the solution is queued and not yet stored.
            completedQueued = MathF.Abs(Knob.Node.Position.X) < .2f;
            if (completedQueued)
                Tween.DelayedCall(Node, ClosingSeconds, 0, _ => state = State.Completed);
        }
    }
}
