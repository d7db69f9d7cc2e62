using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmora.Engine;

/// <summary>Calls a method by name, with no arguments, on whichever running components have one.</summary>
public static class Messages
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    /// <summary>To the components of this object.</summary>
    public static void SendMessage(this SceneObject target, string method)
    {
        foreach (var component in target.Components.ToArray()) Call(component, method);
    }

    /// <summary>To the components of this object and of every active object below it.</summary>
    public static void BroadcastMessage(this SceneObject target, string method)
    {
        foreach (var node in target.Tree().Where(node => node == target || node.IsActive).ToList()) node.SendMessage(method);
    }

    static void Call(Component component, string method)
    {
        if (!component.Enabled) return;
        var found = Methods.GetOrAdd((component.GetType(), method),
            static key => key.Item1.GetMethod(key.Item2, AnyInstance, Type.EmptyTypes));
        if (found is not null) Guard.Run(() => found.Invoke(component, null));
    }
}
