namespace PelmoraSpace;

/// <summary>How a localized widget changes the letter case of its text.</summary>
public enum TextTransformation
{
    AsIs = 0,
    ToLower = 1,
    ToUpper = 2,
}
