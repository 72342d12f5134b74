/*
 * Runs a falling-floor match as a state machine and gives its players their movement. The game
 * graph sets up the stage, repeats a round of question, opening floors, verdict and return of the
 * fallen, then ends with winner and score board. It passes its progress to the stage manager
 * through Step and waits on that manager's command and result flags. The local avatar and the
 * other players have separate graphs that share the arriving and cheering tasks.
 */
using static Lexivo.Content.Steps;
using static Lexivo.Engine.Tasks;
using static Lexivo.Game.FFStageManager;

namespace Lexivo.Content;

/// <summary>The course of a falling-floor game, and how its players move.</summary>
public sealed class FloorGraphs : IContentPack
{
    const float Gravity = 16;

    // The game goes on without a verdict once the match is over on the server, and without a player who never lands.
    const float LongestWaitForVerdict = 4;
    const float LongestInjection = 12;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(GamePath, () => new SceneObject("GameFSM", new GraphOwner { Graph = new Graph(Game) }));
        catalog.Add(CharacterAssets.AvatarFloorGraph, () => new Graph(Avatar));
        catalog.Add(CharacterAssets.PlayerFloorGraph, () => new Graph(Player));
    }

    /// <summary>
    /// A round runs from Next to Inject and back. SetQuiz lowers ViewResult, since a result left
    /// from the last round would send Report straight to Verdict. Without a verdict Report goes to
    /// Close after 4 seconds, so the floors still return. Inject ends once injection is over and
    /// everybody has been grounded for 0.4 seconds together, or after 12 seconds regardless. Winner
    /// needs both the finished flag and the score board command, and ScoreBoard has no way out.
    /// </summary>
    static void Game(GraphBuilder graph) => graph
        .State("SetUp", new InitializeFallingFactory(), new ResetStart(), new CreateQuiz_FallingFactoryUI()).To("Ready", After(0.6f))
        .State("Ready", new CreateReady()).To("Start", After(2))
        .State("Start", new DestroyReady(), new CreateStart()).To("Next", After(1))

        .State("Next", new DestroyStart())
        .To("Finish", new CheckQuizEnd_FootHold() | Is(Command, eFootHoldStep.ScoreBoard))
        .Then("SetQuiz")
        .State("SetQuiz", Step(eFootHoldStep.SetQuiz), new SetQuiz_FootHold(), Lower(ViewResult), ReportPlace()).Then("BoardDown")
        .State("BoardDown", Step(eFootHoldStep.BoardDown), new MoveDownQuiz_FallingFactoryUI())
        .To("BoardUp", !Is(Command, eFootHoldStep.BoardDown))

        // Everybody is held where they stand, so that the other clients have caught up when the floors open.
        .State("BoardUp", new ResetStart(), ReportPlace(), new MoveUpQuiz_FallingFactoryUI()).Then("Open")
        .State("Open", Step(eFootHoldStep.GroundProcess), new GroundMoveOut()).To("Report", After(1.6f))
        .State("Report", new SendResult_FootHold()).To("Verdict", Is(ViewResult)).To("Close", After(LongestWaitForVerdict))
        .State("Verdict", new ViewQuizResult_FallingFactoryUI()).To("Close", After(1.5f))
        .State("Close", new ViewQuizResult_FallingFactoryUI { _remove = true }, new GroundMoveIn()).To("Inject", After(0.7f))
        .State("Inject", Step(eFootHoldStep.Inject), new Inject_FallingFactory())
        .To("Next", (new CheckInjectEnd_FootHold() & new CheckAllGrounded_FootHold()).For(0.4f) | After(LongestInjection))

        .State("Finish", Step(eFootHoldStep.Finish), new CreateFinish())
        .To("Winner", Is(Finished) & Is(Command, eFootHoldStep.ScoreBoard))
        .State("Winner", new ShowWinner()).To("ScoreBoard", After(WinnerMarkerSeconds - 0.5f))
        .State("ScoreBoard", new CreateScoreBoard());

    /// <summary>
    /// Wait zeroes the input so that no earlier push carries on while Start is down. Win is looked
    /// at only in Play.
    /// </summary>
    static void Avatar(GraphBuilder graph) => graph
        .State("Arrive", Arrive(), new MoveRigidbody { _gravity = Gravity }).To("Wait", After(0))
        .State("Wait", Set(Var.InputX, 0f), Set(Var.InputZ, 0f)).To("Play", Is(Var.Start))
        .State("Play", new VirtualInputCanvas()).To("Wait", !Is(Var.Start)).To("Cheer", Is(Var.Win))
        .State("Cheer", Cheer(), Report(eCharacterState.Idle));

    /// <summary>
    /// Movement comes from the synchronised body instead of input, so there is no waiting state,
    /// and a win leads straight to the cheer.
    /// </summary>
    static void Player(GraphBuilder graph) => graph
        .State("Follow", Arrive(), new MoveSyncRigidbody { _gravity = Gravity }).To("Cheer", Is(Var.Win))
        .State("Cheer", Cheer());

    /// <summary>
    /// A Win flag left raised from before would start the cheer at once.
    /// </summary>
    static ActionTask Arrive() => Together(new DetachFixedUpdate(), Lower(Var.Jump, Var.Grounded, Var.Win));

    static ActionTask Cheer() => Together(
        new ResetOnMessage(),
        Do(static owner => owner.Object.Turned(0, ModelNodes.FacingCamera, 0)),
        Play(ePlayerAnimation.Win));

    /// <summary>
    /// The stage manager is looked up when the state runs, not when the graph is built, so it must
    /// exist by then.
    /// </summary>
    static ActionTask Step(eFootHoldStep step) => Do(_ => Instance!.SetFootHoldStep(step));

    /// <summary>Each client scatters and drops the players by itself, and whoever stands still sends no reports.</summary>
    static ActionTask ReportPlace() => Do(static _ => GameManager.Instance.StartSync = true);
}
