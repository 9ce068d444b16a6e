/*
 * Shows the states of two parts of the hatch, each from its refreshState: an activation just made
 * is played out after a delay, while one found on a plain refresh is shown at once. If both are
 * activated together, the lamp lights after 0.8 seconds and the glass starts to lift after 1.9,
 * standing open at 3.9.
 */
namespace Zenmark.Game;

/// <summary>The card reader's lamp, which comes on a moment after the card goes in.</summary>
public sealed class SimpleLetterboxKeycardLight : Simple
{
    const float ReadingSeconds = 0.8f;
    const float DimShare = 0.17f;

    Colour defaultColour;

    Material Lamp => asset.Get<Model>()!.Material;

    public override void Init()
    {
        // Read before base.Init, as refreshState overwrites the lamp's colour. Dimming starts from
        // this copy, so repeated refreshes do not darken the lamp further.
        defaultColour = Lamp.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            Lamp.Colour = defaultColour * DimShare;
        else if (newStateJustSet)
            StartRoutine(delay());
        else
            Lamp.Colour = defaultColour;
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(ReadingSeconds);
        Lamp.Colour = defaultColour;
    }
}

/// <summary>The glass hatch over the water main, which lifts once the card is read.</summary>
public sealed class SimpleLetterboxGlassDoor : Simple
{
    public const float WaitSeconds = 1.9f;
    public const float LiftSeconds = 2;
    const float OpenDegrees = -71.7f;

    public required Node glassDoor;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        var open = glassDoor.LocalEuler with { X = OpenDegrees };
        if (newStateJustSet)
            Tween.RotateTo(open, glassDoor, LiftSeconds, WaitSeconds, TweenEase.SineInOut);
        else
            glassDoor.LocalEuler = open;
    }
}
