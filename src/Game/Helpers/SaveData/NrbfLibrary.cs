namespace Corvix.Helpers.SaveData;

/// <summary>A library (assembly) named in the file; types of the base library need none.</summary>
public sealed record NrbfLibrary(string Name);
