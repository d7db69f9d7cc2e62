namespace Kelmora.Engine;

/// <summary>A shape for contacts and queries. Its sizes are before the object's scale.</summary>
public abstract class Collider : Component
{
    /// <summary>From the object's origin.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A layer mask with one bit set.</summary>
    public int Layer { get; init; } = 1;

    /// <summary>The layers that this collider makes contact with. Any makes it a trigger.</summary>
    public int Senses { get; init; }

    /// <summary>An upright shape that never moves, and that bodies and agents go round. It makes no contacts.</summary>
    public bool IsObstacle { get; init; }

    /// <summary>New at each enabling, so that a reused object makes new contacts.</summary>
    internal int Id { get; private set; }

    /// <summary>As of the last physics step.</summary>
    internal Volume Occupied { get; set; }

    public Vector3 WorldCenter => Object.ToWorld(Center);

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().NearestPoint(point);

    internal abstract Volume Measure();

    /// <summary>All that it has touched since the last step.</summary>
    internal virtual Volume MeasureStep() => Measure();

    /// <summary>Contacts are told in the order of their distance from here.</summary>
    internal virtual Vector3 StepOrigin => Occupied.Center;

    protected override void OnEnable() => Id = Runtime.Current.Physics.Add(this);

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);
}
