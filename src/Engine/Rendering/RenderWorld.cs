using System.Runtime.CompilerServices;
using Coinmill.Engine.UI;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// Everything a picture is made of in one run: the live renderers, cameras, lights and post volumes, and the
/// run's render and quality settings. Components enter while live and leave when switched off or destroyed.
/// The engine only keeps this data; the desktop draws it.
/// </summary>
public sealed class RenderWorld
{
    private const string MainCameraTag = "MainCamera";

    private static readonly ConditionalWeakTable<Runtime, RenderWorld> Worlds = [];

    private readonly LiveSet<MeshRenderer> _renderers = new();
    private readonly LiveSet<Camera> _cameras = new();
    private readonly LiveSet<Light> _lights = new();
    private readonly LiveSet<PostProcessVolume> _volumes = new();

    private RenderWorld(Runtime runtime)
    {
        Runtime = runtime;
    }

    /// <summary>The run this world belongs to; its particle systems are drawn with it.</summary>
    public Runtime Runtime { get; }

    public RenderSettings Settings { get; } = new();

    /// <summary>The pictures that particle renderers name in their sprite name; a name not found draws a soft dot.</summary>
    public Dictionary<string, Sprite> ParticleSprites { get; } = new(StringComparer.Ordinal);

    public QualitySettings Quality { get; } = new();

    public ReadOnlyItems<MeshRenderer> Renderers => _renderers.Items;

    public ReadOnlyItems<Camera> Cameras => _cameras.Items;

    public ReadOnlyItems<Light> Lights => _lights.Items;

    public ReadOnlyItems<PostProcessVolume> Volumes => _volumes.Items;

    /// <summary>The world of the run going on this thread.</summary>
    public static RenderWorld Current => For(Runtime.RequireCurrent());

    public static RenderWorld For(Runtime runtime) => Worlds.GetValue(runtime, static run => new RenderWorld(run));

    /// <summary>The live camera tagged "MainCamera", else the live camera of the highest depth; none without one.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in _cameras.Items)
            {
                var tagged = camera.Node.Tag == MainCameraTag;
                var bestTagged = best is not null && best.Node.Tag == MainCameraTag;
                if (best is null || (tagged && !bestTagged) || (tagged == bestTagged && camera.Depth > best.Depth))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    /// <summary>The brightest live directional light, which casts the shadows.</summary>
    public Light? Sun
    {
        get
        {
            Light? best = null;
            foreach (var light in _lights.Items)
            {
                if (light.Type == LightType.Directional && (best is null || light.Intensity > best.Intensity))
                {
                    best = light;
                }
            }

            return best;
        }
    }

    /// <summary>The live post volume of the highest priority that has a profile.</summary>
    public PostProcessVolume? ActiveVolume
    {
        get
        {
            PostProcessVolume? best = null;
            foreach (var volume in _volumes.Items)
            {
                if (volume.Profile is not null && (best is null || volume.Priority > best.Priority))
                {
                    best = volume;
                }
            }

            return best;
        }
    }

    internal void Add(MeshRenderer renderer) => _renderers.Add(renderer);

    internal void Remove(MeshRenderer renderer) => _renderers.Remove(renderer);

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Light light) => _lights.Add(light);

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(PostProcessVolume volume) => _volumes.Add(volume);

    internal void Remove(PostProcessVolume volume) => _volumes.Remove(volume);
}
