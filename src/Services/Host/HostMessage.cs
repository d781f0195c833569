namespace Coinmill.Services.Host;

/// <summary>One answer of the host: a public method, by name, on the root object of that name, with one text.</summary>
public sealed record HostMessage(string ObjectName, string Method, string Argument);
