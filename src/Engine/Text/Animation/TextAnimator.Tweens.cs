/*
 * Builds tweens that reach a character's look by index each time their getter or setter runs.
 * Reads go through ColorOf or Look, which answer the label's colour or the rest look when nothing
 * is stored; writes go through WriteColor or Slot, which grow the store when needed. SetTarget
 * ties each tween to the animator, whose IsDestroyed turns true once it is disposed or its label
 * is destroyed. Tweens of the same property of one character write the same field.
 */
using System.Numerics;

namespace Coinmill.Engine.Text;

/// <summary>Tweens of one character's look, with the animator as the target.</summary>
public sealed partial class TextAnimator
{
    /// <summary>
    /// The first write sets HasColor, so from then on the character no longer follows Label.Color,
    /// even after the tween has ended.
    /// </summary>
    public ToTween<Color> ColorCharTo(int index, Color color, float duration) =>
        Tween.To(() => ColorOf(index), value => WriteColor(index, value), color, duration).SetTarget(this);

    /// <summary>The character's alpha; its red, green and blue stay.</summary>
    public ToTween<float> FadeCharTo(int index, float alpha, float duration) =>
        Tween.To(() => ColorOf(index).A, a => WriteColor(index, ColorOf(index) with { A = a }), alpha, duration).SetTarget(this);

    /// <summary>
    /// Slot is called anew on each write because growing the store replaces the array, which would
    /// leave an earlier reference pointing at the old one. Offsets are in the label's own units;
    /// drawing uses only X and Y.
    /// </summary>
    public ToTween<Vector3> OffsetCharTo(int index, Vector3 offset, float duration) =>
        Tween.To(() => Look(index).Offset, value => Slot(index).Offset = value, offset, duration).SetTarget(this);

    /// <summary>Turns the character to Euler angles in degrees, the shortest way or angle by angle.</summary>
    public Tween RotateCharTo(int index, Vector3 eulerDegrees, float duration, RotateMode mode = RotateMode.Shortest) =>
        mode == RotateMode.Shortest
            ? Tween.To(() => Mathx.Euler(Look(index).Rotation), value => Slot(index).Rotation = Mathx.ToEuler(value), Mathx.Euler(eulerDegrees), duration).SetTarget(this)
            : Tween.To(() => Look(index).Rotation, value => Slot(index).Rotation = value, eulerDegrees, duration).SetTarget(this);

    /// <summary>
    /// A character with no stored look reads as scale one, not zero.
    /// </summary>
    public ToTween<Vector3> ScaleCharTo(int index, Vector3 scale, float duration) =>
        Tween.To(() => Look(index).Scale, value => Slot(index).Scale = value, scale, duration).SetTarget(this);

    public ToTween<Vector3> ScaleCharTo(int index, float scale, float duration) => ScaleCharTo(index, new Vector3(scale), duration);

    public PunchTween PunchCharOffset(int index, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => Look(index).Offset, value => Slot(index).Offset = value, punch, duration, vibrato, elasticity).SetTarget(this);

    /// <summary>
    /// Works on the raw Euler degrees, with no quaternion in between, so a punch past 180 degrees
    /// is not shortened.
    /// </summary>
    public PunchTween PunchCharRotation(int index, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => Look(index).Rotation, value => Slot(index).Rotation = value, punch, duration, vibrato, elasticity).SetTarget(this);

    public PunchTween PunchCharScale(int index, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => Look(index).Scale, value => Slot(index).Scale = value, punch, duration, vibrato, elasticity).SetTarget(this);

    public PunchTween PunchCharScale(int index, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        PunchCharScale(index, new Vector3(punch), duration, vibrato, elasticity);

    public ShakeTween ShakeCharOffset(int index, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Shake(() => Look(index).Offset, value => Slot(index).Offset = value, duration, strength, vibrato, randomness, fadeOut).SetTarget(this);

    /// <summary>
    /// A call with only an index and a duration binds here, since the Vector3 overload has no
    /// default strength. The one strength fills all three axes.
    /// </summary>
    public ShakeTween ShakeCharOffset(int index, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        ShakeCharOffset(index, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Strength is in degrees per axis. With the other angles at zero, Z turns the glyph in the
    /// label's plane, while X and Y only narrow it.
    /// </summary>
    public ShakeTween ShakeCharRotation(int index, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Shake(() => Look(index).Rotation, value => Slot(index).Rotation = value, duration, strength, vibrato, randomness, fadeOut).SetTarget(this);

    public ShakeTween ShakeCharScale(int index, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tween.Shake(() => Look(index).Scale, value => Slot(index).Scale = value, duration, strength, vibrato, randomness, fadeOut).SetTarget(this);

    public ShakeTween ShakeCharScale(int index, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        ShakeCharScale(index, duration, new Vector3(strength), vibrato, randomness, fadeOut);
}
