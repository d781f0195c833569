namespace Coinmill.Services.Browser;

/// <summary>What may be handed to a browser: an absolute http or https address, nothing else.</summary>
public static class WebAddress
{
    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
