/*
 * Turns the shower's sound and particles on and off with WaterRuns, and turns its total running
 * time into lasting steam. refreshState handles the change of state; OnEveryFrame adds to the
 * stored time and derives the screen's look from it, so the steam stays after the water stops.
 */
namespace Zenmark.Game;

/// <summary>The shower, which steams up its screen for good the longer it runs.</summary>
public sealed class SimpleBathroomShowerTaps : BathroomTap
{
    const string RunTimeKey = "Shower_activatedTime";
    const float LongestSeconds = 7;
    const float SteamedSeconds = 0.9f;
    const float FirstMistSeconds = 0.4f,
        FullMistSeconds = 4.1f;

    public required Particles showerBase,
        showerFog,
        showerTaps;
    public required Drawable showerScreen;
    public required Simple simpleShowerScreen;
    public required Sound audioShowerLoop,
        audioShowerEnd;

    float initAlpha;

    public override void Init()
    {
        initAlpha = showerScreen.Material.Colour.A;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (WaterRuns)
        {
            audioShowerEnd.Stop();
            AudioManager.playSFX(audioShowerLoop);
            showerBase.Play();
            showerTaps.Play();
            showerFog.Play();
            // A shower found already running, not just turned on, starts with fog that has had
            // time to build.
            if (!newStateJustSet)
                showerFog.Advance(6);
            return;
        }

        audioShowerLoop.Stop();
        showerBase.Stop();
        showerTaps.Stop();
        showerFog.Stop();
        if (!PuzzleValveExterior.WaterRuns)
            asset.On = false;
        else if (newStateJustSet)
            AudioManager.playSFX(audioShowerEnd);
    }

    public override void OnEveryFrame()
    {
        if (paused)
            return;

        float runTime = UserPrefs.GetFloat(RunTimeKey);
        if (WaterRuns && runTime < LongestSeconds)
            UserPrefs.SetFloat(RunTimeKey, runTime += Clock.Delta);

        // The steam holds a clue, so it shows with the mains off too.
        simpleShowerScreen.state = runTime > SteamedSeconds ? State.Activated : State.Normal;
        // At 2.25 seconds mist is (2.25 - 0.4) / 3.7 = 0.5, and an initAlpha of 0.2 becomes 0.2 +
        // 0.5 × 0.2 × 0.8 = 0.28. Working from initAlpha each frame keeps the change from piling
        // up.
        float mist = Maths.Progress(FirstMistSeconds, FullMistSeconds, runTime);
        var glass = showerScreen.Material;
        glass.Colour = glass.Colour.WithAlpha(initAlpha + mist * 0.2f * (1 - initAlpha));
        glass.SetFloat(Material.AdditiveStrength, mist * 0.25f);
    }

    protected override void RefusedContainer() => Say(CustomEvent.WatersOff);
}
