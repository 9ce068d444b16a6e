/*
 * Runs the close-ups in which the player meets Trevor. Holes A and B1 can be viewed in the cell,
 * the others in the machine, and arriving is what sets him going: A starts a talk, B1 scares him
 * back to A, B2 puts him in the hole, and C shows him at home. Where he is lies in the states of
 * the hole objects, which the portals read and set; TrevorIsHome stops the earlier scenes in A and
 * B2. A also holds up the scene while he is greeted, and lets go on exit.
 */
using static Zenmark.Game.SimpleBriefcaseMouseHole;
using HoleALine = Zenmark.Game.SimpleBriefcaseMouseHoleA.CustomEvent;

namespace Zenmark.Game;

/// <summary>The view of the first hole. Each visit that finds Trevor in carries the conversation on by two lines.</summary>
public sealed class PortalBriefcaseMouseHoleA() : PortalOfOneLook(inTech: false)
{
    const string ConvoSeenKey = "BriefcaseTrevorConvoSeen";

    /// <summary>
    /// TrevorConvoSeen is the index of the next line here, and it is stored, so reordering changes
    /// what a saved count means. The order differs from that of the enum.
    /// </summary>
    static readonly HoleALine[] convo =
    [
        HoleALine.OhHeyThereLittleGuy,
        HoleALine.ShallCallYouTrevor,
        HoleALine.FollowUpCommentToTrevor,
        HoleALine.SeenAWayOut,
        HoleALine.FindTrevorBackInA,
        HoleALine.GetBackToKillSwitch,
    ];

    public required SimpleBriefcaseMouseHoleA simpleBriefcaseMouseHoleA;

    Routine? onArrivalRoutine;
    /// <summary>
    /// True while this portal has set the scene's transitionScene, so that releaseInput does not
    /// clear one set elsewhere.
    /// </summary>
    bool transitionSceneActiveRecently;

    public static int TrevorConvoSeen
    {
        get => UserPrefs.GetInt(ConvoSeenKey);
        set => UserPrefs.SetInt(ConvoSeenKey, value);
    }

    bool trevorIsIn => simpleBriefcaseMouseHoleA.HasTrevor && !TrevorIsHome;

    /// <summary>
    /// The count moves on as the line is handed out: at 4 this returns FindTrevorBackInA and stores
    /// 5, and at 6 it returns None and stores nothing.
    /// </summary>
    public HoleALine getNextConvoType() => TrevorConvoSeen < convo.Length ? convo[TrevorConvoSeen++] : HoleALine.None;

    public string getText(HoleALine line) => simpleBriefcaseMouseHoleA.Line(line);

    /// <summary>Says the next line of the conversation, if there is one.</summary>
    public bool showNextConvo()
    {
        var line = getNextConvoType();
        if (line == HoleALine.None || getText(line) == "")
            return false;
        simpleBriefcaseMouseHoleA.DisplayText(line);
        return true;
    }

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        refreshMouseHole();
    }

    public override void checkAutoStateChanges()
    {
        base.checkAutoStateChanges();
        refreshMouseHole();
    }

    public override void aboutToExitCloseUp()
    {
        // A routine stopped in its first second cannot release the input itself, so that is done
        // here.
        onArrivalRoutine?.Stop();
        releaseInput();
        if (trevorIsIn)
            simpleBriefcaseMouseHoleA.TrevorAnimator.Play("TrevorHoleA_PopIn");
    }

    void refreshMouseHole()
    {
        // The text is brought up to date even when he is out. The checks that follow keep a
        // refresh from another view, or during a running talk, from starting one.
        simpleBriefcaseMouseHoleA.RefreshTextOverrides();
        if (CurrentScene.GetCurrentCloseUpPortalType() != portalType || !trevorIsIn || onArrivalRoutine.IsBusy())
            return;
        simpleBriefcaseMouseHoleA.TrevorAnimator.Play("TrevorHoleA_PopOut");
        onArrivalRoutine = StartRoutine(onArrivalText());
    }

    IEnumerator<Wait> onArrivalText()
    {
        CurrentScene.transitionScene = transitionSceneActiveRecently = true;
        yield return Wait.Seconds(.5f);
        if (!showNextConvo())
        {
            releaseInput();
            yield break;
        }

        yield return Wait.Seconds(.5f);
        releaseInput();
        // The count is 1 when the line just said was the very first; that one gets 3.3 seconds
        // before the next, later ones 5. Input has been free since one second in.
        yield return Wait.Seconds(TrevorConvoSeen == 1 ? 3.3f : 5);
        showNextConvo();
    }

    void releaseInput()
    {
        if (transitionSceneActiveRecently)
            CurrentScene.transitionScene = transitionSceneActiveRecently = false;
    }
}

/// <summary>
/// Looking in is enough to drive him off: arrivedAtB1 does nothing for an empty hole, and otherwise
/// sends him back to A.
/// </summary>
public sealed class PortalBriefcaseMouseHoleB1() : PortalOfOneLook(inTech: false)
{
    public required SimpleBriefcaseMouseHoleB1 simpleBriefcaseMouseHoleB1;

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        simpleBriefcaseMouseHoleB1.arrivedAtB1();
    }
}

public sealed class PortalBriefcaseMouseHoleB2() : PortalOfOneLook(inTech: true)
{
    public required SimpleBriefcaseMouseHoleB2 simpleBriefcaseMouseHoleB2;

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        // Arriving puts him here wherever he was before, unless he is home already.
        if (!TrevorIsHome)
            simpleBriefcaseMouseHoleB2.state = Simple.State.Activated;
    }

    public override void aboutToExitCloseUp()
    {
        base.aboutToExitCloseUp();
        simpleBriefcaseMouseHoleB2.TrevorAnimator.SetBool(PortalBriefcaseFloorBackRight.TurbineIdle, true);
    }
}

/// <summary>The view of Trevor's home, out of which he tosses the key that he has hoarded.</summary>
public sealed class PortalBriefcaseMouseHoleC() : PortalOfOneLook(inTech: true)
{
    public required SimpleBriefcaseMouseHoleC simpleBriefcaseMouseHoleC;
    public required Collectable collectableTrevorsKey;

    bool trevorsVisible;

    bool keyTaken => collectableTrevorsKey.state == Collectable.State.Collected;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // With the key gone he is shown at once on a refresh; otherwise the toss waits until the
        // player arrives to see it.
        if (!newStateJustSet && keyTaken)
            showTrevor();
    }

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        if (TrevorIsHome)
            sceneObjectText!.ClearTextForAllLanguages(sceneObjectText.setPortalOnCloseUpFirstArrival);
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        showTrevor();
    }

    void showTrevor()
    {
        // Leaving before trevorsVisible is set lets a later visit try again; once set, his
        // entrance is not repeated.
        if (!TrevorIsHome || trevorsVisible)
            return;
        trevorsVisible = true;
        simpleBriefcaseMouseHoleC.TrevorAnimator.Play(
            keyTaken ? SimpleBriefcaseMouseHoleC.Idle : "TrevorHoleC_KeyToss"
        );
        if (!keyTaken)
            Tween.DelayedCall(
                Node,
                1,
                0,
                _ => simpleBriefcaseMouseHoleC.Say(SimpleBriefcaseMouseHoleC.CustomEvent.TrevorThrowsOutKey)
            );
    }
}

/// <summary>The corner with two mouse holes and the floor panel, where Trevor potters about while he is watched from afar.</summary>
public sealed class PortalBriefcaseFloorBackRight() : PortalOfOneLook(inTech: true)
{
    public const string TurbineIdle = "TurbineIdle";

    public required Animator TrevorAnimator;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (CurrentScene.GetCurrentCloseUpPortalType() == portalType)
            TrevorAnimator.SetBool(TurbineIdle, true);
    }

    public override void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        base.aboutToArriveAtCloseUp(didAnimateToCloseup);
        TrevorAnimator.SetBool(TurbineIdle, true);
    }

    public override void aboutToExitCloseUp() => TrevorAnimator.SetBool(TurbineIdle, false);
}

/// <summary>Trevor's key. What the player sees is the key of his animation.</summary>
public sealed class CollectableBriefcaseFloorPanelKey : Collectable
{
    public required Drawable animatedFloorKey;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // The drawn key is a separate Drawable, so each refresh in the Collected state has to
        // switch it off.
        if (state == State.Collected)
            animatedFloorKey.Enabled = false;
    }
}
