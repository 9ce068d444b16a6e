/*
 * Throws one shoe per tap and saves the running total, which decides what the box reveals. hit
 * raises the total, has Tumble play the next recorded flight, may speak a comment, and then
 * unlocks the heaps and the key by threshold. Meanwhile OnEveryFrame lifts the shoes in flight and
 * listens for their first bounce. On a later visit OnFirstFrame puts the shoes already thrown
 * where they landed.
 */
namespace Zenmark.Game;

/// <summary>
/// A box heaped with odd shoes. Each tap flings one out over the side; under them lie two more heaps and, near the
/// bottom, the cabinet's key.
/// </summary>
public sealed class PuzzleBlueprintShoeToss : Puzzle
{
    public enum CustomEvent
    {
        None,
        ShoeThrownComment1,
        ShoeThrownComment2,
        ShoeThrownComment3,
        ShoeThrownComment4,
        ShoeThrownComment5,
        ShoeThrownComment6,
    }

    const string HitsKey = "PuzzleBlueprintShoeToss_hits";
    const string TextCountKey = "PuzzleBlueprintShoeToss_textCount";
    const float QuietSeconds = 3.5f;
    /// <summary>
    /// Totals of thrown shoes. hit stops counting at shoes.Length, so with fewer than 13 shoes the
    /// left heap would not be reached.
    /// </summary>
    const int RightPileAt = 8,
        KeyAt = 12,
        LeftPileAt = 13;

    /// <summary>How far a shoe in flight is lifted by the end of its fall, so that it comes to rest on the heap.</summary>
    public const float LiftUnits = 0.141f;
    const float LiftedByShare = 0.9f;
    const float BounceFromShare = 0.5f;

    static readonly CustomEvent[] textOrder =
    [
        CustomEvent.ShoeThrownComment2,
        CustomEvent.ShoeThrownComment4,
        CustomEvent.ShoeThrownComment1,
        CustomEvent.ShoeThrownComment6,
        CustomEvent.ShoeThrownComment3,
        CustomEvent.ShoeThrownComment5,
    ];

    /// <summary>In the order in which they are thrown, each with its recorded flight.</summary>
    public required Node[] shoes;
    public required Collectable collectableCabinetKey;
    public required Simple simpleThrowShoesLeft,
        simpleThrowShoesRight;
    public required Sound[] shoesDropping,
        whooshes;

    Tumble thrown = null!;
    bool[] playedSound = [];
    /// <summary>
    /// Height at the last check in the second half of the flight; null until there has been one, so
    /// the first check has nothing to compare with.
    /// </summary>
    float?[] previousY = [];
    int shoeDropped;
    bool textBlocked;

    static int damageHits
    {
        get => UserPrefs.GetInt(HitsKey);
        set => UserPrefs.SetInt(HitsKey, value);
    }

    static int textCount
    {
        get => UserPrefs.GetInt(TextCountKey);
        set => UserPrefs.SetInt(TextCountKey, value);
    }

    public override void Init()
    {
        thrown = new(this, shoes);
        playedSound = new bool[shoes.Length];
        previousY = new float?[shoes.Length];
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Gives shoes thrown earlier the full lift that OnEveryFrame leaves at the end of a
        // flight, before updateDamage shows their last frame.
        foreach (var shoe in shoes.Take(damageHits))
            Tumble.FallOf(shoe).WorldPositionOffset = new(0, LiftUnits, 0);
        thrown.updateDamage(damageHits, animate: false, scattered: false);
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state == State.Normal)
            hit();
        return true;
    }

    public override void OnEveryFrame()
    {
        base.OnEveryFrame();
        for (int i = 0; i < shoes.Length; i++)
        {
            var fall = Tumble.FallOf(shoes[i]);
            if (!fall.Playing)
                continue;
            float f = fall.FramePercent;
            // The lift grows with the flight and is complete at 0.9 of it: at f = 0.45 it is half
            // of LiftUnits, 0.0705.
            fall.WorldPositionOffset = new(0, LiftUnits * Maths.Clamp01(f / LiftedByShare), 0);
            if (playedSound[i] || f <= BounceFromShare)
                continue;

            float y = shoes[i].Position.Y;
            // A shoe that rises again after falling has bounced. Heights of 3.0, 2.0 and 2.2 in
            // turn play the sound at 2.2, and playedSound then silences its later bounces.
            if (previousY[i] is { } before && y > before)
            {
                AudioManager.playSFX(shoesDropping[shoeDropped % shoesDropping.Length], false);
                shoeDropped++;
                playedSound[i] = true;
            }
            previousY[i] = y;
        }
    }

    void hit()
    {
        if (damageHits >= shoes.Length)
            return;

        AudioManager.playSFX(whooshes[damageHits % whooshes.Length], false);
        damageHits++;
        thrown.updateDamage(damageHits, animate: true, scattered: false);
        // Comments begin with the second shoe and then pause for QuietSeconds, so quick taps do
        // not use them up. textCount is saved, which lets the sequence go on across visits and end
        // after six lines.
        if (damageHits >= 2 && !textBlocked)
        {
            textBlocked = true;
            Tween.DelayedCall(Node, QuietSeconds, 0, _ => textBlocked = false);
            if (textCount < textOrder.Length)
            {
                Say(textOrder[textCount]);
                textCount++;
            }
        }

        if (damageHits >= RightPileAt)
            simpleThrowShoesRight.state = Simple.State.Normal;
        if (damageHits >= LeftPileAt)
            simpleThrowShoesLeft.state = Simple.State.Normal;
        // A key already collected keeps its state; without this check, the next throw would put it
        // back in the box.
        if (damageHits >= KeyAt && collectableCabinetKey.state != Collectable.State.Collected)
            collectableCabinetKey.state = Collectable.State.Normal;
    }
}
