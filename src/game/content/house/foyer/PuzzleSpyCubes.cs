namespace Zenmark.Game;

/// <summary>Five cubes that come out of their cubbies once the missing one is back, to be dragged into order.</summary>
public sealed partial class PuzzleSpyCubes : Puzzle
{
    public enum CustomEvent
    {
        None = 0,
        OnTapLockedAfterButtonsCompleted = 5,
        SolutionHintThirdBlock = 10,
        ShutterStaysShut = 15,
        HowTheyMove = 16,
    }

    /// <summary>The material of <see cref="rotateConsole"/> that is the ring round the fifth cubby.</summary>
    public const int FifthRingSlot = 10;

    /// <summary>How far a door rises, in its parent's space.</summary>
    public const float DoorTravel = 0.05f;

    const int Fifth = 4;

    /// <summary>The number of the cube that belongs in each cubby.</summary>
    public static readonly IReadOnlyList<int> Solution = [2, 3, 1, 0, 4];

    /// <summary>From a cubby to the place in front of it, in the world.</summary>
    public Vector3 Offset = new(0, 0.175f, -0.0035f);
    public required HitShape[] cubes;
    public required Node[] cubeDoor;

    /// <summary>The doors' shapes, so that a press on a shutter that stays down is answered as such.</summary>
    public HitShape[] shutters = [];
    public required Colour fifthRingFadesTo;
    public required Model rotateConsole;
    public required Sound audioCubeDoor1,
        audioCubeDoor4,
        audioCubesCompleted,
        audioClick1,
        audioClick2;

    Vector3[] cubeDoorPositions = [];
    Vector3[]? cubePositionsLocked;
    Colour fifthRingInitColor;
    int count;
    bool animatedDoorOpen;

    /// <summary>The cubes are still coming out.</summary>
    public bool blocked { get; private set; }

    static bool buttonsSolved => UserPrefs.GetPuzzleState(PuzzleType.Foyer_ToggleButtons) == State.Completed;

    Material fifthRing => rotateConsole.Materials[FifthRingSlot];

    public override void Init()
    {
        cubeDoorPositions = Array.ConvertAll(cubeDoor, door => door.LocalPosition);
        if (!UserPrefs.HasKey(KeyOf(0)))
            setCubeOrder([0, 1, 2, 3, 4]);
        animatedDoorOpen = buttonsSolved;
        fifthRingInitColor = rotateConsole.Materials[0].Colour;
        base.Init();

        // Play may have stopped between the last move and its effect.
        checkCompletion();
    }

    /// <summary>Once the buttons have raised the fifth shutter, a press on one of the others says why it stays down.</summary>
    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (
            state == State.Locked
            && buttonsSolved
            && CurrentScene.AssetsAt(inputPos).Exists(hit => Array.IndexOf(shutters, hit.Shape) is >= 0 and < Fifth)
        )
        {
            Say(CustomEvent.ShutterStaysShut);
            return true;
        }
        // A cube tapped says so as it is let go; its base, or the frame between them, says so at once.
        if (
            state == State.Normal
            && !completedQueued
            && !CurrentScene.AssetsAt(inputPos).Exists(hit => Array.IndexOf(cubes, hit.Shape) >= 0)
        )
        {
            Say(CustomEvent.HowTheyMove);
            return true;
        }
        return base.inputBegan(worldPos, inputPos);
    }

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        if (!buttonsSolved)
            return;

        UseLine(CustomEvent.OnTapLockedAfterButtonsCompleted, sceneObjectText.setPuzzleOnTapLocked);
        (unlocksWithCollectable, unlockChangesToState) = (CollectableType.Observatory_Cube, State.Normal);
        if (state != State.Locked)
            return;

        if (animatedDoorOpen)
            cubeDoor[Fifth].LocalPosition = openPlace(Fifth);
        else
            Tween.MoveTo(openPlace(Fifth), cubeDoor[Fifth], 0.5f, 2, TweenEase.SineInOut, onStart: playDoorSound);
        animatedDoorOpen = true;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
            cubes[Fifth].Node.On = false;
        if (state is not (State.Normal or State.Completed))
            return;

        cubePositionsLocked ??= Array.ConvertAll(cubes, cube => cube.Node.Position);
        if (newStateJustSet && state == State.Normal)
        {
            StartRoutine(unlockSequence());
            return;
        }

        fifthRing.Colour = fifthRingFadesTo;
        if (newStateJustSet)
        {
            StartRoutine(completionSequence());
            return;
        }

        updateCubes(false);
        if (state != State.Completed)
            return;

        hideDoors();
        foreach (var cube in cubes)
            cube.Node.Position -= Offset;
    }

    IEnumerator<Wait> unlockSequence()
    {
        blocked = true;
        var fifth = cubes[Fifth].Node;
        (fifth.On, fifth.Position) = (true, cubePositionsLocked![Fifth] + Offset);
        Tween.MoveTo(
            cubePositionsLocked[Fifth],
            fifth,
            0.6f,
            0.2f,
            TweenEase.SineIn,
            worldSpace: true,
            onUpdate: (_, progress) => fifthRing.Colour = Colour.Lerp(fifthRingInitColor, fifthRingFadesTo, progress),
            onStart: playDoorSound
        );

        for (int cube = 0; cube < cubes.Length; cube++)
        {
            yield return Wait.Seconds(0.9f);
            if (cube != Fifth)
                Tween.MoveTo(openPlace(cube), cubeDoor[cube], 0.5f, 0.5f, TweenEase.SineInOut);
            Tween.MoveTo(
                outPlace(cube),
                cubes[cube].Node,
                0.4f,
                0.9f,
                TweenEase.SineOut,
                worldSpace: true,
                onStart: playDoorSound
            );
        }

        yield return Wait.Seconds(1.4f);
        foreach (var (door, place) in cubeDoor.Zip(cubeDoorPositions))
            door.LocalPosition = place;
        blocked = false;
    }

    IEnumerator<Wait> completionSequence()
    {
        AudioManager.playSFX(audioCubesCompleted, false);
        hideDoors();
        foreach (var cube in cubes)
            Tween.MoveTo(cube.Node.Position - Offset, cube.Node, 1.5f, 0.5f, TweenEase.StrongIn, worldSpace: true);
        yield return Wait.Seconds(0.6f);
        CurrentScene.exitCurrentCloseUp(false);
    }

    Vector3 openPlace(int door) => cubeDoorPositions[door] + DoorTravel * Vector3.UnitY;

    Vector3 outPlace(int cubby) => cubePositionsLocked![cubby] + Offset;

    void hideDoors() => Array.ForEach(cubeDoor, door => door.On = false);

    void playDoorSound(Node moving) => AudioManager.playSFX(count++ % 2 == 0 ? audioCubeDoor1 : audioCubeDoor4, true);
}
