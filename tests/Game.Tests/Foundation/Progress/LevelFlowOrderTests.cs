/*
 * Covers the order in which level progress, scene loading and the state machine do their work. The
 * first test builds a bare runtime just to count scenes, the second runs a state machine whose
 * states write to a shared log, and the third plays a started game and logs events from the
 * progress controller and the scene loader. Both logs are compared as ordered lists, so swapping
 * two steps fails the test.
 */
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.gameplay.LevelGoal;
using Corvix.Foundation;
using Corvix.SceneFader;
using Corvix.StateMachine;

namespace Coinmill.Game.Tests.Foundation.Progress;

public sealed class LevelFlowOrderTests
{
    /// <summary>
    /// Scene 0 is the boot scene, so six scenes give five levels: level 6 wraps to scene 1 and
    /// level 12 to ((12 - 1) % 5) + 1 = 2. With the boot scene alone there is nothing to cycle
    /// through, and the level number itself comes back.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 1)]
    [InlineData(6, 5, 5)]
    [InlineData(6, 6, 1)]
    [InlineData(6, 11, 1)]
    [InlineData(6, 12, 2)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 7, 7)]
    public void Levels_cycle_through_the_level_scenes_after_the_boot_scene(int scenesInBuild, int level, int scene)
    {
        var run = new Runtime(new RuntimeOptions
        {
            Scenes = [.. Enumerable.Range(0, scenesInBuild).Select(i => new SceneDefinition($"Scene {i}", _ => { }))],
            Data = new MemoryDataFolder(),
        });
        using var scope = run.Enter();
        var progress = new GameProgressController();

        Assert.Equal(scenesInBuild - 1, progress.LevelsCount);
        Assert.Equal(scene, progress.GetLevelScene(level));
    }

    [Fact]
    public void Entering_a_state_exits_the_current_one_first_and_the_current_one_is_entered_again()
    {
        var log = new List<string>();
        var machine = new RecordingMachine(log);
        machine.Initialize();

        machine.Enter<First>();
        machine.Enter<Second, int>(7);
        machine.Enter<Second, int>(8);

        Assert.Equal(["enter first", "exit first", "enter second 7", "exit second", "enter second 8"], log);
        // The lookup of an unlisted state fails after the current state has been exited, which is
        // why the log now ends with that exit.
        Assert.Throws<KeyNotFoundException>(machine.Enter<Unlisted>);
        Assert.Equal("exit second", log[^1]);
    }

    [Fact]
    public void A_level_is_stored_after_its_load_starts_and_the_loaded_event_sees_the_new_scene()
    {
        using var game = GoalGame.Start();
        game.PlayUntilLevel(1);
        var progress = game.Progress;
        var loader = game.Get(() => ApplicationScope.Container.Resolve<SceneLoader>());
        var cover = game.Get(() => ApplicationScope.Container.Resolve<SceneFaderController>().GetComponent<CanvasGroup>()!);
        var log = new List<string>();
        game.Do(() =>
        {
            progress.OnProressChanged += () => log.Add($"progress {progress.CurrentLevel}");
            // The load has begun by then: the cover is already on its way and takes the presses.
            progress.OnLevelChanged += () => log.Add($"level {progress.CurrentLevel}, cover {cover.BlocksRaycasts}");
            loader.OnLevelStartLoading += () => log.Add("start loading");
            loader.OnLevelLoaded += () => log.Add($"loaded scene {loader.CurrentScene}");
            // A non-zero stage lets the later check for 0 show that NextLevel resets it.
            progress.CurrentLevelStage = 40;
        });

        game.Do(progress.NextLevel);
        Assert.Equal(["progress 2", "level 2, cover True"], log);
        Assert.Equal(0, progress.CurrentLevelStage);

        // The loader's entries appear only as the game is played on; more may be logged on the
        // way, so just the first four are compared.
        game.PlayUntilLevel(2);
        Assert.Equal(["progress 2", "level 2, cover True", "start loading", $"loaded scene {progress.GetLevelScene(2)}"], log.Take(4));
    }

    private sealed class RecordingMachine(List<string> log) : StateMachine
    {
        public override void Initialize() => _states = new()
        {
            [typeof(First)] = new First(log),
            [typeof(Second)] = new Second(log),
        };
    }

    private sealed class First(List<string> log) : IState
    {
        public void Enter() => log.Add("enter first");

        public void Exit() => log.Add("exit first");
    }

    private sealed class Second(List<string> log) : IPayloadState<int>
    {
        public void Enter(int data) => log.Add($"enter second {data}");

        public void Exit() => log.Add("exit second");
    }

    /// <summary>
    /// Left out of RecordingMachine's table, so entering it must fail.
    /// </summary>
    private sealed class Unlisted : IState
    {
        public void Enter()
        {
        }

        public void Exit()
        {
        }
    }
}
