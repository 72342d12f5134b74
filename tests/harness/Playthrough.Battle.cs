namespace Lexivo.Tests;

// Answering and fighting by real clicks. Only what the right answer is comes from behind the screen.
public sealed partial class Playthrough
{
    /// <summary>Waits for the field screen's next question and answers it.</summary>
    public void Answer(bool right)
    {
        WaitUntil(() => FieldUI.Instance is { _quizMainUI: { } panel } && IsOpenToAnswers(panel), what: "a question");
        Answer(FieldUI.Instance!._quizMainUI!, FieldUI.Instance._curQuizData!, right);
    }

    public void AnswerRight() => Answer(right: true);

    public void AnswerWrong() => Answer(right: false);

    /// <summary>Answers the question that any quiz panel shows, whatever its kind.</summary>
    public void Answer(Quiz_Main panel, WQUELIST question, bool right)
    {
        var answer = question.answers[0];
        switch (BinderOf(panel)!)
        {
            case NumberPadBinder pad:
                foreach (var key in right ? answer : answer + "1")
                    Click(key == '.' ? pad._point : pad._listFigure[key - '0']);
                Click(pad._enter);
                break;
            case PuzzleBinder puzzle when right:
                foreach (var piece in question.answers)
                    Click(Options(puzzle).First(option => TextOf(option) == Figures(piece)));
                break;
            case OXBinder yesOrNo:
                var isYes = answer == (question.rightList.FirstOrDefault()?.script ?? "O");
                Click(Options(yesOrNo).ElementAt(isYes == right ? 0 : 1));
                break;
            case var choice:
                Click(Options(choice).First(option => TextOf(option) == Figures(answer) == right));
                break;
        }
        Step(2);
    }

    /// <summary>The nearest placed monster of this kind, such as "Sproutling".</summary>
    public SceneObject Monster(string name) => Monsters(name).MinBy(model => Vector3.Distance(model.Position, AvatarModel.Position))!;

    /// <summary>Every placed monster of this kind.</summary>
    public IEnumerable<SceneObject> Monsters(string name) => voEntityManager.Instance.GetEntities(eCategory.Monster)
        .Where(monster => TableRow.Monster(monster._templateID)!.PrefabName == name)
        .Select(monster => voGameUtils.GetSceneObject(monster)!);

    /// <summary>Walks along the ground until a monster is well in view, and clicks it.</summary>
    public void ClickMonster(SceneObject monster)
    {
        const float InView = 2, Apart = 1;
        var gap = monster.Position.X - AvatarModel.Position.X;
        if (MathF.Abs(gap) > InView)
            WalkTo(monster.Position.X - MathF.Sign(gap) * InView);
        // A walk off a ledge may land beyond its goal, and a tap on a monster behind the avatar finds the avatar.
        if (MathF.Abs(monster.Position.X - AvatarModel.Position.X) < Apart)
            WalkTo(monster.Position.X + (AvatarModel.Position.X >= monster.Position.X ? InView : -InView));
        ClickInWorld(monster.Position + Vector3.Up * 0.4f);
    }

    /// <summary>Starts a battle and waits for its panel.</summary>
    public void Challenge(string monster) => Challenge(Monster(monster));

    public void Challenge(SceneObject monster)
    {
        ClickMonster(monster);
        Await<Quiz_Main>();
    }

    /// <summary>Answers rightly until the battle is won, and returns its result screen.</summary>
    public Quiz_GameClear Win()
    {
        while (Session.Get<Battle>() is not { IsWon: true })
            AnswerRight();
        return Await<Quiz_GameClear>();
    }

    /// <summary>Answers wrongly until the battle is lost, and returns its result screen.</summary>
    public Quiz_GameOver Lose()
    {
        while (Session.Get<Battle>() is not { IsLost: true })
            AnswerWrong();
        return Await<Quiz_GameOver>();
    }

    /// <summary>A whole battle, won after so many mistakes, until the avatar is free again. A rank-up is acknowledged.</summary>
    public void Fight(string monster = "Sproutling", int mistakes = 0) => Fight(Monster(monster), mistakes);

    public void Fight(SceneObject monster, int mistakes = 0)
    {
        Challenge(monster);
        for (; mistakes > 0; mistakes--)
            AnswerWrong();
        Click(Win().Object.GetBelow<Button>()!);
        AwaitBattleClosed();
        if (Scenes.Find<LevelUpUI>() is { } rankUp)
            Click(rankUp.Object.GetBelow<Button>()!);
        AwaitGone<LevelUpUI>();
    }

    public void AwaitBattleClosed()
    {
        AwaitGone<Quiz_Main>();
        AwaitGone<BattleBarUI>();
    }

    static QuizBinder? BinderOf(Quiz_Main panel) =>
        panel._quizTypeRoot.Children.FirstOrDefault(template => template.IsActiveInScene)?.Get<QuizBinder>();

    static IEnumerable<Button> Options(QuizBinder binder) =>
        binder.Object.GetAllBelow<Button>().Where(button => button.IsRunning && button != binder._leftSound);

    static string TextOf(Button option) => Figures(string.Join('/', option.Object.GetAllBelow<Label>()
        .Where(label => label.IsRunning).Select(label => label.PlainText)));

    /// <summary>A text as a button shows it: 1(2/3) stands there as three figures.</summary>
    static string Figures(string text) => string.Join('/', text.Trim().Split(['(', '/', ')'], StringSplitOptions.RemoveEmptyEntries));

    static bool IsOpenToAnswers(Quiz_Main panel) => BinderOf(panel) is not null && !panel.IsAnswered;
}
