/*
 * Collects textured quads on the CPU as triangles and draws each run of quads that share texture,
 * blend and shape in one call. Begin sets the uniforms for a pass, Quad appends vertices and
 * flushes when the state changes, and Flush uploads and draws what has gathered. The caller must
 * call Flush after the last Quad and before the next Begin, since Begin neither draws nor clears
 * what is waiting.
 */
using Silk.NET.OpenGL;

namespace Kelmora.Desktop;

/// <summary>Flat pictures in the world, gathered into as few calls as their pictures and blends allow.</summary>
sealed unsafe class FlatBatch : IDisposable
{
    /// <summary>
    /// Quad's write order, the attribute offsets and this count must agree: 3 + 2 + 4 floats, 36
    /// bytes a vertex, with offsets 0, 12 and 20.
    /// </summary>
    const int Floats = 9; // position, texture coordinate, colour

    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint array;
    readonly uint buffer;
    readonly List<float> vertices = [];
    (uint Texture, Blend Blend, int Shape) state;

    public FlatBatch(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, Shaders.FlatVertex, Shaders.FlatFragment);
        array = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        // Bound before the pointers are set, because each attribute pointer records the buffer
        // bound at that moment.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        const uint stride = Floats * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)20);
        gl.BindVertexArray(0);
    }

    /// <param name="onScreen">Positions are the screen's, from -1 to 1, drawn behind everything and unfogged.</param>
    public void Begin(in Eye eye, in Lighting lighting, bool onScreen = false)
    {
        shader.Use();
        shader.Set("uViewProjection", eye.ViewProjection);
        shader.Set("uView", eye.View);
        shader.Set("uScreen", onScreen ? 1 : 0);
        shader.Set("uFogColor", new Vector3(lighting.FogColor.R, lighting.FogColor.G, lighting.FogColor.B));
        shader.Set("uFog", onScreen ? new Vector2(1e9f, 2e9f) : lighting.Fog);
        shader.Set("uTexture", 0);
        // No shape is -1, so the first quad always differs and sets the real state.
        state = (uint.MaxValue, Blend.Alpha, -1);
    }

    /// <summary>Corners in order round the quad, from the bottom left of the picture.</summary>
    public void Quad(uint texture, Blend blend, bool isShadow, ReadOnlySpan<Vector3> corners, Color color)
    {
        var next = (texture, blend, isShadow ? 1 : 0);
        // Only neighbours merge, which keeps the order of drawing: textures A, B, A make three
        // calls.
        if (next != state)
        {
            Flush();
            state = next;
        }
        ReadOnlySpan<Vector2> uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // Two triangles share the diagonal from corner 0 to corner 2, so a quad adds six vertices,
        // 54 floats.
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        foreach (var i in order)
        {
            var (p, uv) = (corners[i], uvs[i]);
            vertices.AddRange([p.X, p.Y, p.Z, uv.X, uv.Y, color.R, color.G, color.B, color.A]);
        }
    }

    public void Flush()
    {
        if (vertices.Count == 0) return;
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, state.Texture);
        shader.Set("uShape", state.Shape);
        shader.Set("uAdditive", state.Blend == Blend.Additive ? 1 : 0);
        gl.Enable(EnableCap.Blend);
        // Both blends add the shader's colour unscaled; alpha only decides how much of the
        // background stays.
        if (state.Blend == Blend.Additive) gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        else gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // A view of the list's own storage, so the list must not change until BufferData has
        // copied it.
        var data = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<float>)data, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(vertices.Count / Floats));
        vertices.Clear();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
        shader.Dispose();
    }
}
