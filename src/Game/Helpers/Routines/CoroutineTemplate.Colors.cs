using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    public static CoroutineItem ChangeColor(Component host, float time, Graphic graphic, Color target, Action? endAction = null, Settings? settings = null) =>
        Item(host, ChangeColor(time, graphic, target, endAction, settings));

    public static CoroutineChainItem ChangeColor(Component host, bool chainHead, float time, Graphic graphic, Color target, Action? endAction = null, Settings? settings = null) =>
        Chain(host, chainHead, ChangeColor(time, graphic, target, endAction, settings));

    /// <summary>Fades the graphic's alpha to the target, keeping the red, green and blue it has now.</summary>
    public static CoroutineItem ChangeAlpha(Component host, float time, Graphic graphic, float alpha, Action? endAction = null, Settings? settings = null) =>
        ChangeColor(host, time, graphic, graphic.Color.WithAlpha(alpha), endAction, settings);

    public static CoroutineChainItem ChangeAlpha(Component host, bool chainHead, float time, Graphic graphic, float alpha, Action? endAction = null, Settings? settings = null) =>
        ChangeColor(host, chainHead, time, graphic, graphic.Color.WithAlpha(alpha), endAction, settings);

    /// <summary>Fades the graphic from its colour now (read here, not when the routine starts) to the target.</summary>
    public static IEnumerator ChangeColor(float time, Graphic graphic, Color target, Action? endAction = null, Settings? settings = null) =>
        Base(time, graphic.Color, target, color => graphic.Color = color, endAction, settings);
}
