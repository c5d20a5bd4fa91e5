using System.Reflection.PortableExecutable;

namespace Haven.Engine.UI;

/// <summary>Takes font files out of the embedded package assembly, which is read as data and never loaded.</summary>
internal static class FontPackage
{
    public static byte[] Read(string fileName)
    {
        using var package = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream("InterPackage")!);
        var resources = package.PEHeaders.CorHeader!.ResourcesDirectory;
        var section = package.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size);

        // The assembly's one resource, after its length: the index length, a version, a count, the index, the files.
        using var reader = new BinaryReader(new MemoryStream([.. section.AsSpan()[sizeof(int)..]]));
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(fileName, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = filesStart + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font package lacks a file.", fileName);
    }
}
