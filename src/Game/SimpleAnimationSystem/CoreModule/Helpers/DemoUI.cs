/*
 * Switches a panel and two buttons between two states: panel hidden with enableButton offered, or
 * panel shown with disableButton offered. Awake sets the first state and subscribes, and each
 * click then moves to the other state.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Helpers;

namespace Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>A small demonstration of the toolkit: two buttons that show and hide a panel with animation.</summary>
public sealed class DemoUI : Component
{
    public required Button enableButton;
    public required Button disableButton;
    public required CanvasGroup content;

    protected override void Awake()
    {
        // The first state is set with the plain calls, so the demo does not open with a hide
        // animation.
        content.SetInactive();
        enableButton.SetActive();
        disableButton.SetInactive();
        enableButton.OnClick += OnEnableClick;
        disableButton.OnClick += OnDisableClick;
    }

    protected override void OnDestroy()
    {
        enableButton.OnClick -= OnEnableClick;
        disableButton.OnClick -= OnDisableClick;
    }

    private void OnEnableClick()
    {
        // Null callbacks mean no call waits for another, so the panel and both buttons animate
        // together.
        content.SetActiveWithAnimation(null);
        disableButton.SetActiveWithAnimation(null);
        enableButton.SetInactiveWithAnimation(null);
    }

    private void OnDisableClick()
    {
        content.SetInactiveWithAnimation(null);
        disableButton.SetInactiveWithAnimation(null);
        enableButton.SetActiveWithAnimation(null);
    }
}
