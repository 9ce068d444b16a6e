namespace Zenmark.Game;

// The lounge beyond the stream: the stairs that slide out of the rock step by step, the button under the rock's lid
// and the loft's door; the hearth's stoker, the firebed that turns away and the iron box behind it; the stream where
// the bucket is filled, and the aquarium's hum.

/// <summary>
/// The loft's stairs. Folded, every step waits in the rock at the reference; unfolded, they come out one after another
/// with a grinding slide at every third.
/// </summary>
public sealed class SimpleLairStairs : Simple
{
    const float FirstStepDelay = 2.8f;
    const float StepInterval = 0.06f;
    const float StepSeconds = 1;

    public required Node reference;
    public required Sound slide;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (asset == null)
            return;
        var offset = reference.Position - asset.Position;
        if (state == State.Locked)
            foreach (var step in asset.Children)
                step.Position += offset;
        else if (state == State.Activated && newStateJustSet)
            for (int i = 0; i < asset.Children.Count; i++)
            {
                var step = asset.Children[i];
                bool sounds = i % 3 == 0;
                Tween.MoveTo(
                    step.Position - offset,
                    step,
                    StepSeconds,
                    FirstStepDelay + StepInterval * i,
                    TweenEase.StrongOut,
                    worldSpace: true,
                    onStart: sounds ? _ => AudioManager.playSFX(slide, true) : null
                );
            }
    }
}

/// <summary>The button under the rock's lid. Pressed, the view backs out to the room to watch the stairs come.</summary>
public sealed class SimpleLairStairsBtn : Simple
{
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(delay());
    }

    IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(.3f);
        CurrentScene.exitCurrentCloseUp(false);
        CurrentScene.exitCurrentCloseUp(false);
    }
}

/// <summary>The loft's door, which jolts free sideways before it slides open along the rock.</summary>
public sealed class SimpleLairStairsDoor : Simple
{
    const float JoltUnits = 0.2f;
    const float JoltShare = 0.05f;
    const float SlideDelayShare = 0.95f;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet || state != State.Activated || asset == null)
            return;
        var pose = stateSettings[EntryOf(State.Activated)].asset;
        var (target, seconds, delay) = (pose.localPosition, pose.animateDuration, pose.animateDelay);
        Tween.RemoveTweens(asset);
        var right = Vector3.Transform(Vector3.UnitX, asset.LocalRotation);
        Tween.MoveTo(
            asset.LocalPosition - right * JoltUnits,
            asset,
            JoltShare * seconds,
            delay,
            TweenEase.SineInOut,
            onComplete: door => Tween.MoveTo(target, door, seconds, SlideDelayShare * delay, TweenEase.SineInOut)
        );
    }
}

/// <summary>The hearth's crank. With its knob back on it turns the firebed, and Zenmark sees what was behind.</summary>
public sealed class SimpleLairFireStoker : Simple
{
    const string RevealLineOwedKey = "LairCavityRevealLineOwed";
    const float RevealLineSeconds = 2.2f;

    public enum CustomEvent
    {
        None,
        HiddenCavityRevealed,
    }

    public required Node knob;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        knob.On = state == State.Activated;
        // The word on the cavity waits for the fire to turn, and play stopped meanwhile leaves it for the next load,
        // said as the lounge opens.
        if (newStateJustSet && state == State.Activated)
            Habits.OweLine(RevealLineOwedKey);
        if (state == State.Activated)
            this.SayOwedAfter(
                newStateJustSet ? RevealLineSeconds : 0,
                RevealLineOwedKey,
                CustomEvent.HiddenCavityRevealed
            );
    }
}

/// <summary>The firebed on its spindle, which turns the fire to the back and the iron box to the front.</summary>
public sealed class SimpleLairFireplaceSpinner : Simple
{
    public required Sound reveal;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (newStateJustSet && state == State.Activated)
            StartRoutine(revealSeq());
    }

    IEnumerator<Wait> revealSeq()
    {
        yield return Wait.Seconds(2.5f);
        AudioManager.playSFX(reveal, false);
    }
}

/// <summary>The iron box in the hearth: while the fire stands in front of it the fire roars, and a hand put in hisses.</summary>
public sealed class PortalLairFireplaceBox : Portal
{
    public required Sound audioFireSizzle,
        audioFireLoop;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (state == State.Locked)
        {
            if (!audioFireLoop.IsPlaying)
                AudioManager.playSFX(audioFireLoop, false);
        }
        else
            audioFireLoop.Stop();
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        bool taken = base.inputBegan(worldPos, inputPos);
        if (taken && state == State.Locked)
            AudioManager.playSFX(audioFireSizzle, false);
        return taken;
    }
}

/// <summary>The stream across the floor, cold and clear: the empty bucket comes out of it full.</summary>
public sealed class SimpleLairStream : Simple
{
    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable != CollectableType.GadgetRoom_BucketEmpty)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        return ContainerFillRule.Apply(this, withCollectable, useCollectable, state == State.Normal) == true;
    }
}

/// <summary>The aquarium, humming to itself.</summary>
public sealed class SimpleLairAquarium : Simple
{
    public required Sound fishTankLoop;

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        AudioManager.playSFX(fishTankLoop, false);
    }
}
