using System.Numerics;
using Coinmill.Content.Models;
using Coinmill.Content.Models.Scenery;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Navigation;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>
/// What every level scene shares: the camera over the board, the sun, the sky, the ground, the track with its
/// kerbs and walkable surface, the portal the blobs come from and the tunnel they leave by, and the enemy run
/// that plays on it. A level adds its traps along the track, its scenery beside it, and finishes the stage.
/// </summary>
public sealed partial class LevelStage
{
    public const float BoardWidth = 34f;
    public const float BoardDepth = 64f;

    private LevelStage(Node root, TrackPath track, NavMesh navMesh, MeshBuilder scenery)
    {
        Root = root;
        Track = track;
        NavMesh = navMesh;
        Scenery = scenery;
    }

    public Node Root { get; }

    public TrackPath Track { get; }

    public TrackLayout Layout => Track.Layout;

    /// <summary>The smoothed centreline, from the portal to the tunnel, sampled at even steps.</summary>
    public IReadOnlyList<Vector3> Path => Track.Points;

    /// <summary>Units of track from the portal to the tunnel.</summary>
    public float Length => Track.Length;

    public NavMesh NavMesh { get; }

    /// <summary>Static scenery collects here and becomes one mesh when the stage is finished.</summary>
    public MeshBuilder Scenery { get; }

    /// <summary>
    /// Scenery that lies too low or is too small for its shadow to show, such as flowers and frozen pools: one mesh
    /// of its own that the sun's pass leaves out.
    /// </summary>
    public MeshBuilder Details { get; } = new();

    public static LevelStage Build(LevelTheme theme, TrackLayout layout)
    {
        var root = new Node(theme.Name);
        var world = RenderWorld.Current;
        world.Settings.Skybox = theme.Sky;
        world.Settings.AmbientSky = theme.AmbientSky;
        world.Settings.AmbientGround = theme.AmbientGround;

        AddCamera(root);
        AddSun(root, theme);

        var ground = GroundModel.Build(BoardWidth, BoardDepth, theme.Ground, theme.GroundLight, theme.GroundDark, theme.Rim, seed: theme.Name.Length);
        // The board reaches further away than towards the camera, so that the top of the screen is never sky.
        AddStatic(root, "Ground", ground, new Material("Ground"), castShadows: false).Node.LocalPosition = new Vector3(0f, 0f, 12f);

        var track = new TrackPath(layout);
        var path = track.Points;
        AddStatic(root, "Track", TrackModel.Build(path, layout.Width), new Material("Track"), castShadows: false);
        var navMesh = NavMeshBuilder.FromCenterline(track.WalkableControlPoints(), layout.Width - 0.3f, layout.CornerRadius);
        Runtime.RequireCurrent().Navigation.Mesh = navMesh;

        AddGateways(root, path, layout.Width + 0.8f);
        var stage = new LevelStage(root, track, navMesh, new MeshBuilder());
        stage.BuildRun();
        return stage;
    }

    /// <summary>Turns the collected scenery into its two meshes, one casting shadows, and hands the traps to their manager.</summary>
    public void Finish()
    {
        if (Scenery.VertexCount > 0)
        {
            AddStatic(Root, "Scenery", Scenery.ToMesh("Scenery"), new Material("Scenery"), castShadows: true);
        }

        if (Details.VertexCount > 0)
        {
            AddStatic(Root, "Details", Details.ToMesh("Details"), new Material("Details"), castShadows: false);
        }

        FinishRun();
    }

    public static MeshRenderer AddStatic(Node parent, string name, Mesh mesh, Material material, bool castShadows)
    {
        var node = new Node(name, parent);
        return node.Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = castShadows });
    }

    private static void AddCamera(Node root)
    {
        var node = new Node("Main Camera", root) { Tag = "MainCamera" };
        node.Position = new Vector3(0f, 41f, -32.3f);
        node.LocalEulerAngles = new Vector3(52f, 0f, 0f);
        node.Add(new Camera { FieldOfView = 40f, NearClip = 1f, FarClip = 120f });
    }

    private static void AddSun(Node root, LevelTheme theme)
    {
        var node = new Node("Sun", root);
        node.LocalEulerAngles = new Vector3(52f, -35f, 0f);
        node.Add(new Light { Color = theme.SunColor, Intensity = theme.SunIntensity, Shadows = LightShadows.Soft, ShadowStrength = 0.55f });
    }

    private static void AddGateways(Node root, IReadOnlyList<Vector3> path, float span)
    {
        var portal = new Node("Portal", root) { Position = path[0] + new Vector3(0f, 0f, 0.6f) };
        portal.Rotation = Mathx.LookRotation(path[0] - path[1]);
        portal.Add(new MeshRenderer { Mesh = GatewayModel.Arch(span, WorldPalette.Stone, WorldPalette.StoneDark), Material = new Material("Stone") });
        new Node("Glow", portal).Add(new MeshRenderer
        {
            Mesh = GatewayModel.PortalGlow(span),
            Material = new Material("PortalGlow", MaterialShading.Emissive, WorldPalette.Portal) { DoubleSided = true },
            CastShadows = false,
        });

        var tunnel = new Node("Tunnel", root) { Position = path[^1] + new Vector3(0f, 0f, -0.4f) };
        tunnel.Rotation = Mathx.LookRotation(path[^2] - path[^1]);
        tunnel.Add(new MeshRenderer { Mesh = GatewayModel.TunnelMound(span, WorldPalette.GrassDark, WorldPalette.Stone), Material = new Material("Tunnel") });
        new Node("Mouth", tunnel) { LocalPosition = new Vector3(0f, 0f, -0.46f) }.Add(new MeshRenderer
        {
            Mesh = GatewayModel.TunnelDark(span),
            Material = new Material("TunnelMouth", MaterialShading.Unlit, WorldPalette.Tunnel) { DoubleSided = true },
            CastShadows = false,
        });
    }
}
