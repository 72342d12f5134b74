using System.Runtime.InteropServices;

namespace Lexivo.Engine;

/// <summary>A number of particles set free at one moment of each run.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>A range from which every particle draws a value of its own.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);
}

/// <summary>One speck of a particle system.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, Color Color, float Lifetime)
{
    public float Age { get; set; }

    /// <summary>From 0 at its birth to 1 at its end.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>Throws small sprites that face the camera, upwards from its object and fanning out by <see cref="Spread"/>.</summary>
public sealed class ParticleSystem : Renderer
{
    const int MostParticles = 500;

    readonly List<Particle> _particles = [];

    // Looks never draw on the host's dice, or adding a sparkle would change the course of a seeded game.
    uint _seed = (uint)Random.Shared.Next();
    float _time;
    float _owed;

    public float Duration { get; set; } = 1;
    public bool Loops { get; set; }
    public float StartDelay { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Particles a second, besides the bursts.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The size of the box that particles are born in.</summary>
    public Vector3 Extent { get; set; }

    /// <summary>The most degrees that a direction strays from the object's up, within its xy plane; 180 is all round.</summary>
    public float Spread { get; set; } = 180;

    public Between Lifetime { get; set; } = 0.6f;
    public Between Speed { get; set; } = 2;
    public Between Size { get; set; } = 0.2f;
    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>The downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles lose their speed.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Factors spread evenly over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public Color[] ColorOverLife { get; set; } = [Color.White, Color.White, Color.White.Faded(0)];

    /// <summary>Without one, particles are round dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles stay where they were thrown instead of moving with the object.</summary>
    public bool LeavesTrail { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play() => (IsEmitting, _time, _owed) = (true, -StartDelay, 0);

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (; count > 0 && _particles.Count < MostParticles; count--)
        {
            var position = Extent * new Vector3(Draw(new(-0.5f, 0.5f)), Draw(new(-0.5f, 0.5f)), Draw(new(-0.5f, 0.5f)));
            var velocity = Quaternion.Euler(0, 0, Draw(new(-Spread, Spread))) * Vector3.Up * Draw(Speed);
            if (LeavesTrail)
                (position, velocity) = (Object.PointToWorld(position), Vector3.TransformNormal(velocity, Object.ToWorld));

            var color = Colors[(int)Draw(new(0, Colors.Length)) % Colors.Length];
            _particles.Add(new(position, velocity, Draw(Size), Draw(Angle), Draw(Spin), color, Draw(Lifetime)));
        }
    }

    public Vector3 PositionOf(in Particle particle) => LeavesTrail ? particle.Position : Object.PointToWorld(particle.Position);

    public float SizeOf(in Particle particle) => particle.Size * Sample(SizeOverLife, particle.Progress, float.Lerp);

    public Color ColorOf(in Particle particle) => particle.Color * Sample(ColorOverLife, particle.Progress, Color.Lerp);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (IsEmitting)
            Run(Time.Delta);
        if (_particles.Count > 0)
            Move(Time.Delta);
    }

    void Run(float seconds)
    {
        var (from, to) = (_time, MathF.Min(_time + seconds, Duration));
        foreach (var burst in Bursts)
        {
            if (from <= burst.Time && burst.Time < to)
                Emit(burst.Count);
        }

        _owed += Rate * (MathF.Max(to, 0) - MathF.Max(from, 0));
        Emit((int)_owed);
        _owed %= 1;

        _time = to < Duration ? to : 0;
        IsEmitting = to < Duration || Loops;
    }

    void Move(float seconds)
    {
        var down = LeavesTrail ? Vector3.Down : Quaternion.Conjugate(Object.Rotation) * Vector3.Down;
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = particle.Velocity * kept + down * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    float Draw(Between range)
    {
        _seed = _seed * 1664525 + 1013904223;
        return float.Lerp(range.Min, range.Max, (_seed >> 8) / (float)(1 << 24));
    }

    static T Sample<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        var place = float.Clamp01(progress) * (keys.Length - 1);
        return blend(keys[(int)place], keys[Math.Min((int)place + 1, keys.Length - 1)], place % 1);
    }
}
