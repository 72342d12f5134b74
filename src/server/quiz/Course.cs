using System.Globalization;

namespace Lexivo.Server;

/// <summary>The baked questions by step: draws them for a quiz and judges the answers to them.</summary>
public sealed class Course
{
    /// <summary>A picture, a clue and four words to choose from.</summary>
    public const string PictureChoice = "EN_M4_I,WK_WE";

    /// <summary>A picture, a clue and the word's letters as the answers.</summary>
    public const string PictureSpelling = "EN_PZ_I,WK_WE";

    readonly List<WQUELIST>[] _steps;

    public Course(IEnumerable<List<WQUELIST>> steps) => _steps = [.. steps];

    public int LastStep => _steps.Length;

    /// <summary>Reads the course from the folder "rules" of the baked content.</summary>
    public static Course Load(string rulesFolder)
    {
        var course = new Course(Enumerable.Range(1, int.MaxValue)
            .Select(step => Path.Combine(rulesFolder, "questions", $"STEP_{step}.json"))
            .TakeWhile(File.Exists)
            .Select(path => DamagedRules.Read(path, () => Json.Deserialize<List<WQUELIST>>(File.ReadAllText(path)) ?? [])));
        return course.LastStep > 0 ? course : throw new FileNotFoundException($"There are no questions in {rulesFolder}.");
    }

    /// <summary>Every question of a step; a step before the first or after the last counts as that one.</summary>
    public IReadOnlyList<WQUELIST> Questions(int step) => _steps[Math.Clamp(step, 1, LastStep) - 1];

    /// <summary>
    /// Draws questions of a step in random order, of the kind wanted or of any. No word comes twice until every word
    /// has come once; the list is short only when the step has no question of that kind.
    /// </summary>
    public List<WQUELIST> Draw(int step, int count, Random random, Func<WQUELIST, bool>? wanted = null)
    {
        var pool = Questions(step).Where(wanted ?? (_ => true)).ToArray();
        var drawn = new List<WQUELIST>();
        while (pool.Length > 0 && drawn.Count < count)
        {
            random.Shuffle(pool);
            drawn.AddRange(pool.DistinctBy(question => question.title).Take(count - drawn.Count));
        }

        return drawn;
    }

    /// <summary>Four-option questions for the falling floor, which reads its instruction from the first part.</summary>
    /// <param name="without">Words that are not to be among the options.</param>
    public List<QuizData_FootHold> DrawChoices(int step, int count, Random random, params string[] without)
    {
        return [.. Draw(step, count, random, IsWanted).Select(ForLobbyGame)];

        bool IsWanted(WQUELIST question) =>
            question.code == PictureChoice && !question.rightList.Exists(option => without.Contains(option.script));
    }

    /// <summary>Picture words of at most so many letters for the letter board, from this step and those before it.</summary>
    public List<QuizData_FootHold> DrawSpellings(int step, int count, Random random, int mostLetters = 5)
    {
        var known = new Course([[.. _steps.Take(Math.Max(step, 1)).SelectMany(questions => questions)]]);
        return [.. known.Draw(1, count, random, IsShortWord).Select(ForLobbyGame)];

        bool IsShortWord(WQUELIST question) => question.code == PictureSpelling && question.answers.Count <= mostLetters;
    }

    public static QUELIST Reference(WQUELIST question) => new() { TBL_NM = question.tblNm, QUE_IDX = question.queIdx };

    /// <summary>A choice is one text and a puzzle all its pieces in order; a typed number may have needless zeros.</summary>
    public static bool IsRight(WQUELIST question, IReadOnlyList<string>? answers)
    {
        if (question.code.StartsWith("EN_NP_", StringComparison.Ordinal))
            return answers is [var typed] && Number(typed) is { } number && number == Number(question.answers[0]);
        return answers is not null && answers.SequenceEqual(question.answers);
    }

    static decimal? Number(string? text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number) ? number : null;

    static QuizData_FootHold ForLobbyGame(WQUELIST question) => new()
    {
        queIdx = question.queIdx,
        code = question.code,
        desc = question.desc,
        leftList = [new() { script = question.desc, image = question.leftList[0].image }, question.leftList[1]],
        rightList = question.rightList,
        bottomList = question.bottomList,
        answers = question.answers,
    };
}
