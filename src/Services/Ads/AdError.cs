namespace Coinmill.Services.Ads;

/// <summary>A failed load or display, with the waterfall that was tried when there was one.</summary>
public sealed record AdError(AdErrorCode Code, string Message, AdWaterfallInfo? WaterfallInfo = null)
{
    /// <summary>The error's text form, as reports carry it.</summary>
    public override string ToString() => Code + ": " + Message;
}
