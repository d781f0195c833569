using System.Diagnostics;
using System.Globalization;
using Coinmill.Tests.Support;

namespace Coinmill.Bench;

/// <summary>
/// "bench monkey HOURS [SEED]": the seeded monkey plays for HOURS of game time, much faster than real time. A broken
/// rule is printed with the actions that led to it, and play goes on with a fresh game under the next seed, so one
/// long run lists every fault it meets. Prints "name: value" lines; exits 1 when any rule broke.
/// </summary>
public static class MonkeyMode
{
    private const double StretchSeconds = 1800;

    public static int Run(string[] args)
    {
        var hours = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 10;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var left = hours * 3600;
        var played = 0.0;
        var failures = 0;
        var clock = Stopwatch.StartNew();
        while (left > 1)
        {
            using var monkey = new Monkey(seed);
            while (left > 1 && monkey.Report.Failure is null)
            {
                var before = monkey.Seconds;
                monkey.Play(Math.Min(StretchSeconds, left));
                left -= monkey.Seconds - before;
                played += monkey.Seconds - before;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"monkey_hours: {played / 3600:F2} (seed {seed}, {clock.Elapsed.TotalMinutes:F1} min real)"));
            }

            Console.WriteLine(monkey.Report);
            if (monkey.Report.Failure is not null)
            {
                failures++;
                seed++;
            }
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"monkey_hours_played: {played / 3600:F2}"));
        Console.WriteLine($"monkey_failures: {failures}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"monkey_real_minutes: {clock.Elapsed.TotalMinutes:F1}"));
        return failures == 0 ? 0 : 1;
    }
}
