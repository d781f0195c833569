/*
 * Builds one sequence that punches a node's scale, rotation and position in any mix. CreateTween
 * hands each flag to JoinIf with a factory that calls the matching builder; the builder makes the
 * engine's punch from that channel's settings, and Shape adds easing and delay. The flags are read
 * while CreateTween runs, so the Enable and Disable methods change the next build, not a sequence
 * already made.
 */
using System.Numerics;
using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>Punches of the local scale, rotation and position, each switched on on its own, all starting together.</summary>
[Serializable]
public class PunchPreset
{
    [Serializable]
    public sealed class PunchSettings
    {
        public Vector3 strength = Vector3.One;
        public int vibrato = 10;
        public ChangableFloat elasticity = 1f;
        /// <summary>
        /// Goes on this punch's own tween and not on the sequence, so one channel can be held back
        /// without the others.
        /// </summary>
        public ChangableFloat delay = new();
        /// <summary>
        /// Read once for each punch built, so with a random range two builds can differ in length.
        /// </summary>
        public ChangableFloat duration = 0.3f;
        public ChangableCurve curve = new();
    }

    public bool isPunchScaleEnabled;
    public PunchSettings punchScaleSettings = new();
    public bool isPunchRotationEnabled;
    public PunchSettings punchRotationSettings = new();
    public bool isPunchPositionEnabled;
    public PunchSettings punchPositionSettings = new();

    /// <summary>A playing sequence of the switched-on punches; with none it completes at the next update.</summary>
    public virtual Tween CreateTween(Node transform, Action? onAnimationEndCallback) => Sequence.Create()
        .JoinIf(isPunchScaleEnabled, () => CreatePunchScaleTween(transform, punchScaleSettings))
        .JoinIf(isPunchRotationEnabled, () => CreatePunchRotationTween(transform, punchRotationSettings))
        .JoinIf(isPunchPositionEnabled, () => CreatePunchPositionTween(transform, punchPositionSettings))
        .OnComplete(onAnimationEndCallback);

    /// <summary>
    /// Uses the settings passed in and does not look at isPunchScaleEnabled, so a direct call
    /// builds the punch even while the flag is off.
    /// </summary>
    public Tween CreatePunchScaleTween(Node transform, PunchSettings settings) =>
        Shape(transform.PunchScale(settings.strength, settings.duration.Value, settings.vibrato, settings.elasticity.Value), settings);

    public Tween CreatePunchRotationTween(Node transform, PunchSettings settings) =>
        Shape(transform.PunchRotation(settings.strength, settings.duration.Value, settings.vibrato, settings.elasticity.Value), settings);

    public Tween CreatePunchPositionTween(Node transform, PunchSettings settings) =>
        Shape(transform.PunchPosition(settings.strength, settings.duration.Value, settings.vibrato, settings.elasticity.Value), settings);

    public void EnablePunchScale() => isPunchScaleEnabled = true;

    public void DisablePunchScale() => isPunchScaleEnabled = false;

    public void EnablePunchRotation() => isPunchRotationEnabled = true;

    public void DisablePunchRotation() => isPunchRotationEnabled = false;

    public void EnablePunchPosition() => isPunchPositionEnabled = true;

    public void DisablePunchPosition() => isPunchPositionEnabled = false;

    private static Tween Shape(Tween punch, PunchSettings settings) =>
        punch.SetEasing(settings.curve).SetDelay(settings.delay.Value);
}
