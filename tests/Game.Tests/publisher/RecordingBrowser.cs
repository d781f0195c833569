using Coinmill.Services.Browser;

namespace Coinmill.Game.Tests.Publisher;

/// <summary>A browser that only remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return true;
    }
}
