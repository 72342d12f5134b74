namespace Lexivo.Desktop;

/// <summary>
/// Places rectangles in a strip of fixed width, each as low as it fits on the outline of those before it, the way a
/// skyline rises. Glyphs of every size share the strip, so a small one fills in beside a tall one where a row of its own
/// would leave the space above it empty.
/// </summary>
sealed class Skyline(int width)
{
    /// <summary>The outline from left to right: each step starts where the last ends, and is as high as what lies under it.</summary>
    readonly List<Step> _steps = [new(0, 0, width)];

    /// <summary>How high the tallest placed rectangle reaches.</summary>
    public int Height { get; private set; }

    /// <summary>The bottom left corner of the place, lowest first and then leftmost.</summary>
    public (int X, int Y) Place(int rectangleWidth, int rectangleHeight)
    {
        var (best, bestY) = (-1, int.MaxValue);
        for (var i = 0; i < _steps.Count; i++)
        {
            if (RestingHeight(i, rectangleWidth) is { } y && y < bestY)
                (best, bestY) = (i, y);
        }
        if (best < 0)
            throw new ArgumentOutOfRangeException(nameof(rectangleWidth), rectangleWidth, "The rectangle is wider than the strip.");

        var x = _steps[best].X;
        Raise(best, x, bestY + rectangleHeight, rectangleWidth);
        Height = Math.Max(Height, bestY + rectangleHeight);
        return (x, bestY);
    }

    /// <summary>How high a rectangle from the start of a step comes to rest, or null where it would stick out on the right.</summary>
    int? RestingHeight(int first, int rectangleWidth)
    {
        var end = _steps[first].X + rectangleWidth;
        if (end > width)
            return null;

        var y = 0;
        for (var i = first; i < _steps.Count && _steps[i].X < end; i++)
            y = Math.Max(y, _steps[i].Y);
        return y;
    }

    /// <summary>Puts a step of the rectangle's top where it lies, and cuts back the steps under it.</summary>
    void Raise(int at, int x, int y, int stepWidth)
    {
        var end = x + stepWidth;
        _steps.Insert(at, new(x, y, stepWidth));
        while (at + 1 < _steps.Count && _steps[at + 1].X < end)
        {
            var under = _steps[at + 1];
            if (under.End <= end)
            {
                _steps.RemoveAt(at + 1);
                continue;
            }
            _steps[at + 1] = new(end, under.Y, under.End - end);
            break;
        }

        // Neighbours of one height are one step.
        for (var i = Math.Max(0, at - 1); i + 1 < _steps.Count && i <= at + 1;)
        {
            if (_steps[i].Y == _steps[i + 1].Y)
            {
                _steps[i] = _steps[i] with { Width = _steps[i].Width + _steps[i + 1].Width };
                _steps.RemoveAt(i + 1);
            }
            else
            {
                i++;
            }
        }
    }

    readonly record struct Step(int X, int Y, int Width)
    {
        public int End => X + Width;
    }
}
