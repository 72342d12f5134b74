/*
 * Runs the questions whose answer is put together from pieces. ShowPuzzle clones a button for each
 * piece from a hidden template, lays the clones out and scales their tray to fit. A press goes
 * through OnBottomButton to PuzzleButtonProcess, which compares the piece with the answer due next
 * and shows the verdict itself. ClearPuzzle destroys the clones before the next question.
 */
namespace Lexivo.Game;

public sealed partial class Quiz_Main
{
    const int PieceGap = 5;
    const int PiecePadding = 30;
    const int NarrowestPiece = 56;
    const int RowMargin = 300;
    /// <summary>
    /// Lifts the first row when the pieces need several, since the later rows go downwards from it.
    /// </summary>
    const int WrappedRowLift = 20;

    static readonly Color PlacedTint = new(0, 0.42f, 0.74f);

    readonly List<SceneObject> _listPuzzleButton = [];
    readonly List<SceneObject> _listPuzzleLabel = [];
    Label _puzzleLabel = null!;
    /// <summary>
    /// The place in the question's answers of the piece that is due next.
    /// </summary>
    int _puzzleIndex;

    public eWordType _wordType { get; private set; }

    public static List<string> GetPuzzleWord(List<LRBList> pieces) => Shuffle(pieces, pieces.Count);

    public static string GetWord(List<string> pieces) => string.Concat(pieces);

    public static string GetSentence(List<string> pieces) => string.Join(' ', pieces);

    public void MakePuzzleWordButtons(List<string> pieces, Button template)
    {
        // Joined and taken apart again, so that an entry of several letters still gives one button
        // for each letter.
        var word = GetWord(pieces);
        foreach (var (place, letter) in word.Index())
        {
            var piece = AddPiece(template, letter.ToString(), eWordType.Word);
            // The shift to the left counts widths but not gaps: three pieces 60 wide stand at -60,
            // 5 and 70.
            var x = (piece.Width + PieceGap) * place - piece.Width * (word.Length - 1) / 2;
            piece.Object.LocalPosition = new(x, template.Object.LocalPosition.Y, 0);
        }
    }

    /// <summary>Wraps the pieces into rows that all start at the left edge of the first, which is centred.</summary>
    public void MakePuzzleSentenceButtons(List<string> pieces, Button template)
    {
        var buttons = pieces.ConvertAll(text => AddPiece(template, text, eWordType.Sentence));
        foreach (var button in buttons)
            button.Width = MathF.Max(NarrowestPiece, button.Object.GetBelow<Label>()!.Width + PiecePadding);

        var limit = (int)_bg.Width - RowMargin;
        var firstRow = 0;
        // TakeWhile tests each button only when the loop asks for it, so the condition sees the
        // sum as the body raises it. Listing the buttons beforehand would test them all against 0.
        foreach (var button in buttons.TakeWhile(button => firstRow + button.Width <= limit))
            firstRow += (int)button.Width + PieceGap;

        var x = 0;
        var y = buttons.Sum(button => button.Width + PieceGap) <= limit ? 0f : WrappedRowLift;
        foreach (var button in buttons)
        {
            var width = (int)button.Width;
            if (x + width > limit)
                (x, y) = (0, y - button.Height);
            // With a limit of 500 and three pieces 200 wide, firstRow is 410. The first two stand
            // at -105 and 100, and the third wraps and starts again at -105.
            button.Object.LocalPosition = new(x + width / 2 - firstRow / 2, template.Object.LocalPosition.Y + y, 0);
            x += width + PieceGap;
        }
    }

    public void OnBottomButton(SceneObject button, eWordType kind)
    {
        if (!TakeLock())
            return;

        _wordType = kind;
        PuzzleButtonProcess(button, _puzzleLabel);
    }

    public void PuzzleButtonProcess(SceneObject button, Label puzzleLabel)
    {
        var label = button.GetBelow<Label>()!;
        // Texts are compared and not buttons, so either of two pieces with the same text will do.
        if (label.Text.Trim() != _question.answers[_puzzleIndex].Trim())
        {
            // The lock stays taken, so one wrong piece ends the input for this question.
            StartRoutine(DelayPuzzleFinish(0, activeWrong: true));
            _onWrongPuzzle?.Invoke();
            return;
        }

        var placed = label.Object.Clone(button.Parent);
        placed.LocalPosition = button.LocalPosition;
        placed.Require<Label>().Color = PlacedTint;
        _listPuzzleLabel.Add(placed);
        button.SetActive(false);
        // The index still belongs to the piece just placed, so this must come before it is raised.
        puzzleLabel.Text = MarkUp(_question.rightList[0].script, _puzzleIndex);

        if (_puzzleIndex < _question.answers.Count - 1)
        {
            // Only a right piece that is not the last opens the lock again.
            _click = false;
            _puzzleIndex++;
            return;
        }

        SetActiveCorrect(true);
        _onRightPuzzle?.Invoke();
    }

    public IEnumerator DelayPuzzleFinish(float delayTime, bool activeWrong)
    {
        yield return Wait.Seconds(delayTime);
        if (activeWrong)
            SetActiveWrong(true);
    }

    void ShowPuzzle(QuizHandler handler, PuzzleBinder binder, List<LRBList> rightList)
    {
        Need(rightList, 1, "lines to fill");
        Need(_question.bottomList, 1, "pieces");
        _puzzleLabel = binder._rightLabel;
        _puzzleLabel.Text = MarkUp(rightList[0].script);

        var template = binder._bottomPuzzle;
        template.Object.SetActive(false);
        var pieces = GetPuzzleWord(_question.bottomList);
        if (handler.Answer == AnswerKind.Letters)
            MakePuzzleWordButtons(pieces, template);
        else
            MakePuzzleSentenceButtons(pieces, template);
        // Measures where the pieces stand, so it must come after they are laid out.
        ShrinkToFit(template.Object.Parent!.Require<Widget>());
    }

    Image AddPiece(Button template, string text, eWordType kind)
    {
        var piece = template.Object.Clone(template.Object.Parent);
        _listPuzzleButton.Add(piece);
        piece.GetBelow<Label>()!.Text = text;
        piece.Require<Button>().OnClick.Add(this, nameof(OnBottomButton), piece, kind);
        piece.SetActive(true);
        return piece.Require<Image>();
    }

    /// <summary>A very long word or sentence would otherwise put pieces out of the player's reach.</summary>
    void ShrinkToFit(Widget tray)
    {
        // Starting from the tray's own size keeps the scale at 1 or below, so a small puzzle is
        // not enlarged.
        var needed = tray.Size;
        foreach (var piece in _listPuzzleButton)
        {
            var offset = new Vector2(piece.LocalPosition.X, piece.LocalPosition.Y);
            // Offsets count from the tray's centre, so the farther side is doubled: a piece 100
            // wide at 300 needs 700, and a tray 500 wide shrinks to about 0.71.
            needed = Vector2.Max(needed, 2 * Vector2.Abs(offset) + piece.Require<Image>().Size);
        }

        tray.Object.LocalScale = new(MathF.Min(tray.Width / needed.X, tray.Height / needed.Y));
    }

    void ClearPuzzle()
    {
        foreach (var made in _listPuzzleButton.Concat(_listPuzzleLabel))
            made.Destroy();
        // Emptied as well, because ShrinkToFit would otherwise measure the last question's
        // destroyed pieces.
        _listPuzzleButton.Clear();
        _listPuzzleLabel.Clear();
    }
}
