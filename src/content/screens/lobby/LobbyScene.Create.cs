/*
 * Builds the panel for making a room, together with the carousel from which its game is picked.
 * Create lays out the panel, fills a CreateRoomUI with its controls and passes that object to
 * GameCarousel, whose GameSelector keeps a reference to it. The carousel starts hidden inside the
 * panel, opens from the browse button and closes from its own button. GameCell supplies the
 * template for its cells and the clip that moves them.
 */
namespace Lexivo.Content;

public sealed partial class LobbyScene
{
    /// <summary>
    /// Shared by the scroller's item spacing and the cell's slide clip, so that a change here keeps
    /// the two in step.
    /// </summary>
    const float CarouselPitch = 470;

    static SceneObject Create(out CreateRoomUI create)
    {
        var panel = Node(nameof(CreateRoomUI),
            Heading("Lobby_Make"),
            Sheet(720, 630,
                Text("", out voLocalizeCanvas gameName, 640, 44).At(0, 262),
                GamePicture(480, out var picture).At(0, 56).Holding(
                    IconButton("Glyph_Left", Tone.Info, out var previous, 80).Named("PreviousGame").At(-296, 0),
                    IconButton("Glyph_Right", Tone.Info, out var next, 80).Named("NextGame").At(296, 0)),
                Text("", out voLocalizeCanvas about, 640, 26, lines: 2).At(0, -156),
                Button("Lobby_AllGames", Tone.Plain, out var browse, 320, 70).At(0, -252))
            .At(-306, -54),
            Sheet(588, 630,
                Text("Lobby_Players", 500, 32).At(0, 256),
                Row(20,
                    IconButton("Glyph_Minus", Tone.Info, out var fewer, 80),
                    Box(Look.Flat(Palette.Sand, 26), 220, 88, Value(out var players, 200, Huge)),
                    IconButton("Glyph_Plus", Tone.Info, out var more, 80))
                .At(0, 172),
                Text("Lobby_RoomName", 500, 32).At(0, 36),
                Input("Lobby_NameHint", out var name, 500, maxLength: REQ_CS_LOBBYROOM_MAKE.LongestName).At(0, -36),
                Row(24, Button("Cancel", Tone.Plain, out var cancel, 210, 92), Button("Lobby_Open", Tone.Go, out var ok, 290, 92)).At(0, -232))
            .At(372, -54).Submits<CreateRoomUI>(nameof(CreateRoomUI.OnOk)));
        // The handler is given by type and method name because the CreateRoomUI object is only
        // made in the next statement.
        name.OnChange.Add<CreateRoomUI>(nameof(CreateRoomUI.SetRoomName), name);

        create = new()
        {
            _icon = picture,
            _gameName = gameName,
            _about = about,
            _roomName = name,
            _playerCount = players,
            _previous = previous,
            _next = next,
            _fewer = fewer,
            _more = more,
            _ok = ok,
            _cancel = cancel,
        };
        // The carousel needs the finished CreateRoomUI, and the browse button needs the carousel's
        // GameSelector, so this order cannot be turned round.
        var carousel = GameCarousel(create).Hidden();
        browse.OnClick.Add(carousel.Require<GameSelector>(), nameof(GameSelector.Open));
        return panel.Holding(carousel).With(create);
    }

    static SceneObject GameCarousel(CreateRoomUI create)
    {
        // The same scroller and games objects are attached to the area and linked to each other,
        // and GameSelector gets games as well.
        var scroller = new Scroller { UnitsPerItem = CarouselPitch };
        var games = new SelectGameFancyScroll { scroller = scroller, cellPrefab = GameCell() };
        return Node(nameof(GameSelector),
            Veil(0.97f),
            Text("Lobby_PickGame", 800, Huge).Outlined().At(0, 290),
            Area(Screen.DesignSize.X, 480).Solid().With(scroller, games).At(0, 10),
            Button("Lobby_PickThis", Tone.Go, out _, 360, 92).At(0, -300).Calls<GameSelector>(nameof(GameSelector.Close)))
        .With(new GameSelector { scrollView = games, createRoomUI = create });
    }

    static SceneObject GameCell()
    {
        // 470 * 1.5 is 705, so the card travels 1410 from left to right and one pitch is a third
        // of the clip. Halfway through, the card stands at x = 0 in full size; at either end it
        // has shrunk to half.
        const float Reach = CarouselPitch * 1.5f;
        var slide = new Clip(GameTypeSelectCell.ScrollState, 1)
            .On("Card", Ease.Linear).MoveX(-Reach, Reach).Scale(0.5f, 1, 0.5f);
        var animator = new Animator { Controller = AnimatorController.Of(slide) };
        var card = Box(Look.Sheet(Palette.Paper, 34), 510, 430,
            GamePicture(462, out var picture).At(0, 38),
            Text("", out voLocalizeCanvas name, 460, 40).At(0, -162));
        // The clip finds its target by the name Card, so this name and the one given to On must
        // stay the same.
        return Node(nameof(GameTypeSelectCell), Clickable(card, out var button).Named("Card"))
            .With(animator, new GameTypeSelectCell { animator = animator, gameTypeText = name, image = picture, button = button })
            .OnLayer(Layer.UI);
    }
}
