namespace Lexivo.Game;

/// <summary>The steps of the falling floor's game graph.</summary>
public enum eFootHoldStep
{
    None,
    SetQuiz,
    BoardDown,
    BoardUp,
    GroundProcess,
    Inject,
    Finish,
    ScoreBoard,
}

/// <summary>The falling floor's stage: its questions, its floors and whoever has fallen. The game graph says what happens when.</summary>
public sealed partial class FFStageManager : Component
{
    public const string GamePath = "GameMode/FootHoldFSM";

    // The variables of the game graph.
    public const string Command = "_command";
    public const string QuizResult = "_quizResult";
    public const string ViewResult = "_viewResult";
    public const string Finished = "_finish";

    const float Fade = 0.3f;

    static FFStageManager? _instance;

    /// <summary>One for each choice of a question, in order, as are the words written on them.</summary>
    public required Animator[] _floors;
    public required WorldText[] _words;
    public required Animator _injector;

    readonly List<voEntity> _listRegen = [];
    int _count;
    int _index;
    QuizData_FootHold? _curQuizData;

    public static FFStageManager? Instance => _instance.OrNull();

    public Quiz_FallingFactoryUI? QuizUI { get; set; }

    public SceneObject? GameFSM { get; set; }

    static List<QuizData_FootHold> Quiz => voNetworkManager.Instance._listQuizDataFootHold ?? [];

    static voEntity? Avatar => voEntityManager.Instance?.Avatar;

    public void SetQuizData()
    {
        _curQuizData = Quiz[_index++];
        QuizUI?.SetQuiz(_index, Quiz.Count, _curQuizData);
        foreach (var (word, choice) in _words.Zip(_curQuizData.rightList))
            word.Text = voGameUtils.MakeComment(choice.script, -1, "");
    }

    public bool IsQuizEnd() => _index == Quiz.Count;

    /// <summary>-1 when no choice is right.</summary>
    public int GetRightIndex() =>
        _curQuizData is { answers: [var answer, ..] } ? _curQuizData.rightList.FindIndex(choice => choice.script == answer) : -1;

    public void PlayOpenGround() => MoveFloors(right: "Shock", wrong: "Open");

    public void PlayCloseGround() => MoveFloors(right: "Closed", wrong: "Close");

    public void AddPlayer(voEntity entity) => _listRegen.Add(entity);

    public void SendResult()
    {
        var fell = _listRegen.Exists(fallen => fallen._instanceID == Avatar?._instanceID);
        var answer = fell ? "" : _curQuizData?.answers.FirstOrDefault() ?? "";
        StartRoutine(voNetworkManager.Instance.RequestREQ_CS_MINIGAME_DOWN_QUIZCHECK(answer));
    }

    public void SetQuizResult(bool isRight)
    {
        voGraphUtils.SetValue(GameFSM, QuizResult, isRight);
        voGraphUtils.SetValue(GameFSM, ViewResult, true);
    }

    /// <summary>The ranking may arrive in the middle of a question, and no later step takes its place.</summary>
    public void SetFootHoldStep(eFootHoldStep step) =>
        voGraphUtils.SetValue(GameFSM, Command, _result is null ? step : eFootHoldStep.ScoreBoard);

    public bool IsInjectEnd() => _count == _listRegen.Count;

    public void PlayInject()
    {
        if (IsInjectEnd())
            return;

        _injector.Enabled = true;
        _injector.CrossFade("Inject", Fade);
    }

    /// <summary>Drops in the next of the fallen who is still in the room.</summary>
    public void injectPlayer()
    {
        while (!IsInjectEnd())
        {
            var player = _listRegen[_count++];
            if (voEntityManager.Instance.GetEntity(player._category, player._instanceID) == player)
            {
                DropIn(player);
                break;
            }
        }

        if (IsInjectEnd())
            ResetRegen();
    }

    public void ResetRegen()
    {
        _count = 0;
        _listRegen.Clear();
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            _instance = this;
        else
            Object.Destroy();
    }

    /// <summary>However the game ends, the avatar does not take the floor's physics with it.</summary>
    protected override void OnDestroy()
    {
        if (_instance != this || GameFSM is null || voGameUtils.GetSceneObject(Avatar) is not { } model)
            return;

        model.Require<GraphOwner>().Graph = null;
        model.Get<voOnMessage>()?.Clear();
        model.Require<RigidBody>().IsKinematic = true;
        voGraphUtils.SetValue(model, Var.CharacterState, eCharacterState.Idle);
    }

    void MoveFloors(string right, string wrong)
    {
        var rightIndex = GetRightIndex();
        for (var i = 0; i < _floors.Length; i++)
            _floors[i].CrossFade(i == rightIndex ? right : wrong, Fade);
        voAudioManager.PlayOneShot(_floors[0].Object, "root", "ui_mini_move2");
    }

    void DropIn(voEntity player)
    {
        voGameUtils.SetVelocity(player, Vector3.Zero);
        voGameUtils.SetPosition(player, _injector.Object.Position);
        voGraphUtils.SetValue(player, Var.Grounded, false);
        voGraphUtils.SetValue(player, Var.Inject, true);
        voAudioManager.PlayOneShot(voGameUtils.GetSceneObject(player), "root", "ui_mini_up");
    }
}
