namespace Zenmark.Game;

// The lab bench: Ruby's keys ride a tipping shelf in the wall cabinet and drop into a beaker of green acid below,
// where they lie out of reach until the acid is boiled off.

/// <summary>The keys on their way from the tipped shelf into the beaker.</summary>
public sealed class SimpleGadgetRoomLairKeys : Simple
{
    const float DropDelaySeconds = 1;
    const float SlideSeconds = 0.27f;
    const float FallSeconds = 0.45f;
    const float FlashAfterSeconds = 0.37f;
    const float FlashSeconds = 0.08f;

    public required Node[] nodes;
    public required SimpleGadgetRoomBunsenBurner simpleBunsenBurner;
    public required SimpleGadgetRoomBeaker simpleGadgetRoomBeaker;
    public required Sound plonk;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // The fall is a tween that no load resumes: keys stored in mid air are already in the acid.
        if (state != State.Activated)
            return;
        state = State.Hidden;
        simpleGadgetRoomBeaker.refreshAcidBubbles();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state != State.Activated || !newStateJustSet)
            return;

        Tween.BezierThrough(
            asset,
            [nodes[0], nodes[1]],
            false,
            true,
            true,
            SlideSeconds,
            DropDelaySeconds,
            onComplete: _ => fall()
        );
    }

    void fall()
    {
        if (simpleBunsenBurner.state == State.Activated)
            StartRoutine(del());
        Tween.BezierThrough(
            asset,
            [nodes[1], nodes[2], nodes[3]],
            false,
            true,
            true,
            FallSeconds,
            onComplete: _ => landed()
        );
    }

    void landed()
    {
        AudioManager.playSFX(plonk, true);
        state = State.Hidden;
        simpleGadgetRoomBeaker.refreshAcidBubbles();
    }

    /// <summary>Keys that fall into acid already on the boil go in with a flash.</summary>
    IEnumerator<Wait> del()
    {
        yield return Wait.Seconds(FlashAfterSeconds);
        CurrentScene.GameUI.WhiteFlash(FlashSeconds, FlashSeconds, 0);
    }
}

/// <summary>The keys lying at the bottom of the beaker: in sight but out of reach until the acid is gone.</summary>
public sealed class CollectableGadgetRoomLairKeys : Collectable
{
    public required SimpleGadgetRoomBunsenBurner simpleBunsenBurner;

    /// <summary>Whether the acid can be boiled off: the keys lie in it and the burner is lit under it.</summary>
    public bool IsCollectable() => state == State.Locked && simpleBunsenBurner.state == Simple.State.Activated;

    public override void refreshState(bool newStateJustSet)
    {
        Tween.RemoveTweens(asset);
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Locked && IsCollectable())
            simpleBunsenBurner.DoEvapSequence(false);
    }
}

/// <summary>The beaker of acid under the cabinet, which bubbles round whatever falls into it.</summary>
public sealed class SimpleGadgetRoomBeaker : Simple
{
    public enum CustomEvent
    {
        None,
        EvaporationFinished,
        OnDropFilledBucketWithOoze,
        OnDropFilledBucketEmpty,
    }

    public required Node liquid;
    public required Particles acidBubbles;
    public required Simple simpleLairKeys;
    public required Sound audioFizz;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Activated)
            liquid.On = false;
        refreshAcidBubbles();
    }

    public void refreshAcidBubbles()
    {
        bool fizzing = state != State.Activated && simpleLairKeys.state == State.Hidden;
        acidBubbles.Node.On = fizzing;
        if (fizzing)
        {
            acidBubbles.Play();
            if (!audioFizz.IsPlaying)
                AudioManager.playSFX(audioFizz, false);
        }
        else
        {
            acidBubbles.Stop();
            audioFizz.Stop();
        }
    }

    public void KeysHitLiquid() => refreshAcidBubbles();

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        bool taken = base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (useCollectable && withCollectable == CollectableType.GadgetRoom_BucketFull)
            Say(
                state == State.Activated ? CustomEvent.OnDropFilledBucketEmpty : CustomEvent.OnDropFilledBucketWithOoze
            );
        return taken;
    }
}

/// <summary>The gas tap on the wall behind the burner, which hands a hose on to the burner's end of it.</summary>
public sealed class SimpleGadgetRoomHoseWallSocket : Simple
{
    public required Simple simpleHoseModelling;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    ) =>
        withCollectable == CollectableType.Aerial_GasHose
            ? simpleHoseModelling.onCollectableDrop(withCollectable, worldPos, useCollectable)
            : base.onCollectableDrop(withCollectable, worldPos, useCollectable);
}
