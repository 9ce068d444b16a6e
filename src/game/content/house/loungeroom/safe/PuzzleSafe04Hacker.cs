namespace Zenmark.Game;

/// <summary>The device that beats the finger scanner: five spinning reels, to be stopped in turn on its serial number.</summary>
public sealed class PuzzleSafe04Hacker : Puzzle
{
    /// <summary>What a wrong stop says, so that a player can tell how near it was.</summary>
    public enum CustomEvent
    {
        None = 0,
        StoppedBeforeLit = 1,
        StoppedOneOut = 2,
        StoppedWide = 3,
    }

    /// <summary>Turns a second of the first reel, and how much faster each next one is.</summary>
    const float BASE_SPEED = 0.27f,
        INCREASE_BY = 0.07f;

    /// <summary>How near to its offset, in turns, a number counts as centred.</summary>
    const float Window = 0.05f;

    /// <summary>How near to the far side of its number a reel lights up.</summary>
    const float LightingWindow = 0.1f;
    const int RestingNumber = 9;
    const float LoadSeconds = 5;
    const float DownloadSeconds = 5.5f;

    public static readonly IReadOnlyList<int> Solution = [3, 1, 1, 8, 5];

    /// <summary>The device's material slot for each reel, from left to right.</summary>
    public static readonly IReadOnlyList<int> ReelSlots = [5, 1, 4, 3, 2];

    public required PuzzleSafe04FingerScanner fingerScannerPuzzle;
    public required Node hackerDeviceParent,
        hackerDeviceWire,
        hackerDeviceLines,
        hackerBar;
    public required Texture hackerDeviceLoad,
        hackerDeviceHacked,
        hackerDeviceNumbers,
        hackerDeviceNumbersDeactivated;
    public required Portal normalSafeCloseup,
        hackerDeviceCloseup;
    public required Sound audioDownloading,
        audioNumberLock,
        audioNumbersSpinning,
        audioFail;

    Material[] slots = [];
    bool blocked;

    /// <summary>The reel that the next tap stops. Those before it stand still.</summary>
    public int currentSlot { get; private set; }

    /// <summary>
    /// The number in the window of the current reel, as the picture on the screen shows it; 0 while that is dark,
    /// stalled or between two numbers.
    /// </summary>
    public int LitNumber => NumberSeen(Clock.SinceShown);

    /// <summary>
    /// The number in the current reel's window so many seconds ago: a tap stops the reel on what the player saw, for a
    /// slow picture stays up while the reels spin on, and the fastest passes nearly half a number in a twelfth of a second.
    /// </summary>
    int NumberSeen(float sinceSeen) =>
        !blocked && slots[currentSlot].Texture == hackerDeviceNumbers ? getCentalNumber(OffsetSeen(sinceSeen)) : 0;

    float OffsetSeen(float sinceSeen) =>
        Maths.Wrap(slots[currentSlot].TextureOffset.Y - getSlotSpeed(currentSlot) * sinceSeen, 1);

    /// <summary>The texture offset at which a reel shows a number.</summary>
    public static float getNumberOffset(int number) => Maths.Wrap((5 - number) / 9f, 1);

    public override void Init()
    {
        var device = hackerDeviceParent.Get<Model>()!;
        slots = [.. ReelSlots.Select(slot => device.Materials[slot])];
        hackerBar.On = false;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        hackerDeviceParent.On = hackerDeviceWire.On = state is State.Normal or State.Completed;
        if (state == State.Normal)
        {
            normalSafeCloseup.state = Portal.State.Locked;
            if (newStateJustSet)
                StartRoutine(showLoadingScreen());
            else
                resetPuzzle();
        }
        else if (state == State.Completed && newStateJustSet)
        {
            audioNumbersSpinning.Stop();
            blocked = true;
            fingerScannerPuzzle.state = State.Completed;
            StartRoutine(successSequence());
        }
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (paused || blocked || state != State.Normal)
            return;

        for (int reel = currentSlot; reel < slots.Length; reel++)
            Wind(slots[reel], (slots[reel].TextureOffset.Y + getSlotSpeed(reel) * Clock.Delta) % 1);

        var current = slots[currentSlot];
        if (Math.Abs(current.TextureOffset.Y - (getNumberOffset(Solution[currentSlot]) + 0.5f) % 1) < LightingWindow)
            current.Texture = hackerDeviceNumbers;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state == State.Normal && !blocked)
        {
            if (NumberSeen(Input.SincePressSeen) == Solution[currentSlot])
                slotSuccess();
            else
            {
                Say(HowNear());
                StartRoutine(slotFail());
            }
        }
        return base.inputBegan(worldPos, inputPos);
    }

    CustomEvent HowNear()
    {
        var reel = slots[currentSlot];
        if (reel.Texture != hackerDeviceNumbers)
            return CustomEvent.StoppedBeforeLit;
        float numbersOut =
            Math.Abs(TurnsBetween(OffsetSeen(Input.SincePressSeen), getNumberOffset(Solution[currentSlot]))) * 9;
        return numbersOut < 1.5f ? CustomEvent.StoppedOneOut : CustomEvent.StoppedWide;
    }

    void resetPuzzle()
    {
        AudioManager.playSFX(audioNumbersSpinning);
        (blocked, currentSlot, hackerDeviceLines.On) = (false, 0, true);
        ShowOnReels(hackerDeviceNumbersDeactivated, getNumberOffset(RestingNumber));
    }

    void slotSuccess()
    {
        AudioManager.playSFX(audioNumberLock);
        var reel = slots[currentSlot];
        float from = reel.TextureOffset.Y,
            way = TurnsBetween(from, getNumberOffset(Solution[currentSlot]));
        Tween.Create(Node, 0.4f, 0, TweenEase.StrongIn, (_, progress) => Wind(reel, from + way * progress));
        if (currentSlot == slots.Length - 1)
            state = State.Completed;
        else
            currentSlot++;
    }

    IEnumerator<Wait> showLoadingScreen()
    {
        blocked = true;
        hackerDeviceCloseup.doPortalActionCloseUp(true, true, false);
        ShowOnReels(hackerDeviceLoad, 0);
        hackerDeviceLines.On = false;
        yield return Wait.Seconds(LoadSeconds);
        resetPuzzle();
    }

    IEnumerator<Wait> slotFail()
    {
        audioNumbersSpinning.Stop();
        AudioManager.playSFX(audioFail);
        onPuzzleFailed();
        blocked = true;
        yield return Wait.Seconds(1);
        resetPuzzle();
    }

    IEnumerator<Wait> successSequence()
    {
        yield return Wait.Seconds(0.5f);
        AudioManager.playSFX(audioDownloading);
        yield return Wait.Seconds(0.5f);

        hackerDeviceLines.On = false;
        ShowOnReels(hackerDeviceHacked, 0);
        foreach (var reel in slots)
            reel.SetFloat(Material.EmissionStrength, 0);
        normalSafeCloseup.state = Portal.State.Open;
        normalSafeCloseup.doPortalActionCloseUp(true, true, false);

        var screen = fingerScannerPuzzle.Screen;
        screen.Texture = fingerScannerPuzzle.downloading;
        hackerBar.On = true;
        ShowDownload(0);
        var download = Tween.Create(Node, DownloadSeconds, 0, null, (_, progress) => ShowDownload(progress));
        yield return Wait.Seconds(DownloadSeconds);

        Tween.Remove(download);
        (screen.Texture, screen.TextureOffset) = (fingerScannerPuzzle.success, Vector2.Zero);

        void ShowDownload(float progress)
        {
            hackerBar.LocalScale = new(Math.Max(progress, 0.001f), 1, 1);
            screen.TextureOffset = new(0, 7 * progress);
        }
    }

    void ShowOnReels(Texture strip, float offset)
    {
        foreach (var reel in slots)
            Wind(reel.SetTexture(Material.MainTexture, strip).SetTexture(Material.EmissionTexture, strip), offset);
    }

    static void Wind(Material reel, float offset) =>
        reel.SetOffset(Material.MainTexture, new(0, offset)).SetOffset(Material.EmissionTexture, new(0, offset));

    static float getSlotSpeed(int slotIndex) => BASE_SPEED + INCREASE_BY * slotIndex;

    static int getCentalNumber(float offset)
    {
        for (int number = 1; number <= 9; number++)
            if (Math.Abs(TurnsBetween(offset, getNumberOffset(number))) < Window)
                return number;
        return 0;
    }

    /// <summary>The short way round, so that a 5 caught just before the strip's seam does not spin the reel backwards.</summary>
    static float TurnsBetween(float from, float to) => Maths.TurnBetween(from * 360, to * 360) / 360;
}
