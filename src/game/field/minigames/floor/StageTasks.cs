namespace Lexivo.Game;

/// <summary>Nobody is waiting in the water.</summary>
public sealed class CheckInjectEnd_FootHold : ConditionTask
{
    protected override bool OnCheck() => FFStageManager.Instance!.IsInjectEnd();
}

/// <summary>The last question has been asked.</summary>
public sealed class CheckQuizEnd_FootHold : ConditionTask
{
    protected override bool OnCheck() => FFStageManager.Instance!.IsQuizEnd();
}

/// <summary>An action of the falling floor's game graph. It ends after so many seconds, by default never.</summary>
public abstract class StageTask(float seconds = float.PositiveInfinity) : ActionTask
{
    protected static FFStageManager Stage => FFStageManager.Instance!;

    protected static SceneObject Canvas => Windows.UICanvas!;

    protected sealed override void OnEnter()
    {
        Act();
        OnUpdate();
    }

    protected sealed override void OnUpdate()
    {
        if (Elapsed < seconds)
            return;

        Conclude();
        EndAction();
    }

    protected abstract void Act();

    protected virtual void Conclude()
    {
    }
}

/// <summary>Makes the quiz board.</summary>
public sealed class CreateQuiz_FallingFactoryUI() : StageTask(seconds: 0)
{
    protected override void Act() => Stage.QuizUI = Quiz_FallingFactoryUI.CreateQuizFallingFactoryUI(Canvas, Canvas);
}

/// <summary>Writes the next question on the board.</summary>
public sealed class SetQuiz_FootHold() : StageTask(seconds: 0)
{
    protected override void Act() => Stage.SetQuizData();
}

/// <summary>Lowers the board and starts its timer.</summary>
public sealed class MoveDownQuiz_FallingFactoryUI : StageTask
{
    const float AnsweringSeconds = 10;

    protected override void Act() => Stage.QuizUI?.Move(up: false, AnsweringSeconds);
}

/// <summary>Raises the board.</summary>
public sealed class MoveUpQuiz_FallingFactoryUI() : StageTask(seconds: 1)
{
    protected override void Act() => Stage.QuizUI?.Move(up: true, 0.5f);
}

/// <summary>Opens the wrong floors.</summary>
public sealed class GroundMoveOut : StageTask
{
    protected override void Act() => Stage.PlayOpenGround();
}

/// <summary>Tells the server whether the avatar is still standing.</summary>
public sealed class SendResult_FootHold : StageTask
{
    protected override void Act() => Stage.SendResult();
}

/// <summary>Shows the server's verdict, or takes it away.</summary>
public sealed class ViewQuizResult_FallingFactoryUI : StageTask
{
    public bool _remove;

    protected override void Act()
    {
        if (_remove)
            QuizResultUI.Remove();
        else
            QuizResultUI.CreateQuizResultUI(Canvas, Canvas)?.SetResult(Blackboard.GetValue<bool>(FFStageManager.QuizResult));
    }
}

/// <summary>Closes the floors.</summary>
public sealed class GroundMoveIn : StageTask
{
    protected override void Act() => Stage.PlayCloseGround();
}

/// <summary>Has the injector bring back the fallen.</summary>
public sealed class Inject_FallingFactory : StageTask
{
    protected override void Act() => Stage.PlayInject();
}

/// <summary>Shows the finish banner for a second.</summary>
public sealed class CreateFinish() : StageTask(seconds: 1)
{
    protected override void Act() => Finish4UI.CreateFinish4UI(Canvas, Canvas);

    protected override void Conclude()
    {
        Finish4UI.Instance?.Object.Destroy();
        Stage.SetFinish(true);
    }
}

/// <summary>Crowns whoever came first.</summary>
public sealed class ShowWinner : StageTask
{
    protected override void Act() => Stage.ShowWinner();
}

/// <summary>Opens the ranking.</summary>
public sealed class CreateScoreBoard : StageTask
{
    protected override void Act() => Stage.CreateScoreBoardUI();
}
