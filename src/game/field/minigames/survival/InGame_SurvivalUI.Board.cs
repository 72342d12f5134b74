/*
 * Shows the class ranking as pages of seven rows. UpdateBoardInfo passes the students in rank
 * order to Place, which has CreateRow build a missing row and Run move a figure whose progress has
 * changed; TurnTo then shows the rows of the current page and hides the others. Rows are kept in
 * _dicRecord under the student's nick and outlast an update, while _listRecord holds the latest
 * order. CreateBoard has to come first, and PutBoardAway drops the rows between games.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

// The teacher's paged board, on which a small figure runs along each student's row.
public sealed partial class InGame_SurvivalUI
{
    public const string BoardPath = "UI/Board", RecordPath = "UI/Record", FigureFolder = "UI/Character/";

    const int _boardMember = 7;
    const float RowPitch = 80;
    const float FigureScale = 30;
    const float RunSeconds = 1;

    /// <summary>The figures of the characters 1 to 4; any other gets the first.</summary>
    public static readonly string[] Figures = ["ui_knight", "ui_wizard", "ui_summoner", "ui_prince"];

    readonly Dictionary<string, BoardRecord> _dicRecord = [];
    List<BoardRecord> _listRecord = [];
    Board? _board;
    int _boardPage = 1;

    /// <summary>
    /// Rounds up, with at least one page: no students give 6 / 7 = 0, raised to 1; 7 give 13 / 7 =
    /// 1; 8 give 14 / 7 = 2.
    /// </summary>
    int PageCount => Math.Max(1, (_listRecord.Count + _boardMember - 1) / _boardMember);

    /// <summary>The board of a class ranking: the students from first to last.</summary>
    public static BoardInfo BoardOf(List<RANKINFO> ranking, int questions) => new()
    {
        quizNum = questions,
        BoardPlayer = ranking.ConvertAll(row => new BoardPlayer { nick = row.nick, cidx = row.CHAR.cidx, trueCnt = row.score, quizCnt = row.score + row.falseCNT }),
    };

    public void UpdateBoardInfo(BoardInfo info)
    {
        if (_board is null)
            return;

        _board.Object.SetActive(true);
        _listRecord = [.. info.BoardPlayer.Select((student, index) => Place(student, index + 1, info.quizNum))];
        // The order and the number of pages may have changed, so visibility is worked out again; a
        // page past the new end falls back to the last.
        TurnTo(_boardPage);
    }

    /// <summary>Between games the board is out of the way of the teacher's other windows.</summary>
    public void PutBoardAway()
    {
        foreach (var row in _dicRecord.Values)
            row._record.Object.Destroy();
        // Without this the next update would find the destroyed rows by nick. Emptied, it builds
        // new ones with their figures back at the start.
        _dicRecord.Clear();
        _listRecord.Clear();
        _board?.Object.SetActive(false);
    }

    public void OnLeftArrow() => TurnTo(_boardPage - 1);

    public void OnRightArrow() => TurnTo(_boardPage + 1);

    void CreateBoard()
    {
        _board = Windows.Create<Board>(BoardPath, Object.Parent);
        _board._leftButton.OnClick.Add(this, nameof(OnLeftArrow));
        _board._rightButton.OnClick.Add(this, nameof(OnRightArrow));
        PutBoardAway();
    }

    void TurnTo(int page)
    {
        _boardPage = Math.Clamp(page, 1, PageCount);
        _board!._page.Text = $"{_boardPage}";
        // Index 6 is still on page 1, and index 7 gives 7 / 7 = 1, which is page 2. A student left
        // out of the latest update has index -1, so the row is kept but hidden.
        foreach (var row in _dicRecord.Values)
            row._record.Object.SetActive(_listRecord.IndexOf(row) is var index and >= 0 && index / _boardMember == _boardPage - 1);
    }

    BoardRecord Place(BoardPlayer student, int rank, int questions)
    {
        if (!_dicRecord.TryGetValue(student.nick, out var row))
            _dicRecord[student.nick] = row = CreateRow(student, questions);

        var (figure, record) = row;
        // The slot repeats on each page: rank 8 gives 7 % 7 = 0, the top slot, and rank 10 lies 2
        // * 80 below it.
        record.Object.LocalPosition = _board!._startPoint.LocalPosition + Vector3.Down * RowPitch * ((rank - 1) % _boardMember);
        (record._rank.Text, record._num.Text) = (Ranks.Ordinal(rank), $"{student.trueCnt}");

        var (start, end) = (record._start.Object.LocalPosition, record._end.Object.LocalPosition);
        var target = new Vector3(float.Lerp(start.X, end.X, FieldUI.Share(student.quizCnt, questions)), 0, start.Z);
        // An update that leaves the progress as it was must not restart the run or its closing
        // animation.
        if (target != row.Target)
            Run(figure, row.Target = target, student.quizCnt == questions ? ePlayerAnimation.Dead : ePlayerAnimation.Idle);
        return row;
    }

    BoardRecord CreateRow(BoardPlayer student, int questions)
    {
        var record = Windows.Create<Record>(RecordPath, _board!.Object);
        (record._name.Text, record._total.Text) = (student.nick, $"{questions}");

        // A cidx of 0 asks for element -1 and a cidx of 5 for element 4; both come back null
        // rather than throw.
        var name = Figures.ElementAtOrDefault(student.cidx - 1) ?? Figures[0];
        var figure = voResources.Require<SceneObject>(Windows.Bundle, FigureFolder + name).Clone(record.Object).Scaled(FigureScale);
        figure.LocalPosition = record._start.Object.LocalPosition with { Y = 0 };
        // Starts as the place where the figure stands, with the same Y of 0 that Place uses, so a
        // target at the start line sets off no run.
        return new(figure, record) { Target = figure.LocalPosition };
    }

    static void Run(SceneObject figure, Vector3 target, ePlayerAnimation onArrival)
    {
        var animator = figure.GetBelow<Animator>()!;
        animator.SetInteger(Windows.AnimationParameter, (int)ePlayerAnimation.Run);
        // A run may still be under way when the next target arrives; two tweens would pull the
        // figure towards different places.
        Tween.StopAll(figure);
        Tween.Move(figure, target, RunSeconds).Then(() => animator.SetInteger(Windows.AnimationParameter, (int)onArrival));
    }

    sealed record BoardRecord(SceneObject _character, Record _record)
    {
        public Vector3 Target { get; set; }
    }
}
