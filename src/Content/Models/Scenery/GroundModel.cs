using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>
/// The diorama's base: a grid of ground with gentle colour patches, ending in a thick soil rim so the board
/// reads as a toy on a table.
/// </summary>
public static class GroundModel
{
    public static Mesh Build(float width, float depth, Color main, Color light, Color dark, Color soil, int seed)
    {
        var builder = new MeshBuilder();
        const int Cells = 24;
        var random = new GameRandom(seed);
        var corners = new Color[Cells + 1, Cells + 1];
        for (var z = 0; z <= Cells; z++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                var pick = random.Value;
                corners[x, z] = pick < 0.18f ? light : pick > 0.86f ? dark : main;
            }
        }

        var start = builder.VertexCount;
        for (var z = 0; z <= Cells; z++)
        {
            for (var x = 0; x <= Cells; x++)
            {
                var position = new Vector3((x / (float)Cells - 0.5f) * width, 0f, (z / (float)Cells - 0.5f) * depth);
                builder.AddVertex(position, Vector3.UnitY, new Vector2(x / (float)Cells, z / (float)Cells), corners[x, z]);
            }
        }

        var stride = Cells + 1;
        for (var z = 0; z < Cells; z++)
        {
            for (var x = 0; x < Cells; x++)
            {
                var a = start + z * stride + x;
                // Front faces up: corners go round so that the edge cross product points along +Y.
                builder.AddTriangle(a, a + stride, a + 1);
                builder.AddTriangle(a + 1, a + stride, a + stride + 1);
            }
        }

        var hw = width / 2f;
        var hd = depth / 2f;
        const float Rim = 1.2f;
        Shapes.AddQuadFacing(builder, new(-hw, 0f, -hd), new(hw, 0f, -hd), new(hw, -Rim, -hd), new(-hw, -Rim, -hd), -Vector3.UnitZ, soil);
        Shapes.AddQuadFacing(builder, new(-hw, 0f, hd), new(hw, 0f, hd), new(hw, -Rim, hd), new(-hw, -Rim, hd), Vector3.UnitZ, soil);
        Shapes.AddQuadFacing(builder, new(-hw, 0f, -hd), new(-hw, 0f, hd), new(-hw, -Rim, hd), new(-hw, -Rim, -hd), -Vector3.UnitX, soil);
        Shapes.AddQuadFacing(builder, new(hw, 0f, -hd), new(hw, 0f, hd), new(hw, -Rim, hd), new(hw, -Rim, -hd), Vector3.UnitX, soil);
        return builder.ToMesh("Ground");
    }
}
