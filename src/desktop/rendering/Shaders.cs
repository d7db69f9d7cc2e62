namespace Kelmora.Desktop;

/// <summary>
/// The game's look in GLSL: two steps of light with a cool shadow and a soft rim, an ink hull, fog into a gradient sky,
/// and flat pictures. Colours are worked in the sRGB in which they were picked.
/// </summary>
static class Shaders
{
    /// <summary>
    /// The model shaders are built in variants, by what is defined after the version line: PASS 0 for the surface, 1 for the
    /// ink line, 2 for the highlight outline; TEXTURED and UNLIT for surfaces. Each holds only what it uses, and what is the
    /// same all over a copy is flat: a software rasteriser pays for every value it interpolates and every branch it keeps,
    /// triangle by triangle and pixel by pixel.
    /// </summary>
    public static string Variant(string source, int pass, bool textured = false, bool unlit = false)
    {
        var defines = $"#define PASS {pass}\n" + (textured ? "#define TEXTURED\n" : "") + (unlit ? "#define UNLIT\n" : "");
        var line = source.IndexOf('\n', StringComparison.Ordinal) + 1;
        return source[..line] + defines + source[line..];
    }

    public const string ModelVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in vec2 aSlotInk;
        layout(location = 5) in vec3 aHullNormal;
        layout(location = 6) in mat4 iModel;
        layout(location = 10) in vec4 iTint;
        layout(location = 11) in vec4 iGlow;
        layout(location = 12) in vec4 iOutline;

        uniform mat4 uView;
        uniform mat4 uProjection;
        uniform vec4 uMaterials[3];
        uniform vec4 uInk;          // the line's colour
        uniform float uInkPixels;   // the line's width, the material's ink included
        uniform float uOutlineUnit; // the width of one unit of an outline
        uniform float uInkDepth;    // the line thins beyond this depth
        uniform vec2 uPixels;

        #if PASS == 0
        out vec4 vColor;
        out vec3 vNormal;
        out vec3 vWorld;
        flat out vec4 vGlow;
        #ifdef TEXTURED
        out vec2 vUv;
        #endif
        #else
        flat out vec4 vColor;
        #endif

        vec3 toWorldNormal(vec3 n) {
            // The inverse transpose of a rotation times a stretch is the same rotation over the stretch.
            vec3 stretch = vec3(dot(iModel[0].xyz, iModel[0].xyz), dot(iModel[1].xyz, iModel[1].xyz), dot(iModel[2].xyz, iModel[2].xyz));
            return normalize(mat3(iModel) * (n / max(stretch, vec3(1e-8))));
        }

        void main() {
            vec4 world = iModel * vec4(aPosition, 1.0);
            vec4 view = uView * world;
            vec4 clip = uProjection * view;
        #if PASS == 0
            vWorld = world.xyz;
        #ifdef TEXTURED
            vUv = aUv;
        #endif
            vGlow = iGlow;
            int slot = int(aSlotInk.x + 0.5);
            vec4 base = slot < 3 ? uMaterials[slot] * aColor : aColor;
            vColor = base * iTint;
            vNormal = toWorldNormal(aNormal);
        #else
            vec3 normal = toWorldNormal(aHullNormal);
            vec4 toward = uProjection * (uView * vec4(normal, 0.0));
            vec2 direction = length(toward.xy) > 1e-6 ? normalize(toward.xy) : vec2(0.0);
            float taper = clamp(uInkDepth / max(view.z, 1e-3), 0.45, 1.0);
        #if PASS == 1
            float pixels = uInkPixels * aSlotInk.y * taper;
            vColor = vec4(uInk.rgb * iTint.rgb, iTint.a);
        #else
            float pixels = (uInkPixels + uOutlineUnit * iOutline.w) * taper;
            vColor = vec4(iOutline.rgb, 1.0);
        #endif
            clip.xy += direction * pixels * 2.0 / uPixels * clip.w;
        #endif
            gl_Position = clip;
        }
        """;

    public const string ModelFragment = """
        #version 330 core
        #if PASS == 0
        in vec4 vColor;
        in vec3 vNormal;
        in vec3 vWorld;
        flat in vec4 vGlow;
        #ifdef TEXTURED
        in vec2 vUv;
        #endif
        #else
        flat in vec4 vColor;
        #endif

        uniform sampler2D uTexture;
        uniform vec2 uTextureOffset;
        uniform vec3 uLight;
        uniform vec3 uEye;
        uniform vec3 uFogColor;
        uniform vec2 uFog;          // start and end depth
        uniform float uFogged;

        out vec4 oColor;

        void main() {
            vec4 color = vColor;
        #if PASS == 0
        #ifdef TEXTURED
            color *= texture(uTexture, vUv + uTextureOffset);
        #endif
            vec3 n = normalize(vNormal) * (gl_FrontFacing ? 1.0 : -1.0);
            float facing = 1.0 - clamp(dot(n, normalize(uEye - vWorld)), 0.0, 1.0);
        #ifndef UNLIT
            float lit = smoothstep(-0.04, 0.08, dot(n, uLight));
            vec3 shadow = vec3(0.62, 0.64, 0.86);
            color.rgb *= mix(shadow, vec3(1.0), lit);
            float rim = smoothstep(0.58, 0.95, facing) * (0.1 + 0.22 * lit);
            color.rgb += rim * vec3(1.0, 0.97, 0.92) + vec3(0.045) * clamp(n.y, 0.0, 1.0) * lit;
        #endif
            if (vGlow.a > 0.0) color.rgb = mix(color.rgb, vGlow.rgb, clamp(vGlow.a * (0.45 + 0.55 * facing), 0.0, 1.0));
        #endif
            // The projection leaves the depth in w, which arrives here as its inverse.
            float depth = 1.0 / gl_FragCoord.w;
            float fog = clamp((depth - uFog.x) / max(uFog.y - uFog.x, 1e-3), 0.0, 1.0) * uFogged;
            color.rgb = mix(color.rgb, uFogColor, fog);
            oColor = color;
        }
        """;

    public const string SkyVertex = """
        #version 330 core
        out vec2 vPoint;
        void main() {
            vec2 corner = vec2(float((gl_VertexID << 1) & 2), float(gl_VertexID & 2)) * 2.0 - 1.0;
            vPoint = corner;
            gl_Position = vec4(corner, 1.0, 1.0);
        }
        """;

    public const string SkyFragment = """
        #version 330 core
        in vec2 vPoint;
        uniform vec2 uSlope;       // view-space X and Y of a ray through the corner of the screen, at depth 1
        uniform vec4 uRotation;    // the camera's, as a quaternion
        uniform vec3 uFogColor;
        uniform vec3 uZenith;
        out vec4 oColor;

        vec3 rotate(vec4 q, vec3 v) { return v + 2.0 * cross(q.xyz, cross(q.xyz, v) + q.w * v); }

        void main() {
            vec3 ray = normalize(rotate(uRotation, vec3(vPoint * uSlope, 1.0)));
            float height = clamp(ray.y, 0.0, 1.0);
            vec3 color = mix(uFogColor, uZenith, smoothstep(0.0, 0.55, height));
            color = mix(color, vec3(1.0), 0.12 * (1.0 - smoothstep(0.0, 0.12, abs(ray.y))));
            oColor = vec4(color, 1.0);
        }
        """;

    public const string FlatVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uViewProjection;
        uniform mat4 uView;
        uniform int uScreen;
        out vec2 vUv;
        out vec4 vColor;
        out float vDepth;
        void main() {
            vUv = aUv;
            vColor = aColor;
            vDepth = uScreen == 1 ? 0.0 : (uView * vec4(aPosition, 1.0)).z;
            gl_Position = uScreen == 1 ? vec4(aPosition.xy, 1.0, 1.0) : uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    public const string FlatFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColor;
        in float vDepth;
        uniform sampler2D uTexture;
        uniform int uShape;        // 0 a picture, 1 a soft round shadow
        uniform int uAdditive;
        uniform vec3 uFogColor;
        uniform vec2 uFog;
        out vec4 oColor;
        void main() {
            // Pictures are premultiplied; so is what this writes.
            vec4 color;
            if (uShape == 1) {
                float distance = length(vUv * 2.0 - 1.0);
                color = vec4(vColor.rgb, 1.0) * vColor.a * (1.0 - smoothstep(0.35, 1.0, distance));
            } else {
                color = texture(uTexture, vUv) * vec4(vColor.rgb * vColor.a, vColor.a);
            }
            float fog = clamp((vDepth - uFog.x) / max(uFog.y - uFog.x, 1e-3), 0.0, 1.0);
            color.rgb = uAdditive == 1 ? color.rgb * (1.0 - fog) : mix(color.rgb, uFogColor * color.a, fog);
            oColor = color;
        }
        """;
}
