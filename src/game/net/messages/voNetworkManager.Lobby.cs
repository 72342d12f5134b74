/*
 * Sends the lobby and room requests, and applies the answers to the member list, the room settings
 * and the lobby screen. Replies about a whole room replace _roomUserInfoList through TakeMembers,
 * and notices about single members edit it in between. _minigameRoomData is stored when a room is
 * made or joined, cleared when that is refused, and read when the game starts. Most handlers end
 * by invoking onNetworkEnd, which lets the waiting caller go on.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    /// <summary>The seconds that the lobby stays dimmed after a kick or a change of teams.</summary>
    const float LobbySettleTime = 0.5f;

    /// <summary>
    /// May be null, so handlers reach the screen with a null check and keep the member list up to
    /// date without it.
    /// </summary>
    static LobbyUI? Lobby => LobbyUI.instance;

    public IEnumerator RequestREQ_CS_LOBBY_LIST() => Send(ToServer.REQ_CS_LOBBY_LIST);

    public IEnumerator RequestREQ_CS_LOBBYROOM_NAMECHECK(string roomName) =>
        Send(ToServer.REQ_CS_LOBBYROOM_NAMECHECK, new() { roomName = roomName });

    /// <summary>
    /// The settings are stored as part of sending, because the start handler later reads the game
    /// type from them. ForgetRoom clears them again if the server refuses the room.
    /// </summary>
    public IEnumerator RequestREQ_CS_LOBBYROOM_MAKE(REQ_CS_LOBBYROOM_MAKE makeRoomInfo) =>
        Send(ToServer.REQ_CS_LOBBYROOM_MAKE, makeRoomInfo, before: () => _minigameRoomData = makeRoomInfo);

    /// <summary>
    /// A null makeRoomInfo also replaces the stored settings, and a later start then ends in the
    /// StartFailed message.
    /// </summary>
    public IEnumerator RequestREQ_CS_LOBBYROOM_IN(string roomName, REQ_CS_LOBBYROOM_MAKE? makeRoomInfo) =>
        Send(ToServer.REQ_CS_LOBBYROOM_IN, new() { roomName = roomName }, before: () => _minigameRoomData = makeRoomInfo);

    public IEnumerator RequestREQ_CS_LOBBYROOM_OUT() => Send(ToServer.REQ_CS_LOBBYROOM_ROOMOUT);

    public IEnumerator RequestREQ_CS_LOBBYROOM_KICK(string nick) => Send(ToServer.REQ_CS_LOBBYROOM_KICK, new() { nick = nick });

    public IEnumerator RequestREQ_CS_LOBBYROOM_TEAMMOVE(string nickName, string teamName) =>
        Send(ToServer.REQ_CS_LOBBYROOM_TEAMMOVE, new() { team = teamName, nick = nickName });

    public IEnumerator RequestREQ_CS_LOBBYROOM_TEAMSWAP(string nick1, string nick2) =>
        Send(ToServer.REQ_CS_LOBBYROOM_TEAMSWAP, new() { nick1 = nick1, nick2 = nick2 });

    public IEnumerator RequestREQ_CS_LOBBYROOM_BACKUP_VIEW() => Send(ToServer.REQ_CS_LOBBYROOM_BACKUP_VIEW);

    public IEnumerator RequestREQ_CS_LOBBYROOM_INFO() => Send(ToServer.REQ_CS_LOBBYROOM_INFO);

    /// <summary>
    /// Removes the first member with this nickname; an unknown one leaves the list as it is, so
    /// calling it twice does no harm.
    /// </summary>
    internal void ForgetMember(string nick)
    {
        if (_roomUserInfoList.Find(member => member.nick == nick) is { } found)
            _roomUserInfoList.Remove(found);
    }

    void HandleRES_SC_LOBBY_LIST(RES_SC_LOBBY_LIST list)
    {
        Lobby?.SetRoomList(list);
        onNetworkEnd?.Invoke();
    }

    /// <summary>
    /// A free name leads straight on to creating the room: this reply, not another click, triggers
    /// RequestCreateRoom.
    /// </summary>
    void HandleRES_SC_LOBBYROOM_NAMECHECK(REQ_SC_LOBBYROOM_CHECKONLY reply)
    {
        Lobby?.ShowLoadingDIM(false);
        if (reply.tf == LobbyStatus.Done)
            Lobby?.RequestCreateRoom();
        else
            Lobby?.PopUp("Lobby_Popup_RoomNameCheckFailed");
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_LOBBYROOM_MAKE(RES_SC_LOBBYROOM_MAKE room)
    {
        if (TakeMembers(room))
            Lobby?.CreateRoom(room);
        else
            ForgetRoom("Lobby_Popup_RoomMakeFailed");
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_LOBBYROOM_IN(RES_SC_LOBBYROOM_MAKE room)
    {
        if (TakeMembers(room))
        {
            Lobby?.JoinRoom(room);
        }
        else
        {
            // TakeMembers has already emptied the member list here. A status without a message of
            // its own falls back to the common one.
            ForgetRoom(room.tf switch
            {
                LobbyStatus.NoRoom => "Lobby_Popup_RoomJoinFailed_NoRoom",
                LobbyStatus.Full => "Lobby_Popup_RoomJoinFailed_Full",
                LobbyStatus.Started => "Lobby_Popup_RoomJoinFailed_Started",
                _ => "Lobby_Popup_RoomJoinFailed_Common",
            });
        }
        onNetworkEnd?.Invoke();
    }

    /// <summary>
    /// Redraws the room from its current state. When the player is no longer in it, the screen
    /// leaves the room and says so, while the stored room settings stay. Neither outcome invokes
    /// onNetworkEnd.
    /// </summary>
    void HandleRES_SC_LOBBYROOM_INFO(RES_SC_LOBBYROOM_MAKE room)
    {
        if (TakeMembers(room))
        {
            Lobby?.ChangeRoomPanelDirectly(room);
            return;
        }

        Lobby?.RoomOut();
        Lobby?.PopUp("Lobby_Popup_RoomJoinFailed_NoRoom");
    }

    void HandleNTF_SC_LOBBYROOM_IN(NTF_SC_LOBBYROOM_IN member)
    {
        _roomUserInfoList.Add(member);
        Lobby?.ShowLoadingDIM(false);
        Lobby?.UserJoin(member);
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_LOBBYROOM_OUT(RES_SC_LOBBYROOM_MAKE reply)
    {
        Lobby?.ShowLoadingDIM(false);
        if (reply.tf == LobbyStatus.Done)
            LeaveLobbyRoom();
        else
            Lobby?.PopUp("Lobby_Popup_RoomOutFailed");
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_LOBBYROOM_ROOMOUT(NTF_SC_LOBBYROOM_USERNICK left)
    {
        // Three cases: in the lobby, or without a nickname, the member leaves the screen and the
        // list; in a running game the player's entity is removed and the list is left alone;
        // otherwise the player does not exist yet and only the list changes.
        if (GameManager.Instance._roomType == eRoomType.Lobby || string.IsNullOrEmpty(left.nick))
        {
            Lobby?.MemberRoomOut(left.nick);
            ForgetMember(left.nick);
        }
        else if (FindPlayer(left.nick) is { } player)
        {
            GameManager.Instance.RemovePlayer(player);
        }
        else
        {
            // The game is still loading, and must not create somebody who has already gone.
            ForgetMember(left.nick);
            // Returns without invoking onNetworkEnd, so somebody's departure does not set off a
            // callback that is waiting for something else during loading.
            return;
        }
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_LOBBYROOM_KICK(REQ_SC_LOBBYROOM_CHECKONLY reply)
    {
        Lobby?.ShowLoadingDIM(false, LobbySettleTime);
        Lobby?.KickUser(reply.tf == LobbyStatus.Done, "");
        onNetworkEnd?.Invoke();
    }

    /// <summary>
    /// The notice may concern somebody else or the player. Either way the member is dropped; if it
    /// is the player, the whole list is cleared and the room is left before the message opens.
    /// </summary>
    void HandleNTF_SC_LOBBYROOM_KICK(LOBBYROOM_USERNAME kicked)
    {
        ForgetMember(kicked.nick);
        Lobby?.MemberRoomOut(kicked.nick);
        if (LobbyUI.IsMe(kicked.nick))
        {
            LeaveLobbyRoom();
            Lobby?.PopUp("Lobby_Popup_Kicked");
        }
        onNetworkEnd?.Invoke();
    }

    /// <summary>
    /// Only ends the wait and reports a failure. The member changes place on the screen when the
    /// TEAMMOVE notice arrives, which carries the team and the position.
    /// </summary>
    void HandleRES_SC_LOBBYROOM_TEAMMOVE(REQ_SC_LOBBYROOM_CHECKONLY reply)
    {
        Lobby?.ShowLoadingDIM(false, LobbySettleTime);
        if (reply.tf != LobbyStatus.Done)
            Lobby?.PopUp("Lobby_Popup_RoomMovePlayerFailed");
        onNetworkEnd?.Invoke();
    }

    void HandleNTF_SC_LOBBYROOM_TEAMMOVE(NTF_SC_LOBBYROOM_TEAMMOVE move)
    {
        Lobby?.UserMoveTeam(move.nick, move.team, move.pos);
        onNetworkEnd?.Invoke();
    }

    /// <summary>
    /// Unlike the reply to a move, this one names both members, so it carries out the swap itself
    /// through the notice's handler.
    /// </summary>
    void HandleRES_SC_LOBBYROOM_TEAMSWAP(REQ_CS_LOBBYROOM_TEAMSWAP swap)
    {
        Lobby?.ShowLoadingDIM(false, LobbySettleTime);
        HandleNTF_SC_LOBBYROOM_TEAMSWAP(swap);
    }

    void HandleNTF_SC_LOBBYROOM_TEAMSWAP(REQ_CS_LOBBYROOM_TEAMSWAP swap)
    {
        Lobby?.MemberSwap(swap.nick1, swap.nick2);
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_LOBBYROOM_BACKUP_VIEW(RES_SC_LOBBYROOM_BACKUP_VIEW place)
    {
        var history = GameManager.Instance._historyPortal;
        // The server sends only x and y, so the depth is taken from the position the player came
        // from.
        history.HeadFor(place.mapNo, place.portal, new(place.vx, place.vy, history._fromPos.Z));
        onNetworkEnd?.Invoke();
        // The old callback has to be invoked before it is replaced. The other way round,
        // Callback_RoomIn would run before the room was even requested, and the caller waiting for
        // this reply would never hear of it.
        onNetworkEnd = GameManager.Instance.Callback_RoomIn;
        voRoutineHost.StartRoutine(RequestREQ_CS_TO_ROOM_IN(place.mapNo, place.portal));
    }

    /// <summary>Ends the wait for a room's state, and tells whether the player is in that room.</summary>
    bool TakeMembers(RES_SC_LOBBYROOM_MAKE room)
    {
        var isIn = room.tf == LobbyStatus.Done;
        // The members are copied into a list of our own, which later notices add to and remove
        // from. A refusal gives an empty list, not null, because those notices use it unchecked.
        _roomUserInfoList = isIn ? [.. room.roominList] : [];
        Lobby?.ShowLoadingDIM(false);
        return isIn;
    }

    /// <summary>
    /// Without the settings of the refused room, a stray start message cannot load its game.
    /// </summary>
    void ForgetRoom(string reason)
    {
        _minigameRoomData = null;
        Lobby?.PopUp(reason);
    }

    void LeaveLobbyRoom()
    {
        _roomUserInfoList.Clear();
        Lobby?.RoomOut();
    }
}
