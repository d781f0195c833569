namespace Coinmill.Engine.UI;

/// <summary>What a text field lets through.</summary>
public enum InputContentType
{
    /// <summary>Any printable character.</summary>
    Standard,

    /// <summary>The digits 0 to 9, with a minus sign allowed in front.</summary>
    IntegerNumber,

    /// <summary>The digits 0 to 9, always shown masked.</summary>
    Pin,
}
