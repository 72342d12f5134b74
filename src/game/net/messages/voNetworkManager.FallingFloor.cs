/*
 * Carries the falling-floor game's quiz answers to the server, and its verdicts and final ranking
 * to FFStageManager, after booking the avatar's own prize.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_MINIGAME_DOWN_QUIZCHECK(string answer) =>
        Send(ToServer.REQ_CS_MINIGAME_DOWN_QUIZCHECK, new() { answer = answer });

    void HandleRES_SC_MINIGAME_DOWN_QUIZCHECK(RES_SC_MINIGAME_DOWN_QUIZCHECK verdict) =>
        FFStageManager.Instance?.SetQuizResult(verdict.tf == 1);

    void HandleNTF_SC_MINIGAME_DOWN_QUIZCHECK(NTF_SC_MINIGAME_DOWN_QUIZCHECK verdict)
    {
        // The floor itself shows how the others fared.
    }

    void HandleNTF_SC_MINIGAME_DOWN_RESULT(NTF_SC_MINIGAME_DOWN_RESULT result)
    {
        var avatar = voEntityManager.Instance.Avatar;
        // Ranks and drops are paired by position and the longer list is cut: three ranks with two
        // drops leave the third without an item. A missing list counts as empty.
        foreach (var (row, item) in (result.rankList ?? []).Zip(result.DropItem ?? []))
        {
            if (row.nick == avatar?._name)
                avatar.GetProperty<voInventoryProperty>()?.SetItem((ulong)item.itemIdx, item.ID, item.Overlap, item.NewTF == 1);
        }
        FFStageManager.Instance?.SetScoreBoard(result);
    }
}
