namespace Lexivo.Game;

// A student's visit to a class room, and the comings and goings that the teacher hears of too.
public sealed partial class voNetworkManager
{
    public const int SurvivalMapID = 10001;
    public const int RunMapID = 20001;

    const float ClassMoveDelay = 3;
    const float HideDelay = 2;

    public IEnumerator IntenalREQ_CS_STUDENT_ROOM_IN_CLASS(float duration, string roomName, int roomIndex, string roomType, int roomNo) =>
        LaterInThisSignIn(duration, () => RequestREQ_CS_STUDENT_ROOM_IN_CLASS(roomName, roomIndex, roomType, roomNo));

    public IEnumerator IntenalREQ_CS_STUDENT_ROOM_IN(float duration, int toMapID, int toPortalID) => LaterInThisSignIn(duration, () =>
    {
        onNetworkEnd = GameManager.Instance.Callback_RoomIn;
        return RequestREQ_CS_TO_ROOM_IN(toMapID, toPortalID);
    });

    public static IEnumerator DelayHide(float duration, string nick)
    {
        yield return Wait.Seconds(duration);
        var character = voGameUtils.GetEntity(nick);
        voGameUtils.SetActive(character, false);
        character?.GetProperty<voUIProperty>()?.FadeOut();
    }

    /// <summary>A request that waited through a lost connection would be made for somebody who is not signed in.</summary>
    static IEnumerator LaterInThisSignIn(float seconds, Func<IEnumerator> request)
    {
        var avatar = voEntityManager.Instance.Avatar;
        yield return Wait.Seconds(seconds);
        if (avatar is not null && voEntityManager.Instance.Avatar == avatar)
            yield return request();
    }

    static void AskToWait(string key) =>
        voWidgetUtils.OpenPopupMessage(Windows.UIRoot, PopupMessageUI.EType.NONE, voTableUtils.GetString(key), null, null, null, Question.Depth);

    void HandleNTF_SC_STUDENT_CALL_TEACHER(NTF_SC_STUDENT_CALL_TEACHER call)
    {
        // A player who is not in the world is not moved, and nobody would take the message away.
        if (voEntityManager.Instance.Avatar is null)
            return;

        AskToWait("TeacherMode_MoveAfteraWhile");
        voRoutineHost.StartRoutine(IntenalREQ_CS_STUDENT_ROOM_IN_CLASS(ClassMoveDelay, call.roomName, call.roomIdx, call.roomType, call.roomNo));
    }

    void HandleRES_SC_STUDENT_ROOM_IN_CLASS(RoomInfo room)
    {
        if (voEntityManager.Instance.Avatar is not { } avatar)
            return;

        var game = GameManager.Instance;
        _roomInfo = room;
        _listUser.Clear();
        (game._instanceIDBoss, game._templateIDBoss) = (room.instanceID, room.templateID);
        game.ResetCharacters();
        game._historyPortal.Leave(voGameUtils.GetPosition(avatar), room.gameType == eRoomType.Survival ? SurvivalMapID : RunMapID);

        // The call may have replaced a portal's question, which would otherwise never be asked again.
        game._portaling = false;
        game.Callback_RoomIn();
    }

    void HandleNTF_SC_STUDENT_ROOM_IN_CLASS(RoominUser user)
    {
        if (voEntityManager.Instance.Avatar is null)
            return;

        user.portal = GameManager.HistoryPortal.None;
        HandleNTF_SC_TO_ROOM_IN(user);
        FieldUI.Instance?._inviteUI?.SetState(user.nick, true);
    }

    void HandleNTF_SC_STUDENT_ROOM_OUT(RoomoutUser left)
    {
        HandleNTF_SC_TO_ROOM_OUT(left);
        FieldUI.Instance?._inviteUI?.SetState(left.outNick, false);
        FieldUI.Instance?._rankingUI?.RemoveRankingItem(left.outNick);
    }

    void HandleNTF_SC_STUDENT_ROOM_QUIZ_LIST(NTF_SC_STUDENT_ROOM_QUIZ_LIST quiz)
    {
        SetQuizData(quiz.QUE_LIST);
        if (ClassData is { } data)
            (data._startTime, data._endTime, data._limitedTime) = (quiz.START_TIME, quiz.DEAD_LINE, quiz.LIMITED_SECOND);
        FieldUI.Instance?._dungeonUI?.LimitTime = quiz.LIMITED_SECOND;
        FieldUI.Instance?._readyUI?.Show(ReadyUI.Type.Ready);
        InGame_SurvivalUI.GetInstance?.go_startButton.SetActive(false);
        GameManager.Instance.InitializeRightCount();
    }

    void HandleRES_SC_STUDENT_ROOM_QUIZ_CHECK(RES_SC_STUDENT_ROOM_QUIZ_CHECK verdict)
    {
        var avatar = voEntityManager.Instance.Avatar;
        avatar?.SetAttribute(eAttributeID.Gold, verdict.userGold);
        FieldUI.Instance?.OnCheckQuiz(verdict.TF, verdict.userGold);
        if (verdict.TF && avatar is not null)
            GameManager.Instance.UpdateRank(avatar);
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_STUDENT_ROOM_QUIZ_ANOTHER_CHECK(NTF_SC_STUDENT_ROOM_QUIZ_ANOTHER_CHECK verdict)
    {
        if (Engage(verdict.nick, verdict.instanceID) is not var (player, monster))
            return;

        var game = GameManager.Instance;
        if (verdict.TF)
        {
            if (game._roomType != eRoomType.Run)
                Duel.Strike(player);
            game.UpdateRank(FindPlayer(verdict.nick)!);
        }
        else if (player.IsActiveInScene)
        {
            if (game._roomType == eRoomType.Field && verdict.lastTF)
                Duel.KnockBack(player);
            Duel.StrikeBack(monster, player);
        }
    }

    void HandleNTF_SC_STUDENT_FINISH()
    {
        if (FieldUI.Instance is not { } screen)
            return;

        // The time can run out during the count-in. The clock goes on: it tells the class's time, which may not be over.
        screen._readyUI?.Show(ReadyUI.Type.None);
        screen.OpenScrollTitleUI("finish");
        screen.CreateFinishUI();
    }

    /// <summary>The game is over for the whole class, and its clock stops.</summary>
    void HandleNTF_SC_STUDENT_ROOM_RESULT(NTF_SC_STUDENT_ROOM_RESULT result)
    {
        FieldUI.Instance?._dungeonUI?.ResetTime();
        FieldUI.Instance?.CreateFinish3UI(result.Rank, result.quizGold);
        GameManager.Instance.SetGold(result.userGold);
    }

    void HandleNTF_SC_STUDENT_ROOM_DEATH_MODE(NTF_SC_STUDENT_ROOM_DEATH_MODE notice) => FieldUI.Instance?._dungeonUI?.Gold = notice.userGold;

    /// <summary>The teacher's board counts a student who is out among those who have finished.</summary>
    void HandleNTF_SC_STUDENT_ROOM_DEATH_MODE_ANOTHER(NTF_SC_STUDENT_ROOM_DEATH_MODE_ANOTHER notice)
    {
        voRoutineHost.StartRoutine(DelayHide(HideDelay, notice.nick));
        FieldUI.Instance?._rankingUI?.PutOut(notice.nick);
    }

    /// <summary>The last game's questions are no longer the class's, so the counter does not show them while the next are set.</summary>
    void HandleNTF_SC_STUDENT_ROOM_READY()
    {
        SetQuizData(new List<WQUELIST>());
        GameManager.Instance.ResetGameMode();
        InGame_SurvivalUI.GetInstance?.InitStartButton();
        if (FieldUI.Instance is not { } screen)
            return;

        screen.RemoveQuizPanel();
        foreach (var window in (Component?[])[screen._fanfareUI, screen._finishUI, screen._finish3UI])
            window?.Object.Destroy();
        screen.ShowGameClear1UI(false);
        screen.CreateReadyUI();
    }

    void HandleNTF_SC_STUDENT_ROOM_END(NTF_SC_STUDENT_ROOM_END end)
    {
        if (voEntityManager.Instance.Avatar is null)
            return;

        AudioListener.Paused = false;
        FieldUI.Instance?.RemoveQuizPanel();
        FieldUI.Instance?._readyUI?.Show(ReadyUI.Type.None);
        FieldUI.Instance?.ShowGameClear1UI(false);

        GameManager.Instance._historyPortal.Leave(voGameUtils.GetPosition(voEntityManager.Instance.Avatar), end.MapNo, end.Portal);
        AskToWait("TeacherMode_LeaveAfteraWhile");
        voRoutineHost.StartRoutine(IntenalREQ_CS_STUDENT_ROOM_IN(ClassMoveDelay, end.MapNo, end.Portal));
    }

    /// <summary>A student's running rank is shown nowhere.</summary>
    void HandleNTF_SC_STUDENT_ROOM_RANKING(NTF_SC_STUDENT_ROOM_RANKING ranking)
    {
    }

    void HandleNTF_SC_STUDENT_SOUND_ON() => AudioListener.Paused = false;

    void HandleNTF_SC_STUDENT_SOUND_OFF() => AudioListener.Paused = true;
}
