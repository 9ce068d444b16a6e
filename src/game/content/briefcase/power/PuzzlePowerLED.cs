/*
 * Holds the brightness and colour of one lamp and animates its flashes. The power board sets the
 * type and calls FlashLED, which chains tweens that end in refreshLED, where the glass is
 * coloured. A type set beforehand decides how the next flash looks and how long it lasts.
 */
namespace Zenmark.Game;

/// <summary>A lamp of the power board, which stays lit for longer when a peg sits behind it.</summary>
public sealed class PuzzlePowerLED : BehaviourBase
{
    const float PERCENT_OFF = .05f,
        PERCENT_STRONG = 1;

    public enum LEDType
    {
        Normal = 0,
        Incorrect = 1,
        Correct = 2,
    }

    public enum SequenceType
    {
        Random = 0,
        RainClue = 1,
        RainCompletion = 2,
    }

    public required PuzzleBriefcasePegBoard.GridPosition GridPosition;
    public Colour CompletionLEDColor = Colour.White;

    SequenceType sequenceType;
    Material glass = null!;
    Colour initColour;

    public LEDType type { get; private set; }
    public float currentPercent { get; private set; }

    public override void Init()
    {
        glass = Node.Get<Model>()!.Materials[1];
        initColour = glass.Colour;
        refreshLED(PERCENT_OFF);
        base.Init();
    }

    /// <summary>
    /// Stores the type without redrawing; the glass follows at the next refreshLED.
    /// </summary>
    public void SetLEDType(LEDType type) => this.type = type;

    public void refreshLED(float percent)
    {
        currentPercent = percent;
        var colour =
            sequenceType == SequenceType.RainCompletion && type != LEDType.Normal ? CompletionLEDColor : initColour;
        glass.Colour = (colour * percent).WithAlpha(colour.A * percent);
    }

    public void FlashLED(SequenceType kind, float delay)
    {
        // A new flash replaces one still running or waiting, so two never write to the glass
        // together.
        Tween.RemoveTweens(Node);
        sequenceType = kind;
        bool pegged = kind != SequenceType.Random && type != LEDType.Normal;
        var (rise, hold, fall) =
            kind == SequenceType.Random ? (Dice.Range(.3f, .5f), 0, Dice.Range(.2f, .5f))
            : pegged ? (.3f, 2.2f, .6f)
            : (.3f, 0f, .3f);
        // A pegged lamp rises from fully dark, while others rise from whatever brightness they
        // had.
        if (pegged)
            currentPercent = 0;

        // With no fade to follow, a pegged lamp stays at full strength in CompletionLEDColor after
        // the completion rain. In other cases hold becomes the delay of the fade back to .05.
        bool staysLit = pegged && kind == SequenceType.RainCompletion;
        fade(
            currentPercent,
            PERCENT_STRONG,
            rise,
            delay,
            staysLit ? null : _ => fade(PERCENT_STRONG, PERCENT_OFF, fall, hold, null)
        );
    }

    void fade(float from, float to, float seconds, float delay, Tween.OnComplete? then) =>
        Tween.Create(Node, seconds, delay, TweenEase.SineInOut, (_, p) => refreshLED(float.Lerp(from, to, p)), then);
}
