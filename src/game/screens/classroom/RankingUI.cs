/*
 * Runs the teacher's ranking board: a ready and start notice, a countdown, and a row for each
 * student in all or the top few. Changes to the ranking pass through CreateScrollViewInfo, which
 * matches the rows to the current tab's students and counts who has finished. Gauge progress is
 * kept by nick in _dicPlayerScore, apart from the rows, because a row can pass from one student to
 * another.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

/// <summary>The teacher's live ranking of a class game.</summary>
public sealed class RankingUI : Component
{
    public const string Path = "UI/System/Ranking/RankingUI";

    const float ReadySeconds = 2;
    const float StartSeconds = 1;

    public required voLocalize _totalQuestion, _remainTime;
    public required ScrollView _scrollview;
    public required Grid _grid;
    public required Button _allRank, _highRank, _restart, _exit;
    public required Label _count;
    public required Image _ready, _start;

    /// <summary>The paper that the board is drawn on.</summary>
    public required Image _sheet;
    public int _highCount = 5;

    /// <summary>
    /// The rows in ranking order; CreateScrollViewInfo pairs them with the students by position.
    /// </summary>
    readonly List<RankingItem> _listItem = [];
    readonly Dictionary<string, PlayerScore> _dicPlayerScore = [];
    /// <summary>
    /// Nicks put out of the game. HasFinished counts them as done until Clear empties the set.
    /// </summary>
    readonly HashSet<string> _out = [];
    List<RANKINFO> _allRankInfo = [];
    FieldUI _root = null!;
    eRankType _rankType;
    int _limitTime;
    float _totalTime;
    /// <summary>
    /// Starts at -1, which no remaining time can be, so the first update writes the label.
    /// </summary>
    int _secondsShown = -1;

    public enum eRankType
    {
        All,
        High,
    }

    public enum Type
    {
        None,
        Ready,
        Start,
        Finish,
    }

    public int _questionCount { get; private set; }

    /// <summary>Where the board's sheet stands among the widgets.</summary>
    public Rect Bounds => _sheet.Bounds;

    public int TotalQuestion { set => _totalQuestion.SetIDParam("TeacherMode_TotalQuestion", value); }
    /// <summary>
    /// Takes seconds: 125 gives 2 and "05".
    /// </summary>
    public int RemainTime { set => _remainTime.SetIDParam("TeacherMode_RemainTime", value / 60, $"{value % 60:00}"); }

    public static RankingUI CreateRankingUI(FieldUI root, FieldUI parent)
    {
        var board = Windows.Create<RankingUI>(Path, root.Object);
        board._root = root;
        board._allRank.OnClick.Add(board, nameof(OnAllRank));
        board._highRank.OnClick.Add(board, nameof(OnHighRank));
        board._restart.OnClick.Add(board, nameof(OnStart));
        board._exit.OnClick.Add(board, nameof(OnExit));
        board.Show(Type.Ready);
        return board;
    }

    /// <summary>
    /// Nothing is sorted here; the high tab takes the first _highCount entries, so the list must
    /// arrive in rank order.
    /// </summary>
    public List<RANKINFO> GetCurrentRankInfo() => _rankType == eRankType.High ? [.. _allRankInfo.Take(_highCount)] : _allRankInfo;

    public void UpdateRanking(List<RANKINFO> list)
    {
        // A copy, because RemoveRankingItem deletes from it and the caller's list must not change.
        _allRankInfo = [.. list];
        CreateScrollViewInfo(GetCurrentRankInfo());
    }

    public void GameClear(List<RANKINFO> list) => UpdateRanking(list);

    public void RemoveRankingItem(string id)
    {
        // The id is matched against nick, the same key that the scores use.
        _allRankInfo.RemoveAll(row => row.nick == id);
        _dicPlayerScore.Remove(id);
        CreateScrollViewInfo(GetCurrentRankInfo());
    }

    /// <summary>A student who is out of a survival game has finished, however many questions are left.</summary>
    public void PutOut(string nick)
    {
        _out.Add(nick);
        CreateScrollViewInfo(GetCurrentRankInfo());
    }

    /// <summary>
    /// Rows and their list have to be emptied together, or the next redraw would write to destroyed
    /// rows. The ranking and the gauge progress stay.
    /// </summary>
    public void Clear()
    {
        _grid.Object.DestroyChildren();
        _listItem.Clear();
        _out.Clear();
    }

    /// <summary>
    /// Ready shows for 2 seconds, InternalStart then shows Start for 1, and InternalStartQuiz hides
    /// both. Other types hide both at once and set no timer.
    /// </summary>
    public void Show(Type type)
    {
        _ready.Object.SetActive(type == Type.Ready);
        _start.Object.SetActive(type == Type.Start);
        if (type == Type.Ready)
            CallLater(nameof(InternalStart), ReadySeconds);
    }

    public void OnAllRank() => ShowTab(eRankType.All);

    public void OnHighRank() => ShowTab(eRankType.High);

    /// <summary>The restart button's operation, not the component's hook.</summary>
    public new void OnStart() => _root.PrepareNextClassGame();

    public void OnExit() => TeacherUI.AskToLeave();

    protected override void OnCreate()
    {
        // Without an avatar or its teacher property the count is 0.
        TotalQuestion = _questionCount = voEntityManager.Instance.Avatar?.GetProperty<voTeacherModeProperty>()?._listQuiz.Count ?? 0;
        _limitTime = GameManager.Instance._quizTime;
    }

    protected override void OnUpdate()
    {
        // A limit of 0 means no countdown, and the label is left alone.
        if (_limitTime == 0)
            return;

        _totalTime += Time.Delta;
        // Fractions are cut off: with a limit of 300, 299 shows as soon as time has begun to run.
        // The floor of 0 holds once the limit has passed.
        var remaining = Math.Max(0, (int)(_limitTime - _totalTime));
        if (remaining != _secondsShown)
            RemainTime = _secondsShown = remaining;
    }

    void InternalStart()
    {
        Show(Type.Start);
        CallLater(nameof(InternalStartQuiz), StartSeconds);
    }

    void InternalStartQuiz() => Show(Type.None);

    void ShowTab(eRankType tab)
    {
        if (tab == _rankType)
            return;

        _rankType = tab;
        _allRank.Object.GetBelow<Image>()!.SpriteName = tab == eRankType.All ? "btn_select" : "btn_unselected";
        _highRank.Object.GetBelow<Image>()!.SpriteName = tab == eRankType.High ? "btn_select" : "btn_unselected";
        // Dropping the progress makes the gauges fill again from zero on the new tab.
        _dicPlayerScore.Clear();
        CreateScrollViewInfo(GetCurrentRankInfo());
        _scrollview.ScrollToStart();
    }

    /// <summary>Rows stay in their places and take on whichever student now stands there; a gauge goes with its student.</summary>
    void CreateScrollViewInfo(List<RANKINFO> students)
    {
        // Rows are added or cut at the end until there are as many as students: with 5 rows and 3
        // students, the last two go. Each surplus row is destroyed before it leaves the list.
        while (_listItem.Count < students.Count)
            _listItem.Add(Windows.Create<RankingItem>(RankingItem.Path, _grid.Object));
        _listItem[students.Count..].ForEach(row => row.Object.Destroy());
        _listItem.RemoveRange(students.Count, _listItem.Count - students.Count);

        foreach (var (row, student) in _listItem.Zip(students))
        {
            // A student seen for the first time starts with an empty gauge; a known one keeps the
            // progress made.
            if (!_dicPlayerScore.TryGetValue(student.nick, out var score))
                _dicPlayerScore[student.nick] = score = new() { _nickname = student.nick, _total = _questionCount };
            score._score = student.score;
            row.Show(student);
            // Has to follow the new score, as the setter works out the gauge's target there and
            // then.
            row.PlayerScore = score;
            row.SetActiveFinish(HasFinished(student));
        }
        _grid.Arrange();
        // Counted over the whole class, even when the high tab shows just a few.
        _count.Text = $"{_allRankInfo.Count(HasFinished)}/{_allRankInfo.Count}";
    }

    /// <summary>
    /// With 10 questions, a score of 7 and a falseCNT of 3 add up to finished; 7 and 2 do not,
    /// unless the student was put out.
    /// </summary>
    bool HasFinished(RANKINFO student) => student.score + student.falseCNT == _questionCount || _out.Contains(student.nick);

    /// <summary>A student's score, and how far their gauge has got in showing it.</summary>
    public sealed class PlayerScore
    {
        public string _nickname = "";
        public int _score;
        /// <summary>
        /// Written by the row's OnUpdate as the gauge moves, and read when a row takes this student
        /// on.
        /// </summary>
        public float _sliderValue;
        public int _total;
    }
}
