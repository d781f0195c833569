/*
 * Checks the pool service from first spawn to return: pool creation, capacity, recycling, delayed
 * despawns, poses and lost items. Each test makes its own PoolRig, drives the service through its
 * public calls and then reads the pool's stored, spawned and total lists. Delayed returns happen
 * only as the rig's run is stepped. Asking the rig for its pool throws until a spawn,
 * HasItemsToSpawn or Initialize has made one.
 */
using System.Numerics;
using Coinmill.Engine;
using Corvix.Pooling;

namespace Coinmill.Game.Tests.Pooling;

public sealed class PoolServiceTests
{
    /// <summary>
    /// Without preload the spawn makes one item and leaves none stored. With a preload of 3 there
    /// are three items, one handed out and two stored.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_first_spawn_makes_a_pool_named_after_the_template_from_a_copy_of_the_default_and_hands_out_its_first_item(int preload)
    {
        using var rig = new PoolRig(preload: preload);
        var item = rig.Service.Spawn(rig.Template)!;

        var pool = rig.Pool;
        Assert.Equal("Blob Pool", pool.Node.Name);
        Assert.Same(rig.Service.Node, pool.Node.Parent);
        // The pool writes its template into its own copy, so the shared default stays usable for
        // other templates.
        Assert.NotSame(rig.Service._defaultPoolConfig, pool._poolConfiguration);
        Assert.Same(rig.Template, pool._poolConfiguration.TemplateComponent);
        Assert.Empty(rig.Service._poolConfigs);
        Assert.Same(pool._totalItems[0], item);
        Assert.Equal(Math.Max(preload, 1), pool._totalItems.Count);
        Assert.Equal(Math.Max(preload, 1) - 1, pool._storedItems.Count);

        Assert.NotSame(rig.Template, item);
        Assert.True(item.Node.ActiveInHierarchy);
        // Spawned without a parent, the item leaves the pool's node and becomes a root.
        Assert.Null(item.Node.Parent);
        Assert.Equal(["spawn"], item.Events);
        Assert.Same(rig.Service, item.Injected);
        Assert.Same(pool, rig.Service.GetPoolFromLink(item.Node));
        Assert.All(pool._storedItems, stored => Assert.False(stored.Node.ActiveSelf));
        Assert.Empty(rig.Run.Errors);
    }

    [Fact]
    public void A_pool_at_capacity_that_does_not_recycle_makes_no_more_items_and_hands_out_none()
    {
        // Capacity wins over preload: five are asked for, three are made.
        using var rig = new PoolRig(capacity: 3, preload: 5);
        // This call also makes the pool, which the next line needs.
        Assert.True(rig.Service.HasItemsToSpawn(rig.Template));
        Assert.Equal(3, rig.Pool._totalItems.Count);

        var items = Enumerable.Range(0, 3).Select(_ => rig.Service.Spawn(rig.Template)).ToList();
        Assert.Equal(3, items.Distinct().Count());
        Assert.Null(rig.Service.Spawn(rig.Template));
        Assert.Equal(3, rig.Pool._spawnedItems.Count);
        Assert.Empty(rig.Pool._storedItems);
        Assert.False(rig.Service.HasItemsToSpawn(rig.Template));
    }

    [Fact]
    public void Returned_items_go_out_again_longest_resting_first()
    {
        // A capacity of 0 sets no limit here, so three spawns give three separate items.
        using var rig = new PoolRig();
        var a = rig.Service.Spawn(rig.Template)!;
        var b = rig.Service.Spawn(rig.Template)!;
        var c = rig.Service.Spawn(rig.Template)!;
        rig.Service.Despawn(c, 0f);
        rig.Service.Despawn(a, 0f);

        Assert.False(c.Node.ActiveSelf);
        Assert.Same(rig.Pool.Node, c.Node.Parent);
        Assert.Equal(["spawn", "despawn"], c.Events);
        // c was returned before a, so it has rested longer and goes out first.
        Assert.Same(c, rig.Service.Spawn(rig.Template));
        Assert.Same(a, rig.Service.Spawn(rig.Template));
        // b never came back and keeps its place; c and a rejoin at the end in the order they were
        // spawned again.
        Assert.Equal([b, c, a], rig.Pool.GetAllSpawnedItems());
    }

    [Fact]
    public void A_recycling_pool_without_preload_reuses_its_one_item_and_keeps_one_link()
    {
        // With recycling on, a second spawn takes back the item in use instead of making another,
        // even though the capacity is 0.
        using var rig = new PoolRig(recycle: true);
        var first = rig.Service.Spawn(rig.Template)!;
        var second = rig.Service.Spawn(rig.Template)!;

        Assert.Same(first, second);
        Assert.Single(rig.Pool._totalItems);
        // Taking the item back runs its despawn before the new spawn, so its state is reset
        // between two uses.
        Assert.Equal(["spawn", "despawn", "spawn"], first.Events);

        rig.Service.Despawn(first, 0f);
        // Two spawns must leave one link. A leftover link from the first would let this second
        // despawn through without a warning.
        rig.Service.Despawn(first, 0f);
        Assert.Single(rig.Run.Warnings);
        Assert.Equal(["spawn", "despawn", "spawn", "despawn"], first.Events);
    }

    [Fact]
    public void Despawning_twice_only_warns_the_second_time()
    {
        using var rig = new PoolRig();
        var item = rig.Service.Spawn(rig.Template)!;
        rig.Service.Despawn(item, 0f);
        rig.Service.Despawn(item, 0f);

        // The first despawn removed the link, so the second finds no pool, and the item is neither
        // stored twice nor told again.
        Assert.Equal(["The GameObject Blob is not linked to any pool."], rig.Run.Warnings);
        Assert.Equal([item], rig.Pool._storedItems);
        Assert.Equal(["spawn", "despawn"], item.Events);
    }

    [Fact]
    public void A_delayed_despawn_unlinks_at_once_and_returns_the_item_after_that_much_game_time()
    {
        using var rig = new PoolRig();
        var item = rig.Service.Spawn(rig.Template)!;
        // The delay counts scaled time. At this scale the first step brings the clock to 0.25,
        // short of the 0.5 delay, and the second completes it.
        Time.TimeScale = 2f;
        rig.Service.Despawn(item, 0.5f);
        Assert.Null(rig.Service.GetPoolFromLink(item.Node));

        rig.Run.Step();
        Assert.Equal(0.25, rig.Run.Now);
        Assert.True(item.Node.ActiveSelf);
        // The item has lost its link but still counts as spawned until the delay ends.
        Assert.Equal([item], rig.Pool._spawnedItems);

        rig.Run.Step();
        Assert.False(item.Node.ActiveSelf);
        Assert.Equal([item], rig.Pool._storedItems);
        Assert.Empty(rig.Pool._spawnedItems);
    }

    [Fact]
    public void An_item_recycled_while_its_delayed_return_is_pending_is_still_returned_when_the_delay_ends()
    {
        using var rig = new PoolRig(recycle: true);
        var item = rig.Service.Spawn(rig.Template)!;
        rig.Service.Despawn(item, 1f);
        // Spawning again links the item anew but does not cancel the pending return, so it goes
        // back to the pool at 1.0 while in its second use.
        Assert.Same(item, rig.Service.Spawn(rig.Template));
        Assert.Same(rig.Pool, rig.Service.GetPoolFromLink(item.Node));

        rig.Run.StepTo(1.0);
        Assert.False(item.Node.ActiveSelf);
        Assert.Equal([item], rig.Pool._storedItems);
    }

    /// <summary>
    /// The answer depends on stored items: a preload of 0 makes a pool but reports false, a preload
    /// of 1 reports true.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void HasItemsToSpawn_makes_and_preloads_the_pool_while_GetPool_only_looks(int preload, bool expected)
    {
        using var rig = new PoolRig(preload: preload);
        Assert.False(rig.Service.GetPool(rig.Template, out var none));
        Assert.Null(none);
        Assert.Empty(rig.Service.Node.Children);

        Assert.Equal(expected, rig.Service.HasItemsToSpawn(rig.Template));
        Assert.True(rig.Service.GetPool(rig.Template, out var pool));
        Assert.Equal(preload, pool!._totalItems.Count);
        Assert.Single(rig.Service.Node.Children);
    }

    [Fact]
    public void A_listed_configuration_of_the_template_wins_over_the_default_and_Initialize_makes_its_pool()
    {
        // The default here has no limit and no preload, so the one stored item and the refusal of
        // a second spawn can come only from the listed entry.
        using var rig = new PoolRig(capacity: 0, preload: 0, listed: template =>
        [
            new PoolConfiguration { _templateObject = template.Node, TemplateComponent = template, Capacity = 1, Preload = 1, FactoryTypeSerialized = PoolRig.FactoryName },
        ]);
        Assert.Same(rig.Service._poolConfigs[0], rig.Service.GetPoolConfig(rig.Template));

        rig.Service.Initialize();
        Assert.Equal([rig.Pool.Node], rig.Service.Node.Children);
        Assert.Single(rig.Pool._storedItems);
        Assert.NotNull(rig.Service.Spawn(rig.Template));
        Assert.Null(rig.Service.Spawn(rig.Template));
    }

    [Fact]
    public void Spawning_with_a_parent_keeps_the_local_pose_and_with_a_pose_sets_the_world_pose()
    {
        using var rig = new PoolRig();
        rig.Template.Node.LocalPosition = new Vector3(1f, 2f, 3f);
        // The parent is moved and turned so that local and world poses differ; mixing them up
        // would fail the checks below.
        var parent = new Node("Level") { Position = new Vector3(10f, 0f, 0f), EulerAngles = new Vector3(0f, 90f, 0f) };

        var local = rig.Service.Spawn(rig.Template, parent)!;
        Assert.Same(parent, local.Node.Parent);
        Assert.Equal(new Vector3(1f, 2f, 3f), local.Node.LocalPosition);

        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        var placed = rig.Service.SpawnAndDespawnInTime(rig.Template, 0.5f, new Vector3(4f, 5f, 6f), rotation, parent)!;
        Assert.Same(parent, placed.Node.Parent);
        Assert.True(Vector3.Distance(new Vector3(4f, 5f, 6f), placed.Node.Position) < 1e-4f);
        Assert.True(Quaternion.Dot(rotation, placed.Node.Rotation) > 0.9999f);

        // The timed despawn also moves the item from the level parent back under the pool's node.
        rig.Run.StepTo(0.5);
        Assert.False(placed.Node.ActiveSelf);
        Assert.Same(rig.Pool.Node, placed.Node.Parent);
    }

    [Fact]
    public void An_item_destroyed_with_its_level_parent_is_never_handed_out_again_and_frees_its_place()
    {
        // With a single place, a destroyed item that still counted would either be recycled or
        // block the new one.
        using var rig = new PoolRig(capacity: 1, recycle: true);
        var level = new Node("Level");
        var lost = rig.Service.Spawn(rig.Template, level)!;
        Node.Destroy(level);
        rig.Run.Step();

        var next = rig.Service.Spawn(rig.Template)!;
        Assert.NotSame(lost, next);
        Assert.False(next.IsDestroyed);
        Assert.Equal([next], rig.Pool._totalItems);

        // Giving back the destroyed item must neither store it nor log an error.
        rig.Service.Despawn(lost, 0f);
        Assert.DoesNotContain(lost, rig.Pool._storedItems);
        Assert.Empty(rig.Run.Errors);
    }

    [Fact]
    public void A_configuration_naming_no_factory_class_makes_a_pool_that_hands_out_nothing()
    {
        using var rig = new PoolRig();
        // PoolService is a real class but not an item factory. The name is changed before the
        // first spawn because the pool copies the default at that point.
        rig.Service._defaultPoolConfig.FactoryTypeSerialized = TypeSerializer.Serialize(typeof(PoolService));

        Assert.Null(rig.Service.Spawn(rig.Template));
        Assert.Contains(rig.Run.Errors, e => e.Contains("names no item factory", StringComparison.Ordinal));
        // The pool itself is still made, only without items.
        Assert.Empty(rig.Pool._totalItems);
    }
}
