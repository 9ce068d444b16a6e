namespace Zenmark.Engine;

/// <summary>
/// Behaviour or data on a <see cref="Engine.Node"/>. It is created when its node is first active in a loaded scene,
/// so one on a node that was authored switched off waits until that node is switched on.
/// </summary>
public abstract class Component : Mortal
{
    bool enabled = true;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is { IsAwake: true })
                Refresh();
        }
    }

    /// <summary>Created, enabled and on an active node: it gets the frame callbacks.</summary>
    public bool IsRunning => IsSwitchedOn && !IsGone;

    internal bool IsCreated { get; set; }
    internal bool IsSwitchedOn { get; set; }
    internal bool HasBegun { get; set; }
    internal bool IsListed { get; set; }

    public virtual void OnInstanceCreated() { }

    public virtual void OnSwitchedOn() { }

    public virtual void OnFirstFrame() { }

    public virtual void OnEveryFrame() { }

    public virtual void OnAfterFrame() { }

    public virtual void OnImmediateGui() { }

    public virtual void OnPhysicsStep() { }

    public virtual void OnZoneEnter(HitShape other) { }

    public virtual void OnZoneExit(HitShape other) { }

    public virtual void OnContactBegin(Body other) { }

    public virtual void OnSwitchedOff() { }

    public virtual void OnTeardown() { }

    public virtual void OnAppSuspended(bool suspended) { }

    public virtual void OnAppFocusChanged(bool focused) { }

    public virtual void OnAppQuitting() { }

    /// <summary>Runs a routine up to its first wait. It goes on until it ends, is stopped, or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    public override void Destroy()
    {
        if (IsGone)
            return;
        IsGone = true;
        Runtime.Current.Lifecycle.Bury(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Runs when it is put on a node and when that node changes parent, created or not.</summary>
    internal virtual void OnPlaced(bool keptWorldPose) { }

    internal void Create()
    {
        if (IsCreated || IsGone)
            return;
        IsCreated = true;
        Runtime.Guard(this, static c => c.OnInstanceCreated());
    }

    /// <summary>Brings the component into line with its own flag and its node's.</summary>
    internal void Refresh()
    {
        if (Node.IsActive)
            Create();
        Switch(IsCreated && enabled && Node.IsActive && !IsGone);
    }

    internal void TearDown()
    {
        Switch(false);
        if (IsCreated)
            Runtime.Guard(this, static c => c.OnTeardown());
        IsCreated = false;
    }

    void Switch(bool on)
    {
        if (on == IsSwitchedOn)
            return;
        IsSwitchedOn = on;
        Runtime.Current.Lifecycle.NoteSwitch(this);
        if (on)
            Runtime.Guard(this, static c => c.OnSwitchedOn());
        else
            Runtime.Guard(this, static c => c.OnSwitchedOff());
    }
}
