/*
 * Builds the panel that lists open rooms, with game filters above the list and the search,
 * refresh, create and join buttons beside it. Buttons that concern the whole lobby call LobbyUI,
 * while searching, filtering and joining call GameSearchUI. The list is built without rows;
 * RoomRow is handed over as the template, along with the grid that is to hold them.
 */
namespace Lexivo.Content;

public sealed partial class LobbyScene
{
    const float RowWidth = 850, RowHeight = 116;

    static SceneObject Search(out GameSearchUI search)
    {
        // One tab for all games comes first, followed by one for each entry in Games: three of 274
        // with gaps of 8 take 838 of the sheet's 920. The rows' group allows no choice and the
        // filters' group does not set that. Rows lie 128 apart, so a list 536 high shows about
        // four.
        var panel = Node(nameof(GameSearchUI),
            BackButton(out var quit).Calls<LobbyUI>(nameof(LobbyUI.BackToWorld)),
            Heading("Lobby_Title"),
            Sheet(920, 570,
                Row(8, [Filter(GameSearchUI.AllGames, "Lobby_AllGames"), .. Games.Select(game => Filter(game.Type, game.Name))])
                    .At(0, 316).With(new ToggleGroup()).Keep(out ToggleGroup filters),
                ScrollList(890, 536, new(RowWidth, RowHeight + 12), columns: 1, out _, out var rows)
                    .With(new ToggleGroup { AllowsNone = true }).Keep(out ToggleGroup choice),
                Column(16, Icon("Lobby_Empty", 170), Text("Lobby_NoRooms", 700, 32, lines: 2).Tinted(Palette.Mist)).Hidden().Keep(out var hint))
            .At(-216, -88),
            Sheet(412, 570,
                Input("Lobby_SearchHint", out var name, 276, maxLength: REQ_CS_LOBBYROOM_MAKE.LongestName).At(-42, 220),
                IconButton("Lobby_Search", Tone.Plain, out _, 72).At(144, 220).Calls<GameSearchUI>(nameof(GameSearchUI.SearchRoom)),
                IconAndText("Lobby_Refresh", "Lobby_Refresh", Tone.Plain, out var refresh, 360, 80).At(0, 124)
                    .Calls<LobbyUI>(nameof(LobbyUI.RequestRoomList)),
                Text("Lobby_SearchHelp", 350, Small, lines: 3).Tinted(Palette.Mist).At(0, 18),
                IconAndText("Sparkles", "Lobby_Make", Tone.Magic, out _, 360).At(0, -98)
                    .Calls<LobbyUI>(nameof(LobbyUI.ChangePanel), LobbyPanel.CreateRoom),
                IconAndText("Lobby_Door", "Lobby_Join", Tone.Go, out var join, 360).At(0, -210)
                    .Calls<GameSearchUI>(nameof(GameSearchUI.RequestJoinRoom)))
            .At(470, -88));
        // Submitting the name field runs the same search as the button beside it.
        name.OnSubmit.Add<GameSearchUI>(nameof(GameSearchUI.SearchRoom));

        return panel.With(search = new()
        {
            gameRoomScrollContents = rows.Object,
            gameRoomTogglePrefab = RoomRow(),
            gameTypeSelectGroup = filters,
            gameRoomSelectGroup = choice,
            roomNameSearch = name,
            quitButton = quit,
            refreshRoomListButton = refresh,
            joinButton = join,
            noRoomsHint = hint,
        });
    }

    /// <summary>
    /// The filter object is both attached to the tab and passed to SelectGameTypeToggle, so the
    /// handler can read the game type from its argument. The key serves as caption and as
    /// gameTypeName.
    /// </summary>
    static SceneObject Filter(int gameType, string key)
    {
        var tab = Tab(key, out var toggle, width: 274);
        var filter = new GameModeSelectToggle { gameTypeID = gameType, gameTypeName = key, toggle = toggle };
        return tab.With(filter).Calls<GameSearchUI>(nameof(GameSearchUI.SelectGameTypeToggle), filter);
    }

    /// <summary>
    /// The second part is the look of a picked row. Its tick, 44 wide at x = 224, covers 202 to 246
    /// and so fits between the name, which ends at 197, and the player count, which starts at 260.
    /// </summary>
    static SceneObject RoomRow() =>
        Toggle(
            Card(RowWidth, RowHeight,
                GamePicture(132, out var picture).At(-342, 0),
                Value(out var name, 450, 34).Aligned(Align.Left).Unstyled().At(-28, 18),
                Text("", out voLocalizeCanvas game, 450, Small).Aligned(Align.Left).Tinted(Palette.Mist).At(-28, -24),
                Amount("Lobby_Players", out var count, 140).At(330, 0)),
            Box(Look.PickedCard(), RowWidth, RowHeight, Tick(44).At(224, 0)),
            out _)
        .With(new GameRoomSelectCell { roomNameLabel = name, playerCountLabel = count, gameTypeIcon = picture, gameTypeLabel = game })
        .OnLayer(Layer.UI);
}
