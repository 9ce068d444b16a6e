namespace Zenmark.Game;

// How each state looks and sounds: a pose for the asset, one for the object's own node, which bears the hit box, and a
// sound. All of a state is one record, so that a new way for a state to differ is one field of it.
public abstract partial class SceneObject
{
    public enum StateChangeAction
    {
        Snap = 0,
        Animate = 1,
    }

    const int HiddenEntry = 0;
    const int CollectedEntry = 3;

    /// <summary>Everything of each state but None, in the order of the family's states.</summary>
    public readonly StateSettings[] stateSettings = [new(), new(), new(), new()];

    public Vector3 defaultLocalPosition,
        defaultLocalRotation,
        defaultLocalScale;

    /// <summary>The states pose the asset, show it and hide it; without, code or another object does.</summary>
    public bool posingAsset;

    /// <summary>Keeps the asset in sight while the object is Hidden.</summary>
    public bool turnOffHiddenAlwaysDisabling;
    public bool managingHitColliderState;

    /// <summary>The hit box moves with the asset's timing in every state in which the asset has a pose of its own.</summary>
    public bool useAssetAnimationSettingsIfAvailable = true;

    public Vector3 hitColliderDefaultLocalPosition,
        hitColliderDefaultLocalRotation,
        hitColliderDefaultLocalScale;

    Tween? hitColliderStateTween;

    /// <summary>Shows the stored state: with its animation and sound when it was just set, else at once and in silence.</summary>
    public virtual void refreshState(bool newStateJustSet)
    {
        int entry = getStateIndex(getState()) - 1;
        if (entry < 0)
            return;

        var settings = stateSettings[entry];
        if (newStateJustSet && settings.audio is { } sound)
            PlayAfter(sound, settings.audioDelay);

        if (asset != null && posingAsset)
        {
            Tween.RemoveTweens(asset);
            asset.On = settings.asset.active;
            settings.asset.Apply(asset, newStateJustSet ? settings.asset.Timing : null);
        }

        if (managingHitColliderState)
            RefreshHitCollider(settings, newStateJustSet);
    }

    public void updateDefaultState(Vector3 pos, Vector3 rot, Vector3 sca)
    {
        (defaultLocalPosition, defaultLocalRotation, defaultLocalScale) = (pos, rot, sca);
        for (int entry = 0; entry < StateEntries; entry++)
        {
            if (stateSettings[entry].asset.usingDefault)
                resetStateToDefault(entry);
        }
    }

    /// <param name="state">The entry, not the state's value.</param>
    public void resetStateToDefault(int state) =>
        stateSettings[state]
            .asset.Reset(defaultLocalPosition, defaultLocalRotation, defaultLocalScale, !isAlwaysInactive(state));

    public void updateHitColliderDefaultState(Vector3 pos, Vector3 rot, Vector3 sca)
    {
        (hitColliderDefaultLocalPosition, hitColliderDefaultLocalRotation, hitColliderDefaultLocalScale) = (
            pos,
            rot,
            sca
        );
        for (int entry = 0; entry < StateEntries; entry++)
        {
            if (stateSettings[entry].hitCollider.usingDefault)
                resetHitColliderStateToDefault(entry);
        }
    }

    /// <param name="state">The entry, not the state's value.</param>
    public void resetHitColliderStateToDefault(int state) =>
        stateSettings[state]
            .hitCollider.Reset(
                hitColliderDefaultLocalPosition,
                hitColliderDefaultLocalRotation,
                hitColliderDefaultLocalScale,
                !isAlwaysInactive(state)
            );

    /// <param name="state">The entry, not the state's value.</param>
    public bool isAlwaysInactive(int state) =>
        state == HiddenEntry ? !turnOffHiddenAlwaysDisabling : state == CollectedEntry && family == Family.Collectable;

    /// <summary>The line of a new state comes when its animation is nearly over.</summary>
    private protected float LineDelay(int entry) =>
        asset != null
        && posingAsset
        && (uint)entry < StateEntries
        && stateSettings[entry].asset is { usingDefault: false, Timing: { } timing }
            ? 0.8f * (timing.Seconds + timing.Delay)
            : 0;

    void PlayAfter(Sound sound, float seconds) =>
        Tween.DelayedCall(Node, seconds, 0, _ => AudioManager.playSFX(sound, false), null, null);

    void RefreshHitCollider(StateSettings settings, bool newStateJustSet)
    {
        Tween.Remove(hitColliderStateTween);
        bool useAsset =
            useAssetAnimationSettingsIfAvailable && asset != null && posingAsset && !settings.asset.usingDefault;
        var timing = useAsset ? settings.asset.Timing : settings.hitCollider.Timing;

        Node.On = settings.hitCollider.active;
        hitColliderStateTween = settings.hitCollider.Apply(Node, newStateJustSet ? timing : null);
    }
}

/// <summary>All that an object shows, plays and follows in one state.</summary>
public sealed class StateSettings
{
    /// <summary>The asset's pose, used while the object is <see cref="SceneObject.posingAsset"/>.</summary>
    public StatePose asset = new();

    /// <summary>The object's own node, which bears the hit box, used while it is managing its hit collider.</summary>
    public readonly StatePose hitCollider = new();

    /// <summary>Played when the state has just been set, after its delay.</summary>
    public Sound? audio;
    public float audioDelay;

    /// <summary>The stored state of another object that brings this state about; none by default.</summary>
    public StateRule rule;
}

/// <summary>Where a node stands in a state, and how it gets there.</summary>
public sealed class StatePose
{
    public bool usingDefault = true;
    public bool active;
    public Vector3 localPosition,
        localRotation,
        localScale;
    public SceneObject.StateChangeAction changeAction;
    public float animateDelay,
        animateDuration;
    public TweenEaseType animateEase;

    /// <summary>How it moves into the pose; none when it snaps.</summary>
    public PoseTiming? Timing =>
        changeAction == SceneObject.StateChangeAction.Animate ? new(animateDuration, animateDelay, animateEase) : null;

    public void Reset(Vector3 position, Vector3 rotation, Vector3 scale, bool shown)
    {
        (usingDefault, active) = (true, shown);
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        (changeAction, animateDelay, animateDuration, animateEase) = (
            SceneObject.StateChangeAction.Snap,
            0,
            1,
            TweenEaseType.SineInOut
        );
    }

    /// <summary>Puts a node in the pose, at once or with a tween that is returned.</summary>
    public Tween? Apply(Node node, PoseTiming? timing)
    {
        if (timing is not var (seconds, delay, ease))
        {
            node.LocalPosition = localPosition;
            node.LocalEuler = localRotation;
            node.LocalScale = localScale;
            return null;
        }

        var tween = Tween.Create(node, seconds, delay, TweenEase.GetEase(ease), null, null, null);
        tween.moveTo(localPosition, false);
        tween.rotateTo(localRotation, false);
        tween.scaleTo(localScale);
        return tween;
    }
}

public readonly record struct PoseTiming(float Seconds, float Delay, TweenEaseType Ease);
