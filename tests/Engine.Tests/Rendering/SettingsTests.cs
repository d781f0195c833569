/*
 * Exercises quality levels and render scale, the lookup of post-processing effects, and the
 * fitting of the design screen into a window. Quality settings bring out-of-range requests into
 * their limits instead of failing, but refuse an empty list of levels. Letterbox.Fit yields a
 * rectangle that then converts points both ways between window and design coordinates.
 */
using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering;

public sealed class SettingsTests
{
    [Fact]
    public void Quality_starts_at_the_top_level_and_clamps_what_it_is_asked_for()
    {
        var quality = new QualitySettings();
        Assert.Equal("High", quality.Current.Name);
        Assert.Equal(2, quality.CurrentLevelIndex);

        // Index 7 is held to the last level, 2, and -3 to the first, 0. The level itself changes
        // even without the expensive changes.
        quality.SetQualityLevel(7);
        Assert.Equal(2, quality.CurrentLevelIndex);
        quality.SetQualityLevel(-3, applyExpensiveChanges: false);
        Assert.Equal("Low", quality.Current.Name);
        Assert.Equal(ShadowQuality.Disable, quality.Current.Shadows);
        Assert.False(quality.Current.PostProcessing);
    }

    [Fact]
    public void The_render_scale_multiplies_the_level_and_both_factors_within_limits()
    {
        var quality = new QualitySettings();
        quality.SetQualityLevel(1);
        var version = quality.Version;

        quality.ResolutionScale = 0.5f;
        quality.ScreenRenderScale = 0.8f;

        // Level 1 brings 0.85, so the result is 0.85 × 0.5 × 0.8 = 0.34.
        Assert.Equal(0.85f * 0.5f * 0.8f, quality.RenderScale, 5);
        Assert.True(quality.Version > version);
        quality.ResolutionScale = 0.01f;
        // The product would be 0.85 × 0.01 × 0.8 = 0.0068; the floor of 0.25 applies to the final
        // result.
        Assert.Equal(0.25f, quality.RenderScale);
    }

    [Fact]
    public void New_levels_keep_the_current_index_inside_the_list()
    {
        var quality = new QualitySettings();

        // The current index was 2, which a list of one level does not have, so it must drop to 0.
        quality.SetLevels([new QualityLevel { Name = "Only", RenderScale = 0.6f }]);

        Assert.Equal(0, quality.CurrentLevelIndex);
        Assert.Equal(["Only"], quality.Names);
        Assert.Throws<ArgumentException>(() => quality.SetLevels([]));
    }

    [Fact]
    public void Effects_are_found_by_kind_and_only_while_active()
    {
        var profile = new PostProcessProfile("Look").Add(new Vignette()).Add(new ColorGrading { Active = false });

        // Get finds an effect whether or not it is active; GetActive treats an inactive one like a
        // missing one and returns null.
        Assert.NotNull(profile.Get<ColorGrading>());
        Assert.Null(profile.GetActive<ColorGrading>());
        Assert.NotNull(profile.GetActive<Vignette>());
        Assert.Null(profile.Get<Bloom>());
        // Names come in the order of adding, with the inactive effect included.
        Assert.Equal(["Vignette", "Color Grading"], profile.Effects.Select(effect => effect.Name));
    }

    /// <summary>
    /// The smaller ratio sets the scale: 1000 × 960 gives min(1000 / 1080, 960 / 1920) = 0.5, a
    /// picture of 540 × 960 with (1000 - 540) / 2 = 230 left over on each side.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float> Windows => new()
    {
        // window width, height, then the picture's x, y, width, height
        { 540f, 960f, 0f, 0f, 540f, 960f },
        { 1000f, 960f, 230f, 0f, 540f, 960f },
        { 540f, 1200f, 0f, 120f, 540f, 960f },
        { 1080f, 1920f, 0f, 0f, 1080f, 1920f },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_design_screen_is_letterboxed_into_any_window_keeping_its_shape(float width, float height, float x, float y, float boxWidth, float boxHeight)
    {
        var box = Letterbox.Fit(width, height);

        Assert.Equal(new Letterbox(x, y, boxWidth, boxHeight), box);
        // The window's top left corner of the picture is the design screen's top left, (0, 1920).
        Assert.Equal(new Vector2(0f, 1920f), box.ToDesign(new Vector2(x, y)));
        // Window Y grows downwards and design Y upwards, so the design's bottom right, (1080, 0),
        // is the picture's far corner.
        Assert.Equal(new Vector2(x + boxWidth, y + boxHeight), box.ToWindow(new Vector2(1080f, 0f)));
        var middle = new Vector2(x + boxWidth / 2f, y + boxHeight / 2f);
        Assert.Equal(middle, box.ToWindow(box.ToDesign(middle)));
    }

    [Fact]
    public void A_window_with_no_area_has_an_empty_letterbox()
    {
        // With no width the scale is zero and cannot be divided by; ToDesign must still give a
        // finite point.
        var box = Letterbox.Fit(0f, 600f);

        Assert.Equal(0f, box.Width);
        Assert.Equal(Vector2.Zero, box.ToDesign(new Vector2(10f, 10f)));
    }
}
