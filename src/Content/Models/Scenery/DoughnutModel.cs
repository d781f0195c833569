/*
 * Appends a doughnut to the caller's builder: two lathed rings, dough and icing, then 14 small
 * boxes in cycling colours. Placement and sprinkles draw on the caller's random source, with one
 * call for the heading and three per sprinkle, so changing the count or order alters whatever is
 * drawn from it afterwards.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Models.Scenery;

/// <summary>A giant iced doughnut lying on the ground, with sprinkles on its icing.</summary>
public static class DoughnutModel
{
    private static readonly Color Dough = Color.Hex("#E0A561");
    private static readonly Color[] Sprinkles = [Color.Hex("#FFFFFF"), Color.Hex("#FFD23F"), Color.Hex("#4CC9F0"), Color.Hex("#7BE07B")];

    public static void Add(MeshBuilder builder, Vector3 at, float scale, Color icing, GameRandom random)
    {
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(random.Range(0f, MathF.Tau)) * Matrix4x4.CreateTranslation(at);
        builder.Append(Shapes.Lathe("Doughnut", Ring(0.7f, 0.32f, 0f, MathF.Tau), 18, Dough), place);
        // Slightly fatter than the dough, and open below: it runs from 0.2 radians under the
        // tube's inner side, over the top, to 0.2 under the outer side.
        builder.Append(Shapes.Lathe("Icing", Ring(0.7f, 0.34f, -MathF.PI / 2f - 0.2f, MathF.PI / 2f + 0.2f), 18, icing), place);
        var bit = Primitives.RoundedBox(new Vector3(0.16f, 0.04f, 0.04f), 0.015f, 1);
        for (var i = 0; i < 14; i++)
        {
            var angle = random.Range(0f, MathF.Tau);
            var across = random.Range(-0.2f, 0.2f);
            var spot = new Vector3(MathF.Cos(angle) * (0.7f + across), 0.32f + 0.32f - MathF.Abs(across) * 0.7f, MathF.Sin(angle) * (0.7f + across));
            builder.Append(bit, Matrix4x4.CreateRotationY(random.Range(0f, MathF.PI)) * Matrix4x4.CreateTranslation(spot) * place, Sprinkles[i % Sprinkles.Length]);
        }
    }

    /// <summary>A circle of the tube's cross-section, from the top down, as a lathe profile.</summary>
    private static Vector2[] Ring(float major, float minor, float from, float to)
    {
        const int Steps = 10;
        var profile = new Vector2[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            // Zero is the top of the tube and growing values go outwards and down: a quarter turn
            // gives (major + minor, minor). Adding minor to the height rests the tube on y = 0.
            var angle = MathF.PI / 2f - (from + (to - from) * i / Steps);
            profile[i] = new Vector2(major + MathF.Cos(angle) * minor, minor + MathF.Sin(angle) * minor);
        }

        return profile;
    }
}
