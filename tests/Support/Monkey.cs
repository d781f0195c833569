using Coinmill.Engine;
using Coinmill.Services;

namespace Coinmill.Tests.Support;

/// <summary>
/// A seeded player with no sense: it presses, holds and drags at random on what is on screen, changes level, pauses,
/// quits and starts again, while the local services fail or answer late at random. After every action it checks the
/// rules of a sound game, and stops at the first one broken: no logged exception, no negative balance, no purchase
/// lost or counted twice, and never a screen that cannot be left.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Seconds the play field may stay out of reach while the monkey keeps pressing what it can.</summary>
    public const double MostSecondsShut = 120;

    /// <summary>Seconds of play between two counts of nodes, tweens and routines.</summary>
    public const double CensusEvery = 600;

    private readonly GameRandom _random;
    private readonly MonkeyServices _services;
    private readonly Queue<string> _recent = new();
    private readonly HashSet<string> _paid = new(StringComparer.Ordinal);
    private readonly HashSet<string> _settled = new(StringComparer.Ordinal);
    private double _fullUntil = -1;
    private double _shutSince = -1;
    private double _nextCensus = CensusEvery;
    private int _exceptionsSeen;
    private int _logLinesSeen;

    public Monkey(int seed, float frameTime = GameDriver.DefaultFrameTime)
    {
        _random = new GameRandom(seed);
        _services = new MonkeyServices(new GameRandom(seed * 31 + 7));
        Http = new MonkeyHttp(new GameRandom(seed * 17 + 3));
        Report = new MonkeyReport { Seed = seed };
        Game = GameDriver.Start(
            seed,
            settings: new AppSettings { ServerUrl = "https://config.coinmill.test", GameId = "8d3f3c52-7a31-4f55-9a3e-2f1b2d9f0c11" },
            frameTime: frameTime,
            http: Http,
            beforeStart: _ => _services.AtBoot());
    }

    public GameDriver Game { get; }

    public MonkeyHttp Http { get; }

    public MonkeyReport Report { get; }

    /// <summary>Seconds of play so far: frames stepped, not the time spent away while paused.</summary>
    public double Seconds { get; private set; }

    /// <summary>Plays for the given seconds or until a rule breaks; the report says which.</summary>
    public MonkeyReport Play(double seconds)
    {
        var end = Seconds + seconds;
        while (Seconds < end && Report.Failure is null)
        {
            var action = NextAction();
            Remember(action);
            Report.Count(action.Split(' ')[0]);
            try
            {
                Check();
            }
            catch (MonkeyRuleBroken broken)
            {
                Report.Failure = broken.Message + "\nlast actions:\n  " + string.Join("\n  ", _recent);
            }
        }

        Report.Seconds = Seconds;
        return Report;
    }

    /// <summary>Ends the run; logged exceptions are already in the report, so the driver is not asked to throw.</summary>
    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        catch (InvalidOperationException) when (Report.Failure is not null)
        {
            // The failure is reported already.
        }
    }

    private void Step(float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Ceiling(seconds / Game.FrameTime));
        for (var i = 0; i < frames; i++)
        {
            Game.Data.Full = Seconds < _fullUntil;
            Game.Step();
            Seconds += Game.FrameTime;
            WatchStore();
        }
    }

    private void Remember(string action)
    {
        _recent.Enqueue($"{Seconds,9:F1} s  {action}");
        while (_recent.Count > 25)
        {
            _recent.Dequeue();
        }
    }
}
