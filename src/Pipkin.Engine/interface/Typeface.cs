using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Pipkin.Engine;

/// <summary>The game's one typeface in its two weights, dug out of the package that ships it.</summary>
static class Typeface
{
    static readonly Lazy<SKTypeface> bold = new(() => Load("Inter-Bold.ttf"));
    static readonly Lazy<SKTypeface> medium = new(() => Load("Inter-Medium.ttf"));

    public static SKFont Font(float size, bool isBold) => new((isBold ? bold : medium).Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    // The package's assembly has a single resource: its length, an index of files, and then the files.
    static SKTypeface Load(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("typeface-package")!;
        var headers = new PEHeaders(stream);
        headers.TryGetDirectoryOffset(headers.CorHeader!.ResourcesDirectory, out var resource);
        stream.Position = resource + sizeof(int);

        using var reader = new BinaryReader(stream);
        var indexLength = reader.ReadInt32();
        var files = stream.Position + indexLength;
        _ = reader.ReadInt32(); // The index's version.
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(file, StringComparison.Ordinal))
                continue;
            stream.Position = files + offset;
            return SKTypeface.FromData(SKData.CreateCopy(reader.ReadBytes(size)));
        }
        throw new FileNotFoundException($"The typeface package has no {file}.");
    }
}
