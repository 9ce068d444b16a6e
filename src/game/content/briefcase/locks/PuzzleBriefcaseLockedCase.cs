/*
 * Runs a sliding-piece puzzle, won when the square piece rests on the square node. A press takes
 * hold of a piece, pointer moves pass it from node to node and choose its track, each frame eases
 * it toward the target, and release sends it to a stop and starts a delayed check. Every drag is
 * measured from the node that the piece belongs to, so the start fields must be taken again
 * whenever that node changes. Init records the rest poses of the two plates, from which
 * refreshState and the opening and closing tweens work out their places.
 */
using static Zenmark.Game.LockedCaseMoveable;
using static Zenmark.Game.LockedCaseNode;

namespace Zenmark.Game;

/// <summary>The case's sliding lock: pieces on a few straight tracks, of which the square must reach its socket.</summary>
public sealed class PuzzleBriefcaseLockedCase : Puzzle
{
    public enum NodeDirection
    {
        None = 0,
        Up = 1,
        Down = 2,
        Left = 3,
        Right = 4,
    }

    public enum MovementDimension
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
    }

    public enum CustomEvent
    {
        None,
        WrongSocket,
        StopTaken,
    }

    const string FirstRunKey = "LockedCase_firstRun";

    /// <summary>How near its node a piece must be to turn a corner.</summary>
    const float CornerReach = 0.018f;

    /// <summary>A blocked piece gives way by this much, over a drag of that much.</summary>
    const float BlockedGive = 0.027f,
        BlockedDrag = 0.42f;
    /// <summary>
    /// Share of the remaining gap closed per second of frame time: at 60 frames a second a piece
    /// covers 28/60, about 0.47, of the way to its target in each frame.
    /// </summary>
    const float FollowRate = 28;

    static readonly Vector3 Folded = new(90, 0, 0);
    static readonly Vector3 KeyRise = new(0, 0.008542f, 0);

    /// <summary>Pieces and nodes share a parent, whose x runs along the world's -x and whose z runs up.</summary>
    public required LockedCaseMoveable[] moveables;
    public required LockedCaseNode[] nodes;
    public required Node caseHandlePlate,
        lockPuzzlePlate;
    public Vector3 handlePlateTravel = new(0, 0.4f, 0);
    public required Portal portalCaseFront;
    public Sound? audioSlide,
        audioRefused;

    Vector3 caseHandlePlate_initPos,
        lockPuzzlePlate_initRot,
        startInputWorld,
        startPos,
        targetLocalPos;
    Vector2 startInput;
    LockedCaseMoveable? touchingMoveable;
    MovementDimension dragDimension;
    /// <summary>
    /// What the node allowed in the direction of the last accepted pull; Blocked shrinks the drag
    /// in TargetFor and lets a release count as a refusal.
    /// </summary>
    PathAccess pathAccess;

    /// <summary>The stop that a dragged piece was last turned away from.</summary>
    LockedCaseNode? refusedBy;
    Routine? checkRoutine;

    /// <summary>
    /// Goes false as soon as completion is queued, while the state is still Normal, so no piece can
    /// be dragged off in the gap between the two.
    /// </summary>
    bool InPlay => state == State.Normal && !completedQueued;

    /// <summary>A tap on a piece moves nothing: it says that the pieces are dragged, and that each hole has its shape.</summary>
    public override bool workedByDragging => true;

    /// <summary>
    /// Needs a square node among the nodes, as First throws without one; an empty socket simply
    /// gives false.
    /// </summary>
    bool KeyIsHome =>
        nodes.First(node => node.nodeType == NodeType.Square).moveable is { moveableType: MoveableType.Square };

    public override void Init()
    {
        (caseHandlePlate_initPos, lockPuzzlePlate_initRot) = (
            caseHandlePlate.LocalPosition,
            lockPuzzlePlate.LocalEuler
        );
        // Asked once, ahead of the loop, so that all nodes get the same answer. On a first run
        // each takes its starting piece; otherwise its own moveable is left as it is, and a node
        // without a piece is passed over.
        bool firstRun = Habits.FirstTime(FirstRunKey);
        foreach (var node in nodes)
        {
            node.Config(this);
            if (firstRun)
                node.moveable = node.startMoveable;
            node.moveable?.updateState(MoveableState.SnapToNode, node);
        }

        // Play may have stopped between the last slide and the check.
        if (KeyIsHome)
            UserPrefs.SetPuzzleState(puzzleType, State.Completed);
        base.Init();
    }

    /// <summary>
    /// A state that has just been set is played out with tweens; otherwise the same end poses are
    /// put in place at once. In Normal the lock plate shows unfolded and the handle plate stands
    /// off by its travel; in other states the lock plate is hidden and folded and the handle plate
    /// is at rest.
    /// </summary>
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        var key = moveables.First(piece => piece.moveableType == MoveableType.Square);
        if (newStateJustSet && state == State.Normal)
            Unfold();
        else if (newStateJustSet && state == State.Completed)
            FoldAway(key);
        else
        {
            bool open = lockPuzzlePlate.On = state == State.Normal;
            lockPuzzlePlate.LocalEuler = lockPuzzlePlate_initRot + (open ? default : Folded);
            caseHandlePlate.LocalPosition = caseHandlePlate_initPos + (open ? handlePlateTravel : default);
            if (state == State.Completed)
                key.Node.LocalPosition = key.node.Node.LocalPosition + KeyRise;
        }
    }

    public override bool sceneAssetInputBegan(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        // While one piece is held, a press on another is ignored, so the start fields belong to a
        // single drag.
        if (InPlay && touchingMoveable is null && col.Node.Get<LockedCaseMoveable>() is { } piece)
        {
            touchingMoveable = piece;
            MeasureFrom(piece.node);
        }
        return true;
    }

    public override void sceneAssetInputMoved(HitShape col, Vector3 worldPos, Vector2 inputPos)
    {
        if (!InPlay || touchingMoveable is not { } piece)
            return;

        // The argument runs before the body, so Steer already reads the new node and its fresh
        // starting point. The target is then set in this same call, before the next frame moves
        // the piece.
        Steer(piece, inputPos, nodeChanged: PassNode(piece));
        if (piece.moveableState == MoveableState.Dragging)
            targetLocalPos = TargetFor(piece, worldPos);
    }

    public override void sceneAssetInputEnded(HitShape col, Vector3 worldPos, Vector2 inputPos) => dropMoveable();

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || touchingMoveable is not { moveableState: MoveableState.Dragging } piece)
            return;

        // The cap at 1 keeps a frame longer than 1/28 of a second from overshooting. The
        // coordinate across the track is then taken from the node, which holds the piece on its
        // line even just after a turn.
        Vector3 place = Vector3.Lerp(piece.Node.LocalPosition, targetLocalPos, Math.Min(Clock.Delta * FollowRate, 1)),
            track = piece.node.Node.LocalPosition;
        piece.Node.LocalPosition =
            dragDimension == MovementDimension.Vertical ? place with { X = track.X } : place with { Z = track.Z };
    }

    /// <summary>
    /// Takes a unit vector and accepts only pulls within 30 degrees of an axis, since the sine of
    /// 30 degrees is 0.5. So (0.3, 0.95) is Up, while (0.6, 0.8) is None and leaves the track
    /// unchanged.
    /// </summary>
    static NodeDirection DirectionOf(Vector2 way) =>
        (way.X, way.Y) switch
        {
            (> -0.5f and < 0.5f, > 0.5f) => NodeDirection.Up,
            (> -0.5f and < 0.5f, < -0.5f) => NodeDirection.Down,
            (< -0.5f, > -0.5f and < 0.5f) => NodeDirection.Left,
            (> 0.5f, > -0.5f and < 0.5f) => NodeDirection.Right,
            _ => NodeDirection.None,
        };

    /// <summary>
    /// Keeps the node's place three ways: in the world for pointer offsets, in the parent for piece
    /// positions, and on screen for the pull's direction. The origin is the node, not the spot that
    /// was pressed.
    /// </summary>
    void MeasureFrom(LockedCaseNode node)
    {
        (startInputWorld, startPos) = (node.Node.Position, node.Node.LocalPosition);
        var pixel = AppDelegate.Instance.gameCamera.cam.WorldToScreen(startInputWorld);
        startInput = new(pixel.X, pixel.Y);
    }

    /// <summary>Hands a dragged piece on to a neighbour that it has come nearer to.</summary>
    bool PassNode(LockedCaseMoveable piece)
    {
        if (piece.moveableState != MoveableState.Dragging)
            return false;
        var nearest = piece.GetClosestNodeInArray(piece.node.GetImmediateConnectedNodes());
        if (nearest == piece.node)
            return false;

        piece.updateState(MoveableState.Dragging, nearest);
        MeasureFrom(nearest);
        AudioManager.playSFX(audioSlide, oneShot: true);
        return true;
    }

    /// <summary>Chooses the track along which the pointer pulls.</summary>
    void Steer(LockedCaseMoveable piece, Vector2 inputPos, bool nodeChanged)
    {
        bool dragging = piece.moveableState == MoveableState.Dragging;
        // A resting piece needs a longer pull than one already dragged, 6 points against 2, so
        // that a tap does not set it going.
        if (Vector2.Distance(startInput, inputPos) <= ScreenTools.PointToPixel(dragging ? 2 : 6))
            return;

        var direction = DirectionOf(Vector2.Normalize(inputPos - startInput));
        var access = piece.node.movementInDirectionPossible(direction, piece);
        if (access == PathAccess.Blocked)
            refusedBy = piece.node.Neighbour(direction);
        // Past a node the old access no longer applies, so it is replaced even if the piece is too
        // far from the new node to turn.
        if (nodeChanged)
            pathAccess = access;
        if (access == PathAccess.None || (dragging && piece.DistanceTo(piece.node) >= CornerReach))
            return;

        // A check still waiting from the last drop must not complete the puzzle while a piece is
        // on the move; the next drop starts another.
        StopRoutine(checkRoutine);
        dragDimension = direction is NodeDirection.Up or NodeDirection.Down
            ? MovementDimension.Vertical
            : MovementDimension.Horizontal;
        pathAccess = access;
        piece.updateState(MoveableState.Dragging, piece.node);
    }

    Vector3 TargetFor(LockedCaseMoveable piece, Vector3 worldPos)
    {
        // World x is negated because the parent's x runs the other way, and world height becomes
        // local z.
        var (axis, offset) =
            dragDimension == MovementDimension.Vertical
                ? (Vector3.UnitZ, worldPos.Y - startInputWorld.Y)
                : (Vector3.UnitX, startInputWorld.X - worldPos.X);
        // A pull of 0.21 gives 0.21 / 0.42 * 0.027 = 0.0135, and from 0.42 on the give stays at
        // 0.027.
        if (pathAccess == PathAccess.Blocked)
            offset = Math.Clamp(offset / BlockedDrag, -1, 1) * BlockedGive;

        // Stops are distances from startPos along the track, so the piece's own node would count
        // as 0. At least one node must come back, or Min throws.
        float[] stops =
        [
            .. piece
                .node.GetConnectedNodes(dragDimension, piece)
                .Select(node => Vector3.Dot(node.Node.LocalPosition - startPos, axis)),
        ];
        return startPos + axis * Math.Clamp(offset, stops.Min(), stops.Max());
    }

    /// <summary>
    /// Only a piece that was really dragged is sent to a stop and checked; a tap just falls through
    /// to the reset, which must run each time or no later press could take hold.
    /// </summary>
    void dropMoveable()
    {
        if (InPlay && touchingMoveable is { moveableState: MoveableState.Dragging } piece)
        {
            // The stop nearest where the pointer had taken the piece, which trails it: a quick flick is let go
            // before the piece has caught up, and must take it as far as a slow drag would.
            var rest = piece.GetClosestNodeInArray(piece.node.GetConnectedNodes(dragDimension, piece), targetLocalPos);
            if (pathAccess == PathAccess.Blocked && rest == piece.node && refusedBy is not null)
                Refuse(refusedBy, piece);
            piece.updateState(MoveableState.MovingToNode, rest);
            checkRoutine = StartRoutine(checkCompletion());
        }
        (touchingMoveable, dragDimension, pathAccess, refusedBy) = (
            null,
            MovementDimension.None,
            PathAccess.None,
            null
        );
    }

    /// <summary>A piece pushed against a stop it may not enter is told why, and knocks back.</summary>
    void Refuse(LockedCaseNode stop, LockedCaseMoveable piece)
    {
        AudioManager.playSFX(audioRefused, oneShot: true);
        // A stop held by another piece is reported as taken; an empty one can only have refused
        // the piece's shape.
        Say(stop.moveable is { } other && other != piece ? CustomEvent.StopTaken : CustomEvent.WrongSocket);
    }

    IEnumerator<Wait> checkCompletion()
    {
        yield return Wait.Seconds(0.5f);
        if (KeyIsHome)
            StartRoutine(completedSequence());
    }

    IEnumerator<Wait> completedSequence()
    {
        // Set before the first wait, because the state stays Normal for another 0.2 seconds and
        // InPlay must already be false.
        completedQueued = CurrentScene.transitionScene = true;
        yield return Wait.Seconds(0.2f);
        (state, completedQueued) = (State.Completed, false);
        yield return Wait.Seconds(3.2f);
        CurrentScene.transitionScene = false;
        CurrentScene.exitCurrentCloseUp(false);
    }

    void Unfold()
    {
        lockPuzzlePlate.On = CurrentScene.transitionScene = true;
        Tween.MoveTo(
            caseHandlePlate_initPos + handlePlateTravel,
            caseHandlePlate,
            1,
            0.3f,
            TweenEase.SineIn,
            onStart: _ => portalCaseFront.doPortalActionCloseUp(true, true, false)
        );
        Tween.RotateTo(
            lockPuzzlePlate_initRot,
            lockPuzzlePlate,
            1.5f,
            1.2f,
            TweenEase.SineOut,
            onComplete: _ => CurrentScene.transitionScene = false
        );
    }

    /// <summary>
    /// The delays put the steps in order: the key rises from 0.2 to 1.2 seconds, the lock plate
    /// folds from 3 to 4 and is then hidden, and only then does the handle plate return, from 4 to
    /// 5.
    /// </summary>
    void FoldAway(LockedCaseMoveable key)
    {
        lockPuzzlePlate.On = true;
        Tween.RotateTo(
            lockPuzzlePlate_initRot + Folded,
            lockPuzzlePlate,
            1,
            3,
            TweenEase.SineIn,
            onComplete: plate => plate.On = false
        );
        Tween.MoveTo(caseHandlePlate_initPos, caseHandlePlate, 1, 4, TweenEase.SineOut);
        Tween.MoveTo(key.node.Node.LocalPosition + KeyRise, key.Node, 1, 0.2f, TweenEase.SineOut);
    }
}
