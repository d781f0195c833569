using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// Tweens of interface values. Each has its component as the target, so killing the component's tweens ends
/// them and they end silently once it is destroyed.
/// </summary>
public static class UiTweens
{
    /// <summary>The graphic's colour alpha; red, green and blue stay.</summary>
    public static ToTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Of(graphic, static g => ((Graphic)g).Color.A, static (g, a) => ((Graphic)g).Color = ((Graphic)g).Color with { A = a }, alpha, duration).SetTarget(graphic);

    public static ToTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.Of(group, static g => ((CanvasGroup)g).Alpha, static (g, a) => ((CanvasGroup)g).Alpha = a, alpha, duration).SetTarget(group);

    public static ToTween<float> FillTo(this Image image, float amount, float duration) =>
        Tween.Of(image, static i => ((Image)i).FillAmount, static (i, a) => ((Image)i).FillAmount = a, amount, duration).SetTarget(image);

    public static ToTween<Vector2> AnchorMoveTo(this RectTransform rect, Vector2 anchored, float duration) =>
        Tween.Of(rect, static r => ((RectTransform)r).AnchoredPosition, static (r, p) => ((RectTransform)r).AnchoredPosition = p, anchored, duration).SetTarget(rect);

    public static ToTween<float> AnchorMoveXTo(this RectTransform rect, float x, float duration) =>
        Tween.Of(rect, static r => ((RectTransform)r).AnchoredPosition.X, static (r, v) => ((RectTransform)r).AnchoredPosition = ((RectTransform)r).AnchoredPosition with { X = v }, x, duration).SetTarget(rect);

    public static ToTween<float> AnchorMoveYTo(this RectTransform rect, float y, float duration) =>
        Tween.Of(rect, static r => ((RectTransform)r).AnchoredPosition.Y, static (r, v) => ((RectTransform)r).AnchoredPosition = ((RectTransform)r).AnchoredPosition with { Y = v }, y, duration).SetTarget(rect);
}
