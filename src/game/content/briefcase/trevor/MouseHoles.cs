/*
 * Passes Trevor between four holes by setting their states. In the cell a poke at A sends him to
 * B1, and a look at B1 sends him back; in the machine B2 holds him until a poke sends him to C,
 * where he stays. When the room changes look, A, B1 and B2 are told through TechStateRefreshed:
 * the machine puts him back in A and empties B1, and the cell empties B2 unless he is home. Lines
 * that count towards the achievement go through DisplayText, other remarks through Say.
 */
namespace Zenmark.Game;

/// <summary>A mouse hole of the briefcase room: Activated while Trevor is in it, Normal while it is empty.</summary>
public abstract class SimpleBriefcaseMouseHole : BriefcaseSimple
{
    /// <summary>The state in which Trevor is out of sight.</summary>
    public const string Away = "Default";

    public required Animator TrevorAnimator;

    public bool HasTrevor => state == State.Activated;

    /// <summary>Once he has reached the last hole he stays there.</summary>
    public static bool TrevorIsHome => SceneBriefcase.IsActivated(SimpleType.Briefcase_MouseHoleC);

    protected bool InTech => Room.simpleRoomLever.IsTechStateActive();
}

/// <summary>Where Trevor is first met, and talked to. A poke sends him along the wall to the next hole.</summary>
public sealed class SimpleBriefcaseMouseHoleA : SimpleBriefcaseMouseHole, SimpleBriefcaseRoomLever.TechStateListener
{
    const string ReactionKey = "BriefcaseSimpleMouseHoleA_reaction";

    public static readonly TrevorTalk Talk = new("TrevorConversationSeenBriefcaseA", "BRIEFCASE HOLE-A", 6);

    public enum CustomEvent
    {
        None,
        FollowUpCommentToTrevor,
        OhHeyThereLittleGuy,
        ShallCallYouTrevor,
        FindTrevorBackInA,
        SeenAWayOut,
        GetBackToKillSwitch,
        ReactionAfterTappingTrevor,
    }

    public required SimpleBriefcaseMouseHoleB1 simpleBriefcaseMouseHoleB1;
    public required PortalBriefcaseMouseHoleA portalBriefcaseMouseHoleA;

    Routine? tappedRoutine;

    /// <summary>
    /// TrevorTalk.Heard calls this after each line, for whichever hole. The test stops at the first
    /// hole with lines still unheard.
    /// </summary>
    public static void CheckTrevorAchievement()
    {
        if (
            Talk.HaveSeenAllConversation()
            && SimpleBriefcaseMouseHoleC.Talk.HaveSeenAllConversation()
            && SimpleBlueprintMouseHole.Talk.HaveSeenAllConversation()
        )
            AppDelegate.Instance.AchievementCompleted(AppDelegate.AchievementType.ChallengeTrevorConversations);
    }

    public float DisplayText(CustomEvent line)
    {
        float seconds = Say(line);
        // Places start at 0 and the enum's lines at 1: OhHeyThereLittleGuy is 2 and marks place 1.
        // ReactionAfterTappingTrevor, at 7, would give place 6, which Heard leaves out.
        Talk.Heard((int)line - 1);
        return seconds;
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        // Normal newly set means that he was poked; a Normal that was loaded must not send him
        // running again.
        if (newStateJustSet && state == State.Normal && !TrevorIsHome)
        {
            tappedRoutine?.Stop();
            tappedRoutine = StartRoutine(tappedTrevor());
        }
        RefreshTextOverrides();
    }

    public void RefreshTextOverrides()
    {
        // At home he is no longer in A, though its state may still be Activated, so the tap text
        // of the empty hole is put in place of the Activated one.
        if (TrevorIsHome)
            sceneObjectText!.ReplaceTextForAllLanguages(
                sceneObjectText.getSimpleOnTapNormal,
                sceneObjectText.setSimpleOnTapActivated
            );
    }

    public void LeavingRightPortal() => tappedRoutine?.Stop();

    public void TechStateRefreshed()
    {
        // Puts him back in A, so that he can be met there when the cell returns. An Activated
        // state does not start tappedTrevor.
        if (InTech && state == State.Normal)
            state = State.Activated;
    }

    IEnumerator<Wait> tappedTrevor()
    {
        Room.PlayNextTrevorTap();
        TrevorAnimator.Play("TrevorHoleA_RunToB1");
        simpleBriefcaseMouseHoleB1.state = State.Activated;
        Room.exitCurrentCloseUp(false);

        // Poked before he was given his name, he is given it now.
        if (PortalBriefcaseMouseHoleA.TrevorConvoSeen == 1)
        {
            // A count of 1 means that he has been greeted and ShallCallYouTrevor is next. The
            // reaction then comes after 5.2 seconds instead of 3.
            yield return Wait.Seconds(1.5f);
            portalBriefcaseMouseHoleA.showNextConvo();
            yield return Wait.Seconds(3.7f);
        }
        else
        {
            yield return Wait.Seconds(3);
        }

        if (Habits.FirstTime(ReactionKey))
            Say(CustomEvent.ReactionAfterTappingTrevor);
    }
}

/// <summary>The second hole as it is in the cell. Trevor peeps out of it, and runs back when he is looked at.</summary>
public sealed class SimpleBriefcaseMouseHoleB1 : SimpleBriefcaseMouseHole, SimpleBriefcaseRoomLever.TechStateListener
{
    public enum CustomEvent
    {
        None,
        FirstArrivalWithTrevor,
    }

    public required Simple simpleBriefcaseMouseHoleA;

    Routine? trevorRoutine;

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (!HasTrevor || InTech)
            return;
        trevorRoutine?.Stop();
        trevorRoutine = StartRoutine(trevorSequence());
    }

    public void arrivedAtB1()
    {
        if (!HasTrevor)
            return;
        Say(CustomEvent.FirstArrivalWithTrevor);
        runBackToA();
        Room.PlayNextTrevorTap();
    }

    public void runBackToA()
    {
        simpleBriefcaseMouseHoleA.state = State.Activated;
        leave("TrevorHoleB1_RunToA");
    }

    public void TechStateRefreshed()
    {
        if (InTech && HasTrevor)
            leave(Away);
    }

    void leave(string animation)
    {
        // Without this a pending trevorSequence would play PopOut over the departure, up to 2.5
        // seconds later.
        trevorRoutine?.Stop();
        TrevorAnimator.Play(animation);
        state = State.Normal;
    }

    IEnumerator<Wait> trevorSequence()
    {
        yield return Wait.Seconds(2.5f);
        TrevorAnimator.Play("TrevorHoleB1_PopOut");
    }
}

/// <summary>The second hole as it is in the machine. A poke sends Trevor home across the floor.</summary>
public sealed class SimpleBriefcaseMouseHoleB2 : SimpleBriefcaseMouseHole, SimpleBriefcaseRoomLever.TechStateListener
{
    public enum CustomEvent
    {
        None,
        YouMadeItTrevor,
        TrevorRunsToC,
    }

    public required Simple simpleBriefcaseMouseHoleC;

    public override void Init()
    {
        // The state-change texts are rearranged before the base starts up: Normal takes over the
        // Locked one, and Activated gets YouMadeItTrevor.
        var lines = sceneObjectText!;
        lines.ReplaceTextForAllLanguages(lines.getSimpleOnStateChangeLocked, lines.setSimpleOnStateChangeNormal);
        UseLine(CustomEvent.YouMadeItTrevor, lines.setSimpleOnStateChangeActivated);
        base.Init();
    }

    public override void refreshState(bool newStateJustSet)
    {
        base.refreshState(newStateJustSet);
        if (HasTrevor)
            TrevorAnimator.Play(newStateJustSet ? "TrevorHoleB2_PopOut" : "TrevorHoleB2_Idle");
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        if (HasTrevor)
        {
            TrevorAnimator.Play("TrevorHoleB2_RunToC");
            Say(CustomEvent.TrevorRunsToC);
            Room.PlayNextTrevorTap();
            // This makes TrevorIsHome true, after which B2 is neither filled on arrival nor
            // emptied by the cell.
            simpleBriefcaseMouseHoleC.state = State.Activated;
        }
        base.inputBegan(worldPos, inputPos);
        return true;
    }

    public void TechStateRefreshed()
    {
        // Still here and not home, he is cleared away for the cell; the next arrival at B2 puts
        // him back.
        if (InTech || !HasTrevor || TrevorIsHome)
            return;
        TrevorAnimator.Play(Away);
        state = State.Normal;
    }
}

/// <summary>Trevor's home, where he has two things to be told.</summary>
public sealed class SimpleBriefcaseMouseHoleC : SimpleBriefcaseMouseHole
{
    public const string Idle = "TrevorHoleC_Idle";

    public static readonly TrevorTalk Talk = new("TrevorConversationSeenBriefcaseC", "BRIEFCASE HOLE-C", 2);

    public enum CustomEvent
    {
        None,
        TrevorThrowsOutKey,
        OnTapLikesHome,
        OnTapGoodTeam,
    }

    int alt;
    bool blockSqueak;

    public float DisplayText(CustomEvent line)
    {
        float seconds = Say(line);
        // OnTapLikesHome is place 0 and OnTapGoodTeam place 1; TrevorThrowsOutKey would give -1,
        // which is not noted.
        Talk.Heard(line - CustomEvent.OnTapLikesHome);
        return seconds;
    }

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos)
    {
        base.inputBegan(worldPos, inputPos);
        if (!HasTrevor || blockSqueak)
            return true;

        blockSqueak = true;
        Tween.DelayedCall(Node, .5f, 0, _ => blockSqueak = false);
        // The poke animation is started from Idle alone, so the key toss is not cut short.
        if (TrevorAnimator.State == Idle)
            TrevorAnimator.Play("TrevorHoleC_Poke");
        Room.PlayNextTrevorTap();
        DisplayText(alt == 0 ? CustomEvent.OnTapLikesHome : CustomEvent.OnTapGoodTeam);
        // Swaps 0 and 1, but adds 2 when OnTapGoodTeam has no text, so that alt stays 0 and
        // OnTapLikesHome is said again.
        alt = (alt + (Line(CustomEvent.OnTapGoodTeam) == "" ? 2 : 1)) % 2;
        return true;
    }
}
