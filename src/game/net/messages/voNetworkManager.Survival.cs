namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    // No message of a survival duel, its rewards or its score board is handled, so these stay empty.
    public servivalUserAttack? scr_survivalUserAttacked { get; private set; }
    public servivalResultDelayStart? scr_survivalDelayStart { get; private set; }
    public servivalPVPSync? scr_pvpSync { get; private set; }
    public servivalResetInfo? scr_survivalResetInfo { get; private set; }
    public BoardInfo? _boardInfo { get; private set; }
    public QuizGameRoomReadyBack? scr_RoomReadyBack { get; private set; }

    RewardList? _rewardList { get; set; }

    public RewardList? GetRewardList() => _rewardList;

    public IEnumerator NotifyNTF_CS_TO_START() => Send(ToServer.NTF_CS_TO_START);

    public IEnumerator MyAnswerIS(int _qidx, string _answerStr) =>
        Send(ToServer.NTF_CS_TO_QUIZ_ANSWER, new() { qidx = _qidx, answer = _answerStr });

    public IEnumerator RunningGameQuizAnswer(int _qidx, string _answer) => MyAnswerIS(_qidx, _answer);

    public IEnumerator SurvivalRewardSync() => Send(ToServer.REQ_CS_TO_REWARD_SYNC);

    /// <summary>The protocol has no message for using an item, so this only waits for the connection.</summary>
    public IEnumerator UsingItem(Type_Skill type_skill) => WhenOpen(static () => { });
}
