/*
 * Fits the canvas to the window's shape and, while the screen holds the focus, mirrors the global
 * Ui.Selected in its own selection properties. ActivateNavigation takes the focus and picks a
 * first control; after that RefreshCurrentSelection compares the two after every frame and passes
 * a change to navigationSelectionChanged, which restores the old control and highlights the new
 * one. OnEveryFrame grows the selected control step by step. Teardown gives the focus up again.
 */
namespace Zenmark.Game;

/// <summary>A screen on the canvas: it scales with the window, can hold the focus for keys and controllers, and highlights the selected control.</summary>
public abstract partial class CanvasScreenBase : BehaviourBase, IInputSourceListener
{
    const float HighlightedScale = 1.16f;
    /// <summary>
    /// The share of the remaining gap closed per second, so growth slows as it nears the target: at
    /// 60 frames a second a frame closes a tenth, taking a scale of 1 to 1.016 and then to 1.0304.
    /// </summary>
    const float HighlightGrowthPerSecond = 6;

    /// <summary>A camera that only serves while the screen is authored.</summary>
    public Camera? cameraForRemoval;
    public Node? NavigationDefaultSelection;

    /// <summary>Where the screen's controls are, if not under its own node.</summary>
    public Node? CustomCanvasRoot;

    Canvas? canvasScaler;
    /// <summary>
    /// Set once the default selection has been used and not cleared again, so a screen that regains
    /// the focus returns to LastSelection instead.
    /// </summary>
    bool defaultApplied;

    public Node? CurrentSelection { get; set; }
    /// <summary>
    /// Unlike CurrentSelection this survives a null selection, which is how a lost selection can be
    /// recovered.
    /// </summary>
    public Node? LastSelection { get; set; }
    public Node? PrevSelection { get; set; }

    static bool navigating => AppDelegate.CursorSupported;

    bool holdsFocus => AppDelegate.InstanceOrNull?.ActivatedNavigationScreen == this;

    string logPrefix => $"({Node.Scene.Name})";

    /// <summary>
    /// The search starts at the parent, so a drop-down that is itself selected doesn't count as
    /// inside one and still grows.
    /// </summary>
    public static UiDropDown? FindParentDropdown(Node control) => control.Parent?.FindAbove<UiDropDown>();

    public static UiScrollView? FindParentScrollRect(Node control) => control.Parent?.FindAbove<UiScrollView>();

    public override void Init()
    {
        base.Init();
        cameraForRemoval?.Node.Destroy();
        cameraForRemoval = null;
        canvasScaler = Node.Get<Canvas>();
        refreshCanvasScaler();
    }

    public override void OnEveryFrame()
    {
        refreshCanvasScaler();
        if (
            !holdsFocus
            || !navigating
            || CurrentSelection is not { IsGone: false } control
            || FindParentDropdown(control) != null
        )
            return;

        var grown = new Vector3(getHighlightedScaleForSelected(control));
        // The target is an absolute scale, not a multiple of the authored one. Real time keeps the
        // growth independent of the game clock, and the cap of 1 stops a frame longer than a sixth
        // of a second from overshooting.
        control.LocalScale = Vector3.Lerp(
            control.LocalScale,
            grown,
            Math.Min(1, HighlightGrowthPerSecond * Clock.RealDelta)
        );
    }

    public override void OnAfterFrame() => RefreshCurrentSelection();

    public override void OnTeardown() => DeactivateNavigation();

    public virtual bool UseDynamicCanvasScaling() => true;

    public virtual float getHighlightedScaleForSelected(Node control) => HighlightedScale;

    public virtual Colour getHighlightedColourForSelected(Node control) => Colour.White;

    /// <summary>For a screen that links its controls by hand.</summary>
    public virtual void refreshNavigationRelationships() { }

    public virtual void refreshNavigationInputSourceState()
    {
        refreshNavigationRelationships();
        refreshNavigationSelection();
    }

    public virtual void navigationSelectionChanged(Node? currentSelection, Node? prevSelection)
    {
        // The old control may have been destroyed while it was selected. This runs even when
        // navigation is off, so that a switch of input source leaves no highlight behind.
        if (prevSelection is { IsGone: false })
        {
            if (prevSelection.Get<UiButton>() is { } previous)
                setButtonStateNormal(previous);
            else if (FindParentDropdown(prevSelection) == null)
                prevSelection.LocalScale = GetControlInitScale(prevSelection);
        }

        Log.Info(
            $"**** currentSelection: {currentSelection?.Name ?? "null"}, current input source uses navigation: {navigating}"
        );
        if (!navigating)
            return;

        if (currentSelection == null)
        {
            Log.Info("**** selection is null, refresh navgiation");
            // If this finds a control, it calls back into this method through
            // RefreshCurrentSelection, and that inner call does the highlighting.
            refreshNavigationSelection();
            Log.Warning("**** WARNING nothing to select?!");
        }
        else if (currentSelection.Get<UiButton>() is { } button)
            setButtonStateHighlighted(button);
    }

    public void InputSourceChanged(AppDelegate.InputSource inputSource) => refreshNavigationInputSourceState();

    public void ActivateNavigation()
    {
        // The focus comes first, because both refreshes below ignore a screen without it. Clearing
        // the selection then makes a control left from an earlier activation count as changed, so
        // its look is restored before a new choice is made.
        AppDelegate.InstanceOrNull?.ActivateNavigationScreen(this);
        Ui.Selected = null;
        RefreshCurrentSelection();
        refreshNavigationInputSourceState();
        AppDelegate.InstanceOrNull?.AddInputSourceChangeListener(Node);
    }

    public void DeactivateNavigation()
    {
        AppDelegate.InstanceOrNull?.RemoveInputSourceChangeListener(Node);
        AppDelegate.InstanceOrNull?.DeactivateNavigationScreen(this);
    }

    public void RefreshCurrentSelection()
    {
        if (!holdsFocus || Ui.Selected == CurrentSelection)
            return;

        // The properties are updated before the callback, since it may select another control and
        // re-enter here; the inner call must see the new state.
        PrevSelection = CurrentSelection;
        CurrentSelection = Ui.Selected;
        LastSelection = CurrentSelection ?? LastSelection;
        navigationSelectionChanged(CurrentSelection, PrevSelection);
    }

    public void refreshNavigationSelection()
    {
        if (AppDelegate.Exists && !holdsFocus)
            Log.Info($"IGNORE {logPrefix}");
        else if (Ui.Selected is { } selected)
        {
            Log.Info($"{logPrefix} REFRESHING SELECTION: {selected.Name}");
            if (selected.Get<UiButton>() is not { } button)
                return;

            // The selection is unchanged here, but the input source may not be, so the button's
            // look is brought into line with it.
            if (navigating)
                setButtonStateHighlighted(button);
            else
                setButtonStateNormal(button);
        }
        else if (navigating && chooseSelection() is { } control)
        {
            Ui.Selected = control;
            RefreshCurrentSelection();
        }
    }

    /// <summary>Presses a button for a key; it looks pressed until <see cref="forceButtonRelease"/> runs its action.</summary>
    public void forceButtonPress(UiButton button)
    {
        Ui.Send(button.Node, PointerAction.Enter);
        Ui.Send(button.Node, PointerAction.Down);
    }

    public void forceButtonRelease(UiButton button)
    {
        Ui.Send(button.Node, PointerAction.Up);
        Ui.Send(button.Node, PointerAction.Click);
    }

    /// <summary>
    /// Tries the default, then the last selection, then the first button found; null when there is
    /// none, which leaves nothing selected.
    /// </summary>
    Node? chooseSelection()
    {
        if (!defaultApplied && NavigationDefaultSelection is { IsActive: true, IsGone: false })
        {
            Log.Info($"{logPrefix} SETTING default {NavigationDefaultSelection.Name}");
            defaultApplied = true;
            return NavigationDefaultSelection;
        }

        if (LastSelection is { IsActive: true, IsGone: false })
        {
            Log.Info($"{logPrefix} SETTING last: {LastSelection.Name}");
            return LastSelection;
        }

        var first = Node.Find<UiButton>()?.Node;
        Log.Warning(
            first == null
                ? $"{logPrefix} LOST Selection: Nothing enabled to select."
                : $"{logPrefix} LOST Selection. Recovered: {first.Name}"
        );
        return first;
    }

    void refreshCanvasScaler()
    {
        if (canvasScaler == null || !UseDynamicCanvasScaling())
            return;

        var (width, height) = ScreenTools.DimensionsIntialised
            ? (ScreenTools.width, ScreenTools.height)
            : (Display.Width, Display.Height);
        // Match runs from 0 at a ratio of 1.33 or narrower to 1 at 2 or wider; 1920 by 1080 gives
        // (1.778 - 1.33) / 0.67, about 0.67. A zero side gives no usable ratio, so the last Match
        // stays.
        if (width != 0 && height != 0)
            canvasScaler.Match = Math.Clamp(((float)width / height - 1.33f) / 0.67f, 0, 1);
    }
}
