using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A giant lollipop stuck in the ground: a white stick and a striped candy disc facing the camera.</summary>
public static class LollipopModel
{
    private static readonly Color Stick = Color.Hex("#FFF6EC");

    public static void Add(MeshBuilder builder, Vector3 at, float scale, Color candy, Color stripe)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at);
        builder.Append(Parts.Cylinder(0.1f, 1.9f, 8), place, Stick);
        // The disc stands upright and leans back a little, so the camera above sees its face.
        var face = Matrix4x4.CreateRotationX(-MathF.PI / 2f + 0.5f) * Matrix4x4.CreateTranslation(0f, 2.3f, 0f) * place;
        builder.Append(Parts.Cylinder(0.62f, 0.16f, 16), Matrix4x4.CreateTranslation(0f, -0.08f, 0f) * face, candy);
        for (var ring = 0; ring < 2; ring++)
        {
            var r = 0.46f - ring * 0.22f;
            builder.Append(Parts.Cylinder(r, 0.18f, 14), Matrix4x4.CreateTranslation(0f, -0.08f, 0f) * face, ring % 2 == 0 ? stripe : candy);
        }
    }
}
