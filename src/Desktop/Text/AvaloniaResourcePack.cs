using System.Text;

namespace Coinmill.Desktop.Text;

/// <summary>
/// The asset pack that the typeface package's assembly carries: int32 index length, then the index
/// (int32 version, int32 count, per entry a length-prefixed path, int32 offset and int32 size), then the data.
/// </summary>
public static class AvaloniaResourcePack
{
    public const string ResourceName = "!AvaloniaResources";

    public static ReadOnlyMemory<byte> Extract(byte[] pack, string path)
    {
        ArgumentNullException.ThrowIfNull(pack);
        try
        {
            using var stream = new MemoryStream(pack, writable: false);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            int indexLength = reader.ReadInt32();
            long dataStart = 4L + indexLength;
            if (indexLength < 8 || dataStart > pack.Length)
            {
                throw new InvalidDataException("The asset pack's index does not fit in it.");
            }

            reader.ReadInt32(); // version
            int count = reader.ReadInt32();
            for (int i = 0; i < count && stream.Position < dataStart; i++)
            {
                string entryPath = reader.ReadString();
                int offset = reader.ReadInt32();
                int size = reader.ReadInt32();
                if (entryPath != path)
                {
                    continue;
                }

                if (offset < 0 || size < 0 || dataStart + offset + size > pack.Length)
                {
                    throw new InvalidDataException($"Asset {path} lies outside the pack.");
                }

                return pack.AsMemory((int)(dataStart + offset), size);
            }
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("The asset pack is cut short.", e);
        }

        throw new InvalidDataException($"The asset pack has no {path}.");
    }
}
