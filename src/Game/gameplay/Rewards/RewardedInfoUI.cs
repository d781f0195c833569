using System.Globalization;
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using LargeNumbers;

/// <summary>A plus-amount pop-up made of its own icon and text, which leave it while they fly and come back after.</summary>
public sealed class RewardedInfoUI : Component
{
    /// <summary>Units the pieces rise, in their parent's space.</summary>
    private const float Rise = 200f;

    public required Label _text;
    public required Image _image;

    /// <summary>Seconds of the rise, of the growth and of the shrink.</summary>
    public float _flyDurration = 0.4f;

    /// <summary>Seconds the pieces stay before they shrink.</summary>
    public float _lifeDurration = 0.5f;

    public Curve? _appearCurve;

    /// <summary>Seconds from the show to the pieces' return, with a little to spare.</summary>
    public float AnimDuration => _flyDurration + (_lifeDurration + _flyDurration) + 0.1f;

    public void Show(AlphabeticNotation value)
    {
        Node.LocalScale = Vector3.One;
        Reset(_text.Node);
        Reset(_image.Node);
        _text.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", value);

        var parent = Node.Parent;
        _text.Node.SetParent(parent, worldPositionStays: true);
        _image.Node.SetParent(parent, worldPositionStays: true);
        Animate(_image.Node, null);
        _image.Node.SetSiblingIndex(0);
        Animate(_text.Node, () =>
        {
            _text.Node.SetParent(Node, worldPositionStays: true);
            _image.Node.SetParent(Node, worldPositionStays: true);
        });
    }

    private static void Reset(Node piece)
    {
        piece.LocalPosition = Vector3.Zero;
        piece.LocalRotation = Quaternion.Identity;
        piece.LocalScale = Vector3.One;
    }

    private void Animate(Node piece, Action? onEnd)
    {
        piece.KillTweens();
        piece.LocalScale = Vector3.Zero;
        var rise = piece.LocalMoveYTo(piece.LocalPosition.Y + Rise, _flyDurration);
        var grow = piece.ScaleTo(1f, _flyDurration);
        if (_appearCurve is not null)
        {
            rise.SetEase(_appearCurve);
            grow.SetEase(_appearCurve);
        }

        piece.ScaleTo(0f, _flyDurration).SetEase(Ease.InBack).SetDelay(_lifeDurration + _flyDurration).OnComplete(onEnd);
    }
}
