namespace Kelmora.Engine;

/// <summary>An object or one of its components: either can be placed, tweened and nested by the same calls.</summary>
public abstract class ScenePart
{
    /// <summary>The object itself, or the one that the component sits on.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>False from the end of the frame in which the object was destroyed.</summary>
    public bool IsAlive => !Object.IsDestroyed;
}
