namespace Kelmora.Engine;

/// <summary>A square picture of a model, taken once by the renderer on a clear ground and framed to fit.</summary>
public sealed class ModelSprite(string name, Func<SceneObject> build) : Sprite(name)
{
    /// <summary>Degrees by which the view has gone round from straight in front of a model that faces +Z.</summary>
    public float Yaw { get; init; } = -22;

    /// <summary>Degrees by which the view looks down.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>A new, detached copy of the model.</summary>
    public SceneObject BuildModel() => build();
}
