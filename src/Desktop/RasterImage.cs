using System.Runtime.InteropServices;

namespace SweetStreet.Desktop;

/// <summary>
/// A sprite's pixels, straight-alpha RGBA rows from the top, as raylib loads them. They live
/// outside the managed heap and go the moment the image is disposed: a big raster is needed
/// only until its texture is made, and garbage of that size would wait for a full collection.
/// </summary>
internal sealed unsafe class RasterImage : IDisposable
{
    private byte* data;

    public RasterImage(int width, int height)
    {
        (Width, Height, Length) = (width, height, width * height * 4);
        data = (byte*)NativeMemory.Alloc((nuint)Length);
    }

    ~RasterImage() => Free();

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes of pixels.</summary>
    public int Length { get; }

    public Span<byte> Pixels => new(Data, Length);

    public void* Data => data is not null ? data : throw new ObjectDisposedException(nameof(RasterImage));

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(data);
        data = null;
    }
}
