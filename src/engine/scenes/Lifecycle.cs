using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmora.Engine;

/// <summary>The steps of a frame that go to each component of a kind that has them.</summary>
enum FrameStep { Update, FixedUpdate, LateUpdate, Animate }

/// <summary>Keeps the running components in execution order and steps them.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, bool[]> StepsOfKind = new();

    readonly List<Component> listed = [];

    // For each step, the listed components that have it, in the same order. Most components have none of them, and a
    // crowded battle would otherwise call every shape and mesh of every monster three times a frame to do nothing.
    readonly List<Component>[] stepping = [.. Enum.GetValues<FrameStep>().Select(_ => new List<Component>())];
    readonly List<Component> arriving = [];
    readonly Stack<List<Component>> spareBatches = [];

    public void Enlist(Component component) => arriving.Add(component);

    public List<Component> RentBatch() => spareBatches.TryPop(out var batch) ? batch : [];

    /// <summary>Wakes or puts to sleep a rented batch, and takes the batch back.</summary>
    public void Reconcile(List<Component> batch)
    {
        SortByOrder(batch, 1);
        foreach (var component in batch) component.Reconcile();
        batch.Clear();
        spareBatches.Push(batch);
    }

    public void StartDue()
    {
        listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
        foreach (var steppers in stepping) steppers.RemoveAll(static component => !component.IsListed);
        var settled = listed.Count;
        Span<int> settledSteppers = stackalloc int[stepping.Length];
        for (var step = 0; step < stepping.Length; step++) settledSteppers[step] = stepping[step].Count;

        // A start step may wake more components, which then start in this frame too.
        SortByOrder(arriving, 1);
        for (var i = 0; i < arriving.Count; i++)
        {
            var component = arriving[i];
            if (!component.IsRunning || component.IsListed) continue;
            component.IsListed = true;
            listed.Add(component);
            var steps = StepsOf(component.GetType());
            for (var step = 0; step < steps.Length; step++)
                if (steps[step]) stepping[step].Add(component);
            component.Start();
        }
        arriving.Clear();
        SortByOrder(listed, Math.Max(settled, 1));

        // The same stable sort of the same arrivals keeps each of these in the order of the whole.
        for (var step = 0; step < stepping.Length; step++) SortByOrder(stepping[step], Math.Max(settledSteppers[step], 1));
    }

    public void ForEach(Action<Component> step)
    {
        foreach (var component in listed)
            if (component.IsRunning) Guard.Run(component, step);
    }

    /// <summary>Only the components whose kind has the step: for the others it would do nothing.</summary>
    public void ForEach(FrameStep step, Action<Component> run)
    {
        foreach (var component in stepping[(int)step])
            if (component.IsRunning) Guard.Run(component, run);
    }

    public void Animate(float delta)
    {
        foreach (var component in stepping[(int)FrameStep.Animate])
            if (component is Animator { IsRunning: true } animator) animator.Advance(delta);
    }

    static bool[] StepsOf(Type kind) => StepsOfKind.GetOrAdd(kind, static kind =>
    [
        Overrides(kind, "OnUpdate"),
        Overrides(kind, "OnFixedUpdate"),
        Overrides(kind, "OnLateUpdate"),
        kind.IsAssignableTo(typeof(Animator)),
    ]);

    /// <summary>Also true for a step that cannot be found, so that a renamed one is still called.</summary>
    static bool Overrides(Type kind, string step) =>
        kind.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    /// <summary>An insertion sort: stable, free of allocation, and linear when nearly every order is 0.</summary>
    static void SortByOrder(List<Component> components, int firstUnsorted)
    {
        for (var i = firstUnsorted; i < components.Count; i++)
            for (var j = i; j > 0 && components[j - 1].ExecutionOrder > components[j].ExecutionOrder; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
    }
}
