/*
 * Builds the canyon level from two fixed descriptions, the track layout and the colour theme.
 * Build makes the stage, reserves the track's ends, places gate, traps, billboard and tunnel
 * mound, and then lets AddScenery fill the ground that is still clear. The stage carries all the
 * state, and the scenery asks it before each placement, so whatever must keep its space has to be
 * on the stage before AddScenery runs.
 */
using System.Numerics;
using Coinmill.Content.Levels.Traps;
using Coinmill.Content.Models.Scenery;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>Level scene 2: a red-rock canyon with switchbacks, mesas, cacti and a plank bridge over a ravine.</summary>
public static class Canyon
{
    /// <summary>Four long legs stacked down the canyon wall, joined by tight hairpins, then a drop into the tunnel.</summary>
    public static readonly TrackLayout Layout = new(
        [
            new(-4.8f, 0f, 11.2f),
            new(4.5f, 0f, 11.2f),
            new(4.5f, 0f, 5.6f),
            new(-4.5f, 0f, 5.6f),
            new(-4.5f, 0f, 0f),
            new(4.5f, 0f, 0f),
            new(4.5f, 0f, -5.6f),
            new(-0.4f, 0f, -5.6f),
            new(-0.4f, 0f, -10.2f),
        ],
        Width: 4f,
        CornerRadius: 2.8f);

    public static readonly LevelTheme Theme = new()
    {
        Name = "Canyon",
        Ground = Color.Hex("#A4553A"),
        GroundLight = Color.Hex("#B3623F"),
        GroundDark = Color.Hex("#934A33"),
        Rim = Color.Hex("#7A3A22"),
        Sky = new SkyGradient { Top = Color.Hex("#F08A4B"), Horizon = Color.Hex("#FFE2B8"), Bottom = Color.Hex("#D98A5A") },
        SunColor = Color.Hex("#FFD9A8"),
        SunIntensity = 1.2f,
        AmbientSky = Color.Hex("#A99BC8"),
        AmbientGround = Color.Hex("#9A5A3C"),
    };

    public static LevelStage Build(Scene scene)
    {
        _ = scene;
        var stage = LevelStage.Build(Theme, Layout);
        var length = stage.Length;
        stage.KeepEndsClear();

        // The saw and the arms swing out over the hairpins, where nothing of the next leg is in reach.
        stage.PlaceGate(2.2f);
        stage.AddTrap(PressTrap.Build, distance: 5.0f);
        // Distances run along the track. With corners rounded to quarter circles of radius 2.8,
        // the first leg is straight for 9.3 - 2.8 = 6.5 units and the hairpin after it is about
        // 8.8 long, so 10.9 is its middle. In the same way 17.0 is the middle of the second leg,
        // and 23.1 and 35.3 are the middles of the next two hairpins. A change to Layout means
        // working these out again.
        stage.AddTrap(SawTrap.Build, distance: 10.9f);
        stage.AddTrap(HammerTrap.Build, distance: 17.0f);
        stage.AddTrap(PaddleTrap.Build, distance: 23.1f, TrackSide.Right);
        stage.AddTrap(SpinningArmTrap.Build, distance: 35.3f, TrackSide.Left);
        // Measured back from the end, so the axe stays 2.4 units before it if the track's length
        // changes.
        stage.AddTrap(PendulumAxeTrap.Build, distance: length - 2.4f);

        // Low on the left, below the buttons there and clear of the offers' corner above them.
        stage.AddBillboard(new Vector3(-4.8f, 0f, -6.0f), 25f, Color.Hex("#E5484D"));
        stage.SetTunnelMound(Color.Hex("#B35A36"), Color.Hex("#E8A16A"));
        AddScenery(stage);
        stage.AddTutorial(withGems: true);
        stage.Finish();
        return stage;
    }

    private static void AddScenery(LevelStage stage)
    {
        // The fixed seed repeats the same scenery on each build. One draw more or less shifts
        // everything placed after it.
        var random = new GameRandom(22);
        (Vector3 At, float Radius, float Height)[] mesas =
        [
            (new(-8.5f, 0f, 14.5f), 2.4f, 2.6f), (new(8.8f, 0f, 15.5f), 2.8f, 3.2f), (new(0.4f, 0f, 6.6f), 1.4f, 1.6f),
            (new(9.6f, 0f, 0.5f), 2f, 2.4f), (new(-9.4f, 0f, -6.5f), 2.2f, 2.8f), (new(6.4f, 0f, -9f), 2f, 2f),
            (new(-1f, 0f, 19f), 2.6f, 3.4f), (new(-6.2f, 0f, -13.5f), 1.8f, 1.8f),
        ];
        foreach (var (at, radius, height) in mesas)
        {
            // A mesa that does not fit is skipped and draws no angle, so moving the track can also
            // change where the cacti and boulders land.
            if (stage.IsClear(at, radius))
            {
                MesaModel.Add(stage.Scenery, at, radius, height, random.Range(0f, MathF.Tau));
            }
        }

        // Only a successful placement counts, so the loop runs until 16 cacti stand. The area must
        // keep enough clear ground for them.
        for (var placed = 0; placed < 16;)
        {
            var at = new Vector3(random.Range(-11f, 11f), 0f, random.Range(-14f, 18f));
            if (stage.IsClear(at, 0.9f))
            {
                CactusModel.Add(stage.Scenery, at, random.Range(0.8f, 1.15f), random.Range(0f, MathF.Tau), random.Value > 0.5f);
                placed++;
            }
        }

        for (var placed = 0; placed < 24;)
        {
            var at = new Vector3(random.Range(-12f, 12f), 0f, random.Range(-15f, 19f));
            // Drawn before the test because the margin grows with the boulder: a size of 0.3 needs
            // a clear radius of 0.39.
            var size = random.Range(0.18f, 0.4f);
            if (stage.IsClear(at, size * 1.3f))
            {
                MesaModel.AddBoulder(stage.Scenery, at, size, random.Range(0f, MathF.Tau));
                placed++;
            }
        }

        var ravine = new Vector3(6.4f, 0f, -9.0f);
        // Takes no random draws, so the bridge can be moved or dropped without shifting the other
        // scenery.
        if (stage.IsClear(ravine, 2.1f))
        {
            PlankBridgeModel.Add(stage.Scenery, ravine, Vector3.UnitZ, 3.4f, 1.1f);
        }
    }
}
