namespace Coinmill.Engine;

/// <summary>
/// Something that plays over time: a tween of one value, or a <see cref="Sequence"/> of them. Its timeline is
/// one pass of <see cref="Duration"/> seconds, repeated <see cref="Loops"/> times, after a start delay. Tweens
/// play as soon as they are made, on the runner of the thread (<see cref="TweenRunner.Current"/>); a tween put
/// into a sequence is played by that sequence instead.
/// </summary>
public abstract partial class Tween
{
    private Ease _ease;
    private Func<float, float>? _easeFunction;
    private Curve? _easeCurve;

    private protected Tween(TweenRunner runner, Ease ease)
    {
        Runner = runner;
        _ease = ease;
        runner.Add(this);
    }

    public TweenRunner Runner { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds before the first pass starts. Inside a sequence it shifts the tween's place instead.</summary>
    public float Delay { get; internal set; }

    /// <summary>Passes to play; -1 plays for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    /// <summary>Killed as soon as it completes (the default); otherwise kept, paused at its end, for replay.</summary>
    public bool AutoKill { get; internal set; } = true;

    /// <summary>Advances with real time rather than the game's scaled time.</summary>
    public bool UseUnscaledTime { get; internal set; }

    /// <summary>What the tween animates: used to kill a target's tweens, and checked for destruction.</summary>
    public object? Target { get; internal set; }

    /// <summary>False once the tween has been killed; a killed tween ignores every call.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsBackwards { get; private set; }

    /// <summary>True while the tween belongs to a sequence, which then plays it.</summary>
    public bool IsNested => Parent is not null;

    internal Sequence? Parent { get; set; }

    internal Action? StartCallback { get; set; }

    internal Action? UpdateCallback { get; set; }

    internal Action? StepCompleteCallback { get; set; }

    internal Action? CompleteCallback { get; set; }

    internal Action? KillCallback { get; set; }

    internal void ApplyEase(Ease ease)
    {
        _ease = ease;
        _easeFunction = null;
        _easeCurve = null;
    }

    internal void ApplyEase(Func<float, float> function)
    {
        _easeFunction = function;
        _easeCurve = null;
    }

    internal void ApplyEase(Curve curve)
    {
        _easeCurve = curve;
        _easeFunction = null;
    }

    private protected float EaseAt(float t) =>
        _easeCurve is not null ? _easeCurve.Evaluate(t)
        : _easeFunction is not null ? _easeFunction(t)
        : Easing.Evaluate(_ease, t);

    private protected bool EasesLinearly => _easeCurve is null && _easeFunction is null && _ease == Ease.Linear;

    internal virtual bool TargetIsDestroyed => Target is ITweenTarget { IsDestroyed: true };

    /// <summary>Calls a callback; a failure is reported and the tween goes on.</summary>
    private protected static void Call(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception exception)
        {
            TweenRunner.Report(exception);
        }
    }
}
