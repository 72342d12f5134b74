/*
 * Takes the panel from one question to the next. OnCreate gathers the templates and a handler for
 * each code into two dictionaries. SetInformation looks up the question's code, clears what the
 * last question left and calls the handler, which ends in Show, where the type of the template's
 * binder decides how the player answers. Buttons and pads send a text through _onSendAnswer, and
 * OnCheckQuiz later takes the verdict, while puzzles judge each piece at once. The flag _click
 * locks the panel from an answer to the next question.
 */
namespace Lexivo.Game;

/// <summary>Fills and shows the template of one code.</summary>
public delegate void CodeProc(int index, int quizIndex, string code, string desc, List<LRBList> leftList, List<LRBList> rightList);

/// <summary>The quiz panel: shows one question at a time, reports the answer to its owner, and shows the verdict.</summary>
public sealed partial class Quiz_Main : Component
{
    public const string Path = "UI/System/Quiz/Quiz_Main";

    const string Highlight = "[0000FF]";
    const int NoSlotShown = -1;
    /// <summary>
    /// Places among an answer button's children, which a template must keep. ShowSplit expects its
    /// layouts in child 0.
    /// </summary>
    const int GreenBar = 1, RedBar = 2;

    /// <summary>The tray's border around the drops it shows.</summary>
    public const float TrayMargin = 8;

    public required SceneObject _quizTypeRoot, _correct, _wrong;
    public required Label _desc, _debug;
    public required Image _bg;
    public List<Image> _listAlphabet = [];
    public required Image _alphabetTray;

    public Action<string>? _onSendAnswer;
    /// <summary>
    /// The puzzle pair is raised by the player's press itself, the other pair by OnCheckQuiz.
    /// </summary>
    public Action? _onRight, _onWrong, _onRightPuzzle, _onWrongPuzzle;

    /// <summary>
    /// Both dictionaries are keyed by the full code, so a template's name must be a handler's code
    /// without the prefix.
    /// </summary>
    readonly Dictionary<string, SceneObject> _dicQuiz = [];
    readonly Dictionary<string, CodeProc> _dicCodeProc = [];
    /// <summary>
    /// The text that each answer button sends, indexed by eButton. It stays empty for pads and
    /// puzzles.
    /// </summary>
    readonly List<string> _listRight = [];
    WQUELIST _question = new();
    eQuizType _quizType;
    /// <summary>
    /// The parent of the answer buttons, or null for a question without any, for which OnCheckQuiz
    /// lights no bars.
    /// </summary>
    SceneObject? _activeButton;
    eButton _button;
    bool _click;

    public enum eButton
    {
        Button1,
        Button2,
        Button3,
        Button4,
    }

    public enum eQuizType
    {
        Normal,
        Puzzle,
    }

    public enum eWordType
    {
        Sentence,
        Word,
    }

    /// <summary>The question on the panel has had its answer.</summary>
    public bool IsAnswered => _click;

    /// <summary>The panel's upper edge in interface units, where its instruction stands above the sheet.</summary>
    public float Top => MathF.Max(_bg.Bounds.Max.Y, _desc.Object.Parent?.Get<Widget>()?.Bounds.Max.Y ?? float.NegativeInfinity);

    /// <param name="templateMonsterID">The monster whose drops are shown; -1 for none.</param>
    public static Quiz_Main CreateQuizMainUI(Component root, Component? parent, int templateMonsterID)
    {
        var panel = voResources.Require<SceneObject>("ui", Path).Clone(root.Object).Require<Quiz_Main>();
        panel.InitializeState();
        panel.InitializeAlphabet(templateMonsterID);
        return panel;
    }

    public static string RemoveFirstSlash(string text) => text[1..];

    public static string MakeComma(string text) => text;

    /// <summary>
    /// Hides every template and both signs. SetInformation also uses it to back out of a question
    /// that fails halfway.
    /// </summary>
    public void InitializeState()
    {
        _desc.Text = "";
        foreach (var template in _dicQuiz.Values)
            template.SetActive(false);
        SetActiveCorrect(false);
        SetActiveWrong(false);
    }

    /// <summary>Shows the monster's drops in the last slots, or its first drops when there are more than slots.</summary>
    public void InitializeAlphabet(int templateMonsterID)
    {
        // Everything is switched off first, so an unknown monster or unreadable drops leave
        // neither slots nor tray.
        _listAlphabet.ForEach(slot => slot.Enabled = false);
        _alphabetTray.Enabled = false;
        var tables = voTableManager.Instance;
        if (tables.GetTable<voMonsterTable>()?.GetTableRecordByID(templateMonsterID) is not { } monster
            || !Json.TryDeserialize<voGetItem[]>(monster.Getitem, out var drops))
        {
            return;
        }

        // With five slots and two drops, slots 3 and 4 take drops 0 and 1. With seven drops all
        // five slots are used, and Zip leaves out the last two drops.
        foreach (var (slot, drop) in _listAlphabet.TakeLast(drops.Length).Zip(drops))
        {
            slot.Enabled = true;
            slot.SpriteName = tables.GetTable<voItemTable>()?.GetTableRecordByID(drop.Id)?.Icon ?? "";
        }
        FitTray(_listAlphabet.FindAll(slot => slot.Enabled));
    }

    /// <summary>Spreads the tray under the slots that are shown, which are always the last ones.</summary>
    void FitTray(List<Image> shown)
    {
        if (shown.Count == 0)
            return;

        // Needs the slots listed from left to right. Slots 40 wide at 100 and 150 give edges at 72
        // and 178, hence a tray 106 wide, centred on 125.
        var left = shown[0].Object.LocalPosition.X - shown[0].Size.X / 2 - TrayMargin;
        var right = shown[^1].Object.LocalPosition.X + shown[^1].Size.X / 2 + TrayMargin;
        _alphabetTray.Size = _alphabetTray.Size with { X = right - left };
        _alphabetTray.Object.LocalPosition = _alphabetTray.Object.LocalPosition with { X = (left + right) / 2 };
        _alphabetTray.Enabled = true;
    }

    /// <param name="index">The question's position in its quiz, from 0.</param>
    public void SetInformation(int index, WQUELIST? question)
    {
        // Without a question the panel keeps what it shows.
        if (question is null)
            return;

        (_puzzleIndex, _question) = (0, question);
        // Comes before the lookup, so that an unknown code leaves a blank panel and not the last
        // question's template.
        InitializeState();
        SetDebug(question.code, question.queIdx, "");
        if (!_dicCodeProc.TryGetValue(question.code ?? "", out var handler))
        {
            _debug.Text += " : Can't find this code";
            Log.Warning($"Question {question.queIdx} has the unknown code \"{question.code}\".");
            return;
        }

        // The part after the first underscore decides, as in A_PZ_1. This stands outside the try,
        // so every handler's code must contain an underscore.
        _quizType = question.code!.Split('_')[1] == "PZ" ? eQuizType.Puzzle : eQuizType.Normal;
        (_click, _activeButton) = (false, null);
        _listRight.Clear();
        // The last question's pieces and pictures must go before the handler runs, or the new ones
        // would be destroyed with them.
        ClearPuzzle();
        ReleaseMedia();
        _desc.Text = question.desc;
        try
        {
            handler(index, question.queIdx, question.code, question.desc, question.leftList, question.rightList);
        }
        catch (Exception failure)
        {
            // Takes away a template that may be half filled, so a question with bad data is logged
            // and leaves a blank panel without passing the exception on to the caller.
            InitializeState();
            Log.Error($"Question {question.queIdx} ({question.code}) cannot be shown: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Handles a press on any answer button, whether its answer is right or wrong.
    /// </summary>
    public void OnRightButton(eButton button)
    {
        if (!TakeLock())
            return;

        // Kept for OnCheckQuiz, which marks this button when the verdict comes.
        _button = button;
        _onSendAnswer?.Invoke(_listRight[(int)button]);
    }

    /// <summary>Shows the server's verdict, except for a puzzle, which has shown its own already.</summary>
    public void OnCheckQuiz(bool right)
    {
        if (_quizType == eQuizType.Normal)
        {
            (right ? _correct : _wrong).SetActive(true);
            if (_activeButton?.Children is { } buttons)
            {
                // A right answer turns the pressed button green. A wrong one turns it red and
                // shows green on the button that had the answer.
                buttons[(int)(right ? _button : FindRightButton())].Children[GreenBar].SetActive(true);
                buttons[(int)_button].Children[RedBar].SetActive(!right);
            }
        }

        (right ? _onRight : _onWrong)?.Invoke();
    }

    public void SetDebug(string code, int quizIndex, string desc) => _debug.Text = $"{code} : {quizIndex} : {desc}";

    public void SetActiveCorrect(bool active) => _correct.SetActive(active);

    public void SetActiveWrong(bool active) => _wrong.SetActive(active);

    protected override void OnCreate()
    {
        _debug.Object.SetActive(false);
        foreach (var template in _quizTypeRoot.Children)
        {
            _dicQuiz.Add(QuizHandler.Prefix + template.Name, template);
            if (!template.Name.Contains("PZ"))
                ShowMarkupUntinted(template);
        }

        // Only the index and the two lists are passed on. Show reads the answers from _question,
        // which must therefore be set before a handler is called.
        foreach (var handler in QuizHandlers.All)
            _dicCodeProc.Add(handler.Code, (index, _, _, _, leftList, rightList) => Show(handler, index, leftList, rightList));
    }

    /// <summary>
    /// Skips hidden children with all that is below them, so their labels keep their tint.
    /// </summary>
    static void ShowMarkupUntinted(SceneObject node)
    {
        if (node.Get<Label>() is { Styled: true } label)
            label.Color = Color.White;
        foreach (var child in node.Children)
        {
            if (child.IsActive)
                ShowMarkupUntinted(child);
        }
    }

    static string MarkUp(string script, int lastSlotShown = NoSlotShown) => voGameUtils.MakeComment(script, lastSlotShown, Highlight);

    /// <summary>
    /// A null list counts as empty, so missing data fails here with a readable message and not
    /// later on an index.
    /// </summary>
    static void Need<T>(List<T>? items, int count, string what)
    {
        if ((items?.Count ?? 0) < count)
            throw new InvalidDataException($"It has too few {what}.");
    }

    void Show(QuizHandler handler, int index, List<LRBList> leftList, List<LRBList> rightList)
    {
        // A code without a template shows the instruction alone.
        if (!_dicQuiz.TryGetValue(handler.Code, out var template))
            return;

        Need(_question.answers, 1, "answers");
        Need(leftList, handler.Parts.Length, "parts");
        template.SetActive(true);
        var binder = template.Require<QuizBinder>();
        ShowParts(handler, binder, index, leftList);
        // Chosen by the binder on the template and not by the code, so a template with any other
        // binder shows its parts but takes no answer.
        switch (binder)
        {
            case ChoiceBinder choice:
                ShowChoices(handler, choice, rightList);
                break;
            case SplitBinder split:
                ShowSplitChoices(handler, split, rightList);
                break;
            case OXBinder yesOrNo:
                ShowYesOrNo(yesOrNo, rightList);
                break;
            case NumberPadBinder pad:
                InitailizeInput(pad);
                break;
            case PuzzleBinder puzzle:
                ShowPuzzle(handler, puzzle, rightList);
                break;
        }
    }

    void ShowParts(QuizHandler handler, QuizBinder binder, int index, List<LRBList> leftList)
    {
        // Part n takes entry n of leftList, whose length Show has checked. A text goes to the
        // binder's single label if it has one, and otherwise by place, so a text after a picture
        // lands in the second label.
        foreach (var (place, kind) in handler.Parts.Index())
        {
            var part = leftList[place];
            if (kind == PartKind.Picture)
                GetTexture(part.image, binder._leftImage!);
            else if (kind == PartKind.Sound)
                InitializeSound(index, part.sound, binder._leftSound!);
            else
                (binder._leftLabel ?? (place == 0 ? binder._leftLabel1 : binder._leftLabel2))!.Text = MarkUp(part.script);
        }
    }

    /// <summary>False when an answer has gone out already.</summary>
    bool TakeLock()
    {
        // Read before it is set, so the first caller gets true and later ones false until
        // SetInformation or a right puzzle piece clears the flag.
        var wasOpen = !_click;
        _click = true;
        return wasOpen;
    }

    /// <summary>
    /// IndexOf gives -1 when no button carries the first answer, which Max turns into the first
    /// button, so that the caller's index stays in range.
    /// </summary>
    eButton FindRightButton() => (eButton)Math.Max(0, _listRight.IndexOf(_question.answers[0]));
}
