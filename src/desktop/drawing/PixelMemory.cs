using System.Runtime.InteropServices;

namespace Lexivo.Desktop;

/// <summary>
/// Pixels on their way to the graphics card, which keeps a copy of its own. They lie outside the managed heap and go
/// back to the system the moment they have been uploaded: a picture's several megabytes would otherwise stay on the
/// heap as garbage until a full collection, and leave it that much larger.
/// </summary>
readonly unsafe ref struct PixelMemory : IDisposable
{
    readonly byte* _bytes;

    /// <param name="blank">Whether it starts out transparent, as zeros, instead of holding whatever was there.</param>
    public PixelMemory(int length, bool blank = false)
    {
        _bytes = (byte*)(blank ? NativeMemory.AllocZeroed((nuint)length) : NativeMemory.Alloc((nuint)length));
        Length = length;
    }

    public int Length { get; }
    public nint Address => (nint)_bytes;
    public Span<byte> Span => new(_bytes, Length);

    public void Dispose() => NativeMemory.Free(_bytes);
}
