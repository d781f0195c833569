using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Corvix.Helpers;

public static partial class Extensions
{
    /// <summary>
    /// A debug line, drawn in Debug builds: a width above 1 pixel becomes that many parallel lines spread across
    /// 0.99 of the width in screen pixels, at right angles to the line as the camera sees it.
    /// </summary>
    public static void DrawLine(Vector3 from, Vector3 to, float width = 0f)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            Log.Error("Camera.current is null");
            return;
        }

        var count = (int)MathF.Ceiling(width);
        if (count <= 0)
        {
            return;
        }

        if (count == 1)
        {
            DebugLines.Add(from, to, Color.White);
            return;
        }

        var start = camera.WorldToScreenPoint(from);
        var end = camera.WorldToScreenPoint(to);
        var along = new Vector2(end.X - start.X, end.Y - start.Y);
        var across = along.LengthSquared() > 0f ? Vector2.Normalize(new Vector2(-along.Y, along.X)) : Vector2.UnitX;
        var spread = 0.99f * width;
        for (var i = 0; i < count; i++)
        {
            var offset = across * (spread * (i / (float)(count - 1) - 0.5f));
            var a = camera.ScreenToWorldPoint(new Vector3(start.X + offset.X, start.Y + offset.Y, start.Z));
            var b = camera.ScreenToWorldPoint(new Vector3(end.X + offset.X, end.Y + offset.Y, end.Z));
            DebugLines.Add(a, b, Color.White);
        }
    }
}
