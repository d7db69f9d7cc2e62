namespace Kelmora.Engine;

/// <summary>Indexed triangles. Of a triangle a, b, c, the front is the side that (b - a) × (c - a) points to.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices);
