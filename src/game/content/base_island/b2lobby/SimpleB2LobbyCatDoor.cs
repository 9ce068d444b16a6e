namespace Zenmark.Game;

/// <summary>
/// Onyx's flap at the foot of the wall. A tap swings it, and for a moment the scrap of blueprint lying behind it can be
/// snatched; a fish held over it in its close-up draws it open, and the fish, once given, stays at the flap.
/// </summary>
public sealed class SimpleB2LobbyCatDoor : Simple
{
    public enum CustomEvent
    {
        None,
        AchievementBefriendOnyx,
    }

    public const string FishCommentKey = "B2LobbyCatDoorFishComment";

    const float OpenDegrees = -75;
    const float FollowRate = 12;
    const float LockAgainShare = .25f;

    public required Collectable collectableBlueprint;

    /// <summary>The flap itself, which swings about its top edge.</summary>
    public required Node catDoor;

    /// <summary>The fish that lies at the flap once given.</summary>
    public required Simple simpleFish;
    public required Sound catDoorSound;

    Vector3 initRot;
    Tween? swingTween;
    Routine? swing;
    bool wasDraggingFish;

    public override void Init()
    {
        initRot = catDoor.LocalEuler;
        base.Init();
    }

    public override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The scrap lies open only while the flap swings, and no load resumes a swing: one stored open is shut in again.
        if (collectableBlueprint.state == Collectable.State.Normal)
            collectableBlueprint.state = Collectable.State.Locked;
    }

    public override bool skipExtraChecksNormal() => true;

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (state != State.Normal)
            return true;
        catDoorSound.Stop();
        SwingCatDoor(false, true);
        AudioManager.playSFX(catDoorSound, false);
        return true;
    }

    /// <summary>One push of the flap: open, back past shut, and to rest in smaller swings.</summary>
    public void SwingCatDoor(bool speedUpFirstSwing, bool allowText)
    {
        removeSwingTween();
        if (collectableBlueprint.state == Collectable.State.Locked)
            collectableBlueprint.state = Collectable.State.Normal;
        swing = StartRoutine(Swinging(speedUpFirstSwing));

        if (allowText && simpleFish.state == State.Normal && !UserPrefs.GetBool(FishCommentKey))
        {
            UserPrefs.SetBool(FishCommentKey, true);
            Say(CustomEvent.AchievementBefriendOnyx);
        }
    }

    IEnumerator<Wait> Swinging(bool speedUpFirstSwing)
    {
        yield return To(OpenDegrees, speedUpFirstSwing ? .01f : .3f, 0, TweenEaseType.SineOut);
        // On the way back the flap shuts the scrap in again.
        yield return To(
            30,
            .4f,
            .25f,
            TweenEaseType.SineInOut,
            (_, p) =>
            {
                if (p > LockAgainShare && collectableBlueprint.state == Collectable.State.Normal)
                    collectableBlueprint.state = Collectable.State.Locked;
            }
        );
        yield return To(-20, .3f, 0, TweenEaseType.SineInOut);
        yield return To(5, .2f, 0, TweenEaseType.SineInOut);
        yield return To(0, .2f, 0, TweenEaseType.SineIn);
        swingTween = null;
        swing = null;
    }

    Wait To(float degrees, float seconds, float delay, TweenEaseType ease, Tween.OnUpdate? update = null)
    {
        swingTween = Tween.RotateTo(
            initRot + new Vector3(degrees, 0, 0),
            catDoor,
            seconds,
            delay,
            TweenEase.GetEase(ease),
            onUpdate: update
        );
        return Wait.Seconds(seconds + delay);
    }

    public void removeSwingTween()
    {
        StopRoutine(swing);
        swing = null;
        Tween.Remove(swingTween);
        swingTween = null;
    }

    public override void OnEveryFrame()
    {
        if (paused)
            return;
        bool fishOver =
            CurrentScene.selectedInventory == CollectableType.Shore_Fish
            && CurrentScene.GetCurrentCloseUpPortalType() == PortalType.B2Lobby_CatDoor;
        if (fishOver)
        {
            if (simpleFish.state != State.Hidden)
                simpleFish.state = State.Hidden;
            wasDraggingFish = true;
            removeSwingTween();
            var open = initRot + new Vector3(OpenDegrees, 0, 0);
            catDoor.LocalRotation = Quaternion.Slerp(
                catDoor.LocalRotation,
                Rotations.FromEuler(open),
                Maths.Clamp01(Clock.Delta * FollowRate)
            );
        }
        else if (wasDraggingFish)
        {
            wasDraggingFish = false;
            SwingCatDoor(true, false);
        }
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable != CollectableType.Shore_Fish)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        if (!useCollectable)
            return true;

        UserPrefs.SetBool(CollectableVentilationFishBones.ShoreFishCollectedKey, false);
        CurrentScene.inventoryUsedCorrectly(CollectableType.Shore_Fish);
        AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeBefriendOnyx);
        simpleFish.state = State.Hidden;
        simpleFish.state = State.Normal;
        return true;
    }
}
