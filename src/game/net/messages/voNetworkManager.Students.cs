/*
 * Sends a student's request to enter a class room and the answers to its quiz. Entering first
 * drops the old room's state.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_STUDENT_ROOM_IN_CLASS(string roomName, int roomIndex, string roomType, int roomNo) => Send(
        ToServer.REQ_CS_STUDENT_ROOM_IN_CLASS,
        new() { roomName = roomName, roomIdx = roomIndex, roomType = roomType, roomNo = roomNo },
        before: () =>
        {
            ForgetRoom();
            // Set along with ForgetRoom, before the request goes out.
            GameManager.Instance.StartSync = false;
        });

    public IEnumerator RequestREQ_CS_STUDENT_ROOM_QUIZ_CHECK(List<string> listAnswer) =>
        Send(ToServer.REQ_CS_STUDENT_ROOM_QUIZ_CHECK, new() { answers = [.. listAnswer] });
}
