/*
 * Checks that rasters saved on disk are reused only when they fit, and that drawing goes on when
 * they cannot be used or saved. Each test works in its own temporary folder, and each new
 * RasterCache on that folder plays the part of a new start of the game. SvgRasterizer draws
 * through the cache, Flush brings pending writes to disk, and a later cache reads them back. The
 * generators in SpriteLibrary are static, so they are set up and cleared around each test.
 */
using SweetStreet.Platform.Assets;

namespace SweetStreet.Desktop.Tests;

/// <summary>Rasters kept between runs: only an entry for this renderer and this very SVG is used.</summary>
[Collection(NativeCollection.Name)]
public sealed class RasterCacheTests : IDisposable
{
    private const string Name = "CacheBerry";
    private const int Size = 64;
    private const string OldSvg =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 200 200'><rect width='200' height='200' fill='#5CC85A'/></svg>";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sweet-street-rasters-");
    private readonly string svg = TestScene.BerrySvg;

    public RasterCacheTests()
    {
        SpriteLibrary.ClearGenerators();
        // Only this one name has art; any other, such as NoSuchArt, gets null.
        SpriteLibrary.RegisterGenerator(name => name == Name ? svg : null);
    }

    public void Dispose()
    {
        SpriteLibrary.ClearGenerators();
        folder.Delete(recursive: true);
    }

    private RasterCache Cache(string? version = null) => new(() => folder.FullName, version);

    private string[] Entries() => Directory.GetFiles(folder.FullName, "*.raster");

    public static TheoryData<string> StaleEntries() => ["older renderer", "other art", "damaged", "cut short", "not a raster"];

    [Theory]
    [MemberData(nameof(StaleEntries))]
    public void A_stale_or_damaged_entry_is_ignored_and_replaced(string stale)
    {
        // What the entry would give if it were wrongly used: a green square, not the red berry.
        using var green = Render(OldSvg);
        // Two of the stale cases are made by what is written: another version here, or another SVG
        // text in the next line. The other three write a matching entry that Spoil then ruins.
        var cache = Cache(stale == "older renderer" ? "0 older" : null);
        // The green pixels are stored in every case, so a wrongly accepted entry shows up in the
        // comparison with the berry.
        cache.Write(Name, Size, stale == "other art" ? OldSvg : svg, green);
        // The entry must be on disk before it is listed and spoiled.
        cache.Flush();
        var entry = Assert.Single(Entries());
        Spoil(entry, stale);

        var fresh = Cache();
        using var drawn = new SvgRasterizer(fresh).Pixels(Name, Size)!;
        fresh.Flush();

        using var berry = Render(svg);
        using var reread = Cache().Read(Name, Size, svg)!;
        Assert.Equal(berry.Pixels.ToArray(), drawn.Pixels.ToArray());
        // Still one file at the same path: the new raster replaces the stale one instead of piling
        // up beside it.
        Assert.Equal(entry, Assert.Single(Entries()));
        Assert.Equal(berry.Pixels.ToArray(), reread.Pixels.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_first_frame_drew_is_read_ahead_at_the_next_start_once_and_only_for_the_same_art(bool artChanged)
    {
        var first = Cache();
        new SvgRasterizer(first).Pixels(Name, Size)!.Dispose();
        first.Flush();
        // The list also names art that does not exist, which reading ahead must pass over without
        // failing.
        first.RememberFirstFrame([(Name, Size), ("NoSuchArt", 32)]);
        first.Flush();

        var next = Cache();
        next.ReadFirstFrameAhead();
        // From here on only what was read ahead can answer.
        foreach (var entry in Entries())
        {
            File.Delete(entry);
        }
        using var ahead = next.Read(Name, Size, artChanged ? OldSvg : svg);

        if (artChanged)
        {
            Assert.Null(ahead);
            return;
        }
        using var berry = Render(svg);
        Assert.Equal(berry.Pixels.ToArray(), ahead!.Pixels.ToArray());
        // The image read ahead is handed out once; with the file deleted, a second read finds
        // nothing.
        Assert.Null(next.Read(Name, Size, svg));
    }

    [Fact]
    public void One_sprite_at_two_sizes_is_two_entries_that_read_back_the_same_pixels()
    {
        var cache = Cache();
        var rasterizer = new SvgRasterizer(cache);
        using var small = rasterizer.Pixels(Name, 32)!;
        using var large = rasterizer.Pixels(Name, 128)!;
        cache.Flush();

        Assert.Equal(2, Entries().Length);
        var warm = Cache();
        using var smallAgain = warm.Read(Name, 32, svg)!;
        using var largeAgain = warm.Read(Name, 128, svg)!;
        Assert.Equal((32, 32), (small.Width, small.Height));
        Assert.Equal(small.Pixels.ToArray(), smallAgain.Pixels.ToArray());
        Assert.Equal(large.Pixels.ToArray(), largeAgain.Pixels.ToArray());
        // Size 64 was never drawn, and neither neighbour may answer for it.
        Assert.Null(warm.Read(Name, 64, svg));
    }

    [Fact]
    public void An_unwritable_cache_folder_still_draws_and_logs_once()
    {
        // A plain file stands where the folder should be, so writing fails whatever rights the
        // user has.
        var notAFolder = Path.Combine(folder.FullName, "file");
        File.WriteAllText(notAFolder, "");
        var cache = new RasterCache(() => notAFolder);
        var rasterizer = new SvgRasterizer(cache);
        var lines = new List<string>();
        void Collect(string line) => lines.Add(line);
        Platform.Core.Log.LineWritten += Collect;
        try
        {
            // Two sizes make two failing writes, while only one log line is expected. Flushing
            // inside the loop brings both failures out while Collect is still listening.
            foreach (var size in new[] { 32, 45 })
            {
                using var image = rasterizer.Pixels(Name, size);
                Assert.NotNull(image);
                cache.Flush();
            }
        }
        finally
        {
            // The event is static, so a handler left on it would go on collecting lines from later
            // tests.
            Platform.Core.Log.LineWritten -= Collect;
        }
        Assert.Single(lines, l => l.StartsWith("Sprite rasters are not kept", StringComparison.Ordinal));
    }

    private static RasterImage Render(string text)
    {
        using var parsed = SvgBitmaps.Parse("Test", text)!;
        return SvgBitmaps.Rasterize(parsed.Picture!, Size);
    }

    /// <summary>
    /// Ruins an entry in place. The two stale cases without a branch here leave the file as it was
    /// written.
    /// </summary>
    private static void Spoil(string entry, string how)
    {
        var bytes = File.ReadAllBytes(entry);
        switch (how)
        {
            case "damaged":
                // Keeps the length and the first half, so neither a size check nor a look at the
                // start alone would notice.
                Array.Fill(bytes, (byte)0x5A, bytes.Length / 2, bytes.Length - (bytes.Length / 2));
                File.WriteAllBytes(entry, bytes);
                break;
            case "cut short":
                File.WriteAllBytes(entry, bytes[..(bytes.Length - 10)]);
                break;
            case "not a raster":
                File.WriteAllText(entry, "<html>no pixels here</html>");
                break;
        }
    }
}
