namespace Lexivo.Game;

// The rooms that are played alone: the treasure island, and the survival and race without a class.
public sealed partial class voNetworkManager
{
    const float SingleReadyDelay = 1;
    const float SingleResultDelay = 2;

    public IEnumerator RequestREQ_CS_SINGLE_ROOM_IN(int mapID) => Send(ToServer.REQ_CS_SINGLE_ROOM_IN, new() { mapNo = mapID });

    public IEnumerator RequestREQ_CS_SINGLE_QUIZ_RESET()
    {
        // An answer given from here on would be judged against the new list.
        FieldUI.Instance?.RemoveQuizPanel();
        TreasureIslandManager.Instance?.Halt();
        return Send(ToServer.REQ_CS_SINGLE_QUIZ_RESET);
    }

    void HandleRES_SC_SINGLE_ROOM_IN(RES_SC_SINGLE_ROOM_IN reply)
    {
        var game = GameManager.Instance;
        game.ResetCharacters();
        game._instanceIDBoss = game._templateIDBoss = reply.midx;
        SetQuizData(reply.QUE_LIST);
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_SINGLE_QUIZ_RESET(RES_SC_SINGLE_QUIZ_RESET reply)
    {
        SetQuizData(reply.QUE_LIST);
        if (IsInSingleRoom)
            TreasureIslandManager.Instance?.ReStart();
        else
            CountIn();
    }

    void HandleNTF_SC_SINGLE_QUIZ_RESULT(NTF_SC_SINGLE_QUIZ_RESULT result)
    {
        // Noted at once, for a player who leaves before the window opens.
        TreasureIslandManager.Instance?.Balance = result.userGold;
        Action<NTF_SC_SINGLE_QUIZ_RESULT> open = IsInSingleRoom ? CreateGameClear3UI : CreateFinish2UI;
        voRoutineHost.StartRoutine(voGameUtils.DelayedAction(SingleResultDelay, open, result));
    }

    /// <summary>Announces the questions of a solo survival or race.</summary>
    public static void CountIn()
    {
        if (FieldUI.Instance is not { } screen)
            return;

        GameManager.Instance.ResetGameMode();
        screen.CreateReadyUI();
        screen._readyUI!.Show(ReadyUI.Type.None);
        screen.StartRoutine(voGameUtils.DelayedAction(SingleReadyDelay, GameManager.Instance.DelayReady));
    }

    static void CreateGameClear3UI(NTF_SC_SINGLE_QUIZ_RESULT result)
    {
        TreasureIslandManager.Instance?.CreateGameClear3UI(result.quizGold, result.retryCNT);
        TreasureIslandManager.Instance?.SetTotalCoin(result.userGold);
    }

    static void CreateFinish2UI(NTF_SC_SINGLE_QUIZ_RESULT result)
    {
        if (GameManager.Instance._roomType is eRoomType.SingleSurvival or eRoomType.SingleRun)
            FieldUI.Instance?.CreateFinish2UI(1, result.quizGold);
        GameManager.Instance.SetGold(result.userGold);
    }
}
