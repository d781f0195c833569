using Coinmill.Services.Browser;

namespace Coinmill.Tests.Support;

/// <summary>A browser that only notes the addresses it was asked to open, so that no press starts a program.</summary>
public sealed class MonkeyBrowser : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public bool Open(string url)
    {
        Opened.Add(url);
        return WebAddress.IsOpenable(url);
    }
}
