using System.Runtime;
using Coinmill.Engine;

namespace Coinmill.Tests.Support;

/// <summary>What a run holds at one moment: nodes in every loaded scene, live tweens, routines, pending waits and, when asked, the managed heap after a full collection.</summary>
public readonly record struct MonkeyCensus(string Scene, int Nodes, int Tweens, int Routines, int Waits, long HeapBytes)
{
    public static MonkeyCensus Take(Runtime run, bool measureHeap = false)
    {
        var scenes = run.Scenes.Loaded.Append(run.Scenes.Persistent).Distinct();
        var nodes = scenes.Sum(scene => scene.Roots.Sum(CountTree));
        return new MonkeyCensus(run.Scenes.ActiveScene.Name, nodes, run.Tweens.ActiveCount, run.Routines.Count, run.Waits.Count, measureHeap ? Heap() : 0);
    }

    /// <summary>Managed bytes in use after a full, compacting collection.</summary>
    public static long Heap()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    public override string ToString() =>
        $"{Scene}: {Nodes} nodes, {Tweens} tweens, {Routines} routines, {Waits} waits" + (HeapBytes > 0 ? $", {HeapBytes / 1e6:F1} MB" : "");

    private static int CountTree(Node node) => 1 + node.Children.Sum(CountTree);
}
