/*
 * Turns the stored character looks into one GlyphLook per glyph when the label's text run is
 * drawn. Apply reads the label's layout and its quad on screen, builds a transform and final
 * colours for each glyph, and hands the finished array to the run in one assignment at the end. An
 * early return leaves run.GlyphLooks untouched.
 */
using System.Numerics;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Text;

/// <summary>Puts the characters' looks on the label's text run, one per glyph.</summary>
public sealed partial class TextAnimator : IUiDrawEffect
{
    Node IUiDrawEffect.Source => Label.Node;

    void IUiDrawEffect.Apply(UiDrawCommand command)
    {
        if (command is not TextRun run || IsDisposed)
        {
            return;
        }

        var layout = Label.Layout;
        var glyphs = layout.Glyphs;
        var rectTransform = Label.RectTransform;
        var size = rectTransform.Rect.Size;
        // Looks are matched to the run's glyphs by position, so both counts must agree; size is a
        // divisor below, so it must be positive.
        if (glyphs.Length != run.Glyphs.Count || size.X <= 0f || size.Y <= 0f)
        {
            return;
        }

        // One unit of the label's own space along x and along y, on screen.
        var quad = rectTransform.ScreenQuadIn(Canvas.RootOf(Label.Node));
        var alongX = (quad.BottomRight - quad.BottomLeft) / size.X;
        var alongY = (quad.TopLeft - quad.BottomLeft) / size.Y;
        var toScreen = new Matrix3x2(alongX.X, alongX.Y, alongY.X, alongY.Y, 0f, 0f);
        if (!Matrix3x2.Invert(toScreen, out var fromScreen))
        {
            return;
        }

        var middleHeight = (layout.Metrics.Ascent - layout.Metrics.Descent) / 2f;
        var groupAlpha = GroupAlpha(Label.Node);
        var outline = Label.OutlineColor * Label.Tint;
        var looks = new GlyphLook[glyphs.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            var glyph = glyphs[i];
            // Looks are kept per character, so glyphs with the same CharIndex move and colour
            // together.
            var look = Look(glyph.CharIndex);

            // Turned and scaled about the middle of the glyph's advance, between ascent and descent.
            var pivot = quad.Map((glyph.Position + new Vector2(glyph.Advance / 2f, middleHeight * glyph.Size)) / size);
            var turn = Matrix4x4.CreateScale(look.Scale) * Matrix4x4.CreateFromQuaternion(Mathx.Euler(look.Rotation));
            // Keeps only the flat part of the 3D turn: 60 degrees about Y shows as half the width,
            // since cos 60 is 0.5.
            var flat = new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0f, 0f);
            var shift = Vector2.TransformNormal(new Vector2(look.Offset.X, look.Offset.Y), toScreen);
            // Applied left to right: pivot to origin, screen to label space, turn, back to screen,
            // then pivot plus offset. Turning in label space keeps a rotated label's glyphs on its
            // own axes.
            var transform = Matrix3x2.CreateTranslation(-pivot) * fromScreen * flat * toScreen * Matrix3x2.CreateTranslation(pivot + shift);

            var own = look.HasColor ? look.Color : Label.Color;
            var color = own * Label.Tint;
            looks[i] = new GlyphLook(
                transform,
                color with { A = color.A * groupAlpha },
                outline with { A = outline.A * own.A * groupAlpha });
        }

        run.GlyphLooks = looks;
    }

    /// <summary>The canvas groups' alpha over a node, as the interface multiplies it down the tree.</summary>
    private static float GroupAlpha(Node node)
    {
        var alpha = 1f;
        for (var current = node; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                if (component is CanvasGroup { Enabled: true } group)
                {
                    alpha *= group.Alpha;
                    // A group's own alpha counts before its ancestors are cut off.
                    if (group.IgnoreParentGroups)
                    {
                        return alpha;
                    }
                }
            }
        }

        return alpha;
    }
}
