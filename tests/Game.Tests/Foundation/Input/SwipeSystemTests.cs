/*
 * Checks how movements are sorted into swipe directions, first by calling the classifiers
 * directly, then by driving a whole press, move and release through the input surface. SwipeSystem
 * gets its InputSystem from the container, so the second test injects the node while it is
 * inactive and only then activates it. The scene set-up comes from InputSystemTests.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Game.Tests.SceneFader;
using Corvix.Input;

namespace Coinmill.Game.Tests.Foundation.Input;

public sealed class SwipeSystemTests
{
    /// <summary>
    /// The eight-way reading is not simply the nearest direction: (-120, -260) lies 24.8° from down
    /// and 20.2° from the diagonal, yet counts as Down. At exactly 45°, as with (200, -200), the
    /// four-way reading picks the vertical direction.
    /// </summary>
    [Theory]
    [InlineData(0f, 300f, SwipeDirection.Up, SwipeDirection.Up)]
    [InlineData(150f, 259.8f, SwipeDirection.Up, SwipeDirection.UpRight)] // 30° from up towards the right
    [InlineData(-300f, -10f, SwipeDirection.Left, SwipeDirection.Left)]
    [InlineData(200f, -200f, SwipeDirection.Down, SwipeDirection.DownRight)] // cos 45° is just above 0.707
    [InlineData(-150f, -259.8f, SwipeDirection.Down, SwipeDirection.DownLeft)]
    [InlineData(-120f, -260f, SwipeDirection.Down, SwipeDirection.Down)] // within about 25° of straight down
    [InlineData(0f, 0f, SwipeDirection.None, SwipeDirection.None)]
    public void A_movement_is_read_in_four_and_in_eight_directions(float x, float y, SwipeDirection four, SwipeDirection eight)
    {
        var movement = new Vector2(x, y);

        Assert.Equal(four, SwipeSystem.ClassifyFour(movement));
        Assert.Equal(eight, SwipeSystem.ClassifyEight(movement));
    }

    [Fact]
    public void Every_release_raises_both_swipes_while_the_system_is_on()
    {
        using var run = new SceneRun();
        InputSystemTests.NewCamera();
        var (input, _) = InputSystemTests.Surface(run);
        var container = new Container();
        container.Bind<InputSystem>().FromInstance(input).AsSingle();
        var swipes = new Node("Swipes");
        swipes.SetActive(false);
        var system = swipes.Add(new SwipeSystem());
        container.InjectTree(swipes);
        swipes.SetActive(true);
        var seen = new List<SwipeData>();
        // Both events feed one list, so one release while enabled gives two equal entries, and the
        // leftward swipe made after disabling must add none.
        system.OnFourSwipe += seen.Add;
        system.OnEightSwipe += seen.Add;

        Swipe(run, new Vector2(500f, 500f), new Vector2(500f, 900f));
        system.Enabled = false;
        Swipe(run, new Vector2(500f, 500f), new Vector2(100f, 500f));

        Assert.Equal(
        [
            new SwipeData(new Vector2(500f, 500f), new Vector2(500f, 900f), SwipeDirection.Up),
            new SwipeData(new Vector2(500f, 500f), new Vector2(500f, 900f), SwipeDirection.Up),
        ],
            seen);
    }

    private static void Swipe(SceneRun run, Vector2 from, Vector2 to)
    {
        run.Pointer.Down(from);
        run.Step();
        run.Pointer.MoveTo(to);
        run.Step();
        run.Pointer.Up();
        run.Step();
    }
}
