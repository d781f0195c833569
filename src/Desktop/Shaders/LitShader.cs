namespace Coinmill.Desktop.Shaders;

/// <summary>
/// The world's surfaces: wrapped sun light with soft shadows, hemisphere ambient, a rim and a highlight.
/// Alpha out is the glow mask that the bloom reads: 1 for emissive, 0 otherwise. The fragment shader is built
/// once for each set of features in use, chosen by preprocessor lines put in front of it.
/// </summary>
internal static class LitShader
{
    /// <summary>The vertex shader with the given preprocessor lines in front.</summary>
    public static string Vertex(string defines) => InstanceLayout.VertexInputs(defines) + VertexBody;

    /// <summary>The fragment shader with the given preprocessor lines in front.</summary>
    public static string Fragment(string defines) => "#version 330\n" + defines + FinishShader.Functions + FragmentBody;

    private const string VertexBody = """

        uniform mat4 u_viewProj;

        // Three varyings: the software rasteriser sets each one up on every triangle. The place in the shadow
        // map rides in their fourth components; see-through surfaces carry their alpha apart.
        out vec4 v_world;               // xyz the place, w the shadow map's x
        out vec4 v_normal;              // xyz the normal, w the shadow map's y
        out vec4 v_color;               // rgb the colour, a the depth in the shadow map
        #if defined(TRANSPARENT)
        out float v_alpha;
        #endif

        #if defined(SOFT_SHADOWS) || defined(HARD_SHADOWS)
        uniform mat4 u_lightViewProj;
        uniform vec4 u_shadow;          // unused, strength, unused, normal offset (world units)
        uniform float u_shadowBias;     // depth units
        #endif

        void main()
        {
            vec3 world = worldPosition();
            vec3 normal = worldNormal();
            vec4 color = a_color * i_color;
            // The place in the shadow map is worked out per vertex: the sun's view is orthographic, so it
            // interpolates exactly across a triangle. An instance that takes no shadow gets depth 0, which the
            // comparison always finds lit.
            vec3 shadow = vec3(0.0);
        #if defined(SOFT_SHADOWS) || defined(HARD_SHADOWS)
            vec4 clip = vec4(world + normalize(normal) * u_shadow.w, 1.0) * u_lightViewProj;
            shadow = clip.xyz / clip.w * 0.5 + 0.5 - vec3(0.0, 0.0, u_shadowBias);
            shadow.z *= i_row0.w;
        #endif
            v_world = vec4(world, shadow.x);
            v_normal = vec4(normal, shadow.y);
            v_color = vec4(color.rgb, shadow.z);
        #if defined(TRANSPARENT)
            v_alpha = color.a;
        #endif
            gl_Position = vec4(world, 1.0) * u_viewProj;
        }
        """;

    private const string FragmentBody = """

        in vec4 v_world;
        in vec4 v_normal;
        in vec4 v_color;
        #if defined(TRANSPARENT)
        in float v_alpha;
        #endif

        uniform float u_gloss;
        uniform float u_rim;
        uniform float u_emission;
        uniform vec3 u_cameraPos;
        uniform vec3 u_sunDir;          // the way the light travels
        uniform vec3 u_sunColor;        // colour times intensity
        uniform vec3 u_ambientSky;
        uniform vec3 u_ambientGround;
        uniform vec3 u_rimColor;
        uniform vec4 u_fog;             // unused, start, end, unused
        uniform vec3 u_fogColor;

        uniform sampler2DShadow u_shadowMap;
        uniform vec4 u_shadow;          // unused, strength, unused, normal offset (world units)
        uniform vec2 u_shadowTexel;     // texel size in map units

        out vec4 fragColor;

        #if defined(SOFT_SHADOWS)
        // Two filtered comparisons half a texel either side along a diagonal: a soft edge about two texels
        // wide, for half the work of a full 3x3 filter.
        float shadowFilter(vec2 uv, float depth)
        {
            vec2 offset = 0.5 * u_shadowTexel;
            return 0.5 * (texture(u_shadowMap, vec3(uv + offset, depth)) + texture(u_shadowMap, vec3(uv - offset, depth)));
        }
        #elif defined(HARD_SHADOWS)
        float shadowFilter(vec2 uv, float depth)
        {
            return texture(u_shadowMap, vec3(uv, depth));
        }
        #endif

        float sunVisibility()
        {
        #if defined(SOFT_SHADOWS) || defined(HARD_SHADOWS)
            vec3 p = vec3(v_world.w, v_normal.w, v_color.a);
            float inside = step(0.0, p.x) * step(p.x, 1.0) * step(0.0, p.y) * step(p.y, 1.0) * step(p.z, 1.0);
            float lit = shadowFilter(p.xy, p.z);
            return mix(1.0, lit, u_shadow.y * inside);
        #else
            return 1.0;
        #endif
        }

        // Linear up to 0.75, then a soft shoulder towards 1: bright sunlit colours keep their hue instead of clipping.
        // The curve is 1 - 1/(1 + x + x²/2), close to 1 - exp(-x) and one division a channel cheaper to run.
        vec3 shoulder(vec3 c)
        {
            vec3 x = max(c - 0.75, 0.0) * 4.0;
            return min(c, 0.75) + 0.25 - 0.25 / (1.0 + x + 0.5 * x * x);
        }

        void main()
        {
            vec3 albedo = v_color.rgb;
            float glow = 0.0;
        #if defined(SHADING_UNLIT)
            vec3 color = albedo;
        #elif defined(SHADING_EMISSIVE)
            vec3 color = albedo * u_emission;
            glow = 1.0;
        #else
            // Meshes wind clockwise, so their front faces are what the graphics card calls back faces.
            vec3 n = normalize(gl_FrontFacing ? -v_normal.xyz : v_normal.xyz);
            vec3 toLight = -u_sunDir;
            float facing = dot(n, toLight);
            // Wrapped light keeps the shaded side soft, the way toys look under a big window.
            float wrap = clamp((facing + 0.45) / 1.45, 0.0, 1.0);
            float visibility = facing > -0.2 ? sunVisibility() : 0.0;
            vec3 ambient = mix(u_ambientGround, u_ambientSky, n.y * 0.5 + 0.5);
            vec3 sun = u_sunColor * wrap * wrap * visibility;
            vec3 color = albedo * (ambient + sun);
        #if defined(GLOSS) || defined(RIM)
            vec3 toEye = normalize(u_cameraPos - v_world.xyz);
        #endif
        #if defined(GLOSS)
            vec3 halfway = normalize(toLight + toEye);
            float shininess = mix(12.0, 90.0, u_gloss);
            // exp(s·(x − 1)) is x to the power s where a highlight shows, for one exponential instead of pow's two steps.
            float highlight = exp2((max(dot(n, halfway), 0.0) - 1.0) * shininess * 1.442695);
            color += u_sunColor * (highlight * u_gloss * visibility * 0.6);
        #endif
        #if defined(RIM)
            // A cube by multiplication: pow() costs a logarithm and an exponential on every pixel.
            float edge = 1.0 - max(dot(n, toEye), 0.0);
            float rim = edge * edge * edge * u_rim;
            color += u_rimColor * rim * (0.4 + 0.6 * visibility);
        #endif
        #endif

        #if defined(FOG)
            float distance = length(v_world.xyz - u_cameraPos);
            color = mix(color, u_fogColor, clamp((distance - u_fog.y) / max(u_fog.z - u_fog.y, 0.001), 0.0, 1.0));
        #endif

        #if !defined(SHADING_EMISSIVE)
            color = shoulder(color);
        #endif

        #if defined(FINISH)
            color = finish(color, (gl_FragCoord.xy - u_viewport.xy) / u_viewport.zw);
        #endif

        #if defined(TRANSPARENT)
            fragColor = vec4(color, v_alpha);
        #else
            fragColor = vec4(color, glow);
        #endif
        }
        """;
}
