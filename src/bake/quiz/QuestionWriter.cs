namespace Lexivo.Bake;

/// <summary>Turns the syllabus into questions. The same lists always give the same questions.</summary>
public sealed partial class QuestionWriter
{
    /// <summary>How many questions of a kind one step gets at most, which is how often a player meets that kind.</summary>
    const int Lots = 24, Some = 8, Few = 2;

    /// <summary>Each step numbers its questions in a block of its own, because a client keys them by index alone.</summary>
    const int IndexesPerStep = 100_000;

    /// <summary>Steps that a teacher adds beyond this one get its kinds of question.</summary>
    const int TopStep = 6;

    const int LongestWordToSpell = 8;

    readonly Syllabus _syllabus;
    readonly int _step;
    readonly Random _random;
    readonly List<WQUELIST> _questions = [];

    QuestionWriter(Syllabus syllabus, int step)
    {
        _syllabus = syllabus;
        _step = step;
        _random = new Random(step);
    }

    public static string TableOf(int step) => $"STEP_{step}";

    public static List<WQUELIST> Write(Syllabus syllabus, int step)
    {
        var writer = new QuestionWriter(syllabus, step);
        writer.AskAboutWords();
        writer.AskAboutSentences();
        writer.AskAboutNumbers();
        return writer._questions;
    }

    /// <summary>
    /// Asks one kind of question about the newest subjects, from step <c>steps.First</c> to step <c>steps.Last</c>.
    /// </summary>
    void Ask<T>(
        IEnumerable<T> subjects, string code, (int First, int Last) steps, int share, string instruction,
        Action<T, WQUELIST> answer, params Func<T, LRBList>[] parts)
        where T : ISubject
    {
        if (_step < steps.First || Math.Min(_step, TopStep) > steps.Last)
            return;

        foreach (var subject in Shuffled(subjects.Where(s => s.Step <= _step)).OrderByDescending(s => s.Step).Take(share))
        {
            var question = new WQUELIST
            {
                tblNm = TableOf(_step),
                queIdx = _step * IndexesPerStep + _questions.Count + 1,
                language = "EN",
                code = "EN_" + code,
                title = Syllabus.Plain(subject.Text),
                desc = instruction,
                leftList = [.. parts.Select(part => part(subject))],
            };
            answer(subject, question);
            _questions.Add(question);
        }
    }

    /// <summary>Offers the right text among as many wrong ones as the template has room for.</summary>
    void Offer(WQUELIST question, string right, IEnumerable<string> wrong)
    {
        var room = question.code["EN_M".Length] - '0';
        var others = Shuffled(wrong.Distinct().Where(text => text != right)).Take(room - 1).ToList();
        if (others.Count < room - 1)
            throw new InvalidDataException($"\"{question.title}\" needs {room - 1} wrong options. Is its topic too small?");

        question.rightList = [.. Shuffled([right, .. others]).Select(Text)];
        question.answers = [right];
    }

    /// <summary>Makes a puzzle of a line whose slots the pieces fill in order.</summary>
    static void Puzzle(WQUELIST question, string line, string[] pieces, params string[] decoys)
    {
        question.rightList = [Text(line)];
        question.bottomList = [.. pieces.Concat(decoys).Order(StringComparer.Ordinal).Select(Text)];
        question.answers = [.. pieces];
    }

    static string Slots(IEnumerable<string> pieces) => string.Join(' ', pieces.Select(piece => $"{{{piece}}}"));

    static LRBList Text(string text) => new() { script = text };

    static LRBList Image(string name) => new() { image = $"/image/{name}.png" };

    static LRBList Voice(string text) => new() { sound = "/sound/" + Syllabus.Recording(text) };

    T[] Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        _random.Shuffle(shuffled);
        return shuffled;
    }
}
