/*
 * Checks the directions GpuMesh.HullNormals returns, matched to the vertices by index. Vertices
 * that share a point must get one common direction, and vertices that stand alone must keep the
 * normal they came with.
 */
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

public sealed class InkTests
{
    /// <summary>A faceted cube has three corners at each point, facing three ways; pushed apart, its ink line would split at every edge.</summary>
    [Fact]
    public void The_ink_hull_of_a_hard_edged_shape_stays_closed()
    {
        var faces = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        // Each face tries all eight corners and keeps the four on its own side, so 24 vertices
        // come out and each cube point appears three times.
        var vertices = (
            from face in faces
            from x in new[] { -1f, 1f }
            from y in new[] { -1f, 1f }
            from z in new[] { -1f, 1f }
            let corner = new Vector3(x, y, z)
            where Vector3.Dot(corner, face) > 0
            select new Vertex(corner, face, Color.White)).ToArray();

        var normals = GpuMesh.HullNormals(vertices);

        Assert.All(vertices.Zip(normals), pair =>
        {
            // The cube is centred on the origin, so all three vertices at (1, 1, 1) must get about
            // (0.577, 0.577, 0.577).
            Assert.Equal(Vector3.Normalize(pair.First.Position), pair.Second, Near);
            Assert.True(Vector3.Dot(pair.Second, pair.First.Normal) > 0, "The hull turns inward.");
        });
    }

    [Fact]
    public void A_smooth_shape_keeps_its_own_normals()
    {
        Vertex[] vertices = [new(Vector3.Zero, Vector3.UnitY, Color.White), new(Vector3.UnitX, Vector3.Normalize(new(1, 1, 0)), Color.White)];

        Assert.Equal(vertices.Select(vertex => vertex.Normal), GpuMesh.HullNormals(vertices), Near);
    }

    static readonly IEqualityComparer<Vector3> Near =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-5f, point => 0);
}
