/*
 * Turns the server's news of the letter game into moves of the players, letters on the boards and
 * result windows. The NEWMODE handlers forward to the MINIGAME ones or to the same helpers, so a
 * change to Lift, PlaceLetter, AwaitNextWord or EndLetterGame affects both generations. Other
 * players are found by nickname and moved through graph variables, while the player's own hands
 * come from ClassExamUI. Delayed steps look up the screen and the avatar again when they run,
 * because either may have gone by then.
 */
namespace Lexivo.Game;

// What the server says about the letter game. Its two generations of messages differ in little but their names.
public sealed partial class voNetworkManager
{
    const float NoRoomSeconds = 3;
    const float NextWordSeconds = 2;
    const float LetterResultSeconds = 3;

    /// <summary>
    /// Holds back while a portal jump is under way, checking once a frame. After that the counter
    /// and the room request run side by side, each for MatchCountdownSeconds. The request is
    /// started even when there is no screen to show the banner.
    /// </summary>
    public IEnumerator DelayStartNewMode(string room)
    {
        while (GameManager.Instance._portaling)
            yield return null;

        if (FieldUI.Instance?.ShowSystemMessage("MiniGame_EnterIntoTheRoom") is { } banner)
            voGameUtils.StartCounter((int)MatchCountdownSeconds, banner._localizeDesc.Require<Label>(), null);
        voRoutineHost.StartRoutine(RequestREQ_CS_NEWMODE_ROOM_IN(room));
    }

    /// <summary>
    /// Destroys whichever system message the screen holds at the time of the call, and does nothing
    /// when there is no screen or no message.
    /// </summary>
    public void RemoveSystemMessage() => FieldUI.Instance?._systemMessageUI?.Object.Destroy();

    public void ResetClassQuiz(string team, int quizIndex)
    {
        // AwaitNextWord calls this two seconds after the notice, and the exam window may have
        // closed meanwhile; then neither the index nor the game is touched.
        if (ClassExamUI._instance is not { } exam)
            return;

        // QuizIndexOf returns a reference, so this assignment changes the stored index of that
        // team. It is set before the game resets the team's quiz.
        exam.QuizIndexOf(team) = quizIndex;
        GameManager.Instance.ResetClassQuiz(team);
    }

    void HandleNTF_SC_MATCH_NEWMODE(NTF_SC_MATCH_NEWMODE match)
    {
        var game = GameManager.Instance;
        FieldUI.Instance?._inGameUI?._stop = true;
        (game._called, game._touchLadder) = (true, false);
        // The avatar is stopped before the routine starts, since the room request goes out only
        // after any portal jump and a further three seconds.
        game.StopAvatar();
        voRoutineHost.StartRoutine(DelayStartNewMode(match.room));
    }

    void HandleNTF_SC_TIMEOVER_MATCH_NEWMODE()
    {
        FieldUI.Instance?.ShowSystemMessage("MiniGame_NoRoom");
        voRoutineHost.StartRoutine(voGameUtils.DelayedAction(NoRoomSeconds, RemoveSystemMessage));
    }

    void HandleNTF_SC_NEWMODE_WORD_ON(NTF_SC_NEWMODE_WORD_ON news) => HandleNTF_SC_MINIGAME_SIGN_WORD_ON(news);

    void HandleNTF_SC_NEWMODE_WORD_OFF(NTF_SC_NEWMODE_WORD_OFF news) => HandleNTF_SC_MINIGAME_SIGN_WORD_OFF(news);

    void HandleRES_SC_NEWMODE_QUIZ_CHECK(RES_SC_NEWMODE_QUIZ_CHECK verdict) => PlaceOwnLetter(verdict);

    void HandleNTF_SC_NEWMODE_QUIZ_CHECK(NTF_SC_NEWMODE_QUIZ_CHECK verdict) => PlaceLetter(verdict);

    void HandleNTF_SC_NEWMODE_NEXT_QUIZ(NTF_SC_NEWMODE_NEXT_QUIZ next) => AwaitNextWord(next.team, next.qidx);

    void HandleNTF_SC_NEWMODE_QUIZ_CHECK_RESULT(NTF_SC_NEWMODE_QUIZ_CHECK_RESULT result) => EndLetterGame(result, []);

    /// <summary>
    /// Lift has to come first, because it may still have to finish the letter of an earlier notice.
    /// Only then are the hands emptied and given the letter for the new word. An unknown nickname
    /// changes nothing.
    /// </summary>
    void HandleNTF_SC_MINIGAME_SIGN_WORD_ON(NTF_MINIGAME_SIGN_WORD news)
    {
        if (Lift(news.nick, ePlayerAnimation.LiftUp) is not { } hands)
            return;

        hands.RemoveAll();
        hands._latter = voResources.Load<SceneObject>(LetterAssets.Bundle, LetterAssets.Letter(news.word));
    }

    void HandleNTF_SC_MINIGAME_SIGN_WORD_OFF(NTF_MINIGAME_SIGN_WORD news) => Lift(news.nick, ePlayerAnimation.LiftDown);

    void HandleRES_SC_MINIGAME_SIGN_QUIZCHECK(SC_MINIGAME_SIGN_QUIZCHECK verdict)
    {
        DebugUI.Instance?.AddLog(nameof(HandleRES_SC_MINIGAME_SIGN_QUIZCHECK));
        PlaceOwnLetter(verdict);
    }

    void HandleNTF_SC_MINIGAME_SIGN_QUIZCHECK(SC_MINIGAME_SIGN_QUIZCHECK verdict)
    {
        DebugUI.Instance?.AddLog(nameof(HandleNTF_SC_MINIGAME_SIGN_QUIZCHECK));
        PlaceLetter(verdict);
    }

    void HandleNTF_SC_MINIGAME_NEXTQUIZ(NTF_SC_MINIGAME_NEXTQUIZ next) => AwaitNextWord(next.team, next.qidx);

    /// <summary>
    /// A result without a drop list counts as one with no drops, so that EndLetterGame can loop
    /// over it.
    /// </summary>
    void HandleNTF_SC_MINIGAME_SIGN_CHECK_RESULT(NTF_SC_MINIGAME_SIGN_CHECK_RESULT result) => EndLetterGame(result, result.DropItem ?? []);

    /// <summary>Asks another player's graph for a move, and returns the hands that are to be told the details.</summary>
    static CheckLiftObject? Lift(string nick, ePlayerAnimation move)
    {
        if (voGameUtils.GetComponent<CheckLiftObject>(FindPlayer(nick)) is not { } hands)
            return null;

        // Two notices can arrive within one frame, and the second must not take the place of the first.
        if (voGraphUtils.GetValue<ePlayerAnimation>(hands.Object, Var.PlayerAnimation) != ePlayerAnimation.Idle)
            hands.HandleReportedLetter();
        voGraphUtils.SetValue(hands.Object, Var.PlayerAnimation, move);
        voAudioManager.PlayOneShot(hands.Object, "beat");
        return hands;
    }

    /// <summary>
    /// The player's own hands need no search by nickname. The slot and the board flag are written
    /// before the animation is set, so the graph finds them ready when it starts the move.
    /// </summary>
    static void PlaceOwnLetter(LetterDrop verdict)
    {
        if (ClassExamUI._instance?._checkLift is not { } hands)
            return;

        (hands._strIndex, hands._boardArea) = (verdict.stridx, true);
        voGraphUtils.SetValue(hands.Object, Var.PlayerAnimation, ePlayerAnimation.LiftDown);
    }

    /// <summary>
    /// Lift runs before the new board and slot are written, because the HandleReportedLetter call
    /// inside it belongs to the previous notice and would otherwise see the new values. The board
    /// is null when no exam window is open.
    /// </summary>
    static void PlaceLetter(SC_MINIGAME_SIGN_QUIZCHECK verdict)
    {
        if (Lift(verdict.nick, ePlayerAnimation.LiftDown) is { } hands)
            (hands._board, hands._strIndex) = (ClassExamUI._instance?.CartOf(verdict.team), verdict.stridx);
    }

    void AwaitNextWord(string team, int quizIndex) =>
        voRoutineHost.StartRoutine(voGameUtils.DelayedAction(NextWordSeconds, ResetClassQuiz, team, quizIndex));

    /// <summary>
    /// Ends the round in two stages: the timer stops at once, and gold, drops and the result window
    /// follow three seconds later. The avatar and the outcome are taken now, so the delayed part
    /// can tell whether the same avatar is still there.
    /// </summary>
    static void EndLetterGame(NTF_SC_NEWMODE_QUIZ_CHECK_RESULT result, List<PrtIvn> drops)
    {
        if (voEntityManager.Instance.Avatar is not { } avatar)
            return;

        var hasWon = ClassExamUI.OwnTeam == result.WIN;
        voGameUtils.StopTimer();
        voRoutineHost.StartRoutine(voGameUtils.DelayedAction(LetterResultSeconds, () =>
        {
            // Whoever signs in again is sent the new balance with their profile.
            if (avatar != voEntityManager.Instance.Avatar)
                return;

            var game = GameManager.Instance;
            game._winTeam = result.WIN;
            foreach (var character in GameManager.Characters)
                voGraphUtils.SetValue(character, Var.GameOver, true);

            // Both sides get GAMEGOLD and only the winner gets WINGOLD on top. With 100 gold,
            // GAMEGOLD 20 and WINGOLD 50, a winner ends at 170 and a loser at 120.
            game.SetGold(avatar.GetAttribute<int>(eAttributeID.Gold) + result.GAMEGOLD + (hasWon ? result.WINGOLD : 0));
            foreach (var drop in drops)
                avatar.GetProperty<voInventoryProperty>()?.SetItem((ulong)drop.itemIdx, drop.ID, drop.Overlap, drop.NewTF == 1);
            // The inventory takes all the drops, but the window shows only the first, or none when
            // the list is empty.
            ShowLetterResult(result, hasWon, drops.FirstOrDefault());
        }));
    }

    /// <summary>
    /// A loser's window shows the game gold alone; a winner's also has the bonus and an icon. The
    /// icon is left empty when nothing dropped or the item has no table row.
    /// </summary>
    static void ShowLetterResult(NTF_SC_NEWMODE_QUIZ_CHECK_RESULT result, bool hasWon, PrtIvn? drop)
    {
        if (ClassExamUI._instance?._root is not { } root)
            return;

        if (!hasWon)
        {
            LoseClassExamUI.CreateLoselassExamUI(root, root)?.Reward = result.GAMEGOLD;
        }
        else if (WinClassExamUI.CreateWinClassExamUI(root, root) is { } window)
        {
            (window.Reward, window.Bonus) = (result.GAMEGOLD, result.WINGOLD);
            window.Icon = drop is null ? "" : TableRow.Item(drop.ID)?.Icon ?? "";
        }
    }
}
