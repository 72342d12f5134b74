/*
 * Passes server replies and notices on to roomPanel, and sends the player's wishes as requests
 * through Ask, which dims the lobby first. The request methods leave the members as they are; a
 * member moves or leaves when a notice comes back in through methods such as UserMoveTeam.
 * Starting a game also takes a completion callback and the lock _dirtyStartButton, which stays on
 * from the press until that callback runs.
 */
namespace Lexivo.Game;

public sealed partial class LobbyUI
{
    bool _dirtyStartButton;

    public void CreateRoom(RES_SC_LOBBYROOM_MAKE room) => ShowRoom(room, isHost: true);

    public void JoinRoom(RES_SC_LOBBYROOM_MAKE room) => ShowRoom(room, isHost: false);

    /// <summary>Shows the room that the player has come back to from a game.</summary>
    public void ChangeRoomPanelDirectly(RES_SC_LOBBYROOM_MAKE room)
    {
        // Goes before ShowRoom, because filling the panel already depends on the kind of game. For
        // the other ways in, Prepare runs when the request is sent.
        roomPanel.Prepare(room.RoomName, room.freeforall == 0);
        // A player missing from the list gives null here, which does not equal Leads, so they come
        // in as a guest.
        ShowRoom(room, room.roominList.Find(member => IsMe(member.nick))?.leader == NTF_SC_LOBBYROOM_IN.Leads);
    }

    public void UserJoin(NTF_SC_LOBBYROOM_IN member)
    {
        ChangePanel(LobbyPanel.Room);
        roomPanel.JoinMember(member);
    }

    public void MemberRoomOut(string nick) => roomPanel.MemberRoomOut(nick);

    public void KickUser(bool succeed, string nick) => roomPanel.KickUser(succeed, nick);

    public void UserMoveTeam(string nick, string toTeam, int pos) => roomPanel.MoveTeamFromNTF(nick, toTeam, pos);

    public void MemberSwap(string nick1, string nick2) => roomPanel.SwapTeam(nick1, nick2);

    public void SetUserReady(bool toReady, string nick) => roomPanel.UserReady(toReady, nick);

    public void RequestRoomOut() => Ask(Network.RequestREQ_CS_LOBBYROOM_OUT());

    public void RequestKickUser(string nick) => Ask(Network.RequestREQ_CS_LOBBYROOM_KICK(nick));

    public void RequestUserMoveTeam(NTF_SC_LOBBYROOM_IN member, string team) => Ask(Network.RequestREQ_CS_LOBBYROOM_TEAMMOVE(member.nick, team));

    public void RequestSwapTeam(NTF_SC_LOBBYROOM_IN member, NTF_SC_LOBBYROOM_IN target) =>
        Ask(Network.RequestREQ_CS_LOBBYROOM_TEAMSWAP(member.nick, target.nick));

    public void RequestGameStart()
    {
        if (Network._roomUserInfoList.Count == 1)
        {
            MessageUI.CreateMessageUI("", "Lobby_RoomUI_1Player");
            return;
        }
        if (_dirtyStartButton)
            return;

        _dirtyStartButton = true;
        // Set before the request goes out, so that the reply finds it.
        Network.onNetworkEnd = Callback_REQ_CS_LOBBYROOM_START;
        Ask(Network.RequestREQ_CS_LOBBYROOM_START());
    }

    public void Callback_REQ_CS_LOBBYROOM_START()
    {
        Network.onNetworkEnd = null;
        _dirtyStartButton = false;
    }

    internal static bool IsMe(string nick) => nick == voEntityManager.Instance?.Avatar?._name;

    void ShowRoom(RES_SC_LOBBYROOM_MAKE room, bool isHost)
    {
        ChangePanel(LobbyPanel.Room);
        userDragCell.Object.SetActive(false);
        roomPanel.SetRoomData(room, isHost);
    }
}
