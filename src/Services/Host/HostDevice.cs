namespace Coinmill.Services.Host;

/// <summary>What the host tells of the device: its model, its system, and an identifier of this install.</summary>
public sealed record HostDevice(string Model, string OperatingSystem, string UniqueIdentifier);
