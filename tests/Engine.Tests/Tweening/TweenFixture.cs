using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Tweening;

/// <summary>A tween runner of its own for one test, stepped by hand; it also collects reported failures.</summary>
internal sealed class TweenFixture : IDisposable
{
    private readonly TweenRunner? _previous = TweenRunner.Current;
    private readonly Action<LogMessage> _listener;

    public TweenFixture()
    {
        Runner = new TweenRunner(random: new GameRandom(11));
        TweenRunner.Current = Runner;
        _listener = message =>
        {
            if (message.Level == LogLevel.Exception)
            {
                Errors.Add(message.Text);
            }
        };
        Log.MessageLogged += _listener;
    }

    public TweenRunner Runner { get; }

    public List<string> Errors { get; } = [];

    /// <summary>Steps with the same seconds on both clocks.</summary>
    public void Step(float seconds, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runner.Step(seconds, seconds);
        }
    }

    public void Dispose()
    {
        Log.MessageLogged -= _listener;
        TweenRunner.Current = _previous;
    }
}
