using System.Collections.Concurrent;
using System.Reflection;

namespace Zenmark.Engine;

// Calling methods by name.
public sealed partial class Node
{
    static readonly ConcurrentDictionary<(Type Receiver, string Name, Type? Argument), MethodInfo?> receivers = new();

    /// <summary>
    /// Calls the method of that name on each of the node's created components that has one, with the argument if
    /// it takes it. With <paramref name="required"/>, finding none is logged as an error.
    /// </summary>
    public void Send(string method, object? argument = null, bool required = true)
    {
        bool received = false;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsGone || !component.IsCreated)
                continue;
            if (receivers.GetOrAdd((component.GetType(), method, argument?.GetType()), FindReceiver) is not { } target)
                continue;
            received = true;
            object?[] arguments = target.GetParameters().Length == 0 ? [] : [argument];
            Runtime.Guard(
                (target, component, arguments),
                static call =>
                    call.target.Invoke(call.component, BindingFlags.DoNotWrapExceptions, null, call.arguments, null)
            );
        }
        if (required && !received && !IsGone)
            Log.Error($"Nothing on {Path} receives the message {method}.");
    }

    static MethodInfo? FindReceiver((Type Receiver, string Name, Type? Argument) call)
    {
        List<MethodInfo> named = [];
        for (var type = call.Receiver; type is not null; type = type.BaseType)
            named.AddRange(
                type.GetMethods(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                    .Where(method => method.Name == call.Name)
            );
        return named.Find(m => m.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(call.Argument))
            ?? named.Find(m => m.GetParameters().Length == 0);
    }
}
