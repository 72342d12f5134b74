/*
 * Builds the result windows that close a game. The finish windows pass through Tally, which takes
 * the quiz panel away and writes the right and wrong counts. The two game-clear windows wait
 * ResultDelay seconds first, and their creation runs inside the delayed action.
 */
namespace Lexivo.Game;

// The windows that end the games of class and single rooms.
public sealed partial class FieldUI
{
    const float ResultDelay = 2;

    public FinishUI? _finishUI { get => field.OrNull(); private set; }
    public Finish2UI? _finish2UI { get => field.OrNull(); private set; }
    public Finish3UI? _finish3UI { get => field.OrNull(); private set; }
    public FanFareUI? _fanfareUI { get => field.OrNull(); private set; }
    public GameClear1UI? _gameClear1UI { get => field.OrNull(); private set; }
    public GameClear2UI? _gameClear2UI { get => field.OrNull(); private set; }
    public GameOver2UI? _gameOver2UI { get => field.OrNull(); private set; }

    public void CreateFinishUI() => _finishUI = Tally(FinishUI.CreateFinishUI(_uiRoot, _uiRoot));

    /// <summary>The rank is not shown, since the player was alone.</summary>
    public void CreateFinish2UI(int rank, int gold)
    {
        _finish2UI = Tally(Finish2UI.CreateFinish2UI(_uiRoot, _uiRoot));
        _finish2UI.Gold = gold;
    }

    public void CreateFinish3UI(int rank, int gold)
    {
        _finish3UI = Tally(Finish3UI.CreateFinish3UI(_uiRoot, _uiRoot));
        (_finish3UI.Rank, _finish3UI.Gold) = (rank, gold);
    }

    public void CreateFanFareUI(List<RANKINFO>? rows)
    {
        // The rows may be null and are handed on unchecked, so SetRanking has to cope with that.
        _fanfareUI = FanFareUI.CreateFanFareUI(_uiRoot, _uiRoot);
        _fanfareUI.SetRanking(rows);
    }

    /// <summary>
    /// RightRatio is read when the delay ends, not at the call, so it covers whatever was counted
    /// meanwhile. With 10 questions shown and 3 wrong it gives 70.
    /// </summary>
    public void CreateGameClear1UI(int rank, int gold) =>
        After(ResultDelay, () => (_gameClear1UI ??= GameClear1UI.CreateGameClear1UI(_uiRoot, _uiRoot)).Show(rank, RightRatio, gold));

    public void ShowGameClear1UI(bool value) => _gameClear1UI?.Object.SetActive(value);

    public void CreateGameClear2UI(List<RANKINFO> rows) => After(ResultDelay, () =>
    {
        _gameClear2UI = GameClear2UI.CreateGameClear2UI(_uiRoot, _uiRoot, rows);
        // The ranking board is hidden together with the window's appearance, so it stays visible
        // during the delay.
        _rankingUI?.Object.SetActive(false);
    });

    public void CreateGameOver2UI(int gold) => (_gameOver2UI ??= GameOver2UI.CreateGameOver2UI(_uiRoot, _uiRoot, gold)).Object.SetActive(true);

    T Tally<T>(T window) where T : TallyWindow
    {
        // This also cancels a scheduled question, so none can follow once the result is up. The
        // counts survive the panel's removal and can still be read afterwards.
        RemoveQuizPanel();
        window.SetCounts(_rightCount, _wrongCount);
        return window;
    }
}
