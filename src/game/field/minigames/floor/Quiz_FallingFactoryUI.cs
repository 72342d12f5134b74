/*
 * Shows the falling floor's questions and counts down the time for each. SetQuiz clears the
 * previous question, writes the shared texts and has SetInformation choose a handler by the
 * question's code, which fills the matching view. Move lowers or raises the board; lowering also
 * starts the countdown, whose end asks FFStageManager for BoardUp. The countdown and its alarm are
 * kept in fields, so that StopTime can end both at the next move or when the board is destroyed.
 */
namespace Lexivo.Game;

/// <summary>The board that comes down with a question and its time bar. It takes no answers: the players stand on theirs.</summary>
public sealed class Quiz_FallingFactoryUI : Component
{
    public const string Path = "UI/System/Quiz/Quiz_FallingFactoryUI";
    public const string DownState = "Falling_Quiz_Board_Down";
    public const string UpState = "Falling_Quiz_Board_Up";
    public const string TimeState = "Falling_Quiz_Board_Time";
    public const float Height = 450;

    const string CodePrefix = "EN_";
    /// <summary>
    /// The share of time left at which the warning starts. With 10 seconds for answering that is 3
    /// seconds before the end, which is also WarningSeconds; a different duration would part the
    /// two.
    /// </summary>
    const float WarningShare = 0.3f;
    const float WarningSeconds = 3;

    /// <summary>Holds a view for each template, named after its code without the prefix.</summary>
    public required SceneObject _quizTypeRoot;
    public required Label _desc;
    public required SceneObject _buttons;

    /// <summary>Its first child shows the number of the question, its second how many there are.</summary>
    public required SceneObject _order;
    public required Gauge _slider;

    /// <summary>Holds the right mark and the wrong mark.</summary>
    public required SceneObject _answer;

    readonly Dictionary<string, SceneObject> _dicQuiz = [];
    readonly Dictionary<string, CodeProc> _dicCodeProc = [];
    Animator _animator = null!;
    SceneObject? _activeButton;
    bool _warning;
    Routine? _timer;
    Routine? _alarm;

    public static Quiz_FallingFactoryUI? _instance { get => field.OrNull(); private set; }

    public SceneObject? _root { get; private set; }

    public SceneObject? _parent { get; private set; }

    public static Quiz_FallingFactoryUI? CreateQuizFallingFactoryUI(SceneObject root, SceneObject? parent)
    {
        // Callers must allow for null: without an entity manager no board is made.
        if (voEntityManager.Instance is null)
            return null;

        var board = Windows.Create<Quiz_FallingFactoryUI>(Path, root);
        (board._root, board._parent) = (root, parent);
        board.Initialize();
        return _instance = board;
    }

    public static void GetTexture(string rawPathName, Image image) => QuizMedia.Show(rawPathName, image);

    public void Initialize()
    {
        _animator = Require<Animator>();
        InitializeButton(_buttons);
        Object.At(0, Height);
    }

    public void SetQuiz(int index, int max, QuizData_FootHold quizdata)
    {
        // Has to come first, since it blanks the description and hides the views that the next
        // lines fill.
        ResetQuiz();
        _desc.Text = quizdata.leftList[0].script;
        SetInformation(index, quizdata.queIdx, quizdata.code, quizdata.desc, quizdata.leftList, quizdata.rightList);
        _order.Children[0].Require<Label>().Text = $"{index}";
        _order.Children[1].Require<Label>().Text = $"{max}";
    }

    public void ResetQuiz()
    {
        foreach (var piece in _dicQuiz.Values.Concat(_answer.Children))
            piece.SetActive(false);
        _desc.Text = "";
        _slider.Value = 1;
        // Takes back the last command, such as the BoardUp of the previous countdown. Once a
        // result is in, SetFootHoldStep turns this into ScoreBoard.
        FFStageManager.Instance?.SetFootHoldStep(eFootHoldStep.None);
    }

    /// <summary>
    /// A code without a handler does nothing here, so the question shows its description and number
    /// but no view.
    /// </summary>
    public void SetInformation(int index, int quizIndex, string code, string desc, List<LRBList> leftList, List<LRBList> rightList) =>
        _dicCodeProc.GetValueOrDefault(code)?.Invoke(index, quizIndex, code, desc, leftList, rightList);

    /// <param name="duration">The seconds for answering, when it comes down.</param>
    public void Move(bool up, float duration)
    {
        // An earlier countdown would otherwise go on moving the gauge and send its own BoardUp.
        StopTime();
        _animator.Play(up ? UpState : DownState);
        voAudioManager.PlayOneShot(Object, "root", up ? "ui_mini_up" : "ui_mini_down");
        // The duration counts only on the way down; raising ignores it.
        if (!up)
            SetTime(duration);
    }

    public void SetTime(float time)
    {
        _warning = false;
        // The gauge runs from 1 to 0: after 4 of 10 seconds ShowTimeLeft gets about 0.6.
        _timer = voGameUtils.Move(1, 0, time, ShowTimeLeft, static _ => FFStageManager.Instance?.SetFootHoldStep(eFootHoldStep.BoardUp));
    }

    protected override void OnCreate()
    {
        // Views and handlers share the full code as their key: a view named "M4_I,WK_WE" is stored
        // as "EN_M4_I,WK_WE". A new kind of question needs an entry in both tables.
        foreach (var view in _quizTypeRoot.Children)
            _dicQuiz[CodePrefix + view.Name] = view;
        _dicCodeProc["EN_M4_I,WK_WE"] = Handle_M4_IWK_WE;
    }

    // The timer runs on the routine host, which outlives the scene.
    protected override void OnDestroy() => StopTime();

    /// <summary>The choices swallow a click, and never show the marks that follow their captions.</summary>
    static void InitializeButton(SceneObject row)
    {
        // Each choice must have at least three children: the caption's, then the two marks.
        foreach (var choice in row.Children)
        {
            choice.Require<Widget>().Solid = true;
            choice.Children[1].SetActive(false);
            choice.Children[2].SetActive(false);
        }
    }

    void Handle_M4_IWK_WE(int index, int quizIndex, string code, string desc, List<LRBList> leftList, List<LRBList> rightList)
    {
        if (!_dicQuiz.TryGetValue(code, out var view))
            return;

        view.SetActive(true);
        var binder = view.Require<M4_IWK_WE_Canvas>();
        // This kind of question needs two left entries, the first for the picture and the second
        // for the text.
        GetTexture(leftList[0].image, binder._leftImage);
        binder._leftText.Text = voGameUtils.MakeComment(leftList[1].script, -1, "");

        Label[] captions = [binder._rightText1, binder._rightText2, binder._rightText3, binder._rightText4];
        // Captions follow the order of rightList, as do the words on the floors and the index from
        // GetRightIndex, so reordering them here would point players to the wrong floor.
        foreach (var (caption, choice) in captions.Zip(rightList))
            caption.Text = voGameUtils.MakeComment(choice.script, -1, "");
        _activeButton = binder._rightText1.Object.Parent!.Parent!;
        InitializeButton(_activeButton);
    }

    void ShowTimeLeft(float share)
    {
        _slider.Value = share;
        if (share > WarningShare || _warning)
            return;

        // Lets the warning start once per countdown, though this runs again at each later step
        // below the threshold; SetTime rearms it.
        _warning = true;
        _animator.Play(TimeState);
        _alarm = voGameUtils.IntervalUpdate(1, WarningSeconds, () => voAudioManager.PlayOneShot(Object, "root", "ui_mini_Timeout"));
    }

    void StopTime()
    {
        _timer?.Stop();
        // The alarm runs apart from the countdown that started it, so it has to be stopped as
        // well.
        _alarm?.Stop();
    }
}
