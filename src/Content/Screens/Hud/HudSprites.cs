/*
 * Names the display's pictures by their paths, asking Sprites.Get again on each read. Those given
 * a border are stretched to the size of their node; the others are used as plain pictures.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>The heads-up display's own pictures.</summary>
public static class HudSprites
{
    public static Sprite PillGold => Sprites.Get("Hud/pill_gold", PillBorder);

    public static Sprite PillViolet => Sprites.Get("Hud/pill_violet", PillBorder);

    public static Sprite PillOrange => Sprites.Get("Hud/pill_orange", PillBorder);

    public static Sprite BarTrack => Sprites.Get("Hud/bar_track", new Vector4(40f, 38f, 40f, 38f));

    /// <summary>Drawn at its own size, so its rounded ends keep their shape as it fills.</summary>
    public static Sprite BarFill => Sprites.Get("Hud/bar_fill");

    public static Sprite Restart => Sprites.Get("Hud/restart");

    public static Sprite Flag => Sprites.Get("Hud/flag");

    public static Sprite MarkerOff => Sprites.Get("Hud/marker_off");

    public static Sprite MarkerOn => Sprites.Get("Hud/marker_on");

    public static Sprite MarkerDone => Sprites.Get("Hud/marker_done");

    public static Sprite MarkerGoal => Sprites.Get("Hud/marker_goal");

    /// <summary>
    /// Shared by the three pills, in the counters and the balance strip alike, so a change reshapes
    /// them together and their pictures must keep matching edges.
    /// </summary>
    private static Vector4 PillBorder => new(48f, 48f, 48f, 48f);
}
