/*
 * Builds the survival room's display, the teacher's board with its student rows, and the heroes'
 * figures as trees of scene objects. AddTo files the board, row, figures and button sprites in the
 * catalog under names taken from InGame_SurvivalUI, while RoomDisplay is not filed and is called
 * directly. In the display builders the parts are made first and fill out variables, and With then
 * hands those to the component that drives the tree. A part must therefore be made before the With
 * that uses it.
 */
namespace Lexivo.Content;

/// <summary>The survival room's display, and the teacher's board with its rows and figures.</summary>
public sealed class SurvivalTemplates : IContentPack
{
    const int Depth = 1;
    const float RowWidth = 700;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(InGame_SurvivalUI.BoardPath, ClassBoard);
        catalog.Add(InGame_SurvivalUI.RecordPath, StudentRow);
        // Index counts from 0 but Character is asked for index + 1, so the first name in Figures
        // takes character 1 and the second takes character 2. Reordering Figures changes which
        // hero stands behind a path.
        foreach (var (index, name) in InGame_SurvivalUI.Figures.Index())
            catalog.Add(InGame_SurvivalUI.FigureFolder + name, () => Figure(TableRow.Character(index + 1)!));

        catalog.Add(Sprite.Folder + InGame_SurvivalUI.StartSprite, () => Look.Chunky(Tone.Plain));
        catalog.Add(Sprite.Folder + InGame_SurvivalUI.StartSpriteLit, () => Look.Chunky(Tone.Prize));
        catalog.Add(Sprite.Folder + InGame_SurvivalUI.StartSpritePressed, () => Look.Inked(Palette.Green.Lighter(0.55f), 26));
    }

    /// <summary>
    /// The button and the hand icon share the Start node, and go_startButton is that node, so
    /// hiding it hides both.
    /// </summary>
    public static SceneObject RoomDisplay() =>
        Display(nameof(InGame_SurvivalUI), Depth,
            Node("Start",
                Button("Class_ImReady", Tone.Plain, out var ready, 280).Calls<InGame_SurvivalUI>(nameof(InGame_SurvivalUI.GameStartButtonEvent_Survival)),
                Icon("Class_Hand", 76, out var lesson).At(-180, 0))
            .Pinned(Edge.Bottom, 0, 70).Keep(out var start),
            Value(out var timer, 120).Outlined().Pinned(Edge.Top, 0, 130),
            Value(out var bigTimer, 300, 120).Outlined().At(0, 160))
        .With(new InGame_SurvivalUI
        {
            button_ready = ready,
            go_startButton = start,
            sprite_lesson = lesson,
            label_retireTimer = timer,
            label_retireTimer_big = bigTimer,
        });

    /// <summary>
    /// The board is built without rows, which are filed apart under RecordPath. A row is 700 wide
    /// and the sheet 750, which leaves 25 at either side.
    /// </summary>
    static SceneObject ClassBoard() =>
        Display(nameof(Board), Depth,
            Sheet(750, 760),
            Text("Class_Progress", 320, Large).Aligned(Align.Left).At(-180, 326).Keep(out Label title),
            Checkbox("Class_Sound", out _, 260).At(130, 326).Calls<Board>(nameof(Board.ToggleSound)).Set<Toggle>(toggle => toggle.IsOn = true),
            CloseButton(out var exit, 64).At(316, 326).Calls<Board>(nameof(Board.OnExit)),
            Node("StartPoint").At(0, 216).Keep(out var start),
            Row(16, IconButton("Glyph_Left", Tone.Plain, out var left, 64), Value(out var page, 70, Large), IconButton("Glyph_Right", Tone.Plain, out var right, 64))
                .At(0, -326))
        .Pinned(Edge.Right, 391, 0)
        .With(new Board { _title = title, _page = page, _exitButton = exit, _leftButton = left, _rightButton = right, _startPoint = start });

    /// <summary>The row's position is the ground that its figure runs on.</summary>
    static SceneObject StudentRow() =>
        Node(nameof(Record),
            Box(Look.Card(radius: 20), RowWidth, 76).At(0, 30),
            Value(out var rank, 76, 24).Tinted(Palette.Violet).At(-300, 30),
            Value(out var name, 190, 24, lines: 2).Aligned(Align.Left).Unstyled().At(-162, 30),
            Box(Look.Flat(Palette.Green.Lighter(0.4f)), 270, 8).At(85, 2),
            Box(Look.Flat(Palette.Green), 12, 12).At(-40, 2).Keep(out Image start),
            Icon("Class_Flag", 40, out var end).At(200, 28),
            Fraction(out var right, out var total, 24, Palette.Ink).At(286, 30))
        .With(new Record { _rank = rank, _name = name, _num = right, _total = total, _start = start, _end = end });

    /// <summary>A hero's body by itself. The board asks for state 2 at the finish, which here is a cheer.</summary>
    static SceneObject Figure(voCharacterRecord hero)
    {
        // Copy keeps the changes below off the loaded model. Children[0] expects the body to be
        // the model's first child, so a model without children fails here.
        var body = Resources.Require<SceneObject>(CharacterAssets.Model(hero)).Children[0].Copy().Scaled(1.45f).Turned(0, 140, 0);
        body.GetBelow<AnimationEventHandler>()?.DestroyNow();
        // In the pair, the first item names the clip to replace and the second is the clip played
        // instead, so Dead shows Win's. The controller must have a Win state for this.
        body.Set<Animator>(animator => animator.Controller =
            animator.Controller!.Overriding((nameof(ePlayerAnimation.Dead), animator.Controller.Find(nameof(ePlayerAnimation.Win))!.Clip!)));
        // The outer node leaves the scale and turn on the body, so moving or turning the node does
        // not undo them.
        return Node(hero.Prefab, body).OnLayer(Layer.UI);
    }
}
