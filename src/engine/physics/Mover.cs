namespace Kelmora.Engine;

/// <summary>A circle that moves over the ground, slides along obstacles and stays inside the navigation grid.</summary>
public abstract class Mover : Component
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>Whether it gives way to the movers that it overlaps.</summary>
    internal abstract bool Yields { get; }

    /// <summary>The velocity that it wants for this step.</summary>
    internal abstract Vector3 Steer(Vector3 position, float delta);

    protected override void OnEnable() => Runtime.Current.Physics.Movers.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Movers.Remove(this);
}
