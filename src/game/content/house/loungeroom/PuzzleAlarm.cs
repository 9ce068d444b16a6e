/*
 * Shows the alarm's beams and lamps for its state and closes its mission. refreshState sets
 * everything at once, except when the puzzle has just been completed: then completeSequence lights
 * the beams in turn, opens the door's close-up, completes the mission and leaves the close-up.
 */
namespace Zenmark.Game;

/// <summary>The alarm, which goes off duty when its beam is split over four sensors.</summary>
public sealed class PuzzleAlarm : Puzzle
{
    const float Dimming = 0.2f;

    public required Line laserLocked,
        laserUnlocked;

    /// <summary>The beams to the sensors, and the sensors' lamps, in the order in which they answer.</summary>
    public required Line[] lasersComplete;
    public required Model[] switches;
    public required Model switchMain;
    public required Portal doorCloseUp;
    public required Sound audioLaserTing,
        audioComplete;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        bool completed = state == State.Completed;
        laserUnlocked.Node.On = completed || state == State.Normal;
        laserLocked.Node.On = !laserUnlocked.Node.On;
        // Returns before the loop below, which would light all the beams at once and leave the
        // sequence nothing to reveal.
        if (completed && newStateJustSet)
        {
            StartRoutine(completeSequence());
            return;
        }

        foreach (var laser in lasersComplete)
            laser.Node.On = completed;
        if (completed)
            foreach (var lamp in switches.Append(switchMain))
                Dim(lamp);
    }

    public override void sceneWillExit()
    {
        base.sceneWillExit();
        // Covers a player who leaves before the sequence reaches the mission. After a full
        // sequence it completes the mission a second time.
        if (state == State.Completed)
            completeAlarmMission();
    }

    IEnumerator<Wait> completeSequence()
    {
        CurrentScene.transitionScene = true;
        for (int i = 0; i < lasersComplete.Length; i++)
        {
            // With four beams the last lights at 0.25 + 3 × 0.07 = 0.46 seconds, and the pitch
            // climbs from 0.97 to 1.00. The index is shared, so switches needs at least as many
            // entries as lasersComplete.
            yield return Wait.Seconds(i == 0 ? 0.25f : 0.07f);
            audioLaserTing.Pitch = 0.97f + 0.01f * i;
            AudioManager.playSFX(audioLaserTing, oneShot: true);
            lasersComplete[i].Node.On = true;
            Dim(switches[i]);
        }
        yield return Wait.Seconds(0.5f);
        AudioManager.playSFX(audioComplete);
        Dim(switchMain);
        yield return Wait.Seconds(1.5f);
        doorCloseUp.doPortalActionCloseUp(true, true, false);
        yield return Wait.Seconds(2);
        completeAlarmMission();
        CurrentScene.transitionScene = false;
        CurrentScene.exitCurrentCloseUp(false);
    }

    /// <summary>
    /// Scales the colour the lamp has now: a channel at 1 drops to 0.2, and a second call would
    /// take it to 0.04.
    /// </summary>
    static void Dim(Model lamp) => lamp.Material.Colour *= Dimming;

    static void completeAlarmMission() => Missions.Complete(AppDelegate.MissionType.C1_DisableAlarm);
}
