using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.OnEnableAnimations;

/// <summary>Turns the node from or to its resting rotation by an offset when the node is shown.</summary>
[ComponentMenu(SAPath.OnEnable_ + "Rotate")]
public sealed class OnEnableRotateAnimation : OnEnableAnimationBase
{
    public RotatePreset settings = new();
    private Tween? animationTween;
    private Vector3 defaultRotation;
    private bool isDefaultValuesSaved;

    public override void PlayAnimation(Action? onAnimationEndCallback)
    {
        SaveDefaultValues();
        SetStartValues();
        animationTween = settings.CreateTween(Node, defaultRotation, onAnimationEndCallback);
        animationTween.Play();
    }

    public override void StopAnimation() => animationTween?.Pause();

    public override void OnDisabled() => PresetTweens.Settle(animationTween);

    /// <summary>Saves the resting rotation at the first play only.</summary>
    public void SaveDefaultValues()
    {
        if (isDefaultValuesSaved)
        {
            return;
        }

        defaultRotation = settings.GetDefaultRotation(Node);
        isDefaultValuesSaved = true;
    }

    public void SetStartValues()
    {
        if (settings.setStartValues == SetStartValuesType.OnAnimationStart)
        {
            settings.SetStartValues(Node, defaultRotation);
        }
    }
}
