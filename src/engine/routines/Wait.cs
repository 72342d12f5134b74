namespace Lexivo.Engine;

/// <summary>The points of a frame at which routines are resumed.</summary>
enum Moment
{
    PhysicsStep,
    Update,
    EndOfFrame,
}

/// <summary>The pauses a routine can yield. Those for a time or a condition last at least until the next frame.</summary>
public class Wait
{
    public static readonly Wait EndOfFrame = new(Moment.EndOfFrame);
    public static readonly Wait PhysicsStep = new(Moment.PhysicsStep);

    Wait(Moment moment) => Moment = moment;

    internal Moment Moment { get; }

    public static Wait Seconds(float seconds) => new Deadline(World.Current.Clock.Now + seconds);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Deadline(double time) : Wait(Moment.Update), IAwaitable
    {
        public bool IsDone => World.Current.Clock.Now >= time;
    }

    sealed class Condition(Func<bool> holds) : Wait(Moment.Update), IAwaitable
    {
        public bool IsDone => holds();
    }
}
