/*
 * GLSL sources for a pass that transforms each vertex once and writes its interpolated colour
 * unchanged.
 */
namespace Coinmill.Desktop.Rendering;

/// <summary>Debug lines: world points through the camera, in their own colour, unlit.</summary>
internal static class DebugLineShader
{
    /// <summary>
    /// The position stands left of the matrix, as a row vector; swapping the operands would apply
    /// the transpose instead.
    /// </summary>
    public const string Vertex = """
        #version 330

        in vec3 vertexPosition;
        in vec4 vertexColor;

        uniform mat4 u_viewProj;

        out vec4 v_color;

        void main()
        {
            v_color = vertexColor;
            gl_Position = vec4(vertexPosition, 1.0) * u_viewProj;
        }
        """;

    public const string Fragment = """
        #version 330

        in vec4 v_color;

        out vec4 fragColor;

        void main()
        {
            fragColor = v_color;
        }
        """;
}
