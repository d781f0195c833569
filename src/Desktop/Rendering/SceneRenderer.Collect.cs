/*
 * Turns the world's renderers and particles into batches of instances and lays those out in one
 * staging array for upload. PrepareFrame drives it: it fills the reused plan, collects and sorts
 * the batches, stages and uploads them, then plans the shadows. Staging gives each batch the place
 * of its first instance, so the lists must not be reordered or added to between staging and
 * upload. Batches and graphics meshes live on between frames, stamped with the frame that last
 * used them, and PruneCaches drops the ones left unused.
 */
using System.Numerics;
using Coinmill.Engine.Rendering;
using Raylib_cs;
using Color = Coinmill.Engine.Color;
using Material = Coinmill.Engine.Rendering.Material;
using Mesh = Coinmill.Engine.Rendering.Mesh;

namespace Coinmill.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>
    /// Pruning looks only on frames divisible by 60, so with a call every frame an unused entry
    /// goes 301 to 360 frames after its last use.
    /// </summary>
    private const int FramesKeptUnused = 300;

    private readonly Dictionary<BatchKey, InstanceBatch> _batches = [];
    private readonly FramePlan _plan = new();
    private readonly List<InstanceBatch> _opaque = [];
    private readonly List<InstanceBatch> _transparent = [];
    /// <summary>
    /// Keyed by reference: two meshes with equal contents still get a graphics copy each.
    /// </summary>
    private readonly Dictionary<Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<BatchKey> _staleBatches = [];
    private readonly List<Mesh> _staleMeshes = [];
    private InstanceData[] _staging = new InstanceData[256];
    private readonly Comparison<InstanceBatch> _farFirst = static (a, b) => b.SortDistance.CompareTo(a.SortDistance);

    // Small things first: whatever they cover, the depth test spares the bigger ones behind. The one largest, the
    // ground, is then moved to the front all the same. It fills most of the picture, and drawn first a software
    // rasteriser shades it while the rest is still being sent, not after; that gains more than the pixels of it
    // that the crowd then covers cost.
    private readonly Comparison<InstanceBatch> _smallFirst = static (a, b) => a.Size.CompareTo(b.Size);

    private FramePlan PrepareFrame(RenderWorld world, Camera camera)
    {
        var quality = world.Quality;
        var scale = quality.RenderScale;
        var plan = _plan;
        plan.World = world;
        plan.Camera = camera;
        plan.ViewProjection = camera.ViewProjectionMatrix;
        plan.CameraPosition = camera.Node.Position;
        plan.Width = Math.Max(1, (int)MathF.Round(Letterbox.Width * scale));
        plan.Height = Math.Max(1, (int)MathF.Round(Letterbox.Height * scale));
        plan.Sun = world.Sun;
        // With no profile, the effect tests below find nothing active, so the choice of drawing
        // direct then rests on the scale alone.
        plan.Post = quality.Current.PostProcessing && world.ActiveVolume is { } volume ? volume.Profile : null;
        plan.Direct = plan.Post?.GetActive<Bloom>() is null && MathF.Abs(scale - 1f) < 0.001f;
        plan.Finish = new FinishVariant(true, plan.Post?.GetActive<ColorGrading>() is not null, plan.Post?.GetActive<Vignette>() is not null);
        var windowHeight = Raylib.GetRenderHeight();
        var box = Letterbox;
        // The window's viewport counts y from the bottom and the letterbox from the top, hence the
        // flip: in a window 1080 high, a box at y 100 and 800 high starts at 1080 - 100 - 800 =
        // 180.
        plan.Viewport = plan.Direct
            ? new Vector4(MathF.Round(box.X), MathF.Round(windowHeight - box.Y - box.Height), MathF.Round(box.Width), MathF.Round(box.Height))
            : new Vector4(0f, 0f, plan.Width, plan.Height);
        if (plan.Direct)
        {
            plan.Width = (int)plan.Viewport.Z;
            plan.Height = (int)plan.Viewport.W;
        }

        // The order matters: staging needs the finished lists and the camera position already in
        // the plan, and the shadows are planned once the batches have their places.
        CollectBatches(world, camera);
        UploadInstances();
        PlanShadows(plan);
        return plan;
    }

    private void CollectBatches(RenderWorld world, Camera camera)
    {
        // Batches outlive the frame in their dictionaries, so they are emptied before the lists
        // forget them. One left with instances would not count as new in AddInstance and would
        // never be listed again.
        foreach (var batch in _opaque)
        {
            batch.Clear();
        }

        foreach (var batch in _transparent)
        {
            batch.Clear();
        }

        foreach (var batch in _sprites)
        {
            batch.Clear();
        }

        _opaque.Clear();
        _transparent.Clear();
        _sprites.Clear();
        var eye = camera.Node.Position;
        var coarse = world.Quality.Current.CoarseMeshes;
        var renderers = world.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is not { IndexCount: > 0 } mesh || !camera.Sees(renderer.Node.Layer))
            {
                continue;
            }

            if (coarse && mesh.CoarseMesh is { IndexCount: > 0 } plainer)
            {
                mesh = plainer;
            }

            var world4 = renderer.Node.LocalToWorld;
            if (renderer.Material is { } main)
            {
                Add(mesh, main, renderer, world4, eye);
            }

            // An extra material draws the whole mesh once more, as an instance in that material's
            // own batch.
            var extras = renderer.ExtraMaterials;
            for (var m = 0; m < extras.Count; m++)
            {
                Add(mesh, extras[m], renderer, world4, eye);
            }
        }

        CollectParticles(world, camera);
        _opaque.Sort(_smallFirst);
        // Sizes 1, 2, 9 become 9, 1, 2: the rest keep their small-first order.
        if (_opaque.Count > 1)
        {
            var largest = _opaque[^1];
            _opaque.RemoveAt(_opaque.Count - 1);
            _opaque.Insert(0, largest);
        }

        _transparent.Sort(_farFirst);
    }

    private void Add(Mesh mesh, Material material, MeshRenderer renderer, in Matrix4x4 world, Vector3 eye)
    {
        // The absolute values keep a mirrored scale from shrinking the sum: extents (1, 2, 1)
        // scaled by (1, -2, 1) give 1 + 4 + 1 = 6.
        var extents = mesh.Bounds.Extents * renderer.Node.LossyScale;
        var size = MathF.Abs(extents.X) + MathF.Abs(extents.Y) + MathF.Abs(extents.Z);
        AddInstance(mesh, material, renderer.CastShadows, renderer.ReceiveShadows, world, renderer.ColorFor(material), size, eye);
    }

    private void AddInstance(Mesh mesh, Material material, bool castsShadows, bool receivesShadows, in Matrix4x4 world, Color color, float size, Vector3 eye)
    {
        var transparent = material.Shading == MaterialShading.Transparent;
        // A transparent material never casts, so its casting and non-casting renderers share a
        // batch. Receiving is not in the key: it travels with each instance, which is why
        // MergedCopies.Suits has to check that a batch agrees on it.
        var key = new BatchKey(mesh, material, castsShadows && !transparent);
        if (!_batches.TryGetValue(key, out var batch))
        {
            batch = new InstanceBatch(mesh, material, key.CastsShadows);
            _batches[key] = batch;
        }

        // An empty batch is getting its first instance of the frame: this is where it is listed,
        // once, and its running maximums start over.
        if (batch.Count == 0)
        {
            (transparent ? _transparent : _opaque).Add(batch);
            batch.LastUsedFrame = _frame;
            batch.SortDistance = 0f;
            batch.Size = 0f;
        }

        batch.Size = MathF.Max(batch.Size, size);
        batch.Add(InstanceData.From(world, color.ToVector4(), receivesShadows));
        if (transparent)
        {
            // The farthest instance places the whole batch; within the batch, instances stay in
            // the order they were added.
            batch.SortDistance = MathF.Max(batch.SortDistance, Vector3.DistanceSquared(world.Translation, eye));
        }
    }

    private void UploadInstances()
    {
        var total = 0;
        foreach (var batch in _opaque)
        {
            total += batch.Count;
        }

        foreach (var batch in _transparent)
        {
            total += batch.Count;
        }

        foreach (var batch in _sprites)
        {
            total += batch.Count;
        }

        // At least doubling keeps slow growth from reallocating each frame: 300 instances turn the
        // first 256 places into 512.
        if (_staging.Length < total)
        {
            Array.Resize(ref _staging, Math.Max(total, _staging.Length * 2));
        }

        var at = 0;
        at = StageSolid(_opaque, at);
        at = Stage(_transparent, at);
        at = Stage(_sprites, at);
        // A merged batch takes one place however many instances it has, so the part sent can be
        // shorter than the total counted.
        _instanceBuffer.Upload(_staging.AsSpan(0, at));
        Instances = total;
    }

    /// <summary>Solid batches go nearest first; a crowd of small copies is merged into one mesh.</summary>
    private int StageSolid(List<InstanceBatch> batches, int at)
    {
        var nearest = new NearestFirst(_plan.CameraPosition);
        foreach (var batch in batches)
        {
            // The sort works in place on the staging array, so a batch that is not merged is
            // already where it will be drawn from.
            var items = _staging.AsSpan(at, batch.Count);
            batch.Items.CopyTo(items);
            items.Sort(nearest);
            if (!MergedCopies.Suits(batch.Mesh, items))
            {
                at = Stage(batch, at);
                continue;
            }

            batch.First = at;
            batch.IsMerged = true;
            batch.Merged ??= new MergedCopies();
            batch.Merged.Fill(batch.Mesh, items, shaded: true);
            // The shadow copies read the same items, so they must be filled before the first item
            // is overwritten below.
            if (batch.CastsShadows && batch.Mesh.ShadowMesh is { IndexCount: > 0 } stand)
            {
                batch.MergedShadow ??= new MergedCopies();
                batch.MergedShadow.Fill(stand, items, shaded: false);
            }

            // The merged mesh is already in the world: it draws as one plain instance.
            items[0] = InstanceData.From(Matrix4x4.Identity, Vector4.One, receivesShadows: items[0].Row0.W > 0.5f);
            // Only one place is used up; the next batch writes over the others. A merged crowd of
            // 40 starting at 10 leaves the next batch at 11.
            at++;
        }

        return at;
    }

    private int Stage(List<InstanceBatch> batches, int at)
    {
        foreach (var batch in batches)
        {
            batch.Items.CopyTo(_staging.AsSpan(at));
            at = Stage(batch, at);
        }

        return at;
    }

    /// <summary>Places a batch whose instances are already in the staging array at <paramref name="at"/>.</summary>
    private int Stage(InstanceBatch batch, int at)
    {
        batch.First = at;
        // The batch may have been merged in an earlier frame, when its crowd was larger.
        batch.IsMerged = false;
        // Only batches drawn instanced keep their mesh's graphics copy in use. A mesh drawn merged
        // alone lets its copy age until it is pruned.
        SyncMesh(batch.Mesh);
        if (batch.CastsShadows && batch.Mesh.ShadowMesh is { IndexCount: > 0 } stand)
        {
            SyncMesh(stand);
        }

        return at + batch.Count;
    }

    private GpuMesh SyncMesh(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh();
            _meshes[mesh] = gpu;
        }

        if (gpu.Sync(mesh, _scratch))
        {
            MeshUploads++;
        }

        gpu.LastUsedFrame = _frame;
        return gpu;
    }

    /// <summary>Lets go of batches and graphics copies of meshes that nothing drew for a while.</summary>
    private void PruneCaches()
    {
        if (_frame % 60 != 0)
        {
            return;
        }

        // Stale keys are gathered first and removed after, so the dictionary does not change while
        // it is walked.
        foreach (var (key, batch) in _batches)
        {
            if (_frame - batch.LastUsedFrame > FramesKeptUnused)
            {
                _staleBatches.Add(key);
            }
        }

        foreach (var key in _staleBatches)
        {
            _batches.Remove(key, out var stale);
            stale?.Dispose();
        }

        foreach (var (mesh, gpu) in _meshes)
        {
            if (_frame - gpu.LastUsedFrame > FramesKeptUnused)
            {
                // Should the mesh be drawn again, SyncMesh finds no entry and makes a new copy.
                gpu.Dispose();
                _staleMeshes.Add(mesh);
            }
        }

        foreach (var mesh in _staleMeshes)
        {
            _meshes.Remove(mesh);
        }

        _staleBatches.Clear();
        _staleMeshes.Clear();
    }
}
