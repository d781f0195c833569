namespace Coinmill.Desktop.Shaders;

/// <summary>The final pass into the window, when there is one: the bloom, then the grade and vignette, each switched by a uniform.</summary>
internal static class PostShader
{
    public const string Fragment = "#version 330\n" + FinishShader.Functions + """

        in vec2 v_uv;

        uniform sampler2D u_scene;
        uniform sampler2D u_bloom;
        uniform vec2 u_bloomTexel;

        uniform vec4 u_bloomParams;     // enabled, intensity, unused, unused
        uniform vec3 u_bloomTint;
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

            fragColor = vec4(finish(color, v_uv), 1.0);
        }
        """;
}
