namespace Zenmark.Game;

// How each state looks and sounds: a pose for the asset, one for the object's own node, which bears the hit box, and a sound.
public abstract partial class SceneObject
{
    public enum StateChangeAction
    {
        Snap = 0,
        Animate = 1,
    }

    const int HiddenEntry = 0;
    const int CollectedEntry = 3;

    public Vector3 defaultLocalPosition,
        defaultLocalRotation,
        defaultLocalScale;
    public bool[] stateUsingDefault = [];
    public bool[] stateObjectActive = [];
    public Vector3[] stateLocalPositions = [];
    public Vector3[] stateLocalRotations = [];
    public Vector3[] stateLocalScales = [];
    public StateChangeAction[] stateChangeAction = [];
    public float[] stateChangeAnimateDelay = [];
    public float[] stateChangeAnimateDuration = [];
    public TweenEaseType[] stateChangeAnimateEase = [];

    /// <summary>Keeps the asset in sight while the object is Hidden.</summary>
    public bool turnOffHiddenAlwaysDisabling;
    public bool managingHitColliderState;

    /// <summary>The hit box moves with the asset's timing in every state in which the asset has a pose of its own.</summary>
    public bool useAssetAnimationSettingsIfAvailable = true;

    public Vector3 hitColliderDefaultLocalPosition,
        hitColliderDefaultLocalRotation,
        hitColliderDefaultLocalScale;
    public bool[] hitColliderStateUsingDefault = [];
    public bool[] hitColliderStateObjectActive = [];
    public Vector3[] hitColliderStateLocalPositions = [];
    public Vector3[] hitColliderStateLocalRotations = [];
    public Vector3[] hitColliderStateLocalScales = [];
    public StateChangeAction[] hitColliderStateChangeAction = [];
    public float[] hitColliderStateChangeAnimateDelay = [];
    public float[] hitColliderStateChangeAnimateDuration = [];
    public TweenEaseType[] hitColliderStateChangeAnimateEase = [];

    public Sound?[] stateAudioSources = new Sound?[StateEntries];
    public float[] stateAudioDelays = new float[StateEntries];

    Tween? hitColliderStateTween;

    /// <summary>Shows the stored state: with its animation and sound when it was just set, else at once and in silence.</summary>
    public virtual void refreshState(bool newStateJustSet)
    {
        int entry = getStateIndex(getState()) - 1;
        if (entry < 0)
            return;

        if (newStateJustSet && entry < stateAudioSources.Length && stateAudioSources[entry] is { } sound)
            PlayAfter(sound, stateAudioDelays[entry]);

        if (asset != null && stateObjectActive.Length > 0)
        {
            Tween.RemoveTweens(asset);
            asset.On = stateObjectActive[entry];
            Move(
                asset,
                stateLocalPositions[entry],
                stateLocalRotations[entry],
                stateLocalScales[entry],
                newStateJustSet ? AssetTiming(entry) : null
            );
        }

        if (managingHitColliderState)
            RefreshHitCollider(entry, newStateJustSet);
    }

    public void updateDefaultState(Vector3 pos, Vector3 rot, Vector3 sca)
    {
        (defaultLocalPosition, defaultLocalRotation, defaultLocalScale) = (pos, rot, sca);
        for (int entry = 0; entry < StateEntries; entry++)
        {
            if (stateUsingDefault[entry])
                resetStateToDefault(entry);
        }
    }

    /// <param name="state">The entry, not the state's value.</param>
    public void resetStateToDefault(int state)
    {
        stateUsingDefault[state] = true;
        stateObjectActive[state] = !isAlwaysInactive(state);
        stateLocalPositions[state] = defaultLocalPosition;
        stateLocalRotations[state] = defaultLocalRotation;
        stateLocalScales[state] = defaultLocalScale;
        stateChangeAction[state] = StateChangeAction.Snap;
        stateChangeAnimateDelay[state] = 0;
        stateChangeAnimateDuration[state] = 1;
        stateChangeAnimateEase[state] = TweenEaseType.SineInOut;
    }

    public void updateHitColliderDefaultState(Vector3 pos, Vector3 rot, Vector3 sca)
    {
        (hitColliderDefaultLocalPosition, hitColliderDefaultLocalRotation, hitColliderDefaultLocalScale) = (
            pos,
            rot,
            sca
        );
        for (int entry = 0; entry < StateEntries; entry++)
        {
            if (hitColliderStateUsingDefault[entry])
                resetHitColliderStateToDefault(entry);
        }
    }

    /// <param name="state">The entry, not the state's value.</param>
    public void resetHitColliderStateToDefault(int state)
    {
        hitColliderStateUsingDefault[state] = true;
        hitColliderStateObjectActive[state] = !isAlwaysInactive(state);
        hitColliderStateLocalPositions[state] = hitColliderDefaultLocalPosition;
        hitColliderStateLocalRotations[state] = hitColliderDefaultLocalRotation;
        hitColliderStateLocalScales[state] = hitColliderDefaultLocalScale;
        hitColliderStateChangeAction[state] = StateChangeAction.Snap;
        hitColliderStateChangeAnimateDelay[state] = 0;
        hitColliderStateChangeAnimateDuration[state] = 1;
        hitColliderStateChangeAnimateEase[state] = TweenEaseType.SineInOut;
    }

    /// <param name="state">The entry, not the state's value.</param>
    public bool isAlwaysInactive(int state) =>
        state == HiddenEntry ? !turnOffHiddenAlwaysDisabling : state == CollectedEntry && family == Family.Collectable;

    /// <summary>The line of a new state comes when its animation is nearly over.</summary>
    private protected float LineDelay(int entry) =>
        asset != null
        && (uint)entry < stateChangeAnimateDuration.Length
        && !stateUsingDefault[entry]
        && AssetTiming(entry) is { } timing
            ? 0.8f * (timing.Seconds + timing.Delay)
            : 0;

    void PlayAfter(Sound sound, float seconds) =>
        Tween.DelayedCall(Node, seconds, 0, _ => AudioManager.playSFX(sound, false), null, null);

    void RefreshHitCollider(int entry, bool newStateJustSet)
    {
        Tween.Remove(hitColliderStateTween);
        bool useAsset =
            useAssetAnimationSettingsIfAvailable
            && asset != null
            && entry < stateUsingDefault.Length
            && !stateUsingDefault[entry];
        var timing = useAsset ? AssetTiming(entry) : HitColliderTiming(entry);

        Node.On = hitColliderStateObjectActive[entry];
        hitColliderStateTween = Move(
            Node,
            hitColliderStateLocalPositions[entry],
            hitColliderStateLocalRotations[entry],
            hitColliderStateLocalScales[entry],
            newStateJustSet ? timing : null
        );
    }

    Timing? AssetTiming(int entry) =>
        stateChangeAction[entry] == StateChangeAction.Animate
            ? new(stateChangeAnimateDuration[entry], stateChangeAnimateDelay[entry], stateChangeAnimateEase[entry])
            : null;

    Timing? HitColliderTiming(int entry) =>
        hitColliderStateChangeAction[entry] == StateChangeAction.Animate
            ? new(
                hitColliderStateChangeAnimateDuration[entry],
                hitColliderStateChangeAnimateDelay[entry],
                hitColliderStateChangeAnimateEase[entry]
            )
            : null;

    static Tween? Move(Node node, Vector3 position, Vector3 rotation, Vector3 scale, Timing? timing)
    {
        if (timing is not var (seconds, delay, ease))
        {
            node.LocalPosition = position;
            node.LocalEuler = rotation;
            node.LocalScale = scale;
            return null;
        }

        var tween = Tween.Create(node, seconds, delay, TweenEase.GetEase(ease), null, null, null);
        tween.moveTo(position, false);
        tween.rotateTo(rotation, false);
        tween.scaleTo(scale);
        return tween;
    }

    readonly record struct Timing(float Seconds, float Delay, TweenEaseType Ease);
}
