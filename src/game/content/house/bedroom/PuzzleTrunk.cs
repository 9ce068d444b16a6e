namespace Zenmark.Game;

/// <summary>The trunk at the foot of the bed. Its lid takes twelve wedges from all over the house, and then slides away.</summary>
public sealed partial class PuzzleTrunk : Puzzle
{
    public enum CustomEvent
    {
        None,
        AnotherWedgesPlace,
    }

    /// <summary>The wedge in the middle of the board, which no item stands for.</summary>
    const int Boss = 7;

    static readonly Vector3 PanelSink = new(0, 0, -0.1f),
        PanelSlide = new(-2, 0, 0),
        PlatformRise = new(0, 0, 0.9f);

    public required Node puzzleBoxPanel,
        puzzleBoxPlatform;
    public required Portal trunkCompletePortal;

    /// <summary>Thirteen, in the reading order of their cells.</summary>
    public required PuzzleTrunkWedge[] wedges;
    public required Sound audioWedgePlaced1,
        audioWedgePlaced2,
        audioClick,
        revealTriumphant;

    /// <summary>The items, in the order of their wedges.</summary>
    public static CollectableType[] Items =>
        [
            CollectableType.Observatory_Wedge1,
            CollectableType.Garage_Wedge2,
            CollectableType.Loungeroom_Wedge3,
            CollectableType.Pool_Wedge4,
            CollectableType.Garage_Wedge5,
            CollectableType.Upstairs_Wedge6,
            CollectableType.Pool_Wedge7,
            CollectableType.Bathroom_Wedge8,
            CollectableType.Observatory_Wedge9,
            CollectableType.Foyer_Wedge10,
            CollectableType.Letterbox_Wedge11,
            CollectableType.Pond_Wedge12,
        ];

    /// <summary>The wedge that an item becomes, in the cell that bears the sign of where it was found.</summary>
    public PuzzleTrunkWedge WedgeFor(CollectableType item) => wedges[wedgeOf(Array.IndexOf(Items, item))];

    public override bool skipExtraChecksLocked() => true;

    public override CollectableType[] getCustomUnlockWithCollectables() => Items;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
            refreshLockedState();
        else if (state == State.Completed && newStateJustSet)
            Open();
        else if (state == State.Completed)
        {
            puzzleBoxPanel.LocalPosition += PanelSink + PanelSlide;
            puzzleBoxPlatform.LocalPosition += PlatformRise;
        }
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        // A wedge let go over a place that is not its own stays in the hand. Asked without dropping, the trunk says yes,
        // so that a drop on its close-up brings the player in to read that.
        if (
            state == State.Locked
            && cellUnder(worldPos) is { } cell
            && homeCell(withCollectable) is { } home
            && cell != home
        )
        {
            if (useCollectable)
                Say(CustomEvent.AnotherWedgesPlace);
            return !useCollectable;
        }

        bool right = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (right && useCollectable)
        {
            AudioManager.playSFX(Dice.Range(0, 2) == 0 ? audioWedgePlaced1 : audioWedgePlaced2);
            refreshLockedState();
        }
        return right;
    }

    static int wedgeOf(int itemIndex) => itemIndex < Boss ? itemIndex : itemIndex + 1;

    static int? homeCell(CollectableType item) =>
        Array.IndexOf(Items, item) is var index and >= 0 ? Cells[wedgeOf(index)] : null;

    /// <summary>The cell of the board that the player sees at a point of the world, along the line of sight.</summary>
    int? cellUnder(Vector3 worldPos)
    {
        var eye = AppDelegate.Instance.gameCamera.Node.Position;
        var (from, to) = (board.ToLocal(eye), board.ToLocal(worldPos));
        if (MathF.Abs(from.Y - to.Y) < 1e-4f)
            return null;
        var onBoard = Vector3.Lerp(from, to, from.Y / (from.Y - to.Y));
        int cell = closestGridIndex(onBoard);
        // Beyond a corner of the outer cells lies the trunk's rim, not the board.
        return cell >= 0 && Vector3.Distance(onBoard, gridLocalPositions[cell]) < wedgeEdgeLength / MathF.Sqrt(3)
            ? cell
            : null;
    }

    void refreshLockedState()
    {
        foreach (var (index, item) in Items.Index())
            wedges[wedgeOf(index)].Node.On = IsFitted(item);
        if (Items.All(IsFitted))
            state = State.Completed;

        static bool IsFitted(CollectableType item) => UserPrefs.GetCollectableUsedCorrectlyCount(item) > 0;
    }

    void Open()
    {
        StartRoutine(playAfterDelay());
        trunkCompletePortal.doPortalActionCloseUp(removeCurrentCloseup: true, animate: true, userActivated: false);
        Tween.MoveBy(PanelSink, puzzleBoxPanel, 0.5f, 2.8f, TweenEase.SineIn, onComplete: _ => Slide());

        void Slide() => Tween.MoveBy(PanelSlide, puzzleBoxPanel, 1.2f, 0, TweenEase.SineOut, onComplete: _ => Rise());

        void Rise() => Tween.MoveBy(PlatformRise, puzzleBoxPlatform, 2, 0, TweenEase.SineInOut);
    }

    IEnumerator<Wait> playAfterDelay()
    {
        yield return Wait.Seconds(2.4f);
        AudioManager.playSFX(audioClick);
        yield return Wait.Seconds(4.5f);
        AudioManager.playSFX(revealTriumphant);
    }
}
