using System.Runtime.InteropServices;

namespace Kelmora.Desktop;

/// <summary>
/// What a camera sees of a run this frame, gathered from the scene tree: the pieces of models, flat pictures, shadows and
/// particles. Out of view is left out; a piece goes where its bone is, and is hidden with it.
/// </summary>
sealed class WorldView
{
    public List<PieceDraw> Pieces { get; } = [];
    public List<SpriteDraw> Sprites { get; } = [];
    public List<ShadowDraw> Shadows { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>What was gathered but culled, for measuring.</summary>
    public int Culled { get; private set; }

    public void Gather(SceneObject root, in Frustum frustum)
    {
        Pieces.Clear();
        Sprites.Clear();
        Shadows.Clear();
        Emitters.Clear();
        Culled = 0;
        Visit(root, frustum);
    }

    void Visit(SceneObject node, in Frustum frustum)
    {
        // Widgets draw themselves, later and in two dimensions.
        if (node is Widget || !node.IsActive) return;
        foreach (var component in node.Components)
        {
            if (!component.IsRunning) continue;
            switch (component)
            {
                case MeshRenderer renderer: Add(renderer, frustum); break;
                case SpriteRenderer sprite: Sprites.Add(new(sprite, sprite.Object.WorldMatrix)); break;
                case BlobShadow shadow: Add(shadow, frustum); break;
                case ParticleEmitter emitter when emitter.Particles.Length > 0: Emitters.Add(emitter); break;
            }
        }
        foreach (var child in node.Children) Visit(child, frustum);
    }

    void Add(MeshRenderer renderer, in Frustum frustum)
    {
        Outline? outline = null;
        foreach (var component in renderer.Object.Components)
            if (component is Outline { IsRunning: true } lit) outline ??= lit;
        foreach (var piece in renderer.Pieces)
        {
            var bone = piece.Bone ?? renderer.Object;
            if (!bone.IsActive) continue;
            var world = bone.WorldMatrix;
            var (center, radius) = MeshBounds.Of(piece.Mesh).Placed(world);
            if (!frustum.Sees(center, radius))
            {
                Culled++;
                continue;
            }
            Pieces.Add(new(piece.Mesh, renderer, outline, world, center));
        }
    }

    void Add(BlobShadow shadow, in Frustum frustum)
    {
        var place = shadow.Object.Position;
        var radius = shadow.Radius * MathF.Max(shadow.Object.WorldScale.X, shadow.Object.WorldScale.Z);
        var ground = place with { Y = shadow.GroundHeight };
        if (frustum.Sees(ground, radius)) Shadows.Add(new(ground, radius, place.Y - shadow.GroundHeight));
    }
}

/// <param name="Center">Of its bounds in the world, for sorting what is see-through.</param>
[StructLayout(LayoutKind.Auto)]
readonly record struct PieceDraw(Mesh Mesh, MeshRenderer Renderer, Outline? Outline, Matrix4x4 World, Vector3 Center);

readonly record struct SpriteDraw(SpriteRenderer Sprite, Matrix4x4 World);

/// <param name="Height">Of the object above the ground, which fades and shrinks the shadow.</param>
readonly record struct ShadowDraw(Vector3 Ground, float Radius, float Height);
