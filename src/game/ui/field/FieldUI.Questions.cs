/*
 * Drives the run of questions and reacts to verdicts. NextQuestion shows a question, the panel's
 * callbacks send the answer through Send, and OnCheckQuiz passes the verdict to the panel. OnRight
 * and OnWrong then count it, move the fighters and schedule the next question by name, which is
 * why CancelCalls with the same name can stop it.
 */
namespace Lexivo.Game;

// One question after another: the answer out, the verdict in, and what each kind of room makes of it.
public sealed partial class FieldUI
{
    /// <summary>
    /// One below the first index, so that NextQuestion's increment lands on 0 and QuestionsShown
    /// starts at 0.
    /// </summary>
    const int BeforeFirst = -1;
    const float VerdictSeconds = 1.5f;

    static readonly Vector3 RaceStride = new(0, 0, -5);

    public int _quizindex { get; private set; } = BeforeFirst;
    public WQUELIST? _curQuizData { get; private set; }
    public int _rightCount { get; private set; }
    public int _wrongCount { get; private set; }

    static eRoomType RoomType => GameManager.Instance._roomType;

    int QuestionsShown => _quizindex + 1;

    /// <summary>The percentage of the questions shown that were not answered wrongly.</summary>
    int RightRatio => QuestionsShown == 0 ? 0 : (QuestionsShown - _wrongCount) * 100 / QuestionsShown;

    /// <summary>
    /// With 10 questions this turns true at index 9. It is also true for an empty list before the
    /// first question, so NextQuestion then shows nothing.
    /// </summary>
    public bool IsLastQuiz() => Network.GetQuizCount() == QuestionsShown;

    public void ResetQuizInfo()
    {
        // A call still pending from the earlier run would otherwise skip ahead of the first
        // question.
        CancelCalls(nameof(NextQuestion));
        (_wrongCount, _quizindex) = (0, BeforeFirst);
        NextQuestion();
    }

    public void NextQuestion()
    {
        // Testing before the increment keeps the index inside the list.
        if (IsLastQuiz() || _quizMainUI is not { } panel)
            return;

        panel.Object.SetActive(true);
        _curQuizData = Network.GetQuizData(++_quizindex);
        panel.SetInformation(_quizindex, _curQuizData);
        SetQuizCount();
    }

    public void SetQuizCount()
    {
        _battleBarUI?.Count = QuestionsShown;
        _dungeonUI?.Count = QuestionsShown;
    }

    public void OnSendAnswer(string answer) => Send([answer]);

    /// <summary>
    /// A solved puzzle has no typed answer, so the question's own answers are sent; a failed one
    /// sends an empty list.
    /// </summary>
    public void OnRightPuzzle() => Send(_curQuizData!.answers);

    public void OnWrongPuzzle() => Send([]);

    public void OnCheckQuiz(bool right, int gold)
    {
        SetGold(gold);
        _battleBarUI?.Gold = gold;

        // A verdict that was on its way when the battle started again belongs to the attempt before.
        if (_curQuizData is not null)
            _quizMainUI?.OnCheckQuiz(right);
    }

    public void OnRight()
    {
        var (hero, monster) = (Duel.AvatarModel, Duel.AvatarOpponent);
        _rightCount++;
        // The run stops at the last question, or when the right answers equal the monster's hp
        // outside Survival: with hp 3, the third one ends it. Without a monster record the
        // comparison with null counts as unequal, so questions go on.
        if ((_rightCount != Duel.RecordOf(monster)?.hp || RoomType == eRoomType.Survival) && !IsLastQuiz())
            CallLater(nameof(NextQuestion), VerdictSeconds);

        Duel.Aim(monster, hero);
        if (RoomType is eRoomType.Run or eRoomType.SingleRun)
            Duel.Advance(hero, RaceStride);
        else
            Duel.Strike(hero);
    }

    public void OnWrong()
    {
        var (hero, monster) = (Duel.AvatarModel, Duel.AvatarOpponent);
        _wrongCount++;
        // In a field, an attack of 2 allows one wrong answer and the second knocks the hero back;
        // without a monster record the test is false and the first does. Other rooms always
        // schedule, and NextQuestion itself stops at the end of the list.
        if (RoomType != eRoomType.Field || _wrongCount < Duel.RecordOf(monster)?.attack)
            CallLater(nameof(NextQuestion), VerdictSeconds);
        else
            Duel.KnockBack(hero);

        if (hero is { IsActiveInScene: true } && monster is not null)
            Duel.StrikeBack(monster, hero);
    }

    void Send(List<string> answers) => StartRoutine(RoomType is eRoomType.Survival or eRoomType.Run
        ? Network.RequestREQ_CS_STUDENT_ROOM_QUIZ_CHECK(answers)
        : Network.RequestREQ_CS_FIELD_QUIZ_CHECK(answers));
}
