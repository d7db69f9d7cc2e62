namespace Kelmora.Engine;

/// <summary>Holds the current scene and the objects that outlive it, and swaps scenes between frames.</summary>
sealed class Stage
{
    readonly IReadOnlyList<Func<SceneObject>> builders;
    readonly List<SceneObject> doomed = [];
    SceneLoad? load;

    public Stage(IReadOnlyList<Func<SceneObject>> builders)
    {
        this.builders = builders;
        Root.With(Persistent, Scene);
    }

    public SceneObject Root { get; } = SceneObject.NewRoot();
    public SceneObject Persistent { get; } = new("Persistent");
    public SceneObject Scene { get; private set; } = new("Empty");
    public int SceneIndex { get; private set; }

    public void Doom(SceneObject victim) => doomed.Add(victim);

    public void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
    }

    /// <summary>A new load takes the place of one that has not been activated.</summary>
    public SceneLoad Begin(int index, float duration) => load = new SceneLoad(index, duration);

    public void AdvanceLoad(float delta)
    {
        if (load is not { } due || !due.Advance(delta)) return;
        load = null;
        Swap(due.SceneIndex);
        due.IsDone = true;
    }

    public void Swap(int index)
    {
        Runtime.Current.Router.CancelPress();
        var next = builders[index]();
        Scene.DestroyNow();
        (Scene, SceneIndex) = (next, index);
        Scene.SetParent(Root);
    }
}
