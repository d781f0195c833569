using Coinmill.Engine.Rendering;

namespace Coinmill.Desktop.Rendering;

/// <summary>All instances of one mesh under one material that draw in a single call. Reused from frame to frame.</summary>
internal sealed class InstanceBatch(Mesh mesh, Material material, bool castsShadows) : IDisposable
{
    private InstanceData[] _items = new InstanceData[16];

    public Mesh Mesh { get; } = mesh;

    public Material Material { get; } = material;

    public bool CastsShadows { get; } = castsShadows;

    public int Count { get; private set; }

    /// <summary>Index of the first instance in the frame's instance buffer.</summary>
    public int First { get; set; }

    public int LastUsedFrame { get; set; }

    /// <summary>Distance from the camera for ordering see-through batches, far first.</summary>
    public float SortDistance { get; set; }

    /// <summary>The largest instance's size in world units, for drawing small things before large ones.</summary>
    public float Size { get; set; }

    /// <summary>For sprite particles: the picture they show.</summary>
    public string SpriteName { get; init; } = "";

    /// <summary>For sprite particles: higher draws later.</summary>
    public int SortingOrder { get; init; }

    /// <summary>Whether this frame's instances were merged into one mesh: see <see cref="MergedCopies"/>.</summary>
    public bool IsMerged { get; set; }

    /// <summary>The merged copies of the mesh, once the batch has been merged.</summary>
    public MergedCopies? Merged { get; set; }

    /// <summary>The merged copies of the mesh's shadow stand-in, when it has one.</summary>
    public MergedCopies? MergedShadow { get; set; }

    public ReadOnlySpan<InstanceData> Items => _items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in InstanceData item)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }

        _items[Count++] = item;
    }

    public void Dispose()
    {
        Merged?.Dispose();
        MergedShadow?.Dispose();
        Merged = null;
        MergedShadow = null;
    }
}
