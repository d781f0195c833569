namespace Coinmill.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Covers the whole design screen, drawn over the 3D picture.</summary>
    ScreenSpace,

    /// <summary>A rect placed in the 3D world and seen through a camera.</summary>
    WorldSpace,
}
