namespace Zenmark.Game;

/// <summary>A way onwards: into a closer view of the location, or through a door to another.</summary>
public class Portal : FamilyObject<Portal.State>
{
    public enum State
    {
        None = 0,
        Hidden = 10,
        Closed = 20,
        Locked = 30,
        Open = 40,
    }

    public enum PortalEvent
    {
        None = 0,
        OnCloseUpFirstArrival = 2,
        OnTapClosed = 5,
        OnTapLocked = 10,
        OnStateChangeHidden = 20,
        OnStateChangeClosed = 30,
        OnStateChangeLocked = 40,
        OnStateChangeOpen = 50,
    }

    public enum PortalAction
    {
        ChangeScene = 0,
        CloseUp = 1,
    }

    public enum CloseUpAnimationType
    {
        Standard = 0,
        Spline = 1,
    }

    public PortalAction portalAction;
    public SceneType linkToScene;

    /// <summary>A close-up of the next location to arrive in, and where back leads from there.</summary>
    public PortalType overridePortalCloseUp;
    public SceneType overrideBackToScene;

    public CloseUpAnimationType closeUpAnimationType;

    /// <summary>Its children, in order, are the points that a spline move passes through.</summary>
    public Node closeUpSplineParent = null!;

    /// <summary>The fraction of the move after which input is accepted again.</summary>
    public float closeUpInteractionEnablesAfter = 0.75f;
    public float closeUpAnimationDuration = 1.8f;
    public TweenEaseType closeUpAnimEase = TweenEaseType.StrongInOut;

    /// <summary>The move passes through black, as if the location changed.</summary>
    public bool closeUpFakesSceneChange;

    public float jumpToSceneDuration = 0.5f;
    public TweenEaseType jumpToSceneAnimEase = TweenEaseType.SineIn;
    public float jumpToSceneBlackFadeDuration = 0.25f;
    public float jumpToSceneBlackFadeDelay = 0.25f;
    public float jumpToSceneBlackDelay;

    /// <summary>The object inside the close-up for which items dropped on the portal are meant.</summary>
    public SceneObject? inventoryForwarding;
    public bool inventoryForwardingDoesPortalAction = true;

    /// <summary>The point that the camera heads for through this door, and comes back from.</summary>
    public Node transitionReference = null!;
    public float transitionToPercent = 0.2f;

    /// <summary>Close-ups beside this one: from them it is a step sideways, not a step deeper.</summary>
    public PortalType[] stepsAsideFrom = [];

    public bool openPortalWhenClosed = true;
    public bool canTraversePortalWhenClosed;

    public bool bloomOverrideActive;
    public float bloomIntensity = 0.7f;
    public float bloomThreshold = 0.5f;
    public float bloomIntensityAlternative = 0.7f;
    public float bloomThresholdAlternative = 0.5f;
    public float shadowDistance = 30;

    public Portal()
    {
        family = Family.Portal;
        defaultState = State.Open;
        unlockChangesToState = State.Closed;
    }

    public override bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        base.inputEnabled(inputEnabledMode)
        && state switch
        {
            State.Open => true,
            State.Closed => openPortalWhenClosed
                || canTraversePortalWhenClosed
                || Says(sceneObjectText?.portalOnTapClosed),
            State.Locked => unlocksWithCollectable != CollectableType.None || Says(sceneObjectText?.portalOnTapLocked),
            _ => false,
        };

    public override bool inputBegan(Vector3 worldPos, Vector2 inputPos) => true;

    public override void inputEnded(Vector3 worldPos, Vector2 inputPos)
    {
        var tapped = state;
        if (tapped == State.Locked)
            onPortalEvent(PortalEvent.OnTapLocked);

        if (tapped == State.Closed)
        {
            onPortalEvent(PortalEvent.OnTapClosed);
            if (openPortalWhenClosed)
                state = State.Open;
        }

        if (tapped != State.Open && !(tapped == State.Closed && canTraversePortalWhenClosed))
            return;

        if (portalAction == PortalAction.CloseUp)
            doPortalActionCloseUp(false, true, true);
        else
            doPortalActionChangeScene(overridePortalCloseUp, overrideBackToScene);
    }

    public override bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    )
    {
        if (withCollectable == CollectableType.None)
            return false;

        if (!forwardsItems)
        {
            // A view that takes no item itself leads to where one might go, unless it has words for this one.
            if (useCollectable && canBeLookedInto && !CurrentScene.hasWrongUseLine(withCollectable, this))
            {
                doPortalActionCloseUp(false, true, true);
                return false;
            }
            return base.onCollectableDrop(withCollectable, worldPos, useCollectable);
        }

        bool right = inventoryForwarding.onCollectableDrop(withCollectable, worldPos, false);
        if (!useCollectable)
            return right;
        if (!right)
        {
            refuse(inventoryForwarding, withCollectable, worldPos);
            return false;
        }

        if (inventoryForwardingDoesPortalAction)
            doPortalActionCloseUp(false, true, true);
        inventoryForwarding.onCollectableDrop(withCollectable, worldPos, true);
        return true;
    }

    /// <summary>
    /// An item dropped on this close-up where one of its objects is seen: that object answers, as from within. Where the
    /// close-up forwards items, the camera moves in as the object takes it; elsewhere the item is offered only from
    /// within, so the camera moves in and the item stays in the dock.
    /// </summary>
    public void onCollectableDropInside(SceneObject inside, CollectableType withCollectable, Vector3 worldPos)
    {
        if (inside == inventoryForwarding)
        {
            onCollectableDrop(withCollectable, worldPos, true);
            return;
        }
        bool takes = inside.onCollectableDrop(withCollectable, worldPos, false);
        if (takes && !forwardsItems)
        {
            doPortalActionCloseUp(false, true, true);
            return;
        }
        if (!takes)
        {
            refuse(inside, withCollectable, worldPos);
            return;
        }
        if (inventoryForwardingDoesPortalAction)
            doPortalActionCloseUp(false, true, true);
        inside.onCollectableDrop(withCollectable, worldPos, true);
    }

    /// <summary>
    /// A refusal from outside: in the close-up's own words for the item where it has some, else in those of what lies
    /// within, though that takes no touch from out here.
    /// </summary>
    void refuse(SceneObject within, CollectableType withCollectable, Vector3 worldPos)
    {
        if (CurrentScene.hasWrongUseLine(withCollectable, this))
            CurrentScene.inventoryUsedIncorrectly(withCollectable, this);
        else
            within.onCollectableDrop(withCollectable, worldPos, true);
    }

    /// <summary>Whether a tap would take the camera into this close-up now.</summary>
    public bool canBeLookedInto =>
        portalAction == PortalAction.CloseUp
        && (state == State.Open || (state == State.Closed && canTraversePortalWhenClosed));

    /// <summary>Whether items dropped on this close-up go on to its target.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(inventoryForwarding))]
    public bool forwardsItems =>
        state is State.Closed or State.Open
        && portalAction == PortalAction.CloseUp
        && inventoryForwarding?.inputEnabled(InputEnabledMode.ExcludeCloseupState) == true;

    public virtual float GetBloomIntensity() =>
        CurrentScene.UseAlternativeBloom() ? bloomIntensityAlternative : bloomIntensity;

    public virtual float GetBloomThreshold() =>
        CurrentScene.UseAlternativeBloom() ? bloomThresholdAlternative : bloomThreshold;

    public virtual void doPortalActionChangeScene(
        PortalType overridePortalCloseUp = PortalType.None,
        SceneType overrideBackToScene = SceneType.None
    )
    {
        if (Performs(PortalAction.ChangeScene))
            CurrentScene.transitionForwardToScene(this, overridePortalCloseUp, overrideBackToScene);
    }

    /// <summary>Moves into the close-up; <paramref name="removeCurrentCloseup"/> steps sideways instead of nesting.</summary>
    public virtual void doPortalActionCloseUp(bool removeCurrentCloseup, bool animate, bool userActivated)
    {
        if (!Performs(PortalAction.CloseUp))
            return;

        if (removeCurrentCloseup || Array.IndexOf(stepsAsideFrom, CurrentScene.GetCurrentCloseUpPortalType()) >= 0)
            removeCurrentCloseupFromHistory();
        CurrentScene.visitCloseUp(this, animate, userActivated, null);
    }

    /// <summary>
    /// Whether the first visit owes the close-up's first arrival line until the camera gets there: where it has one and
    /// this class leaves it to <see cref="aboutToArriveAtCloseUp"/>. One that says its own line under its own flag, or
    /// has none, owes nothing, and keeps no key in the save for it.
    /// </summary>
    public virtual bool OwesFirstArrival => sceneObjectText?.portalOnCloseUpFirstArrival is { Length: > 0 };

    public override void Init()
    {
        base.Init();
        if (!UserPrefs.GetCloseUpArrivalOwed(portalType))
            return;
        // A save from before a close-up was told apart as owing nothing may still hold its debt, which nothing reads.
        if (!OwesFirstArrival)
            UserPrefs.SetCloseUpArrivalOwed(portalType, false);
        // A first visit that play stopped on the way to, and that this load does not go back to, never came about: it
        // is counted again, with its line, when the player next comes.
        else if (
            UserPrefs.GetCloseUpVisitCount(portalType) == 1
            && CurrentScene.GetCurrentCloseUpPortalType() != portalType
        )
        {
            UserPrefs.SetCloseUpVisitCount(portalType, 0);
            UserPrefs.SetCloseUpArrivalOwed(portalType, false);
        }
    }

    /// <summary>
    /// Says the close-up's first arrival line. The first visit is counted as the camera sets off, and its line is owed
    /// until the camera gets there: play stopped on the way says it in the close-up that the next load goes back to,
    /// as the location would greet the player's return, or at the next arrival there; a load that goes back elsewhere
    /// counts the visit again.
    /// </summary>
    public virtual void aboutToArriveAtCloseUp(bool didAnimateToCloseup)
    {
        bool owed = UserPrefs.GetCloseUpArrivalOwed(portalType);
        if (
            UserPrefs.GetCloseUpVisitCount(portalType) == 1
            || (owed && (didAnimateToCloseup || CurrentScene.hasGreeted))
        )
            SayOwedArrival();
        // The load's own return, before the location has greeted the player: the greeting makes way for the line.
        else if (owed)
            CurrentScene.returnOwingArrival = this;
    }

    /// <summary>Says the first arrival line now, and settles its debt.</summary>
    internal void SayOwedArrival()
    {
        UserPrefs.SetCloseUpArrivalOwed(portalType, false);
        onPortalEvent(PortalEvent.OnCloseUpFirstArrival);
    }

    /// <summary>Says the first arrival line once some seconds are over, if it is still owed then.</summary>
    internal void SayOwedArrival(float afterSeconds) => StartRoutine(sayOwedArrival(afterSeconds));

    IEnumerator<Wait> sayOwedArrival(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (UserPrefs.GetCloseUpArrivalOwed(portalType))
            SayOwedArrival();
    }

    public virtual void arrivedAtCloseUp(bool didAnimateToCloseup) { }

    public virtual void aboutToExitCloseUp() { }

    /// <summary>The screen is fully black in a fake scene change: the moment to swap what the player sees.</summary>
    public virtual void fakeSceneChangeCrossoverPoint(bool exitingCloseup) { }

    public void removeCurrentCloseupFromHistory()
    {
        if (UserPrefs.GetCloseUpHistory(CurrentScene.sceneType) is [.., var innermost])
            UserPrefs.CloseUpExited(CurrentScene.sceneType, innermost);
    }

    bool Performs(PortalAction action)
    {
        if (portalAction != action)
            Log.Error("Using the wrong portal action method: " + portalType);
        return portalAction == action;
    }

    public bool onPortalEvent(PortalEvent portalEvent, float textDelay = 0, Action? settled = null) =>
        sceneObjectText?.onPortalEvent(portalEvent, textDelay, settled) ?? false;

    private protected override int identityValue => (int)portalType;

    private protected override bool AnnounceState(State value, float lineDelay, bool owed, Action settled)
    {
        var change = value switch
        {
            State.Hidden => PortalEvent.OnStateChangeHidden,
            State.Closed => PortalEvent.OnStateChangeClosed,
            State.Locked => PortalEvent.OnStateChangeLocked,
            State.Open => PortalEvent.OnStateChangeOpen,
            _ => PortalEvent.None,
        };
        return onPortalEvent(change, lineDelay, settled);
    }
}
