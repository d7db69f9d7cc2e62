using System.Runtime.CompilerServices;

namespace Kelmora.Desktop;

/// <summary>A sphere round all of a mesh's points, in its own space, worked out once a mesh.</summary>
readonly record struct MeshBounds(Vector3 Center, float Radius)
{
    static readonly ConditionalWeakTable<Mesh, StrongBox<MeshBounds>> Known = [];

    public static MeshBounds Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new(Around(mesh.Geometry.Vertices))).Value;

    /// <summary>Centred on the middle of the box round the points: loose, but never too small.</summary>
    public static MeshBounds Around(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty) return default;
        var (low, high) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices) (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        var center = (low + high) / 2;
        var radius = 0f;
        foreach (var vertex in vertices) radius = MathF.Max(radius, Vector3.DistanceSquared(center, vertex.Position));
        return new(center, MathF.Sqrt(radius));
    }

    /// <summary>The sphere after a placing, grown by its largest stretch.</summary>
    public (Vector3 Center, float Radius) Placed(in Matrix4x4 world)
    {
        var stretch = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (Vector3.Transform(Center, world), Radius * stretch);
    }
}
