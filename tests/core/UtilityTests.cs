/*
 * Checks the text, path, tween, timer and log helpers of voGameUtils and voDebug. xUnit builds a
 * new instance for each test, so each gets its own TestWorld, disposed afterwards. Tests of
 * helpers that run over time start the helper, advance the world's clock, then read what was left
 * in a list or a label.
 */
namespace Lexivo.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each character in a slot becomes one underscore, spaces too, so "am a boy" gives eight.
    /// skipIndex counts slots from 0 and leaves that one readable; -1 blanks them all.
    /// </summary>
    [Theory]
    [InlineData("It is {a cat}.", -1, "", "It is _____.")]
    [InlineData("{He} {is} tall", 0, "", "He __ tall")]
    [InlineData("{He} {is} tall", 1, "", "He is tall")]
    [InlineData("I {am a boy", -1, "", "I ________")]
    [InlineData("{a{b}c}", -1, "", "__c")]
    [InlineData("I {am} #(a boy)", -1, "", "I __ #(a boy)")]
    [InlineData("I {am} #(a boy)", -1, "[0000FF]", "[000000]I __ [0000FF]a boy[-][-]")]
    [InlineData("1) #(a) #(b)", -1, "[0000FF]", "[000000]1) [0000FF]a[-] [0000FF]b[-][-]")]
    [InlineData("#(open end", -1, "[0000FF]", "[000000][0000FF]open end[-]")]
    [InlineData("I {#(am)}", -1, "[0000FF]", "[000000]I _____[-]")]
    [InlineData("", -1, "[0000FF]", "")]
    public void Slots_are_blanked_and_highlights_coloured(string text, int skipIndex, string color, string shown) =>
        Assert.Equal(shown, voGameUtils.MakeComment(text, skipIndex, color));

    [Fact]
    public void A_data_path_stays_inside_the_data_folder()
    {
        Assert.Equal(App.DataFolder + "/", voGameUtils.MakeAppDataPath(""));
        Assert.Equal(App.DataFolder + "/Tables/", voGameUtils.MakeAppDataPath("/Tables"));
        Assert.Throws<IOException>(() => voGameUtils.MakeAppDataPath("Tables/../../elsewhere"));
    }

    [Fact]
    public void A_moved_value_skips_its_start_and_ends_exactly()
    {
        List<float> updates = [], ends = [];
        _world.Step();
        voGameUtils.Move(0, 10, 1, updates.Add, ends.Add);
        _world.Wait(2);

        // The start value 0 is not reported: the first update is already one frame along.
        Assert.Equal(10 * TestWorld.FrameTime, updates[0], 0.001);
        Assert.Equal(10, updates[^1]);
        Assert.Equal([10], ends);
    }

    [Fact]
    public void Timers_count_down_and_only_the_latest_completes()
    {
        var label = new SceneObject("Clock").Spawn().Add<Label>();
        List<string> completed = [];
        voGameUtils.StartTimer(3, label, () => completed.Add("replaced"));
        voGameUtils.StartTimer(65, label, () => completed.Add(label.Text));
        Assert.Equal("01:05", label.Text);
        // After 64 seconds the 3 second timer would have completed, had the second call on the
        // same label not replaced it.
        _world.Wait(64);
        Assert.Empty(completed);
        _world.Wait(2);
        Assert.Equal(["00:00"], completed);

        // The counter takes the label's present text as its format, and shows 2.5 remaining
        // seconds as 3.
        label.Text = "{0} s";
        voGameUtils.StartCounter(5, label, null);
        _world.Wait(2.5f);
        Assert.Equal("3 s", label.Text);
    }

    [Fact]
    public void The_diagnostic_log_keeps_enabled_categories_with_the_callers_place()
    {
        voDebug.Log(voDebug.eKey.Quiz, "question {0}", 1);
        voDebug.AddKey(voDebug.eKey.Quiz);
        voDebug.Log(voDebug.eKey.Quiz, "question {0}", 2);

        Assert.Matches(@"^\[Quiz\] - question 2 - \[Method: The_diag\w+, File: UtilityTests.cs", Assert.Single(voDebug._listMessage));
    }
}
