using System.Globalization;
using Coinmill.Tests.Support;

namespace Coinmill.Bench;

/// <summary>
/// Plays levels 1 to 10 with the autoplayer and prints, for each, its minutes and its longest wait between two
/// purchases. Targets: level 1 in 2 to 5 minutes, every other level in 3 to 15, no wait over 90 s.
/// </summary>
public static class PacingBench
{
    public const int Levels = 10;

    public static void Run(string[] args)
    {
        var levels = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : Levels;
        using var game = GameDriver.Start(seed: 1);
        var player = new AutoPlayer(game);
        for (var i = 0; i < levels; i++)
        {
            var pace = player.PlayLevel();
            Print($"level_{pace.Level}_minutes", pace.Minutes);
            Print($"level_{pace.Level}_longest_wait_s", pace.LongestWaitSeconds);
        }
    }

    private static void Print(string name, float value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.0}"));
}
