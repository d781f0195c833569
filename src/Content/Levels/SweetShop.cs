/*
 * Lays out and dresses the sweet shop level. Build creates the stage from Theme and Layout,
 * reserves ground, places the gate, traps and billboard, then adds the river and the scenery
 * before finishing the stage. The order matters because scenery is scattered at random and kept
 * only where the stage reports clear ground, so whatever must stay free has to be reserved first.
 */
using System.Numerics;
using Coinmill.Content.Levels.Traps;
using Coinmill.Content.Models;
using Coinmill.Content.Models.Scenery;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>Level scene 4: a sweet shop with a zigzag of a track, lollipops, doughnuts and a chocolate river.</summary>
public static class SweetShop
{
    /// <summary>
    /// The points run from portal to tunnel with Z falling at each step, while X swings between
    /// about -5.3 and 5.3 to make the zigzag. The corner radius is below the default of 3, so the
    /// bends are rounded less and the diagonals stay longer.
    /// </summary>
    public static readonly TrackLayout Layout = new(
        [
            new(-3.4f, 0f, 11.2f),
            new(5.3f, 0f, 9.6f),
            new(-5.3f, 0f, 3.0f),
            new(5.3f, 0f, -3.6f),
            new(-0.2f, 0f, -7.8f),
            new(0f, 0f, -10.2f),
        ],
        Width: 4f,
        CornerRadius: 2.2f);

    public static readonly LevelTheme Theme = new()
    {
        Name = "SweetShop",
        Ground = Color.Hex("#EC86B3"),
        GroundLight = Color.Hex("#F39DC2"),
        GroundDark = Color.Hex("#DE6EA1"),
        Rim = Color.Hex("#8C4A2F"),
        Sky = new SkyGradient { Top = Color.Hex("#B38CF0"), Horizon = Color.Hex("#FFE3F1"), Bottom = Color.Hex("#F4B6D2") },
        SunColor = Color.Hex("#FFF0E0"),
        SunIntensity = 1.1f,
        AmbientSky = Color.Hex("#C7A6F0"),
        AmbientGround = Color.Hex("#D98AA8"),
    };

    private static readonly Color Chocolate = Color.Hex("#6B3A22");
    private static readonly Color ChocolateBank = Color.Hex("#4A2616");

    private static readonly (Color Candy, Color Stripe)[] Candies =
    [
        (Color.Hex("#FF4F7B"), Color.Hex("#FFFFFF")), (Color.Hex("#4CC9F0"), Color.Hex("#FFF3B0")),
        (Color.Hex("#FFD23F"), Color.Hex("#FF6B35")), (Color.Hex("#7BE07B"), Color.Hex("#FFFFFF")),
    ];

    private static readonly Color[] Icings = [Color.Hex("#FF80B5"), Color.Hex("#6B3A22"), Color.Hex("#FFFFFF"), Color.Hex("#9B6BFF")];

    public static LevelStage Build(Scene scene)
    {
        _ = scene;
        var stage = LevelStage.Build(Theme, Layout);
        var length = stage.Length;
        stage.KeepEndsClear();

        // One trap on each diagonal and one at each corner, the spinning arm first.
        stage.PlaceGate(2.0f);
        stage.AddTrap(SpinningArmTrap.Build, distance: 5.4f, TrackSide.Left);
        // From here on distances are shares of the track's length, so these traps keep their
        // places relative to the bends if Layout is stretched; at a length of 40 this one stands
        // at 12. The gate and the spinning arm stay at fixed distances.
        stage.AddTrap(HammerTrap.Build, distance: length * 0.30f);
        stage.AddTrap(SawTrap.Build, distance: length * 0.42f);
        stage.AddTrap(PendulumAxeTrap.Build, distance: length * 0.58f);
        stage.AddTrap(PressTrap.Build, distance: length * 0.70f);
        stage.AddTrap(PaddleTrap.Build, distance: length * 0.88f, TrackSide.Right);

        // The board stands past the first corner, above the buttons down the right edge.
        stage.AddBillboard(new Vector3(7.8f, 0f, 13.8f), -12f, Color.Hex("#FF4F7B"));
        stage.SetTunnelMound(Color.Hex("#8C4A2F"), Color.Hex("#FFE3F1"));
        // Must come before AddScenery, which learns of the river only through the spots reserved
        // here.
        AddRiver(stage);
        AddScenery(stage);
        stage.AddTutorial(withGems: true);
        stage.Finish();
        return stage;
    }

    private static void AddRiver(LevelStage stage)
    {
        Vector3[] line = [new(-13f, 0f, -0.6f), new(-7.8f, 0f, -1.4f), new(-5.4f, 0f, -4.4f), new(-7.0f, 0f, -7.2f), new(-13f, 0f, -8.6f)];
        var river = RiverModel.Build(line, 1.6f, Chocolate, ChocolateBank);
        LevelStage.AddStatic(stage.Root, "River", river, new Material("Chocolate"), castShadows: false);
        // Reserves the course as a chain of spots 0.8 apart; at a radius of 1.3 neighbours
        // overlap, leaving no gap for a sweet to land in.
        foreach (var point in Shapes.EvenPath(line, 0.8f))
        {
            stage.KeepClear(point, 1.3f);
        }
    }

    private static void AddScenery(LevelStage stage)
    {
        // Both loops draw from this one generator, so changing the number of draws in the first
        // also moves the doughnuts.
        var random = new GameRandom(44);
        // The count rises only when a spot is accepted, so a rejected one is drawn again and the
        // level gets exactly 14 lollipops.
        for (var placed = 0; placed < 14;)
        {
            var at = new Vector3(random.Range(-11f, 11f), 0f, random.Range(-14f, 18f));
            var scale = random.Range(1.3f, 1.7f);
            // The room asked for grows with the model: a scale of 1.5 needs 1.2 units clear.
            if (stage.IsClear(at, 0.8f * scale))
            {
                // Cycling by the placed count spreads the colours evenly whatever was rejected:
                // over 14 lollipops the first two pairs appear four times, the others three.
                var (candy, stripe) = Candies[placed % Candies.Length];
                LollipopModel.Add(stage.Scenery, at, scale, candy, stripe);
                placed++;
            }
        }

        for (var placed = 0; placed < 12;)
        {
            var at = new Vector3(random.Range(-12f, 12f), 0f, random.Range(-15f, 19f));
            var scale = random.Range(0.9f, 1.4f);
            if (stage.IsClear(at, 1.05f * scale))
            {
                DoughnutModel.Add(stage.Scenery, at, scale, Icings[placed % Icings.Length], random);
                placed++;
            }
        }
    }
}
