/*
 * Builds the windmill as two separate meshes so the sails can turn while the building stands
 * still. Building lathes the tower and cap and adds a door; Sails is modelled around its own
 * origin, leaving the caller to place and spin it.
 */
using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A whitewashed windmill: the tower and cap in one mesh, the sails in another that turns.</summary>
public static class WindmillModel
{
    /// <summary>
    /// Height for the centre of the sails, within the cap's span of 3.1 to 4.0. Arms reach 2.2 from
    /// the hub, so at this height they clear the building's base level by 1.1.
    /// </summary>
    public const float HubHeight = 3.3f;

    private static readonly Vector2[] Tower = [new(0f, 3.1f), new(0.62f, 3.1f), new(0.85f, 0.25f), new(0.95f, 0f), new(0f, 0f)];
    /// <summary>
    /// The cap starts where the tower ends, at 3.1, but with radius 0.76 against 0.62, which forms
    /// the eaves.
    /// </summary>
    private static readonly Vector2[] Cap = [new(0f, 4.0f), new(0.25f, 3.85f), new(0.62f, 3.35f), new(0.76f, 3.1f), new(0f, 3.1f)];

    public static Mesh Building()
    {
        var builder = new MeshBuilder();
        Shapes.AddLathe(builder, Tower, 10, WorldPalette.Whitewash, Matrix4x4.Identity);
        Shapes.AddLathe(builder, Cap, 10, WorldPalette.Roof, Matrix4x4.Identity);
        Shapes.AddBox(builder, new Vector3(0f, 0.45f, 0.86f), new Vector3(0.5f, 0.9f, 0.12f), Quaternion.Identity, WorldPalette.WoodDark);
        var mesh = builder.ToMesh("WindmillBuilding");
        // AddLathe gives each vertex a straight-up normal, so without this step the walls would be
        // lit like flat ground.
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>Four sails about a hub, in the XY plane, centred on the origin.</summary>
    public static Mesh Sails()
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f * i);
            // Both the centre and the box are turned, so the arm keeps pointing away from the hub:
            // for i = 1 the centre (0, 1.1, 0) becomes (-1.1, 0, 0).
            Shapes.AddBox(builder, Vector3.Transform(new Vector3(0f, 1.1f, 0f), turn), new Vector3(0.1f, 2.2f, 0.08f), turn, WorldPalette.WoodDark);
            Shapes.AddBox(builder, Vector3.Transform(new Vector3(0.22f, 1.3f, 0.02f), turn), new Vector3(0.42f, 1.6f, 0.04f), turn, WorldPalette.Whitewash);
        }

        Shapes.AddBox(builder, Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f), Quaternion.Identity, WorldPalette.Roof);
        return builder.ToMesh("WindmillSails");
    }
}
