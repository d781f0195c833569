using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

/// <summary>A tween target with plain fields, which a test can destroy.</summary>
internal sealed class Box : ITweenTarget
{
    public float X;

    public bool IsDestroyed { get; set; }

    public ToTween<float> MoveX(float end, float duration) =>
        Tween.To(() => X, x => X = x, end, duration).SetEase(Ease.Linear).SetTarget(this);
}
