using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Input;

namespace Coinmill.Content.Screens.Cover;

/// <summary>The full-screen surface that turns presses on the play field into touches: transparent, behind everything.</summary>
public static class InputSurface
{
    /// <summary>Builds the surface as the first child of an interface node, so that every other graphic is above it.</summary>
    public static InputSystem Build(Node interfaceRoot)
    {
        var rect = CoverKit.Stretched(interfaceRoot, "InputSurface");
        rect.Node.SetSiblingIndex(0);
        rect.Node.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        return rect.Node.Add(new InputSystem());
    }
}
