/*
 * Puts hand-made questions on the panel of a QuizStage, presses its buttons and compares two
 * things: what is shown and what the panel reports, which the stage collects in Told. The code of
 * a question chooses the binder that lays it out, so most tests vary the code and the option
 * texts. Broken input must leave the panel usable for the next question. The other tests cover the
 * timing of sounds and the tray of dropped items.
 */
using static Lexivo.Tests.QuizStage;

namespace Lexivo.Tests;

/// <summary>The panel's rules beyond the plain road of a good question.</summary>
public sealed class QuizPanelTests : IDisposable
{
    const string Cat = "/image/cat.png";

    readonly QuizStage _stage = new();

    Playthrough Play => _stage.Play;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("EN_M2_SE_WK", "I {am}|I {am}", "I __", "I am")]
    [InlineData("EN_M2_IL_NU", "{1}|{1}", "_", "1")]
    [InlineData("EN_M2_I_NU", "{1}|{1}", "_", "{1}")]
    [InlineData("EN_M2_I,SE_FR", "1/2/3/4|1/2/3/4", "", "1/2/3/4")]
    [InlineData("EN_M2_WE,WK_OX", "true|false", "Yes", "true")]
    [InlineData("EN_M2_WE,WK_OX", "true", "Yes", "O")]
    public void AnOptionShowsOneTextAndReportsAnother(string code, string options, string shown, string reported)
    {
        _stage.Show(Question(code, "one|two", options));
        Assert.Equal(shown, Caption(_stage.Buttons[0]));

        Play.Click(_stage.Buttons[0]);
        Assert.Equal(["answer " + reported], _stage.Told);
    }

    [Theory]
    [InlineData("EN_M2_SE_WK")]
    [InlineData("EN_PZ_SK_SE")]
    public void AQuestionIsWrittenInInkAndHighlightedInOurBlue(string code)
    {
        _stage.Show(Question(code, "a#(b)", "a|b", pieces: "a"));

        var label = _stage.Binder!._leftLabel!;
        Assert.Equal("[000000]a[0000FF]b[-][-]", label.Text);
        // The tags in the text show only what was asked for. The glyph colours prove that the tags
        // took effect and are not drawn as letters.
        Assert.Equal([Content.Palette.Ink, Content.Palette.Blue], label.Layout.Glyphs.ToArray().Select(glyph => glyph.Color));
    }

    [Fact]
    public void OptionsComeInEveryOrder()
    {
        // Four options have 4! = 24 orders. If they are equally likely, 300 tries miss one of them
        // in about 7 of 100,000 runs.
        var orders = Enumerable.Range(0, 300).Select(_ =>
        {
            _stage.Panel.SetInformation(1, Question("EN_M4_SE_WE", "Which?", "a|b|c|d"));
            return string.Concat(_stage.Buttons.Select(Caption));
        });
        Assert.Equal(24, orders.Distinct().Count());
    }

    /// <summary>
    /// The rows have, in turn: three options where the code asks for four, one left part where it
    /// names two, no answer, no slots, and no pieces.
    /// </summary>
    [Theory]
    [InlineData("EN_M4_I_WE", Cat, "a|b|c", "a", "a")]
    [InlineData("EN_M4_I,WK_WE", Cat, "a|b|c|d", "a", "a")]
    [InlineData("EN_M2_I_WE", Cat, "a|b", "", "a")]
    [InlineData("EN_PZ_I_WE", Cat, "", "a", "a")]
    [InlineData("EN_PZ_I_WE", Cat, "{a}", "a", "")]
    public void ABrokenQuestionIsLoggedAndTheNextOneWorks(string code, string left, string right, string answers, string pieces)
    {
        Play.ExpectError("Question 42", () => _stage.Show(Question(code, left, right, answers, pieces)));
        Assert.Null(_stage.Binder);
        // Must do no harm while no binder is there, as after a question that failed.
        _stage.Panel.OnCheckQuiz(right: false);

        _stage.Show(Question("EN_M2_I_WE", Cat, "a|b"));
        // A null question leaves the current one in place: the press on "b" below is still
        // reported.
        _stage.Panel.SetInformation(2, null);
        Play.Click("b");
        Assert.Equal(["answer b"], _stage.Told);
    }

    [Fact]
    public void AnUnknownCodeLeavesThePanelBlank()
    {
        // A good question comes first, so that the unknown code has something to wipe away.
        _stage.Show(Question("EN_M2_I_WE", Cat, "a|b"));
        _stage.Show(Question("EN_M9", Cat));

        Assert.Empty(Play.VisibleTexts());
        Assert.Equal("EN_M9 : 42 :  : Can't find this code", _stage.Panel._debug.Text);
    }

    /// <summary>
    /// A second dot is ignored, and so is the thirteenth digit. In "&lt;.07&lt;" the first delete
    /// finds nothing to remove, and the last one turns ".07" into ".0". An empty entry can be sent
    /// too.
    /// </summary>
    [Theory]
    [InlineData("1.2.5", "1.25")]
    [InlineData("1234567890123", "123456789012")]
    [InlineData("<.07<", ".0")]
    [InlineData("", "")]
    public void TheNumberPadSendsWhatItShows(string keys, string entry)
    {
        _stage.Show(Question("EN_NP_SE", "How many?"));
        foreach (var key in keys)
            Play.Click(key == '<' ? "Delete" : $"{key}");
        Play.Click("Ok");

        Assert.Equal(entry, ((NumberPadBinder)_stage.Binder!)._lable.Text);
        Assert.Equal(["answer " + entry], _stage.Told);
    }

    [Fact]
    public void AWordPuzzleFillsItsSlotsOneByOneAndStaysWithinReach()
    {
        const string Word = "hippopotamuses";
        var slots = string.Concat(Word.Select(letter => $"{{{letter}}}"));
        // Joining with " |" leaves a blank behind each answer but the last, "h " for instance. The
        // word must count as solved all the same.
        _stage.Show(Question("EN_PZ_I_WE", Cat, slots, string.Join(" |", Word.ToArray()), Word));
        // A button counts only if its upper corner lies within the background, so the total proves
        // that all 14 pieces fit.
        Assert.Equal(Word.Length, _stage.Buttons.Count(button => _stage.Panel._bg.Contains(button.Require<Image>().Bounds.Max)));

        foreach (var letter in "hip")
            Play.Click($"{letter}");
        // Three letters and eleven blanks make up the 14 slots.
        Assert.Contains("hip___________", Play.VisibleTexts());

        foreach (var letter in Word[3..])
            Play.Click($"{letter}");
        Assert.Equal(["solved"], _stage.Told);
    }

    /// <summary>
    /// The first question waits 3 seconds before its sound, the one at index 1 only 1 second. Both
    /// are checked 0.1 seconds before and after that moment.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    public void ASoundPlaysByItselfAndWhenPressed(int index, float delay)
    {
        _stage.Show(Question("EN_M3_S_WE", "/sound/say-cat.ogg", "a|b|c"), index);
        var button = _stage.Binder!._leftSound!;
        var (voice, animator) = (button.Require<AudioSource>(), button.Require<Animator>());

        Play.Wait(delay - 0.1f);
        Assert.False(voice.IsPlaying);
        Play.Wait(0.2f);
        Assert.True(voice.IsPlaying);

        // The automatic playback must be over first, or the check after the press would pass
        // without it.
        Play.WaitUntil(() => !voice.IsPlaying);
        Play.Click(button);
        Assert.True(voice.IsPlaying);
        // The button's animation lasts about 2 seconds from the press: it still runs at 1.9 and is
        // at rest at 2.1.
        Play.Wait(1.9f);
        Assert.Equal("Poping", animator.CurrentState);
        Play.Wait(0.2f);
        Assert.Equal("Still", animator.CurrentState);
    }

    [Fact]
    public void DropsFillTheLastSlotsAndTheFirstOnesWinWhenThereAreTooMany()
    {
        var (tables, slots) = (voTableManager.Instance, _stage.Panel._listAlphabet);
        var monster = tables.GetTable<voMonsterTable>()!.GetTableRecordByIndex(0)!;
        // The monster's drops are stored as JSON. A drop without an item record is expected as an
        // empty icon name.
        var icons = Json.Deserialize<voGetItem[]>(monster.Getitem)!
            .Select(drop => tables.GetTable<voItemTable>()!.GetTableRecordByID(drop.Id)?.Icon ?? "").ToArray();
        Assert.DoesNotContain(slots, slot => slot.Enabled);

        _stage.Panel.InitializeAlphabet(monster.ID);
        // Skips the leading slots that are off. The rest must match the icons one for one, so the
        // drops stand at the end of the row in their own order.
        Assert.Equal(icons, slots.SkipWhile(slot => !slot.Enabled).Select(slot => slot.SpriteName));
        AssertTrayHoldsJust(slots.FindAll(slot => slot.Enabled));
        _stage.Show(CourseTests.All.First(question => question is { code: "EN_M4_I_WE", title: "elephant" }));
        Play.Picture("quiz/drops");

        // Leaves two slots, fewer than the drops, so that only the first two icons find a place.
        slots.RemoveRange(0, slots.Count - 2);
        _stage.Panel.InitializeAlphabet(monster.ID);
        Assert.Equal(icons[..2], slots.Select(slot => slot.SpriteName));
        AssertTrayHoldsJust(slots);
    }

    /// <summary>
    /// Needs the shown slots from left to right and at least one of them. The tray may reach up to
    /// 20 units past the outer slots at the sides and must stand out above and below.
    /// </summary>
    void AssertTrayHoldsJust(List<Image> shown)
    {
        var tray = _stage.Panel._alphabetTray;
        var (left, right) = (shown[0].Bounds, shown[^1].Bounds);
        Assert.True(tray.Enabled);
        Assert.InRange(tray.Bounds.Min.X, left.Min.X - 20, left.Min.X);
        Assert.InRange(tray.Bounds.Max.X, right.Max.X, right.Max.X + 20);
        Assert.True(tray.Bounds.Min.Y < left.Min.Y && tray.Bounds.Max.Y > left.Max.Y);
    }
}
