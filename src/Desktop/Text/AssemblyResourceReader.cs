/*
 * Finds a manifest resource by name in the metadata, then follows its offset into the resource
 * directory that the CLI header points to and copies its bytes out. A missing name, or an offset
 * or length out of range, ends in InvalidDataException.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Coinmill.Desktop.Text;

/// <summary>Reads a resource embedded in a .NET assembly image without loading the assembly.</summary>
public static class AssemblyResourceReader
{
    public static byte[] Read(Stream assemblyImage, string resourceName)
    {
        // The stream stays the caller's to close; LeaveOpen keeps the reader's disposal from
        // closing it.
        using var pe = new PEReader(assemblyImage, PEStreamOptions.LeaveOpen);
        if (!pe.HasMetadata || pe.PEHeaders.CorHeader is null)
        {
            throw new InvalidDataException("Not a .NET assembly.");
        }

        MetadataReader metadata = pe.GetMetadataReader();
        DirectoryEntry resources = pe.PEHeaders.CorHeader.ResourcesDirectory;
        foreach (ManifestResourceHandle handle in metadata.ManifestResources)
        {
            ManifestResource resource = metadata.GetManifestResource(handle);
            // A non-nil Implementation means the data lives in another file or assembly, so the
            // offset would mean nothing here.
            if (!resource.Implementation.IsNil || metadata.GetString(resource.Name) != resourceName)
            {
                continue;
            }

            // Each embedded resource is an int32 length followed by its bytes.
            PEMemoryBlock block = pe.GetSectionData(resources.RelativeVirtualAddress);
            long start = resource.Offset;
            // The block runs on to the section's end, so the smaller size is the limit. With 100
            // bytes, offset 96 just fits the length field and 97 throws.
            if (start < 0 || start + 4 > Math.Min(resources.Size, block.Length))
            {
                throw new InvalidDataException($"Resource {resourceName} lies outside the resource directory.");
            }

            BlobReader reader = block.GetReader((int)start, Math.Min(resources.Size, block.Length) - (int)start);
            int length = reader.ReadInt32();
            if (length < 0 || length > reader.RemainingBytes)
            {
                throw new InvalidDataException($"Resource {resourceName} has a bad length.");
            }

            return reader.ReadBytes(length);
        }

        throw new InvalidDataException($"The assembly has no resource {resourceName}.");
    }
}
