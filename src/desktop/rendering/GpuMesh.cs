using Silk.NET.OpenGL;

namespace Kelmora.Desktop;

/// <summary>
/// A mesh in video memory, with a second set of normals for the ink line: averaged over the corners that share a point, so
/// that the line closes round hard edges instead of splitting along them.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Floats in one copy's placing: its matrix, tint, glow, and outline colour with width.</summary>
    public const int InstanceFloats = 28;

    readonly GL gl;
    readonly uint array;
    readonly uint vertices;
    readonly uint hullNormals;
    readonly uint indices;
    readonly uint instances;
    int firstCopy;

    public GpuMesh(GL gl, Geometry geometry, uint instances)
    {
        this.gl = gl;
        IndexCount = (uint)geometry.Indices.Length;
        HasInk = Array.Exists(geometry.Vertices, vertex => vertex.Ink > 0);
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);

        vertices = Upload(BufferTargetARB.ArrayBuffer, geometry.Vertices.AsSpan());
        var stride = (uint)sizeof(Vertex);
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 12);
        Attribute(2, 4, stride, 24);
        Attribute(3, 2, stride, 40);
        Attribute(4, 2, stride, 48);

        hullNormals = Upload(BufferTargetARB.ArrayBuffer, HullNormals(geometry.Vertices).AsSpan());
        Attribute(5, 3, 12, 0);

        this.instances = instances;
        PointAtCopies(0);
        for (uint column = 0; column < 7; column++) gl.VertexAttribDivisor(6 + column, 1);

        indices = Upload(BufferTargetARB.ElementArrayBuffer, geometry.Indices.AsSpan());
        gl.BindVertexArray(0);
    }

    public uint IndexCount { get; }

    /// <summary>Whether any corner has an ink line; a hull of none would only be drawn behind the surface.</summary>
    public bool HasInk { get; }

    /// <summary>The drawing of models that last used it, for letting go of what is no longer drawn.</summary>
    public int LastDrawing { get; set; }

    /// <summary>Draws copies whose placings start at the given copy of the shared buffer.</summary>
    public void Draw(int copies, int first)
    {
        gl.BindVertexArray(array);
        if (first != firstCopy) PointAtCopies(first);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(hullNormals);
        gl.DeleteBuffer(indices);
    }

    /// <summary>Each corner's normal, averaged with every other corner at the same point.</summary>
    internal static Vector3[] HullNormals(Vertex[] vertices)
    {
        var sums = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in vertices)
            sums[vertex.Position] = sums.GetValueOrDefault(vertex.Position) + vertex.Normal;
        return Array.ConvertAll(vertices, vertex => sums[vertex.Position].Normalized() is { } sum && sum != Vector3.Zero ? sum : vertex.Normal);
    }

    /// <summary>Points the copies' attributes of the bound array at the placings from the given copy on.</summary>
    void PointAtCopies(int first)
    {
        firstCopy = first;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        const uint instanceStride = InstanceFloats * sizeof(float);
        for (uint column = 0; column < 7; column++) Attribute(6 + column, 4, instanceStride, first * (int)instanceStride + (int)column * 16);
    }

    uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        var buffer = gl.GenBuffer();
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    void Attribute(uint location, int size, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, stride, (void*)offset);
    }
}
