using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A flat flowing strip along a line on the ground, a darker bank on each side: chocolate, or lava.</summary>
public static class RiverModel
{
    public static Mesh Build(IReadOnlyList<Vector3> line, float width, Color flow, Color bank)
    {
        var builder = new MeshBuilder();
        var path = Shapes.EvenPath(line, 0.5f);
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var sideA = Shapes.SideAt(path, i);
            var sideB = Shapes.SideAt(path, i + 1);
            var a = path[i];
            var b = path[i + 1];
            var shade = i % 3 == 0 ? Color.Lerp(flow, Color.White, 0.08f) : flow;
            Quad(builder, a, b, sideA, sideB, width / 2f + 0.25f, 0.01f, bank);
            Quad(builder, a, b, sideA, sideB, width / 2f, 0.03f, shade);
        }

        return builder.ToMesh("River");
    }

    private static void Quad(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 sideA, Vector3 sideB, float half, float height, Color color)
    {
        var up = new Vector3(0f, height, 0f);
        Shapes.AddQuadFacing(builder, a - sideA * half + up, a + sideA * half + up, b + sideB * half + up, b - sideB * half + up, Vector3.UnitY, color);
    }
}
