namespace Lexivo.Game;

/// <summary>An amount on a label, which climbs by one a frame for at most a second and then jumps to its target.</summary>
public sealed class Tally(Label label)
{
    const float LongestClimb = 1;

    int _count;
    int _res;
    Routine? _climb;

    public void Show(int amount)
    {
        _climb?.Stop();
        Windows.ShowAmount(label, _count = amount);
    }

    public void CountTo(int amount)
    {
        _climb?.Stop();
        _res = amount;
        _climb = label.StartRoutine(Climb());
    }

    IEnumerator Climb()
    {
        for (var time = 0f; _count < _res && time <= LongestClimb; time += Time.Delta)
        {
            Windows.ShowAmount(label, _count++);
            yield return null;
        }
        Windows.ShowAmount(label, _count = _res);
    }
}
