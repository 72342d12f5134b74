/*
 * Measures what drawing costs in managed memory, in glyph atlas height and in native heap, and
 * which picture sizes are accepted. Tests that need surfaces run their work inside
 * Photographer.Do. The PNG files are made in memory: Png encodes a real picture, while PngHeader
 * builds by hand a file that states a size without holding the pixels.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Lexivo.Desktop;
using SkiaSharp;

namespace Lexivo.Tests;

/// <summary>What drawing keeps in memory beside what the graphics card holds.</summary>
public sealed class DrawingMemoryTests
{
    const int Side = 1024;
    /// <summary>
    /// The picture's pixels take 1024 * 1024 * 4 bytes, or 4 MiB, so a single managed copy would
    /// exceed this 64 KiB allowance many times over.
    /// </summary>
    const long AFewCopiesOfAnyLittleThing = 64 * 1024;

    [Fact]
    public void Pixels_on_their_way_to_the_card_leave_nothing_on_the_managed_heap()
    {
        // Encoded before the measurement starts, so that the encoder's array is not counted.
        var file = Png(Side);
        Photographer.Do(_ =>
        {
            // The counter belongs to the current thread, so both readings have to be taken inside
            // this one callback.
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

        // Has to come before the allocations: by default glibc raises its threshold for mapping
        // blocks separately when a large mapped block is freed. After freeing 16 MiB, a 4 MiB
        // block would then come from the heap and make it grow.
        NativeHeap.GiveLargeBlocksBack();
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(16 << 20));
        var before = MallocInfo().HeapBytes;
        var block = Marshal.AllocHGlobal(4 << 20);
        // Both figures are cast to long first, since the heap may also shrink and an unsigned
        // difference would wrap around.
        var grown = (long)MallocInfo().HeapBytes - (long)before;
        Marshal.FreeHGlobal(block);
        Assert.InRange(grown, long.MinValue, 1 << 20);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(16384, 16384, true)]
    [InlineData(16385, 1, false)]
    [InlineData(1, 40000, false)]
    [InlineData(40000, 40000, false)]
    public void A_picture_is_taken_only_at_a_size_that_its_pixels_and_the_card_can_hold(int width, int height, bool taken)
    {
        // Only the header: a file may state any size, and the pixels it would need are reserved by that.
        var file = PngHeader(width, height);
        // Open already refuses the size, before any pixels are decoded. 16384 is the largest side
        // taken, and one side beyond it is enough for a refusal.
        Assert.Equal(taken, Picture.Open(file) is not null);
        if (!taken)
            Assert.Null(Picture.Decode(file));
    }

    static byte[] PngHeader(int width, int height)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 6);
        byte[] noRows = [0x78, 0x9C, 0x03, 0x00, 0x00, 0x00, 0x00, 0x01];
        return [0x89, .. "PNG\r\n\x1a\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", noRows), .. Chunk("IEND", [])];

        // The length field counts the data alone, while the checksum covers the kind and the data.
        // For the 13 byte header that makes 4 + 17 + 4 = 25 bytes.
        static byte[] Chunk(string kind, byte[] data)
        {
            byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(kind), .. data];
            var chunk = new byte[4 + typed.Length + 4];
            BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
            typed.CopyTo(chunk, 4);
            BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(4 + typed.Length), Crc(typed));
            return chunk;
        }
    }

    /// <summary>
    /// Computes the CRC-32 that PNG asks for, bit by bit and without a table, which is fast enough
    /// for these few bytes.
    /// </summary>
    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var b in bytes)
        {
            crc ^= b;
            // The negated lowest bit is a mask of all ones or all zeros, so the polynomial is
            // applied only when the bit shifted out was 1.
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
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
        /// <summary>
        /// The struct is declared at its full ten fields of 8 bytes because the C library fills in
        /// all of them on return; a smaller size would let it write past the end.
        /// </summary>
        [FieldOffset(0)]
        public nuint HeapBytes;
    }
}
