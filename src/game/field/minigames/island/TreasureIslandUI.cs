/*
 * Carries each bridge's question from display to verdict. AskQuestion fetches a question and
 * slides the panel in; the panel's callbacks lead to Send, which counts the answer and requests a
 * check. OnCheckQuiz hands the verdict to the panel, whose OnRight and OnWrong callbacks either
 * move on to the next bridge or ask again after a delay. Those delays run as this component's
 * routines, so AskQuestion and DropQuestion can cancel them.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

/// <summary>The treasure island's interface root: its display, and the question asked on each bridge.</summary>
public sealed class TreasureIslandUI : Component
{
    const float SinkDepth = -0.5f;
    const float VerdictSeconds = 1.5f;
    const float SlideSeconds = 0.3f;
    const int NoMonster = -1;

    static readonly Vector3 PanelAway = new(0, -460, 0);

    static TreasureIslandUI? _instace;

    int _worngCount;
    int _bridgesCrossed;

    // The server steps through the list with each answer it judges, so this counts answers and not questions shown.
    int _answersSent;

    public static TreasureIslandUI? Instance => _instace.OrNull();

    public Dungeon2UI? _dungeon2UI { get => field.OrNull(); private set; }
    public StartUI? _startUI { get => field.OrNull(); private set; }
    public Quiz_Main? Panel { get; private set; }
    public WQUELIST? Question { get; private set; }

    static TreasureIslandManager Island => TreasureIslandManager.Instance!;
    static voNetworkManager Network => voNetworkManager.Instance;

    public void ShowTitle(int stage)
    {
        if (stage != 0)
        {
            Island._start = true;
            Island.MoveNextBridge();
            return;
        }

        _startUI = StartUI.CreateStartUI(this, this);
        (_startUI.Title, _startUI.Desc) = ("", "");
    }

    public void BeginStage(int stage)
    {
        _worngCount = 0;
        // With five bridges to a stage, for example, stage 2 would open with the display at 10.
        ShowProgress(stage * IslandCourse.BridgesPerStage);
    }

    public void RewindQuestions() => _answersSent = 0;

    /// <summary>Shows the next question; the list starts again when it runs out.</summary>
    public void AskQuestion()
    {
        // Cancels a retry still waiting from OnWrong, which would otherwise ask a second time.
        StopAllRoutines();
        Panel ??= CreatePanel();
        Panel.Object.SetActive(true);
        Tween.Move(Panel.Object, Vector3.Zero, SlideSeconds).Eased(Ease.OutCubic);

        // The remainder wraps the count: with 10 questions, the eleventh is asked at count 10 and
        // takes index 0. Max keeps an empty list from dividing by zero.
        Question = Network.GetQuizData(_answersSent % Math.Max(1, Network.GetQuizCount()));
        Panel.SetInformation(_answersSent, Question);
    }

    /// <summary>Takes away the question, the start panel and whatever was to follow them.</summary>
    public void DropQuestion()
    {
        StopAllRoutines();
        _startUI?.Object.Destroy();
        Question = null;
        Panel?.Object.Hidden().LocalPosition = PanelAway;
    }

    public void OnCheckQuiz(bool right, int userGold)
    {
        Island.Balance = userGold;
        Island.AddTotalCoin(0);
        // A verdict can arrive after DropQuestion has cleared the question; the gold is still
        // taken over, but the panel is left alone.
        if (Question is not null)
            Panel?.OnCheckQuiz(right);
    }

    public void OnSendAnswer(string answer) => Send([answer]);

    /// <summary>
    /// Needs a current question, whose own answers are sent as the solved puzzle.
    /// </summary>
    public void OnRightPuzzle() => Send(Question!.answers);

    /// <summary>
    /// An empty list reports the failed puzzle, and still counts as an answer sent.
    /// </summary>
    public void OnWrongPuzzle() => Send([]);

    public void OnRight()
    {
        _worngCount = 0;
        Island._stageRight++;
        ShowProgress(_bridgesCrossed + 1);
        StartRoutine(voGameUtils.DelayedAction(Island._jumpDelay, () =>
        {
            Tween.Move(Panel!.Object, PanelAway, SlideSeconds).Eased(Ease.In);
            Island.MoveNextBridge();
        }));
    }

    public void OnWrong()
    {
        _worngCount++;
        // The bridge sinks up to and including the last permitted wrong answer, but another
        // question follows only below that limit. Were the limit 3, answers 1 and 2 would sink it
        // and ask again, while the third would sink it and schedule nothing here.
        Island.WrongBridge(_worngCount <= IslandCourse.WrongAnswersToFall ? SinkDepth : 0, _worngCount);
        if (_worngCount < IslandCourse.WrongAnswersToFall)
            StartRoutine(voGameUtils.DelayedAction(VerdictSeconds, AskQuestion));
    }

    public void OnExitQuiz() => Island.ExitTreasureIsland();

    protected override void OnCreate() => _instace = this;

    protected override void OnStart()
    {
        _dungeon2UI = Dungeon2UI.CreateDungeon2UI(this, this);
        _dungeon2UI?.Max = IslandCourse.Stages * IslandCourse.BridgesPerStage;
        // BeginStage may have set the count before the display existed, so it is shown again now.
        ShowProgress(_bridgesCrossed);
    }

    Quiz_Main CreatePanel()
    {
        var panel = Quiz_Main.CreateQuizMainUI(this, this, NoMonster);
        panel.Object.LocalPosition = PanelAway;
        panel._onSendAnswer = OnSendAnswer;
        (panel._onRight, panel._onRightPuzzle) = (OnRight, OnRightPuzzle);
        (panel._onWrong, panel._onWrongPuzzle) = (OnWrong, OnWrongPuzzle);
        return panel;
    }

    void ShowProgress(int bridges)
    {
        _bridgesCrossed = bridges;
        _dungeon2UI?.Count = bridges;
    }

    void Send(List<string> answers)
    {
        _answersSent++;
        // Runs on the shared host, so StopAllRoutines here does not cut off a request under way.
        voRoutineHost.StartRoutine(Network.RequestREQ_CS_FIELD_QUIZ_CHECK(answers));
    }
}
