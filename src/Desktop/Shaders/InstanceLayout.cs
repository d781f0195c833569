namespace Coinmill.Desktop.Shaders;

/// <summary>Attribute locations shared by the mesh buffers and every shader that draws meshes.</summary>
internal static class InstanceLayout
{
    public const int Position = 0;
    public const int Normal = 1;
    public const int Uv = 2;
    public const int Color = 3;

    /// <summary>Four rows of the instance's world matrix, then its colour.</summary>
    public const int Row0 = 4;
    public const int InstanceColor = 8;

    /// <summary>The vertex-shader preamble that places an instanced vertex in the world, with the given preprocessor lines in front.</summary>
    public static string VertexInputs(string defines = "") => "#version 330\n" + defines + VertexInputsBody;

    private const string VertexInputsBody = """
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec3 a_normal;
        layout(location = 2) in vec2 a_uv;
        layout(location = 3) in vec4 a_color;
        layout(location = 4) in vec4 i_row0;
        layout(location = 5) in vec4 i_row1;
        layout(location = 6) in vec4 i_row2;
        layout(location = 7) in vec4 i_row3;
        layout(location = 8) in vec4 i_color;

        // Rows of a row-vector matrix: a point p goes to p.x*row0 + p.y*row1 + p.z*row2 + row3.
        vec3 worldPosition()
        {
            return a_position.x * i_row0.xyz + a_position.y * i_row1.xyz + a_position.z * i_row2.xyz + i_row3.xyz;
        }

        // Exact for a scale followed by a rotation: each row divided by its squared length.
        vec3 worldNormal()
        {
            return a_normal.x * i_row0.xyz / dot(i_row0.xyz, i_row0.xyz)
                 + a_normal.y * i_row1.xyz / dot(i_row1.xyz, i_row1.xyz)
                 + a_normal.z * i_row2.xyz / dot(i_row2.xyz, i_row2.xyz);
        }
        """;
}
