/*
 * Builds one sequence that shakes a node's scale, rotation and position in any mix. CreateTween
 * pairs each flag with a factory for its builder, and JoinIf takes in those switched on; each
 * builder makes the engine's shake and sends it through Shape. Every channel has its own settings
 * object, while the randomness and the fade-out are fixed for all three.
 */
using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>Shakes of the local scale, rotation and position, each switched on on its own, all starting together.</summary>
[Serializable]
public class ShakePreset
{
    // Degrees a shake's moves may turn away from straight back.
    private const float Randomness = 90f;

    [Serializable]
    public sealed class ShakeSettings
    {
        public Vector3 strength = Vector3.One;
        public int vibrato = 10;
        /// <summary>
        /// Delays only the shake built from these settings; the sequence itself gets no delay.
        /// </summary>
        public ChangableFloat delay = new();
        public ChangableFloat duration = 0.3f;
        public ChangableCurve curve = new();
    }

    /// <summary>
    /// Passed by value when CreateTween runs, so switching it during a play has no effect until the
    /// next build.
    /// </summary>
    public bool isShakeScaleEnabled;
    public ShakeSettings shakeScaleSettings = new();
    public bool isShakeRotationEnabled;
    public ShakeSettings shakeRotationSettings = new();
    public bool isShakePositionEnabled;
    public ShakeSettings shakePositionSettings = new();

    /// <summary>A playing sequence of the switched-on shakes; with none it completes at the next update.</summary>
    public virtual Tween CreateTween(Node transform, Action? onAnimationEndCallback) => Sequence.Create()
        .JoinIf(isShakeScaleEnabled, () => CreateShakeScaleTween(transform, shakeScaleSettings))
        .JoinIf(isShakeRotationEnabled, () => CreateShakeRotationTween(transform, shakeRotationSettings))
        .JoinIf(isShakePositionEnabled, () => CreateShakePositionTween(transform, shakePositionSettings))
        .OnComplete(onAnimationEndCallback);

    /// <summary>
    /// The engine's shake takes duration before strength, the reverse of the punch calls in
    /// PunchPreset. The flag is not checked here, so a direct call builds the shake whether or not
    /// the channel is on.
    /// </summary>
    public Tween CreateShakeScaleTween(Node transform, ShakeSettings settings) =>
        Shape(transform.ShakeScale(settings.duration.Value, settings.strength, settings.vibrato, Randomness, fadeOut: true), settings);

    public Tween CreateShakeRotationTween(Node transform, ShakeSettings settings) =>
        Shape(transform.ShakeRotation(settings.duration.Value, settings.strength, settings.vibrato, Randomness, fadeOut: true), settings);

    public Tween CreateShakePositionTween(Node transform, ShakeSettings settings) =>
        Shape(transform.ShakePosition(settings.duration.Value, settings.strength, settings.vibrato, Randomness, fadeOut: true), settings);

    public void EnableShakeScale() => isShakeScaleEnabled = true;

    public void DisableShakeScale() => isShakeScaleEnabled = false;

    public void EnableShakeRotation() => isShakeRotationEnabled = true;

    public void DisableShakeRotation() => isShakeRotationEnabled = false;

    public void EnableShakePosition() => isShakePositionEnabled = true;

    public void DisableShakePosition() => isShakePositionEnabled = false;

    /// <summary>
    /// Last step of all three builders, so a change here reaches scale, rotation and position
    /// alike.
    /// </summary>
    private static Tween Shape(Tween shake, ShakeSettings settings) =>
        shake.SetEasing(settings.curve).SetDelay(settings.delay.Value);
}
