/*
 * Turns an image's settings into a SpriteQuad command and reports the sprite's size to the layout.
 * AddCommands takes the rect and screen quad held by the entry, lets DrawnRect shrink the rect to
 * the sprite's shape, maps the result to the screen with SubQuad and rewrites one command object
 * kept between draws. Setting the sprite or the kind marks the layout dirty, since the minimum and
 * preferred sizes come from them; the fill and aspect settings are only read at the next draw.
 */
using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>A sprite (or a plain colour without one) drawn over the node's rect: whole, nine-sliced or partly filled.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    private Sprite? _sprite;
    private ImageKind _kind;
    private float _fillAmount = 1f;
    /// <summary>
    /// Created by the first draw and rewritten by later ones, so whoever keeps a reference sees the
    /// newest values, not a snapshot.
    /// </summary>
    private SpriteQuad? _drawn;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value)
            {
                return;
            }

            _sprite = value;
            SetLayoutDirty();
        }
    }

    public ImageKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            SetLayoutDirty();
        }
    }

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Radial fills turn clockwise on screen unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>Draw the whole sprite inside the rect at its own shape rather than stretched.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Only a sliced sprite has a minimum, the room its two facing borders take: borders of 10 and
    /// 14 give 24.
    /// </summary>
    public float MinWidth => _kind == ImageKind.Sliced && _sprite is { } s ? s.Border.X + s.Border.Z : 0f;

    public float PreferredWidth => _sprite?.Size.X ?? 0f;

    public float FlexibleWidth => -1f;

    public float MinHeight => _kind == ImageKind.Sliced && _sprite is { } s ? s.Border.Y + s.Border.W : 0f;

    public float PreferredHeight => _sprite?.Size.Y ?? 0f;

    public float FlexibleHeight => -1f;

    public int LayoutPriority => 0;

    public void CalculateLayoutHorizontal()
    {
    }

    public void CalculateLayoutVertical()
    {
    }

    internal override void AddCommands(UiDrawList list, in GraphicEntry entry)
    {
        if (_kind == ImageKind.Filled && _fillAmount <= 0f)
        {
            return;
        }

        var rect = entry.LocalRect;
        var shown = DrawnRect(rect);
        // An unchanged rect keeps the entry's quad, which also keeps rects without width or height
        // away from SubQuad's divisions.
        var quad = shown == rect ? entry.Quad : SubQuad(entry.Quad, rect, shown);
        var drawn = _drawn ??= new SpriteQuad { Source = Node };
        // UiShine and UiDissolve write nothing while idle, so what they left on the reused command
        // must go first.
        drawn.ClearEffects();
        drawn.Corners = quad;
        drawn.Size = shown.Size;
        drawn.Sprite = _sprite;
        drawn.Kind = _sprite is null && _kind == ImageKind.Sliced ? ImageKind.Simple : _kind;
        drawn.Border = _sprite?.Border ?? Vector4.Zero;
        drawn.FillMethod = FillMethod;
        drawn.FillOrigin = FillOrigin;
        drawn.FillAmount = _kind == ImageKind.Filled ? _fillAmount : 1f;
        drawn.FillClockwise = FillClockwise;
        drawn.Color = FinalColor(entry.Alpha);
        drawn.Clip = entry.Clip;
        list.Add(drawn);
    }

    /// <summary>The part of the rect the sprite covers: all of it, or a centred fit when the aspect is kept.</summary>
    private Rect DrawnRect(Rect rect)
    {
        if (!PreserveAspect || _sprite is null || _kind == ImageKind.Sliced || rect.Width <= 0f || rect.Height <= 0f)
        {
            return rect;
        }

        var spriteAspect = _sprite.Size.X / _sprite.Size.Y;
        var rectAspect = rect.Width / rect.Height;
        var pivot = RectTransform.Pivot;
        // A sprite of 200 by 100 (aspect 2) in a 100 by 100 rect becomes 100 by 50. The pivot
        // shares out the spare 50: 0.5 leaves 25 below, 0 puts the sprite at the rect's lower
        // edge.
        if (spriteAspect > rectAspect)
        {
            var height = rect.Width / spriteAspect;
            return new Rect(rect.X, rect.Y + (rect.Height - height) * pivot.Y, rect.Width, height);
        }

        var width = rect.Height * spriteAspect;
        return new Rect(rect.X + (rect.Width - width) * pivot.X, rect.Y, width, rect.Height);
    }

    private static ScreenQuad SubQuad(ScreenQuad whole, Rect rect, Rect part)
    {
        // Expresses a point as fractions of the rect, which Map then places within the screen
        // quad.
        Vector2 At(float x, float y) => whole.Map(new Vector2((x - rect.X) / rect.Width, (y - rect.Y) / rect.Height));
        return new ScreenQuad(At(part.X, part.Y), At(part.X, part.YMax), At(part.XMax, part.YMax), At(part.XMax, part.Y));
    }
}
