using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Content.Screens.Cover;

/// <summary>
/// Builds the level-change cover: a canvas of its own above the rest of the interface, the canvas group the
/// controller switches, a transparent blocker that takes the pointer while the cover is up, and one look.
/// </summary>
public static class CoverScreen
{
    /// <summary>Above every other canvas of the interface.</summary>
    public const int SortOrder = 1000;

    public static SceneFaderController Build(Node parent, CoverLook look = CoverLook.WaveSquare)
    {
        var root = new Node("SceneFader", parent);
        var rect = RectTransform.Of(root);
        if (parent.GetComponent<RectTransform>() is not null)
        {
            rect.Stretch();
        }

        root.Add(new Canvas { OverrideSorting = true, SortOrder = SortOrder });
        root.Add(new CanvasGroup());

        // Invisible, but with the group blocking it keeps every press from what lies under the cover.
        root.Add(new Image { Color = Color.Clear, RaycastTarget = true });

        var lookNode = CoverKit.Stretched(root, look.ToString()).Node;
        BaseSceneFaderAnimation animation = look switch
        {
            CoverLook.WaveSquare => SquareGridCover.BuildWave(lookNode),
            CoverLook.RandomSquare => SquareGridCover.BuildRandom(lookNode),
            CoverLook.BlackScreen => BlackScreenCover.Build(lookNode),
            CoverLook.Scrolling => ScrollingCover.Build(lookNode),
            CoverLook.Circle => CircleCover.Build(lookNode),
            CoverLook.Cloud => CloudCover.Build(lookNode),
            CoverLook.LogosScale => LogosScaleCover.Build(lookNode),
            CoverLook.UpToDown => UpToDownCover.Build(lookNode),
            CoverLook.Wave => WaveCover.Build(lookNode),
            _ => throw new ArgumentOutOfRangeException(nameof(look), look, "There is no such cover look."),
        };

        return root.Add(new SceneFaderController { androidFader = animation });
    }
}
