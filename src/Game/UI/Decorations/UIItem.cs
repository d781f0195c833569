using System.Numerics;
using Coinmill.Engine;
using Corvix.UI;

/// <summary>An interface item that flies to a place, its content growing or shrinking and turning on the way.</summary>
public sealed class UIItem : Component
{
    public required Node _content;
    public required AnimationSet _moveAnim;
    public required AnimationSet _moveScaleAnim;
    public required AnimationSet _moveRotAnim;

    /// <summary>The content's scale on arrival, the same on every axis.</summary>
    public float _moveScale = 1f;

    /// <summary>The content's local Euler angles on arrival, in degrees.</summary>
    public Vector3 _moveRotate;

    /// <summary>Not used.</summary>
    public AnimationSet? _scaleAnim;

    /// <summary>Not used.</summary>
    public float _scale = 1f;

    /// <summary>Flies the item to a world position; the end action runs once it is there.</summary>
    public void MoveTo(Vector3 position, Action? endAction = null)
    {
        _content.LocalScale = Vector3.One;
        Node.MoveTo(position, _moveAnim.Duration).SetEase(_moveAnim).OnComplete(() => endAction?.Invoke());
        _content.ScaleTo(_moveScale, _moveScaleAnim.Duration).SetEase(_moveScaleAnim);
        _content.LocalEulerAngles = Vector3.Zero;
        _content.LocalRotateTo(_moveRotate, _moveRotAnim.Duration).SetEase(_moveRotAnim);
    }
}
