/*
 * Applies battle messages to the avatar's attributes, the field screens and the models on the map.
 * For the player's own battle, the server's totals overwrite the local ones, and some handlers
 * then call onNetworkEnd to tell the requester that the reply is in. For the others, a nick and an
 * instance ID are resolved to models, and Engage or Disengage links or parts them through Duel.
 * Whoever is not present here is skipped.
 */
namespace Lexivo.Game;

// What the server says about battles: first the player's own, then those of the others in the room.
public sealed partial class voNetworkManager
{
    const float VictorySeconds = 2;
    const int NoDrop = -1;

    static bool IsInSingleRoom => GameManager.Instance._roomType == eRoomType.Single;

    void HandleRES_SC_FIELD_QUIZ_LIST(RES_SC_FIELD_QUIZ_LIST reply)
    {
        if (_useQuizIndex)
            SetQuizData(reply.QUE_LIST);
        else
            SetQuizData(reply.WQUE_LIST);

        // In a single room no duel is joined and the field's quiz panel is left alone; only the
        // questions are stored.
        if (!IsInSingleRoom)
        {
            if (voEntityManager.Instance.Avatar is { } avatar)
                Duel.Join(avatar._name, Duel.AvatarOpponent);
            FieldUI.Instance?.ResetQuizInfo();
        }
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_FIELD_QUIZ_CHECK(RES_SC_FIELD_QUIZ_CHECK verdict)
    {
        // The server sends the new total, not a gain, so it replaces the old value.
        voEntityManager.Instance.Avatar?.SetAttribute(eAttributeID.Gold, verdict.userGold);
        if (IsInSingleRoom)
            TreasureIslandUI.Instance?.OnCheckQuiz(verdict.TF, verdict.userGold);
        else
            FieldUI.Instance?.OnCheckQuiz(verdict.TF, verdict.userGold);
    }

    void HandleRES_SC_FIELD_QUIZ_GIVEUP(RES_SC_FIELD_QUIZ_GIVEUP reply)
    {
        voEntityManager.Instance.Avatar?.SetAttribute(eAttributeID.Gold, reply.userGold);
        FieldUI.Instance?.StartClose();
        FieldUI.Instance?.OnCloseQuiz();
        onNetworkEnd?.Invoke();
    }

    /// <summary>The game-over screen shows the experience once it opens; the avatar keeps it at once, as after a win.</summary>
    void HandleNTF_SC_FILED_QUIZ_FAIL(NTF_SC_FILED_QUIZ_FAIL defeat)
    {
        // Kept until the GameOverDlg task picks it up and clears it, which is why the screen opens
        // only once per defeat.
        _quizFail = defeat;
        voEntityManager.Instance.Avatar?.SetAttribute(eAttributeID.Exp, defeat.rExp);
        // Here rCurExp is the upper limit and rExp the progress: 30 and 100 mean 30 of 100.
        voEntityManager.Instance.Avatar?.SetAttribute(eAttributeID.MaxExp, defeat.rCurExp);
        Duel.Triumph(Duel.AvatarOpponent);
    }

    void HandleNTF_SC_FIELD_QUIZ_RESULT(NTF_SC_FIELD_QUIZ_RESULT result)
    {
        if (voEntityManager.Instance.Avatar is not { } avatar)
            return;

        avatar.SetAttribute(eAttributeID.Exp, result.rExp);
        avatar.SetAttribute(eAttributeID.MaxExp, result.rCurExp);
        GameManager.Instance.SetGold(result.userGold);
        FieldUI.Instance?.SetExp(result.rExp, result.rCurExp);
        Duel.Triumph(Duel.AvatarModel);
        // Experience and gold are already booked by now. The catch, the drop and the victory
        // screen need the opponent and its row, and are left out without them.
        if (voGameUtils.GetEntity(Duel.AvatarOpponent) is not { } monster || TableRow.Monster(monster._templateID) is not { } row)
            return;

        var inventory = avatar.GetProperty<voInventoryProperty>()!;
        if (result.monsterCatch)
            inventory.AddCatch(monster._instanceID, monster._templateID);
        if (result.dropItem is { } drop)
            inventory.SetItem((ulong)drop.itemIdx, drop.ID, drop.Overlap, drop.NewTF == 1);

        // Quiz gold of 30 and a bonus of 5 are shown as 35. Without a dropped item the screen gets
        // -1 as the item's ID.
        var (gold, dropID) = (result.quizGold + result.bonusGold, result.dropItem?.ID ?? NoDrop);
        if (FieldUI.Instance is { } screen)
            voRoutineHost.StartRoutine(screen.OpenGameClear(VictorySeconds, row.Name, row.IconName, row.Star, result.mstar, gold, dropID));
    }

    void HandleNTF_SC_FIELD_QUIZ_LIST(NTF_SC_FIELD_QUIZ_LIST notice)
    {
        if (Engage(notice.nick, notice.instanceID) is not var (player, monster))
            return;

        Duel.Reset(player);
        Duel.Reset(monster);
    }

    void HandleNTF_SC_FIELD_QUIZ_CHECK(NTF_SC_FIELD_QUIZ_CHECK verdict)
    {
        // Engaging again on each verdict links the two even if the notice that opened the battle
        // found one of them absent.
        if (Engage(verdict.nick, verdict.instanceID) is not var (player, monster))
            return;

        if (verdict.TF)
        {
            Duel.Strike(player);
            return;
        }

        // With TF false and lastTF true, the player is knocked back first and the monster strikes
        // back after that; with both false it only strikes back.
        if (verdict.lastTF)
            Duel.KnockBack(player);
        Duel.StrikeBack(monster, player);
    }

    void HandleNTF_SC_FIELD_QUIZ_GIVEUP(NTF_SC_FIELD_QUIZ_GIVEUP notice) => Disengage(notice);

    void HandleNTF_SC_FIELD_QUIZ_END(NTF_SC_FIELD_QUIZ_END notice) => Disengage(notice);

    void HandleNTF_SC_FIELD_QUIZ_RESULT_ANOTHER(NTF_SC_FIELD_QUIZ_RESULT_ANOTHER notice) => Duel.Triumph(PlayerModel(notice.nick));

    /// <summary>
    /// The player's defeat is played as the monster's triumph, the mirror of the handler above.
    /// </summary>
    void HandleNTF_SC_FIELD_QUIZ_FAIL_ANOTHER(NTF_SC_FIELD_QUIZ_FAIL_ANOTHER notice) => Duel.Triumph(MonsterModel(notice.instanceID));

    static SceneObject? PlayerModel(string nick) => voGameUtils.GetSceneObject(FindPlayer(nick));

    static SceneObject? MonsterModel(int instanceID) =>
        voGameUtils.GetSceneObject(voEntityManager.Instance.GetEntity(eCategory.Monster, (ulong)instanceID));

    /// <summary>Sets another player and a monster against each other, if both are here.</summary>
    static (SceneObject Player, SceneObject Monster)? Engage(string nick, int instanceID)
    {
        if (PlayerModel(nick) is not { } player || MonsterModel(instanceID) is not { } monster)
            return null;

        Duel.Link(player, monster);
        Duel.Join(nick, monster);
        return (player, monster);
    }

    static void Disengage(BattleNotice notice)
    {
        // Only the player is required. The monster may be gone already, and the player must still
        // be released from the duel.
        if (PlayerModel(notice.nick) is not { } player)
            return;

        Duel.Release(player);
        Duel.Leave(notice.nick, MonsterModel(notice.instanceID));
    }
}
