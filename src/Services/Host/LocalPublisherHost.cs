using System.Runtime.InteropServices;
using Coinmill.Engine;

namespace Coinmill.Services.Host;

/// <summary>
/// The host on this machine. It answers consent and the advertising-id look-up on the next frame, writes every
/// analytics event to events.jsonl, and sends nothing anywhere. A test can make it answer late, answer otherwise,
/// or not answer at all.
/// </summary>
public sealed partial class LocalPublisherHost : IPublisherHost, IHostActivity, IFrameStep
{
    /// <summary>The advertising id of a device that does not share one.</summary>
    public const string NoAdvertisingId = "00000000-0000-0000-0000-000000000000";

    private readonly List<(int DueFrame, HostMessage Message)> _pending = [];
    private readonly EventFile _events;
    private readonly int _startTimestamp;
    private Runtime? _run;
    private int _idLookupDueFrame;

    public LocalPublisherHost(IDataFolder data, IUtcClock clock, long eventFileLimitBytes = EventFile.DefaultLimitBytes)
    {
        _events = new EventFile(data, eventFileLimitBytes);
        _startTimestamp = (int)Math.Round((clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
    }

    public IPublisherSdk Sdk => this;

    public IHostActivity Activity => this;

    public IHostMessaging Messaging => this;

    public HostDevice Device { get; set; } = new(
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        Guid.NewGuid().ToString());

    /// <summary>Frames between a question and its answer; 1 answers on the next frame.</summary>
    public int AnswerDelayFrames { get; set; } = 1;

    /// <summary>The consent status the popup answers with; none keeps the popup open for ever.</summary>
    public string? ConsentAnswer { get; set; } = "Done";

    public string AdvertisingId { get; set; } = NoAdvertisingId;

    public string InstallStore { get; set; } = "local";

    public string PushToken { get; set; } = "";

    /// <summary>The name of the kept object the host's answers go to.</summary>
    public string CallbackObject { get; set; } = "[Pelmora]";

    public void Attach(Runtime run)
    {
        if (_run == run)
        {
            return;
        }

        _run = run;
        _pending.Clear();
        CheckIdfa = false;
        run.AddStep(FramePhase.ServiceCallbacks, this);
    }

    public int GetApplicationStartTimestamp() => _startTimestamp;

    /// <summary>Delivers the answers that are due, in the order they were asked for.</summary>
    public void Step()
    {
        if (_run is null || Runtime.Current != _run)
        {
            return;
        }

        var frame = _run.Clock.FrameCount;
        if (CheckIdfa && frame >= _idLookupDueFrame)
        {
            IDFA = AdvertisingId;
            CheckIdfa = false;
        }

        if (_pending.Count == 0)
        {
            return;
        }

        var due = _pending.Where(p => p.DueFrame <= frame).ToList();
        _pending.RemoveAll(p => p.DueFrame <= frame);
        foreach (var (_, message) in due)
        {
            HostMessages.Deliver(_run, message);
        }
    }

    private int AnswerFrame() => (_run?.Clock.FrameCount ?? 0) + Math.Max(1, AnswerDelayFrames);

    private void Answer(string method, string argument) => _pending.Add((AnswerFrame(), new HostMessage(CallbackObject, method, argument)));
}
