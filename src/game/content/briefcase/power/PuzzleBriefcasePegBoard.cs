/*
 * Lets the player put ten pegs into a grid of holes and drag them about, and judges the figure
 * they make. A dropped item becomes a Peg through addPeg, and a drag runs from
 * sceneAssetInputBegan through the moves to dropPeg, which snaps the peg to the nearest free hole.
 * The count and each peg's hole live in UserPrefs, from which Init builds the board again. After a
 * change, remarkOnSeven compares the holes with the mirrored figure and plans a spoken line, while
 * IsPuzzleCorrect tests the true one.
 */
namespace Zenmark.Game;

/// <summary>Five holes by five for ten pegs, which can be dragged about. Only the turbine can tell whether they are right.</summary>
public sealed class PuzzleBriefcasePegBoard : Puzzle
{
    public const int ROWS = 5,
        COLS = 5;

    const string TotalPegsKey = "BriefcasePegBoard_TotalPegs";
    const int NoPeg = -1;
    const float Lift = .3f,
        LiftedScale = 1.3f;

    /// <summary>
    /// Counts up from the first peg, so the ten enum values must stay next to each other and in
    /// order.
    /// </summary>
    public static readonly CollectableType[] PegItems =
    [
        .. Enumerable.Range(0, 10).Select(i => CollectableType.Briefcase_PowerPegA1 + i),
    ];

    /// <summary>A seven, as it is seen from behind the board.</summary>
    public static readonly GridPosition[] CorrectPositions =
    [
        new(4, 1),
        new(4, 0),
        new(3, 0),
        new(2, 0),
        new(1, 0),
        new(0, 0),
        new(1, 1),
        new(2, 2),
        new(3, 3),
        new(4, 4),
    ];

    /// <summary>
    /// Mirrors each column: (4, 1) becomes (0, 1), and (2, 2) stays where it is.
    /// </summary>
    public static readonly GridPosition[] FlippedPositions =
    [
        .. CorrectPositions.Select(cell => cell with { x = COLS - 1 - cell.x }),
    ];

    public enum CustomEvent
    {
        None = 0,
        SeemsCorrect = 5,
        OnTapBeforeAddingPeg = 10,
        OnAddingFirstPeg = 15,
        OnAddingLastPeg = 20,
    }

    public readonly record struct GridPosition(int x, int y)
    {
        public static readonly GridPosition zero = new(0, 0);
    }

    /// <summary>A peg on the board, which remembers its hole.</summary>
    public sealed class Peg : BehaviourBase
    {
        public int PegIndex { get; private set; }
        public PuzzleBriefcasePegBoard PegBoard { get; private set; } = null!;

        /// <summary>
        /// Read from the store each time, so a peg in the hand still counts as being in its last
        /// hole. Setting it saves the hole and moves the node, which also takes away any lift.
        /// </summary>
        public GridPosition GridPosition
        {
            get => new(UserPrefs.GetInt(Key('x')), UserPrefs.GetInt(Key('y')));
            set
            {
                UserPrefs.SetInt(Key('x'), value.x);
                UserPrefs.SetInt(Key('y'), value.y);
                Node.LocalPosition = PegBoard.ConvertGridToVector(value);
            }
        }

        /// <summary>
        /// Board and index come first, since reading GridPosition builds its keys from the index
        /// and placing the node needs the board's measures.
        /// </summary>
        public void Config(PuzzleBriefcasePegBoard board, int index)
        {
            (PegBoard, PegIndex) = (board, index);
            Node.LocalPosition = board.ConvertGridToVector(GridPosition);
        }

        /// <summary>
        /// Peg 3 is kept under BriefcasePegBoard_Peg3_x and the same with y. Another wording would
        /// lose the layouts already saved.
        /// </summary>
        string Key(char axis) => $"BriefcasePegBoard_Peg{PegIndex}_{axis}";
    }

    /// <summary>Stands in the first hole. In its parent, x points out of the board, -y along a row and -z down a column.</summary>
    public required Node PegTemplate;

    /// <summary>One hole along and one down from the template.</summary>
    public required Node PegDistanceReference;
    public required Sound AudioKeyPlaced1,
        AudioKeyPlaced2;

    Vector3 origin,
        startInput,
        startPos,
        startSca;
    /// <summary>
    /// The last of these counts down in seconds from the tenth peg, and holds back the remark on
    /// the figure.
    /// </summary>
    float cellWidth,
        cellHeight,
        addedLastPegRecently;
    /// <summary>
    /// A press sets held; dragging follows with the first movement, so a plain tap can be told from
    /// a move.
    /// </summary>
    Peg? held;
    bool dragging;
    Tween? delayTween;

    public List<Peg> Pegs { get; } = [];

    public static int TotalPegs
    {
        get => UserPrefs.GetInt(TotalPegsKey);
        set => UserPrefs.SetInt(TotalPegsKey, value);
    }

    public override bool skipExtraChecksLocked() => true;

    public override CollectableType[] getCustomUnlockWithCollectables() => PegItems;

    public override void Init()
    {
        // The origin and the cell size must be known before createPeg, which places each saved peg
        // by them. The template itself is hidden and serves just to be cloned.
        origin = PegTemplate.LocalPosition;
        var cell = Vector3.Abs(PegDistanceReference.LocalPosition - origin);
        (cellWidth, cellHeight) = (cell.Y, cell.Z);
        PegTemplate.On = false;
        for (int index = 0; index < TotalPegs; index++)
            createPeg(index);
        base.Init();
    }

    public bool IsPuzzleCorrect() => shows(CorrectPositions);

    public bool PuzzleSeemsCorrect() => shows(FlippedPositions);

    public static bool IsCorrectPosition(GridPosition cell) => CorrectPositions.Contains(cell);

    public static bool IsFakePosition(GridPosition cell) => FlippedPositions.Contains(cell);

    /// <summary>
    /// A peg that is being put down passes its own index, or its old hole would seem taken. The
    /// default matches no peg, as indices start at 0.
    /// </summary>
    public bool IsGridPositionOccupied(GridPosition cell, int exception = NoPeg) =>
        Pegs.Exists(peg => peg.PegIndex != exception && peg.GridPosition == cell);

    /// <summary>
    /// Cell (2, 1) lies two cell widths down the y axis and one cell height down the z axis from
    /// the template.
    /// </summary>
    public Vector3 ConvertGridToVector(GridPosition cell) =>
        origin - new Vector3(0, cellWidth * cell.x, cellHeight * cell.y);

    /// <summary>Of equally near holes, the first in reading order.</summary>
    public GridPosition GetClosestUnoccupiedGridPosition(Vector3 localPos, int exception) =>
        Enumerable
            .Range(0, ROWS * COLS)
            .Select(i => new GridPosition(i % COLS, i / COLS))
            .Where(cell => !IsGridPositionOccupied(cell, exception))
            .DefaultIfEmpty(new(-1, -1))
            .MinBy(cell => Vector3.DistanceSquared(ConvertGridToVector(cell), localPos));

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool right = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        // A dry run, another item or a board that is no longer Locked adds no peg. The base's
        // answer is returned either way.
        if (!useCollectable || state != State.Locked || !PegItems.Contains(withCollectable))
            return right;

        AudioManager.playSFX(Dice.Range(0, 2) == 1 ? AudioKeyPlaced2 : AudioKeyPlaced1);
        // The holes are measured in the space of the template's parent, so the drop point is
        // brought there first.
        addPeg(GetClosestUnoccupiedGridPosition(PegTemplate.Parent!.ToLocal(worldPos), NoPeg));
        if (TotalPegs == 1)
        {
            Say(CustomEvent.OnAddingFirstPeg);
        }
        else if (TotalPegs == PegItems.Length)
        {
            // With the .9 in remarkOnSeven, a figure finished by the last peg is remarked on after
            // 4.1 seconds, which leaves room for the line on the next row.
            addedLastPegRecently = 3.2f;
            Say(CustomEvent.OnAddingLastPeg);
        }
        remarkOnSeven();
        return right;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (TotalPegs == 0 && inputEnabled())
            Say(CustomEvent.OnTapBeforeAddingPeg);

        // A peg that is being lifted is about to spoil the figure, and gets its remark when it is put down.
        if (!delayTween.Exists() && held == null)
            remarkOnSeven();
        return true;
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        // One peg is held at a time, and pegs can be moved while the board is Locked.
        if (state != State.Locked || held != null || col.Node.Get<Peg>() is not { } peg)
            return true;

        (held, startInput, startPos, startSca) = (peg, worldPos, peg.Node.LocalPosition, peg.Node.LocalScale);
        peg.Node.LocalPosition = startPos + new Vector3(Lift, 0, 0);
        peg.Node.LocalScale = new(LiftedScale);
        Tween.Remove(delayTween);
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (held == null)
            return;
        if (!dragging)
            AudioManager.playSFX(AudioKeyPlaced1);
        dragging = true;

        // Reckoned from the start of the press and not from the last move, so errors do not add
        // up. The hand's z becomes the peg's y and its y the peg's z; its x is ignored, so the
        // lift stays the same.
        var moved = worldPos - startInput;
        var place = startPos + new Vector3(Lift, moved.Z, moved.Y);
        // Beyond these limits the peg waits at its last good place until the hand comes back.
        if (place is { Y: > -2.1f and < .6f, Z: > -2.2f and < .5f })
            held.Node.LocalPosition = place;
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) => dropPeg();

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        // The countdown stands still during a pause, and a peg in mid-drag is put down.
        if (!paused)
            addedLastPegRecently = MathF.Max(addedLastPegRecently - Clock.Delta, 0);
        else if (dragging)
            dropPeg();
    }

    /// <summary>
    /// Any peg may fill any hole of the figure. As no two pegs are given the same hole, a full
    /// count with each peg on the figure means that all its holes are filled.
    /// </summary>
    bool shows(GridPosition[] figure) =>
        Pegs.Count == figure.Length && Pegs.TrueForAll(peg => figure.Contains(peg.GridPosition));

    Peg createPeg(int index)
    {
        var node = PegTemplate.Clone(PegTemplate.Parent);
        node.Name = "Peg" + index;
        var peg = node.Add(new Peg());
        node.On = true;
        peg.Config(this, index);
        Pegs.Add(peg);
        return peg;
    }

    /// <summary>
    /// The old count is the new peg's index: with three on the board it gets 3, and the saved count
    /// becomes 4. Its hole is then stored over whatever Config read.
    /// </summary>
    void addPeg(GridPosition cell) => createPeg(TotalPegs++).GridPosition = cell;

    void dropPeg()
    {
        if (held == null)
            return;

        if (dragging)
        {
            // The peg still stands out by Lift here, but that adds the same to its distance from
            // each hole and does not sway the choice.
            held.GridPosition = GetClosestUnoccupiedGridPosition(held.Node.LocalPosition, held.PegIndex);
            AudioManager.playSFX(AudioKeyPlaced2);
        }
        else
        {
            // A tap without movement just undoes the lift and leaves the saved hole alone.
            held.Node.LocalPosition = startPos;
        }
        held.Node.LocalScale = startSca;
        (held, dragging) = (null, false);
        remarkOnSeven();
    }

    void remarkOnSeven()
    {
        if (!PuzzleSeemsCorrect())
            return;
        // A remark still waiting is replaced, so that quick changes lead to one line and not
        // several.
        Tween.Remove(delayTween);
        delayTween = Tween.DelayedCall(Node, addedLastPegRecently + .9f, 0, _ => Say(CustomEvent.SeemsCorrect));
    }
}
