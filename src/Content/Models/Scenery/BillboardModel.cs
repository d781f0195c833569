using System.Numerics;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>
/// A roadside board on two posts: a chunky frame round a plain face, facing -Z and leaning back so the camera
/// above sees it square. The face is its own mesh, so an advert can be shown on it.
/// </summary>
public static class BillboardModel
{
    public const float FaceWidth = 2.6f;
    public const float FaceHeight = 1.5f;
    public const float FaceHeightAboveGround = 1.75f;

    /// <summary>The lean back from upright, in degrees.</summary>
    public const float Lean = 30f;

    private static readonly Color Frame = Color.Hex("#F2F2F2");
    private static readonly Color Post = Color.Hex("#5B5F6B");
    private static readonly Color Face = Color.Hex("#FFFFFF");

    public static Mesh Stand(Color trim)
    {
        var builder = new MeshBuilder();
        var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Lean * Mathx.Deg2Rad);
        foreach (var side in new[] { -1f, 1f })
        {
            Shapes.AddBox(builder, new Vector3(side * FaceWidth * 0.36f, 0.9f, 0.15f), new Vector3(0.16f, 1.8f, 0.16f), Quaternion.Identity, Post);
        }

        var centre = new Vector3(0f, FaceHeightAboveGround, 0f);
        Vector3 On(float x, float y, float z) => centre + Vector3.Transform(new Vector3(x, y, z), lean);
        const float Bar = 0.16f;
        Shapes.AddBox(builder, On(0f, 0f, 0.06f), new Vector3(FaceWidth + Bar * 2f, FaceHeight + Bar * 2f, 0.1f), lean, Post);
        Shapes.AddBox(builder, On(0f, FaceHeight / 2f + Bar / 2f, -0.02f), new Vector3(FaceWidth + Bar * 2f, Bar, 0.12f), lean, trim);
        Shapes.AddBox(builder, On(0f, -FaceHeight / 2f - Bar / 2f, -0.02f), new Vector3(FaceWidth + Bar * 2f, Bar, 0.12f), lean, trim);
        Shapes.AddBox(builder, On(-FaceWidth / 2f - Bar / 2f, 0f, -0.02f), new Vector3(Bar, FaceHeight, 0.12f), lean, Frame);
        Shapes.AddBox(builder, On(FaceWidth / 2f + Bar / 2f, 0f, -0.02f), new Vector3(Bar, FaceHeight, 0.12f), lean, Frame);
        Shapes.AddBox(builder, On(0f, -FaceHeight / 2f - 0.2f, -0.12f), new Vector3(FaceWidth * 0.9f, 0.06f, 0.2f), lean, WorldPalette.Stone);
        return builder.ToMesh("BillboardStand");
    }

    /// <summary>The plain face, a quad in the board's plane centred on the origin, facing -Z before the lean.</summary>
    public static Mesh FacePanel()
    {
        var builder = new MeshBuilder();
        var hw = FaceWidth / 2f;
        var hh = FaceHeight / 2f;
        var n = -Vector3.UnitZ;
        var i = builder.AddVertex(new Vector3(-hw, -hh, 0f), n, new Vector2(0f, 0f), Face);
        builder.AddVertex(new Vector3(hw, -hh, 0f), n, new Vector2(1f, 0f), Face);
        builder.AddVertex(new Vector3(hw, hh, 0f), n, new Vector2(1f, 1f), Face);
        builder.AddVertex(new Vector3(-hw, hh, 0f), n, new Vector2(0f, 1f), Face);
        builder.AddQuad(i, i + 1, i + 2, i + 3);
        return builder.ToMesh("BillboardFace");
    }
}
