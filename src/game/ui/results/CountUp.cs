namespace Lexivo.Game;

/// <summary>Runs its label's number up from 0, by one a frame.</summary>
public sealed class CountUp : Component
{
    const float LongestAmount = 1;

    Routine? _counting;

    Label Label => Require<Label>();

    public void ToPercent(int target) => Restart(Every(target, "%"));

    public void ToNumber(int target) => Restart(Every(target, ""));

    /// <summary>A large amount counts for a second and then jumps to its end.</summary>
    public void ToAmount(int target) => Restart(Amount(target));

    void Restart(IEnumerator steps)
    {
        StopRoutine(_counting);
        _counting = StartRoutine(steps);
    }

    IEnumerator Every(int target, string unit)
    {
        for (var count = 0; count <= target; count++)
        {
            Label.Text = $"{count}{unit}";
            yield return null;
        }
    }

    IEnumerator Amount(int target)
    {
        for (var (count, time) = (0, 0f); count <= target && time <= LongestAmount; count++, time += Time.Delta)
        {
            Label.Text = $"{count}";
            yield return null;
        }
        Windows.ShowAmount(Label, target);
    }
}
