/*
 * Boots each level scene in the real game and checks its parts, its paths, its scenery and how
 * blobs move through it. Boot returns once a spawner is active, and Root then finds the level's
 * node by the scene name. The track geometry comes from the same layout objects that the level
 * classes expose, so positions in the running game are measured against the level's own data. The
 * runs step the game outside the runtime scope and enter it to read or change objects.
 */
using System.Numerics;
using Coinmill.Content;
using Coinmill.Content.Levels;
using Coinmill.Content.Models.Scenery;
using Coinmill.Engine;
using Coinmill.Engine.Navigation;
using Coinmill.Engine.Rendering;
using Coinmill.Tests.Support;
using Corvix.Currency;
using Corvix.Foundation;

namespace Coinmill.Game.Tests.gameplay;

/// <summary>Every level scene, booted in the real game: built whole, walkable end to end, its scenery off the track, playable.</summary>
public sealed class LevelScenesTests
{
    /// <summary>
    /// Pairs the level number used to start the game with the name of its scene and root node. A
    /// new level needs an entry here and one under the same name in Layouts.
    /// </summary>
    public static TheoryData<int, string> Levels => new()
    {
        { 1, "Meadow" }, { 2, "Canyon" }, { 3, "Glacier" }, { 4, "SweetShop" }, { 5, "Foundry" },
    };

    private static readonly Dictionary<string, TrackLayout> Layouts = new()
    {
        ["Meadow"] = Meadow.Layout,
        ["Canyon"] = Canyon.Layout,
        ["Glacier"] = Glacier.Layout,
        ["SweetShop"] = SweetShop.Layout,
        ["Foundry"] = Foundry.Layout,
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_scene_is_whole_its_spawn_points_reach_the_exit_and_its_scenery_stays_off_the_track(int level, string name)
    {
        using var game = Boot(level, name);
        using var scope = game.Runtime.Enter();
        var root = Root(game, name);
        var layout = Layouts[name];
        Assert.True(layout.Width >= 3f);

        var spawner = root.GetComponentInChildren<EnemySpawner>(includeInactive: true)!;
        var exit = root.GetComponentInChildren<EnemyDespawner>(includeInactive: true)!;
        Assert.Equal(2, spawner._spawnPoints.Length);
        Assert.Equal(6, root.GetComponentInChildren<TrapManager>(includeInactive: true)!.Traps.Count);
        // The last word of a trap's node name tells the traps apart, so six different last words
        // mean that no trap is placed twice.
        Assert.Equal(6, root.GetComponentInChildren<TrapManager>(includeInactive: true)!.Traps.Select(trap => trap.Node.Name.Split(' ')[^1]).Distinct().Count());
        Assert.NotNull(Find(root, "GateSlot"));

        var mesh = game.Runtime.Navigation.Mesh!;
        foreach (var point in spawner._spawnPoints)
        {
            var path = new NavPath();
            Assert.True(mesh.CalculatePath(point.Position, exit.Node.Position, path), $"no path from {point.Name}");
            // Checked besides the return value, so that a path stopping short of the exit does not
            // pass.
            Assert.Equal(NavPathStatus.Complete, path.Status);
        }

        var track = new TrackPath(layout);
        // Half the track width plus the kerb, measured from the centre line: a track 3 wide keeps
        // scenery more than 1.5 plus the kerb width away.
        var clearance = layout.Width / 2f + TrackModel.KerbWidth;
        var scenery = root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Where(IsScenery).ToList();
        Assert.NotEmpty(scenery);
        foreach (var renderer in scenery)
        {
            // Mesh vertices are local to their node, so each is moved into world space before
            // measuring. Testing the vertices rather than the node's position catches a wide model
            // whose middle stands clear of the track.
            var toWorld = renderer.Node.LocalToWorld;
            foreach (var vertex in renderer.Mesh!.Vertices)
            {
                var at = Vector3.Transform(vertex, toWorld);
                Assert.True(track.DistanceFromCentre(at) > clearance, $"{name}: {renderer.Node.Name} reaches the track at {at}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Blobs_walk_the_track_and_either_leave_by_the_tunnel_or_die(int level, string name)
    {
        using var game = Boot(level, name);
        var left = 0;
        double coins;
        using (game.Runtime.Enter())
        {
            var root = Root(game, name);
            root.GetComponentInChildren<EnemyDespawner>()!.OnEnemyDespawned += _ => left++;
            var controller = root.GetComponentInChildren<EnemyController>()!;
            for (var i = 0; i < 8; i++)
            {
                controller.TryAddLevel();
            }

            // Read after the levels are added, so that only what changes during the run counts as
            // earned.
            coins = (double)ApplicationScope.Container.Resolve<GameResourcesController>().Coins;
        }

        game.StepSeconds(60f);
        using var after = game.Runtime.Enter();
        var earned = (double)ApplicationScope.Container.Resolve<GameResourcesController>().Coins - coins;
        // Both outcomes are required in the same minute: at least one blob gets past the traps and
        // at least one pays for its death.
        Assert.True(left > 0, $"{name}: no blob reached the tunnel");
        Assert.True(earned > 0, $"{name}: no blob was killed");
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void In_a_long_busy_run_no_blob_leaves_the_track_or_stays_on_it(int level, string name)
    {
        using var game = Boot(level, name);
        var track = new TrackPath(Layouts[name]);
        var half = Layouts[name].Width / 2f;
        var bornAt = new Dictionary<Enemy, double>();
        EnemyController controller;
        using (game.Runtime.Enter())
        {
            var root = Root(game, name);
            controller = root.GetComponentInChildren<EnemyController>()!;
            var traps = root.GetComponentInChildren<TrapManager>(includeInactive: true)!;
            // Many added levels, more traps and faster traps make the run crowded, which is when
            // blobs are most likely to be pushed aside or held up.
            for (var i = 0; i < 24; i++)
            {
                controller.TryAddLevel();
            }

            for (var i = 1; i < 6; i++)
            {
                traps.AddTrap();
            }

            for (var i = 0; i < 6; i++)
            {
                traps.AddTrapSpeed();
            }

            var spawner = controller.EnemySpawner;
            // Blobs spawned before the handler is attached would otherwise have no birth time.
            // They count from now, so their age comes out slightly short.
            foreach (var enemy in spawner.Node.GetComponentsInChildren<Enemy>())
            {
                bornAt[enemy] = game.Runtime.Clock.Time;
            }

            // Assigning by key overwrites an earlier time, so an enemy object that is spawned
            // again starts with a fresh age.
            spawner.OnEnemySpawned += enemy => bornAt[enemy] = game.Runtime.Clock.Time;
        }

        var longest = 0.0;
        var worst = 0f;
        var seen = 0;
        var where = "";
        var stuck = "";
        for (var frame = 0; frame < 150 * 60; frame++)
        {
            game.Step();
            // Looks at every sixth of the 9000 frames, which gives 1500 samples.
            if (frame % 6 != 0)
            {
                continue;
            }

            using var scope = game.Runtime.Enter();
            var now = game.Runtime.Clock.Time;
            foreach (var enemy in controller.Enemies)
            {
                seen++;
                // Distance of the blob's outer side from the centre line: a blob 1 unit off centre
                // with radius 0.4 reaches 1.4.
                var edge = track.DistanceFromCentre(enemy.Node.Position) + enemy.Agent.Radius;
                if (edge > worst)
                {
                    worst = edge;
                    where = $"{enemy.Node.Name} at {enemy.Node.Position} level {enemy.Level} radius {enemy.Agent.Radius} t {now:0.0}";
                }

                // An enemy with no recorded birth gets time 0, so its age is the whole clock time
                // and it shows up in the stuck check rather than being skipped.
                var age = now - bornAt.GetValueOrDefault(enemy);
                if (age > longest)
                {
                    longest = age;
                    stuck = $"{enemy.Node.Name} at {enemy.Node.Position}, {enemy.Agent.RemainingDistance:0.0} units to go, stopped {enemy.Agent.IsStopped}, velocity {enemy.Agent.Velocity}";
                }
            }
        }

        // Keeps the two limits below from passing merely because hardly any blobs were on the
        // track.
        Assert.True(seen > 1000, $"{name}: {seen} sightings");
        Assert.True(worst <= half, $"{name}: a blob's side came {worst:0.00} units from the middle of a track {half} units across each way: {where}");
        Assert.True(longest < 45.0, $"{name}: a blob stayed {longest:0.0} s: {stuck}");
    }

    private static GameDriver Boot(int level, string name)
    {
        var game = GameDriver.StartAtLevel(level, name);
        // Waits for an active spawner and not just for the scene, since the tests need blobs to be
        // coming.
        game.PlayUntil(() => game.Runtime.Scenes.ActiveScene.Roots.Any(root => root.GetComponentInChildren<EnemySpawner>() is { IsSpawnActive: true }), maxSeconds: 5f);
        return game;
    }

    private static Node Root(GameDriver game, string name) => game.Runtime.Scenes.ActiveScene.Roots.Single(root => root.Name == name);

    /// <summary>
    /// Searches depth first, the node itself before its children, and gives null when no node has
    /// the name.
    /// </summary>
    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>Everything the level stands beside the track; the ground, the track itself, its ends and the run are not scenery.</summary>
    private static bool IsScenery(MeshRenderer renderer)
    {
        // Climbs from the renderer to the root, because a mesh deep inside a trap or the tunnel
        // carries its own name and is recognised only by an ancestor.
        for (var node = renderer.Node; node is not null; node = node.Parent)
        {
            if (node.Name is "Run" or "Portal" or "Tunnel" or "Ground" or "Track" || node.Name.StartsWith("Trap", StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }
}
