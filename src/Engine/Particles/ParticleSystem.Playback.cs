namespace Coinmill.Engine;

/// <summary>Playing and stopping.</summary>
public sealed partial class ParticleSystem
{
    internal int _stepSlot = -1;
    private ParticleStep? _step;
    private ParticleRandom _random;
    private bool _playing;
    private bool _emitting;
    private bool _stopOwed;
    private float _delayLeft;
    private float _time;
    private float _rateCarry;

    /// <summary>Started and not stopped: emitting, or done emitting by itself with particles still alive.</summary>
    public bool IsPlaying => _playing;

    public bool IsEmitting => _emitting;

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsAlive => _emitting || _count > 0;

    /// <summary>Starts a cycle from its beginning; a system already emitting goes on as it was.</summary>
    public void Play()
    {
        if (_playing && _emitting)
        {
            return;
        }

        _playing = true;
        _emitting = true;
        _stopOwed = true;
        _time = 0f;
        _rateCarry = 0f;
        _delayLeft = MathF.Max(0f, StartDelay.Sample(ref _random));
    }

    /// <summary>Ends emission now; the stop is reported once the last particle has died.</summary>
    public void Stop(ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        _emitting = false;
        _playing = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear)
        {
            Clear();
        }
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _count = 0;

    protected internal override void Awake()
    {
        var seed = RandomSeed != 0 ? RandomSeed : (uint)(Runtime.Current?.Random.Range(1, int.MaxValue) ?? 1);
        _random = new ParticleRandom(seed);
        // A copy of a live system starts with particles of its own.
        _particles = [];
        _count = 0;
    }

    protected internal override void OnEnable()
    {
        if (Runtime.Current is { } runtime)
        {
            _step = ParticleStep.Of(runtime);
            _step.Register(this);
        }

        _playing = false;
        _emitting = false;
        _stopOwed = false;
        Clear();
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <summary>Switching off ends the effect silently: no particles survive and no stop is reported.</summary>
    protected internal override void OnDisable()
    {
        _step?.Unregister(this);
        _playing = false;
        _emitting = false;
        _stopOwed = false;
        Clear();
    }

    private void ReportStop()
    {
        _stopOwed = false;
        _playing = false;
        try
        {
            Stopped?.Invoke(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        switch (StopAction)
        {
            case ParticleStopAction.Disable:
                Node.SetActive(false);
                break;
            case ParticleStopAction.Destroy:
                Node.Destroy(Node);
                break;
            case ParticleStopAction.Callback:
                CallStopHandlers();
                break;
        }
    }

    private void CallStopHandlers()
    {
        var components = Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IParticleSystemStoppedHandler handler || !components[i].IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                handler.OnParticleSystemStopped(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
