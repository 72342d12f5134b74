/*
 * Builds the character selection scene and the card that is repeated in it. The scene joins a
 * backdrop, the selection display, a canvas and a music node, while the card is registered
 * separately under its own path. Buttons reach their component by method name, and the parts that
 * change are passed into the component's fields. Card and list share the size constants, since the
 * card is laid out at full size and the grid is then scaled down.
 */
namespace Lexivo.Content;

/// <summary>The scene in which the player picks a character: a row of cards, each with its hero on a podium.</summary>
public sealed class CharacterSelectScene : IContentPack
{
    // A card is drawn large, around a model of a fixed size whose feet are near the card's origin, and the row shrinks it.
    const float CardWidth = 420, CardHeight = 740, CardMiddle = 160, RowScale = 0.72f;

    public void AddTo(Catalog catalog)
    {
        catalog.AddScene("CharacterSelect", Scene);
        catalog.Add("UI/System/CharacterSelect/CharacterSelectItem", Item);
    }

    static SceneObject[] Scene() =>
    [
        UIRoot(TitlePicture.Backdrop(withLogo: false), Choice()),
        UICanvas(),
        Node("Music").With(new AudioListener(), Sounds.Music("bgm_title")),
    ];

    /// <summary>
    /// The grid is lowered by as much as the cards are raised: an item places its card 160 above
    /// its origin, which is 115.2 after scaling by 0.72, so a shift of -115.2 centres the row
    /// again. Scaling also brings the cards closer, from 456 apart to about 328. The toggle group
    /// allows none, so having no card picked is a valid state.
    /// </summary>
    static SceneObject Choice() =>
        Display(nameof(CharacterSelectUI), depth: 1,
            IconButton("Glyph_Left", Tone.Plain, out _, 84).Named("Back").Pinned(Edge.TopLeft, 70, 62)
                .Calls<CharacterSelectUI>(nameof(CharacterSelectUI.BTNFUNC_BACK)),
            Title("Select_Title", Tone.Magic, width: 560).Pinned(Edge.Top, 0, 62),
            Box(Look.Sheet(Palette.Paper, 30), 300, 64,
                Icon("Select_Hello", 42).At(-114, 0),
                Value(out var nickname, 216).Unstyled().At(22, 0))
            .Pinned(Edge.TopRight, 178, 62),
            ScrollList(Screen.DesignSize.X, 570, new(CardWidth + 36, CardHeight), columns: 0, out var view, out var grid).At(0, 6)
                .With(new ToggleGroup { AllowsNone = true })
                .Set(_ => grid.Object.Scaled(RowScale).At(0, -CardMiddle * RowScale)),
            Button("Select_Start", Tone.Go, out var start, width: 360, height: 92).Pinned(Edge.Bottom, 0, 64)
                .Calls<CharacterSelectUI>(nameof(CharacterSelectUI.GameStart)))
        .With(new CharacterSelectUI { _nickname = nickname, _startButton = start.Object, _scrollView = view, _grid = grid });

    /// <summary>
    /// The turn and move buttons are siblings of the toggle and come after it, so they lie over the
    /// card instead of belonging to it. The card reaches from -210 to 530, which puts the buttons
    /// at -142 near its lower edge.
    /// </summary>
    static SceneObject Item() =>
        Node(nameof(CharacterSelectItem),
            Toggle(Face(out var name), Picked(), out var toggle).At(0, CardMiddle).Set(_ => toggle.Face = null),
            TurnButton("Glyph_Left", left: true).At(-130, -142),
            IconButton("Select_Moves", Tone.Prize, out _, 90).At(0, -142)
                .Calls<CharacterSelectItem>(nameof(CharacterSelectItem.NextAnimation)),
            TurnButton("Glyph_Right", left: false).At(130, -142))
        .With(new CharacterSelectItem { _name = name }).OnLayer(Layer.UI);

    /// <summary>
    /// The localizer is discarded and the Label of the same object is kept, because
    /// CharacterSelectItem holds the name as a plain label.
    /// </summary>
    static SceneObject Face(out Label name) =>
        Box(Look.Sheet(Palette.Paper, 44), CardWidth, CardHeight,
            Box(Look.Flat(Palette.Sky, 32), CardWidth - 40, 520).At(0, 90),
            Box(Look.Flat(Color.White.Faded(0.6f)), 320, 320).At(0, 90),
            Box(Look.Flat(Palette.Blue.Faded(0.25f)), 260, 44).At(0, -140),
            Text("", out voLocalize _, CardWidth - 60, 46).At(0, -212).Keep(out name));

    /// <summary>
    /// The ring is 8 larger than the card, so it stands out by 4 on each side. The check mark is
    /// measured from the card's corner and lands at (170, 330), so it follows when the card size
    /// changes.
    /// </summary>
    static SceneObject Picked() =>
        Box(Look.Ring(Palette.Green, 14, 48), CardWidth + 8, CardHeight + 8,
            Box(Look.Inked(Color.White), 92, 92, Icon("Glyph_Check", 66)).At(CardWidth / 2 - 40, CardHeight / 2 - 40));

    /// <summary>
    /// No method is named for the click here, unlike on the back and move buttons: the attached
    /// state component carries the direction, and the two buttons differ in glyph and flag alone.
    /// </summary>
    static SceneObject TurnButton(string glyph, bool left) =>
        IconButton(glyph, Tone.Info, out _, 90).With(new CharaterRotationState { b_isLeft = left });
}
