/*
 * Builds a hidden node for a quiz handler, with the question on a card or in a heading and the
 * answers in what is left of Stage. Template creates the handler's binder first, because the part
 * builders store the labels, image and sound button they make in its fields. It then picks a
 * heading, a card or no question at all, and only the card shrinks the room passed to Answers.
 */
namespace Lexivo.Content;

// A template is a card with the question on the left, and the means of answering in the room that the card leaves.
public sealed partial class QuizTemplates
{
    const float CardGap = 32;

    static readonly Vector2 CardPadding = new(22, 14);

    /// <summary>A question's mark-up names pure black and pure blue.</summary>
    public static readonly Recoloring QuestionInks = new((Color.Hex(0x000000), Palette.Ink), (Color.Hex(0x0000FF), Palette.Blue));

    static SceneObject Template(QuizHandler handler)
    {
        // The binder type must derive from QuizBinder and have a public parameterless constructor,
        // or this line throws.
        var binder = (QuizBinder)Activator.CreateInstance(handler.Binder)!;
        var template = Node(handler.TemplateName).With(binder).Hidden();
        var room = Stage;
        if (handler.Answer == AnswerKind.Pieces && handler.Parts.Contains(PartKind.Text))
        {
            // Rows of pieces need the panel's whole width, so a written question goes above them.
            template.Holding(Heading(handler, binder));
        }
        else if (handler.Parts.Length > 0)
        {
            // The card takes the full height of Stage, 286. A width of 380 ends it at -206, so
            // after the gap the room starts at -174 and is 760 wide.
            var card = new Rect(Stage.Min, new(Stage.Min.X + CardWidth(handler), Stage.Max.Y));
            template.Holding(QuestionCard(handler, binder, card.Size).At(card.Center.X, card.Center.Y));
            room = room with { Min = new(card.Max.X + CardGap, room.Min.Y) };
        }

        return template.Holding(Answers(handler, binder, room.Size).At(room.Center.X, room.Center.Y));
    }

    /// <summary>
    /// The first matching arm wins, so pieces get 216 even when the question is a lone picture. The
    /// list patterns match exactly one part.
    /// </summary>
    static float CardWidth(QuizHandler handler) => handler switch
    {
        { Answer: AnswerKind.Pieces } => 216,
        { Answer: AnswerKind.Letters } => 380,
        { Parts: [PartKind.Sound] } => 320,
        { Parts: [PartKind.Picture] } => handler.TemplateName.Contains("_IL") ? 460 : 384,
        _ => 440,
    };

    static SceneObject QuestionCard(QuizHandler handler, QuizBinder binder, Vector2 size)
    {
        const float CaptionHeight = 72;
        var inner = size - 2 * CardPadding;
        var above = inner with { Y = inner.Y - CaptionHeight };
        // With an inner height of 258, the upper part is 186 high and centred at 36, while the
        // caption is centred at -93. They meet at -57 without overlapping.
        var captionY = (CaptionHeight - inner.Y) / 2;
        // Sorting lets one pattern serve both orders of a pair. The last arm takes what the others
        // leave, such as two texts, which fill _leftLabel1 and _leftLabel2 instead of _leftLabel.
        return Card(size.X, size.Y, handler.Parts.Order().ToArray() switch
        {
            [PartKind.Picture] => [PicturePart(binder, inner with { Y = inner.Y - 16 })],
            [PartKind.Sound] => [SoundPart(binder, 168)],
            [PartKind.Text] => [TextPart(out binder._leftLabel, inner, handler.TemplateName.Contains("_WE_") ? 72 : 44)],
            [PartKind.Picture, PartKind.Sound] =>
            [
                PicturePart(binder, inner - new Vector2(94, 16)).At(-44, 0),
                SoundPart(binder, 92).At(size.X / 2 - 62, 62 - size.Y / 2),
            ],
            [var kind and not PartKind.Text, PartKind.Text] =>
            [
                (kind == PartKind.Picture ? PicturePart(binder, above) : SoundPart(binder, 140)).At(0, CaptionHeight / 2),
                TextPart(out binder._leftLabel, inner with { Y = CaptionHeight }, handler.TemplateName.Contains("WE_") ? 46 : 32)
                    .At(0, captionY),
            ],
            _ =>
            [
                TextPart(out binder._leftLabel1, inner with { Y = inner.Y / 2 - 8 }, 38).At(0, inner.Y / 4 + 2),
                Box(Look.Flat(Palette.Sand), inner.X - 40, Look.Line),
                TextPart(out binder._leftLabel2, inner with { Y = inner.Y / 2 - 8 }, 38).At(0, -inner.Y / 4 - 2),
            ],
        });
    }

    static SceneObject Heading(QuizHandler handler, QuizBinder binder)
    {
        var size = new Vector2(1000f / handler.Parts.Length, 50);
        var heading = handler.Parts.Length == 1
            ? TextPart(out binder._leftLabel, size, 32)
            : Row(24, TextPart(out binder._leftLabel1, size, 32), TextPart(out binder._leftLabel2, size, 32));
        return heading.At(0, Stage.Max.Y - 12);
    }

    static SceneObject PicturePart(QuizBinder binder, Vector2 size) => Icon("", 0, out binder._leftImage).Sized(size.X, size.Y);

    static SceneObject TextPart(out Label label, Vector2 size, float fontSize) =>
        Value(out label, 0, fontSize).Sized(size.X, size.Y).Set<Label>(text => text.Recoloring = QuestionInks);

    static SceneObject SoundPart(QuizBinder binder, float size)
    {
        // Only the source's set-up is kept: with its clip cleared, it has nothing to play until
        // one is assigned.
        var voice = Sounds.Effect("ui_click");
        voice.Clip = null;
        // The clip moves the child named Speaker, so that name must match the icon's below. The
        // Poping flag switches between the two states.
        var speaking = new AnimatorController(fade: 0.1f)
            .State("Still", null)
            .State("Poping", new Clip("Poping", 0.5f, loops: true).On("Speaker").Scale(1, 1.18f, 1).TurnZ(0, 5, 0))
            .Transition(null, "Poping", Quiz_Main.Poping, true)
            .Transition(null, "Still", Quiz_Main.Poping, false);
        return Button(Tone.Magic, out binder._leftSound, size, size, Icon("Quiz_Speaker", size * 0.6f).Named("Speaker"))
            .Named("Listen")
            .With(voice, new Animator { Controller = speaking });
    }
}
