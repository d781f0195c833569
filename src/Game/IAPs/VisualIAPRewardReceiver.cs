using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Corvix.IAP;

/// <summary>
/// The picture of a bought pack: it pops up, then dissolves while the rewards fly out, and goes. A second purchase
/// that arrives meanwhile waits for the first picture to go.
/// </summary>
public sealed class VisualIAPRewardReceiver : Component
{
    public required Node _content;

    public required Image _mainImage;

    public ParticleSystem? _mainParticle;

    public required UiDissolve _imageDissolve;

    /// <summary>Seconds of game time from the start of the dissolve to the hide.</summary>
    public float _disableDelay = 1.2f;

    private readonly Queue<(Sprite Sprite, Action? OnEnd)> _waiting = new();
    private bool _busy;

    public bool IsShowing => _busy;

    public void ShowReward(Sprite sprite, Action? onEnd)
    {
        if (_busy)
        {
            _waiting.Enqueue((sprite, onEnd));
            return;
        }

        Log.Debug("VisualIAPRewardReceiver _ ShowReward");
        _busy = true;
        _mainImage.Node.LocalRotation = Quaternion.Identity;
        _imageDissolve.Restore();
        _mainImage.Sprite = sprite;
        _content.SetActiveWithAnimation(() =>
        {
            DissolveImage();
            onEnd?.Invoke();
        });
    }

    public void DissolveImage()
    {
        _imageDissolve.Play();
        _mainParticle?.Play();
        CoroutineTemplate.WaitAndDoCoroutine(this, _disableDelay, () => _content.SetInactiveWithAnimation(ShowNext));
    }

    private void ShowNext()
    {
        _busy = false;
        if (_waiting.Count > 0)
        {
            var (sprite, onEnd) = _waiting.Dequeue();
            ShowReward(sprite, onEnd);
        }
    }
}
