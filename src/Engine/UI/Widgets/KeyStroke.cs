using System.Text;

namespace Coinmill.Engine.UI;

/// <summary>One thing typed: a character, or one of the <see cref="EditKey"/>s.</summary>
public readonly record struct KeyStroke(EditKey Key, Rune Character)
{
    public bool IsCharacter => Key == EditKey.None;

    public static KeyStroke Of(Rune character) => new(EditKey.None, character);

    public static KeyStroke Of(EditKey key) => new(key, default);

    /// <summary>Names the key but never the character, which may belong to a secret.</summary>
    public override string ToString() => IsCharacter ? "character" : Key.ToString();
}
