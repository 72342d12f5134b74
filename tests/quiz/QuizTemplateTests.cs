/*
 * Shows quiz templates on a stage and holds what they display and report against the question.
 * IsShownAndAnswered runs for each distinct code: after the parts are checked, a helper chosen by
 * the binder's type clicks an answer and returns the entry that Told must then hold first.
 * AssertBars reads the choice back from that entry, so it runs after the clicks. The two other
 * tests leave answering alone and look at how course texts and long texts fit.
 */
namespace Lexivo.Tests;

/// <summary>Every template code is shown with a question of the course, and answered right and wrong by real clicks.</summary>
public sealed class QuizTemplateTests : IDisposable
{
    readonly QuizStage _stage = new();

    public static TheoryData<string> Codes => [.. CourseTests.All.Select(question => question.code).Distinct()];

    Playthrough Play => _stage.Play;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [MemberData(nameof(Codes))]
    public void IsShownAndAnswered(string code)
    {
        var question = CourseTests.All.Last(each => each.code == code);
        _stage.Show(question);
        Play.Picture("quiz/codes/" + code, settle: 0);
        AssertPartsAreShown(question);

        foreach (var right in new[] { true, false })
        {
            // Showing the question again empties Told, so that reports of the first pass cannot
            // spoil the comparison in the second.
            _stage.Show(question);
            var report = _stage.Binder switch
            {
                PuzzleBinder => Solve(question, right),
                NumberPadBinder => TypeNumber(right ? question.answers[0] : "99"),
                _ => Choose(question, right),
            };
            // The test hands in the verdict itself. Told has one entry until this call and two
            // afterwards, such as "answer cat" and "right".
            _stage.Panel.OnCheckQuiz(right);
            Play.Step(2);

            Assert.Equal([report, right ? "right" : "wrong"], _stage.Told);
            Assert.Equal((right, !right), (_stage.Panel._correct.IsActive, _stage.Panel._wrong.IsActive));
            if (_stage.Binder is not (PuzzleBinder or NumberPadBinder))
                AssertBars(question, right);
            if (code is "EN_M4_I_WE" or "EN_M4_I_FR" or "EN_M2_I,WK_OX" or "EN_M3_I_SE" or "EN_NP_I" or "EN_PZ_I_WE" or "EN_PZ_SI_SE")
                Play.Picture($"quiz/verdicts/{code}.{(right ? "right" : "wrong")}");
        }
    }

    [Fact]
    public void EveryQuestionOfTheCourseFitsItsTemplate()
    {
        foreach (var question in CourseTests.All)
        {
            _stage.Panel.SetInformation(1, question);
            var labels = _stage.Panel.Object.GetAllBelow<Label>().Where(label => label.IsRunning);
            Assert.All(labels, label => Assert.False(label.Layout.Overflows, $"{question.code}: {label.PlainText}"));
            Play.Step();
        }
    }

    [Theory]
    [InlineData("Kor", "다음 그림을 잘 보고 빈칸에 들어갈 알맞은 낱말을 골라 보세요.", "코가 길고 귀가 아주 큰 회색 동물이에요")]
    [InlineData("Vnm", "Hãy nhìn kỹ bức tranh rồi chọn từ thích hợp để điền vào chỗ trống.", "Con vật to lớn có chiếc vòi rất dài và đôi tai rộng")]
    [InlineData("Chn", "请仔细看下面的图片，然后选出最适合填在空格里的单词。", "这是一种鼻子很长、耳朵很大的灰色动物")]
    public void LongTextsFit(string language, string instruction, string text)
    {
        foreach (var code in new[] { "EN_M4_I,WE_WK", "EN_M3_SK_WK", "EN_PZ_SK_SE" })
        {
            // Cuts the instruction into puzzle pieces of five characters, the last possibly
            // shorter: a text of 12 gives pieces of 5, 5 and 2.
            var words = string.Join('|', instruction.Chunk(5).Select(piece => new string(piece)));
            var left = code.Contains("_I") ? "/image/elephant.png|" + text : instruction;
            var question = QuizStage.Question(code, left, string.Join('|', Enumerable.Repeat(text, 4)), text, words);
            question.desc = instruction;
            _stage.Show(question);
            Play.Picture($"quiz/long/{code}.{language}", settle: 0);
            Assert.All(_stage.Buttons, button => Assert.True(Playthrough.CanReach(button)));
        }
    }

    void AssertPartsAreShown(WQUELIST question)
    {
        var binder = _stage.Binder!;
        // The binder type is named after the code without its prefix and commas, so EN_M2_I,WK_OX
        // needs a type called M2_IWK_OX.
        Assert.Equal(question.code["EN_".Length..].Replace(",", ""), binder.GetType().Name);
        Assert.True(Play.Shows(question.desc));
        foreach (var part in question.code is "EN_PZ_SE_SE" or "EN_PZ_SE_SK" ? [] : question.leftList)
        {
            // The first of image, sound and script that is filled decides the check: a part with
            // both image and script is tested for its image alone.
            if (part.image != "")
                Assert.Equal(Path.GetFileNameWithoutExtension(part.image), binder._leftImage!.SpriteName);
            else if (part.sound != "")
                Assert.Equal(Path.GetFileNameWithoutExtension(part.sound), binder._leftSound!.Require<AudioSource>().Clip!.Name);
            else
                Assert.Contains(Markup.Strip(voGameUtils.MakeComment(part.script, -1, "[0000FF]")), Play.VisibleTexts());
        }
    }

    /// <summary>
    /// Turns an option into the form QuizStage.Caption reads off a button: 1(2) becomes 1/2, and O
    /// and X become Yes and No.
    /// </summary>
    static string CaptionOf(string option) => option switch
    {
        "O" => "Yes",
        "X" => "No",
        _ => option.Replace('(', '/').TrimEnd(')'),
    };

    string Choose(WQUELIST question, bool right)
    {
        // Takes the first option whose match with the answer equals the wanted outcome. With
        // answer cat and options cat and dog, false gives dog.
        var option = question.rightList.First(each => (each.script == question.answers[0]) == right).script;
        Play.Click(_stage.Buttons.Single(button => QuizStage.Caption(button) == CaptionOf(option)));
        // A click after the choice must not report a second answer, since the caller compares the
        // entire Told list.
        Play.Click(_stage.Buttons[0]);
        return "answer " + option;
    }

    void AssertBars(WQUELIST question, bool right)
    {
        IEnumerable<string> WithBar(int bar) =>
            _stage.Buttons.Where(button => button.Object.Children[bar].IsActive).Select(QuizStage.Caption);

        // Child 1 of a button marks the correct option whatever was chosen; child 2 marks the
        // chosen one when it was wrong.
        Assert.Equal([CaptionOf(question.answers[0])], WithBar(1));
        Assert.Equal(right ? [] : [CaptionOf(_stage.Told[0]["answer ".Length..])], WithBar(2));
    }

    string TypeNumber(string number)
    {
        foreach (var figure in number)
            Play.Click($"{figure}");
        Play.Click("Ok");
        Play.Click("Ok");
        return "answer " + number;
    }

    string Solve(WQUELIST question, bool right)
    {
        if (!right)
        {
            // One piece out of turn and then the true first piece must together yield a single
            // "failed".
            Play.Click(_stage.Buttons.First(button => QuizStage.Caption(button) != question.answers[0]));
            Play.Click(question.answers[0]);
            return "failed";
        }

        question.answers.ForEach(Play.Click);
        Assert.Contains(voGameUtils.MakeCommentWithoutBrace(question.rightList[0].script), Play.VisibleTexts());
        return "solved";
    }
}
