using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.Players;

/// <summary>The turn half of a rotate component: the resting rotation saved at the first play, the start values and the preset's turn.</summary>
internal sealed class RotatePlayer : TweenPlayer
{
    private Vector3 defaultRotation;
    private bool isDefaultValuesSaved;

    public void Play(Node node, RotatePreset settings, Action? onAnimationEndCallback)
    {
        SaveDefaultValues(node, settings);
        SetStartValues(node, settings);
        Play(settings.CreateTween(node, defaultRotation, onAnimationEndCallback));
    }

    /// <summary>Saves the resting rotation at the first play only.</summary>
    public void SaveDefaultValues(Node node, RotatePreset settings)
    {
        if (isDefaultValuesSaved)
        {
            return;
        }

        defaultRotation = settings.GetDefaultRotation(node);
        isDefaultValuesSaved = true;
    }

    public void SetStartValues(Node node, RotatePreset settings)
    {
        if (settings.setStartValues == SetStartValuesType.OnAnimationStart)
        {
            settings.SetStartValues(node, defaultRotation);
        }
    }
}
