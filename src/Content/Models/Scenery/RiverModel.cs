using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Navigation;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>
/// A flat flowing strip along a line on the ground, its bends rounded: a darker bank on each side, the flow,
/// and a brighter current down its middle that wanders a little. Chocolate, or lava.
/// </summary>
public static class RiverModel
{
    /// <summary>Radius of the rounded bends, units.</summary>
    private const float BendRadius = 2.2f;

    public static Mesh Build(IReadOnlyList<Vector3> line, float width, Color flow, Color bank, Color? current = null)
    {
        var builder = new MeshBuilder();
        var path = Shapes.EvenPath(NavMeshBuilder.RoundCorners(line, BendRadius), 0.4f);
        var core = current ?? Color.Lerp(flow, Color.White, 0.18f);
        for (var i = 0; i + 1 < path.Count; i++)
        {
            var sideA = Shapes.SideAt(path, i);
            var sideB = Shapes.SideAt(path, i + 1);
            var a = path[i];
            var b = path[i + 1];
            Quad(builder, a, b, sideA, sideB, width / 2f + 0.25f, width / 2f + 0.25f, 0.01f, bank);
            Quad(builder, a, b, sideA, sideB, width / 2f, width / 2f, 0.03f, flow);

            // The current swells and thins along the river, so it never reads as painted stripes.
            var swellA = width * (0.22f + 0.08f * MathF.Sin(i * 0.55f));
            var swellB = width * (0.22f + 0.08f * MathF.Sin((i + 1) * 0.55f));
            Quad(builder, a, b, sideA, sideB, swellA, swellB, 0.045f, core);
        }

        return builder.ToMesh("River");
    }

    private static void Quad(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 sideA, Vector3 sideB, float halfA, float halfB, float height, Color color)
    {
        var up = new Vector3(0f, height, 0f);
        Shapes.AddQuadFacing(builder, a - sideA * halfA + up, a + sideA * halfA + up, b + sideB * halfB + up, b - sideB * halfB + up, Vector3.UnitY, color);
    }
}
