using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Notices;

/// <summary>
/// The "+amount" pop-ups of paid kills: a world-space canvas in the level, so a pop-up stands where its blob died
/// and faces the camera, with a coin and the amount in gold outlined text.
/// </summary>
public static class RewardPopups
{
    /// <summary>World units per interface unit: a 110-unit text is 1.1 units high and the 200-unit rise is 2.</summary>
    public const float WorldScale = 0.01f;

    public static readonly LabelStyle AmountStyle = TextStyles.Heading with { Size = 110f, Color = Palette.Coins, Alignment = Alignment.MiddleLeft };

    /// <summary>Builds the canvas and its templates under the level's node; the enemy run calls the controller.</summary>
    public static WorldRewardInfoController Build(Node level)
    {
        var canvas = new Node("RewardPopups", level) { LocalScale = new Vector3(WorldScale) };
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.WorldSpace, SortOrder = 5 });
        RectTransform.Of(canvas).SizeDelta = Vector2.Zero;
        var templates = new Node("Templates", canvas);
        templates.SetActive(false);
        var images = new Node("Icons", canvas);
        var texts = new Node("Texts", canvas);

        var image = Piece(templates, "RewardIcon", new Vector2(110f));
        image.Add(new Image { Sprite = Sprites.Coin, PreserveAspect = true, RaycastTarget = false });
        RectTransform.Of(image).Pivot = new Vector2(1.1f, 0.5f);

        var text = Piece(templates, "RewardText", new Vector2(480f, 130f));
        var label = text.Add(new Label { Style = AmountStyle, Text = "+0" });
        RectTransform.Of(text).Pivot = new Vector2(0f, 0.5f);

        return level.Add(new WorldRewardInfoController
        {
            _imageInfoUIPrefab = image.Add(new RewardedInfoImageUI { _image = image.GetComponent<Image>()! }),
            _textInfoUIPrefab = text.Add(new RewardedInfoTextUI { _text = label }),
            _imageParent = images,
            _textParent = texts,
            _flyDurration = 0.45f,
            _lifeDurration = 0.35f,
            _appearCurve = new Curve(new Keyframe(0f, 0f, 0f, 2.4f), new Keyframe(0.7f, 1.08f), new Keyframe(1f, 1f)),
        });
    }

    private static Node Piece(Node parent, string name, Vector2 size)
    {
        var node = new Node(name, parent);
        RectTransform.Of(node).SizeDelta = size;
        return node;
    }
}
