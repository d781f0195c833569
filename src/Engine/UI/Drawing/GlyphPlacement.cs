using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>One glyph of a text run: the character and its pen origin on the baseline, in screen design units.</summary>
public readonly record struct GlyphPlacement(int CodePoint, Vector2 Position);
