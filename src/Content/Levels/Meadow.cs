using System.Numerics;
using Coinmill.Content.Models;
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
            new(0.3f, 0f, 10.5f),
            new(2.9f, 0f, 6.8f),
            new(2.5f, 0f, 2.8f),
            new(-2.6f, 0f, -0.6f),
            new(-2.9f, 0f, -4.6f),
            new(0.2f, 0f, -7.6f),
            new(0f, 0f, -10f),
        ],
        Width: 3.4f);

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

    public static LevelStage Build(Scene scene)
    {
        _ = scene;
        var stage = LevelStage.Build(Theme, Layout);
        var random = new GameRandom(11);

        Vector3[] trees =
        [
            new(-6.5f, 0f, 10f), new(-4.9f, 0f, 7.5f), new(6.8f, 0f, 1.5f), new(6.2f, 0f, -5.5f), new(-7.2f, 0f, -2f),
            new(-6f, 0f, -9f), new(7.2f, 0f, 9.5f), new(4.8f, 0f, -10.5f), new(-3.5f, 0f, 13.5f), new(3.8f, 0f, 14f),
            new(-10.5f, 0f, 15f), new(10f, 0f, 17f), new(-11f, 0f, 4f), new(11.5f, 0f, 5f), new(-10f, 0f, -7f),
            new(10.5f, 0f, -8.5f), new(-8.5f, 0f, -14f), new(9f, 0f, -15f), new(0f, 0f, 19f), new(-6f, 0f, 20f),
            new(7f, 0f, 22f), new(-12.5f, 0f, 11f), new(12.5f, 0f, 12f), new(-2.5f, 0f, -15.5f), new(3f, 0f, -17f),
        ];
        foreach (var at in trees)
        {
            TreeModel.Add(stage.Scenery, at, random.Range(0.85f, 1.2f), random.Range(0f, MathF.Tau));
        }

        for (var placed = 0; placed < 46;)
        {
            var at = new Vector3(random.Range(-12f, 12f), 0f, random.Range(-16f, 20f));
            if (stage.IsClearOfTrack(at, 0.3f, Layout.Width))
            {
                FlowerModel.AddPatch(stage.Scenery, at, random);
                placed++;
            }
        }

        FenceModel.Add(stage.Scenery, new Vector3(5.2f, 0f, 6.5f), new Vector3(5.6f, 0f, 0.5f));
        FenceModel.Add(stage.Scenery, new Vector3(-5.2f, 0f, 2f), new Vector3(-5.4f, 0f, -6f));

        AddWindmill(stage.Root, new Vector3(-5.6f, 0f, 4.6f));
        stage.Finish();
        return stage;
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
