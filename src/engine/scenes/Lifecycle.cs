using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmora.Engine;

/// <summary>The steps of a frame that go to each component of a kind that has them.</summary>
enum FrameStep { Update, FixedUpdate, LateUpdate, Animate }

/// <summary>Keeps the running components in execution order and steps them.</summary>
sealed class Lifecycle
{
    static readonly ConcurrentDictionary<Type, bool[]> StepsOfKind = new();

    // What the frame's steps walk. A component that leaves keeps its entries, which are skipped, until they make up half of
    // the whole and are swept out together: a frame then costs what came and went in it, not a pass over every component.
    readonly List<Listing> listed = [];

    // For each step, the entries of the components that have it, in the same order. Most components have none of them, and a
    // crowded battle would otherwise call every shape and mesh of every monster three times a frame to do nothing.
    readonly List<Listing>[] stepping = [.. Enum.GetValues<FrameStep>().Select(_ => new List<Listing>())];
    readonly List<Component> arriving = [];
    readonly List<Component> leaving = [];
    readonly Stack<List<Component>> spareBatches = [];
    int leftEntries;

    public void Enlist(Component component) => arriving.Add(component);

    /// <summary>It has stopped running; unless it runs again before the next start, it leaves the steps.</summary>
    public void Discharge(Component component) => leaving.Add(component);

    public List<Component> RentBatch() => spareBatches.TryPop(out var batch) ? batch : [];

    /// <summary>Wakes or puts to sleep a rented batch, and takes the batch back.</summary>
    public void Reconcile(List<Component> batch)
    {
        SortByOrder(batch, 1, static component => component);
        foreach (var component in batch) component.Reconcile();
        batch.Clear();
        spareBatches.Push(batch);
    }

    public void StartDue()
    {
        foreach (var component in leaving)
            if (component.IsListed && !component.IsRunning)
            {
                component.IsListed = false;
                leftEntries++;
            }
        leaving.Clear();
        if (leftEntries > listed.Count / 2) Sweep();

        var settled = listed.Count;
        Span<int> settledSteppers = stackalloc int[stepping.Length];
        for (var step = 0; step < stepping.Length; step++) settledSteppers[step] = stepping[step].Count;

        // A start step may wake more components, which then start in this frame too.
        SortByOrder(arriving, 1, static component => component);
        for (var i = 0; i < arriving.Count; i++)
        {
            var component = arriving[i];
            if (!component.IsRunning || component.IsListed) continue;
            component.IsListed = true;
            var entry = new Listing(component, ++component.Listings);
            listed.Add(entry);
            var steps = StepsOf(component.GetType());
            for (var step = 0; step < steps.Length; step++)
                if (steps[step]) stepping[step].Add(entry);
            component.Start();
        }
        arriving.Clear();

        // The same stable sort of the same arrivals keeps each list in the order of the whole, and entries that are only
        // skipped change nobody's place.
        SortByOrder(listed, Math.Max(settled, 1), static entry => entry.Component);
        for (var step = 0; step < stepping.Length; step++)
            SortByOrder(stepping[step], Math.Max(settledSteppers[step], 1), static entry => entry.Component);
    }

    public void ForEach(Action<Component> step)
    {
        foreach (var entry in listed)
            if (entry.IsCurrent && entry.Component.IsRunning) Guard.Run(entry.Component, step);
    }

    /// <summary>Only the components whose kind has the step: for the others it would do nothing.</summary>
    public void ForEach(FrameStep step, Action<Component> run)
    {
        foreach (var entry in stepping[(int)step])
            if (entry.IsCurrent && entry.Component.IsRunning) Guard.Run(entry.Component, run);
    }

    public void Animate(float delta)
    {
        foreach (var entry in stepping[(int)FrameStep.Animate])
            if (entry.IsCurrent && entry.Component is Animator { IsRunning: true } animator) animator.Advance(delta);
    }

    void Sweep()
    {
        listed.RemoveAll(static entry => !entry.IsCurrent);
        foreach (var steppers in stepping) steppers.RemoveAll(static entry => !entry.IsCurrent);
        leftEntries = 0;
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
    static void SortByOrder<T>(List<T> items, int firstUnsorted, Func<T, Component> component)
    {
        for (var i = firstUnsorted; i < items.Count; i++)
            for (var j = i; j > 0 && component(items[j - 1]).ExecutionOrder > component(items[j]).ExecutionOrder; j--)
                (items[j - 1], items[j]) = (items[j], items[j - 1]);
    }

    /// <summary>A component as listed at one arrival; once it has left, or left and come back, the entry no longer counts.</summary>
    readonly record struct Listing(Component Component, int Number)
    {
        public bool IsCurrent => Component.IsListed && Component.Listings == Number;
    }
}
