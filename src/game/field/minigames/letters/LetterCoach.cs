namespace Lexivo.Game;

/// <summary>Shows a child what to do next in the letter game, which side is theirs, and how far both teams have come.</summary>
public sealed class LetterCoach : Component
{
    /// <summary>One for each <see cref="Advice"/>.</summary>
    public required SceneObject[] _advice;

    /// <summary>Repeats the letter within reach, on which the avatar may be standing.</summary>
    public required Label _letter;

    /// <summary>Draws the eye to the action button while pressing it is the thing to do.</summary>
    public required SceneObject _buttonGlow;

    public required Side _left, _right;

    public enum Advice
    {
        Find,
        PickUp,
        Carry,
        PutOn,
    }

    protected override void OnLateUpdate()
    {
        if (ClassExamUI._instance is not { _checkLift: { } hands } exam)
            return;

        Advice? advice = hands switch
        {
            _ when GameManager.Instance._winTeam != "" => null,
            { _instanceLatter: null } => hands._latter is null ? Advice.Find : Advice.PickUp,
            _ => hands._board is { } cart && cart.Name == ClassExamUI.OwnTeam ? Advice.PutOn : Advice.Carry,
        };
        for (var i = 0; i < _advice.Length; i++)
            _advice[i].SetActive(advice == (Advice)i);
        _letter.Text = hands._latter?.Name ?? "";
        _buttonGlow.SetActive(advice is Advice.PickUp or Advice.PutOn);

        Show(_left, Teams.A);
        Show(_right, Teams.B);

        void Show(Side side, string team)
        {
            var words = voNetworkManager.Instance._listQuizDataLiftBoard?.Count ?? 0;
            side.OwnMark.SetActive(team == ClassExamUI.OwnTeam);
            side.Arrow.SetActive(team == ClassExamUI.OwnTeam && advice == Advice.Carry);
            side.Progress.Value = GameManager.Instance._winTeam == team ? 1 : (float)exam.QuizIndexOf(team) / Math.Max(1, words);
        }
    }

    /// <summary>What is shown on one team's half of the yard.</summary>
    public sealed record Side(SceneObject OwnMark, SceneObject Arrow, Gauge Progress);
}
