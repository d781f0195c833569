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
        Tween.To(() => graphic.Color.A, a => graphic.Color = graphic.Color with { A = a }, alpha, duration).SetTarget(graphic);

    public static ToTween<float> FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetTarget(group);

    public static ToTween<float> FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, a => image.FillAmount = a, amount, duration).SetTarget(image);

    public static ToTween<Vector2> AnchorMoveTo(this RectTransform rect, Vector2 anchored, float duration) =>
        Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, anchored, duration).SetTarget(rect);

    public static ToTween<float> AnchorMoveXTo(this RectTransform rect, float x, float duration) =>
        Tween.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, duration).SetTarget(rect);

    public static ToTween<float> AnchorMoveYTo(this RectTransform rect, float y, float duration) =>
        Tween.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, duration).SetTarget(rect);
}
