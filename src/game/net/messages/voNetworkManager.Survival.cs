namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator NotifyNTF_CS_TO_START() => Send(ToServer.NTF_CS_TO_START);

    public IEnumerator MyAnswerIS(int _qidx, string _answerStr) =>
        Send(ToServer.NTF_CS_TO_QUIZ_ANSWER, new() { qidx = _qidx, answer = _answerStr });

    public IEnumerator RunningGameQuizAnswer(int _qidx, string _answer) => MyAnswerIS(_qidx, _answer);

    public IEnumerator SurvivalRewardSync() => Send(ToServer.REQ_CS_TO_REWARD_SYNC);

    /// <summary>The protocol has no message for using an item, so this only waits for the connection.</summary>
    public IEnumerator UsingItem(Type_Skill type_skill) => WhenOpen(static () => { });
}
