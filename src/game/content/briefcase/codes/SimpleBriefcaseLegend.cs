namespace Zenmark.Game;

/// <summary>The chart that turns symbols into numbers. It has more to say once a code has been entered.</summary>
public sealed class SimpleBriefcaseLegend : Simple
{
    public enum CustomEvent
    {
        None,
        ExtendedLegendHint,
    }

    public required PuzzleBriefcaseCodeKeypad puzzleBriefcaseCodeKeypad;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        var clues = puzzleBriefcaseCodeKeypad.clues;
        if (clues[0].CodeAlreadyEntered() || clues[2].CodeAlreadyEntered())
            UseLine(CustomEvent.ExtendedLegendHint, sceneObjectText.setSimpleOnTapNormal);
        return base.inputBegan(worldPos, inputPos);
    }
}
