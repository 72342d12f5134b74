namespace Lexivo.Desktop;

/// <summary>
/// A picture's pixels followed by each smaller level down to one pixel, in the order that the card takes them. Built here
/// because software OpenGL takes far longer to build even a small picture's levels than this does.
/// </summary>
static class MipChain
{
    /// <summary>How many bytes the levels of a picture of this size take, and how many there are.</summary>
    /// <exception cref="OverflowException">They would not fit in one block; no picture of at most <see cref="Picture.MostSide"/> a side comes to that.</exception>
    public static int Length(int width, int height, out int levels)
    {
        levels = 1 + (int)Math.Log2(Math.Max(width, height));
        var total = 0;
        for (var (level, w, h) = (0, width, height); level < levels; level++, (w, h) = (Half(w), Half(h)))
            total = checked(total + w * h * 4);
        return total;
    }

    /// <summary>
    /// Fills the rest of a chain whose start holds the premultiplied RGBA pixels, bottom row first or, if they are to be
    /// turned over, top row first.
    /// </summary>
    public static void Build(Span<byte> chain, int width, int height, bool turnOver)
    {
        if (turnOver)
            TurnOver(chain[..(width * height * 4)], width * 4);

        var (from, fromWidth, fromHeight) = (0, width, height);
        for (var level = 1; 1 << level <= Math.Max(width, height); level++)
        {
            var (to, toWidth, toHeight) = (from + fromWidth * fromHeight * 4, Half(fromWidth), Half(fromHeight));
            Reduce(chain.Slice(from, fromWidth * fromHeight * 4), fromWidth, fromHeight, chain.Slice(to, toWidth * toHeight * 4), toWidth, toHeight);
            (from, fromWidth, fromHeight) = (to, toWidth, toHeight);
        }
    }

    static void TurnOver(Span<byte> pixels, int stride)
    {
        Span<byte> held = stackalloc byte[Math.Min(stride, 4096)];
        for (var (top, bottom) = (0, pixels.Length - stride); top < bottom; top += stride, bottom -= stride)
        {
            for (var at = 0; at < stride; at += held.Length)
            {
                var length = Math.Min(held.Length, stride - at);
                var upper = pixels.Slice(top + at, length);
                var lower = pixels.Slice(bottom + at, length);
                upper.CopyTo(held);
                lower.CopyTo(upper);
                held[..length].CopyTo(lower);
            }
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
