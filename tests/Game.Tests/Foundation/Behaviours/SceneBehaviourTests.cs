using System.Numerics;
using Coinmill.Content.Screens.Cover;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.SceneFader;
using Coinmill.Services.Reachability;
using Corvix.Behaviours;

namespace Coinmill.Game.Tests.Foundation.Behaviours;

public sealed class SceneBehaviourTests
{
    [Fact]
    public void A_self_destroying_node_goes_after_its_delay_of_game_time_even_when_switched_off_meanwhile()
    {
        using var run = new SceneRun();
        var node = new Node("Splash");
        node.Add(new AutoDestroy { delayInSeconds = 0.5f });
        run.Runtime.Clock.TimeScale = 0.5f;

        run.StepSeconds(0.5f);
        node.SetActive(false);
        Assert.False(node.IsDestroyed);
        run.StepSeconds(0.55f);

        Assert.True(node.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 180f)]
    [InlineData(true, 90f)] // half way through its second turn
    public void A_rotating_node_turns_by_its_change_once_or_for_ever(bool loop, float after1_5Seconds)
    {
        using var run = new SceneRun();
        var node = new Node("Gear");
        node.Add(new ObjectRotateControl { _isLoop = loop, _rotateValue = new Vector3(0f, 0f, 180f), _rotateSpeed = 1f });

        run.StepSeconds(0.5f);
        Assert.Equal(90f, node.LocalEulerAngles.Z, 1f);
        run.StepSeconds(1f);

        Assert.Equal(after1_5Seconds, node.LocalEulerAngles.Z, 1f);
    }

    [Fact]
    public void The_network_check_makes_the_hidden_no_network_screen_and_keeps_it_across_loads()
    {
        using var run = new SceneRun(new SceneDefinition("First", _ => { }), new SceneDefinition("Second", _ => { }));
        NoNetworkScreen.Register(run.Runtime.Resources);
        var check = new Node("Network").Add(new NetworkCheckExample());
        run.Step();

        var screen = Assert.IsType<NoNetworkUI>(check.noNetworkUI);
        Assert.Same(run.Runtime.Scenes.Persistent, screen.Node.Scene);
        Assert.True(screen.Node.ActiveInHierarchy);
        Assert.NotNull(screen.submitButton);
        Assert.DoesNotContain(run.Ui.DrawList.Commands.OfType<SpriteQuad>(), q => q.Source!.IsChildOf(screen.Node));

        run.Runtime.Scenes.LoadAsync(1);
        run.Step(2);
        Assert.True(check.IsDestroyed);
        Assert.False(screen.IsDestroyed);
        Assert.Empty(run.Problems);
    }

    [Fact]
    public void Without_its_template_the_network_check_only_reads_the_state()
    {
        using var run = new SceneRun();
        var check = new Node("Network").Add(new NetworkCheckExample());

        run.Step(2);

        Assert.Null(check.noNetworkUI);
        Assert.NotNull(check.networking);
        Assert.Empty(run.Problems);
    }

    [Fact]
    public void Reachability_asks_the_system_once_a_second_and_its_switch_forces_offline()
    {
        using var run = new SceneRun();
        var asked = 0;
        var online = true;
        var reachability = new SystemNetworkReachability(() =>
        {
            asked++;
            return online;
        });

        Assert.True(reachability.IsOnline);
        online = false;
        run.Step(30);
        Assert.True(reachability.IsOnline);
        run.StepSeconds(0.55f);
        Assert.False(reachability.IsOnline);
        Assert.Equal(2, asked);

        online = true;
        reachability.ForcedOffline = true;
        run.StepSeconds(1.1f);
        Assert.False(reachability.IsOnline);
        Assert.Equal(2, asked);
    }
}
