namespace Coinmill.Desktop.Shaders;

/// <summary>A vertex shader that covers the viewport with one triangle made from the vertex number alone.</summary>
internal static class FullScreenTriangle
{
    public const string Vertex = """
        #version 330
        out vec2 v_uv;

        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            v_uv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>The same triangle at the far plane, so that it only fills what nothing else covered.</summary>
    public const string FarVertex = """
        #version 330
        out vec2 v_uv;

        void main()
        {
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            v_uv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 1.0, 1.0);
        }
        """;
}
