using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.CoreModule.Players;

/// <summary>
/// The move half of a move component: the resting position saved at the first play, the start values, and the
/// preset's move of the node's transform or, for Anchored, its rectangle. Only the show move keeps its tween alive
/// once it has completed.
/// </summary>
internal sealed class MovePlayer(bool keepsTweenAlive) : TweenPlayer
{
    private RectTransform? myRectTransform;
    private Vector3 defaultPosition;
    private bool isDefaultValuesSaved;

    public void Play(Node node, MovePreset settings, Action? onAnimationEndCallback)
    {
        SaveDefaultValues(node, settings);
        SetStartValues(node, settings);
        var tween = Play(CreateTween(node, settings, onAnimationEndCallback));
        if (keepsTweenAlive)
        {
            tween.SetAutoKill(false);
        }
    }

    /// <summary>Saves the resting position at the first play only; later plays reuse it wherever the node is.</summary>
    public void SaveDefaultValues(Node node, MovePreset settings)
    {
        if (isDefaultValuesSaved)
        {
            return;
        }

        defaultPosition = IsAnchored(settings) ? settings.GetDefaultPosition(MyRectTransform(node)) : settings.GetDefaultPosition(node);
        isDefaultValuesSaved = true;
    }

    public void SetStartValues(Node node, MovePreset settings)
    {
        if (settings.setStartValues != SetStartValuesType.OnAnimationStart)
        {
            return;
        }

        if (IsAnchored(settings))
        {
            settings.SetStartValues(MyRectTransform(node), defaultPosition);
        }
        else
        {
            settings.SetStartValues(node, defaultPosition);
        }
    }

    public Tween CreateTween(Node node, MovePreset settings, Action? onAnimationEndCallback) => IsAnchored(settings)
        ? settings.CreateTween(MyRectTransform(node), defaultPosition, onAnimationEndCallback)
        : settings.CreateTween(node, defaultPosition, onAnimationEndCallback);

    private static bool IsAnchored(MovePreset settings) => settings.moveType == MovePreset.MoveType.Anchored;

    private RectTransform MyRectTransform(Node node) => myRectTransform ??= node.GetComponent<RectTransform>()!;
}
