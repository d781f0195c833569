using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Raylib_cs;

namespace Coinmill.Desktop.Window;

/// <summary>The left mouse button is the finger and the wheel scrolls; positions become design units.</summary>
internal static class MouseInput
{
    public static void Feed(PointerInput pointer)
    {
        var letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var position = letterbox.ToDesign(Raylib.GetMousePosition());
        var wheel = Raylib.GetMouseWheelMove();
        var pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        var released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (pressed && released)
        {
            // A click quicker than a frame still goes down before it comes up.
            pointer.Write(position, true, wheel);
            pointer.Write(position, false);
            return;
        }

        pointer.Write(position, Raylib.IsMouseButtonDown(MouseButton.Left), wheel);
    }
}
