namespace Lexivo.Engine;

/// <summary>Randomness, drawn from the host so that a test can fix it.</summary>
public static class Dice
{
    static Random Random => World.Current.Host.Random;

    public static float Between(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
