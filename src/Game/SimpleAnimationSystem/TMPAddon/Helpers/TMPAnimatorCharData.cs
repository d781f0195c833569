/*
 * Binds a text animator to one character index, so that a script can animate, set or read that
 * character without passing the index each time. SimpleAnimationExtensions.GetCharData makes these
 * wrappers, one for each index. A wrapper holds no state beyond its two fields. It keeps the
 * animator it was given, while TMPAnimatorHolder disposes its animator when switched off and makes
 * another later, so wrappers should be fetched again after the text is shown again.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Text;

namespace Features.SimpleAnimation.TMPAddon.Helpers;

/// <summary>One character of a per-character animator, for scripting: every call goes to the animator for this index.</summary>
public sealed class TMPAnimatorCharData(TextAnimator animator, int index)
{
    /// <summary>
    /// The initialiser reads the constructor parameter; the methods below read this field, which
    /// hides the parameter.
    /// </summary>
    public readonly TextAnimator animator = animator;
    /// <summary>
    /// Not range-checked here; GetCharData hands out 0 to CharacterCount - 1.
    /// </summary>
    public readonly int index = index;

    public void DOColorChar(Color endValue, float duration) => animator.ColorCharTo(index, endValue, duration);

    /// <summary>
    /// The tween made by the animator is not handed back, so a script cannot chain or sequence it;
    /// TextFadePreset calls FadeCharTo directly for that reason.
    /// </summary>
    public void DOFadeChar(float endValue, float duration) => animator.FadeCharTo(index, endValue, duration);

    /// <summary>
    /// The end value is measured from the character's own place: zero brings it back there, as
    /// TextMovePreset relies on.
    /// </summary>
    public void DOOffsetChar(Vector3 endValue, float duration) => animator.OffsetCharTo(index, endValue, duration);

    public void DOPunchCharOffset(Vector3 punch, float duration, int vibrato, float elastity) =>
        animator.PunchCharOffset(index, punch, duration, vibrato, elastity);

    public void DOPunchCharRotation(Vector3 punch, float duration, int vibrato, float elastity) =>
        animator.PunchCharRotation(index, punch, duration, vibrato, elastity);

    public void DOPunchCharScale(Vector3 punch, float duration, int vibrato, float elastity) =>
        animator.PunchCharScale(index, punch, duration, vibrato, elastity);

    public void DOPunchCharScale(float punch, float duration, int vibrato, float elastity) =>
        animator.PunchCharScale(index, punch, duration, vibrato, elastity);

    public void DORotateChar(Vector3 endValue, float duration, RotateMode mode) =>
        animator.RotateCharTo(index, endValue, duration, mode);

    public void DOScaleChar(Vector3 endValue, float duration) => animator.ScaleCharTo(index, endValue, duration);

    public void DOScaleChar(float endValue, float duration) => animator.ScaleCharTo(index, endValue, duration);

    /// <summary>
    /// Duration comes first here, but second in the punch methods. Both are floats, so a swap still
    /// compiles: 5f, 0.3f means five seconds at strength 0.3.
    /// </summary>
    public void DOShakeCharOffset(float duration, float strength, int vibrato, int randomness, bool fadeOut) =>
        animator.ShakeCharOffset(index, duration, strength, vibrato, randomness, fadeOut);

    public void DOShakeCharOffset(float duration, Vector3 strength, int vibrato, int randomness, bool fadeOut) =>
        animator.ShakeCharOffset(index, duration, strength, vibrato, randomness, fadeOut);

    public void DOShakeCharRotation(float duration, Vector3 strength, int vibrato, int randomness, bool fadeOut) =>
        animator.ShakeCharRotation(index, duration, strength, vibrato, randomness, fadeOut);

    public void DOShakeCharScale(float duration, Vector3 strength, int vibrato, int randomness, bool fadeOut) =>
        animator.ShakeCharScale(index, duration, strength, vibrato, randomness, fadeOut);

    public void DOShakeCharScale(float duration, float strength, int vibrato, int randomness, bool fadeOut) =>
        animator.ShakeCharScale(index, duration, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// Replaces alpha along with the colour. To change alpha alone, read GetCharColor first and
    /// write the result back, as TextFadePreset.SetStartValues does.
    /// </summary>
    public void SetCharColor(Color32 color) => animator.SetCharColor(index, color);

    public void SetCharOffset(Vector3 offset) => animator.SetCharOffset(index, offset);

    public void SetCharRotation(Vector3 rotation) => animator.SetCharRotation(index, rotation);

    public void SetCharScale(Vector3 scale) => animator.SetCharScale(index, scale);

    public Color32 GetCharColor() => animator.GetCharColor(index);

    public Vector3 GetCharOffset() => animator.GetCharOffset(index);

    public Vector3 GetCharRotation() => animator.GetCharRotation(index);

    public Vector3 GetCharScale() => animator.GetCharScale(index);
}
