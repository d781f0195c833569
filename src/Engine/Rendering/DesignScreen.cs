namespace Coinmill.Engine.Rendering;

/// <summary>The game's fixed screen: every screen position is in these units, origin bottom left, y up.</summary>
public static class DesignScreen
{
    public const float Width = 1080f;

    public const float Height = 1920f;

    public const float Dpi = 420f;

    public const float Aspect = Width / Height;
}
