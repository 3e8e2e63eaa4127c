/*
 * Finds receivers by reflection: Send climbs from node to node until one reports a call, and an
 * event that nobody takes is dropped silently.
 */
using System.Reflection;

namespace Lindmoor.Engine;

/// <summary>Delivers a clip's events to the nearest node, from the animator's upwards, that has a receiver.</summary>
internal static class ClipEvents
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Send(Node from, string method, object? argument)
    {
        var node = from;
        while (node != null && !(argument == null ? node.Call(method) : Call(node, method, argument)))
            node = node.Parent;
    }

    private static bool Call(Node node, string name, object argument)
    {
        var called = false;
        // A copy, since a called method may add or remove components.
        foreach (var component in node.Components.ToArray())
        {
            // The argument's runtime type selects the overload.
            var method = component.GetType().GetMethod(name, Methods, [argument.GetType()]);
            // Exceptions reach the caller as thrown, without a TargetInvocationException around
            // them.
            method?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            called |= method != null;
        }
        return called;
    }
}
