/*
 * Sends the player's side of a field quiz, each method handing back the enumerator of Send for its
 * caller to run.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_FIELD_QUIZ_LIST(int instanceID) =>
        Send(ToServer.REQ_CS_FIELD_QUIZ_LIST, new() { fidx = instanceID });

    /// <summary>
    /// The answers are copied at the call, so later changes to the caller's list do not reach the
    /// message.
    /// </summary>
    public IEnumerator RequestREQ_CS_FIELD_QUIZ_CHECK(List<string> listAnswer) =>
        Send(ToServer.REQ_CS_FIELD_QUIZ_CHECK, new() { answers = [.. listAnswer] });

    public IEnumerator RequestREQ_CS_FIELD_QUIZ_GIVEUP() => Send(ToServer.REQ_CS_FIELD_QUIZ_GIVEUP);

    public IEnumerator NotifyNTF_CS_FIELD_QUIZ_END() => Send(ToServer.NTF_CS_FIELD_QUIZ_END);
}
