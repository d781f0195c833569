namespace Coinmill.Engine.UI;

/// <summary>The keys a text field acts on besides the characters typed.</summary>
public enum EditKey
{
    /// <summary>Not a key: the stroke carries a typed character.</summary>
    None,
    Backspace,

    /// <summary>Ends editing and keeps the text.</summary>
    Enter,

    /// <summary>Ends editing and puts back the text it had when editing began.</summary>
    Escape,
}
