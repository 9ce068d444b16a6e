/*
 * Boils the acid off the keys when the burner is lit, and restores the finished result on later
 * loads. A fresh change to Activated reaches refreshState, which hands over to DoEvapSequence;
 * that stores the done flag and the owed line before starting the timed evapSequence. The routine
 * borrows the cabinet portal's animation settings for its camera moves, then changes the burner,
 * keys and beaker together. Init reads the same flag and sets those three states directly, with no
 * camera move or burst.
 */
namespace Zenmark.Game;

/// <summary>
/// The bunsen burner under the beaker. Lit over the keys, it boils the acid away in one go: the camera drifts up to
/// the cabinet, a flash, a burst of steam, and the keys lie bare in an empty beaker. The result is stored as the
/// boiling begins, so a stop in the middle finds it finished.
/// </summary>
public sealed class SimpleGadgetRoomBunsenBurner : Simple
{
    public const string EvapDoneKey = "BeakerEvapDone";
    const string EvaporatedLineOwedKey = "BeakerEvaporatedLineOwed";
    const float OwedLineSeconds = 1;

    const float BeforeDriftSeconds = 0.2f;
    const float DriftSeconds = 11;
    /// <summary>
    /// Less than half of the drift is watched: at 5 of its 11 seconds the flash comes and a second,
    /// 1.5-second move takes over.
    /// </summary>
    const float DriftWatchSeconds = 5;
    const float FlashSeconds = 0.08f;
    const float SettleSeconds = 1.5f;
    const float BangSeconds = 0.8f;
    const float FanfareSeconds = 0.3f;
    const float SteamSeconds = 4;

    public enum CustomEvent
    {
        None,
        NoGasConnected,
    }

    public required Node candleFlame;
    public required Particles bubbles,
        burst;
    public required Simple simpleGasHose;
    public required CollectableGadgetRoomLairKeys collectableGadgetRoomLairKeys;
    public required Collectable lairKeys;
    public required Portal portalCabinet;
    public required SimpleGadgetRoomBeaker beaker;
    public required Sound revealTriumphant,
        keypadBang,
        bubblesLoop;

    public override void Init()
    {
        base.Init();
        if (!UserPrefs.GetBool(EvapDoneKey))
            return;
        state = State.Normal;
        // Keys already taken stay Collected; setting them to Normal here would put them back in
        // the beaker.
        if (lairKeys.state != Collectable.State.Collected)
            lairKeys.state = Collectable.State.Normal;
        beaker.state = State.Activated;
        // A stop before the word on the bare keys leaves it owed, and it is said now.
        beaker.SayOwedAfter(
            OwedLineSeconds,
            EvaporatedLineOwedKey,
            SimpleGadgetRoomBeaker.CustomEvent.EvaporationFinished
        );
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool lit = state == State.Activated;
        candleFlame.On = lit;
        bubbles.Node.On = lit;
        if (lit)
        {
            bubbles.Play();
            // A refresh can come while the burner is already lit, and this check keeps the loop
            // from being started over itself.
            if (!bubblesLoop.IsPlaying)
                AudioManager.playSFX(bubblesLoop, false);
        }
        else
        {
            bubbles.Stop();
            bubblesLoop.Stop();
        }
        // Only a fresh lighting starts the sequence; a plain refresh of a lit burner shows flame
        // and bubbles and no more.
        if (lit && newStateJustSet && collectableGadgetRoomLairKeys.IsCollectable())
            DoEvapSequence(true);
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable != CollectableType.Lair_Lighter || simpleGasHose.state == State.Normal)
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        // With useCollectable false the drop is refused just the same, but silently.
        if (useCollectable)
            Say(CustomEvent.NoGasConnected);
        return false;
    }

    public void DoEvapSequence(bool moveCameraUpFirst)
    {
        UserPrefs.SetBool(EvapDoneKey, true);
        Habits.OweLine(EvaporatedLineOwedKey);
        StartRoutine(evapSequence(moveCameraUpFirst));
    }

    IEnumerator<Wait> evapSequence(bool moveCameraUpFirst)
    {
        var room = CurrentScene;
        room.transitionScene = true;
        // Both values are overwritten below for the slow drift and the quick settle, so they are
        // kept here and put back once the last move has started.
        var (seconds, ease) = (portalCabinet.closeUpAnimationDuration, portalCabinet.closeUpAnimEase);
        if (moveCameraUpFirst)
        {
            yield return Wait.Seconds(BeforeDriftSeconds);
            room.slideChrome(shown: false);
            portalCabinet.closeUpAnimationDuration = DriftSeconds;
            portalCabinet.doPortalActionCloseUp(true, true, false);
            yield return Wait.Seconds(DriftWatchSeconds);
            room.GameUI.WhiteFlash(FlashSeconds, FlashSeconds, 0);
            yield return Wait.Seconds(FlashSeconds);
            portalCabinet.closeUpAnimationDuration = SettleSeconds;
            portalCabinet.closeUpAnimEase = TweenEaseType.StrongOut;
        }

        // Without the drift this is the only camera move, and it runs at the portal's own duration
        // and ease.
        portalCabinet.doPortalActionCloseUp(true, true, false);
        (portalCabinet.closeUpAnimationDuration, portalCabinet.closeUpAnimEase) = (seconds, ease);
        state = State.Normal;
        lairKeys.state = Collectable.State.Normal;
        beaker.state = State.Activated;
        burst.Node.On = true;
        burst.Play();
        AudioManager.playSFX(keypadBang, true);
        yield return Wait.Seconds(BangSeconds);

        AudioManager.playSFX(revealTriumphant, true);
        yield return Wait.Seconds(FanfareSeconds);
        if (moveCameraUpFirst)
            room.slideChrome(shown: true);
        beaker.SayOwedAfter(0, EvaporatedLineOwedKey, SimpleGadgetRoomBeaker.CustomEvent.EvaporationFinished);
        // Cleared before the steam's four seconds, so the flag is up for about 6.4 seconds with
        // the drift (0.2 + 5 + 0.08 + 0.8 + 0.3) and 1.1 without.
        room.transitionScene = false;
        yield return Wait.Seconds(SteamSeconds);
        burst.Node.On = false;
    }
}
