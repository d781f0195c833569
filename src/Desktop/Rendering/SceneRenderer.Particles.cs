/*
 * Gathers the particles of the systems the camera sees and draws those shown as sprites.
 * CollectParticles runs inside CollectBatches, before its sorting, so mesh particles join the
 * ordinary batches through AddInstance and are sorted, merged and drawn with them. Sprite
 * particles go into batches of their own, one for each pair of sprite name and sorting order,
 * which are staged after the solid and transparent ones. DrawSprites then draws them in sorted
 * order, fetching each picture from a cache or falling back to the soft dot.
 */
using System.Numerics;
using Coinmill.Desktop.Sprites;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Color = Coinmill.Engine.Color;
using Material = Coinmill.Engine.Rendering.Material;
using Mesh = Coinmill.Engine.Rendering.Mesh;

namespace Coinmill.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>Side of a particle sprite's picture, in pixels: particles are small on screen.</summary>
    private const int SpritePixels = 128;

    // Sprites go in their sorting order, and the far ones first within one order.
    private static readonly Comparison<InstanceBatch> SpriteOrder = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : b.SortDistance.CompareTo(a.SortDistance);

    private readonly Mesh _particleQuad = Primitives.Quad();
    private readonly Material _spriteMaterial = new("Particle sprite", MaterialShading.Transparent);
    private readonly Material _meshParticleMaterial = new("Particle mesh", MaterialShading.Lit);
    private readonly Dictionary<SpriteBatchKey, InstanceBatch> _spriteBatches = [];
    private readonly List<InstanceBatch> _sprites = [];
    private readonly Dictionary<string, GpuTexture> _spriteTextures = new(StringComparer.Ordinal);
    private GpuTexture? _dot;

    /// <summary>Turns the particle sprites the world names into pictures; without it every sprite is a soft dot.</summary>
    public SvgRasterizer? Sprites { get; set; }

    private void CollectParticles(RenderWorld world, Camera camera)
    {
        var systems = ParticleStep.Of(world.Runtime).Systems;
        var rotation = camera.Node.Rotation;
        // The camera's axes in world space, worked out once and shared by the sprites of all
        // systems.
        var view = new ViewBasis(
            Vector3.Transform(Vector3.UnitX, rotation),
            Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation),
            camera.Node.Position);
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            var renderer = system.Renderer;
            if (renderer is not { IsActiveAndEnabled: true } || system.ParticleCount == 0 || !camera.Sees(system.Node.Layer))
            {
                continue;
            }

            if (renderer.Mode == ParticleRenderMode.Mesh)
            {
                AddMeshParticles(system, renderer, view.Eye);
            }
            else
            {
                AddSpriteParticles(system, renderer, view);
            }
        }

        // Sorting waits until every system has been added, since systems sharing a batch can still
        // push its distance out.
        _sprites.Sort(SpriteOrder);
    }

    private void AddMeshParticles(ParticleSystem system, ParticleRenderer renderer, Vector3 eye)
    {
        if (renderer.Mesh is not Mesh { IndexCount: > 0 } mesh)
        {
            return;
        }

        // A renderer with no material, or one of another type, gets the plain lit one.
        var material = renderer.Material as Material ?? _meshParticleMaterial;
        var local = system.SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = system.ParticleToWorld;
        foreach (ref readonly var particle in system.Particles)
        {
            var position = local ? Vector3.Transform(particle.Position, toWorld) : particle.Position;
            // With row vectors the leftmost step comes first: size, then the turn about the
            // upright axis, then the move. Only the position goes through the system's transform,
            // so the system's own scale and rotation do not change the shape of a particle.
            var world = Matrix4x4.CreateScale(particle.Size)
                * Matrix4x4.CreateRotationY(particle.Rotation * Mathx.Deg2Rad)
                * Matrix4x4.CreateTranslation(position);
            AddInstance(mesh, material, castsShadows: false, receivesShadows: true, world, particle.Color, particle.Size, eye);
        }
    }

    private void AddSpriteParticles(ParticleSystem system, ParticleRenderer renderer, in ViewBasis view)
    {
        // Systems with the same sprite and sorting order share a batch and are sorted as one, by
        // their farthest particle.
        var key = new SpriteBatchKey(renderer.SpriteName, renderer.SortingOrder);
        if (!_spriteBatches.TryGetValue(key, out var batch))
        {
            batch = new InstanceBatch(_particleQuad, _spriteMaterial, castsShadows: false) { SpriteName = key.Sprite, SortingOrder = key.SortingOrder };
            _spriteBatches[key] = batch;
        }

        if (batch.Count == 0)
        {
            _sprites.Add(batch);
            batch.LastUsedFrame = _frame;
            batch.SortDistance = 0f;
        }

        var local = system.SimulationSpace == ParticleSimulationSpace.Local;
        var toWorld = system.ParticleToWorld;
        foreach (ref readonly var particle in system.Particles)
        {
            var position = local ? Vector3.Transform(particle.Position, toWorld) : particle.Position;
            // Velocity is a direction, so it takes the transform's rotation and scale but not its
            // translation.
            var velocity = local ? Vector3.TransformNormal(particle.Velocity, toWorld) : particle.Velocity;
            var (across, along) = SpriteAxes(renderer, particle, velocity, position, view);
            // The rows are the world axes of the quad, already scaled to the sprite's size, with
            // the position last. The 0 in the first row's W is where solid instances carry their
            // shadow setting.
            batch.Add(new InstanceData
            {
                Row0 = new Vector4(across, 0f),
                Row1 = new Vector4(along, 0f),
                Row2 = new Vector4(-view.Forward, 0f),
                Row3 = new Vector4(position, 1f),
                Color = particle.Color.ToVector4(),
            });
            batch.SortDistance = MathF.Max(batch.SortDistance, Vector3.DistanceSquared(position, view.Eye));
        }
    }

    /// <summary>The world directions and lengths of a sprite's sides: across (the quad's x) and along (its y).</summary>
    private static (Vector3 Across, Vector3 Along) SpriteAxes(ParticleRenderer renderer, in Particle particle, Vector3 velocity, Vector3 position, in ViewBasis view)
    {
        var size = particle.Size;
        var angle = particle.Rotation * Mathx.Deg2Rad;
        var (sin, cos) = MathF.SinCos(angle);
        switch (renderer.Mode)
        {
            // Flat on the ground plane whatever the camera does: a quarter turn points across
            // along +z and along to -x.
            case ParticleRenderMode.HorizontalBillboard:
                return (new Vector3(cos, 0f, sin) * size, new Vector3(-sin, 0f, cos) * size);
            // A particle that hardly moves has no direction to stretch in, and dividing by its
            // speed would blow up, so it falls through to the default.
            case ParticleRenderMode.StretchedBillboard when velocity.LengthSquared() > 1e-8f:
                var speed = velocity.Length();
                var direction = velocity / speed;
                // The side is square to both the flight and the line of sight, which turns the
                // strip's broad face to the eye. Flying straight at or away from the eye leaves
                // the cross product near zero, and the camera's right stands in.
                var side = Vector3.Cross(direction, position - view.Eye);
                side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) : view.Right;
                // Speed adds to the length only: size 0.2 at speed 5 with a stretch of 0.1 is 0.2
                // wide and 0.7 long. The particle's rotation is not used here.
                return (side * size, direction * (size + speed * renderer.SpeedStretch));
            default:
                // Turned within the camera's plane: a quarter turn makes across point up and along
                // point left.
                return ((view.Right * cos + view.Up * sin) * size, (view.Up * cos - view.Right * sin) * size);
        }
    }

    private void DrawSprites(FramePlan plan)
    {
        if (_sprites.Count == 0)
        {
            return;
        }

        _particle.Use();
        _particle.Set("u_viewProj", plan.ViewProjection);
        SetFinishUniforms(_particle, plan, plan.Direct);
        // Flat and stretched sprites can show the eye either face, so neither may be culled.
        Raylib_cs.Rlgl.DisableBackfaceCulling();
        foreach (var batch in _sprites)
        {
            var texture = SpriteTexture(plan.World, batch.SpriteName);
            _particle.SetTexture("u_sprite", 0, texture.Id);
            DrawBatch(batch);
        }
    }

    private GpuTexture SpriteTexture(RenderWorld world, string name)
    {
        if (_spriteTextures.TryGetValue(name, out var known))
        {
            return known;
        }

        if (Sprites is not null && world.ParticleSprites.TryGetValue(name, out var sprite))
        {
            // The longer side gets the full 128 pixels: a sprite twice as wide as high becomes 128
            // by 64. At least one pixel is kept for very thin ones.
            var aspect = sprite.Size.X / sprite.Size.Y;
            var width = aspect >= 1f ? SpritePixels : Math.Max(1, (int)(SpritePixels * aspect));
            var height = aspect >= 1f ? Math.Max(1, (int)(SpritePixels / aspect)) : SpritePixels;
            var image = Sprites.Rasterize(sprite.Name, sprite.Svg, width, height);
            var texture = GpuTexture.Upload(image.Pixels, image.Width, image.Height);
            _spriteTextures[name] = texture;
            return texture;
        }

        // The dot is not stored under the name, so the lookup is tried again next time and finds
        // the picture once there is one.
        return _dot ??= SoftDot();
    }

    /// <summary>A white disc whose edge fades out, for sprites that have no picture.</summary>
    private static GpuTexture SoftDot()
    {
        const int Size = 64;
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                // Pixel centres are mapped to -1 to 1, which keeps the disc centred: the first
                // lies at -0.984 and the last at 0.984.
                var dx = (x + 0.5f) / Size * 2f - 1f;
                var dy = (y + 0.5f) / Size * 2f - 1f;
                // Opaque out to radius 0.65, then fading evenly to nothing at 1: at 0.825 it is
                // 0.175 / 0.35 = 0.5. The clamp holds the middle at 1 and the corners at 0.
                var alpha = Math.Clamp((1f - MathF.Sqrt(dx * dx + dy * dy)) / 0.35f, 0f, 1f);
                var at = (y * Size + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = 255;
                pixels[at + 3] = (byte)(alpha * 255f);
            }
        }

        return GpuTexture.Upload(pixels, Size, Size);
    }

    private readonly record struct ViewBasis(Vector3 Right, Vector3 Up, Vector3 Forward, Vector3 Eye);
}
