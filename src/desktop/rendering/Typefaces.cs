using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Kelmora.Desktop;

/// <summary>
/// The game's one typeface, Inter Bold. It ships inside a library's resources, which are read as data: the library itself is
/// never loaded.
/// </summary>
static class Typefaces
{
    const string Library = "typefaces.dll";
    const string Bundle = "!AvaloniaResources";
    const string BoldFile = "/Assets/Inter-Bold.ttf";

    static readonly Lazy<SKTypeface> Loaded = new(Load);

    public static SKTypeface Bold => Loaded.Value;

    static SKTypeface Load()
    {
        using var library = typeof(Typefaces).Assembly.GetManifestResourceStream(Library)
            ?? throw new InvalidOperationException("The typeface library is missing from the build.");
        using var reader = new PEReader(library);
        var font = FindFile(Resource(reader, Bundle), BoldFile);
        return SKTypeface.FromData(SKData.CreateCopy(font)) ?? throw new InvalidOperationException("The typeface does not load.");
    }

    /// <summary>A manifest resource's bytes: in the resources section, at its offset, after an Int32 length.</summary>
    static byte[] Resource(PEReader reader, string name)
    {
        var metadata = reader.GetMetadataReader();
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (metadata.GetString(resource.Name) != name) continue;

            var directory = reader.PEHeaders.CorHeader!.ResourcesDirectory;
            var section = reader.GetSectionData(directory.RelativeVirtualAddress).GetContent();
            var start = (int)resource.Offset;
            var length = BitConverter.ToInt32(section.AsSpan(start, 4));
            return section.AsSpan(start + 4, length).ToArray();
        }
        throw new InvalidOperationException($"The typeface library has no {name}.");
    }

    /// <summary>The bundle: an Int32 length of its index, the index (version, count, then a name, offset and size a file), the files.</summary>
    static byte[] FindFile(byte[] bundle, string path)
    {
        using var reader = new BinaryReader(new MemoryStream(bundle));
        var indexLength = reader.ReadInt32();
        var filesStart = 4 + indexLength;
        _ = reader.ReadInt32();
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name == path) return bundle.AsSpan(filesStart + offset, size).ToArray();
        }
        throw new InvalidOperationException($"The typeface bundle has no {path}.");
    }
}
