using Silk.NET.OpenGL;

namespace Kelmora.Desktop;

/// <summary>
/// The world through the main camera: the opaque models; the sky, or a backdrop, where they leave it showing; the see-through
/// models; what lies on the ground, shadows first; then what faces the camera and the particles, furthest first.
/// </summary>
sealed class WorldPass : IDisposable
{
    /// <summary>A character's ink line, in canvas units.</summary>
    const float InkCanvasUnits = 5.5f;

    /// <summary>Lines keep their full width up to this depth, in world units.</summary>
    const float InkDepth = 14;

    const float ShadowStrength = 0.34f;
    static readonly Color ShadowColor = Color.Hex(0x2B2140);
    static readonly Vector3[] ScreenCorners = [new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)];

    readonly GL gl;
    readonly ModelDrawer models;
    readonly FlatBatch flats;
    readonly SpriteTextures textures;
    readonly ShaderProgram sky;
    readonly uint skyArray;
    readonly WorldView view = new();
    readonly List<(float Depth, int Index)> facing = [];
    readonly List<Facing> facingItems = [];

    public WorldPass(GL gl, SpriteTextures textures, ModelDrawer models)
    {
        this.gl = gl;
        this.textures = textures;
        this.models = models;
        flats = new FlatBatch(gl);
        sky = new ShaderProgram(gl, Shaders.SkyVertex, Shaders.SkyFragment);
        skyArray = gl.GenVertexArray();
    }

    public long Triangles => models.Triangles;
    public int PiecesDrawn => view.Pieces.Count;
    public int PiecesCulled => view.Culled;

    /// <summary>Finds what the camera sees, and makes the pictures it needs: before drawing, since a model's picture takes the GL state.</summary>
    public void Gather(SceneObject root, Camera camera)
    {
        view.Gather(root, Frustum.Of(Eye.Of(camera).ViewProjection));
        foreach (var sprite in view.Sprites) textures.Get(sprite.Sprite.Sprite, TextureUse.Picture);
        foreach (var piece in view.Pieces)
            if (piece.Renderer.Materials[0].Texture is { } texture) textures.Get(texture, TextureUse.Surface);
        foreach (var emitter in view.Emitters)
            foreach (ref readonly var particle in emitter.Particles) textures.Get(particle.Style.Sprite);
    }

    /// <summary>Draws what was gathered into the bound target.</summary>
    public void Draw(Camera camera, Vector2 pixels)
    {
        var eye = Eye.Of(camera);
        var lighting = new Lighting(eye.Light(camera), camera.FogColor, new(camera.FogStart, camera.FogEnd),
            InkCanvasUnits * pixels.Y / Canvas.Resolution.Y, InkDepth, pixels);

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        models.DrawOpaque(view.Pieces, eye, lighting);
        DrawSky(eye, camera);
        models.DrawSeeThrough();
        DrawGround(eye, lighting);
        DrawFacing(eye, lighting);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
    }

    public void Dispose()
    {
        flats.Dispose();
        sky.Dispose();
        gl.DeleteVertexArray(skyArray);
    }

    /// <summary>Behind the opaque models, only where they left the far depth: most of the screen is not shaded twice.</summary>
    void DrawSky(in Eye eye, Camera camera)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        var hasBackdrop = false;
        foreach (var sprite in view.Sprites)
        {
            if (sprite.Sprite.Facing != SpriteFacing.Backdrop) continue;
            if (!hasBackdrop) flats.Begin(eye, default, onScreen: true);
            hasBackdrop = true;
            flats.Quad(textures.Get(sprite.Sprite.Sprite, TextureUse.Picture), Blend.Alpha, false, ScreenCorners, sprite.Sprite.Color);
        }
        if (hasBackdrop) flats.Flush();
        else if (SeesAboveHaze(eye))
        {
            var fog = camera.FogColor;
            var zenith = Color.Lerp(fog, Color.Hex(0x4C8DF0), 0.42f);
            sky.Use();
            var projection = eye.Projection;
            sky.Set("uSlope", new Vector2(1 / projection.M11, 1 / projection.M22));
            var r = eye.Rotation;
            gl.Uniform4(sky["uRotation"], r.X, r.Y, r.Z, r.W);
            sky.Set("uFogColor", new Vector3(fog.R, fog.G, fog.B));
            sky.Set("uZenith", new Vector3(zenith.R, zenith.G, zenith.B));
            gl.BindVertexArray(skyArray);
            gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
        gl.DepthMask(true);
    }

    /// <summary>
    /// Whether a ray through the screen rises above the sky's haze, which reaches this far below the horizon (the height of a
    /// unit ray, as in the sky's shader); below it the sky is the fog that the frame was cleared to. The rays that stay below
    /// fill a convex cone round straight down, so when the four corners' rays lie in it, so does every ray between them.
    /// </summary>
    static bool SeesAboveHaze(in Eye eye)
    {
        const float haze = 0.12f;
        var slope = new Vector2(1 / eye.Projection.M11, 1 / eye.Projection.M22);
        foreach (var corner in ScreenCorners)
            if (eye.Rotation.Rotate(new Vector3(corner.X * slope.X, corner.Y * slope.Y, 1)).Normalized().Y >= -haze) return true;
        return false;
    }

    /// <summary>Shadows and pictures on the ground: over the floor, under what stands on it, never in the depth buffer.</summary>
    void DrawGround(in Eye eye, in Lighting lighting)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-2, -8);
        flats.Begin(eye, lighting);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var shadow in view.Shadows)
        {
            var fade = Maths.Clamp01(1 - shadow.Height / (shadow.Radius * 5));
            if (fade <= 0) continue;
            var radius = shadow.Radius * (0.75f + 0.25f * fade);
            var c = shadow.Ground + new Vector3(0, 0.01f, 0);
            corners[0] = c + new Vector3(-radius, 0, -radius);
            corners[1] = c + new Vector3(radius, 0, -radius);
            corners[2] = c + new Vector3(radius, 0, radius);
            corners[3] = c + new Vector3(-radius, 0, radius);
            flats.Quad(textures.White, Blend.Alpha, true, corners, ShadowColor with { A = ShadowStrength * fade });
        }
        foreach (var sprite in view.Sprites)
        {
            if (sprite.Sprite.Facing != SpriteFacing.Ground) continue;
            GroundCorners(sprite, corners);
            flats.Quad(textures.Get(sprite.Sprite.Sprite, TextureUse.Picture), sprite.Sprite.Blend, false, corners, sprite.Sprite.Color);
        }
        foreach (var emitter in view.Emitters)
        {
            foreach (ref readonly var particle in emitter.Particles)
            {
                if (!particle.Style.LiesOnGround) continue;
                ParticleCorners(emitter, particle, eye, corners);
                flats.Quad(textures.Get(particle.Style.Sprite), particle.Style.Blend, false, corners, particle.Color);
            }
        }
        flats.Flush();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Pictures and particles turned to the camera, furthest first so that they blend over one another.</summary>
    void DrawFacing(Eye eye, in Lighting lighting)
    {
        facing.Clear();
        facingItems.Clear();
        var depthAxis = eye.Rotation.Rotate(Vector3.UnitZ);
        foreach (var sprite in view.Sprites)
            if (sprite.Sprite.Facing == SpriteFacing.Camera)
                Add(new Facing(sprite, null, default), sprite.World.Translation);
        foreach (var emitter in view.Emitters)
        {
            var particles = emitter.Particles;
            for (var i = 0; i < particles.Length; i++)
                if (!particles[i].Style.LiesOnGround)
                    Add(new Facing(default, emitter, i), WorldPosition(emitter, particles[i]));
        }
        if (facing.Count == 0) return;
        facing.Sort((a, b) => b.Depth.CompareTo(a.Depth));

        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        flats.Begin(eye, lighting);
        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var (_, index) in facing)
        {
            var item = facingItems[index];
            if (item.Emitter is { } emitter)
            {
                ref readonly var particle = ref emitter.Particles[item.Particle];
                ParticleCorners(emitter, particle, eye, corners);
                flats.Quad(textures.Get(particle.Style.Sprite), particle.Style.Blend, false, corners, particle.Color);
            }
            else
            {
                BillboardCorners(item.Sprite, eye, corners);
                flats.Quad(textures.Get(item.Sprite.Sprite.Sprite, TextureUse.Picture), item.Sprite.Sprite.Blend, false, corners, item.Sprite.Sprite.Color);
            }
        }
        flats.Flush();

        void Add(Facing item, Vector3 position)
        {
            facing.Add((Vector3.Dot(position - eye.Position, depthAxis), facingItems.Count));
            facingItems.Add(item);
        }
    }

    static Vector3 WorldPosition(ParticleEmitter emitter, in Particle particle) =>
        particle.IsLocal ? Vector3.Transform(particle.Position, emitter.Object.WorldMatrix) : particle.Position;

    static void GroundCorners(in SpriteDraw sprite, Span<Vector3> corners)
    {
        var (size, pivot) = (sprite.Sprite.Size, sprite.Sprite.Pivot);
        var min = -pivot * size;
        var max = min + size;
        corners[0] = Vector3.Transform(new Vector3(min.X, 0, min.Y), sprite.World);
        corners[1] = Vector3.Transform(new Vector3(max.X, 0, min.Y), sprite.World);
        corners[2] = Vector3.Transform(new Vector3(max.X, 0, max.Y), sprite.World);
        corners[3] = Vector3.Transform(new Vector3(min.X, 0, max.Y), sprite.World);
    }

    static void BillboardCorners(in SpriteDraw sprite, in Eye eye, Span<Vector3> corners)
    {
        var scale = new Vector2(
            new Vector3(sprite.World.M11, sprite.World.M12, sprite.World.M13).Length(),
            new Vector3(sprite.World.M21, sprite.World.M22, sprite.World.M23).Length());
        var size = sprite.Sprite.Size * scale;
        var min = -sprite.Sprite.Pivot * size;
        Square(sprite.World.Translation, min, min + size, 0, eye, corners);
    }

    static void ParticleCorners(ParticleEmitter emitter, in Particle particle, in Eye eye, Span<Vector3> corners)
    {
        var center = WorldPosition(emitter, particle);
        var size = particle.Size * (particle.IsLocal ? emitter.Object.WorldScale.Y : 1);
        var half = new Vector2(size / 2);
        if (particle.Style.LiesOnGround)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(particle.Angle));
            corners[0] = center + turn.Rotate(new(-half.X, 0.02f, -half.Y));
            corners[1] = center + turn.Rotate(new(half.X, 0.02f, -half.Y));
            corners[2] = center + turn.Rotate(new(half.X, 0.02f, half.Y));
            corners[3] = center + turn.Rotate(new(-half.X, 0.02f, half.Y));
        }
        else Square(center, -half, half, particle.Angle, eye, corners);
    }

    /// <summary>A rectangle in the plane that faces the camera, turned by degrees about its origin.</summary>
    static void Square(Vector3 origin, Vector2 min, Vector2 max, float degrees, in Eye eye, Span<Vector3> corners)
    {
        var right = eye.Rotation.Rotate(Vector3.UnitX);
        var up = eye.Rotation.Rotate(Vector3.UnitY);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Span<Vector2> points = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        for (var i = 0; i < 4; i++)
        {
            var p = points[i];
            var turned = new Vector2(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos);
            corners[i] = origin + right * turned.X + up * turned.Y;
        }
    }

    readonly record struct Facing(SpriteDraw Sprite, ParticleEmitter? Emitter, int Particle);
}
