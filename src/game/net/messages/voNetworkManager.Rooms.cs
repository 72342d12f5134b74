/*
 * Moves the player between rooms and keeps track of who else is there. A request to enter clears
 * the old room's state, and the reply stores the new room before it calls onNetworkEnd. Arrivals
 * become characters once _loadComplate is true and wait in _listUser until then; departures are
 * matched by nick.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    public IEnumerator RequestREQ_CS_TO_ROOM_IN(int mapID, int portal) =>
        Send(ToServer.REQ_CS_TO_ROOM_IN, new() { mapNo = mapID, portal = portal }, before: ForgetRoom);

    public IEnumerator RequestREQ_CS_ROOM_OUT() => Send(ToServer.REQ_CS_ROOM_OUT);

    public IEnumerator NotifyNTF_CS_TO_ROOM_OUT() => Send(ToServer.NTF_CS_TO_ROOM_OUT);

    void ForgetRoom()
    {
        _listUser.Clear();
        _loadComplate = false;
        _roomInfo = null;
    }

    void HandleRES_SC_TO_ROOM_IN(RoomInfo room)
    {
        _roomInfo = room;

        // Whoever was announced before this reply joined the room that has just been left.
        _listUser.Clear();
        GameManager.Instance.ResetCharacters();
        voEntityManager.Instance.Avatar?.SetAttribute(eAttributeID.Step, room.Unit);
        // Comes last, so that the callback finds the new room in _roomInfo and the old characters
        // reset.
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_TO_ROOM_IN(RoominUser user)
    {
        if (_loadComplate)
            GameManager.Instance.CreatePlayer(user);
        else
            _listUser.Add(user);
    }

    void HandleRES_SC_ROOM_OUT(RES_SC_ROOM_OUT reply)
    {
        // Any other value leaves the characters in place, but the callback gets the reply either
        // way.
        if (reply.RoomOut == 1)
            GameManager.Instance.ResetCharacters();
        onNetworkEndParam?.Invoke(reply);
    }

    void HandleNTF_SC_TO_ROOM_OUT(RoomoutUser left)
    {
        // Somebody who leaves while the map is loading has no character yet, and must not get one.
        _roomInfo?.RoomIds.RemoveAll(user => user.nick == left.outNick);
        _listUser.RemoveAll(user => user.nick == left.outNick);
        if (FindPlayer(left.outNick) is { } player)
            GameManager.Instance.RemovePlayer(player);
    }

    static voEntity? FindPlayer(string? nick) => voEntityManager.Instance.GetEntity(eCategory.Player, nick);
}
