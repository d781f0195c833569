/*
 * Tests small scene components one at a time: delayed destruction, rotation, the network check
 * with its screen, cached reachability and the collider gizmo. Each test builds its nodes inside a
 * fresh SceneRun, steps frames or seconds by hand and reads the result from the component, the
 * scene or the draw list. The SceneRun comes first because the nodes and the clock belong to its
 * runtime.
 */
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
        // At half speed the 0.5 s delay lasts one real second. The first 0.5 s uses up 0.25 s of
        // it; the 0.55 s after the switch-off brings the total to 0.525 s, so the countdown must
        // go on while the node is inactive.
        run.Runtime.Clock.TimeScale = 0.5f;

        run.StepSeconds(0.5f);
        node.SetActive(false);
        Assert.False(node.IsDestroyed);
        run.StepSeconds(0.55f);

        Assert.True(node.IsDestroyed);
    }

    /// <summary>
    /// A turn of 180° takes one second. After 1.5 s a single turn rests at 180°, while a loop has
    /// started again from 0° and reached 90°. The last argument of the angle checks is a tolerance
    /// in degrees.
    /// </summary>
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
        // The screen's node is active, so it is hidden by other means; the proof is that none of
        // its sprites reach the draw list.
        Assert.DoesNotContain(run.Ui.DrawList.Commands.OfType<SpriteQuad>(), q => q.Source!.IsChildOf(screen.Node));

        run.Runtime.Scenes.LoadAsync(1);
        run.Step(2);
        // The check goes with its scene, but the screen lives in the persistent scene and survives
        // the load.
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
        // These frames stay within the first second, so the earlier answer is still given although
        // the system is now offline.
        run.Step(30);
        Assert.True(reachability.IsOnline);
        run.StepSeconds(0.55f);
        Assert.False(reachability.IsOnline);
        Assert.Equal(2, asked);

        online = true;
        reachability.ForcedOffline = true;
        // More than a second passes, yet the count stays at two: the forced switch answers without
        // asking the system.
        run.StepSeconds(1.1f);
        Assert.False(reachability.IsOnline);
        Assert.Equal(2, asked);
    }

    [Fact]
    public void The_bounds_gizmo_takes_its_collider_once_and_draws_its_world_box_as_twelve_cyan_edges()
    {
        using var run = new SceneRun();
        var node = new Node("Trap") { Position = new Vector3(1f, 2f, 3f) };
        node.Add(new BoxCollider { Size = new Vector3(2f, 4f, 6f) });
        var gizmo = node.Add(new ColliderBoundsGizmo());

        gizmo.OnValidate();
        var found = gizmo.collider;
        // A second collider with another size shows that a later validation keeps the one already
        // found.
        node.Add(new BoxCollider());
        gizmo.OnValidate();
        var edges = new List<(Vector3 From, Vector3 To, Color Color)>();
        gizmo.OnDrawGizmos((from, to, color) => edges.Add((from, to, color)));

        Assert.Same(found, gizmo.collider);
        Assert.Equal(12, edges.Distinct().Count());
        Assert.All(edges, e => Assert.Equal(ColliderBoundsGizmo.GizmoColor, e.Color));
        var corners = edges.SelectMany(e => new[] { e.From, e.To }).Distinct().ToList();
        Assert.Equal(8, corners.Count);
        // The centre (1, 2, 3) plus and minus half the size, (1, 2, 3), gives corners from (0, 0,
        // 0) to (2, 4, 6).
        Assert.Equal(new Vector3(0f, 0f, 0f), corners.Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(2f, 4f, 6f), corners.Aggregate(Vector3.Max));
        // An edge differs from end to end in exactly one coordinate, which rules out diagonals and
        // zero-length lines.
        Assert.All(edges, e => Assert.Equal(1, new[] { e.To.X - e.From.X, e.To.Y - e.From.Y, e.To.Z - e.From.Z }.Count(c => c != 0f)));
    }
}
