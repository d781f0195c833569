using Coinmill.Desktop.Rendering;

namespace Coinmill.Desktop.Shaders;

/// <summary>
/// The final pass into the window, when there is one: the bloom, then the grade and vignette. Built once for each
/// mix of the three in use, so that a pass without one pays nothing for it.
/// </summary>
internal static class PostShader
{
    public static string Fragment(bool bloom, FinishVariant finish) =>
        "#version 330\n" + (bloom ? "#define BLOOM\n" : "") + (finish with { Apply = true }).Defines() + FinishShader.Functions + Body;

    private const string Body = """

        in vec2 v_uv;

        uniform sampler2D u_scene;
        uniform sampler2D u_bloom;      // the glow, already blurred at its own small size
        uniform vec4 u_bloomParams;     // unused, intensity, unused, unused
        uniform vec3 u_bloomTint;
        out vec4 fragColor;

        void main()
        {
            vec3 color = texture(u_scene, v_uv).rgb;
        #if defined(BLOOM)
            color += texture(u_bloom, v_uv).rgb * u_bloomTint * u_bloomParams.y;
        #endif
            fragColor = vec4(finish(color, v_uv), 1.0);
        }
        """;
}
