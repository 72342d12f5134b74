using Lexivo.Desktop;
using SkiaSharp;

namespace Lexivo.Tests;

/// <summary>What drawing keeps in memory beside what the graphics card holds.</summary>
public sealed class DrawingMemoryTests
{
    const int Side = 1024;
    const long AFewCopiesOfAnyLittleThing = 64 * 1024;

    [Fact]
    public void Pixels_on_their_way_to_the_card_leave_nothing_on_the_managed_heap()
    {
        var file = Png(Side);
        Photographer.Do(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            using var shown = Surface.Of(Picture.Decode(file)!);
            using var drawnOn = new Surface(Side, Side);
            drawnOn.MakeMipmaps();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AFewCopiesOfAnyLittleThing);
        });
    }

    static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Gold);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
