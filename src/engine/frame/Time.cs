namespace Lexivo.Engine;

/// <summary>Game time in seconds, as the host deals it out.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    static GameClock Clock => World.Current.Clock;

    public static float Now => (float)Clock.Now;

    /// <summary>The time of the latest physics step.</summary>
    public static float PhysicsNow => (float)Clock.PhysicsNow;

    /// <summary>The length of this frame, or of the physics step while one is running.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.UnscaledDelta * Clock.Scale;

    public static float UnscaledNow => (float)Clock.UnscaledNow;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static long Frame => Clock.Frame;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The player's local date and time of day.</summary>
    public static DateTime Local => World.Current.Host.Calendar.GetLocalNow().DateTime;
}

/// <summary>Adds up frames and cuts them into physics steps.</summary>
sealed class GameClock
{
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public double PhysicsNow { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far time has gone from the latest physics step towards the next.</summary>
    public float StepFraction => (float)((Now - PhysicsNow) / Time.PhysicsStep);

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        UnscaledNow += seconds;
        Now += seconds * Scale;
    }

    public bool BeginPhysicsStep()
    {
        InPhysicsStep = PhysicsNow + Time.PhysicsStep <= Now;
        if (InPhysicsStep)
            PhysicsNow += Time.PhysicsStep;
        return InPhysicsStep;
    }

    public void EndPhysicsStep() => InPhysicsStep = false;
}
