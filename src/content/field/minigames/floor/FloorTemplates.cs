/*
 * Builds the UI pieces of a quiz minigame as scene objects: a board that drops in with a question
 * and its choices, a ranking dialog with its rows, and the on-screen controls. AddTo registers the
 * builders for the board, the dialog and one row under the paths of their UI classes, while
 * Controls is called directly. Each builder makes its nodes first, catches the parts that change
 * through out variables or Keep, and then hands them to the UI component it attaches. The
 * animation clips find their targets by node name, so names and clips must change together.
 */
namespace Lexivo.Content;

/// <summary>The falling floor's quiz board, score board and stick.</summary>
public sealed class FloorTemplates : IContentPack
{
    const int BoardDepth = 2;

    /// <summary>As far apart as the floors look, so that every answer hangs over its own.</summary>
    const float LaneWidth = 250;
    const float RowWidth = 640;
    /// <summary>
    /// The pitch from one row to the next. Plates and cards are drawn 6 lower, at 66, which leaves
    /// a gap of 6 between neighbours.
    /// </summary>
    const float RowHeight = 72;
    /// <summary>
    /// Sets the height of the list area and the number of empty plates behind it; a seventh row
    /// would run past both.
    /// </summary>
    const int MostPlayers = 6;

    public void AddTo(Catalog catalog)
    {
        catalog.Add(Quiz_FallingFactoryUI.Path, QuizBoard);
        catalog.Add(ScoreBoardUI.Path, ScoreBoard);
        catalog.Add(ScoreBoardItem.Path, ScoreRow);
    }

    public static SceneObject Controls() => Display("Controls", 0,
        Joystick(400, 400, out _).Tagged(Tag.Joystick).Pinned(Edge.BottomLeft, 104, 108),
        Box(Look.Flat(Palette.Ink.Faded(0.75f)), 760, 44, Text("Floor_HowTo", 720, 24).Tinted(Color.White)).Pinned(Edge.Bottom, 0, 30));

    /// <summary>
    /// Builds from the inside out: the choices go into the view, the view into the body, and the
    /// body into the display that carries the animator and the UI component.
    /// </summary>
    static SceneObject QuizBoard()
    {
        var choices = Node("Choices", FloorLane.All.Select(Choice)).At(0, -172);
        // Relies on each choice holding exactly one Label and on the choices standing in the order
        // of FloorLane.All, so that captions[0] belongs to the first lane. A second Label in
        // Choice would shift the later captions, and fewer than four lanes would fail at
        // captions[3].
        var captions = choices.GetAllBelow<Label>();
        var view = Node("M4_I,WK_WE",
                Card(190, 170, Icon("", 150, out var picture)).At(-385, 4),
                Value(out var clue, 740, 42, lines: 2).At(110, -2),
                choices)
            .With(new M4_IWK_WE_Canvas
            {
                _leftImage = picture,
                _leftText = clue,
                _rightText1 = captions[0],
                _rightText2 = captions[1],
                _rightText3 = captions[2],
                _rightText4 = captions[3],
            });

        // Ropes, sheet, clock and answer marks all hang under this one node, so that moving Body
        // in BoardClips moves the whole board. Of the order box only the box is handed on; its two
        // numbers get no reference of their own.
        var body = Node("Body",
            Rope(-420), Rope(420),
            Sheet(1020, 226),
            Box(Look.Inked(Palette.Gold), 560, 54, Value(out var desc, 510)).At(20, 104),
            Box(Look.Inked(Color.White), 120, 54,
                Value(out _, 40, text: "0").At(-26, 0), Value(out _, 40, text: "0").At(26, 0), Literal("/", 20))
            .At(420, 104).Keep(out var order),
            Node("Clock", Gauge(Palette.Gold, 680, 30, out var time).At(24, 0), Icon("Floor_Clock", 54).At(-338, 2)).At(110, -78),
            Node("Types", view).Keep(out var types),
            Node("Answer", Marks(120)).Keep(out var answer));

        return Display(nameof(Quiz_FallingFactoryUI), BoardDepth, body.At(0, 250))
            .With(new Animator { Controller = BoardClips() })
            .With(new Quiz_FallingFactoryUI
            {
                _quizTypeRoot = types,
                _desc = desc,
                _buttons = choices,
                _order = order,
                _slider = time,
                _answer = answer,
            });

        static SceneObject Rope(float x) => Box(Look.Inked(Palette.Sand, 6), 16, 300).At(x, 250);
    }

    /// <summary>
    /// The lane's offset times LaneWidth gives the place, so offsets one apart put the centres 250
    /// apart; the box is 238 wide and leaves 12 between neighbours.
    /// </summary>
    static SceneObject Choice(FloorLane lane) =>
        Box(Look.Sheet(lane.Color, 26), LaneWidth - 12, 84,
            [
                Value(out _, 164, Large).Outlined().At(24, 0),
                .. Marks(56),
                Icon(lane.Sign, 44).At(-84, 0),
                Icon("Floor_Arrow", 46).Tinted(lane.Color).At(0, -62).Named("Arrow"),
            ])
        .At(lane.Offset * LaneWidth, 0);

    /// <summary>
    /// Returns the right mark first and the wrong one second, both hidden and at the same place. It
    /// serves each choice at 56 and the whole board's answer at 120.
    /// </summary>
    static SceneObject[] Marks(float size) => [Icon("Quiz_Right", size).Hidden(), Icon("Quiz_Wrong", size).Hidden()];

    /// <summary>
    /// The names given to On are those of nodes built in QuizBoard, and the state names come from
    /// Quiz_FallingFactoryUI.
    /// </summary>
    static AnimatorController BoardClips()
    {
        // Shared by three clips: the way down ends here, the way up starts here, and the time clip
        // holds Body here while it loops, so that the board does not jump when the state changes.
        const float Drop = -452;
        return AnimatorController.Of(
            new Clip("Away", 1).On("Body").Hide(),
            new Clip(Quiz_FallingFactoryUI.DownState, 0.5f).On("Body", Ease.OutBack).MoveY(0, Drop),
            new Clip(Quiz_FallingFactoryUI.UpState, 0.5f).On("Body", Ease.In).MoveY(Drop, 0).Show(0, 0.99f),
            new Clip(Quiz_FallingFactoryUI.TimeState, 0.5f, loops: true)
                .On("Body").MoveY(Drop, Drop)
                .On("Clock/Icon").Scale(1.1f, 1.5f, 1.1f).TurnZ(-12, 12, -12)
                .On("Clock/Gauge/Area/Box").Tint(Palette.Red, 1, 1));
    }

    static SceneObject ScoreBoard()
    {
        const float ListHeight = MostPlayers * RowHeight;
        // Each plate is 66 high and the column adds 6, which gives the same pitch of 72 as the
        // cells of the rows, so that every row lands on its plate.
        var places = Enumerable.Range(0, MostPlayers).Select(_ => Box(Look.Flat(Palette.Sand.Faded(0.4f), 24), RowWidth, RowHeight - 6));
        // The first row's centre belongs half a row below the top of the area: (432 - 72) / 2 =
        // 180 above the middle.
        var rows = Cells(new(RowWidth, RowHeight), 1, out _).At(0, (ListHeight - RowHeight) / 2);
        var clips = AnimatorController.Of(
            new Clip(ScoreBoardUI.OpenState, 0.3f).On("Body", Ease.OutBack).Scale(0.7f, 1).On("", Ease.OutCubic).Alpha(0, 1),
            new Clip(ScoreBoardUI.NormalState, 1),
            new Clip(ScoreBoardUI.CloseState, 0.2f).On("Body", Ease.In).Scale(1, 0.8f).On("", Ease.In).Alpha(1, 0));

        return Dialog(nameof(ScoreBoardUI), RowWidth + 80,
                Title("Floor_Ranking", Tone.Prize),
                Area(RowWidth, ListHeight, Column(6, places), rows),
                Button("Ok", Tone.Go, out var ok))
            .Set<Animator>(animator => animator.Controller = clips)
            .Veiled().Festive().OnLayer(Layer.UI)
            .With(new ScoreBoardUI { _content = rows, _ok = ok });
    }

    /// <summary>
    /// The medals and the rank number all stand at x = -272, on top of one another, and
    /// ScoreBoardItem gets a reference to each. Note that _gold is the coin amount, while
    /// _goldMedal is the picture.
    /// </summary>
    static SceneObject ScoreRow() =>
        Card(RowWidth, RowHeight - 6,
            Box(Look.Inked(Paints.Lemon, 24), RowWidth, RowHeight - 6).Keep(out var mine),
            Medal("medal_gold", out var gold), Medal("medal_silver", out var silver), Medal("medal_bronze", out var bronze),
            Value(out var rank, 56, Large).At(-272, 0),
            Value(out var name, 270, 32).Aligned(Align.Left).Unstyled().At(-90, 0),
            Icon("", 52, out var prize).At(90, 0),
            Amount("Coin", out var score).At(220, 0))
        .OnLayer(Layer.UI)
        .With(new ScoreBoardItem
        {
            _myRank = mine,
            _goldMedal = gold,
            _silverMedal = silver,
            _bronzeMedal = bronze,
            _rank = rank,
            _name = name,
            _gold = score,
            _icon = prize,
        });

    /// <summary>
    /// The assignment is also the return value, so the object placed in the card and the one handed
    /// out are the same.
    /// </summary>
    static SceneObject Medal(string sprite, out SceneObject medal) => medal = Icon(sprite, 60).At(-272, 0);
}
