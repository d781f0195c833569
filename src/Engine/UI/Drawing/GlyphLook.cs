using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>How one glyph of a <see cref="TextRun"/> is drawn while the label's characters are animated.</summary>
/// <param name="Transform">
/// Maps a screen point (design units) of the glyph, as the run places it, to where it is drawn: apply it to every
/// corner of the glyph's quad. It holds the glyph's own offset, turn and scale about the middle of the glyph.
/// </param>
/// <param name="Color">The glyph's colour in place of the run's <see cref="UiDrawCommand.Color"/>, canvas-group alpha included.</param>
/// <param name="OutlineColor">The glyph's outline colour in place of the run's <see cref="TextRun.OutlineColor"/>.</param>
public readonly record struct GlyphLook(Matrix3x2 Transform, Color Color, Color OutlineColor);
