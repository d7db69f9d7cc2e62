namespace Kelmora.Engine;

/// <summary>Draws a model: rigid pieces, each moving with its bone.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>Main, second and accent. A material after these is laid over the whole model as a glow of its colour.</summary>
    public const int SurfaceMaterials = 3;

    public required Piece[] Pieces { get; init; }
    public required IReadOnlyList<Material> Materials { get; set; }

    /// <summary>Multiplies every colour of this one copy.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A model of one piece, on the renderer's own object.</summary>
    public static MeshRenderer Of(Mesh mesh, params Material[] materials) => new() { Pieces = [new(mesh)], Materials = materials };

    /// <param name="Bone">Null for the renderer's own object. A piece is hidden with its bone.</param>
    public readonly record struct Piece(Mesh Mesh, SceneObject? Bone = null);
}
