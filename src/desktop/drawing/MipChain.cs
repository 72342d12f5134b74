namespace Lexivo.Desktop;

/// <summary>
/// A picture's pixels followed by each smaller level down to one pixel, in the order that the card takes them. Built here
/// because software OpenGL takes far longer to build even a small picture's levels than this does.
/// </summary>
static class MipChain
{
    /// <summary>The levels of premultiplied RGBA pixels, each with its rows turned over so that the bottom one comes first.</summary>
    public static byte[] Of(ReadOnlySpan<byte> topRowFirst, int width, int height, out int levels)
    {
        var chain = GC.AllocateUninitializedArray<byte>(Length(width, height, out levels));
        Fill(topRowFirst, width, height, turnOver: true, chain);
        return chain;
    }

    /// <summary>How many bytes the levels of a picture of this size take, and how many there are.</summary>
    public static int Length(int width, int height, out int levels)
    {
        levels = 1 + (int)Math.Log2(Math.Max(width, height));
        var total = 0;
        for (var (level, w, h) = (0, width, height); level < levels; level++, (w, h) = (Half(w), Half(h)))
            total += w * h * 4;
        return total;
    }

    /// <summary>Fills the start of a chain with the levels of pixels in the card's order already, bottom row first.</summary>
    public static void FillBottomUp(ReadOnlySpan<byte> bottomRowFirst, int width, int height, Span<byte> chain) =>
        Fill(bottomRowFirst, width, height, turnOver: false, chain);

    static void Fill(ReadOnlySpan<byte> pixels, int width, int height, bool turnOver, Span<byte> chain)
    {
        var stride = width * 4;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(chain[((turnOver ? height - 1 - row : row) * stride)..]);

        var (from, fromWidth, fromHeight) = (0, width, height);
        for (var level = 1; 1 << level <= Math.Max(width, height); level++)
        {
            var (to, toWidth, toHeight) = (from + fromWidth * fromHeight * 4, Half(fromWidth), Half(fromHeight));
            Reduce(chain.Slice(from, fromWidth * fromHeight * 4), fromWidth, fromHeight, chain.Slice(to, toWidth * toHeight * 4), toWidth, toHeight);
            (from, fromWidth, fromHeight) = (to, toWidth, toHeight);
        }
    }

    static int Half(int size) => Math.Max(1, size / 2);

    // Each pixel is the mean of the two by two beneath it; premultiplied colour makes that a plain mean.
    static void Reduce(ReadOnlySpan<byte> from, int fromWidth, int fromHeight, Span<byte> to, int toWidth, int toHeight)
    {
        for (var y = 0; y < toHeight; y++)
        {
            var (row0, row1) = (Math.Min(2 * y, fromHeight - 1) * fromWidth, Math.Min(2 * y + 1, fromHeight - 1) * fromWidth);
            for (var x = 0; x < toWidth; x++)
            {
                var (column0, column1) = (Math.Min(2 * x, fromWidth - 1), Math.Min(2 * x + 1, fromWidth - 1));
                var (a, b, c, d) = ((row0 + column0) * 4, (row0 + column1) * 4, (row1 + column0) * 4, (row1 + column1) * 4);
                var at = (y * toWidth + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                    to[at + channel] = (byte)((from[a + channel] + from[b + channel] + from[c + channel] + from[d + channel] + 2) >> 2);
            }
        }
    }
}
