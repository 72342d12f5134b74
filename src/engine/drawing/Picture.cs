using SkiaSharp;

namespace Lexivo.Engine;

/// <summary>A texture from a PNG or JPEG file. It stays compressed until somebody wants its pixels.</summary>
public sealed class Picture : Texture
{
    readonly byte[] _file;

    Picture(byte[] file, int width, int height) : base(width, height) => _file = file;

    /// <summary>Checks the whole file; null when it does not decode.</summary>
    public static Picture? Decode(byte[] file) => Open(file) is { } picture && picture.ReadPixels() is not null ? picture : null;

    /// <summary>Reads only the size, for files that are trusted.</summary>
    public static Picture? Open(byte[] file)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(file));
        return codec is null ? null : new(file, codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Red, green, blue and alpha bytes, premultiplied, top row first; null when the file is damaged.</summary>
    public byte[]? ReadPixels()
    {
        using var codec = SKCodec.Create(new SKMemoryStream(_file));
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(format, out var pixels) == SKCodecResult.Success ? pixels : null;
    }

    public byte[] EncodePng()
    {
        if (_file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..])
            return _file;

        using var bitmap = SKBitmap.Decode(_file);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
