/*
 * Builds the answer area of a quiz panel, choosing the layout from the type of binder it is given.
 * Option layouts share one grid builder, which sizes equal buttons to the room and gives each a
 * hidden green and red verdict bar; the number pad and the puzzle lay out their own pieces. While
 * building, each layout stores in the binder the labels, buttons or nodes it will need later.
 * Binder fields are therefore filled only once the matching layout has been built.
 */
namespace Lexivo.Content;

public sealed partial class QuizTemplates
{
    const float ButtonGap = 14;
    /// <summary>
    /// Raises content towards the middle of the glossy face, since Look.Chunky draws a darker lip
    /// along the bottom.
    /// </summary>
    const float FaceLift = 4;

    /// <summary>The answer parts of a code that stand for a sentence or a clue, and so need wide buttons.</summary>
    static readonly string[] LongAnswers = ["SE", "SK", "WK", "DEF"];

    /// <summary>
    /// Shared by all options. Stroke is white so that each use can tint it.
    /// </summary>
    static readonly Shape OptionLook = Look.Chunky(Tone.Plain), Stroke = Look.Flat(Color.White);

    /// <summary>
    /// The binder's type alone decides; one that matches no case must be a PuzzleBinder, or the
    /// cast throws.
    /// </summary>
    static SceneObject Answers(QuizHandler handler, QuizBinder binder, Vector2 room) => binder switch
    {
        ChoiceBinder choice => Choices(handler, choice, room),
        SplitBinder split => SplitChoices(handler, split, room),
        OXBinder yesOrNo => Options(2, 2, room, (place, _) => YesOrNo(place == 0)).Keep(out yesOrNo._rightRoot),
        NumberPadBinder pad => NumberPad(pad, room),
        _ => Puzzle(handler, (PuzzleBinder)binder, room),
    };

    static SceneObject Choices(QuizHandler handler, ChoiceBinder binder, Vector2 room)
    {
        // The part after the last underscore, or the whole code if it has none.
        var kind = handler.Code.Split('_')[^1];
        var isLong = LongAnswers.Contains(kind);
        // Four options make a 2 by 2 grid; three long ones stack in one column, and three short
        // ones other than "WE" share one row.
        var columns = handler.Options == 4 ? 2 : isLong || (kind == "WE" && handler.Options == 3) ? 1 : handler.Options;
        var isTall = columns == handler.Options;
        var fontSize = isLong ? 34 : kind == "WE" ? (isTall ? 68 : 50) : (isTall ? 120 : 76);
        var buttons = Options(handler.Options, columns, room, (_, size) => TextPart(out var _, size - new Vector2(40, 22), fontSize));

        // Counts on one label per option, in option order. At least two options are required; the
        // third and fourth may be missing and stay null.
        var labels = buttons.GetAllBelow<Label>();
        (binder._rightLabel1, binder._rightLabel2) = (labels[0], labels[1]);
        (binder._rightLabel3, binder._rightLabel4) = (labels.ElementAtOrDefault(2), labels.ElementAtOrDefault(3));
        return buttons;
    }

    static SceneObject SplitChoices(QuizHandler handler, SplitBinder binder, Vector2 room)
    {
        // Each button holds all three arrangements in the same place, and the binder receives
        // whole buttons rather than labels.
        var buttons = Options(handler.Options, handler.Options, room, (_, _) => Node("Figures",
            Node("Whole", Figure(130, 76)),
            Node("Fraction", Figure(110, 60).At(0, 40), Figure(110, 60).At(0, -42), FractionBar(76)),
            Node("Mixed",
                Figure(64, 70).At(-34, 0), Figure(64, 48).At(30, 32), Figure(64, 48).At(30, -34), FractionBar(52).At(30, 0))));

        (binder._rightFR1, binder._rightFR2) = (buttons.Children[0], buttons.Children[1]);
        (binder._rightFR3, binder._rightFR4) = (buttons.Children.ElementAtOrDefault(2), buttons.Children.ElementAtOrDefault(3));
        return buttons;

        static SceneObject FractionBar(float width) => Box(Stroke, width, 7).Tinted(Palette.Ink);
    }

    /// <summary>A label without mark-up, which therefore keeps its ink colour in the panel.</summary>
    static SceneObject Figure(float width, float fontSize, string text = "") => Literal(text, width, fontSize).Unstyled();

    static SceneObject YesOrNo(bool yes)
    {
        var sign = yes
            ? Box(Look.Ring(Color.White, 22), 124, 124).Tinted(Palette.Blue)
            : Node("Cross", Arm().Turned(0, 0, 45), Arm().Turned(0, 0, -45));
        return Node("Sign", sign.At(0, 30), Figure(200, 44, yes ? "Yes" : "No").At(0, -76));

        static SceneObject Arm() => Box(Stroke, 150, 24).Tinted(Palette.Violet);
    }

    /// <summary>Option buttons that fill a room. Each holds its content, green bar and red bar, in that order.</summary>
    static SceneObject Options(int count, int columns, Vector2 room, Func<int, Vector2, SceneObject> content)
    {
        // Whole-number division, so count must be a multiple of columns for the rows to fit the
        // room.
        var cells = new Vector2(columns, count / columns);
        // One extra gap is added because n buttons have only n - 1 gaps: a room 614 wide with 2
        // columns gives a pitch of 314 and buttons of 300, and 300 + 14 + 300 = 614.
        var pitch = (room + new Vector2(ButtonGap)) / cells;
        var size = pitch - new Vector2(ButtonGap);
        return Node("Options", Enumerable.Range(0, count).Select(place =>
        {
            // Offsets from the grid's centre, in pitches: of four options in two columns, place 0
            // is at (-0.5, -0.5) and place 3 at (0.5, 0.5).
            var at = (new Vector2(place % columns, place / columns) - (cells - Vector2.One) / 2) * pitch;
            var face = content(place, size).At(0, FaceLift);
            var button = Box(OptionLook, size.X, size.Y,
                face,
                Bar(Tone.Go, "Glyph_Check", face, size),
                Bar(Tone.Stop, "Glyph_Cross", face, size));
            // Rows count downwards but y points up, hence the minus sign.
            return Whole(button).Named($"Option{place + 1}").At(at.X, -at.Y);
        }));
    }

    /// <summary>
    /// As large as the button, so it covers it when shown. The 56-wide mark sits 18 in from the
    /// right edge and 16 below the top, so it sticks out by 10 and 12. The content must be the face
    /// of the same option.
    /// </summary>
    static SceneObject Bar(Tone tone, string glyph, SceneObject content, Vector2 size) =>
        Box(Sprite.Named($"Button_{tone}"), size.X, size.Y,
            Box(Look.Inked(Color.White), 56, 56, Icon(glyph, 30)).At(size.X / 2 - 18, size.Y / 2 - 16))
        .Named($"{tone}Bar")
        .With(new VerdictBar { _content = content, _outline = Palette.Of(tone).Darker(0.5f) })
        .Hidden();

    /// <summary>A button that is its own face, because the panel counts on the order of its children and resizes it.</summary>
    static SceneObject Whole(SceneObject box) => box.Solid().With(new Button { Face = box });

    static SceneObject NumberPad(NumberPadBinder binder, Vector2 room)
    {
        const float KeyGap = 10;
        // Six keys by three rows. The entry field and Ok share the top row: in a room 650 wide
        // keys are 100, Ok spans two keys and a gap (210), and the entry takes the remaining 430.
        var key = (room + new Vector2(KeyGap)) / new Vector2(6, 3) - new Vector2(KeyGap);
        var enterWidth = 2 * key.X + KeyGap;
        var entryWidth = room.X - enterWidth - KeyGap;
        var figures = Enumerable.Range(0, 10).Select(figure => Key($"{figure}", out _)).ToArray();
        var delete = Button(Tone.Prize, out binder._del, key.X, key.Y, Icon("Quiz_Delete", 48)).Named("Delete");
        // Indexed by digit, so 0 comes first here although its key is laid out after 9.
        binder._listFigure = [.. figures.Select(figure => figure.Require<Button>())];

        return Column(KeyGap,
            Row(KeyGap,
                Box(Look.Inked(Palette.Sky, 24), entryWidth, key.Y, Figure(entryWidth - 36, 52).Keep(out binder._lable)),
                Button("Ok", Tone.Go, out binder._enter, enterWidth, key.Y)),
            Row(KeyGap, [.. figures[1..6], delete]),
            Row(KeyGap, [.. figures[6..], figures[0], Key(".", out binder._point)]));

        SceneObject Key(string text, out Button button) => Button(Tone.Plain, out button, key.X, key.Y, Figure(key.X - 16, 46, text));
    }

    static SceneObject Puzzle(QuizHandler handler, PuzzleBinder binder, Vector2 room)
    {
        var isWord = handler.Answer == AnswerKind.Letters;
        var hasHeading = !isWord && handler.Parts.Contains(PartKind.Text);
        var lineHeight = isWord ? 140 : hasHeading ? 74 : 108;
        // Puts the card's top edge at the top of the room, or 40 lower to leave space for a
        // heading. In a room 400 high, a word's card of 140 is centred at 130 and reaches 200.
        var lineY = (room.Y - lineHeight) / 2 - (hasHeading ? 40 : 0);
        var line = TextPart(out binder._rightLabel, new(room.X - 40, lineHeight - 12), isWord ? 76 : 44);

        // A wrapped sentence has its first row a little above the hidden piece and its second row below.
        var piece = isWord
            ? Box(Look.Chunky(Tone.Prize, 22), 84, 108, Figure(70, 60).At(0, 2 * FaceLift))
            : Box(Look.Chunky(Tone.Prize, 22), 0, 78, Figure(0, 38).Hugging().At(0, FaceLift)).At(0, 19);
        // Whole adds the Button to the piece itself, so this must run before the binder asks the
        // piece for it.
        var tray = Area(isWord ? room.X : room.X + CardGap, isWord ? 120 : 160, Whole(piece).Named("Piece").Hidden());
        binder._bottomPuzzle = piece.Require<Button>();

        return Node("Puzzle",
            Card(room.X, lineHeight, line).At(0, lineY),
            tray.Named("Tray").At(0, isWord ? -80 : -64));
    }
}
