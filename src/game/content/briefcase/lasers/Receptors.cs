/*
 * Lights a wall cylinder by recolouring one of its materials. A receptor that loads as activated
 * gets its lit colour straight from refreshState, while one activated in play is left for the
 * room's completion sequence, which calls showLightRampingUp.
 */
namespace Zenmark.Game;

/// <summary>A glass cylinder on the wall, which lights up once all three beams are home.</summary>
public abstract class SimpleBriefcaseReceptor : Simple
{
    const int CylinderSlot = 1;

    public SimpleBriefcaseRoomLever simpleRoomLever = null!;
    public Drawable cylinderRenderer = null!;
    public Colour receptorColour;

    Colour Lit => receptorColour * 1.5f;

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        base.inputEnabled(inputEnabledMode) && simpleRoomLever.IsTechStateActive();

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Setting the colour for a new activation as well would show the cylinder lit before its
        // ramp from black begins.
        if (state == State.Activated && !newStateJustSet)
            cylinderRenderer.Materials[CylinderSlot].Colour = Lit;
    }

    public void showLightRampingUp() =>
        Tween.Create(
            Node,
            .7f,
            1,
            TweenEase.SineInOut,
            (_, p) => cylinderRenderer.Materials[CylinderSlot].Colour = Colour.Lerp(Colour.Black, Lit, p)
        );
}

public sealed class SimpleBriefcaseReceptorFront : SimpleBriefcaseReceptor;

public sealed class SimpleBriefcaseReceptorLeft : SimpleBriefcaseReceptor;

public sealed class SimpleBriefcaseReceptorRight : SimpleBriefcaseReceptor;
