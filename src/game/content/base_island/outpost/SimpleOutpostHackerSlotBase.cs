namespace Zenmark.Game;

/// <summary>
/// An outpost's disc slot. Empty, it glows for the hacker disc; with the disc in, the terminal above it wakes. Once the
/// disc has been pushed out, a tap takes it back.
/// </summary>
public abstract class SimpleOutpostHackerSlotBase : Simple
{
    const int GlowSlot = 1;
    const float GlowWhite = 0.75f;

    /// <summary>The disc as it is seen in the slot: Hidden when gone, Normal inside, Activated pushed out.</summary>
    public Simple simpleHackerCD = null!;
    public PuzzleOutpostHackBase puzzleOutpostHack = null!;
    public SimpleOutpostEjectButtonBase? ejectButton;

    Colour initColour;
    Drawable rend = null!;
    Tween? pulseTween;

    Material Glow => rend.Materials[GlowSlot];

    /// <summary>When true the glow waits for the slot to be seen, and is started by the check of each frame.</summary>
    public virtual bool PulseUsesUpdateCheck() => false;

    public override void Init()
    {
        rend = asset.Get<Drawable>()!;
        initColour = Glow.Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        switch (state)
        {
            case State.Activated:
                removePulse();
                if (!newStateJustSet)
                    return;
                simpleHackerCD.state = State.Normal;
                puzzleOutpostHack.cdInserted();
                ejectButton?.refreshButton();
                break;
            case State.Locked:
                if (!PulseUsesUpdateCheck())
                    doPulse();
                if (!newStateJustSet)
                    return;
                if (simpleHackerCD.state == State.Normal)
                    simpleHackerCD.state = State.Activated;
                puzzleOutpostHack.cdEjected();
                ejectButton?.refreshButton();
                break;
        }
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (state != State.Locked || simpleHackerCD.state == State.Hidden)
            return base.inputBegan(worldPos, inputPos);

        if (simpleHackerCD.state == State.Activated)
        {
            // One disc serves every outpost.
            simpleHackerCD.state = State.Hidden;
            Collectable.GiveBack(CollectableType.Blueprint_HackerCDProgram);
        }
        return true;
    }

    public override void OnEveryFrame()
    {
        if (paused || !PulseUsesUpdateCheck())
            return;
        bool wanted = state == State.Locked && OutpostGlow.InSight(this);
        if (wanted && !pulseTween.Exists())
            doPulse();
        else if (!wanted && pulseTween.Exists())
            removePulse();
    }

    public void doPulse()
    {
        removePulse();
        var bright = new Colour(
            initColour.R + GlowWhite,
            initColour.G + GlowWhite,
            initColour.B + GlowWhite,
            initColour.A + GlowWhite
        );
        pulseTween = OutpostGlow.Start(asset, share => Glow.Colour = Colour.Lerp(initColour, bright, share));
    }

    public void removePulse()
    {
        Tween.Remove(pulseTween);
        pulseTween = null;
        Glow.Colour = initColour;
    }
}
