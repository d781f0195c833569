namespace Coinmill.Engine;

internal static class DataFolderNames
{
    /// <summary>Only plain names: no folders, no way out of the data folder.</summary>
    public static string Check(string name)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.IndexOfAny(['/', '\\', '\0']) >= 0)
        {
            throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
        }

        return name;
    }
}
