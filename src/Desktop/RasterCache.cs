using System.Globalization;
using System.IO.Compression;
using System.Text;
using SweetStreet.Platform.Assets;
using SweetStreet.Platform.Core;
using SweetStreet.Platform.Storage;

namespace SweetStreet.Desktop;

/// <summary>
/// Rasterized sprites kept on disk between runs, so a start draws its art without parsing SVG.
/// One file per sprite name and size; its header holds the renderer version, the name, the size
/// and the SVG text itself, so an entry from another version or for other art is ignored and
/// written again. Pixels are deflated; a file is written beside its place and renamed into it, so
/// a reader never sees half of one. Anything unreadable is a miss; a folder that cannot be written is logged once and left.
/// </summary>
internal sealed class RasterCache(Func<string> folder, string? rendererVersion = null)
{
    /// <summary>Changes whenever rasterizing could give other pixels (renderer code, Skia, Svg.Skia).</summary>
    public static readonly string RendererVersion =
        $"1 {typeof(SkiaSharp.SKBitmap).Assembly.GetName().Version} {typeof(Svg.Skia.SKSvg).Assembly.GetName().Version}";

    private const int Magic = 0x52535353; // "SSSR"
    private const int MaxSide = RasterBuckets.Largest * 2;

    /// <summary>The cache's folder inside the data folder.</summary>
    public const string FolderName = "raster-cache";

    // The sprites and sizes the last start drew first, read ahead while the window opens.
    private const string FirstFrameFile = "first-frame.txt";

    private readonly object writeGate = new();
    private readonly List<Task> writes = [];
    private readonly Dictionary<(string Name, int LongSide), (string SvgText, RasterImage Image)> readAhead = [];
    private string[] firstFrame = [];
    private bool writeFailed;

    // Read when first needed, mostly by the read-ahead worker: naming the SVG and Skia libraries loads them.
    private string Version => rendererVersion ?? RendererVersion;

    /// <summary>The cache kept in the data folder.</summary>
    public static RasterCache InDataFolder() => new(() => Path.Combine(DataFolder.Path, FolderName));

    /// <summary>The cached pixels of the sprite at this long side, or null.</summary>
    public RasterImage? Read(string name, int longSide, string svgText)
    {
        lock (readAhead)
        {
            if (readAhead.Remove((name, longSide), out var ahead))
            {
                if (ahead.SvgText == svgText)
                {
                    return ahead.Image;
                }
                ahead.Image.Dispose();
            }
        }
        return ReadFile(name, longSide, svgText);
    }

    /// <summary>
    /// Reads the rasters the last start's first frame drew (their art as it is now), so the first
    /// frame finds them in memory; a worker does it while the window opens.
    /// </summary>
    public void ReadFirstFrameAhead()
    {
        try
        {
            firstFrame = File.ReadAllLines(Path.Combine(folder(), FirstFrameFile));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (var line in firstFrame)
        {
            if (TryParseEntry(line, out var name, out var longSide)
                && SpriteLibrary.SvgText(name) is { } text && ReadFile(name, longSide, text) is { } image)
            {
                lock (readAhead)
                {
                    readAhead[(name, longSide)] = (text, image);
                }
            }
        }
    }

    // "LONGSIDE NAME", as RememberFirstFrame writes it.
    private static bool TryParseEntry(string line, out string name, out int longSide)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        name = space > 0 ? line[(space + 1)..] : "";
        longSide = 0;
        return space > 0 && int.TryParse(line.AsSpan(0, space), NumberStyles.None, CultureInfo.InvariantCulture, out longSide);
    }

    /// <summary>
    /// Notes what this start's first frame drew, for the next start, and lets go of what was read
    /// ahead and not used: in the background, so the first frame shows without waiting for it.
    /// </summary>
    public void RememberFirstFrame(IReadOnlyList<(string Name, int LongSide)> drawn)
    {
        lock (writeGate)
        {
            writes.Add(Task.Run(() => NoteFirstFrame(drawn)));
        }
    }

    private void NoteFirstFrame(IReadOnlyList<(string Name, int LongSide)> drawn)
    {
        lock (readAhead)
        {
            foreach (var (_, image) in readAhead.Values)
            {
                image.Dispose();
            }
            readAhead.Clear();
        }
        var lines = drawn.Select(d => string.Create(CultureInfo.InvariantCulture, $"{d.LongSide} {d.Name}")).Order(StringComparer.Ordinal).ToArray();
        if (lines.SequenceEqual(firstFrame))
        {
            return;
        }
        var path = Path.Combine(folder(), FirstFrameFile);
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(folder());
            File.WriteAllLines(temporary, lines);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the next start's head start is lost; the rasters themselves say why they cannot be kept.
            TryDelete(temporary);
        }
    }

    private RasterImage? ReadFile(string name, int longSide, string svgText)
    {
        try
        {
            using var file = File.OpenRead(PathOf(name, longSide));
            using var reader = new BinaryReader(file);
            var key = Key(name, longSide, svgText);
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != key.Length || !reader.ReadBytes(key.Length).AsSpan().SequenceEqual(key))
            {
                return null;
            }
            var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
            if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
            {
                return null;
            }
            var image = new RasterImage(width, height);
            using var inflate = new DeflateStream(file, CompressionMode.Decompress);
            if (ReadAll(inflate, image))
            {
                return image;
            }
            image.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>Stores a copy of the pixels in the background; <see cref="Flush"/> waits for what is under way.</summary>
    public void Write(string name, int longSide, string svgText, RasterImage image)
    {
        var copy = new RasterImage(image.Width, image.Height);
        image.Pixels.CopyTo(copy.Pixels);
        Keep(name, longSide, svgText, copy);
    }

    /// <summary>
    /// Stores the pixels in the background and disposes them once written: the caller is done with
    /// them, so no copy is made (a scene's worth of copies would otherwise wait in memory).
    /// </summary>
    public void Keep(string name, int longSide, string svgText, RasterImage image)
    {
        lock (writeGate)
        {
            if (writeFailed)
            {
                image.Dispose();
                return;
            }
            writes.RemoveAll(w => w.IsCompleted);
            writes.Add(Task.Run(() =>
            {
                using (image)
                {
                    WriteNow(PathOf(name, longSide), Key(name, longSide, svgText), image);
                }
            }));
        }
    }

    /// <summary>Waits (a little at most) for entries still being written.</summary>
    public void Flush()
    {
        Task[] pending;
        lock (writeGate)
        {
            pending = [.. writes];
            writes.Clear();
        }
        Task.WaitAll(pending, TimeSpan.FromSeconds(5));
    }

    private void WriteNow(string path, byte[] key, RasterImage image)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
                writer.Write(Magic);
                writer.Write(key.Length);
                writer.Write(key);
                writer.Write(image.Width);
                writer.Write(image.Height);
                writer.Flush();
                using var deflate = new DeflateStream(file, CompressionLevel.Fastest, leaveOpen: true);
                deflate.Write(image.Pixels);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            lock (writeGate)
            {
                if (writeFailed)
                {
                    return;
                }
                writeFailed = true;
            }
            Log.Write($"Sprite rasters are not kept between runs (\"{Path.GetDirectoryName(path)}\": {e.Message}).");
        }
    }

    // Every pixel, and nothing after them.
    private static bool ReadAll(DeflateStream inflate, RasterImage image)
    {
        try
        {
            inflate.ReadExactly(image.Pixels);
            return inflate.ReadByte() == -1;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or EndOfStreamException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing was there to remove, or it cannot be removed: the next write tries again.
        }
    }

    // Names that share a file (a hash collision) only take turns in it: the header tells them apart.
    private string PathOf(string name, int longSide)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in $"{name}\n{longSide}")
        {
            hash = (hash ^ c) * 1099511628211UL;
        }
        return Path.Combine(folder(), $"{hash:x16}.raster");
    }

    private byte[] Key(string name, int longSide, string svgText) =>
        Encoding.UTF8.GetBytes($"{Version}\n{name}\n{longSide}\n{svgText}");
}
