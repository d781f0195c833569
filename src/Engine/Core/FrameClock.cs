namespace Coinmill.Engine;

/// <summary>The two clocks of a run: game time, which the time scale speeds up or stops, and real time.</summary>
public sealed class FrameClock
{
    /// <summary>The longest step game time takes in one frame, in seconds, so a stall does not teleport the game.</summary>
    public const float MaximumDelta = 1f / 3f;

    private const float SmoothingFactor = 0.2f;

    private float _timeScale = 1f;

    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Game seconds per frame, smoothed over the last frames so that a frame-rate readout holds still.</summary>
    public float SmoothDeltaTime { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be a finite number of at least 0.");
    }

    internal void Advance(float realDelta)
    {
        realDelta = float.IsFinite(realDelta) ? MathF.Max(realDelta, 0f) : 0f;
        UnscaledDeltaTime = realDelta;
        DeltaTime = MathF.Min(realDelta, MaximumDelta) * _timeScale;
        UnscaledTime += realDelta;
        Time += DeltaTime;
        // The first frame starts the average; later ones move it a fifth of the way.
        SmoothDeltaTime = FrameCount == 0 ? DeltaTime : SmoothDeltaTime + ((DeltaTime - SmoothDeltaTime) * SmoothingFactor);
        FrameCount++;
    }
}
