namespace Coinmill.Engine;

/// <summary>The outcome of one request: a status and body, or an error text when no answer came.</summary>
public sealed record HttpResult(int Status, string Body, string? Error)
{
    public bool IsSuccess => Error is null && Status is >= 200 and < 300;

    public static HttpResult Failed(string error) => new(0, "", error);
}
