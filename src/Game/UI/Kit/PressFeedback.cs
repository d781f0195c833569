/*
 * Scales a node down while the button beside it is pressed and back up on release. Awake records
 * the resting scale and subscribes to the button, if there is one; OnDestroy unsubscribes.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>Every press answers with motion: the button sinks while held and springs back when let go.</summary>
public sealed class PressFeedback : Component
{
    public float pressedScale = 0.92f;
    public Node? visual;

    private Button? _button;
    private Vector3 _restScale = Vector3.One;

    protected override void Awake()
    {
        visual ??= Node;
        // Read once, before any tween: both targets derive from it, so repeated presses cannot
        // shrink the node further.
        _restScale = visual.LocalScale;
        _button = Node.GetComponent<Button>();
        if (_button is not null)
        {
            _button.PressedChanged += OnPressedChanged;
        }
    }

    protected override void OnDisable()
    {
        if (visual is not null && !visual.IsDestroyed)
        {
            // Switching off mid-press would otherwise leave the node sunk when it shows again.
            visual.KillTweens();
            visual.LocalScale = _restScale;
        }
    }

    protected override void OnDestroy()
    {
        if (_button is not null)
        {
            _button.PressedChanged -= OnPressedChanged;
        }
    }

    private void OnPressedChanged(bool pressed)
    {
        if (visual is null || !IsActiveAndEnabled)
        {
            return;
        }

        // A quick release must stop the sinking tween, or both would drive the same scale.
        visual.KillTweens();
        if (pressed)
        {
            visual.ScaleTo(_restScale * pressedScale, 0.07f).SetEase(Ease.OutQuad);
        }
        else
        {
            visual.ScaleTo(_restScale, 0.35f).SetEase(Ease.OutElastic);
        }
    }
}
