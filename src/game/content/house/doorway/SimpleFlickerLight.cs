/*
 * Drives a lamp that blinks in irregular bursts until its state becomes Activated. Init starts a
 * routine that keeps toggling lightActive, and the overridden setter carries each toggle on to the
 * sparks, the insects and the sound. refreshState ends that routine, hides the beam unless
 * UserPrefs already has the replacement lamp as activated, and plays the smash only when the
 * change has just happened at the door.
 */
namespace Zenmark.Game;

/// <summary>The porch lamp, which stutters until it is smashed. That may short the door's keypad.</summary>
public sealed class SimpleFlickerLight : SimplePorchLamp
{
    const int LongBurstFlickers = 5;
    const int BurstsBeforeLongOne = 5;
    const int BurstsBeforeRest = 6;
    const float FlashSeconds = 0.08f;

    public Particles? sparksHint,
        sparksBurst;
    public Sound? audioBulbFlickering;

    // What a short circuit locks. The lamp seen from the drive has none of these.
    public Portal? portalFoyer;
    public Puzzle? puzzleKeypad;
    public Simple? simpleDoorLeft,
        simpleDoorRight,
        simpleDoorLight;

    Routine? flicker;

    public override bool lightActive
    {
        get => base.lightActive;
        set
        {
            base.lightActive = value;
            if (value)
                hintBurst();
            else
                sparksHint?.Stop();
            insects?.Enabled = value;
            // Muted, not stopped, so the playback begun once in flickerLight runs on through the
            // dark moments.
            audioBulbFlickering?.Mute = !value;
        }
    }

    public override void Init()
    {
        base.Init();
        if (state != State.Activated)
            flicker = StartRoutine(flickerLight());
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated)
            return;

        audioBulbFlickering?.Stop();
        // The loop has no exit of its own, so left running it would go on toggling the smashed
        // lamp.
        StopRoutine(flicker);
        lightActive = true;
        if (UserPrefs.GetSimpleState(SimpleType.Doorway_ReplacedLight) != State.Activated)
        {
            ShowBeam(false);
            asset.On = false;
        }

        if (newStateJustSet && AtTheDoor)
            Shatter();
    }

    void Shatter()
    {
        sparksHint?.Stop();
        sparksBurst?.Play();
        CurrentScene.GameUI.WhiteFlash(FlashSeconds, 0, 0);
        CurrentScene.exitCurrentCloseUp(false);

        // Only a player who carries the means to mend it is locked out.
        if (!CollectableGarageBulb.IsCollected)
            return;
        portalFoyer?.state = Portal.State.Locked;
        puzzleKeypad?.state = Puzzle.State.Locked;
        simpleDoorLeft?.state = State.Normal;
        simpleDoorRight?.state = State.Normal;
        simpleDoorLight?.state = State.Normal;
    }

    void hintBurst()
    {
        // Reached whenever the lamp is set lit, so while these conditions hold the sparks start
        // afresh with every blink.
        if (
            state == State.Locked
            && AtTheDoor
            && UserPrefs.GetPuzzleState(PuzzleType.Loungeroom_Alarm) == Puzzle.State.Completed
        )
            sparksHint?.Restart();
    }

    IEnumerator<Wait> flickerLight()
    {
        if (audioBulbFlickering != null && UserPrefs.GetSimpleState(SimpleType.Doorway_FlickerLight) != State.Activated)
            AudioManager.playSFX(audioBulbFlickering);

        // Both counters start at 0 and are tested with >, so the first long burst comes in the
        // seventh round and the first rest after the eighth. The loop step raises a reset counter
        // to 1 at once, so later ones follow every six and every seven rounds.
        for (int sinceLongBurst = 0, sinceRest = 0; ; sinceLongBurst++, sinceRest++)
        {
            int flickers = Dice.Range(1, 3);
            if (sinceLongBurst > BurstsBeforeLongOne)
                (flickers, sinceLongBurst) = (LongBurstFlickers, 0);

            for (; flickers > 0; flickers--)
            {
                lightActive = !lightActive;
                yield return Wait.Seconds(Dice.Range(0.04f, 0.12f));
                lightActive = !lightActive;
                yield return Wait.Seconds(Dice.Range(0.02f, 0.08f));
            }

            // Each flicker toggles twice and ends where it began, so this is what leaves a lamp
            // that started dark lit between bursts.
            lightActive = true;
            bool rests = sinceRest > BurstsBeforeRest;
            if (rests)
                sinceRest = 0;
            yield return Wait.Seconds(rests ? Dice.Range(3.2f, 4.2f) : Dice.Range(0.6f, 2));
        }
    }
}
