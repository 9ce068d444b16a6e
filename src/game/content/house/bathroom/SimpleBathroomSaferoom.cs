/*
 * Moves the room between 0, the bathroom, and 1, the safe room. Init records how bright the lights
 * were and where the fog began, refreshState jumps or tweens to the new end, and Show applies a
 * value between the two to lights, water volume and fog together. The switch class beside it
 * compares each new state with the last to decide whether to click.
 */
namespace Zenmark.Game;

/// <summary>Fades the bathroom's light, water and steam into the safe room's red gloom, and back.</summary>
public sealed class SimpleBathroomSaferoom : Simple
{
    const string OpenedKey = "BathroomSaferoomOpenedCount";

    public required Light[] mainLights,
        saferoomLights;
    public required Sound audioShowerWater,
        audioTapWater;
    public required Node showerFogTransform;
    public required Vector3 showerFogMoveTo;

    float[] mainIntensities = [],
        saferoomIntensities = [];
    Vector3 showerFogMoveFrom;
    float shown;
    Tween? fade;

    public override void Init()
    {
        // Show scales these, so they must be filled before a refresh: with lights present and the
        // arrays still empty, its indexing would throw.
        mainIntensities = Array.ConvertAll(mainLights, light => light.Intensity);
        saferoomIntensities = Array.ConvertAll(saferoomLights, light => light.Intensity);
        showerFogMoveFrom = showerFogTransform.LocalPosition;
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        Tween.Remove(fade);
        // Starting from shown, a switch thrown back at 0.6 fades from 0.6 to 0 without first
        // jumping to 1.
        var (from, to) = (shown, state == State.Activated ? 1 : 0);
        if (!newStateJustSet)
        {
            Show(to);
            return;
        }

        if (state == State.Activated)
            CountOpening();
        fade = Tween.Create(
            Node,
            GetStateAnimateDuration(state),
            GetStateAnimateDelay(state),
            TweenEase.GetEase(GetStateAnimateEase(state)),
            (_, progress) => Show(float.Lerp(from, to, progress))
        );
    }

    /// <summary>
    /// The count is stored, so the first opening leaves the text alone and each later one blanks
    /// the Activated line in every language.
    /// </summary>
    void CountOpening()
    {
        int openings = UserPrefs.GetInt(OpenedKey);
        if (openings > 0)
            sceneObjectText.ReplaceTextForAllLanguages(_ => "", sceneObjectText.setSimpleOnStateChangeActivated);
        UserPrefs.SetInt(OpenedKey, openings + 1);
    }

    void Show(float saferoom)
    {
        shown = saferoom;
        for (int i = 0; i < mainLights.Length; i++)
            mainLights[i].Intensity = mainIntensities[i] * (1 - saferoom);
        for (int i = 0; i < saferoomLights.Length; i++)
            saferoomLights[i].Intensity = saferoomIntensities[i] * saferoom;
        audioShowerWater.Volume = audioTapWater.Volume = 1 - saferoom;
        showerFogTransform.LocalPosition = Vector3.Lerp(showerFogMoveFrom, showerFogMoveTo, saferoom);
    }
}

/// <summary>The switch behind the towel. It clicks when it is thrown, but not when it is unlocked.</summary>
public sealed class SimpleBathroomSwitch : Simple
{
    public required Sound audioSwitch;

    State prevState;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && (state == State.Activated || (state == State.Normal && prevState != State.Locked)))
            AudioManager.playSFX(audioSwitch);
        // Kept on silent refreshes too, so the next change is judged against the last state held:
        // Locked to Normal is quiet, Activated to Normal clicks.
        prevState = state;
    }
}
