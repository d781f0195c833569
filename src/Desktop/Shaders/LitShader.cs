namespace Coinmill.Desktop.Shaders;

/// <summary>
/// The world's surfaces: wrapped sun light with soft shadows, hemisphere ambient, a rim and a highlight.
/// Alpha out is the glow mask that the bloom reads: 1 for emissive, 0 otherwise.
/// </summary>
internal static class LitShader
{
    public const string Vertex = InstanceLayout.VertexInputs + """

        uniform mat4 u_viewProj;

        out vec3 v_world;
        out vec3 v_normal;
        out vec4 v_color;
        out float v_receive;

        void main()
        {
            vec3 world = worldPosition();
            v_world = world;
            v_normal = worldNormal();
            v_color = a_color * i_color;
            v_receive = i_row0.w;
            gl_Position = vec4(world, 1.0) * u_viewProj;
        }
        """;

    public const string Fragment = "#version 330\n" + FinishShader.Functions + """

        in vec3 v_world;
        in vec3 v_normal;
        in vec4 v_color;
        in float v_receive;

        uniform int u_shading;          // 0 lit, 1 unlit, 2 emissive, 3 transparent
        uniform float u_gloss;
        uniform float u_rim;
        uniform float u_emission;
        uniform vec3 u_cameraPos;
        uniform vec3 u_sunDir;          // the way the light travels
        uniform vec3 u_sunColor;        // colour times intensity
        uniform vec3 u_ambientSky;
        uniform vec3 u_ambientGround;
        uniform vec3 u_rimColor;
        uniform vec4 u_fog;             // enabled, start, end, unused
        uniform vec3 u_fogColor;

        uniform sampler2D u_shadowMap;
        uniform mat4 u_lightViewProj;
        uniform vec4 u_shadow;          // enabled, strength, soft, normal offset (world units)
        uniform vec2 u_shadowTexel;     // texel size in map units
        uniform float u_shadowBias;     // depth units

        out vec4 fragColor;

        float shadowTap(vec2 uv, float depth)
        {
            return depth - u_shadowBias <= texture(u_shadowMap, uv).r ? 1.0 : 0.0;
        }

        // Bilinear-weighted comparisons over a 4x4 texel block: a smooth 3x3 filter. Where the block's four
        // corners agree the pixel is well inside light or shadow, and the other twelve taps are skipped.
        float softShadow(vec2 uv, float depth)
        {
            vec2 texel = uv / u_shadowTexel - 0.5;
            vec2 base = floor(texel);
            vec2 f = texel - base;
            float corners = shadowTap((base + vec2(-0.5, -0.5)) * u_shadowTexel, depth)
                          + shadowTap((base + vec2(2.5, -0.5)) * u_shadowTexel, depth)
                          + shadowTap((base + vec2(-0.5, 2.5)) * u_shadowTexel, depth)
                          + shadowTap((base + vec2(2.5, 2.5)) * u_shadowTexel, depth);
            if (corners == 0.0 || corners == 4.0)
            {
                return corners * 0.25;
            }
            float sum = 0.0;
            for (int y = -1; y <= 2; y++)
            {
                float wy = y == -1 ? 1.0 - f.y : (y == 2 ? f.y : 1.0);
                for (int x = -1; x <= 2; x++)
                {
                    float wx = x == -1 ? 1.0 - f.x : (x == 2 ? f.x : 1.0);
                    sum += wx * wy * shadowTap((base + vec2(x, y) + 0.5) * u_shadowTexel, depth);
                }
            }
            return sum / 9.0;
        }

        float sunVisibility(vec3 normal)
        {
            if (u_shadow.x < 0.5 || v_receive < 0.5)
            {
                return 1.0;
            }
            vec4 clip = vec4(v_world + normal * u_shadow.w, 1.0) * u_lightViewProj;
            vec3 p = clip.xyz / clip.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
            {
                return 1.0;
            }
            float lit = u_shadow.z > 0.5 ? softShadow(p.xy, p.z) : shadowTap(p.xy, p.z);
            return mix(1.0, lit, u_shadow.y);
        }

        // Linear up to 0.75, then a soft shoulder towards 1: bright sunlit colours keep their hue instead of clipping.
        vec3 shoulder(vec3 c)
        {
            vec3 over = max(c - 0.75, 0.0);
            return min(c, 0.75) + 0.25 * (1.0 - exp(-over / 0.25));
        }

        void main()
        {
            vec3 albedo = v_color.rgb;
            float glow = 0.0;
            vec3 color;
            if (u_shading == 1)
            {
                color = albedo;
            }
            else if (u_shading == 2)
            {
                color = albedo * u_emission;
                glow = 1.0;
            }
            else
            {
                // Meshes wind clockwise, so their front faces are what the graphics card calls back faces.
                vec3 n = normalize(gl_FrontFacing ? -v_normal : v_normal);
                vec3 toLight = -u_sunDir;
                vec3 toEye = normalize(u_cameraPos - v_world);
                float facing = dot(n, toLight);
                // Wrapped light keeps the shaded side soft, the way toys look under a big window.
                float wrap = clamp((facing + 0.45) / 1.45, 0.0, 1.0);
                float visibility = facing > -0.2 ? sunVisibility(n) : 0.0;
                vec3 ambient = mix(u_ambientGround, u_ambientSky, n.y * 0.5 + 0.5);
                vec3 sun = u_sunColor * wrap * wrap * visibility;
                color = albedo * (ambient + sun);
                // Matte materials skip the highlight and the rim: the branch is the same for the whole batch.
                if (u_gloss > 0.0)
                {
                    vec3 halfway = normalize(toLight + toEye);
                    float shininess = mix(12.0, 90.0, u_gloss);
                    color += u_sunColor * (pow(max(dot(n, halfway), 0.0), shininess) * u_gloss * visibility * 0.6);
                }
                if (u_rim > 0.0)
                {
                    float rim = pow(1.0 - max(dot(n, toEye), 0.0), 3.0) * u_rim;
                    color += u_rimColor * rim * (0.4 + 0.6 * visibility);
                }
            }

            if (u_fog.x > 0.5)
            {
                float distance = length(v_world - u_cameraPos);
                color = mix(color, u_fogColor, clamp((distance - u_fog.y) / max(u_fog.z - u_fog.y, 0.001), 0.0, 1.0));
            }

            fragColor = vec4(finishHere(u_shading == 2 ? color : shoulder(color)), u_shading == 3 ? v_color.a : glow);
        }
        """;
}
