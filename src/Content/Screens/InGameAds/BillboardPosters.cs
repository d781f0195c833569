using System.Numerics;
using Coinmill.Content.Levels;
using Coinmill.Content.Models.Scenery;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Coinmill.Services.InGameAds;

namespace Coinmill.Content.Screens.InGameAds;

/// <summary>
/// Makes a level's roadside billboard an in-game ad surface: the house posters lie on a world-space canvas just in
/// front of its face, and the level's mesh helper gives the face its plain material back when ads go.
/// </summary>
public static class BillboardPosters
{
    /// <summary>Interface units across a poster; the face is <see cref="BillboardModel.FaceWidth"/> world units.</summary>
    public const float PosterWidth = 880f;

    public static InGameAdsMeshHelper? Attach(LevelStage stage)
    {
        if (stage.BillboardFace is not { } face)
        {
            return null;
        }

        var scale = BillboardModel.FaceWidth / PosterWidth;
        var canvas = new Node("Posters", face.Node)
        {
            LocalPosition = new Vector3(0f, 0f, -0.02f),
            LocalScale = new Vector3(scale),
        };
        canvas.Add(new Canvas { RenderMode = CanvasRenderMode.WorldSpace, SortOrder = 1 });
        RectTransform.Of(canvas).SizeDelta = new Vector2(PosterWidth, BillboardModel.FaceHeight / scale);

        var posters = PosterArt.All.Select((picture, i) =>
        {
            var poster = new Node("Poster" + i, canvas);
            RectTransform.Of(poster).Stretch();
            poster.Add(new Image { Sprite = picture, RaycastTarget = false });
            return poster;
        }).ToArray();

        var placement = face.Node.Add(new HousePosterMeshPlacement { _surface = face, _posters = posters });
        return stage.Root.Add(new InGameAdsMeshHelper
        {
            _meshAdPlacements = [placement],
            _standartMaterial = new Material("BillboardPlain", MaterialShading.Unlit, Color.White) { DoubleSided = true },
        });
    }
}
