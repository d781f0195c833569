/*
 * Checks the looks that cover the screen with a grid of tiles: how many they make, in what order
 * they start and when they call back. The grid is built as the look is added to its node, so the
 * screen size and the look's settings must be in place before that. A show or hide reorders the
 * same list of tiles and then starts them in batches, and the tests read progress from each tile's
 * alpha.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.SceneFader;

namespace Coinmill.Game.Tests.SceneFader;

public sealed class SquareGridTests
{
    /// <summary>
    /// Columns and rows are the screen size over the tile size, rounded: 1080 / 120 = 9 and 1920 /
    /// 120 = 16. The batch is the share of the rows, also rounded: 0.35 of 16 is 5.6, so 6.
    /// </summary>
    [Theory]
    [InlineData(1080, 120f, 1f, 9, 16, 16)]
    [InlineData(1020, 120f, 1f, 8, 16, 16)] // 8.5 rounds to even
    [InlineData(1140, 120f, 1f, 10, 16, 16)] // 9.5 rounds to even
    [InlineData(1080, 120f, 0.35f, 9, 16, 6)]
    [InlineData(1080, 480f, 0.05f, 2, 4, 0)] // the editor's least share, 0.1, of 4 rows rounds to none
    public void The_grid_follows_the_screen_and_alternates_the_templates(int width, float unitsPerTile, float share, int columns, int rows, int perFrame)
    {
        using var run = new SceneRun();
        // Must come before Build, which counts the columns from this width.
        Screen.Width = width;
        var look = Build<FaderWaveSquareAnimation>(unitsPerTile, share);

        Assert.Equal(columns * rows, look.parts.Count);
        Assert.Equal(perFrame, look.partsPerIteration);
        var kinds = look.parts.Select(p => p.Sprite!.Name).ToList();
        Assert.Equal("B", kinds[0]);
        Assert.Equal("A", kinds[1]);
        // The first tile of the second row is A for both 9 and 8 columns, so the kinds alternate
        // by row and column together, like a chessboard, and not along the running index.
        Assert.Equal("A", kinds[columns]);
        Assert.All(look.parts, p => Assert.Equal(columns, p.Node.Parent!.Children.Count));
    }

    [Fact]
    public void A_wave_starts_one_tile_then_a_batch_a_frame_and_calls_back_once_all_have_started()
    {
        using var run = new SceneRun();
        var look = Build<FaderWaveSquareAnimation>(120f, 1f);
        // Every tile must be transparent first, since a tile counts as started once its alpha is
        // above zero.
        look.HideImmediately();
        run.Step();
        var calls = 0;

        look.Show(() => calls++);
        var started = new List<int>();
        while (calls == 0)
        {
            run.Step();
            started.Add(Started(look));
        }

        // The call starts tile 0, which first moves with the next frame's 16: ten frames for 144 tiles.
        Assert.Equal([17, 33, 49, 65, 81, 97, 113, 129, 144], started);
        // The callback came when the last 15 tiles had started, not finished, so their fades need
        // this time; the count must still be one after it.
        run.StepSeconds(0.2f);
        Assert.Equal(1, calls);
        Assert.All(look.parts, p => Assert.Equal(1f, p.Color.A));
        Assert.Equal(1f, look.loadingText.Alpha);
    }

    [Fact]
    public void The_wave_goes_out_from_its_start_point_nearest_tiles_first()
    {
        using var run = new SceneRun();
        var look = Build<FaderWaveSquareAnimation>(120f, 1f);
        run.Step();

        look.Hide(null);

        var distances = look.parts.Select(p => Vector2.Distance(look.WaveStart, new Vector2(p.Node.Position.X, p.Node.Position.Y))).ToList();
        // No step is needed: the hide sorts the list before it starts the first tile. The count of
        // distinct tiles below shows that sorting lost or doubled none of the 9 x 16 = 144.
        Assert.Equal(distances.Order(), distances);
        Assert.Equal(144, look.parts.Distinct().Count());
        Assert.InRange(look.WaveStart.X, 0f, Screen.Width - 1);
        Assert.InRange(look.WaveStart.Y, 0f, Screen.Height - 1);
    }

    [Fact]
    public void Random_tiles_go_in_a_new_order_each_time()
    {
        using var run = new SceneRun();
        var look = Build<FaderRandomSquareAnimation>(120f, 1f);
        // Copied, because the look shuffles its own list in place and a plain reference would
        // change with it.
        var built = look.parts.ToList();
        run.Step();

        look.Hide(null);
        var first = look.parts.ToList();
        run.StepSeconds(0.5f);
        look.Show(null);

        Assert.NotEqual(built, first);
        Assert.NotEqual(first, look.parts);
        // The order differs, but the tiles must be the same ones.
        Assert.Equal(built.ToHashSet(), look.parts.ToHashSet());
    }

    [Fact]
    public void The_immediate_forms_set_every_tile_and_the_label_on_the_next_tween_step()
    {
        using var run = new SceneRun();
        var look = Build<FaderWaveSquareAnimation>(120f, 1f);
        run.Step();

        look.HideImmediately();
        // The label changes within the call, while the tiles wait for the step below.
        Assert.Equal(0f, look.loadingText.Alpha);
        run.Step();
        Assert.All(look.parts, p => Assert.Equal(0f, p.Color.A));
        Assert.True(look.Node.ActiveSelf);

        // An immediate show has to wake a look whose node was switched off, or its tiles would
        // stay unseen.
        look.Node.SetActive(false);
        look.ShowImmediately();
        run.Step();
        Assert.True(look.Node.ActiveInHierarchy);
        Assert.All(look.parts, p => Assert.Equal(1f, p.Color.A));
    }

    private static int Started(FaderSquareGridAnimation look) => look.parts.Count(p => p.Color.A > 0f);

    /// <summary>A grid look on a canvas with two tile templates named A and B.</summary>
    private static T Build<T>(float unitsPerTile, float share)
        where T : FaderSquareGridAnimation
    {
        var canvas = SceneRun.NewCanvas();
        var lookNode = new Node("Look", canvas);
        RectTransform.Of(lookNode).Stretch();
        var templates = new Node("Templates", lookNode);
        // Templates under an inactive node stay out of sight; only the copies in the grid are
        // meant to show.
        templates.SetActive(false);
        // The sprite size equals the units per tile given to the look, and the tiles start
        // transparent.
        var tiles = new[] { "A", "B" }
            .Select(name => new Node(name, templates).Add(new Image { Sprite = new Sprite(name, new Vector2(unitsPerTile), "<svg/>"), Color = Color.White.WithAlpha(0f) }))
            .ToList();
        var row = new Node("Row", templates).Add(new HorizontalLayoutGroup { ChildControlWidth = true, ChildControlHeight = true });
        var grid = new Node("Grid", lookNode);
        RectTransform.Of(grid).Stretch();
        grid.Add(new VerticalLayoutGroup { ChildControlWidth = true, ChildControlHeight = true });
        var label = new Node("Loading", lookNode).Add(new CanvasGroup());

        // Settings go in before the look is added, because adding it builds the grid. A type other
        // than these two would get the random look and fail at the cast below.
        object look = typeof(T) == typeof(FaderWaveSquareAnimation)
            ? new FaderWaveSquareAnimation { horizontalPartPrefabs = tiles, verticalPartPrefab = row, partParrent = grid, loadingText = label, partCountCoef = unitsPerTile, partsPerIterationCoef = share }
            : new FaderRandomSquareAnimation { horizontalPartPrefabs = tiles, verticalPartPrefab = row, partParrent = grid, loadingText = label, partCountCoef = unitsPerTile, partsPerIterationCoef = share };
        return lookNode.Add((T)look);
    }
}
