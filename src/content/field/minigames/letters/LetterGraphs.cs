/*
 * Defines three state graphs: the opening of a game, the local avatar and the other players. Mode
 * runs through its states on timers alone. Avatar and Player share the four walking states made by
 * Gaits, and add their own lift and drop states, which a request in Var.PlayerAnimation sets off.
 * From any state of these two graphs, Var.GameOver leads to the GameOver state.
 */
using static Lexivo.Content.Steps;
using static Lexivo.Engine.Tasks;

namespace Lexivo.Content;

/// <summary>How a letter game begins, and how the avatar and the other players walk and carry in it.</summary>
public sealed class LetterGraphs : IContentPack
{
    /// <summary>The same for every hero, so that no team has the faster legs.</summary>
    const float Speed = 3.8f;

    const float LookAroundSeconds = 1.5f;
    const float ReadySeconds = 1.5f;
    const float StartSeconds = 0.8f;
    /// <summary>
    /// Must stay below LiftSeconds: the avatar's letter is handled this long after the stoop
    /// begins, and the state is left after LiftSeconds.
    /// </summary>
    const float StoopSeconds = 0.15f;
    const float LiftSeconds = 0.4f;
    const float LongestGapBetweenReports = 0.1f;

    public void AddTo(Catalog catalog)
    {
        catalog.Add("GameMode/LiftBoardFSM", () => new SceneObject("LiftBoardFSM", new GraphOwner { Graph = new(Mode) }));
        catalog.Add(CharacterAssets.AvatarClassGraph, () => new Graph(Avatar));
        catalog.Add(CharacterAssets.PlayerClassGraph, () => new Graph(Player));
    }

    /// <summary>
    /// Each state clears away the sign that the one before put up. From SetUp to Play it takes 1.5
    /// + 1.5 + 0.8 = 3.8 seconds.
    /// </summary>
    static void Mode(GraphBuilder graph) => graph
        .State("SetUp", new InitializeClassMode(), new ResetStart(), new CreateEnv()).To("Ready", After(LookAroundSeconds))
        .State("Ready", new CreateReady()).To("Start", After(ReadySeconds))
        .State("Start", new DestroyReady(), new CreateStart()).To("Play", After(StartSeconds))
        .State("Play", new DestroyStart(), new RequestQuizCheck());

    static void Avatar(GraphBuilder graph)
    {
        // Wait lowers Var.GameOver on entry, since a flag left raised would lead straight back to
        // GameOver. Lift and Drop have no request transitions here, so a stoop once begun is left
        // by time or by the game's end.
        graph.FromAny("GameOver", Is(Var.GameOver))
            .State("Wait", FieldGraphs.StartAfresh(), Lower(Var.GameOver), Halt(), TakeRequest(), Play(ePlayerAnimation.Idle))
            .To("Idle", Is(Var.Start))
            .State("Lift", Halt(), TakeRequest(), Play(ePlayerAnimation.LiftUp), InOrder(Pause(StoopSeconds), new ManipulateLetter()))
            .To("Hold", After(LiftSeconds))
            .State("Drop", Halt(), TakeRequest(), Play(ePlayerAnimation.LiftDown), InOrder(Pause(StoopSeconds), new ManipulateLetter()))
            .To("Idle", After(LiftSeconds))
            .State("GameOver", Halt(), Celebrate());
        Gaits(graph, () => When(IsSteered), isMoving => Together(
            new VirtualInputCanvas(),
            new MoveCCWithInput { _speed = Speed },
            isMoving ? Report(eCharacterState.Run) : Together(Report(eCharacterState.Idle), new FaceLetter())));
    }

    // Another player is shown one report late, and so walks on through a lift that was announced at once.
    static void Player(GraphBuilder graph)
    {
        graph.FromAny("GameOver", Is(Var.GameOver))
            .State("Arrive", new InitializeClass()).Then("Idle")
            .State("GameOver", new DetachFixedUpdate(), Celebrate());
        Stoop("Lift", ePlayerAnimation.LiftUp, then: "Hold");
        Stoop("Drop", ePlayerAnimation.LiftDown, then: "Idle");
        Gaits(graph, () => new CheckMoveInClass(), _ => new MoveCCClass { _speed = Speed }, LongestGapBetweenReports);

        // Unlike the avatar's stoop, this one accepts a new request while it runs, and handles the
        // letter without a pause.
        void Stoop(string name, ePlayerAnimation move, string then) =>
            Requests(graph.State(name, TakeRequest(), Play(move), new ManipulateLetterPlayer())).To(then, After(LiftSeconds));
    }

    /// <summary>Standing and running, with and without a letter.</summary>
    static void Gaits(GraphBuilder graph, Func<ConditionTask> moves, Func<bool, ActionTask> walk, float secondsToStop = 0)
    {
        Gait("Idle", ePlayerAnimation.Idle, false).To("Hold", new CheckBurden()).To("Run", moves());
        // Movement must have been absent for secondsToStop before the run ends. At 0.1 a short gap
        // between reports does not make another player flicker between running and standing; the
        // avatar uses 0 and stops at once.
        Gait("Run", ePlayerAnimation.Run, true).To("Idle", (!moves()).For(secondsToStop));
        Gait("Hold", ePlayerAnimation.IdleWithBurden, false).To("Idle", !new CheckBurden()).To("Carry", moves());
        Gait("Carry", ePlayerAnimation.RunWithBurden, true).To("Hold", (!moves()).For(secondsToStop));

        GraphBuilder Gait(string name, ePlayerAnimation animation, bool isMoving) => Requests(graph.State(name, Play(animation), walk(isMoving)));
    }

    static GraphBuilder Requests(GraphBuilder state) => state
        .To("Lift", Is(Var.PlayerAnimation, ePlayerAnimation.LiftUp))
        .To("Drop", Is(Var.PlayerAnimation, ePlayerAnimation.LiftDown));

    /// <summary>
    /// Clears the request on entering the stoop; left in place, it would start the same stoop again
    /// from the next walking state.
    /// </summary>
    static ActionTask TakeRequest() => Set(Var.PlayerAnimation, ePlayerAnimation.Idle);

    /// <summary>
    /// The inputs are zeroed as well, because IsSteered reads them and an old value would set the
    /// avatar running as soon as the stoop ends.
    /// </summary>
    static ActionTask Halt() => Together(new DetachFixedUpdate(), Report(eCharacterState.Idle), Set(Var.InputX, 0f), Set(Var.InputZ, 0f));

    /// <summary>
    /// Drops whatever is still carried, if the owner has a CheckLiftObject, and then turns it to
    /// face Vector3.Back.
    /// </summary>
    static ActionTask Celebrate() => Together(new GameOver(), Do(static owner =>
    {
        owner.Get<CheckLiftObject>()?.RemoveAll();
        owner.Object.Forward = Vector3.Back;
    }));

    static bool IsSteered(GraphOwner avatar) =>
        avatar.Blackboard.GetValue<float>(Var.InputX) != 0 || avatar.Blackboard.GetValue<float>(Var.InputZ) != 0;
}
