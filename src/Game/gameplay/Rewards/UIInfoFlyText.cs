using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

/// <summary>A notice that rises and fades; its end action runs once the fade is done.</summary>
public sealed class UIInfoFlyText : Component
{
    public required CanvasGroup _canvasGroup;
    public required Node _content;

    /// <summary>Seconds of the rise and of the fade.</summary>
    public float _flyDuration = 1f;

    /// <summary>Units the content rises.</summary>
    public float _yOffset = 100f;

    /// <summary>Seconds before the fade starts.</summary>
    public float _alphaDelay;

    public Ease _easeType = Ease.OutSine;

    public void Init(Action onEnd)
    {
        Tween.KillAll(_canvasGroup);
        _content.KillTweens();
        _canvasGroup.Alpha = 1f;
        _canvasGroup.FadeTo(0f, _flyDuration).SetEase(_easeType).SetDelay(_alphaDelay).OnComplete(onEnd);
        var position = _content.LocalPosition;
        _content.LocalPosition = position with { Y = 0f };
        _content.LocalMoveYTo(_yOffset, _flyDuration).SetEase(_easeType);
    }
}
