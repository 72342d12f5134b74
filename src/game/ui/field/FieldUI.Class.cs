/*
 * Opens and refreshes the windows with which a teacher runs a class game. The quiz-set window is
 * rebuilt on each request, while the invitation and ranking windows are kept and shown again.
 * Rankings reach both the board and the survival display through UpdateRankingUI, and
 * PrepareNextClassGame clears them away for another round.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

// The teacher's windows of a class room.
public sealed partial class FieldUI
{
    public TeacherUI? _teacherUI { get => field.OrNull(); private set; }
    public GamesetUI? _gamesetUI { get => field.OrNull(); private set; }
    public InviteUI? _inviteUI { get => field.OrNull(); private set; }
    public RankingUI? _rankingUI { get => field.OrNull(); private set; }

    public void CreateTeacherUI() => _teacherUI = TeacherUI.CreateTeacherUI(this, this);

    public void CreateGamesetUI(eRoomType roomType)
    {
        _gamesetUI?.Object.Destroy();
        _gamesetUI = GamesetUI.CreateGamesetUI(this, this, roomType);
    }

    public void SlideInInviteUI()
    {
        // The window is built once, but the slide runs on every call.
        _inviteUI ??= InviteUI.CreateInviteUI(this, this);
        _inviteUI.Object.SetActive(true);
        voGameUtils.Move(_inviteUI.Object, PanelAway, PanelShown, SlideSeconds);
    }

    public void UpdateInviteUI(List<Student> students) => _inviteUI?.UpdateInviteUI(students);

    public void CreateRankingUI()
    {
        // Empties a board left from earlier before it is shown again; a new one needs no clearing.
        _rankingUI?.Clear();
        (_rankingUI ??= RankingUI.CreateRankingUI(this, this)).Object.SetActive(true);
    }

    public void UpdateRankingUI(List<RANKINFO> rows)
    {
        // The survival display takes its question count from the board, so without a board neither
        // is updated.
        if (_rankingUI is not { } board)
            return;

        board.UpdateRanking(rows);
        InGame_SurvivalUI.GetInstance?.UpdateBoardInfo(InGame_SurvivalUI.BoardOf(rows, board._questionCount));
    }

    public void GameClear(List<RANKINFO> rows) => UpdateRankingUI(rows);

    /// <summary>Calls the class back to the start and puts the quiz-set window in place of the last game's boards.</summary>
    public void PrepareNextClassGame()
    {
        StartRoutine(Network.NotifyNTF_CS_TEACHER_ROOM_STUDENT_READY());
        GameManager.Instance.ResetGameMode();
        CreateGamesetUI(RoomType);
        _teacherUI?.Object.SetActive(true);
        _rankingUI?.Object.Destroy();
        // Clearing the reference makes the next CreateRankingUI build a new board.
        _rankingUI = null;
        InGame_SurvivalUI.GetInstance?.PutBoardAway();
    }
}
