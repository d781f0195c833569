using System.Numerics;
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Coinmill.Tests.Support;
using Corvix.Foundation;

namespace Coinmill.Game.Tests.UI;

/// <summary>What stands on the left and right of the heads-up display, seen over every level's track in the real game.</summary>
public sealed class HudClearOfTrackTests
{
    public static TheoryData<int, string> Levels => new()
    {
        { 1, "Meadow" }, { 2, "Canyon" }, { 3, "Glacier" }, { 4, "SweetShop" }, { 5, "Foundry" },
    };

    /// <summary>The parts that sit beside the track, each with all it can show: offers, boosts and their timers, the gate timer, the gauge.</summary>
    private static readonly string[] SideParts = ["Offers", "Boosts", "GateTimer", "SpeedUpGauge", "ShopButton", "NoAdsButton", "GemUpgradesButton", "InGameAds", "NextLevelButton"];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Nothing_beside_the_track_covers_its_kerbs_its_portal_or_its_tunnel_nor_another_part(int level, string name)
    {
        using var game = Boot(level, name);
        using var scope = game.Runtime.Enter();
        var camera = Camera.Main!;
        var level3d = game.Runtime.Scenes.ActiveScene.Roots.Single(root => root.Name == name);
        var track = level3d.Children.Where(child => child.Name is "Track" or "Portal" or "Tunnel")
            .SelectMany(node => node.GetComponentsInChildren<MeshRenderer>())
            .SelectMany(renderer => Covered(renderer, camera))
            .ToList();
        Assert.NotEmpty(track);

        var hud = game.Runtime.Scenes.Persistent.Roots.Single(root => root.Name == "Interface");
        var faults = new List<string>();
        var rects = SideParts.Select(part => Shown(Find(hud, part) ?? throw new InvalidOperationException($"No {part} in the interface."))).ToList();
        for (var i = 0; i < SideParts.Length; i++)
        {
            var shown = rects[i];
            var hit = track.FirstOrDefault(shown.Contains, new Vector2(float.NaN));
            if (!float.IsNaN(hit.X))
            {
                faults.Add($"{name}: {SideParts[i]} at ({shown.X:0}, {shown.Y:0}, {shown.XMax:0}, {shown.YMax:0}) covers the track at {hit:0}");
            }

            faults.AddRange(SideParts.Skip(i + 1).Where((_, j) => shown.Overlaps(rects[i + 1 + j])).Select(other => $"{SideParts[i]} overlaps {other}"));
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void The_narrower_parts_still_fit_their_longest_texts()
    {
        using var game = Boot(1, "Meadow");
        using var scope = game.Runtime.Enter();
        var hud = game.Runtime.Scenes.Persistent.Roots.Single(root => root.Name == "Interface");
        var labels = SideParts.SelectMany(part => Find(hud, part)!.GetComponentsInChildren<Label>(includeInactive: true)).ToList();
        Assert.NotEmpty(labels);

        // The widest each can show: an hour of boost, a large offer, the gate's minutes.
        foreach (var label in labels)
        {
            label.Text = label.Node.Name switch
            {
                "Time" when label.Node.Parent?.Name == "Pill" => "88:88",
                "Time" => "8:88:88",
                "Reward" => "888.8K",
                _ => label.Text,
            };
        }

        UiSystem.For(game.Runtime).LayOut();
        Assert.All(labels, label => Assert.True(label.Fits, $"{label.Node.Parent?.Name}/{label.Node.Name}: {label.Text}"));
    }

    /// <summary>Screen points spread over each of the renderer's triangles, dense enough that no part slips between them.</summary>
    private static IEnumerable<Vector2> Covered(MeshRenderer renderer, Camera camera)
    {
        var toWorld = renderer.Node.LocalToWorld;
        var vertices = renderer.Mesh!.Vertices.ToArray().Select(vertex => Flat(camera.WorldToScreenPoint(Vector3.Transform(vertex, toWorld)))).ToArray();
        var indices = renderer.Mesh.Indices.ToArray();
        const int steps = 6;
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var (a, b, c) = (vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]]);
            for (var i = 0; i <= steps; i++)
            {
                for (var j = 0; i + j <= steps; j++)
                {
                    yield return a + (b - a) * i / steps + (c - a) * j / steps;
                }
            }
        }
    }

    private static Vector2 Flat(Vector3 screen) => new(screen.X, screen.Y);

    /// <summary>What a part can cover on screen: its own rect joined with every picture in it, shown or not yet.</summary>
    private static Rect Shown(Node node)
    {
        var shown = RectTransform.Of(node).ScreenRect;
        foreach (var graphic in node.GetComponentsInChildren<Graphic>(includeInactive: true).Where(graphic => !IsLessonPointer(graphic.Node)))
        {
            var rect = graphic.RectTransform.ScreenRect;
            shown = Rect.FromMinMax(Vector2.Min(shown.Min, rect.Min), Vector2.Max(shown.Max, rect.Max));
        }

        return shown;
    }

    /// <summary>A lesson's pointing hand comes and goes with the lesson, which may show it over the track.</summary>
    private static bool IsLessonPointer(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Name == "Pointer")
            {
                return true;
            }
        }

        return false;
    }

    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    private static GameDriver Boot(int level, string name)
    {
        var game = GameDriver.StartAtLevel(level, name);
        game.StepSeconds(1f);
        return game;
    }
}
