using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnDisableAnimations;

/// <summary>Moves the node from or to its resting position by an offset before the node is hidden.</summary>
[ComponentMenu(SAPath.OnDisable_ + "Move")]
public sealed class OnDisableMoveAnimation : OnDisableAnimationBase
{
    public MovePreset settings = new();
    private Tween? animationTween;
    private RectTransform? myRectTransform;
    private Vector3 defaultPosition;
    private bool isDefaultValuesSaved;

    private bool IsAnchored => settings.moveType == MovePreset.MoveType.Anchored;

    private RectTransform MyRectTransform => myRectTransform ??= GetComponent<RectTransform>()!;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        SaveDefaultValues();
        SetStartValues();
        animationTween = CreateTween(onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);

    /// <summary>Saves the resting position at the first play only; later plays reuse it wherever the node is.</summary>
    public void SaveDefaultValues()
    {
        if (isDefaultValuesSaved)
        {
            return;
        }

        defaultPosition = IsAnchored ? settings.GetDefaultPosition(MyRectTransform) : settings.GetDefaultPosition(Node);
        isDefaultValuesSaved = true;
    }

    public void SetStartValues()
    {
        if (settings.setStartValues != SetStartValuesType.OnAnimationStart)
        {
            return;
        }

        if (IsAnchored)
        {
            settings.SetStartValues(MyRectTransform, defaultPosition);
        }
        else
        {
            settings.SetStartValues(Node, defaultPosition);
        }
    }

    public Tween CreateTween(Action? onAnimationEndCallback) => IsAnchored
        ? settings.CreateTween(MyRectTransform, defaultPosition, onAnimationEndCallback)
        : settings.CreateTween(Node, defaultPosition, onAnimationEndCallback);
}
