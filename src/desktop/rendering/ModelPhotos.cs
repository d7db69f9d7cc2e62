using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// Pictures of models, for icons: each model built once, detached, framed to fit a square, drawn with the world's look on a
/// clear ground, and kept.
/// </summary>
sealed class ModelPhotos(GL gl) : IDisposable
{
    const int Side = 256;
    const float FieldOfView = 22;
    const float InkPixels = 3.4f;
    const float Margin = 0.92f; // of the square that the model's sphere fills

    static readonly Vector3 Sun = Vector3.Normalize(new(-0.45f, 0.7f, -0.55f));

    readonly Dictionary<ModelSprite, SKBitmap> taken = [];

    /// <summary>Set once the drawer exists; the two need each other.</summary>
    public ModelDrawer? Drawer { get; set; }

    /// <summary>The picture, premultiplied, top row first. Leaves the GL state as drawing a model does, and the draw target unbound.</summary>
    public SKBitmap Take(ModelSprite sprite)
    {
        if (taken.TryGetValue(sprite, out var known)) return known;
        return taken[sprite] = Photograph(sprite);
    }

    public void Dispose()
    {
        foreach (var bitmap in taken.Values) bitmap.Dispose();
        taken.Clear();
    }

    SKBitmap Photograph(ModelSprite sprite)
    {
        var pieces = Pieces(sprite.BuildModel());
        using var target = new FrameTarget(gl, Side, Side);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.DrawBuffer);
        gl.Viewport(0, 0, Side, Side);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

        if (pieces.Count > 0 && Drawer is not null)
        {
            var (center, radius) = Bounds(pieces);
            var rotation = Rotations.Euler(sprite.Pitch, 180 + sprite.Yaw, 0);
            var distance = radius / MathF.Sin(float.DegreesToRadians(FieldOfView) / 2) * Margin;
            var eye = Eye.Looking(center, rotation, distance, FieldOfView, MathF.Max(0.01f, distance - radius * 2), distance + radius * 2);
            var lighting = new Lighting(rotation.Rotate(Sun), Color.White, new(1e9f, 2e9f), InkPixels, distance * 2, new(Side, Side));
            Drawer.Draw(pieces, eye, lighting);
        }
        target.Resolve();
        var pixels = target.Read();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    }

    /// <summary>The pieces of a model that is not in any scene: shown as its switches are set, placed as its bones rest.</summary>
    static List<PieceDraw> Pieces(SceneObject model)
    {
        var pieces = new List<PieceDraw>();
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.Enabled || !IsShown(renderer.Object, model)) continue;
            foreach (var piece in renderer.Pieces)
            {
                var bone = piece.Bone ?? renderer.Object;
                if (IsShown(bone, model)) pieces.Add(new(piece.Mesh, renderer, null, bone.WorldMatrix, bone.WorldMatrix.Translation));
            }
        }
        return pieces;
    }

    static bool IsShown(SceneObject node, SceneObject root) =>
        node.IsActiveSelf && (node == root || node.Parent is not { } parent || IsShown(parent, root));

    static (Vector3 Center, float Radius) Bounds(List<PieceDraw> pieces)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var piece in pieces)
            foreach (var vertex in piece.Mesh.Geometry.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, piece.World);
                (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
            }
        return ((low + high) / 2, MathF.Max(1e-3f, Vector3.Distance(low, high) / 2));
    }
}
