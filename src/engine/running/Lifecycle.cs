/*
 * Component.Switch reports to NoteSwitch and Destroy reports to Bury; both only record, so the
 * call lists stay still while callbacks run. BeginNewcomers later drops stopped components,
 * enlists the new ones and gives them their first frame. Each CallList then calls its members that
 * are still running, and Sweep removes what was buried.
 */
using System.Collections.Concurrent;

namespace Zenmark.Engine;

/// <summary>Keeps the lists of who is called in a frame, and clears away what was destroyed in it.</summary>
sealed class Lifecycle
{
    readonly List<Component> newcomers = [];
    readonly List<Component> listed = [];
    readonly List<Mortal> buried = [];
    readonly CallList[] lists;
    bool someSwitchedOff;

    public Lifecycle() => lists = [EveryFrame, AfterFrame, ImmediateGui, PhysicsStep];

    public CallList EveryFrame { get; } = new(nameof(Component.OnEveryFrame));
    public CallList AfterFrame { get; } = new(nameof(Component.OnAfterFrame));
    public CallList ImmediateGui { get; } = new(nameof(Component.OnImmediateGui));
    public CallList PhysicsStep { get; } = new(nameof(Component.OnPhysicsStep));

    public void NoteSwitch(Component component)
    {
        if (component.IsSwitchedOn)
            newcomers.Add(component);
        else
            someSwitchedOff |= component.IsListed;
    }

    public void Bury(Mortal thing) => buried.Add(thing);

    /// <summary>Gives those switched on before this frame their first frame, and a place in the lists.</summary>
    public void BeginNewcomers()
    {
        if (someSwitchedOff)
            DropStopped();

        // The count is fixed here, so a component switched on by another's first frame is queued
        // behind it and waits for the next call.
        int due = newcomers.Count;
        for (int i = 0; i < due; i++)
        {
            var component = newcomers[i];
            if (!component.IsRunning)
                continue;
            // One that was switched off and on again in between is still listed after DropStopped,
            // and enlisting it anew would call it twice a frame.
            if (!component.IsListed)
                Enlist(component);
            if (component.HasBegun)
                continue;
            component.HasBegun = true;
            Runtime.Guard(component, static c => c.OnFirstFrame());
        }
        newcomers.RemoveRange(0, due);
    }

    public void Sweep()
    {
        // Count is read anew each round, so whatever is buried during a removal goes in the same
        // sweep.
        for (int i = 0; i < buried.Count; i++)
        {
            if (buried[i] is Component component)
                component.Node.Remove(component);
            else
                ((Node)buried[i]).Remove();
        }
        buried.Clear();
    }

    void Enlist(Component component)
    {
        // Unlike ||, |= runs Offer even once the flag is true, so a component with two callbacks
        // joins both lists.
        foreach (var list in lists)
            component.IsListed |= list.Offer(component);
        if (component.IsListed)
            listed.Add(component);
    }

    void DropStopped()
    {
        someSwitchedOff = false;
        foreach (var component in listed)
            component.IsListed = component.IsRunning;
        listed.RemoveAll(static c => !c.IsListed);
        foreach (var list in lists)
            list.DropUnlisted();
    }

    /// <summary>The components that override one callback, in the order in which they were switched on.</summary>
    public sealed class CallList(string callback)
    {
        static readonly ConcurrentDictionary<(Type Class, string Callback), bool> overrides = new();

        readonly List<Component> members = [];

        public void Call(Action<Component> call)
        {
            // Switching a component during a call does not touch members; the check skips those
            // that an earlier callback stopped or destroyed.
            foreach (var member in members)
                if (member.IsRunning)
                    Runtime.Guard(member, call);
        }

        public bool Offer(Component component)
        {
            // Reflection finds the most derived version of the method; if Component itself
            // declares it, the class has no override and is left out.
            bool wanted = overrides.GetOrAdd(
                (component.GetType(), callback),
                static key => key.Class.GetMethod(key.Callback, [])!.DeclaringType != typeof(Component)
            );
            if (wanted)
                members.Add(component);
            return wanted;
        }

        public void DropUnlisted() => members.RemoveAll(static c => !c.IsListed);
    }
}
