/*
 * Sets the static screen by hand and checks the anchors the safe area works out from it, as
 * fractions of the screen. Setting the screen alone changes no anchor: a refresh, a direct
 * calculation or a stepped frame has to follow. The last test compares a layout, which keeps its
 * first anchors, with a visualizer, which does not.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.Helpers;
using Corvix.Helpers;

namespace Coinmill.Game.Tests.SafeArea;

/// <summary>The screen is static: every test starts from the design screen and leaves it so.</summary>
public sealed class SafeAreaTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each data row, so this runs before and Dispose
    /// after every case.
    /// </summary>
    public SafeAreaTests() => Reset();

    [Theory]
    [InlineData(420f, 2400, 216)]
    [InlineData(160f, 800, 72)]
    [InlineData(160f, 720, 64)]
    [InlineData(160f, 400, 32)]
    [InlineData(160f, 1200, 96)]
    [InlineData(400f, 1000, 128)]
    [InlineData(560f, 1000, 128)]
    [InlineData(0f, 2400, 0)]
    public void The_banner_reserve_grows_with_the_density_and_the_screen_height(float dpi, int height, int reserve)
    {
        Screen.Dpi = dpi;
        Screen.Height = height;
        Assert.Equal(reserve, Corvix.Helpers.SafeArea.CalculateBannerHeight());
    }

    [Fact]
    public void A_tall_phone_keeps_its_bottom_for_the_banner_and_computes_again_only_when_the_screen_changes()
    {
        SetScreen(1080, 2400, 420f, new Rect(0f, 0f, 1080f, 2400f));
        Corvix.Helpers.SafeArea.Refresh();
        // The reserve of 216 on a height of 2400 gives 0.09.
        Assert.Equal(new Vector2(0f, 0.09f), Corvix.Helpers.SafeArea.AnchorMin);
        Assert.Equal(Vector2.One, Corvix.Helpers.SafeArea.AnchorMax);

        // A density of 0 would drop the reserve to 0, but density alone does not count as a screen
        // change, so the old anchor stays.
        Screen.Dpi = 0f;
        Corvix.Helpers.SafeArea.Refresh();
        Assert.Equal(0.09f, Corvix.Helpers.SafeArea.AnchorMin.Y);

        Screen.SafeArea = new Rect(0f, 60f, 1080f, 2280f);
        Corvix.Helpers.SafeArea.Refresh();
        // The new safe area forces the calculation, now with no reserve: 60 / 2400 = 0.025 below
        // and (60 + 2280) / 2400 = 0.975 above.
        Assert.Equal(new Vector2(0f, 0.025f), Corvix.Helpers.SafeArea.AnchorMin);
        Assert.Equal(0.975f, Corvix.Helpers.SafeArea.AnchorMax.Y, 5);
    }

    [Fact]
    public void A_zero_screen_or_a_safe_area_off_the_screen_leaves_the_anchors_as_they_were()
    {
        SetScreen(1080, 1920, 160f, new Rect(0f, 0f, 1080f, 1920f));
        Corvix.Helpers.SafeArea.Refresh();
        var min = Corvix.Helpers.SafeArea.AnchorMin;

        Corvix.Helpers.SafeArea.CalculateSafeArea(new Rect(-20f, 0f, 1080f, 1920f));
        Assert.Equal(min, Corvix.Helpers.SafeArea.AnchorMin);
        // The rejected rect is still remembered as the last one seen, though the anchors ignore
        // it.
        Assert.Equal(new Rect(-20f, 0f, 1080f, 1920f), Corvix.Helpers.SafeArea.LastSafeArea);

        Screen.Width = 0;
        Corvix.Helpers.SafeArea.Refresh();
        Assert.Equal(min, Corvix.Helpers.SafeArea.AnchorMin);
        Assert.Equal(new Vector2Int(0, 1920), Corvix.Helpers.SafeArea.LastScreenSize);
    }

    [Fact]
    public void A_layout_takes_the_anchors_once_as_it_wakes_and_the_visualizer_follows_every_frame()
    {
        using var run = new HandSteppedRun();
        SetScreen(1080, 1920, 420f, new Rect(0f, 0f, 1080f, 1800f));
        Corvix.Helpers.SafeArea.Refresh();
        var layout = new Node("Safe").Add(new SafeAreaLayout());
        Assert.Equal(new Vector2(0f, 0.1f), layout.safeContent.AnchorMin);
        // The top is 1800 / 1920 = 0.9375, and the bottom reserve of 192 / 1920 gives 0.1.
        Assert.Equal(new Vector2(1f, 0.9375f), layout.safeContent.AnchorMax);

        var root = new Node("Visualizer");
        RectTransform Panel(string name) => RectTransform.Of(new Node(name, root));
        root.Add(new SafeAreaVisualizer { safeAreaPanel = Panel("Safe"), topPanel = Panel("Top"), bottomPanel = Panel("Bottom") });
        Screen.SafeArea = new Rect(0f, 0f, 1080f, 1920f);
        // Nothing calls Refresh after this screen change, so the step alone has to bring the
        // visualizer up to date.
        run.Step();
        Assert.Equal(new Vector2(1f, 0.9375f), layout.safeContent.AnchorMax);
        var visualizer = root.GetComponent<SafeAreaVisualizer>()!;
        Assert.Equal(new Vector2(0f, 1f), visualizer.topPanel.AnchorMin);
        Assert.Equal(new Vector2(1f, 0.1f), visualizer.bottomPanel.AnchorMax);
        Assert.Equal(Vector2.One, visualizer.safeAreaPanel.AnchorMax);
    }

    public void Dispose() => Reset();

    private static void SetScreen(int width, int height, float dpi, Rect safeArea)
    {
        Screen.Width = width;
        Screen.Height = height;
        Screen.Dpi = dpi;
        Screen.SafeArea = safeArea;
    }

    /// <summary>
    /// Both resets are needed: the safe area remembers the last screen it saw and skips the
    /// calculation when nothing seems changed, so its state could leak into the next test.
    /// </summary>
    private static void Reset()
    {
        Screen.Reset();
        Corvix.Helpers.SafeArea.Reset();
    }
}
