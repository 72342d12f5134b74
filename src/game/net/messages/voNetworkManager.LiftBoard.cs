/*
 * Packs the player's side of the letter game into messages: words raised and lowered, letters to
 * check, looking for a match, and entering the room. The methods hand back a routine that the
 * caller has to run, as DelayStartNewMode does through voRoutineHost. Only the room entry has a
 * step of its own, a wait before it sends.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    /// <summary>
    /// Used for both the wait before the room request and the counter in DelayStartNewMode, so the
    /// two stay equal. The counter takes whole seconds: 3.5 would count from 3.
    /// </summary>
    const float MatchCountdownSeconds = 3;

    public IEnumerator NotifyNTF_CS_MINIGAME_SIGN_WORD_ON(string nickName, string word) =>
        Send(ToServer.NTF_CS_MINIGAME_SIGN_WORD_ON, new() { nick = nickName, word = word });

    public IEnumerator NotifyNTF_CS_MINIGAME_SIGN_WORD_OFF(string nickName, string word) =>
        Send(ToServer.NTF_CS_MINIGAME_SIGN_WORD_OFF, new() { nick = nickName, word = word });

    public IEnumerator RequestREQ_CS_MINIGAME_SIGN_QUIZCHECK(int quizIndex, int strIndex, string c) =>
        Send(ToServer.REQ_CS_MINIGAME_SIGN_QUIZCHECK, new() { qidx = quizIndex, stridx = strIndex, CHAR = c });

    public IEnumerator NotifyNTF_CS_MATCH_NEWMODE(int vs, byte gameType) =>
        Send(ToServer.NTF_CS_MATCH_NEWMODE, new() { vs = vs, gameType = gameType });

    public IEnumerator NotifyNTF_CS_NEWMODE_MATCH_CANCEL() => Send(ToServer.NTF_CS_NEWMODE_MATCH_CANCEL);

    public IEnumerator RequestREQ_CS_NEWMODE_ROOM_IN(string room)
    {
        yield return Wait.Seconds(MatchCountdownSeconds);
        yield return Send(ToServer.REQ_CS_NEWMODE_ROOM_IN, new() { room = room });
    }

    public IEnumerator NotifyNTF_CS_NEWMODE_WORD_ON(string word) =>
        Send(ToServer.NTF_CS_NEWMODE_WORD_ON, new() { word = word });

    public IEnumerator NotifyNTF_CS_NEWMODE_WORD_OFF(string word) =>
        Send(ToServer.NTF_CS_NEWMODE_WORD_OFF, new() { word = word });

    public IEnumerator RequestREQ_CS_NEWMODE_QUIZ_CHECK(int quizIndex, int strIndex, string c) =>
        Send(ToServer.REQ_CS_NEWMODE_QUIZ_CHECK, new() { qidx = quizIndex, stridx = strIndex, CHAR = c });
}
