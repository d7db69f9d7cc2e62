namespace Kelmora.Engine;

/// <summary>Keeps the running components in execution order and steps them.</summary>
sealed class Lifecycle
{
    readonly List<Component> listed = [];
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
        var settled = listed.Count;

        // A start step may wake more components, which then start in this frame too.
        SortByOrder(arriving, 1);
        for (var i = 0; i < arriving.Count; i++)
        {
            var component = arriving[i];
            if (!component.IsRunning || component.IsListed) continue;
            component.IsListed = true;
            listed.Add(component);
            component.Start();
        }
        arriving.Clear();
        SortByOrder(listed, Math.Max(settled, 1));
    }

    public void ForEach(Action<Component> step)
    {
        foreach (var component in listed)
            if (component.IsRunning) Guard.Run(component, step);
    }

    public void Animate(float delta)
    {
        foreach (var component in listed)
            if (component is Animator { IsRunning: true } animator) animator.Advance(delta);
    }

    /// <summary>An insertion sort: stable, free of allocation, and linear when nearly every order is 0.</summary>
    static void SortByOrder(List<Component> components, int firstUnsorted)
    {
        for (var i = firstUnsorted; i < components.Count; i++)
            for (var j = i; j > 0 && components[j - 1].ExecutionOrder > components[j].ExecutionOrder; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
    }
}
