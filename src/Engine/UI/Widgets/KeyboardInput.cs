using System.Runtime.CompilerServices;
using System.Text;

namespace Coinmill.Engine.UI;

/// <summary>
/// The raw keyboard of one run: the desktop writes what was typed into it once a frame, and tests type too.
/// In the next Input phase every stroke goes, in order, to the focused text field; with none focused it is dropped.
/// </summary>
public sealed class KeyboardInput : IFrameStep
{
    private static readonly ConditionalWeakTable<Runtime, KeyboardInput> Keyboards = new();

    private readonly Queue<KeyStroke> _strokes = new();
    private InputField? _focused;

    private KeyboardInput(Runtime runtime) => runtime.AddStep(FramePhase.Input, this);

    /// <summary>The text field that typing goes to, if any.</summary>
    public InputField? Focused => _focused is { IsDestroyed: false } live ? live : null;

    /// <summary>The keyboard of a run, installed on first use.</summary>
    public static KeyboardInput For(Runtime runtime) => Keyboards.GetValue(runtime, static run => new KeyboardInput(run));

    /// <summary>Every character of the text, in order.</summary>
    public void Type(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            Type(rune);
        }
    }

    public void Type(Rune character) => _strokes.Enqueue(KeyStroke.Of(character));

    public void Press(EditKey key)
    {
        if (key != EditKey.None)
        {
            _strokes.Enqueue(KeyStroke.Of(key));
        }
    }

    void IFrameStep.Step()
    {
        while (_strokes.TryDequeue(out var stroke))
        {
            if (Focused is { IsActiveAndEnabled: true } target)
            {
                Runtime.Guard(() => target.Receive(stroke));
            }
        }
    }

    /// <summary>Moves the focus; the field that had it ends its editing first.</summary>
    internal void Focus(InputField? field)
    {
        var previous = Focused;
        if (previous == field)
        {
            return;
        }

        _focused = field;
        previous?.FocusLost();
    }

    internal void Release(InputField field)
    {
        if (_focused == field)
        {
            _focused = null;
        }
    }
}
