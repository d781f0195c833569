using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;
using Corvix.Pooling;
using LargeNumbers;

/// <summary>The plus-amount pop-ups of paid kills, at the enemy's place in the world; at most 30 alive at once.</summary>
public sealed class WorldRewardInfoController : Component
{
    /// <summary>Units a pop-up rises, in its parent's space.</summary>
    private const float Rise = 200f;

    public required RewardedInfoImageUI _imageInfoUIPrefab;
    public required RewardedInfoTextUI _textInfoUIPrefab;
    public required Node _imageParent;
    public required Node _textParent;

    /// <summary>Seconds of the rise and of the growth.</summary>
    public float _flyDurration = 0.4f;

    /// <summary>Seconds a pop-up stays before it shrinks away.</summary>
    public float _lifeDurration = 0.5f;

    public Curve? _appearCurve;

    /// <summary>The one-piece form of the pop-up, for a screen that wants it; the kills use the icon and text above.</summary>
    public RewardedInfoUI? _rewardedInfoUIPrefab;

    [Inject]
    private IPoolService _pool = null!;

    private float _maxSpawnCount = 30f;
    private float _currentSpawned;

    /// <summary>Pop-ups alive now.</summary>
    public float CurrentSpawned => _currentSpawned;

    public void ShowRewardInfo(AlphabeticNotation value, Vector3 position)
    {
        if (_currentSpawned >= _maxSpawnCount)
        {
            return;
        }

        _currentSpawned += 1;
        var rotation = Camera.Main?.Node.Rotation ?? Quaternion.Identity;
        var image = _pool.Spawn(_imageInfoUIPrefab, position, rotation, _imageParent);
        var text = _pool.Spawn(_textInfoUIPrefab, position, rotation, _textParent);
        text?.SetText(value);
        if (image is not null)
        {
            AnimateRewardInfo(image.Node, null);
        }

        if (text is null)
        {
            _currentSpawned -= 1;
            return;
        }

        AnimateRewardInfo(text.Node, () =>
        {
            _currentSpawned -= 1;
            if (image is not null)
            {
                _pool.Despawn(image, 0f);
            }

            _pool.Despawn(text, 0f);
        });
    }

    /// <summary>Rise and grow together, stay, then shrink away; the end action runs when the shrink is done.</summary>
    public void AnimateRewardInfo(Node piece, Action? onEnd)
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

        piece.ScaleTo(0f, _flyDurration * 0.5f)
            .SetEase(Ease.InBack)
            .SetDelay(_lifeDurration + _flyDurration)
            .OnComplete(onEnd);
    }
}
