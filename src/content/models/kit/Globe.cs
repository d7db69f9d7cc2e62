namespace Kelmora.Content;

/// <summary>
/// An ellipsoid that things can be set on and painted onto: a head, a belly. A place on it is a yaw (degrees from the front toward
/// +X) and a pitch (degrees up).
/// </summary>
public sealed record Globe(Vector3 Centre, Vector3 Radii)
{
    /// <summary>How far each layer of markings lies above the one below.</summary>
    const double LayerGap = 0.011;

    /// <summary>The longest flat stretch of a marking that does not sink into the curve.</summary>
    const double LongestChord = 0.14;

    public Globe((double X, double Y, double Z) centre, double x, double y, double z)
        : this(new((float)centre.X, (float)centre.Y, (float)centre.Z), new((float)x, (float)y, (float)z)) { }

    public Shape Shape => Shapes.Ellipsoid(Radii.X, Radii.Y, Radii.Z).At(Centre);

    public Vector3 PointAt(double yaw, double pitch) => Centre + Direction(yaw, pitch) * Radii;

    /// <summary>Sets a shape's origin on the surface, with its +Z pointing out.</summary>
    public Shape Set(Shape shape, double yaw, double pitch) =>
        shape.Turned(Rotations.Look(Direction(yaw, pitch) / Radii)).At(PointAt(yaw, pitch));

    /// <summary>Stands a shape on the surface, with its +Y pointing out: spikes, ears, tufts.</summary>
    public Shape Plant(Shape shape, double yaw, double pitch) => Set(shape.Turned(x: 90), yaw, pitch);

    /// <summary>Bends a small shape, drawn in the XY plane, onto the surface. Its z becomes its height above it.</summary>
    public Shape Wrap(Shape shape, double yaw, double pitch, int layer = 1) => shape.Warped(vertex =>
    {
        var facing = Rotations.Euler((float)-pitch, (float)yaw, 0);
        var anchor = Direction(yaw, pitch);
        var away = facing.Rotate(vertex.Position with { Z = 0 }) / Radii;
        var direction = anchor * MathF.Cos(away.Length()) + away.Normalized() * MathF.Sin(away.Length());
        var normal = Vector3.Normalize(direction / Radii);
        return vertex with
        {
            Position = Centre + Vector3.Normalize(direction) * Radii + normal * (vertex.Position.Z + (float)(layer * LayerGap)),
            Normal = vertex.Normal == Vector3.UnitZ ? normal : Rotations.Look(normal).Rotate(vertex.Normal),
        };
    });

    /// <summary>An oval marking, by its radii. One that lies on another needs a higher layer.</summary>
    public Shape Spot(double x, double y, double yaw, double pitch, int layer = 1, double roll = 0) => Wrap(new Shape(brush =>
    {
        var (rings, sides) = ((int)Math.Ceiling(Math.Max(x, y) / LongestChord), brush.Sides(Math.Max(x, y) * 2.5));
        brush.Sheet(rings + 1, sides + 1, (ring, side) =>
        {
            var (sin, cos) = Math.SinCos(Math.Tau * side / sides);
            return (new Vector3((float)(x * sin), (float)(y * cos), 0) * ring / rings, Vector3.UnitZ);
        });
    }).NoInk().Turned(z: roll), yaw, pitch, layer);

    /// <summary>A level brush stroke with pointed ends, whose middle sags by <paramref name="sag"/>: a smile, a stripe, a brow.</summary>
    public Shape Stroke(double length, double width, double sag, double yaw, double pitch, int layer = 2, double roll = 0) =>
        Wrap(new Shape(brush =>
        {
            var steps = Math.Max(6, (int)(length / LongestChord * 1.5));
            brush.Sheet(2, steps + 1, (edge, step) =>
            {
                var along = -Math.Cos(Math.PI * step / steps);
                var bulge = 1 - along * along;
                return (new((float)(along * length / 2), (float)((edge - 0.5) * width * Math.Sqrt(bulge) - sag * bulge), 0), Vector3.UnitZ);
            });
        }).NoInk().Turned(z: roll), yaw, pitch, layer);

    static Vector3 Direction(double yaw, double pitch) => Rotations.Euler((float)-pitch, (float)yaw, 0).Rotate(Vector3.UnitZ);
}
