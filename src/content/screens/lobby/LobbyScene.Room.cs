/*
 * Builds the panel for a room that has been joined: its title, player count, game details, seats
 * and the kick and start buttons. The seats come in two layouts at the same place, a pair of team
 * sheets and one wide sheet for everyone, and RoomPanel gets both. Seats makes a grid for blank
 * seats and a matching one for members, while Member and MemberFace make the template that fills
 * the latter. Drop zones on the team sheets and on the members tell where a dragged player lands.
 */
namespace Lexivo.Content;

public sealed partial class LobbyScene
{
    /// <summary>
    /// The size of a member's face, from which the grid pitch, the blank seat and the selection
    /// ring are derived.
    /// </summary>
    const float SeatWidth = 400, SeatHeight = 116, SeatRadius = 26;
    /// <summary>
    /// A pitch of 460 against a width of 440 leaves 20 between the teams. Their centres lie at -230
    /// and 230, so they reach from -450 to 450, which is the 900 that TeamWidth + TeamPitch gives
    /// the wide sheet.
    /// </summary>
    const float TeamWidth = 440, TeamHeight = 480, TeamPitch = 460;

    /// <summary>
    /// Teams start visible and the sheet for everyone hidden; they overlap, so one should be shown
    /// at a time. Each has its own ToggleGroup that allows no choice, so a room can have no member
    /// picked. The seat grids and toggle sprites go to RoomPanel as plain lists, where position is
    /// all that tells the entries apart. The assignment inside With both attaches the new RoomPanel
    /// and returns it through room.
    /// </summary>
    static SceneObject Room(out RoomPanel room) =>
        Node(nameof(RoomPanel),
            BackButton(out _).Calls<LobbyUI>(nameof(LobbyUI.RequestRoomOut)),
            Box(Look.Inked(Palette.Violet), 640, 72, Value(out var title, 584, Large).Unstyled().OnTone(Tone.Magic)).Pinned(Edge.Top, 0, 62),
            Box(Look.Sheet(Palette.Paper, 30), 240, 64,
                Icon("Lobby_Players", 42).At(-84, 0),
                Text("Lobby_Count", out voLocalizeCanvas count, 164, 26).At(24, 0))
            .Pinned(Edge.TopRight, 156, 62),
            Sheet(412, 630,
                GamePicture(360, out var picture).At(0, 170),
                Text("", out voLocalizeCanvas game, 370, Large).At(0, 14),
                Text("", out voLocalizeCanvas about, 360, 24, lines: 4).At(0, -84),
                Button("Lobby_Start", Tone.Go, out var start, 360, 104).At(0, -236).Calls<LobbyUI>(nameof(LobbyUI.RequestGameStart)))
            .At(470, -58),
            Node("Teams",
                Team("Lobby_TeamA", Tone.Info, DropZoneType.ATeam, out var teamA).At(-TeamPitch / 2, 0),
                Team("Lobby_TeamB", Tone.Stop, DropZoneType.BTeam, out var teamB).At(TeamPitch / 2, 0))
            .At(-222, 0).With(new ToggleGroup { AllowsNone = true }).Keep(out var teams),
            Sheet(TeamWidth + TeamPitch, TeamHeight,
                Title("Lobby_Everyone", Tone.Prize, 460).At(0, TeamHeight / 2),
                Seats(columns: 2, out var everyone))
            .At(-222, 0).With(new ToggleGroup { AllowsNone = true }).Hidden().Keep(out var freeForAll),
            Sheet(TeamWidth + TeamPitch, 112,
                Icon("Lobby_Hint", 60).At(-398, 0),
                Text("", out voLocalizeCanvas hint, 560, 26, lines: 2).Aligned(Align.Left).At(-74, 0),
                Button("Lobby_Kick", Tone.Stop, out var kick, 210, 72).At(326, 0).Calls<RoomPanel>(nameof(RoomPanel.RequestKickUser)))
            .At(-222, -317))
        .With(room = new()
        {
            _count = count,
            _about = about,
            _hint = hint,
            gameRoomName = title,
            gameTypeIcon = picture,
            gameTypeName = game,
            teamGameUI = teams,
            freeForAllGameUI = freeForAll,
            _ATeamScrollContentsObject = teamA.Members,
            _BTeamScrollContentsObject = teamB.Members,
            _FreeForAllScrollContentsObject = everyone.Members,
            _seatGrids = [teamA.Blanks, teamB.Blanks, everyone.Blanks],
            _teamUserPrefab = Member(),
            _singleUserPrefab = Member(),
            _blankUserUIPrefab = Box(null, SeatWidth - 16, SeatHeight - 12, Icon("Lobby_Seat", 64).Tinted(Color.White.Faded(0.45f))).OnLayer(Layer.UI),
            kickButton = kick,
            gameStartButton = start,
            userToggleSprites =
            [
                Look.Inked(Palette.Sky, SeatRadius),
                Look.Inked(Color.Hex(0xFFE3E0), SeatRadius),
                Look.Inked(Color.Hex(0x9CC6FF), SeatRadius),
                Look.Inked(Color.Hex(0xFFADA8), SeatRadius),
                Look.Flat(Palette.Sand.Faded(0.7f), SeatRadius),
            ],
        });

    /// <summary>
    /// The sheet itself carries the drop zone, so a player can be dropped anywhere on a team and
    /// not just on a seat.
    /// </summary>
    static SceneObject Team(string key, Tone tone, DropZoneType zone, out (SceneObject Blanks, SceneObject Members) grids) =>
        Sheet(TeamWidth, TeamHeight, Title(key, tone, 320).At(0, TeamHeight / 2), Seats(columns: 1, out grids))
            .With(new UserInfoDropInterface { dropZoneType = zone });

    static SceneObject Seats(int columns, out (SceneObject Blanks, SceneObject Members) grids)
    {
        // 428 by 134, which leaves 28 between columns and 18 between rows.
        var pitch = new Vector2(SeatWidth + 28, SeatHeight + 18);
        // Equal pitch and columns make the cell at a given index fall at the same spot in both
        // grids, so a member covers its blank seat.
        grids = (Cells(pitch, columns, out _), Cells(pitch, columns, out _));
        // Shifts the grids left by half the distance between the outer columns: 0 for one column,
        // 214 for two, which puts the column centres at -214 and 214.
        return Node("Seats", grids.Blanks, grids.Members).At(-pitch.X * (columns - 1) / 2, 120);
    }

    /// <summary>
    /// The ring is 14 larger than the face both ways, so it stands out by 7 on all sides.
    /// MemberFace runs first and fills cell, which With then attaches to the toggle and not to the
    /// face.
    /// </summary>
    static SceneObject Member() =>
        Toggle(MemberFace(out var cell), Box(Look.Ring(Palette.Gold, 8, SeatRadius + 6), SeatWidth + 14, SeatHeight + 14, Tick(44).At(186, 46)), out _)
            .With(cell, new Group(), new UserInfoDragInterfaces(), new UserInfoDropInterface { dropZoneType = DropZoneType.UserInfo })
            .OnLayer(Layer.UI);

    /// <summary>
    /// The cell comes back unattached, and the caller must add it to an object. Member puts it on
    /// its toggle, while Lobby puts it on the face that follows a drag.
    /// </summary>
    static SceneObject MemberFace(out RoomUserInfoCell cell)
    {
        var face = Box(null, SeatWidth, SeatHeight,
            Medallion(92, out var portrait, Color.White).At(-140, 0),
            Icon("Lobby_Crown", 50).At(-174, 42).Keep(out var crown),
            Value(out var nick, 262, 32).Aligned(Align.Left).Unstyled().At(50, 20),
            Value(out var level, 100, Small).Aligned(Align.Left).At(-31, -24),
            Text("Lobby_Step", 90, Small).Aligned(Align.Right).At(86, -24),
            Value(out var step, 44, Small).Aligned(Align.Left).At(160, -24),
            Box(Look.Flat(Color.Hex(0xB9BBCB).Faded(0.7f), SeatRadius), SeatWidth, SeatHeight, Icon("Lobby_Wait", 64).At(-140, 0))
                .Hidden().Keep(out var away));
        // The face's own Image becomes bgImage, so the background can be changed through the cell.
        // Note that weekText takes the figure beside the Lobby_Step caption.
        cell = new()
        {
            bgImage = face.Require<Image>(),
            portrait = portrait,
            nicknameText = nick,
            weekText = step,
            levelText = level,
            crown = crown,
            awayCover = away,
        };
        return face;
    }
}
