/*
 * Builds the foundry level from its track layout and colour theme. Build makes the stage, reserves
 * the track's ends, places the gate and traps, and then adds lava, gears and scenery in that
 * order. Lava and gears reserve their ground on the stage, and gears and scenery ask the stage
 * before they are placed, so the order decides which of them gives way. Finish comes after all of
 * it.
 */
using System.Numerics;
using Coinmill.Content.Levels.Traps;
using Coinmill.Content.Models;
using Coinmill.Content.Models.Scenery;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>Level scene 5: a foundry with a long hook of a track, lava, pipes and turning gears.</summary>
public static class Foundry
{
    public static readonly TrackLayout Layout = new(
        [
            new(-4.4f, 0f, 11.2f),
            new(4.4f, 0f, 9.6f),
            new(4.6f, 0f, -4.6f),
            new(-1.6f, 0f, -7.6f),
            new(-1.8f, 0f, -10.4f),
        ],
        Width: 4f,
        CornerRadius: 3.4f);

    public static readonly LevelTheme Theme = new()
    {
        Name = "Foundry",
        Ground = Color.Hex("#4A4E5A"),
        GroundLight = Color.Hex("#565B68"),
        GroundDark = Color.Hex("#3C3F49"),
        Rim = Color.Hex("#26282F"),
        Sky = new SkyGradient { Top = Color.Hex("#2B2238"), Horizon = Color.Hex("#FF9A52"), Bottom = Color.Hex("#5A3A3A") },
        SunColor = Color.Hex("#FFC890"),
        SunIntensity = 1.25f,
        AmbientSky = Color.Hex("#7A7FA8"),
        AmbientGround = Color.Hex("#8A5040"),
    };

    private static readonly Color Lava = Color.Hex("#FF7A1A");
    private static readonly Color LavaCrust = Color.Hex("#2A1A16");
    private static readonly Color Copper = Color.Hex("#C87A4A");
    private static readonly Color Brass = Color.Hex("#E0B450");
    private static readonly Color Steel = Color.Hex("#8C94A6");

    public static LevelStage Build(Scene scene)
    {
        _ = scene;
        var stage = LevelStage.Build(Theme, Layout);
        var length = stage.Length;
        stage.KeepEndsClear();

        // Down the long straight the traps close in: the hammer first, the saw last, in the hook.
        stage.PlaceGate(2.0f);
        stage.AddTrap(HammerTrap.Build, distance: 5.2f);
        // From here on distances are shares of the track's length, so these traps spread with the
        // layout while the hammer stays at 5.2. On a track of 30 units they would stand at 10.8,
        // 15, 19.2, 23.4 and 27.6.
        stage.AddTrap(PaddleTrap.Build, distance: length * 0.36f, TrackSide.Left);
        stage.AddTrap(PressTrap.Build, distance: length * 0.50f);
        stage.AddTrap(SpinningArmTrap.Build, distance: length * 0.64f, TrackSide.Right);
        stage.AddTrap(PendulumAxeTrap.Build, distance: length * 0.78f);
        stage.AddTrap(SawTrap.Build, distance: length * 0.92f);

        stage.AddBillboard(new Vector3(7.8f, 0f, 13.8f), -12f, Color.Hex("#FFB020"));
        stage.SetTunnelMound(Color.Hex("#3C3F49"), Color.Hex("#8C94A6"));
        // Lava goes first because it is laid without asking for clear ground, and what follows has
        // to avoid it.
        AddLava(stage);
        AddGears(stage);
        AddScenery(stage);
        stage.AddTutorial(withGems: true);
        stage.Finish();
        return stage;
    }

    private static void AddLava(LevelStage stage)
    {
        Vector3[] line = [new(-12f, 0f, 5.4f), new(-5.6f, 0f, 4.6f), new(-2.2f, 0f, 0.6f), new(-3.0f, 0f, -4.2f), new(-12f, 0f, -5.6f)];
        var lava = RiverModel.Build(line, 1.9f, Lava, LavaCrust, Color.Hex("#FFD04A"));
        var material = new Material("Lava", MaterialShading.Emissive, Color.White);
        material.SetFloat(MaterialProperties.Emission, 1.4f);
        LevelStage.AddStatic(stage.Root, "Lava", lava, material, castShadows: false);
        // Reserves the stream as a chain of discs. Steps of 0.8 are shorter than the radius of
        // 1.45, so neighbours overlap, and even halfway between two centres about 1.39 units are
        // covered on either side. A wider step would narrow that strip.
        foreach (var point in Shapes.EvenPath(line, 0.8f))
        {
            stage.KeepClear(point, 1.45f);
        }
    }

    private static void AddGears(LevelStage stage)
    {
        (Vector3 At, float Radius, int Teeth, float Speed)[] gears =
        [
            (new(0.2f, 0.1f, 5.0f), 1.3f, 10, 35f), (new(-0.35f, 0.45f, 2.55f), 0.9f, 8, -50f),
            (new(9.0f, 0.1f, 4.0f), 1.6f, 12, -25f), (new(-9.0f, 0.1f, 0.2f), 1.4f, 10, 30f),
        ];
        foreach (var (at, radius, teeth, speed) in gears)
        {
            // The extra 0.3 leaves a gap round the teeth. A gear that does not fit is left out,
            // not moved.
            if (stage.IsClear(at, radius + 0.3f))
            {
                // Teeth choose the metal: 8 and 12 divide by 4 and give brass, 10 does not and
                // gives steel.
                var metal = teeth % 4 == 0 ? Brass : Steel;
                stage.AddTurning("Gear", GearModel.Build(radius, teeth, metal, Copper), at, Vector3.UnitY, speed);
                // Reserves the same disc that was tested, which keeps the pipes and crates added
                // later off the gear.
                stage.KeepClear(at, radius + 0.3f);
            }
        }
    }

    private static void AddScenery(LevelStage stage)
    {
        var pipes = new[]
        {
            new Vector3[] { new(-12f, 1.2f, 15f), new(-8.5f, 1.2f, 15f), new(-8.5f, 1.2f, 18f), new(2f, 1.2f, 18f) },
            new Vector3[] { new(8.4f, 0.6f, -14f), new(8.4f, 0.6f, -3.5f), new(12f, 0.6f, -3.5f) },
            new Vector3[] { new(-2.4f, 0.5f, -3.0f), new(-0.2f, 0.5f, -3.0f), new(-0.2f, 1.6f, -3.0f) },
        };
        foreach (var pipe in pipes)
        {
            // One blocked point drops the whole pipe. The test looks at the listed points, not at
            // the runs between them, so a new pipe needs a point near anything it must avoid.
            if (pipe.All(point => stage.IsClear(point, 0.6f)))
            {
                PipeModel.Add(stage.Scenery, pipe, 0.32f, Copper, Brass);
            }
        }

        // A fixed seed, so the crates and drums land in the same places on each build as long as
        // the draws and the reserved ground stay the same.
        var random = new GameRandom(55);
        // Counts successes only and goes on until 14 pieces stand, so the ground must have room
        // for them.
        for (var placed = 0; placed < 14;)
        {
            var at = new Vector3(random.Range(-12f, 12f), 0f, random.Range(-15f, 19f));
            var size = random.Range(0.5f, 0.9f);
            if (stage.IsClear(at, size * 0.9f))
            {
                // Drawn only after the spot has passed, so a rejected spot uses three draws and an
                // accepted one five.
                var crate = random.Value > 0.5f;
                var height = crate ? size : size * 1.5f;
                var color = crate ? Color.Hex("#9C6C40") : Color.Hex("#5B6478");
                // The rotation is multiplied first so that the piece turns about its own axis; the
                // other way round it would swing about the world's origin. A crate is lifted by
                // half its size, 0.4 for a size of 0.8, while a drum of that size is 1.2 high and
                // gets no lift.
                stage.Scenery.Append(crate ? Parts.Block(new Vector3(size), 0.06f) : Parts.Cylinder(size * 0.45f, height, 10), Matrix4x4.CreateRotationY(random.Range(0f, MathF.PI)) * Matrix4x4.CreateTranslation(at + new Vector3(0f, crate ? size / 2f : 0f, 0f)), color);
                placed++;
            }
        }
    }
}
