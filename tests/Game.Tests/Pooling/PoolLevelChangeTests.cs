/*
 * Checks what the pool service lets go of when a scene load destroys templates or their items. The
 * first test holds the level's objects through weak references alone, loads a scene, forces
 * collection and expects them gone, while the pool of a kept template stays. The second gives back
 * an item that has outlived its pool.
 */
using System.Runtime.CompilerServices;
using Coinmill.Engine;

namespace Coinmill.Game.Tests.Pooling;

public sealed class PoolLevelChangeTests
{
    [Fact]
    public void A_level_change_drops_the_pools_of_its_templates_and_lets_the_level_go()
    {
        using var rig = new PoolRig(preload: 3);
        var (level, pool, item) = SpawnFromALevelTemplate(rig);
        var keptTemplate = PoolRig.NewTemplate("Coin");
        Node.KeepAcrossLoads(keptTemplate.Node);
        var kept = rig.Service.Spawn(keptTemplate, rig.Service.Node)!;

        rig.Run.Runtime.Scenes.LoadAsync(0);
        rig.Run.Step(2);
        // The second collection reclaims objects that the first one only queued for finalization.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(level.IsAlive, "something still holds the unloaded level");
        Assert.False(pool.IsAlive, "the dropped pool, with its stored copies, is still held");
        Assert.False(item.IsAlive, "the handed-out copy destroyed with the level is still linked");
        Assert.True(rig.Service.GetPool(keptTemplate, out var keptPool));
        Assert.Same(keptPool, rig.Service.GetPoolFromLink(kept.Node));
        // The blob's pool is gone from the service node; what remains is the coin's pool and the
        // coin spawned directly under that node.
        Assert.Equal(["Coin Pool", "Coin"], rig.Service.Node.Children.Select(c => c.Name));
        Assert.Empty(rig.Run.Errors);
    }

    [Fact]
    public void An_item_given_back_after_its_pool_was_dropped_is_destroyed_without_a_fuss()
    {
        using var rig = new PoolRig();
        var levelTemplate = PoolRig.NewTemplate("Spark");
        var item = rig.Service.Spawn(levelTemplate, rig.Service.Node)!;

        // The item hangs under the service node, which survives the load, so it is still alive
        // when its template and pool are gone.
        Node.Destroy(levelTemplate.Node);
        rig.Run.Runtime.Scenes.LoadAsync(0);
        rig.Run.Step(2);
        Assert.False(item.IsDestroyed);
        rig.Service.Despawn(item, 0f);
        rig.Run.Step();

        Assert.True(item.IsDestroyed);
        Assert.Empty(rig.Service.Node.Children);
        Assert.Empty(rig.Run.Warnings);
        Assert.Empty(rig.Run.Errors);
    }

    /// <summary>
    /// Without inlining, the strong references in these locals end with this call. Inlined into the
    /// test, they could keep the level alive through the collection and fail it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Level, WeakReference Pool, WeakReference Item) SpawnFromALevelTemplate(PoolRig rig)
    {
        var level = new Node("Level");
        var template = PoolRig.NewTemplate("Blob in the level");
        template.Node.SetParent(level, worldPositionStays: false);
        var item = rig.Service.Spawn(template, level)!;
        rig.Service.GetPool(template, out var pool);
        return (new WeakReference(level), new WeakReference(pool), new WeakReference(item));
    }
}
