namespace Kelmora.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits only for its activation.</summary>
    public const float Ready = 0.9f;

    readonly float duration;
    float elapsed;

    internal SceneLoad(int sceneIndex, float duration) => (SceneIndex, this.duration) = (sceneIndex, duration);

    public int SceneIndex { get; }
    public bool AllowActivation { get; set; } = true;

    /// <summary>The new scene has replaced the old one.</summary>
    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : elapsed >= duration ? Ready : Ready * elapsed / duration;

    /// <summary>Answers whether the scene is to be activated now.</summary>
    internal bool Advance(float delta) => (elapsed += delta) >= duration && AllowActivation;
}
