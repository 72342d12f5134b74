namespace Lexivo.Game;

/// <summary>The letter game's window: it holds both teams' question boards and carts, and turns the action button into moves.</summary>
public sealed class ClassExamUI : Component
{
    const int WrongCartSeconds = 2;

    public required Label _time;
    public required SceneObject _leftQuiz, _rightQuiz;
    public required Label _leftQuizLabel, _rightQuizLabel;
    public required Image _leftQuizImage, _rightQuizImage;

    /// <summary>The parent of the carts.</summary>
    public required SceneObject _cart;

    public SceneObject? _leftCart, _rightCart;
    public int _leftQuizIndex, _rightQuizIndex;

    /// <summary>The action button is locked until the avatar has made its move.</summary>
    public bool _button;

    bool _isKeyHeld;

    public static ClassExamUI? _instance { get => field.OrNull(); private set; }

    public SceneObject _root => Object;

    public SceneObject? _parent => null;

    /// <summary>Null until the avatar has been made ready for the game.</summary>
    public CheckLiftObject? _checkLift => field = field.OrNull() ?? voGameUtils.GetComponent<CheckLiftObject>(Avatar);

    public SceneObject? _characterTransform => _checkLift?.Object;

    public static string? OwnTeam => Avatar?.GetAttribute<string>(eAttributeID.Team);

    static voEntity? Avatar => voEntityManager.Instance.Avatar;

    static voNetworkManager Network => voNetworkManager.Instance;

    /// <summary>Team A plays on the left, and any other on the right.</summary>
    public ref SceneObject? CartOf(string? team) => ref team == Teams.A ? ref _leftCart : ref _rightCart;

    public ref int QuizIndexOf(string? team) => ref team == Teams.A ? ref _leftQuizIndex : ref _rightQuizIndex;

    public SceneObject BoardOf(string? team) => team == Teams.A ? _leftQuiz : _rightQuiz;

    public void OnButton()
    {
        if (GameManager.Instance._winTeam != "" || _button || _checkLift is not { } hands)
            return;

        var acted = hands._instanceLatter is { } letter ? PutDown(hands, letter) : PickUp(hands);
        if (!acted)
            return;

        voAudioManager.PlayOneShot(hands.Object, "beat");
        _button = true;
    }

    /// <summary>The first free slot of the cart within reach that wants this letter.</summary>
    public SceneObject? FindPosOnBoard(int quizIndex, char c, out int charIndex)
    {
        var answers = Network._listQuizDataLiftBoard?.ElementAtOrDefault(quizIndex)?.answers ?? [];
        for (charIndex = 0; charIndex < answers.Count; charIndex++)
        {
            if (_checkLift?._board?.Children.ElementAtOrDefault(charIndex) is { Children: [] } slot
                && $"{c}".Equals(answers[charIndex], StringComparison.OrdinalIgnoreCase))
            {
                return slot;
            }
        }

        charIndex = CheckLiftObject.NoSlot;
        return null;
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnUpdate()
    {
        var wasDown = _isKeyHeld || Input.WentDown(Key.Space) || Input.WentDown(Key.Enter);
        _isKeyHeld = Input.IsHeld(Key.Space) || Input.IsHeld(Key.Enter);
        if (wasDown && !_isKeyHeld)
            OnButton();
    }

    // The timer outlives scenes, and would report its time-out from wherever the player has gone.
    protected override void OnDestroy() => voGameUtils.StopTimer();

    bool PickUp(CheckLiftObject hands)
    {
        if (hands._latter is not { } letter || Vector3.Dot(letter.Position - hands.Object.Position, hands.Object.Forward) <= 0)
            return false;

        StartRoutine(Network.NotifyNTF_CS_MINIGAME_SIGN_WORD_ON(Avatar!._name, letter.Name));
        voGraphUtils.SetValue(Avatar, Var.PlayerAnimation, ePlayerAnimation.LiftUp);
        return true;
    }

    bool PutDown(CheckLiftObject hands, SceneObject carried)
    {
        if (hands._board is { } cart)
        {
            if (cart.Name != OwnTeam)
            {
                FieldUI.Instance?.ShowSystemMessage("MiniGame_IncorrectBoard")?.Remove(WrongCartSeconds);
                return false;
            }

            var quizIndex = QuizIndexOf(OwnTeam);
            FindPosOnBoard(quizIndex, carried.Name[0], out var strIndex);
            StartRoutine(Network.RequestREQ_CS_MINIGAME_SIGN_QUIZCHECK(quizIndex, strIndex, carried.Name[..1]));
            _button = true;
        }

        if (hands._latter is not { } near)
            return false;

        StartRoutine(Network.NotifyNTF_CS_MINIGAME_SIGN_WORD_OFF(Avatar!._name, near.Name));
        voGraphUtils.SetValue(Avatar, Var.PlayerAnimation, ePlayerAnimation.LiftDown);
        return true;
    }
}
