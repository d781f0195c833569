namespace Coinmill.Desktop.Shaders;

/// <summary>
/// Spreads the glow at its own quarter size: a tent of nine bilinear taps, about five glow texels wide. The post
/// pass then reads it with one tap per window pixel.
/// </summary>
internal static class GlowBlurShader
{
    public const string Fragment = """
        #version 330
        in vec2 v_uv;

        uniform sampler2D u_glow;
        uniform vec2 u_texel;       // one glow texel

        out vec4 fragColor;

        void main()
        {
            vec2 d = u_texel * 1.5;
            vec3 sum = texture(u_glow, v_uv).rgb * 4.0;
            sum += (texture(u_glow, v_uv + vec2(d.x, 0.0)).rgb + texture(u_glow, v_uv - vec2(d.x, 0.0)).rgb
                  + texture(u_glow, v_uv + vec2(0.0, d.y)).rgb + texture(u_glow, v_uv - vec2(0.0, d.y)).rgb) * 2.0;
            sum += texture(u_glow, v_uv + d).rgb + texture(u_glow, v_uv - d).rgb
                 + texture(u_glow, v_uv + vec2(d.x, -d.y)).rgb + texture(u_glow, v_uv + vec2(-d.x, d.y)).rgb;
            fragColor = vec4(sum / 16.0, 1.0);
        }
        """;
}
