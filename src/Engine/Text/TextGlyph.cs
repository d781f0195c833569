using System.Numerics;

namespace Coinmill.Engine.Text;

/// <summary>
/// One visible character as laid out. <see cref="Position"/> is where the glyph is drawn from, on the
/// baseline, in design units from the box's bottom-left corner, y up.
/// </summary>
/// <param name="CharIndex">Index of the character among the text's code points, for per-character animation.</param>
/// <param name="Advance">Pen advance in design units, kerning excluded.</param>
public readonly record struct TextGlyph(int CodePoint, int CharIndex, Vector2 Position, float Size, float Advance, int Line);
