/*
 * Drives the game with random input and disturbances, one action per NextAction call, and hands
 * back a short text of what was done. A roll picks among presses, taps, drags, waits, level
 * changes, pauses, service failures, a full disk and restarts. Input goes through the current
 * runtime's pointer or Game.Press, and the actions then step the game so that it reacts before the
 * next one is chosen. Choices and durations come from the shared _random, so adding, removing or
 * reordering a draw changes the run that follows. Report gathers the presses, level loads and
 * boots along the way.
 */
using System.Numerics;
using Coinmill.Content;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.Foundation;

namespace Coinmill.Tests.Support;

public sealed partial class Monkey
{
    /// <summary>Picks one action, does it, and gives back what it did in words.</summary>
    private string NextAction()
    {
        // A monkey that cannot reach the play field looks for a way out on screen, as a player would.
        if (!PlayFieldOpen())
        {
            return _random.Value < 0.8f ? PressAButton() ?? Wait() : TapAnywhere();
        }

        // The arms are tested top down, so each bound is cumulative and the order matters: 0.87
        // fails < 0.85, meets < 0.89 and changes the level, which gives that arm a share of 0.04.
        var roll = _random.Value;
        return roll switch
        {
            < 0.40f => PressAButton() ?? TapAnywhere(),
            < 0.55f => TapAnywhere(),
            < 0.65f => Hold(),
            < 0.75f => Drag(),
            < 0.85f => Wait(),
            < 0.89f => ChangeLevel(),
            < 0.93f => PauseAndComeBack(),
            < 0.96f => ShuffleServices(),
            < 0.97f => FillTheDisk(),
            < 0.985f => QuitAndStartAgain(),
            _ => Idle(),
        };
    }

    private string? PressAButton()
    {
        var buttons = PressableButtons();
        if (buttons.Count == 0)
        {
            // Null makes the caller fall back to a tap or a wait, so a screen without buttons
            // still yields an action.
            return null;
        }

        var button = buttons[_random.Range(0, buttons.Count)];
        var name = PathOf(button.Node);
        // Counted before the press, so a press that throws is still in the report.
        Report.Pressed[name] = Report.Pressed.GetValueOrDefault(name) + 1;
        Game.Press(button.Node);
        Step(_random.Range(0.05f, 1.5f));
        return "press " + name;
    }

    private string TapAnywhere()
    {
        var point = AnyPoint();
        Pointer.Press(point);
        Step(_random.Range(0.05f, 1f));
        return $"tap {point.X:F0},{point.Y:F0}";
    }

    private string Hold()
    {
        var point = AnyPoint();
        var seconds = _random.Range(0.3f, 6f);
        Pointer.Down(point);
        Step(seconds);
        Pointer.Up();
        // One frame after the release lets the game run with the pointer up before the next
        // action.
        Step(Game.FrameTime);
        return $"hold {point.X:F0},{point.Y:F0} for {seconds:F1} s";
    }

    private string Drag()
    {
        var from = AnyPoint();
        var to = AnyPoint();
        var frames = _random.Range(2, 90);
        Pointer.Down(from);
        Step(Game.FrameTime);
        for (var i = 1; i <= frames; i++)
        {
            // The cast avoids integer division, and counting from 1 ends exactly on the target: 4
            // frames give 0.25, 0.5, 0.75 and 1.
            Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Step(Game.FrameTime);
        }

        Pointer.Up();
        Step(Game.FrameTime);
        return $"drag {from.X:F0},{from.Y:F0} to {to.X:F0},{to.Y:F0} over {frames} frames";
    }

    private string Wait()
    {
        var seconds = _random.Range(0.5f, 8f);
        Step(seconds);
        return $"wait {seconds:F1} s";
    }

    private string Idle()
    {
        var seconds = _random.Range(30f, 240f);
        Step(seconds);
        return $"idle {seconds:F0} s";
    }

    private string ChangeLevel()
    {
        var progress = Resolve<GameProgressController>();
        var current = progress.CurrentLevel;
        var roll = _random.Value;
        // Goes one level on, reloads the current one, or jumps. The upper bound is exclusive, so
        // from level 5 a jump lands on 1 to 7, and a 6 still takes the NextLevel path below.
        var target = roll < 0.6f ? current + 1 : roll < 0.8f ? current : _random.Range(1, current + 3);
        using (Game.Runtime.Enter())
        {
            if (target == current + 1)
            {
                progress.NextLevel();
            }
            else
            {
                progress.ToLevel(target);
            }
        }

        Report.LevelLoads++;
        Report.HighestLevel = Math.Max(Report.HighestLevel, target);
        Step(_random.Range(0.5f, 5f));
        return $"level {current} to {target}";
    }

    private string PauseAndComeBack()
    {
        var away = TimeSpan.FromSeconds(_random.Value < 0.7f ? _random.Range(1f, 120f) : _random.Range(600f, 30_000f));
        using (Game.Runtime.Enter())
        {
            Game.Runtime.BroadcastFocus(false);
            Game.Runtime.BroadcastPause(true);
        }

        Step(Game.FrameTime);
        // Only the clock moves here, with no frames played, so the game meets the absence as one
        // jump in time, up to 30,000 seconds.
        Game.Clock.Advance(away);
        using (Game.Runtime.Enter())
        {
            Game.Runtime.BroadcastPause(false);
            Game.Runtime.BroadcastFocus(true);
        }

        Step(_random.Range(0.2f, 3f));
        return $"pause for {away.TotalSeconds:F0} s";
    }

    private string ShuffleServices()
    {
        _services.Shuffle();
        Http.FailShare = _random.Value;
        Step(Game.FrameTime);
        return "services shuffled";
    }

    /// <summary>From now on, for a while, every write to the data folder is refused as by a full disk.</summary>
    private string FillTheDisk()
    {
        var seconds = _random.Range(2f, 60f);
        // Replaces an earlier end time, even with a sooner one.
        _fullUntil = Seconds + seconds;
        Step(Game.FrameTime);
        return $"disk full for {seconds:F0} s";
    }

    private string QuitAndStartAgain()
    {
        Game.QuitAndStartAgain();
        Report.Boots++;
        _shutSince = -1;
        Step(_random.Range(1f, 6f));
        return "quit and start again";
    }

    /// <summary>
    /// Looked up on each use because a restart replaces Game.Runtime, and a kept pointer would
    /// belong to the disposed one.
    /// </summary>
    private PointerInput Pointer => UiSystem.For(Game.Runtime).Pointer;

    private Vector2 AnyPoint() => new(_random.Range(0f, Screen.Width), _random.Range(0f, Screen.Height));

    private List<Button> PressableButtons()
    {
        var found = new List<Button>();
        // Distinct keeps the persistent scene from being searched twice, which would double the
        // odds of its buttons.
        foreach (var scene in Game.Runtime.Scenes.Loaded.Append(Game.Runtime.Scenes.Persistent).Distinct())
        {
            foreach (var root in scene.Roots)
            {
                if (root.ActiveInHierarchy)
                {
                    // CanPress throws for an active node without a RectTransform, so such buttons
                    // are dropped first.
                    found.AddRange(root.GetComponentsInChildren<Button>().Where(b => b.IsActiveAndEnabled && b.IsInteractable() && b.Node.GetComponent<RectTransform>() is not null));
                }
            }
        }

        return [.. found.Where(b => Game.CanPress(b.Node))];
    }

    private T Resolve<T>()
        where T : notnull
    {
        using var scope = Game.Runtime.Enter();
        return ApplicationScope.Container.Resolve<T>();
    }

    private static string PathOf(Node node)
    {
        // Keeps the node and its two nearest ancestors, so a/b/c/d becomes b/c/d, and buttons with
        // the same ending share one count in the report.
        var names = new List<string>();
        for (var at = node; at is not null && names.Count < 3; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return string.Join("/", names);
    }
}
