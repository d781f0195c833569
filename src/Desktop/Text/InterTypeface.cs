namespace Coinmill.Desktop.Text;

/// <summary>The game's typeface, Inter Bold, taken from the font package's assembly embedded in this one.</summary>
public static class InterTypeface
{
    public const string EmbeddedAssembly = "Fonts/Avalonia.Fonts.Inter.dll";
    public const string BoldAsset = "/Assets/Inter-Bold.ttf";

    /// <summary>The bytes of the TrueType file.</summary>
    public static ReadOnlyMemory<byte> LoadBold()
    {
        using Stream image = typeof(InterTypeface).Assembly.GetManifestResourceStream(EmbeddedAssembly)
            ?? throw new InvalidOperationException($"The build did not embed {EmbeddedAssembly}.");
        byte[] pack = AssemblyResourceReader.Read(image, AvaloniaResourcePack.ResourceName);
        return AvaloniaResourcePack.Extract(pack, BoldAsset);
    }
}
