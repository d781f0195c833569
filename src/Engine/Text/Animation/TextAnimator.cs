using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Text;

/// <summary>
/// Per-character looks of one label: each character of its text as last laid out has a colour, an offset, a
/// rotation (Euler degrees) and a scale of its own, which can be read, set and tweened. The label draws them
/// until the animator is disposed. A character keeps following the label's colour until its colour is set.
/// </summary>
public sealed partial class TextAnimator : ITweenTarget, IDisposable
{
    private readonly UiEffects? _effects;
    private CharLook[] _chars = [];

    public TextAnimator(Label label)
    {
        ArgumentNullException.ThrowIfNull(label);
        Label = label;
        if (Runtime.Current is { } runtime)
        {
            _effects = UiEffects.For(runtime);
            _effects.Register(this);
        }
    }

    public Label Label { get; }

    /// <summary>Characters of the text as laid out: code points, spaces and line breaks included.</summary>
    public int CharacterCount => Label.Layout.CharacterCount;

    public bool IsDisposed { get; private set; }

    /// <summary>Tweens of a disposed animator, or of a destroyed label, end silently.</summary>
    bool ITweenTarget.IsDestroyed => IsDisposed || Label.IsDestroyed;

    public Color32 GetCharColor(int index) => Color32.FromColor(ColorOf(Checked(index)));

    public void SetCharColor(int index, Color32 color) => WriteColor(Checked(index), color.ToColor());

    public Vector3 GetCharOffset(int index) => Look(Checked(index)).Offset;

    public void SetCharOffset(int index, Vector3 offset) => Slot(Checked(index)).Offset = offset;

    public Vector3 GetCharRotation(int index) => Look(Checked(index)).Rotation;

    public void SetCharRotation(int index, Vector3 eulerDegrees) => Slot(Checked(index)).Rotation = eulerDegrees;

    public Vector3 GetCharScale(int index) => Look(Checked(index)).Scale;

    public void SetCharScale(int index, Vector3 scale) => Slot(Checked(index)).Scale = scale;

    /// <summary>Stops drawing the characters' own looks; the label draws plainly again and running tweens end.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        _effects?.Unregister(this);
        _chars = [];
    }

    private int Checked(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, CharacterCount);
        return index;
    }

    private Color ColorOf(int index)
    {
        var look = Look(index);
        return look.HasColor ? look.Color : Label.Color;
    }

    private void WriteColor(int index, Color color)
    {
        ref var look = ref Slot(index);
        look.Color = color;
        look.HasColor = true;
    }

    private CharLook Look(int index) => index < _chars.Length ? _chars[index] : CharLook.Rest;

    /// <summary>The stored look of a character, the store grown to hold it.</summary>
    private ref CharLook Slot(int index)
    {
        if (index >= _chars.Length)
        {
            var old = _chars.Length;
            Array.Resize(ref _chars, Math.Max(index + 1, old * 2));
            Array.Fill(_chars, CharLook.Rest, old, _chars.Length - old);
        }

        return ref _chars[index];
    }

    private struct CharLook
    {
        public Color Color;
        public bool HasColor;
        public Vector3 Offset;
        public Vector3 Rotation;
        public Vector3 Scale;

        public static CharLook Rest => new() { Scale = Vector3.One };
    }
}
