namespace Coinmill.Services.Ads;

/// <summary>A network the mediation SDK can ask for ads.</summary>
public sealed record MediatedNetwork(string Name, string AdapterVersion, string SdkVersion);
