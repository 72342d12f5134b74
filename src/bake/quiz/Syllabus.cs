using System.Text.RegularExpressions;

namespace Lexivo.Bake;

/// <summary>Something that questions are asked about, from the step that teaches it on.</summary>
public interface ISubject
{
    int Step { get; }
    string Text { get; }
}

/// <summary>A row of words.csv. <c>Sentence</c> holds the word in braces; <c>Clue</c> fits no other word of its topic.</summary>
public sealed record Word(int Step, string Topic, string Text, string Picture, string Sentence, string Clue) : ISubject;

/// <summary>A row of sentences.csv. <c>Text</c> has one word in braces, and <c>Wrong</c> lists words that make it false.</summary>
public sealed record Sentence(int Step, string Picture, string Text, string Wrong, string Question) : ISubject
{
    public string Gap => Text[(Text.IndexOf('{') + 1)..Text.IndexOf('}')];

    public string[] WrongWords => Wrong.Split('|');

    public string With(string word) => Text.Replace($"{{{Gap}}}", word);
}

/// <summary>A few copies of one thing, to be counted.</summary>
public sealed record Heap(int Step, int Count, Word Thing) : ISubject
{
    public string Text => $"{Count}-{Thing.Text}";
}

/// <summary>An addition of two small numbers.</summary>
public sealed record Sum(int Step, int First, int Second) : ISubject
{
    public string Text => $"{Syllabus.NumberNames[First]} plus {Syllabus.NumberNames[Second]}";
}

/// <summary>Whole pizzas and some slices of one more.</summary>
public sealed record Fraction(int Step, int Wholes, int Slices, int Of, string Text) : ISubject
{
    public string Figures => Wholes == 0 ? $"{Slices}/{Of}" : Slices == 0 ? $"{Wholes}" : $"{Wholes}({Slices}/{Of})";
}

/// <summary>Everything the course teaches: the two lists a teacher edits, and the number work that follows from them.</summary>
public sealed partial class Syllabus(IReadOnlyList<Word> words, IReadOnlyList<Sentence> sentences)
{
    public static readonly string[] NumberNames =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    /// <summary>Things that read well in a row and whose plural takes a plain "s", in the order they are counted.</summary>
    static readonly string[] Countable = ["egg", "duck", "apple", "bee", "cookie", "frog", "carrot", "cat", "lemon", "owl"];

    public IReadOnlyList<Word> Words => words;

    public IReadOnlyList<Sentence> Sentences => sentences;

    public IReadOnlyList<Heap> Heaps { get; } =
    [
        .. Countable.Join(words, name => name, word => word.Text, (_, word) => word)
            .Select((word, i) => new Heap(Step: i < 6 ? 2 : 3, Count: i + 1, word)),
    ];

    public IReadOnlyList<Sum> Sums { get; } =
    [
        .. from first in Enumerable.Range(1, 5)
           from second in Enumerable.Range(1, 5)
           select new Sum(Step: first + second <= 6 ? 4 : 5, first, second),
    ];

    public IReadOnlyList<Fraction> Fractions { get; } =
    [
        new(5, 0, 1, 2, "one half"),
        new(5, 0, 1, 4, "one quarter"),
        new(5, 0, 3, 4, "three quarters"),
        new(5, 1, 0, 1, "one whole"),
        new(6, 0, 1, 3, "one third"),
        new(6, 1, 1, 2, "one and a half"),
    ];

    public int LastStep => words.Max(word => word.Step);

    public static string Plain(string text) => text.Replace("{", "").Replace("}", "");

    /// <summary>The name that speak.sh gives the recording of a text.</summary>
    public static string Recording(string text) =>
        $"say-{string.Join('-', Spoken().Matches(Plain(text).ToLowerInvariant()).Select(match => match.Value))}.ogg";

    [GeneratedRegex("[a-z0-9]+")]
    private static partial Regex Spoken();
}
