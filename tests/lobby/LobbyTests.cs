/*
 * Drives the lobby's screens by pointer and keys as Mina, while bots on the same server make, fill
 * and leave rooms around her. Tests go from the field to the list of rooms and often on into a
 * room, then compare what the screen shows with the server's record of it. Since messages and
 * screens take frames to catch up, the helpers wait or step before they look.
 */
namespace Lexivo.Tests;

/// <summary>The lobby's rooms, listed, made, joined and led, played by pointer among bots.</summary>
public sealed class LobbyTests : IDisposable
{
    readonly Playthrough _play = Playthrough.Launch().EnterField("Mina");

    static RoomPanel Panel => LobbyUI.instance!.roomPanel;

    /// <summary>
    /// Rows that are not running are left out, and the names are sorted, so comparisons don't
    /// depend on the order of the rows on the screen.
    /// </summary>
    static IEnumerable<string> Listed => Scenes.FindAll<GameRoomSelectCell>().Where(row => row.IsRunning).Select(row => row.GetRoomName()).Order();

    LobbyRoom Room => (LobbyRoom)_play.Session.Room!;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void ThePlayerComesBackToWhereTheyStood()
    {
        var watcher = _play.Server.SignIn("Jun").EnterMap();
        _play.WalkTo(-1.5f);
        var place = _play.AvatarModel.Position;

        _play.EnterLobby().See("Lobby_NoRooms");
        _play.PictureInEveryLanguage("lobby/empty");
        Assert.Null(_play.ModelOf("Jun"));
        Assert.Null(_play.Session.Room);

        _play.LeaveLobby();
        // The way back may set the avatar down slightly off, so up to 0.3 units is accepted. The
        // same room as Jun's shows that she has rejoined the map she left, not another copy of it.
        Assert.InRange(Vector3.Distance(place, _play.AvatarModel.Position), 0, 0.3f);
        Assert.Same(watcher.Session.Room, _play.Session.Room);
        Assert.NotNull(_play.ModelOf("Jun"));
        _play.WalkTo(2.2f);
    }

    [Fact]
    public void RoomsAreListedFilteredAndSearched()
    {
        Bot("Ann").MakeRoom(GameTypes.Letters, "Tigers");
        Bot("Bo").JoinRoom("Tigers");
        Bot("Cy").MakeRoom(GameTypes.FallingFloor, "Big [b]Splash");
        // Letters rooms are sized by team: the default of 3 a side gives 6 seats, and Ann and Bo
        // fill 2 of them.
        _play.EnterLobby().See("2/6");
        Assert.False(_play.CanClick("Lobby_Join"));
        _play.Click("Tigers");
        _play.PictureInEveryLanguage("lobby/rooms");

        // The filter takes the picked room out of the list, so the pick must go with it and
        // joining must be off again.
        _play.Click("Game_FallingFloor");
        _play.WaitUntil(() => Listed.SequenceEqual(["Big [b]Splash"]));
        Assert.False(_play.CanClick("Lobby_Join"));

        // The search finds a letters room although the list was filtered to the other game, and it
        // minds case: "Tig" matches "Tigers" but "tig" does not.
        Search("Tig");
        Assert.Equal(["Tigers"], Listed);
        Search("tig");
        _play.Acknowledge("Lobby_Popup_RoomSearchFailed");

        Bot("Di").MakeRoom(GameTypes.FallingFloor, "Ducks");
        _play.Click("Lobby_Refresh");
        Assert.False(_play.CanClick("Lobby_Refresh"));
        _play.WaitUntil(() => Listed.SequenceEqual(["Big [b]Splash", "Ducks"]));

        void Search(string text)
        {
            _play.Retype(LobbyUI.instance!.gameSearchUIPanel.roomNameSearch, text);
            _play.Press(Key.Enter);
        }
    }

    [Fact]
    public void ARefusedJoinSaysWhy()
    {
        var gone = Bot("Ann").MakeRoom(GameTypes.Letters, "Gone");
        Bot("Bo").MakeRoom(GameTypes.Letters, "Packed", size: 1);
        Bot("Cy").JoinRoom("Packed");
        _play.Server.StartGame(GameTypes.FallingFloor, "Di", "Ed");
        _play.EnterLobby().See("Gone");
        // Ann leaves only after her room is listed, so Mina's list is out of date and the server
        // has to refuse the join. "Packed" has one seat a side, taken by Bo and Cy, and the third
        // room is already playing.
        gone.Disconnect();

        foreach (var (name, reason) in new[] { ("Gone", "NoRoom"), ("Packed", "Full"), (BotLobby.RoomName, "Started") })
        {
            _play.AskToJoin(name);
            _play.Acknowledge("Lobby_Popup_RoomJoinFailed_" + reason);
            Assert.Null(voNetworkManager.Instance._minigameRoomData);
        }
        _play.AwaitRoomList();
    }

    [Fact]
    public void ARoomNeedsAFreeNameAndIsMadeAsChosen()
    {
        Bot("Ann").MakeRoom(GameTypes.Letters, "Tigers");
        _play.EnterLobby().Click("Lobby_Make");
        _play.Click("Lobby_Open");
        _play.See("Lobby_Popup_RoomNameCheck_NoName");
        _play.PictureInEveryLanguage("lobby/message");
        _play.Click("Ok");

        // The size starts at 1:1 and wraps at both ends: minus goes to 3:3, plus returns to 1:1,
        // and another plus gives 2:2.
        foreach (var (button, players) in new[] { ("Glyph_Minus", "3:3"), ("Glyph_Plus", "1:1"), ("Glyph_Plus", "2:2") })
        {
            _play.Click(button);
            _play.See(players);
        }
        _play.Type("tigers");
        _play.PictureInEveryLanguage("lobby/create");
        _play.Click("Lobby_Open");
        _play.Acknowledge("Lobby_Popup_RoomNameCheckFailed");

        // The refused name is still in its field, so typing adds to it and makes "tigers 2".
        // `MaxUser` is 2 here because a letters room counts the players of one team.
        _play.Type(" 2");
        _play.Click("Lobby_Open");
        _play.AwaitLobbyRoom();
        Assert.Equivalent(new { roomName = "tigers 2", gameType = GameTypes.Letters, MaxUser = 2, freeforall = 0 }, Room.Listing());

        _play.Click("Back");
        _play.AwaitRoomList();
        Assert.Null(_play.Session.Room);

        // The panel starts afresh, without the last name.
        _play.Click("Lobby_Make");
        _play.Click("Lobby_Open");
        _play.Acknowledge("Lobby_Popup_RoomNameCheck_NoName");
        _play.Click("Cancel");
        _play.AwaitRoomList();
    }

    [Fact]
    public void AGameFromTheCarouselBringsItsOwnNumberOfPlayers()
    {
        _play.EnterLobby().Click("Lobby_Make");
        _play.Click("Lobby_AllGames");
        _play.PictureInEveryLanguage("lobby/carousel");
        _play.Click("Game_FallingFloor");
        // Half a second lets the carousel slide to rest before the picked cell is measured.
        _play.Wait(0.5f);
        Assert.Equal(0, Playthrough.CenterOf(Scenes.FindAll<GameTypeSelectCell>().Single(cell => cell.Index == 1).button).X, tolerance: 1);

        _play.Click("Lobby_PickThis");
        Assert.False(_play.CanClick("Glyph_Plus"));
        _play.Type("Ducks");
        _play.Press(Key.Enter);
        _play.AwaitLobbyRoom();
        // This game has no teams, so `MaxUser` counts the whole room, and the player cannot change
        // it.
        Assert.Equivalent(new { gameType = GameTypes.FallingFloor, MaxUser = 6, freeforall = 1 }, Room.Listing());

        Bot("Ann").JoinRoom("Ducks");
        Bot("Bo").JoinRoom("Ducks");
        _play.See("Lobby_Count", 3);
        _play.PictureInEveryLanguage("lobby/room-for-all");
    }

    [Fact]
    public void TheLeaderArrangesTeamsAndKicks()
    {
        _play.EnterLobby().MakeRoom(GameTypes.Letters, teamSize: 2).See("Lobby_Hint_NeedFriend");
        _play.Click("Lobby_Start");
        _play.Acknowledge("Lobby_RoomUI_1Player");

        var ann = Bot("Ann").JoinRoom();
        _play.See("Lobby_Hint_Ready");
        // Ann was put in team B, the smaller one. Moving her makes it 2 against 0, which the room
        // allows but the start refuses.
        DragTo("Ann", FreeSeatOf(Panel._ATeamScrollContentsObject));
        AssertTeams("Mina Ann | ");
        _play.See("Lobby_Hint_DragToEven");
        _play.Click("Lobby_Start");
        _play.Acknowledge("Lobby_Popup_RoomStartFailed_NotMatchedPlayers");

        var bo = Bot("Bo").JoinRoom();
        _play.See("Lobby_Hint_EvenTeams");
        // Team A already has its two players, so a move there fails. Dropping Mina on Bo works all
        // the same, because a swap leaves both team sizes as they were.
        DragTo("Bo", FreeSeatOf(Panel._ATeamScrollContentsObject));
        _play.Acknowledge("Lobby_Popup_RoomMovePlayerFailed");
        DragTo("Mina", Playthrough.CenterOf(Cell("Bo")));
        AssertTeams("Bo Ann | Mina");

        // Her earlier messages are cleared first, so that an empty list proves that a drop within
        // her own team sends her nothing.
        ann.Forget();
        DragTo("Ann", FreeSeatOf(Panel._ATeamScrollContentsObject));
        Assert.Empty(ann.Unread);

        _play.Click("Mina");
        _play.Click("Lobby_Kick");
        _play.Acknowledge("Lobby_Popup_KickUser_Failed_RoomLeader");
        _play.Click("Bo");
        _play.PictureInEveryLanguage("lobby/room-teams");
        _play.Click("Lobby_Kick");
        _play.Acknowledge("Lobby_Popup_KickUser_Success", "Bo");
        Assert.Equal("Bo", bo.Expect(ToClient.NTF_SC_LOBBYROOM_KICK).nick);
        AssertTeams("Ann | Mina");

        ann.Disconnect();
        AssertTeams(" | Mina");
        _play.Click("Lobby_Start");
        _play.Acknowledge("Lobby_RoomUI_1Player");
    }

    [Fact]
    public void AGuestWatchesIsKickedAndSeesTheRoomClose()
    {
        var ann = Bot("Ann").MakeRoom(GameTypes.Letters);
        _play.EnterLobby().AskToJoin();
        _play.See("Lobby_Hint_WaitForLeader");
        Assert.False(_play.CanClick("Lobby_Start"));
        // A guest's drag must change nothing, on the screen or on the server.
        DragTo("Mina", FreeSeatOf(Panel._ATeamScrollContentsObject));
        AssertTeams("Ann | Mina");
        _play.Picture("lobby/room-guest");

        Bot("Bo").JoinRoom();
        ann.Send(ToServer.REQ_CS_LOBBYROOM_TEAMSWAP, new() { nick1 = "Ann", nick2 = "Mina" });
        AssertTeams("Mina Bo | Ann");
        // A swap hands over the exact seat, but a moved player goes to the end of the new team,
        // hence "Ann Mina".
        ann.Send(ToServer.REQ_CS_LOBBYROOM_TEAMMOVE, new() { nick = "Mina", team = Teams.B });
        AssertTeams("Bo | Ann Mina");
        ann.Send(ToServer.REQ_CS_LOBBYROOM_KICK, new() { nick = "Bo" });
        AssertTeams(" | Ann Mina");

        ann.Send(ToServer.REQ_CS_LOBBYROOM_KICK, new() { nick = "Mina" });
        _play.Acknowledge("Lobby_Popup_Kicked");
        // A kick does not bar the way back. Team A is empty by now, so Mina lands there and not in
        // B, where she was.
        _play.AskToJoin();
        AssertTeams("Mina | Ann");

        ann.Send(ToServer.REQ_CS_LOBBYROOM_ROOMOUT);
        _play.Acknowledge("Lobby_Popup_RoomLeaderOut");
        _play.See("Lobby_NoRooms");
    }

    /// <summary>
    /// Each reply comes unasked with a `tf` of 0 while the dim is up. `AwaitLobbyRoom` needs a
    /// clickable Back button, so it also checks that the room is still there and usable afterwards.
    /// </summary>
    [Theory]
    [InlineData("RES_SC_LOBBYROOM_START", "Lobby_Popup_RoomStartFailed_Common")]
    [InlineData("RES_SC_LOBBYROOM_OUT", "Lobby_Popup_RoomOutFailed")]
    [InlineData("RES_SC_LOBBYROOM_KICK", "Lobby_Popup_KickUser_Failed")]
    [InlineData("RES_SC_LOBBYROOM_MAKE", "Lobby_Popup_RoomMakeFailed")]
    [InlineData("RES_SC_LOBBYROOM_IN", "Lobby_Popup_RoomJoinFailed_Common")]
    public void AnyOtherRefusalLiftsTheDimAndSaysSo(string reply, string message)
    {
        _play.EnterLobby().MakeRoom(GameTypes.FallingFloor);
        LobbyUI.instance!.ShowLoadingDIM(true);
        _play.Server.SendToGames(reply, """{"tf":0}""");
        _play.Acknowledge(message);
        _play.AwaitLobbyRoom();
    }

    /// <summary>
    /// Cells without a player are passed over. `Single` fails the test if the nick is missing or
    /// shown twice.
    /// </summary>
    static RoomUserInfoCell Cell(string nick) => Panel.Object.GetAllBelow<RoomUserInfoCell>().Single(cell => cell.userInfo?.nick == nick);

    /// <summary>
    /// Goes two cell heights down from the team's position. `with` binds before the multiplication,
    /// so only Y counts: a cell of 200 by 50 under a team at (10, 100) gives (10, 0).
    /// </summary>
    static Vector2 FreeSeatOf(SceneObject team) => team.Position.XY - 2 * team.Require<Grid>().CellSize with { X = 0 };

    Bot Bot(string name) => _play.Server.SignIn(name);

    void DragTo(string nick, Vector2 point)
    {
        _play.AwaitLobbyRoom();
        _play.Drag(Playthrough.CenterOf(Cell(nick)), point);
        _play.Step(3);
    }

    /// <summary>The screen and the server both have these teams, in this order.</summary>
    void AssertTeams(string teams)
    {
        // A few frames let the server's change reach the screen before the two are compared.
        _play.Step(3);
        Assert.Equal(teams, $"{Shown(Panel._ATeamScrollContentsObject)} | {Shown(Panel._BTeamScrollContentsObject)}");
        Assert.Equal(teams, $"{Seated(Teams.A)} | {Seated(Teams.B)}");

        // Names follow the order of the children, so a wrong order fails too. A team with nobody
        // in it gives an empty text, as in " | Mina".
        static string Shown(SceneObject team) => string.Join(' ', team.Children.Select(cell => cell.Require<RoomUserInfoCell>().nicknameText.Text));
        string Seated(string team) => string.Join(' ', Room.Seats.Where(seat => seat.Team == team).Select(seat => seat.Nick));
    }
}
