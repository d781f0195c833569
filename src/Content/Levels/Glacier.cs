using System.Numerics;
using Coinmill.Content.Levels.Traps;
using Coinmill.Content.Models;
using Coinmill.Content.Models.Scenery;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>Level scene 3: a glacier with a horseshoe of a track, snowy pines, ice shards and falling snow.</summary>
public static class Glacier
{
    /// <summary>
    /// A wide horseshoe round a frozen pond, open to the left, whose lower arm bends down into the tunnel, far enough
    /// in from the left edge for its mound to stay clear of the tap gauge.
    /// </summary>
    public static readonly TrackLayout Layout = new(
        [
            new(-4.6f, 0f, 10.8f),
            new(4.4f, 0f, 10.8f),
            new(4.4f, 0f, -3.4f),
            new(-2.0f, 0f, -3.4f),
            new(-2.0f, 0f, -10.2f),
        ],
        Width: 4f,
        CornerRadius: 5.2f);

    public static readonly LevelTheme Theme = new()
    {
        Name = "Glacier",
        Ground = Color.Hex("#E6F1FA"),
        GroundLight = Color.Hex("#F7FBFF"),
        GroundDark = Color.Hex("#CFE2F2"),
        Rim = Color.Hex("#7FA6C9"),
        Sky = new SkyGradient { Top = Color.Hex("#3E7BD1"), Horizon = Color.Hex("#CDE7FF"), Bottom = Color.Hex("#B5D5F0") },
        SunColor = Color.Hex("#FFF4E2"),
        SunIntensity = 1.05f,
        AmbientSky = Color.Hex("#8EB4E8"),
        AmbientGround = Color.Hex("#A9C3DA"),
    };

    public static LevelStage Build(Scene scene)
    {
        _ = scene;
        var stage = LevelStage.Build(Theme, Layout);
        var length = stage.Length;
        stage.KeepEndsClear();

        // Round the horseshoe: swinging traps on the straights, the press and the hammer in the bends.
        stage.PlaceGate(2.0f);
        stage.AddTrap(PendulumAxeTrap.Build, distance: 4.6f);
        stage.AddTrap(SpinningArmTrap.Build, distance: length * 0.30f, TrackSide.Left);
        stage.AddTrap(SawTrap.Build, distance: length * 0.43f);
        stage.AddTrap(PaddleTrap.Build, distance: length * 0.60f, TrackSide.Left);
        stage.AddTrap(HammerTrap.Build, distance: length * 0.75f, TrackSide.Left);
        stage.AddTrap(PressTrap.Build, distance: length * 0.90f);

        stage.AddBillboard(new Vector3(7.0f, 0f, 12.6f), -12f, Color.Hex("#3E7BD1"));
        stage.SetTunnelMound(Color.Hex("#F7FBFF"), Color.Hex("#9FC3E0"));
        AddScenery(stage);
        AddSnow(stage.Root);
        stage.AddTutorial(withGems: true);
        stage.Finish();
        return stage;
    }

    private static void AddScenery(LevelStage stage)
    {
        var random = new GameRandom(33);
        // The frozen pond fills the inside of the horseshoe, as large as the bends leave room for.
        var lake = new Vector3(-1.6f, 0f, 3.7f);
        for (var size = 1f; size > 0.4f; size -= 0.05f)
        {
            if (stage.IsClear(lake, 3f * size))
            {
                stage.Details.Append(Parts.Cylinder(1f, 0.03f, 28), Matrix4x4.CreateScale(2.6f * size, 1f, 3f * size) * Matrix4x4.CreateTranslation(lake), Color.Hex("#7CCBF0"));
                break;
            }
        }

        for (var placed = 0; placed < 22;)
        {
            var at = new Vector3(random.Range(-12f, 12f), 0f, random.Range(-15f, 19f));
            var scale = random.Range(0.85f, 1.25f);
            if (stage.IsClear(at, 0.95f * scale))
            {
                PineModel.Add(stage.Scenery, at, scale, random.Range(0f, MathF.Tau));
                placed++;
            }
        }

        for (var placed = 0; placed < 12;)
        {
            var at = new Vector3(random.Range(-11f, 11f), 0f, random.Range(-14f, 18f));
            var scale = random.Range(0.8f, 1.3f);
            if (stage.IsClear(at, 1.3f * scale))
            {
                IceShardModel.Add(stage.Scenery, at, scale, random);
                placed++;
            }
        }
    }

    /// <summary>Snow that keeps falling over the whole board.</summary>
    private static void AddSnow(Node root)
    {
        var node = new Node("Snow", root) { Position = new Vector3(0f, 14f, 2f) };
        node.Add(new ParticleSystem
        {
            Duration = 4f,
            Looping = true,
            PlayOnAwake = true,
            RateOverTime = 26f,
            StartLifetime = ParticleRange.Between(7f, 9f),
            StartSpeed = ParticleRange.Between(1.4f, 2.2f),
            StartSize = ParticleRange.Between(0.09f, 0.18f),
            StartColor = new Color(1f, 1f, 1f, 0.9f),
            Shape = ParticleShape.Box(new Vector3(26f, 30f, 0.5f)) with { Rotation = new Vector3(90f, 0f, 0f) },
            SimulationSpace = ParticleSimulationSpace.World,
            MaxParticles = 260,
        });
        node.Add(new ParticleRenderer { Mode = ParticleRenderMode.Billboard, SortingOrder = 4 });
    }
}
