/*
 * Holds the GLSL pair that UiPainter loads for commands with a shine or a dissolve. The vertex
 * stage hands on the raw vertex position, and the fragment stage maps it to a place where the
 * area's corners are 0 and 1. The dissolve works first on the textured colour and its alpha, then
 * the shine adds light to that result, so a lit rim is possible. Either part is skipped while the
 * w of its settings is 0, which is how the painter switches off the one a command lacks.
 */
namespace Coinmill.Desktop.Rendering;

/// <summary>
/// The interface drawn with a shine or a dissolve: the usual sprite-times-colour, then per pixel the place in the
/// graphic's area (from the window position through a projective mapping), the dissolve's noise cut and rim, and the
/// shine's band added on top. The noise matches the engine's dissolve fill bit for bit.
/// </summary>
internal static class UiEffectShader
{
    /// <summary>
    /// The attribute names and mvp are the ones raylib looks up by default, so they must stay as
    /// they are. The position goes to the fragment stage before mvp is applied, because the painter
    /// emits vertices in window coordinates and the area's mapping is built from the same ones.
    /// </summary>
    public const string Vertex = """
        #version 330

        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;

        uniform mat4 mvp;

        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec2 fragWindow;

        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragWindow = vertexPosition.xy;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A ramp whose ends meet becomes a hard step, so zero softness is allowed. With threshold 0.4,
    /// softness 0.1 and rim 0.2, noise 0.45 gives half alpha at full rim colour, and noise 0.6
    /// gives full alpha at half rim. A band centred at 0.5 with half width 0.2 and solid half 0.1
    /// gives full light up to 0.1 away, half at 0.15 and none from 0.2. The seed and cell constants
    /// all feed the hash, so changing one changes the pattern.
    /// </summary>
    public const string Fragment = """
        #version 330

        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec2 fragWindow;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;

        // Window position to place in the area: (dot(U, p), dot(V, p)) / dot(W, p) with p = (x, y, 1).
        uniform vec3 u_placeU;
        uniform vec3 u_placeV;
        uniform vec3 u_placeW;

        // Shine: band centre, half width, half width of the solid middle, strength.
        uniform vec4 u_shine;
        // The way the band travels, and the reach that makes the area's corners 0 and 1.
        uniform vec3 u_shineDirection;
        // The light's colour, and its gloss: how far it takes the colour of the point it lights.
        uniform vec4 u_shineColor;

        // Dissolve: threshold, softness, rim width, cell size in design units; off when the cell size is 0.
        uniform vec4 u_dissolve;
        uniform vec4 u_edgeColor;
        uniform vec2 u_areaSize;
        uniform int u_seed;

        out vec4 finalColor;

        float ramp(float from, float to, float x)
        {
            return to <= from ? (x < from ? 0.0 : 1.0) : smoothstep(from, to, x);
        }

        float cell(ivec2 c)
        {
            uint h = (uint(c.x) * 0x8da6b343u) ^ (uint(c.y) * 0xd8163841u) ^ (uint(u_seed) * 0xcb1ab31fu);
            h ^= h >> 13u;
            h *= 0x5bd1e995u;
            h ^= h >> 15u;
            return float(h & 0xffffu) / 65535.0;
        }

        float valueNoise(vec2 p)
        {
            vec2 i = floor(p);
            vec2 f = p - i;
            vec2 u = f * f * (3.0 - 2.0 * f);
            ivec2 c = ivec2(i);
            float bottom = mix(cell(c), cell(c + ivec2(1, 0)), u.x);
            float top = mix(cell(c + ivec2(0, 1)), cell(c + ivec2(1, 1)), u.x);
            return mix(bottom, top, u.y);
        }

        float dissolveNoise(vec2 place)
        {
            vec2 p = place * u_areaSize / max(u_dissolve.w, 1.0);
            float n = 0.65 * valueNoise(p) + 0.35 * valueNoise(p * 2.03 + vec2(17.3, 9.1));
            return ramp(0.14, 0.84, n);
        }

        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            vec3 p = vec3(fragWindow, 1.0);
            vec2 place = vec2(dot(u_placeU, p), dot(u_placeV, p)) / dot(u_placeW, p);

            if (u_dissolve.w > 0.0)
            {
                float n = dissolveNoise(place);
                float cut = u_dissolve.x;
                float soft = u_dissolve.y;
                float rim = u_dissolve.z;
                float glow = rim > 0.0 ? 1.0 - ramp(cut + soft, cut + soft + rim, n) : 0.0;
                color.rgb = mix(color.rgb, u_edgeColor.rgb, glow * u_edgeColor.a);
                color.a *= ramp(cut, cut + soft, n);
            }

            if (u_shine.w > 0.0)
            {
                float along = 0.5 + dot(place - vec2(0.5), u_shineDirection.xy) / u_shineDirection.z;
                float light = 1.0 - ramp(u_shine.z, u_shine.y, abs(along - u_shine.x));
                color.rgb += mix(u_shineColor.rgb, color.rgb * u_shineColor.rgb, u_shineColor.a) * (light * u_shine.w);
            }

            if (color.a < 0.004)
            {
                discard;
            }

            finalColor = color;
        }
        """;
}
