/*
 * Holds four result screens: a student's own rank, the class ranking, a game-over notice and a
 * stage's end. GameClear2UI and GameOver2UI are filled by their factories, while GameClear1UI and
 * Quiz_StageClear get their content from calls made after creation. In GameClear2UI the button
 * pressed sets _againState, and OnClosed reads it to open the game set-up or return to the
 * previous map.
 */
namespace Lexivo.Game;

/// <summary>A student's rank, share of right answers and gold. It has no close of its own.</summary>
public sealed class GameClear1UI : ResultWindow
{
    public const string Path = "UI/System/GameClear/GameClear1UI";

    public required Image _rankIcon;
    public required Label _rank;
    public required CountUp _ratio, _gold;

    public int Rank
    {
        set
        {
            // A podium rank shows a sprite named from its ordinal and turns the label off; other
            // ranks clear the sprite name and turn the label on. The text is set in both cases.
            _rankIcon.SpriteName = Ranks.IsOnPodium(value) ? $"ranking_{Ranks.Ordinal(value)}" : "";
            _rank.Enabled = !Ranks.IsOnPodium(value);
            _rank.Text = Ranks.Ordinal(value);
        }
    }

    public static GameClear1UI CreateGameClear1UI(SceneObject root, SceneObject? parent) => Create<GameClear1UI>(Path, root, parent);

    public void Show(int rank, int ratio, int gold)
    {
        Object.SetActive(true);
        Rank = rank;
        _ratio.ToPercent(ratio);
        _gold.ToAmount(gold);
    }
}

/// <summary>The whole class's ranking, from which the teacher leaves or starts another game.</summary>
public sealed class GameClear2UI : ResultWindow
{
    public const string Path = "UI/System/GameClear/GameClear2UI";

    public required Grid _grid;

    bool _againState;

    public static GameClear2UI CreateGameClear2UI(SceneObject root, SceneObject? parent, List<RANKINFO> rows)
    {
        var window = Create<GameClear2UI>(Path, root, parent);
        // Creates the rows from the last entry to the first. The static call matters: List's own
        // Reverse would reorder the caller's list in place and return nothing.
        foreach (var student in Enumerable.Reverse(rows))
            Windows.Create<RankingItem>(RankingItem.Path, window._grid.Object).Show(student);
        return window;
    }

    public override void OnOk()
    {
        _againState = false;
        base.OnOk();
    }

    public void OnAgain()
    {
        StartRoutine(voNetworkManager.Instance.NotifyNTF_CS_TEACHER_ROOM_STUDENT_READY());
        GameManager.Instance.ResetGameMode();
        // Must be set before the clip ends, because OnClosed uses it to choose what comes next.
        _againState = true;
        Animate(CloseAnimation);
    }

    protected override void OnClosed()
    {
        // Hides the object instead of calling the base version, so the window is not destroyed
        // here.
        Object.SetActive(false);
        if (_againState)
            FieldUI.Instance?.CreateGamesetUI(GameManager.Instance._roomType);
        else
            GameManager.Instance.ReturnToPreviousMap();
    }
}

/// <summary>A game-over notice with the gold earned, and no buttons.</summary>
public sealed class GameOver2UI : ResultWindow
{
    public const string Path = "UI/System/GameOver/GameOver2UI";

    public required CountUp _gold;
    public required Typewriter _desc;

    public int Gold
    {
        set => _gold.ToAmount(value);
    }

    public string Desc
    {
        set
        {
            // Load has to come first: it stops typing under way, empties the label and stores the
            // text that Type reads.
            _desc.Load(value);
            _desc.Type();
        }
    }

    public static GameOver2UI CreateGameOver2UI(SceneObject root, SceneObject? parent, int gold)
    {
        var window = Create<GameOver2UI>(Path, root, parent);
        (window.Gold, window.Desc) = (gold, voTableUtils.GetString("Quiz_GameOverDesc"));
        return window;
    }
}

/// <summary>A stage's end, worded by whoever shows it. Its button appears once the description has been typed.</summary>
public sealed class Quiz_StageClear : DelegatingResult
{
    public const string Path = "UI/System/GameClear/Quiz_StageClear";

    public required Label _title, _buttonName;
    public required Typewriter _desc;
    public required CountUp _coin;
    public required Button _button;

    public void SetTitle(string title) => _title.Text = title;

    public void SetButtonName(string name) => _buttonName.Text = name;

    public void SetCoin(int coin) => _coin.ToNumber(coin);

    public void SetDesc(string desc)
    {
        _desc.Load(desc);
        // The button is activated by the typing routine's completion callback, not by this call.
        _desc.Type(() => _button.Object.SetActive(true));
    }
}
