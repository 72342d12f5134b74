/*
 * Packs 600 random glyph boxes into a skyline of fixed width and compares each with those placed
 * before it. The fixed seed gives the same boxes on each run of the same runtime, so a failure can
 * be repeated.
 */
using Lexivo.Desktop;

namespace Lexivo.Tests;

public sealed class SkylineTests
{
    const int Width = 2048;

    [Fact]
    public void Glyph_boxes_of_every_size_lie_side_by_side_without_overlapping_and_close_together()
    {
        var random = new Random(7);
        var skyline = new Skyline(Width);
        List<(int X, int Y, int Width, int Height)> placed = [];
        long area = 0;
        for (var i = 0; i < 600; i++)
        {
            var size = random.Next(10) < 8 ? random.Next(12, 40) : random.Next(60, 200);
            // The width is 0.4 to 1.1 times the height, so a box 20 high is 8 to 22 wide.
            var (width, height) = (size * random.Next(4, 12) / 10, size);
            var (x, y) = skyline.Place(width, height);
            Assert.InRange(x, 0, Width - width);
            // Strict comparisons let boxes touch at their edges without counting as an overlap.
            Assert.DoesNotContain(placed, box => x < box.X + box.Width && box.X < x + width && y < box.Y + box.Height && box.Y < y + height);
            placed.Add((x, y, width, height));
            area += width * height;
        }

        Assert.Equal(placed.Max(box => box.Y + box.Height), skyline.Height);
        // The height cannot be less than the total area spread over the full width, and may exceed
        // that by a quarter at most.
        Assert.InRange(skyline.Height, area / Width, area * 5 / 4 / Width);
        Assert.Throws<ArgumentOutOfRangeException>(() => skyline.Place(Width + 1, 1));
    }
}
