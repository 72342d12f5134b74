namespace Lexivo.Game;

/// <summary>The table of quiz figures. No message carries the player's own, so it shows fixed ones.</summary>
public sealed class QuizMaster : RewardTab
{
    public required List<Record> _listRecord;

    public static string GetPercent(int value) => $"{value}%";

    public static string GetTime(int value) => "";

    public void Initalize()
    {
        _listRecord[0].SetRecord(GetTime(0), GetTime(1), GetTime(2), GetTime(3));
        _listRecord[1].SetRecord(0, 1, 2, 3);
        _listRecord[2].SetRecord(GetPercent(0), GetPercent(1), GetPercent(2), GetPercent(3));
        _listRecord[3].SetRecord(0, 1, 2, 3);
    }

    /// <summary>One figure over four spans of time.</summary>
    public sealed class Record : Component
    {
        public required Label _all, _week, _yesterday, _today;

        public void SetRecord(int all, int week, int yesterday, int today) => SetRecord($"{all}", $"{week}", $"{yesterday}", $"{today}");

        public void SetRecord(string all, string week, string yesterday, string today) =>
            (_all.Text, _week.Text, _yesterday.Text, _today.Text) = (all, week, yesterday, today);
    }
}
