namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_MINIGAME_DOWN_QUIZCHECK(string answer) =>
        Send(ToServer.REQ_CS_MINIGAME_DOWN_QUIZCHECK, new() { answer = answer });
}
