/*
 * Runs the battery bench as a small state machine whose progress is kept in UserPrefs. A battery
 * dropped on the bench's portal is passed to the terminal, and when the terminal's state becomes
 * Normal a routine counts the steps up and redraws the bars. When the count reaches Steps, that
 * routine sets the charged battery's state to Normal. The terminal and the charged battery also
 * open or close the status lights' close-up, but only on a fresh state change, not when a stored
 * state is refreshed.
 */
namespace Zenmark.Game;

// The battery bench: a terminal that charges the lighthouse's flat battery in three steps of four seconds, with a bar
// for each step, and gives out the charged one when the last bar is full.

/// <summary>The charging terminal. Its bars show the steps done, and the next one pulses while it fills.</summary>
public sealed class SimpleGadgetRoomBatteryTerminal : Simple
{
    public const string BarsKey = "BatteryTerminalBars";
    public const int Steps = 3;
    public const float StepSeconds = 4;

    const float PulseSeconds = 0.5f;

    public enum CustomEvent
    {
        None,
        BatteryIsCharging,
        BatteryHalfway,
    }

    public required Collectable collectableBatteryCharged;
    public required Drawable[] batteryBars;
    public required Colour colorCharging;
    public required Sound audioChargingComplete;

    readonly List<Tween> pulses = [];
    Routine? charging;

    /// <summary>
    /// Only finished steps are stored, so an interrupted one starts over: leave three seconds into
    /// the second step and the count is still 1, with the full four seconds to wait again.
    /// </summary>
    public static int batteryBarsCount
    {
        get => UserPrefs.GetInt(BarsKey);
        set => UserPrefs.SetInt(BarsKey, value);
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        switch (state)
        {
            case State.Locked:
                foreach (var bar in batteryBars)
                    bar.Node.On = false;
                break;
            case State.Normal:
                UseLine(CustomEvent.BatteryIsCharging, sceneObjectText.setSimpleOnTapNormal);
                // Normal can be refreshed more than once, and two routines running together would
                // both write the count and pulse the bars.
                StopRoutine(charging);
                charging = StartRoutine(doChargingSequence());
                break;
            case State.Activated:
                // The last bar's pulse loops on after the charging routine ends, and would
                // overwrite the full alpha set below if it were left running.
                removePulses();
                foreach (var bar in batteryBars)
                    show(bar, 1);
                if (newStateJustSet && LookingAtBattery())
                {
                    AudioManager.playSFX(audioChargingComplete, false);
                    if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.GadgetRoom_BatteryStatusLights)
                        CurrentScene.exitCurrentCloseUp(false);
                }
                break;
        }
    }

    /// <summary>Whether the player is looking at the battery or its lights, where the terminal's news can be seen.</summary>
    bool LookingAtBattery() =>
        CurrentScene.GetCurrentCloseUpPortalType()
            is PortalType.GadgetRoom_BatteryStatusLights
                or PortalType.GadgetRoom_Battery;

    IEnumerator<Wait> doChargingSequence()
    {
        // With a stored count already at Steps the loop below is skipped, and the bars stay full
        // as set here.
        foreach (var bar in batteryBars)
            show(bar, 1);
        while (batteryBarsCount < Steps)
        {
            // A count of 1 gives bar 0 full, bar 1 pulsing and bar 2 clear; after the wait the
            // count becomes 2.
            int done = batteryBarsCount;
            removePulses();
            for (int i = 0; i < batteryBars.Length; i++)
                show(batteryBars[i], i < done ? 1 : 0);
            if (done < batteryBars.Length)
                pulse(batteryBars[done]);

            yield return Wait.Seconds(StepSeconds);
            batteryBarsCount = done + 1;
            // Tested just after the count rises, so a routine resumed with 2 already stored does
            // not say the line again.
            if (batteryBarsCount == 2 && LookingAtBattery())
                Say(CustomEvent.BatteryHalfway);
        }
        collectableBatteryCharged.state = Collectable.State.Normal;
    }

    void show(Drawable bar, float alpha)
    {
        // Locked switches the bars' nodes off, so each must be switched on again; an empty bar is
        // then hidden by alpha 0 alone.
        bar.Node.On = true;
        bar.Material.Colour = colorCharging.WithAlpha(alpha);
    }

    void pulse(Drawable bar)
    {
        var tween = Tween.Create(
            bar.Node,
            PulseSeconds,
            0,
            TweenEase.SineInOut,
            (_, p) => bar.Material.Colour = colorCharging.WithAlpha(OutpostGlow.Brightness(p))
        );
        tween.Looping = true;
        // A looping tween has no end of its own, so it is kept here for removePulses to find.
        pulses.Add(tween);
    }

    void removePulses()
    {
        foreach (var tween in pulses)
            Tween.Remove(tween);
        pulses.Clear();
    }
}

/// <summary>The battery bench's close-up, which hands either battery on to the terminal.</summary>
public sealed class PortalGadgetRoomBattery : Portal
{
    public required SimpleGadgetRoomBatteryTerminal simpleBatteryTerminal;

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (
            withCollectable is not (CollectableType.Lighthouse_BatteryFlat or CollectableType.GadgetRoom_BatteryCharged)
        )
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);

        // Passing false only asks whether the terminal would take the battery, so the camera can
        // move to the lights before the real drop below changes anything.
        bool takes = simpleBatteryTerminal.onCollectableDrop(withCollectable, worldPos, false);
        if (!useCollectable)
            return takes;
        if (takes && withCollectable == CollectableType.Lighthouse_BatteryFlat)
            doPortalActionCloseUp(false, true, false);
        return simpleBatteryTerminal.onCollectableDrop(withCollectable, worldPos, true);
    }
}

/// <summary>The charged battery, which the terminal shows off on its lights once it can be taken.</summary>
public sealed class CollectableGadgetRoomBatteryCharged : Collectable
{
    public required SimpleGadgetRoomBatteryTerminal simpleBatteryTerminal;
    public required Portal portalBatteryStatusLights;

    /// <summary>
    /// Acts on the change to Locked, not on the Normal that the charging routine sets: an open
    /// close-up of the lights is closed, and from any other view it is opened.
    /// </summary>
    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!newStateJustSet || state != State.Locked)
            return;
        if (CurrentScene.GetCurrentCloseUpPortalType() == PortalType.GadgetRoom_BatteryStatusLights)
            CurrentScene.exitCurrentCloseUp(false);
        else
            portalBatteryStatusLights.doPortalActionCloseUp(false, true, false);
    }
}
