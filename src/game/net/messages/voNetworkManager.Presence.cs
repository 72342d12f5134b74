namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator NotifyNTF_CS_TO_MOVE(Vector3 pos, eCharacterState characterState)
    {
        if (_targetURL == eTargetUrl.NONE)
            yield break;

        yield return WhenOpen(() =>
        {
            if (voEntityManager.Instance?.Avatar is not null)
                Emit(ToServer.NTF_CS_TO_MOVE, new() { vx = pos.X, vy = pos.Y, vz = pos.Z, vst = (int)characterState });
        });
    }

    public IEnumerator NotifyNTF_CS_TO_ONLADDER(string name, bool up) =>
        Send(ToServer.NTF_CS_TO_ONLADDER, new() { ladderName = name, up = up });

    public IEnumerator NotifyNTF_CS_FIELD_CHAT(string msg) => Send(ToServer.NTF_CS_FIELD_CHAT, new() { msg = msg });

    public IEnumerator NotifyNTF_CS_CENTER() => Send(ToServer.NTF_CS_CENTER);
}
