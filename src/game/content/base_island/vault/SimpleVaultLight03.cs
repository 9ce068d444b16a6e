namespace Zenmark.Game;

/// <summary>
/// The third of the vault's wall lamps, which flickers as no honest lamp would. It is the handle of the armoury wall:
/// pulled down, it burns steady and the wall behind the gold slides open.
/// </summary>
public sealed class SimpleVaultLight03 : Simple
{
    public enum CustomEvent
    {
        None,
        OnArmouryReveal,
    }

    const string OpeningState = "ArmouryWallOpening",
        OpenedState = "ArmouryWallOpened";
    const float WallDelaySeconds = 0.5f,
        RevealDelaySeconds = 1.5f;
    const string RevealLineOwedKey = "VaultArmouryRevealLineOwed";
    const int LongBurstEvery = 6,
        LongPauseEvery = 7;
    const int LongBurstFlickers = 5;
    const float DarkLeast = 0.02f,
        DarkMost = 0.06f,
        LitLeast = 0.01f,
        LitMost = 0.04f;
    const float PauseLeast = 0.4f,
        PauseMost = 1.4f,
        LongPauseLeast = 2.9f,
        LongPauseMost = 3.6f;

    public required Animator vaultAnimator;

    /// <summary>The looping buzz of a lamp that cannot make up its mind.</summary>
    public required Sound audioBuzz;
    public Colour offColour = Colour.Hex(0x3a2c1c);

    Colour initColour;
    int cycleCounter1,
        cycleCounter2;
    Routine? flickerLightRoutine;

    /// <summary>Whether the lamp's glass shows lit.</summary>
    public bool lightActive
    {
        get;
        set
        {
            field = value;
            asset.Get<Drawable>()!.Materials[0].Colour = value ? initColour : offColour;
        }
    }

    public override void Init()
    {
        initColour = asset.Get<Drawable>()!.Materials[0].Colour;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated)
        {
            StopRoutine(flickerLightRoutine);
            flickerLightRoutine = null;
            lightActive = true;
            // Burning steady, it hums no more.
            audioBuzz.PlaysWhenSwitchedOn = false;
            audioBuzz.Stop();
            if (newStateJustSet)
            {
                Habits.OweLine(RevealLineOwedKey);
                StartRoutine(openArmoury());
                return;
            }
            vaultAnimator.Play(OpenedState);
            // Play stopped while the wall slid leaves the word on the armoury for the next load, said as the vault
            // opens.
            this.SayOwedAfter(0, RevealLineOwedKey, CustomEvent.OnArmouryReveal);
            return;
        }
        lightActive = true;
        flickerLightRoutine ??= StartRoutine(flicker());
    }

    IEnumerator<Wait> openArmoury()
    {
        yield return Wait.Seconds(WallDelaySeconds);
        vaultAnimator.Play(OpeningState);
        this.SayOwedAfter(RevealDelaySeconds, RevealLineOwedKey, CustomEvent.OnArmouryReveal);
    }

    /// <summary>
    /// Bursts of two or three blinks with a short rest between, every sixth burst a longer one, and after every seventh
    /// burst a pause of about three seconds.
    /// </summary>
    IEnumerator<Wait> flicker()
    {
        while (true)
        {
            int flickers = Dice.Range(2, 4);
            if (cycleCounter1 >= LongBurstEvery)
                (flickers, cycleCounter1) = (LongBurstFlickers, 0);
            cycleCounter1++;

            for (; flickers > 0; flickers--)
            {
                lightActive = !lightActive;
                yield return Wait.Seconds(Dice.Range(DarkLeast, DarkMost));
                lightActive = !lightActive;
                yield return Wait.Seconds(Dice.Range(LitLeast, LitMost));
            }

            lightActive = true;
            if (cycleCounter2 >= LongPauseEvery)
            {
                cycleCounter2 = 0;
                yield return Wait.Seconds(Dice.Range(LongPauseLeast, LongPauseMost));
            }
            else
                yield return Wait.Seconds(Dice.Range(PauseLeast, PauseMost));
            cycleCounter2++;
        }
    }
}
