using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelmora.Desktop;

/// <summary>
/// Draws pieces of models, copies of one mesh with the same materials in one instanced call: their surfaces toon-lit, then
/// their ink lines and highlight outlines as hulls turned inside out. See-through pieces go last, furthest first.
/// </summary>
sealed class ModelDrawer : IDisposable
{
    static readonly Color Ink = Color.Hex(0x2B2140);

    /// <summary>A mesh not drawn for this many drawings, ten seconds of play, is let go, with what it holds in video memory.</summary>
    const int KeptUndrawn = 600;

    readonly GL gl;
    readonly SpriteTextures textures;
    readonly Dictionary<int, Variant> variants = [];
    readonly uint instances;
    readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    readonly List<Mesh> undrawn = [];
    readonly Dictionary<GroupKey, List<PieceDraw>> groups = [];
    readonly List<PieceDraw> seeThrough = [];
    readonly List<PieceDraw> single = new(1);
    readonly List<(float Distance, GroupKey Key)> order = [];
    readonly List<(int First, int Outlines, int Outlined)> spans = [];
    float[] instanceData = new float[GpuMesh.InstanceFloats * 64];
    Eye eye;
    Lighting lighting;
    int drawing;
    Variant? current;

    public ModelDrawer(GL gl, SpriteTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        instances = gl.GenBuffer();
    }

    /// <summary>Triangles drawn in the last call, ink included, for measuring.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draws pieces whole, for a picture of a model.</summary>
    public void Draw(List<PieceDraw> pieces, in Eye eye, in Lighting lighting)
    {
        DrawOpaque(pieces, eye, lighting);
        DrawSeeThrough();
    }

    /// <summary>
    /// The opaque pieces, and gathers the see-through ones for <see cref="DrawSeeThrough"/>. Between the two, what is drawn
    /// behind everything can be drawn where nothing covers it yet.
    /// </summary>
    public void DrawOpaque(List<PieceDraw> pieces, in Eye eye, in Lighting lighting)
    {
        Triangles = 0;
        foreach (var list in groups.Values) list.Clear();
        seeThrough.Clear();
        foreach (var piece in pieces)
        {
            Upload(piece.Mesh);
            if (IsSeeThrough(piece.Renderer)) seeThrough.Add(piece);
            else Group(piece).Add(piece);
        }

        this.eye = eye;
        this.lighting = lighting;
        drawing++;
        if (drawing % KeptUndrawn == 0) LetGoOfUndrawn();
        current = null;
        BeginModels();

        // Nearest first, so that what is hidden behind is turned away by the depth test before it is shaded; the lines after
        // every surface, which hides most of each hull before it is shaded.
        var eyePosition = eye.Position;
        order.Clear();
        foreach (var (key, list) in groups)
            if (list.Count > 0) order.Add((list.Min(piece => Vector3.DistanceSquared(piece.Center, eyePosition)), key));
        order.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        // Every copy's placing goes up in one buffer, surfaces' and lines' alike; each call is pointed at its own part of it.
        var placed = 0;
        spans.Clear();
        foreach (var (_, key) in order)
        {
            var list = groups[key];
            var first = placed;
            placed += Place(list, placed, withOutline: false);
            var outlined = Place(list, placed, withOutline: true);
            spans.Add((first, placed, outlined));
            placed += outlined;
        }
        SendPlacings(placed);
        for (var i = 0; i < order.Count; i++) DrawSurfaces(order[i].Key, groups[order[i].Key], blended: false, spans[i].First);
        for (var i = 0; i < order.Count; i++) DrawLines(order[i].Key, groups[order[i].Key], spans[i]);
        EndModels();
    }

    /// <summary>The see-through pieces gathered by the last <see cref="DrawOpaque"/>, furthest first.</summary>
    public void DrawSeeThrough()
    {
        if (seeThrough.Count == 0) return;
        current = null;
        BeginModels();
        var eyePosition = eye.Position;
        seeThrough.Sort((a, b) => Vector3.DistanceSquared(b.Center, eyePosition).CompareTo(Vector3.DistanceSquared(a.Center, eyePosition)));
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        var placed = 0;
        spans.Clear();
        foreach (var piece in seeThrough)
        {
            single.Clear();
            single.Add(piece);
            var outlined = Place(single, placed + 1, withOutline: true);
            Place(single, placed, withOutline: false);
            spans.Add((placed, placed + 1, outlined));
            placed += 1 + outlined;
        }
        SendPlacings(placed);
        for (var i = 0; i < seeThrough.Count; i++)
        {
            single.Clear();
            single.Add(seeThrough[i]);
            var key = GroupKey.Of(seeThrough[i]);
            DrawSurfaces(key, single, blended: true, spans[i].First);
            DrawLines(key, single, spans[i]);
        }
        EndModels();
    }

    void BeginModels()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    void EndModels()
    {
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.UseProgram(0);
    }

    public void Dispose()
    {
        foreach (var mesh in uploaded.Values) mesh.Dispose();
        gl.DeleteBuffer(instances);
        foreach (var variant in variants.Values) variant.Program.Dispose();
    }

    static bool IsSeeThrough(MeshRenderer renderer) => renderer.Tint.A < 0.999f || renderer.Materials[0].Blend != Blend.Opaque;

    List<PieceDraw> Group(in PieceDraw piece)
    {
        var key = GroupKey.Of(piece);
        if (!groups.TryGetValue(key, out var list)) groups[key] = list = [];
        return list;
    }

    /// <summary>The program for a pass, in use and told this drawing's eye and light.</summary>
    ShaderProgram Use(int pass, bool textured = false, bool unlit = false)
    {
        var id = pass | (textured ? 4 : 0) | (unlit ? 8 : 0);
        if (!variants.TryGetValue(id, out var variant))
        {
            var program = new ShaderProgram(gl, Shaders.Variant(Shaders.ModelVertex, pass, textured), Shaders.Variant(Shaders.ModelFragment, pass, textured, unlit));
            variants[id] = variant = new Variant(program);
        }
        var shader = variant.Program;
        if (variant != current) shader.Use();
        current = variant;
        if (variant.Drawing == drawing) return shader;
        variant.Drawing = drawing;
        shader.Set("uView", eye.View);
        shader.Set("uProjection", eye.Projection);
        shader.Set("uLight", lighting.Light);
        shader.Set("uEye", eye.Position);
        shader.Set("uFogColor", new Vector3(lighting.FogColor.R, lighting.FogColor.G, lighting.FogColor.B));
        shader.Set("uFog", lighting.Fog);
        shader.Set("uInk", Ink);
        shader.Set("uInkDepth", lighting.InkDepth);
        shader.Set("uPixels", lighting.Pixels);
        shader.Set("uOutlineUnit", lighting.InkPixels);
        shader.Set("uTexture", 0);
        return shader;
    }

    void DrawSurfaces(GroupKey key, List<PieceDraw> list, bool blended, int first)
    {
        var mesh = Upload(key.Mesh);
        if (mesh.IndexCount == 0) return;
        var main = key.Main;
        var shader = Use(0, textured: main.Texture is not null, unlit: main.IsUnlit);
        var materials = list[0].Renderer.Materials;
        for (var i = 0; i < MeshRenderer.SurfaceMaterials; i++)
        {
            var color = materials.Count > i ? materials[i].Color : materials.Count > 0 ? materials[0].Color : Color.White;
            gl.Uniform4(shader[$"uMaterials[{i}]"], color.R, color.G, color.B, color.A);
        }

        shader.Set("uFogged", main.IsUnlit && main.Blend == Blend.Additive ? 0f : 1f);
        if (main.Texture is not null)
        {
            shader.Set("uTextureOffset", main.TextureOffset);
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, textures.Get(main.Texture, TextureUse.Surface));
        }
        if (blended)
        {
            if (main.Blend == Blend.Additive) gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
            else gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        }

        gl.CullFace(TriangleFace.Back);
        mesh.Draw(list.Count, first);
        Triangles += mesh.IndexCount / 3 * list.Count;
    }

    /// <summary>The ink line and the highlight outline: the hull's inside, pushed out along the averaged normals.</summary>
    void DrawLines(GroupKey key, List<PieceDraw> list, (int First, int Outlines, int Outlined) span)
    {
        var mesh = Upload(key.Mesh);
        var first = key.Main;
        if (mesh.IndexCount == 0 || first.IsUnlit) return;
        gl.CullFace(TriangleFace.Front);
        if (first.Ink > 0 && mesh.HasInk)
        {
            var shader = Use(1);
            shader.Set("uInkPixels", lighting.InkPixels * first.Ink);
            shader.Set("uFogged", 1f);
            mesh.Draw(list.Count, span.First);
            Triangles += mesh.IndexCount / 3 * list.Count;
        }

        var outlined = span.Outlined;
        if (outlined > 0)
        {
            var shader = Use(2);
            shader.Set("uInkPixels", lighting.InkPixels * first.Ink);
            shader.Set("uFogged", 1f);
            mesh.Draw(outlined, span.Outlines);
            Triangles += mesh.IndexCount / 3 * outlined;
        }
        gl.CullFace(TriangleFace.Back);
    }

    /// <summary>Materials after the surface ones add up to one glow, its strength in the alpha.</summary>
    static Color Glow(IReadOnlyList<Material> materials)
    {
        var glow = new Color(0, 0, 0, 0);
        for (var i = MeshRenderer.SurfaceMaterials; i < materials.Count; i++)
        {
            var color = materials[i].Color;
            glow = glow.A <= 0 ? color : Color.Lerp(glow, color, color.A / (glow.A + color.A)) with { A = MathF.Min(1, glow.A + color.A) };
        }
        return glow;
    }

    /// <summary>Writes the copies' placings from the given copy on; with an outline, only the copies that have one. Returns how many.</summary>
    int Place(List<PieceDraw> list, int at, bool withOutline)
    {
        var needed = (at + list.Count) * GpuMesh.InstanceFloats;
        if (instanceData.Length < needed) Array.Resize(ref instanceData, Math.Max(needed, instanceData.Length * 2));
        var count = 0;
        foreach (var piece in list)
        {
            if (withOutline && piece.Outline is null) continue;
            var span = instanceData.AsSpan((at + count++) * GpuMesh.InstanceFloats, GpuMesh.InstanceFloats);
            var world = piece.World;
            MemoryMarshal.Write(MemoryMarshal.AsBytes(span), in world);
            Write(span[16..], piece.Renderer.Tint);
            Write(span[20..], Glow(piece.Renderer.Materials));
            var outline = piece.Outline;
            Write(span[24..], outline is null ? default : outline.Color with { A = outline.Width });
        }
        return count;
    }

    /// <summary>Sends the placings written so far in one go: a software rasteriser pays dearly for every buffer sent.</summary>
    void SendPlacings(int copies)
    {
        if (copies == 0) return;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<float>)instanceData.AsSpan(0, copies * GpuMesh.InstanceFloats), BufferUsageARB.StreamDraw);
    }

    static void Write(Span<float> span, Color color) => (span[0], span[1], span[2], span[3]) = (color.R, color.G, color.B, color.A);

    GpuMesh Upload(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var gpu)) uploaded[mesh] = gpu = new GpuMesh(gl, mesh.Geometry, instances);
        gpu.LastDrawing = drawing;
        return gpu;
    }

    /// <summary>Scenes left behind and monsters gone for good would otherwise keep their meshes for the whole run.</summary>
    void LetGoOfUndrawn()
    {
        undrawn.Clear();
        foreach (var (mesh, gpu) in uploaded)
            if (drawing - gpu.LastDrawing > KeptUndrawn) undrawn.Add(mesh);
        foreach (var mesh in undrawn)
        {
            uploaded[mesh].Dispose();
            uploaded.Remove(mesh);
        }
    }

    /// <summary>Copies that can share a call: one mesh, coloured alike.</summary>
    readonly record struct GroupKey(Mesh Mesh, Material Main, Material? Second, Material? Accent)
    {
        public static GroupKey Of(in PieceDraw piece)
        {
            var materials = piece.Renderer.Materials;
            return new(piece.Mesh, materials[0], materials.Count > 1 ? materials[1] : null, materials.Count > 2 ? materials[2] : null);
        }
    }

    sealed class Variant(ShaderProgram program)
    {
        public ShaderProgram Program { get; } = program;

        /// <summary>The drawing whose eye and light it was last told.</summary>
        public int Drawing { get; set; }
    }
}
