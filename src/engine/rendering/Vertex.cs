using System.Runtime.InteropServices;

namespace Kelmora.Engine;

/// <param name="Color">Multiplies the colour of the material.</param>
/// <param name="Slot">Which of the renderer's first three materials colours it, or <see cref="OwnColor"/>.</param>
/// <param name="Ink">How thick the ink line is here, as a share of the material's: 0 for eyes, spots and floors.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Slot = 0, float Ink = 1)
{
    /// <summary>The slot of a vertex that takes no material's colour.</summary>
    public const int OwnColor = 3;
}
