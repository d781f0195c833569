using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.LoopAnimations;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;
using Features.SimpleAnimation.CoreModule.Presets;
using Features.SimpleAnimation.TMPAddon.OnEnableAnimations;
using Features.SimpleAnimation.TMPAddon.Presets;

namespace Coinmill.Content.Screens.Kit;

/// <summary>
/// The kit's motions, made with the animation toolkit: what a node does when it is shown
/// (<c>SetActiveWithAnimation</c>), when it is hidden (<c>SetInactiveWithAnimation</c>) and while it is there.
/// </summary>
public static class Motion
{
    /// <summary>Grows from a smaller size with a little overshoot when shown.</summary>
    public static Node PopsIn(this Node node, float from = 0.6f, float seconds = 0.35f)
    {
        node.AddAnimation(new OnEnableScaleAnimation
        {
            settings = new ScalePreset
            {
                startScale = new Vector3(from),
                targetScale = Vector3.One,
                animationTime = seconds,
                animationCurve = Ease.OutBack,
            },
        });
        return node;
    }

    /// <summary>Shrinks away when hidden.</summary>
    public static Node PopsOut(this Node node, float to = 0.6f, float seconds = 0.2f)
    {
        node.AddAnimation(new OnDisableScaleAnimation
        {
            settings = new ScalePreset
            {
                startScale = Vector3.One,
                targetScale = new Vector3(to),
                animationTime = seconds,
                animationCurve = Ease.InBack,
            },
        });
        return node;
    }

    /// <summary>Fades the node's canvas group in when shown; the node gets one if it has none.</summary>
    public static Node FadesIn(this Node node, float seconds = 0.22f)
    {
        node.AddAnimation(new OnEnableCanvasGroupFadeAnimation
        {
            settings = new FadePreset(0f, 1f) { animationTime = seconds, animationCurve = Ease.OutQuad },
        });
        return node;
    }

    /// <summary>Fades the node's canvas group out when hidden.</summary>
    public static Node FadesOut(this Node node, float seconds = 0.2f)
    {
        node.AddAnimation(new OnDisableCanvasGroupFadeAnimation
        {
            settings = new FadePreset(1f, 0f) { animationTime = seconds, animationCurve = Ease.InQuad },
        });
        return node;
    }

    /// <summary>Breathes in and out for as long as it is shown, starting each time it is switched on.</summary>
    public static Node Pulses(this Node node, float scale = 1.08f, float seconds = 0.6f)
    {
        node.AddAnimation(new LoopScaleAnimation
        {
            settings = new LoopScalePreset
            {
                startScale = Vector3.One,
                targetScale = new Vector3(scale),
                animationTime = seconds,
                animationCurve = Ease.InOutSine,
                loopType = LoopType.Yoyo,
                loopCount = -1,
            },
        });
        node.AddAnimation(new OnEnableAutoStarter { _loopHelpers = [node.GetComponent<SimpleAnimationLoopHelper>()!] });
        return node;
    }

    /// <summary>Turns steadily about its middle while shown, such as rays behind a prize.</summary>
    public static Node Spins(this Node node, float degreesPerSecond = 45f)
    {
        node.Add(new UIRoation { rotationSpeed = degreesPerSecond });
        return node;
    }

    /// <summary>A label's letters drop into place one after another when it is shown.</summary>
    public static Node LettersDropIn(this Node label, float height = 70f, float seconds = 0.5f)
    {
        label.AddAnimation(new OnEnableTextMoveAnimation
        {
            settings = new TextMovePreset
            {
                offset = new Vector3(0f, height, 0f),
                animateType = AnimateType.FromValue,
                animationTime = seconds,
                animationTimeMovePercent = 60f,
                animationCurve = Ease.OutBack,
            },
        });
        return label;
    }
}
