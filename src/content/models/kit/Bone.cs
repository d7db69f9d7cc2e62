namespace Kelmora.Content;

/// <summary>
/// A rigid piece of a model and the pieces that hang from it. Pivots and shapes are all given in the model's own space. Keep the
/// root in a static field, so that every copy shares its meshes.
/// </summary>
public sealed class Bone(string name, (double X, double Y, double Z) pivot, Shape? shape, params Bone[] children)
{
    readonly Mesh? mesh = shape?.At(-pivot.X, -pivot.Y, -pivot.Z).ToMesh();

    /// <summary>A new, detached model: an object with one mesh renderer, and this bone as its child.</summary>
    public SceneObject Build(string modelName, IReadOnlyList<Material> materials)
    {
        var pieces = new List<MeshRenderer.Piece>();
        var model = new SceneObject(modelName).With(Grow(Vector3.Zero, pieces));
        return model.With(new MeshRenderer { Pieces = [.. pieces], Materials = materials });
    }

    SceneObject Grow(Vector3 parentPivot, List<MeshRenderer.Piece> pieces)
    {
        var place = new Vector3((float)pivot.X, (float)pivot.Y, (float)pivot.Z);
        var bone = new SceneObject(name).At(place - parentPivot);
        if (mesh is not null) pieces.Add(new(mesh, bone));
        return bone.With(children.Select(child => child.Grow(place, pieces)));
    }
}
