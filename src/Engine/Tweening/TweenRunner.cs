namespace Coinmill.Engine;

/// <summary>
/// Plays the tweens of one run, once a frame, each on game time or real time. Tweens made during a frame's step
/// first move in the next one. A tween that fails is reported and killed; the others go on.
/// </summary>
public sealed class TweenRunner : IFrameStep
{
    [ThreadStatic] private static TweenRunner? _current;

    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _added = [];
    private readonly FrameClock? _clock;

    /// <summary>A runner; given a clock it can step itself as a frame step.</summary>
    public TweenRunner(FrameClock? clock = null, GameRandom? random = null)
    {
        _clock = clock;
        Random = random ?? new GameRandom(Environment.TickCount);
    }

    /// <summary>The runner new tweens go to on this thread.</summary>
    public static TweenRunner? Current
    {
        get => _current;
        set => _current = value;
    }

    /// <summary>Where failures inside tweens and their callbacks are reported; the engine's log by default.</summary>
    public static Action<Exception> OnError { get; set; } = Log.Exception;

    /// <summary>The random source of shakes.</summary>
    public GameRandom Random { get; set; }

    /// <summary>Tweens alive and not inside a sequence, those made this frame included.</summary>
    public int ActiveCount => CountActive(_tweens) + CountActive(_added);

    public static TweenRunner RequireCurrent() =>
        _current ?? throw new InvalidOperationException("No tween runner on this thread; set TweenRunner.Current.");

    /// <summary>Advances every playing tween by the frame's game seconds or real seconds.</summary>
    public void Step(float scaledDelta, float unscaledDelta)
    {
        if (_added.Count > 0)
        {
            _tweens.AddRange(_added);
            _added.Clear();
        }

        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive || tween.IsNested)
            {
                continue;
            }

            try
            {
                tween.Step(tween.UseUnscaledTime ? unscaledDelta : scaledDelta);
            }
            catch (Exception exception)
            {
                Report(exception);
                tween.KillNow(callbacks: false);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    void IFrameStep.Step()
    {
        var clock = _clock ?? throw new InvalidOperationException("This tween runner was made without a clock.");
        Step(clock.DeltaTime, clock.UnscaledDeltaTime);
    }

    /// <summary>Kills the tweens of a target (not steps inside sequences) and tells how many there were.</summary>
    public int KillAll(object target, bool complete = false) =>
        KillMatching(_tweens, target, complete) + KillMatching(_added, target, complete);

    /// <summary>Kills every tween.</summary>
    public void KillAll()
    {
        KillMatching(_tweens, null, complete: false);
        KillMatching(_added, null, complete: false);
    }

    internal void Add(Tween tween) => _added.Add(tween);

    internal static void Report(Exception exception)
    {
        try
        {
            OnError(exception);
        }
        catch (Exception)
        {
            // Reporting must never break the frame.
        }
    }

    private static int KillMatching(List<Tween> tweens, object? target, bool complete)
    {
        var killed = 0;
        // By index: a kill callback may make new tweens.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsActive && !tween.IsNested && (target is null || ReferenceEquals(tween.Target, target)))
            {
                tween.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    private static int CountActive(List<Tween> tweens)
    {
        var count = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].IsActive && !tweens[i].IsNested)
            {
                count++;
            }
        }

        return count;
    }
}
