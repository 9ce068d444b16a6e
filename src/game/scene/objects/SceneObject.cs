namespace Zenmark.Game;

/// <summary>
/// Anything in a location that the player can touch or that changes with the story. It keeps no state of its own:
/// the save holds that under the object's identity.
/// </summary>
public abstract partial class SceneObject : BehaviourBase
{
    public enum Family
    {
        None = 0,
        Collectable = 10,
        Portal = 20,
        Puzzle = 30,
        Simple = 40,
    }

    public enum InputEnabledMode
    {
        Strict = 0,
        ExcludeCloseupState = 1,
    }

    /// <summary>The name of this object's member of its family's identity enum.</summary>
    public string enumKey = "";
    public Family family;

    /// <summary>What the player sees of the object. One that is only a hit box or a holder of lines has none.</summary>
    public Node asset = null!;
    public bool inputOverriddenAndDisabled;

    /// <summary>The views in which the object takes input. None stands for the main view, and so does an empty list.</summary>
    public PortalType[]? activeIn;
    public SceneBase CurrentScene = null!;
    public SceneObjectText sceneObjectText = null!;

    public Node? focusPoint;
    public Node?[] focusPortalPoints = [];
    public PortalType[] focusPortalTypes = [];

    public SimpleType simpleType => Identity<SimpleType>();
    public PortalType portalType => Identity<PortalType>();
    public PuzzleType puzzleType => Identity<PuzzleType>();
    public CollectableType collectableType => Identity<CollectableType>();

    public virtual bool controllerInputAssistanceActive => false;

    /// <summary>The item that unlocks the object while it is Locked; see <see cref="unlockEntry"/>.</summary>
    public CollectableType unlocksWithCollectable;

    /// <summary>The entry of the state in which the object starts, whatever its family.</summary>
    public abstract int startEntry { get; set; }

    /// <summary>The entry of the state that its item unlocks it to; negative for None, which changes nothing.</summary>
    public abstract int unlockEntry { get; set; }

    public bool isEnabledForCloseUpState
    {
        get
        {
            if (InLiveLocation && CurrentScene.transitioning)
                return false;

            var view = CurrentView;
            return activeIn is null or [] ? view == PortalType.None : Array.IndexOf(activeIn, view) >= 0;
        }
    }

    bool InLiveLocation => AppDelegate.Exists && CurrentScene != null;
    PortalType CurrentView => InLiveLocation ? CurrentScene.GetCurrentCloseUpPortalType() : PortalType.None;

    public abstract int getState();

    public abstract string[] getStateNames();

    public abstract int[] getStateValues();

    public abstract bool isCurrentStateValid();

    public abstract bool isDefaultStateValid();

    /// <summary>Set-up that needs the location; it may come before or after <c>Init</c>.</summary>
    public virtual void InitEarly() { }

    public abstract void sceneWillExit();

    public abstract void checkAutoStateChanges();

    public virtual bool inputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        baseInputEnabled(inputEnabledMode);

    /// <summary>Further items that count as right while the object is locked. The subclass acts on them itself.</summary>
    public virtual CollectableType[] getCustomUnlockWithCollectables() => [];

    /// <summary>Whether the item is right for this object. With <paramref name="useCollectable"/> false, only asks.</summary>
    public abstract bool onCollectableDrop(
        CollectableType withCollectable,
        Vector3 worldPos,
        bool useCollectable = true
    );

    /// <summary>Returns true to take the touch, and with it the moves and the release that follow.</summary>
    public abstract bool inputBegan(Vector3 worldPos, Vector2 inputPos);

    public abstract void inputMoved(Vector3 worldPos, Vector2 inputPos, Vector2 inputMovedDelta);

    public abstract void inputEnded(Vector3 worldPos, Vector2 inputPos);

    /// <summary>The place of a state among the family's, None being first; -1 for a value that is no state.</summary>
    public int getStateIndex(int stateValue) => Array.IndexOf(getStateValues(), stateValue);

    public bool baseInputEnabled(InputEnabledMode inputEnabledMode = InputEnabledMode.Strict) =>
        Node.IsActive
        && !inputOverriddenAndDisabled
        && (inputEnabledMode == InputEnabledMode.ExcludeCloseupState || isEnabledForCloseUpState);

    public Node? getFocusWorldPoint()
    {
        var view = CurrentView;
        for (int i = 0; view != PortalType.None && i < Math.Min(focusPortalTypes.Length, focusPortalPoints.Length); i++)
        {
            if (focusPortalTypes[i] == view && focusPortalPoints[i] is { } point)
                return point;
        }
        return focusPoint;
    }

    public Rect boundsToScreenRect(Bounds bounds, Camera cam)
    {
        var from = cam.WorldToScreen(bounds.Min with { Z = bounds.Centre.Z });
        var to = cam.WorldToScreen(bounds.Max with { Z = bounds.Centre.Z });
        return new Rect(from.X, from.Y, to.X - from.X, to.Y - from.Y);
    }

    public static T[] StripDisabledRenderers<T>(IEnumerable<T> renderers)
        where T : Drawable => [.. renderers.Where(drawable => drawable.Enabled)];

    /// <summary>Whether a value is a member of its enum that has not been retired.</summary>
    public static bool IsValidType<T>(T enumValue)
        where T : struct, Enum => Enum.GetName(enumValue)?.Contains("DEL_") == false;

    T Identity<T>()
        where T : struct, Enum
    {
        if (Members<T>.ByName.TryGetValue(enumKey, out var identity))
            return identity;

        Log.Error(
            "No enum type could be parsed for: "
                + enumKey
                + ", if this problem occurs during import it's probably fine, but if during runtime then we defintely have a problem!"
        );
        return default;
    }

    static class Members<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<string, T> ByName = Enum.GetNames<T>()
            .ToDictionary(name => name, Enum.Parse<T>);
    }
}
