using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Orvane.Core.Runtime.Singleton;

/// <summary>The registration rules that both single-instance bases share.</summary>
/// <remarks>
/// Of several copies that wake in one load, the first in the tree is registered and keeps its object, whichever
/// copy wakes first; it gets its start-up call when it wakes. A copy that meets a registered instance goes at the
/// end of the frame without one.
/// </remarks>
static class SingletonRegistry<T> where T : Component
{
    static readonly RunLocal<T?> Slot = new();

    public static T? Instance => Slot.Value is { IsAlive: true } instance ? instance : null;

    public static T Registered => Instance ?? throw new InvalidOperationException(
        $"No {typeof(T).Name} is registered: it wakes with the scene that holds it, and only one marked to stay outlives that scene.");

    public static bool TryGet([NotNullWhen(true)] out T? instance) => (instance = Instance) is not null;

    /// <summary>The creation step: true when <paramref name="waking"/> is the registered instance and should start up.</summary>
    public static bool Wake(T waking)
    {
        Register();
        if (ReferenceEquals(Instance, waking)) return true;

        waking.Object.Destroy();
        return false;
    }

    /// <summary>Registers the first live copy, or, with none, one built from the class's template.</summary>
    public static void Register()
    {
        if (Instance is not null) return;

        var attribute = typeof(T).GetCustomAttribute<SingletonAttribute>();
        var found = Scenes.FindAll<T>();
        if (found.Count > 0)
        {
            Slot.Value = found[0];
            if (found.Count > 1)
            {
                Log.Warning($"There is more than one instance of Singleton of type \"{typeof(T).FullName}\". Keeping the first. Destroying the others.");
                foreach (var copy in found.Skip(1)) copy.Object.DestroyNow();
            }

            if (attribute is { IsDontDestroy: true }) found[0].Object.KeepAcrossScenes();
            return;
        }

        Slot.Value = BuildFromTemplate(attribute);
    }

    static T? BuildFromTemplate(SingletonAttribute? attribute)
    {
        var name = typeof(T).FullName;
        if (attribute is null)
        {
            Log.Error($"{name}class does not have SingletonAttribute ! Please add SingletonAttribute for {name}");
            return null;
        }

        if (string.IsNullOrEmpty(attribute.Name))
        {
            Log.Error($"Cannot find a template of {name}.");
            return null;
        }

        if (TemplateFolder.Load(attribute.Name)?.Prototype.Get<T>() is null)
        {
            Log.Error($"Cannot find a template of {name}. Put a template of {name} into the template folder.");
            return null;
        }

        // Hanging the copy wakes it, which registers it and starts it up.
        var copy = TemplateFolder.Load(attribute.Name)!.Instantiate();
        copy.Name = name ?? copy.Name;
        return Slot.Value = copy.Require<T>();
    }
}
