namespace Coinmill.Desktop.Shaders;

/// <summary>The final pass into the window: bloom, colour grade and vignette, each switched by a uniform.</summary>
internal static class PostShader
{
    public const string Fragment = """
        #version 330
        in vec2 v_uv;

        uniform sampler2D u_scene;
        uniform sampler2D u_bloom;
        uniform vec2 u_bloomTexel;

        uniform vec4 u_bloomParams;     // enabled, intensity, unused, unused
        uniform vec3 u_bloomTint;
        uniform vec4 u_grade;           // enabled, exposure multiplier, contrast, saturation
        uniform vec4 u_grade2;          // temperature, split toning, unused, unused
        uniform vec3 u_shadowTint;
        uniform vec3 u_highlightTint;
        uniform vec4 u_vignette;        // enabled, intensity, smoothness, aspect
        uniform vec3 u_vignetteColor;

        out vec4 fragColor;

        vec3 bloomAt(vec2 uv)
        {
            // A tent of nine bilinear taps, about five glow texels (twenty scene texels) wide.
            vec2 d = u_bloomTexel * 1.5;
            vec3 sum = texture(u_bloom, uv).rgb * 4.0;
            sum += (texture(u_bloom, uv + vec2(d.x, 0.0)).rgb + texture(u_bloom, uv - vec2(d.x, 0.0)).rgb
                  + texture(u_bloom, uv + vec2(0.0, d.y)).rgb + texture(u_bloom, uv - vec2(0.0, d.y)).rgb) * 2.0;
            sum += texture(u_bloom, uv + d).rgb + texture(u_bloom, uv - d).rgb
                 + texture(u_bloom, uv + vec2(d.x, -d.y)).rgb + texture(u_bloom, uv + vec2(-d.x, d.y)).rgb;
            return sum / 16.0;
        }

        void main()
        {
            vec3 color = texture(u_scene, v_uv).rgb;

            if (u_bloomParams.x > 0.5)
            {
                color += bloomAt(v_uv) * u_bloomTint * u_bloomParams.y;
            }

            if (u_grade.x > 0.5)
            {
                color *= u_grade.y;
                // Warmth: push red up and blue down, or the other way.
                color *= vec3(1.0 + 0.1 * u_grade2.x, 1.0, 1.0 - 0.1 * u_grade2.x);
                color = (color - 0.5) * u_grade.z + 0.5;
                float luma = dot(color, vec3(0.299, 0.587, 0.114));
                color = mix(vec3(luma), color, u_grade.w);
                vec3 tint = mix(u_shadowTint, u_highlightTint, smoothstep(0.1, 0.9, luma));
                color = mix(color, color * tint * 1.6, u_grade2.y * (1.0 - abs(luma - 0.5)));
            }

            if (u_vignette.x > 0.5)
            {
                vec2 centred = (v_uv - 0.5) * vec2(u_vignette.w, 1.0);
                float edge = smoothstep(0.8 - u_vignette.z * 0.5, 0.8 + u_vignette.z * 0.3, length(centred) * 1.25);
                color = mix(color, u_vignetteColor, edge * u_vignette.y);
            }

            fragColor = vec4(clamp(color, 0.0, 1.0), 1.0);
        }
        """;
}
