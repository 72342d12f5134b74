using System.Runtime.InteropServices;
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

    [Fact]
    public void Text_in_large_and_small_letters_by_turns_shares_the_glyph_atlas_first_rows()
    {
        using var world = new TestWorld();
        var letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789".Select(letter => Typeface.Find(letter)).ToList();
        Photographer.Do(_ =>
        {
            var atlas = new GlyphAtlas(new Batch());
            var firstHeight = atlas.Surface.Height;

            // A window's title, then its labels; then the next window's.
            foreach (var (title, labels) in ((int, int)[])[(90, 16), (64, 22), (45, 32)])
            {
                foreach (var letter in letters)
                {
                    atlas.Find(letter, title, outline: 0);
                    foreach (var outline in (float[])[0, 1.5f, 3])
                        atlas.Find(letter, labels, outline);
                }
                atlas.Settle();
            }

            Assert.Equal(firstHeight, atlas.Surface.Height);
            atlas.Surface.Dispose();
        });
    }

    [Fact]
    public void A_large_block_never_makes_the_native_heap_grow_however_large_the_last_one_freed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        NativeHeap.GiveLargeBlocksBack();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 << 20));
        var before = MallocInfo().HeapBytes;
        var block = Marshal.AllocHGlobal(4 << 20);
        var grown = (long)MallocInfo().HeapBytes - (long)before;
        Marshal.FreeHGlobal(block);
        Assert.InRange(grown, long.MinValue, 1 << 20);
    }

    static byte[] Png(int side)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Gold);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern Statistics MallocInfo();

    /// <summary>The C library's figures, of which only the first is read: the bytes of its heaps, beside the blocks mapped alone.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 10 * 8)]
    struct Statistics
    {
        [FieldOffset(0)]
        public nuint HeapBytes;
    }
}
