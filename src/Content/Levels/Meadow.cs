using System.Numerics;
using Coinmill.Content.Levels.Traps;
using Coinmill.Content.Models.Scenery;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>Level scene 1: a sunny meadow with a gentle S of a track, trees, flowers, fences and a windmill.</summary>
public static class Meadow
{
    public static readonly TrackLayout Layout = new(
        [
            new(0.3f, 0f, 10.8f),
            new(4.3f, 0f, 7.4f),
            new(4.0f, 0f, 2.9f),
            new(-4.0f, 0f, -0.5f),
            new(-4.3f, 0f, -4.9f),
            new(0.1f, 0f, -7.8f),
            new(0f, 0f, -10.2f),
        ],
        Width: 4f);

    public static readonly LevelTheme Theme = new()
    {
        Name = "Meadow",
        Ground = WorldPalette.Grass,
        GroundLight = WorldPalette.GrassLight,
        GroundDark = WorldPalette.GrassDark,
        Rim = WorldPalette.Soil,
        Sky = new SkyGradient { Top = Color.Hex("#5BB5F0"), Horizon = Color.Hex("#DDF3FF"), Bottom = Color.Hex("#A9D9A0") },
        SunColor = Color.Hex("#FFE9C4"),
        AmbientSky = Color.Hex("#8FB3E6"),
        AmbientGround = Color.Hex("#6C8F5A"),
    };

    private static readonly Vector3 Windmill = new(5.8f, 0f, -5.4f);

    public static LevelStage Build(Scene scene)
    {
        _ = scene;
        var stage = LevelStage.Build(Theme, Layout);

        // The gate waits on the first straight, far enough ahead of the saw for both to read; the traps follow down
        // the S in the order they are bought. Tall frames stand where the track crosses the screen, low traps where
        // it runs towards the camera. The saw's rail ends short of the buttons at the top right and the hammer stands
        // below them, above the poster.
        stage.PlaceGate(1.5f);
        stage.AddTrap(SawTrap.Build, distance: 4.2f);
        stage.AddTrap(HammerTrap.Build, distance: 8.4f, TrackSide.Left);
        stage.AddTrap(PressTrap.Build, distance: 12.1f);
        stage.AddTrap(PendulumAxeTrap.Build, distance: 15.5f);
        stage.AddTrap(PaddleTrap.Build, distance: 19.6f, TrackSide.Right);
        stage.AddTrap(SpinningArmTrap.Build, distance: 24.3f, TrackSide.Right);

        // The windmill turns in the open grass right of the lower bend, where no button stands in front of it.
        stage.KeepClear(Windmill, 2.6f);
        AddScenery(stage);
        AddWindmill(stage.Root, Windmill);
        stage.AddBillboard(new Vector3(6.9f, 0f, 12.6f), -12f, WorldPalette.Roof);
        stage.AddTutorial(withGems: false);
        stage.Finish();
        return stage;
    }

    private static void AddScenery(LevelStage stage)
    {
        var random = new GameRandom(11);
        Vector3[] trees =
        [
            new(-5.2f, 0f, 10.5f), new(-3.4f, 0f, 8f), new(8.2f, 0f, 1.5f), new(6.4f, 0f, -5.5f), new(-8.8f, 0f, -2f),
            new(-7.2f, 0f, -9f), new(7.6f, 0f, 9.5f), new(4.8f, 0f, -10.5f), new(-3.5f, 0f, 13.8f), new(4.2f, 0f, 14f),
            new(-10.5f, 0f, 15f), new(10f, 0f, 17f), new(-11.5f, 0f, 2f), new(11.5f, 0f, 5f), new(-10.8f, 0f, -7f),
            new(10.5f, 0f, -8.5f), new(-8.5f, 0f, -14f), new(9f, 0f, -15f), new(0f, 0f, 19f), new(-6f, 0f, 20f),
            new(7f, 0f, 22f), new(-12.5f, 0f, 11f), new(12.5f, 0f, 12f), new(-2.5f, 0f, -15.5f), new(3f, 0f, -17f),
            new(0.4f, 0f, 5.4f), new(-0.6f, 0f, -3.6f), new(8.6f, 0f, -2f),
        ];
        foreach (var at in trees)
        {
            var scale = random.Range(0.85f, 1.2f);
            var turn = random.Range(0f, MathF.Tau);
            if (stage.IsClear(at, 1.1f * scale))
            {
                TreeModel.Add(stage.Scenery, at, scale, turn);
            }
        }

        for (var placed = 0; placed < 52;)
        {
            var at = new Vector3(random.Range(-12f, 12f), 0f, random.Range(-16f, 20f));
            if (stage.IsClear(at, 0.35f))
            {
                FlowerModel.AddPatch(stage.Details, at, random);
                placed++;
            }
        }

        AddFence(stage, new Vector3(7.2f, 0f, 7.5f), new Vector3(7.4f, 0f, 1.5f));
        AddFence(stage, new Vector3(-7.0f, 0f, 1.6f), new Vector3(-7.2f, 0f, -6.2f));
    }

    private static void AddFence(LevelStage stage, Vector3 from, Vector3 to)
    {
        if (stage.IsClear(from, 0.3f) && stage.IsClear(to, 0.3f) && stage.IsClear((from + to) / 2f, 0.3f))
        {
            FenceModel.Add(stage.Scenery, from, to);
        }
    }

    private static void AddWindmill(Node root, Vector3 at)
    {
        var windmill = new Node("Windmill", root) { Position = at };
        windmill.LocalEulerAngles = new Vector3(0f, 160f, 0f);
        windmill.Add(new MeshRenderer { Mesh = WindmillModel.Building(), Material = new Material("Windmill") });
        var sails = new Node("Sails", windmill) { LocalPosition = new Vector3(0f, WindmillModel.HubHeight, 0.75f) };
        sails.Add(new MeshRenderer { Mesh = WindmillModel.Sails(), Material = new Material("Sails") });
        sails.Add(new LoopRotateAroundAnimation { rotationSpeed = 40f, rotationAxis = Vector3.UnitZ });
    }
}
