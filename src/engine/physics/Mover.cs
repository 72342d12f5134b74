namespace Lexivo.Engine;

/// <summary>
/// Takes a collider through the scenery for one move: out of whatever it overlaps, sideways over slopes and steps and
/// along walls, then up or down. It always stays a skin away from solids, so every sweep starts in the clear.
/// </summary>
sealed class Mover
{
    public const float Skin = 0.01f;

    const int MostTries = 4;
    const float Negligible = 1e-4f;
    const float LeastRimUprightness = 0.05f;

    // Feet that are this close to the top of a one-way ledge are helped onto it.
    const float OneWayGrace = 0.15f;

    readonly List<Collider> _near = [];
    Hull _start;
    float _uprightness;
    bool _isRising;

    public Vector3 Travelled { get; private set; }
    public Collider? Ground { get; private set; }

    /// <summary>Everything that the latest move ran into, the ground included.</summary>
    public List<Hit> Hits { get; } = [];

    Hull Hull => _start.Moved(Travelled);

    /// <param name="step">How high a step it climbs, and how far down it follows the ground; 0 in the air.</param>
    public void Move(Collider collider, Vector3 motion, float slopeLimit, float step)
    {
        _start = collider.Hull = collider.Measure();
        _uprightness = MathF.Cos(float.DegreesToRadians(slopeLimit)) - Negligible;
        (Travelled, Ground, _isRising) = (Vector3.Zero, null, motion.Y > 0);
        Hits.Clear();
        World.Service<Simulation>().FindNear(collider, new(motion.Length() + step + _start.Extents.Y), _near);
        for (var i = _near.Count - 1; i >= 0; i--)
        {
            if (_near[i].IsTrigger || collider.IsTrigger)
                _near.RemoveAt(i);
        }

        Depenetrate();
        var climbed = Walk(motion with { Y = 0 }, step);
        if (_isRising || !Land(MathF.Max(-motion.Y, motion.Y < 0 || climbed ? step : 0) + 2 * Skin))
            Slide(new(0, motion.Y, 0));
    }

    void Depenetrate()
    {
        for (var (tries, isClear) = (0, false); tries < MostTries && !isClear; tries++)
        {
            isClear = true;
            foreach (var other in _near)
            {
                var gap = Hull.GapTo(other.Hull);
                if (gap.Width >= Skin / 4 || !Blocks(other, gap))
                    continue;

                // Leaving a floor straight upwards keeps a resting character from creeping downhill.
                Travelled += (Skin - gap.Width) * (gap.Normal.Y >= _uprightness ? Vector3.Up / gap.Normal.Y : gap.Normal);
                isClear = false;
            }
        }
    }

    /// <summary>True when it went up a step.</summary>
    bool Walk(Vector3 way, float step)
    {
        var (wanted, climbed) = (way, false);
        for (var tries = 0; tries < MostTries && Advance(ref way) is { } hit; tries++)
        {
            var rise = hit.Point.Y - (Hull.Center.Y - _start.Extents.Y) + Skin;
            way.Y = 0;
            if (hit.Normal.Y >= _uprightness)
            {
                way.Y = -Vector3.Dot(way, hit.Normal) / hit.Normal.Y;
            }
            else if (!climbed && rise > 0 && rise <= step && hit.Collider.Hull.HasFloorAt(hit.Point, _uprightness))
            {
                var lift = Vector3.Up * rise;
                Advance(ref lift);
                climbed = true;
            }
            else
            {
                var wall = (hit.Normal with { Y = 0 }).Normalized;
                way -= wall * Vector3.Dot(way, wall);
                if (Vector3.Dot(way, wanted) <= 0)
                    break;
            }
        }
        return climbed;
    }

    bool Land(float within)
    {
        var way = Vector3.Down * within;
        if (Sweep(way, out var fraction) is not { } hit || !IsFloor(hit))
            return false;

        Travelled += way * fraction;
        Ground = hit.Collider;
        Hits.Add(hit);
        return true;
    }

    void Slide(Vector3 way)
    {
        var isFalling = way.Y < 0;
        for (var tries = 0; tries < MostTries && Advance(ref way) is { } hit; tries++)
        {
            // Wedged between two steep faces counts as standing, or there would be no jumping out.
            if (isFalling && (IsFloor(hit) || (tries == MostTries - 1 && hit.Normal.Y > 0)))
            {
                Ground = hit.Collider;
                return;
            }
            way -= hit.Normal * Vector3.Dot(way, hit.Normal);
        }
    }

    bool IsFloor(Hit hit) =>
        hit.Normal.Y >= _uprightness || (hit.Normal.Y > LeastRimUprightness && hit.Collider.Hull.HasFloorAt(hit.Point, _uprightness));

    bool Blocks(Collider other, Gap gap) =>
        !other.IsOneWay || (!_isRising && gap.Width > -OneWayGrace && gap.Normal.Y >= _uprightness);

    /// <summary>Goes as far as it can, and leaves the rest in <paramref name="way"/>.</summary>
    Hit? Advance(ref Vector3 way)
    {
        var hit = Sweep(way, out var fraction);
        Travelled += way * fraction;
        way *= 1 - fraction;
        if (hit is not null)
            Hits.Add(hit.Value);
        return hit;
    }

    Hit? Sweep(Vector3 way, out float fraction)
    {
        Hit? first = null;
        fraction = 1;
        for (var i = 0; i < _near.Count && way != Vector3.Zero; i++)
        {
            if (Meets(_near[i], way, out var at, out var gap) && at <= fraction)
                (first, fraction) = (new(_near[i], gap.Point, gap.Normal), at);
        }
        return first;
    }

    /// <summary>Closes in on a convex obstacle from one tangent plane to the next, which can never overshoot it.</summary>
    bool Meets(Collider other, Vector3 way, out float fraction, out Gap gap)
    {
        fraction = 0;
        for (var tries = 0; ; tries++)
        {
            gap = Hull.Moved(way * fraction).GapTo(other.Hull);
            var closing = -Vector3.Dot(way, gap.Normal);
            if (closing < Negligible * Skin || gap.Width - closing * (1 - fraction) > Skin / 2)
                return false;
            if (gap.Width < Skin + Negligible || tries == 2 * MostTries)
                return Blocks(other, gap);

            fraction = MathF.Min(1, fraction + (gap.Width - Skin) / closing);
        }
    }
}
