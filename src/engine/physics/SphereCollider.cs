/*
 * Measures a sphere, or, when swept, the capsule between its centres at the last two steps. Each
 * MeasureStep call moves from and to onward, so it must run once a step.
 */
namespace Kelmora.Engine;

public sealed class SphereCollider : Collider
{
    Vector3 from;
    Vector3 to;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Touches everything on its way between two frames, however fast it goes.</summary>
    public bool IsSwept { get; init; }

    internal override Vector3 StepOrigin => IsSwept ? from : base.StepOrigin;

    internal override Volume Measure() => Volume.Sphere(WorldCenter, Radius * Object.WorldScale.X);

    internal override Volume MeasureStep()
    {
        var here = Measure();
        if (!IsSwept) return here;
        (from, to) = (to, here.Center);
        return Volume.Sweep(from, to, here.Radius);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without this, a reused object's first sweep would start where it was last measured.
        to = WorldCenter;
    }
}
