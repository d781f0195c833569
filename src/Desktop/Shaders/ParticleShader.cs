/*
 * Draws each particle as an instanced quad: the vertex stage places it through the shared instance
 * layout, and the fragment stage tints the sprite and grades it only when u_finish is set.
 */
namespace Coinmill.Desktop.Shaders;

/// <summary>Sprite particles: a textured quad per instance, tinted by the particle's colour, unlit.</summary>
internal static class ParticleShader
{
    /// <summary>
    /// Built at run time, because the preamble comes from a method call and so cannot be a
    /// constant.
    /// </summary>
    public static readonly string Vertex = InstanceLayout.VertexInputs() + """

        uniform mat4 u_viewProj;

        out vec2 v_uv;
        out vec4 v_color;

        void main()
        {
            v_uv = a_uv;
            v_color = i_color;
            gl_Position = vec4(worldPosition(), 1.0) * u_viewProj;
        }
        """;

    /// <summary>
    /// Alpha under 0.004 is dropped, so 1/255 (about 0.0039) goes and 2/255 stays.
    /// </summary>
    public const string Fragment = "#version 330\n" + FinishShader.Functions + """

        in vec2 v_uv;
        in vec4 v_color;

        uniform sampler2D u_sprite;

        out vec4 fragColor;

        void main()
        {
            // Sprite pictures are stored top row first.
            vec4 texel = texture(u_sprite, vec2(v_uv.x, 1.0 - v_uv.y));
            vec4 color = texel * v_color;
            if (color.a < 0.004)
            {
                discard;
            }
            fragColor = vec4(finishHere(color.rgb), color.a);
        }
        """;
}
