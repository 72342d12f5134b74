namespace Lexivo.Game;

/// <summary>Opens the quiz battle with the avatar's opponent.</summary>
public sealed class OpenQuiz : InstantTask
{
    protected override void Act() => FieldUI.Instance?.OpenFieldQuizUI(move: true);
}

/// <summary>Shows the lost battle that the server has reported, once.</summary>
public sealed class GameOverDlg : ActionTask
{
    protected override void OnEnter()
    {
        if (voNetworkManager.Instance._quizFail is not { } defeat)
            return;

        voNetworkManager.Instance._quizFail = null;
        FieldUI.Instance?.SetExp(defeat.rExp, defeat.rCurExp);
        FieldUI.Instance?.ShowGameOver(defeat.quizGold + defeat.bonusGold);
    }
}

/// <summary>Cheers or sulks at the end of a team game.</summary>
public sealed class GameOver : ActionTask
{
    protected override void OnEnter()
    {
        var team = voGameUtils.GetEntity(Agent)?.GetAttribute<string>(eAttributeID.Team);
        Agent.Animate(team == GameManager.Instance._winTeam ? ePlayerAnimation.Win : ePlayerAnimation.Lose);
    }
}

/// <summary>Slides the camera half way to the avatar's opponent.</summary>
public sealed class StartCameraOffsetX : InstantTask
{
    internal const float Seconds = 0.3f;

    protected override void Act() => CameraManager.Instance?.StartOffsetX(Seconds);
}

/// <summary>Slides the camera back to the avatar.</summary>
public sealed class EndCameraOffsetX : InstantTask
{
    protected override void Act() => CameraManager.Instance?.EndOffsetX(StartCameraOffsetX.Seconds);
}

/// <summary>Puts a character that has fallen out of the map back where the map is entered.</summary>
public sealed class Respawn : InstantTask
{
    protected override void Act()
    {
        Agent.Position = GameManager.GetSpwanPoint() ?? GameManager.Instance.GetAvatarPos();
        Blackboard.SetValue(Var.Destination, Agent.Position);
    }
}

/// <summary>Puts up a mini-game's ready banner.</summary>
public sealed class CreateReady : ActionTask
{
    protected override void OnEnter() => Ready2UI.CreateReadyUI(Windows.UIRoot!, Windows.UIRoot);
}

/// <summary>Takes the ready banner down.</summary>
public sealed class DestroyReady : ActionTask
{
    protected override void OnEnter() => Ready2UI._instance?.Object.Destroy();
}

/// <summary>Puts up a mini-game's start banner.</summary>
public sealed class CreateStart : ActionTask
{
    protected override void OnEnter() => Start3UI.CreateStart3UI(Windows.UICanvas!, Windows.UICanvas);
}

/// <summary>Takes the start banner down and lets every player go.</summary>
public sealed class DestroyStart : InstantTask
{
    protected override void Act()
    {
        Start3UI._instance?.Object.Destroy();
        ResetStart.SetStarted(true);
    }
}
