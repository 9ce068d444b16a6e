/*
 * Drives the electric arc over the pool together with its light and sound. Touches on live water
 * call StartElectricity and StopElectricity, and ScenePool calls the same pair for its cutscene
 * flash. Starting begins with cleanUpElectricity and stopping ends with it, so that method defines
 * the resting state: arc and light disabled, sound stopped, no tween or countdown left.
 */
namespace Zenmark.Game;

/// <summary>The live water, which arcs for as long as it is touched.</summary>
public sealed class SimplePoolWater : Simple
{
    public enum CustomEvent
    {
        None = 0,
        OnGlassUsedWithWater = 5,
        AchievementElectricHairDo = 6,
    }

    const float HairDoSeconds = 8;
    const float FadeSeconds = 1.2f;
    const float FadeDelaySeconds = 0.2f;
    const float FlashIntensity = 3.25f;

    public required Particles bubbles1,
        bubbles2;
    public required Lightning electricity;
    public required Vector3 electrictyFrom,
        electrictyTo;
    public required Sound audioWaterLoop,
        audioElectricity;
    public required Light electricityLight;
    public required HitShape containmentBounds;

    Routine? badHairDayRoutine;

    bool IsLive => state is State.Normal or State.Locked;

    public override void Init()
    {
        (Lightning.Mode, Lightning.Containment) = (LightningMode.Pool, containmentBounds);
        AudioManager.playSFX(audioWaterLoop);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated)
            audioWaterLoop.Stop();
        // Hidden water loses its bubbles too, but only Activated stops the water loop above.
        if (state is State.Activated or State.Hidden)
            bubbles1.Node.On = bubbles2.Node.On = false;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (IsLive)
            StartElectricity();
        return true;
    }

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputEnded(worldPos, inputPos);
        if (IsLive)
            StopElectricity();
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        // Other items take the base handling. The glass raises its event only when it is really
        // being used on live water, and returns false either way.
        if (withCollectable != CollectableType.Pool_Glass)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable && IsLive)
            Say(CustomEvent.OnGlassUsedWithWater);
        return false;
    }

    public void StartElectricity()
    {
        // Clears a fade left from the last release, whose final step would otherwise switch off
        // the new arc, and restarts the countdown.
        cleanUpElectricity();
        badHairDayRoutine = StartRoutine(badHairDay());
        audioElectricity.Volume = 1;
        AudioManager.playSFX(audioElectricity);
        electricity.Centre = electrictyFrom;
        electricity.Enabled = electricityLight.Enabled = true;
    }

    /// <summary>
    /// After a 0.2 second delay, p eases from 0 to 1 over 1.2 seconds. At p = 0.5 the arc is midway
    /// between its two points, the light is at 1.625 and the volume at 0.5.
    /// </summary>
    public void StopElectricity() =>
        Tween.Create(
            Node,
            FadeSeconds,
            FadeDelaySeconds,
            TweenEase.SineOut,
            (_, p) =>
            {
                electricity.Centre = Vector3.Lerp(electrictyFrom, electrictyTo, p);
                electricityLight.Intensity = FlashIntensity * (1 - p);
                audioElectricity.Volume = 1 - p;
            },
            _ => cleanUpElectricity()
        );

    void cleanUpElectricity()
    {
        StopRoutine(badHairDayRoutine);
        electricity.Enabled = electricityLight.Enabled = false;
        electricityLight.Intensity = 0;
        audioElectricity.Stop();
        Tween.RemoveTweens(Node);
    }

    IEnumerator<Wait> badHairDay()
    {
        // cleanUpElectricity stops this routine, so the award needs eight seconds without one; the
        // cutscene's start and immediate stop last about 1.4 seconds and never reach it.
        yield return Wait.Seconds(HairDoSeconds);
        Say(CustomEvent.AchievementElectricHairDo);
        AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeBadHairDay);
    }
}
