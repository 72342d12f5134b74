/*
 * Sends the teacher's commands for a class: enter a room, set a quiz, call students, start, end
 * and switch the sound. Most go straight through Send; the quiz and the sound commands do further
 * work once WhenOpen runs their action.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    const int SecondsPerMinute = 60;

    public IEnumerator RequestREQ_CS_TEACHER_ROOM_IN(string roomType) =>
        Send(ToServer.REQ_CS_TEACHER_ROOM_IN, new() { MODE_TYPE = roomType }, before: ForgetRoom);

    /// <summary>The <paramref name="time"/> limit is given in minutes.</summary>
    public IEnumerator RequestREQ_CS_TEACHER_QUIZ_SET(int classID, int subjectID, int count, int time) => WhenOpen(() =>
    {
        // One value goes to both the game and the server, so their limits agree: a time of 5 gives
        // 300 seconds.
        var seconds = GameManager.Instance._quizTime = time * SecondsPerMinute;
        Emit(ToServer.REQ_CS_TEACHER_QUIZ_SET, new()
        {
            CLS_IDX = classID,
            SET_IDX = subjectID,
            QUE_COUNT = count,
            LIMITED_SECOND = seconds,
        });
    });

    public IEnumerator NotifyNTF_CS_TEACHER_STUDENT_CALL(List<int> listStudent) =>
        Send(ToServer.NTF_CS_TEACHER_STUDENT_CALL, new() { MEM_IDXS = [.. listStudent] });

    public IEnumerator NotifyNTF_CS_TEACHER_ROOM_START() => Send(ToServer.NTF_CS_TEACHER_ROOM_START);

    public IEnumerator NotifyNTF_CS_TEACHER_ROOM_STUDENT_READY() => Send(ToServer.NTF_CS_TEACHER_ROOM_STUDENT_READY);

    public IEnumerator NotifyNTF_CS_TEACHER_ROOM_END() => Send(ToServer.NTF_CS_TEACHER_ROOM_END);

    public IEnumerator NotifyNTF_CS_SOUND_ON() => SendAndComplete(ToServer.NTF_CS_TEACHER_SOUND_ON);

    public IEnumerator NotifyNTF_CS_SOUND_OFF() => SendAndComplete(ToServer.NTF_CS_TEACHER_SOUND_OFF);

    /// <summary>For a message that has no reply to complete it.</summary>
    IEnumerator SendAndComplete(WireSignal signal) => WhenOpen(() =>
    {
        Emit(signal);
        // Called right after the message is emitted, so it tells that the message was handed over
        // and not that the server acted on it.
        onNetworkEnd?.Invoke();
    });
}
