namespace Coinmill.Desktop.Shaders;

/// <summary>Writes the sun's depth of every shadow caster into the shadow map.</summary>
internal static class DepthShader
{
    public static readonly string Vertex = InstanceLayout.VertexInputs() + """

        uniform mat4 u_lightViewProj;

        void main()
        {
            gl_Position = vec4(worldPosition(), 1.0) * u_lightViewProj;
        }
        """;

    public const string Fragment = """
        #version 330
        void main()
        {
        }
        """;
}
