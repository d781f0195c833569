/*
 * Averages four diagonal neighbours of each point, after weighting every sample by how much it
 * glows, so dark samples add little or nothing.
 */
namespace Coinmill.Desktop.Shaders;

/// <summary>Shrinks the picture to a quarter and keeps only what glows: bright pixels and the emissive mask.</summary>
internal static class BrightPassShader
{
    /// <summary>
    /// Alpha is the emissive mask, and the larger of it and brightness wins. With threshold 0.6,
    /// luma 0.8 keeps half its colour, while alpha 1 keeps all of it.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 v_uv;

        uniform sampler2D u_scene;
        uniform vec2 u_texel;       // one source texel
        uniform float u_threshold;

        out vec4 fragColor;

        vec3 glowOf(vec4 c)
        {
            float luma = dot(c.rgb, vec3(0.299, 0.587, 0.114));
            float bright = smoothstep(u_threshold, 1.0, luma);
            return c.rgb * max(bright, c.a);
        }

        void main()
        {
            vec3 sum = glowOf(texture(u_scene, v_uv + u_texel * vec2(-1.0, -1.0)))
                     + glowOf(texture(u_scene, v_uv + u_texel * vec2(1.0, -1.0)))
                     + glowOf(texture(u_scene, v_uv + u_texel * vec2(-1.0, 1.0)))
                     + glowOf(texture(u_scene, v_uv + u_texel * vec2(1.0, 1.0)));
            fragColor = vec4(sum * 0.25, 1.0);
        }
        """;
}
