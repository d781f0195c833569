using Coinmill.Engine;

namespace Coinmill.Content.Levels.Gate;

/// <summary>The doubling gate's colours: gold posts, a teal glow, and a plum sign with golden marks.</summary>
public static class GatePalette
{
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color GoldDark = Color.Hex("#C7780E");
    public static readonly Color Glow = Color.Hex("#4FE3D0");
    public static readonly Color GlowLight = Color.Hex("#B8FFF3");
    public static readonly Color Film = new(0.55f, 1f, 0.93f, 0.26f);
    public static readonly Color Sign = Color.Hex("#3B2470");
    public static readonly Color SignRim = Color.Hex("#7A5BC8");
    public static readonly Color Mark = Color.Hex("#FFE08A");
}
