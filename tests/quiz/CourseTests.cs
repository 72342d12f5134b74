/*
 * Checks the shipped course as data and the rules that draw from it and judge it. The course is
 * loaded once into static properties, which other test classes can read too. The first tests go
 * through all its questions and compare them with the media and zips in the content folder; the
 * later ones call Draw and IsRight with small, fixed inputs.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Lexivo.Tests;

/// <summary>The shipped course can be answered, fetched, drawn from and judged.</summary>
public sealed class CourseTests
{
    static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    public static Course Shipped { get; } = Course.Load(Path.Combine(Content, "rules"));

    /// <summary>
    /// Static initializers run in the order they are written: this one needs Shipped, which needs
    /// Content. Moving it up would make it read null.
    /// </summary>
    public static WQUELIST[] All { get; } = [.. Enumerable.Range(1, Shipped.LastStep).SelectMany(Shipped.Questions)];

    [Fact]
    public void EveryQuestionCanBeAnswered()
    {
        Assert.Equal(90, All.DistinctBy(question => question.code).Count());
        Assert.Distinct(All.Select(question => question.queIdx));
        Assert.All(All, question =>
        {
            var options = question.rightList.Select(part => part.script).ToList();
            // The second part of the code names the family: "EN_M4_I_WE" gives "M4", and its digit
            // is the number of options.
            switch (question.code.Split('_')[1])
            {
                case "NP":
                    // Twelve digits is also where the number pad stops taking keys, so a longer
                    // answer could not be entered.
                    Assert.Matches("^[0-9]{1,12}$", Assert.Single(question.answers));
                    break;
                case "PZ":
                    // The slots in braces must spell the answers in the same order.
                    Assert.Equal(question.answers, Regex.Matches(options[0], "{(.*?)}").Select(slot => slot.Groups[1].Value));
                    var pieces = question.bottomList.Select(part => part.script).ToList();
                    // Remove takes out one copy at a time, so a piece that is needed twice must
                    // also lie there twice.
                    Assert.All(question.answers, piece => Assert.True(pieces.Remove(piece)));
                    break;
                case var family:
                    Assert.Equal(family[1] - '0', options.Count);
                    Assert.Distinct(options);
                    Assert.Contains(Assert.Single(question.answers), options);
                    break;
            }
        });
    }

    [Theory]
    [InlineData("served")]
    [InlineData("resources/QuizData")]
    public void EveryPictureAndSoundExists(string root)
    {
        var media = All.SelectMany(question => question.leftList).SelectMany(part => new[] { part.image, part.sound });
        // An empty path means that the part has no such medium, so it is left out.
        Assert.All(media.Where(path => path != "").Distinct(), path => Assert.True(File.Exists($"{Content}/{root}{path}")));
    }

    [Fact]
    public void TheServedZipsHoldWhatTheServerRefersTo()
    {
        var folder = Path.Combine(Content, "served/Course/QuestionData");
        var list = File.ReadAllText(Path.Combine(folder, "QUESTION_ZIP_QUEFILE_CHECKSUM.json"));
        var served = new Dictionary<string, string>();
        foreach (var item in Json.Deserialize<List<QuestionZipFileChecksumItem>>(list)!)
        {
            using var zip = ZipFile.OpenRead(Path.Combine(folder, item.file));
            // Single demands exactly one entry in each zip, and Add below throws if two zips hold
            // the same name.
            using var reader = new StreamReader(zip.Entries.Single().Open());
            served.Add(zip.Entries[0].FullName, reader.ReadToEnd());
        }

        // Compares whole tables as text, so the order of the questions and of their fields counts
        // as well.
        Assert.All(
            All.GroupBy(question => Course.Reference(question).TBL_NM),
            table => Assert.Equal(Json.Serialize(table.ToList()), served[table.Key + ".json"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(99)]
    public void DrawsFullListsWithoutRepeatingAWord(int step)
    {
        // A fixed seed gives the same draws on each run.
        var random = new Random(1);
        Assert.Equal(15, Shipped.Draw(step, 15, random).DistinctBy(question => question.title).Count());
        Assert.Equal(500, Shipped.Draw(step, 500, random).Count);
        // A filter that lets nothing through must yield an empty list and not keep the draw
        // searching.
        Assert.Empty(Shipped.Draw(step, 5, random, _ => false));
        Assert.Equal(10, Shipped.DrawChoices(step, 10, random).Count(item => item.rightList.Count == 4));
        Assert.Equal(10, Shipped.DrawSpellings(step, 10, random, mostLetters: 4).Count(item => item.answers.Count <= 4));
    }

    /// <summary>
    /// Choices need exactly one matching answer, and puzzles need their pieces in order. Numbers
    /// are compared by value, so "07.0" equals "7". Null stands for no answer given.
    /// </summary>
    [Theory]
    [InlineData("EN_M2_I_WE", "cat", "cat", true)]
    [InlineData("EN_M2_I_WE", "cat", "cat|dog", false)]
    [InlineData("EN_M2_I_WE", "cat", null, false)]
    [InlineData("EN_PZ_I_WE", "c|a|t", "c|a|t", true)]
    [InlineData("EN_PZ_I_WE", "c|a|t", "a|c|t", false)]
    [InlineData("EN_NP_I", "7", "07.0", true)]
    [InlineData("EN_NP_I", "7", "70", false)]
    [InlineData("EN_NP_I", "7", "", false)]
    public void JudgesAnswers(string code, string right, string? given, bool verdict) =>
        Assert.Equal(verdict, Course.IsRight(new WQUELIST { code = code, answers = [.. right.Split('|')] }, given?.Split('|')));
}
