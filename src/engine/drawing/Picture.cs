using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexivo.Engine;

/// <summary>A texture from a PNG or JPEG file. It stays compressed until somebody wants its pixels.</summary>
public sealed class Picture : Texture
{
    readonly byte[] _file;

    Picture(byte[] file, int width, int height) : base(width, height) => _file = file;

    /// <summary>Checks the whole file; null when it does not decode. The pixels are decoded outside the managed heap and let go.</summary>
    public static Picture? Decode(byte[] file)
    {
        if (Open(file) is not { } picture)
            return null;

        var pixels = Marshal.AllocHGlobal((nint)picture.Width * picture.Height * 4);
        try
        {
            return picture.ReadPixels(pixels) ? picture : null;
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    /// <summary>
    /// The longest side a picture may have: the most that software OpenGL takes for a texture, and the most at which its
    /// pixels and their smaller levels still fit in one block that sizes count in ints.
    /// </summary>
    public const int MostSide = 16384;

    /// <summary>Reads only the size, for files that are trusted; null as well when the size stated is more than a picture may be.</summary>
    public static Picture? Open(byte[] file)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        return codec is { Info: { Width: > 0 and <= MostSide, Height: > 0 and <= MostSide } info } ? new(file, info.Width, info.Height) : null;
    }

    /// <summary>Red, green, blue and alpha bytes, premultiplied, top row first; null when the file is damaged.</summary>
    public byte[]? ReadPixels()
    {
        using var codec = SKCodec.Create(new SKMemoryStream(_file));
        return codec.GetPixels(Format, out var pixels) == SKCodecResult.Success ? pixels : null;
    }

    /// <summary>The same into memory of the caller's, which holds at least <c>Width * Height * 4</c> bytes; false when the file is damaged.</summary>
    public bool ReadPixels(nint pixels)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(_file));
        return codec.GetPixels(Format, pixels) == SKCodecResult.Success;
    }

    SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public byte[] EncodePng()
    {
        if (_file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
            return _file;

        using var bitmap = SKBitmap.Decode(_file);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
