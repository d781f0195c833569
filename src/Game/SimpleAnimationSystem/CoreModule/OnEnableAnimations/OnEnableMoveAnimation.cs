using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Moves the node from or to its resting position by an offset when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "Move")]
public sealed class OnEnableMoveAnimation : OnEnableAnimationBase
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

        // Only the show move keeps its tween alive once it has completed.
        animationTween.SetAutoKill(false);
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
