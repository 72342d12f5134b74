/*
 * Puts the lobby scene together and holds the pieces that its panels share. Lobby makes the
 * search, create and room panels, then the drag face, the waiting veil, the countdown and the
 * popup, and gives them all to one LobbyUI. These start hidden, so LobbyUI decides what is seen.
 * The helpers at the end make the back button, headings, captioned icon buttons and framed
 * pictures.
 */
namespace Lexivo.Content;

/// <summary>The scene in which players find or make a room for a game.</summary>
public sealed partial class LobbyScene : IContentPack
{
    /// <summary>Each game's name is also the name of its picture.</summary>
    static readonly (int Type, string Name)[] Games = [(GameTypes.Letters, "Game_Letters"), (GameTypes.FallingFloor, "Game_FallingFloor")];

    public void AddTo(Catalog catalog) => catalog.AddScene("Lobby", Scene);

    static SceneObject[] Scene() =>
    [
        UIRoot(TitlePicture.Backdrop(withLogo: false)),
        UICanvas(Lobby()),
        Node("Music").With(new AudioListener(), Sounds.Music("bgm_title")),
    ];

    static SceneObject Lobby()
    {
        // Making the panels here fills search, create and room before LobbyUI is built. LobbyUI
        // also gets the array itself, in the order search, create, room.
        SceneObject[] panels = [Search(out var search).Hidden(), Create(out var create).Hidden(), Room(out var room).Hidden()];
        // The dragged cell and the countdown are attached to their own objects within the display.
        // In gameTypeSprites a null comes first, so the pictures of Games start at index 1:
        // Game_Letters there and Game_FallingFloor at 2.
        return Display(nameof(LobbyUI), depth: 1,
        [
            .. panels,
            MemberFace(out var dragged).With(dragged).Scaled(0.9f).Hidden(),
            Veil(0.2f).Holding(Icon("Lobby_Wait", 96)).Hidden().Keep(out var dim),
            Veil().Holding(Value(out var count, 400, 200).Outlined()).Hidden().Keep(out var countdown),
            Popup(out var popup).Hidden(),
        ])
        .With(new LobbyUI
        {
            panels = panels,
            gameSearchUIPanel = search,
            createRoomUIPanel = create,
            roomPanel = room,
            loadingDIM = dim,
            popUp = popup,
            countdownUI = countdown.With(new GameStartCountdown { count = count }).Require<GameStartCountdown>(),
            userDragCell = dragged,
            gameTypeSprites = [null, .. Games.Select(game => Sprite.Named(game.Name))],
        });
    }

    /// <summary>
    /// The answers are 230 wide on a pitch of 260, which leaves 30 between them. LobbyPopup
    /// receives their captions as well as the buttons, so it can word them for each message.
    /// </summary>
    static SceneObject Popup(out LobbyPopup popup) =>
        Dialog(nameof(LobbyPopup), 720,
            Title("Dialog_Notice", width: 340),
            Text("", out voLocalizeCanvas message, 630, 34, lines: 3).Unstyled(),
            Area(630, ButtonHeight,
                Cells(new(260, 0), 0, out _, centered: true)
                    .Holding(Answer(Tone.Plain, out var cancel).Named("Cancel"), Answer(Tone.Go, out var ok).Named("Ok"))))
        .Over(Veil())
        .With(popup = new()
        {
            message = message,
            okButton = ok.Button,
            okText = ok.Caption,
            cancelButton = cancel.Button,
            cancelText = cancel.Caption,
        });

    static SceneObject Answer(Tone tone, out (Button Button, voLocalizeCanvas Caption) answer) =>
        Button(tone, out answer.Button, 230, ButtonHeight, Text("", out answer.Caption, 194, 34).OnTone(tone));

    static SceneObject BackButton(out Button button) =>
        IconButton("Glyph_Left", Tone.Plain, out button, 84).Named("Back").Pinned(Edge.TopLeft, 78, 62);

    static SceneObject Heading(string key) => Title(key, Tone.Magic, width: 560).Pinned(Edge.Top, 0, 62);

    /// <summary>
    /// Icon and text keep their distance at any width. At 360 the icon's centre is at -132 and its
    /// right edge at -106, while the text is 250 wide and starts at -95, so 11 stays free.
    /// </summary>
    static SceneObject IconAndText(string icon, string key, Tone tone, out Button button, float width, float height = 96) =>
        Button(tone, out button, width, height,
            Icon(icon, 52).At(48 - width / 2, 0),
            Text(key, width - 110, 32).OnTone(tone).At(30, 0))
        .Named(key);

    /// <summary>A game's picture in a frame, three wide to two high.</summary>
    static SceneObject GamePicture(float width, out Image picture)
    {
        // A width of 480 gives 480 by 320 with a corner radius of 36. The ring is 2 larger both
        // ways, so it shows 1 beyond each edge of the picture.
        var (size, radius) = (new Vector2(width, width * 2 / 3), width / 16 + 6);
        return Node("Picture", Box(Look.Ring(Palette.Ink, radius: radius), size.X + 2, size.Y + 2))
            .With(picture = new() { Size = size, Corners = radius });
    }
}
