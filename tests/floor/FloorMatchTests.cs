/*
 * Tests the scoring, the questions and the waiting of a floor match on a test server, with bots
 * and no game window. Bots report answers, the server's clock is moved by hand, and the tests read
 * the messages that come back. A result is due once everybody still present has answered all
 * questions, or once the longest wait has passed without a report.
 */
namespace Lexivo.Tests;

public sealed class FloorMatchTests : IDisposable
{
    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Equal_scores_share_a_place_and_everybody_is_paid_what_the_ranking_shows()
    {
        var bots = _server.StartGame(GameTypes.FallingFloor, "Ann", "Bo", "Cy", "Di");
        var gold = bots[0].Session.Profile.gold;

        // The second batch repeats questions that are already answered. Ann still gets only five
        // verdicts and keeps 2 x 20 = 40 points.
        bots[0].ReportFloors("RWRWW").ReportFloors("RRRRR");
        bots[1].ReportFloors("RRRRW");
        bots[2].ReportFloors("WWWWW");
        Assert.Equal([1, 0, 1, 0, 0], bots[0].TakeAll(ToClient.RES_SC_MINIGAME_DOWN_QUIZCHECK).Select(verdict => verdict.tf));
        Assert.False(bots[0].Has(ToClient.NTF_SC_MINIGAME_DOWN_RESULT));
        bots[3].ReportFloors("WRRRR");

        var result = bots[2].Expect(ToClient.NTF_SC_MINIGAME_DOWN_RESULT);
        // Bo and Di share first place with 80, so Ann is third, not second.
        Assert.Equal([("Bo", 80, 1), ("Di", 80, 1), ("Ann", 40, 3), ("Cy", 0, 4)], result.rankList.Select(row => (row.nick, row.score, row.rank)));
        Assert.Equal([40, 80, 0, 80], bots.Select(bot => bot.Session.Profile.gold - gold));
        // There is one item for each player who scored, in the order of the ranking, so the third
        // is Ann's. Cy scored 0 and adds none.
        Assert.Equal(3, result.DropItem.Count);
        Assert.Equal(1, bots[0].Session.Player.CountOf(result.DropItem[2].ID));

        // Goes past the longest wait to show that a finished match doesn't send its result again.
        _server.Advance(FloorMatch.LongestWait.TotalSeconds + 1);
        Assert.False(bots[2].Has(ToClient.NTF_SC_MINIGAME_DOWN_RESULT));
    }

    [Fact]
    public void Every_step_fills_a_game_with_words_that_the_colours_of_the_floors_do_not_contradict()
    {
        var (ann, bo) = (_server.SignIn("Ann").MakeRoom(GameTypes.FallingFloor), _server.SignIn("Bo").JoinRoom());
        for (var step = 1; step <= _server.Game.Rules.Course.LastStep; step++)
        {
            // Both players are set to the same step, so that the questions are drawn for that step
            // alone.
            ann.Session.Profile.week = bo.Session.Profile.week = step;
            var quiz = new FloorMatch(_server.Game, ann.LobbyRoom).Quiz;
            // Counts different first answers, so a question that came twice would make the number
            // too low.
            Assert.Equal(FloorMatch.Questions, quiz.DistinctBy(question => question.answers[0]).Count());
            Assert.DoesNotContain(quiz.SelectMany(question => question.rightList), option => option.script is "red" or "blue" or "star");
        }
    }

    [Theory]
    [InlineData(true, new[] { "Ann" })]
    [InlineData(false, new[] { "Ann", "Bo" })]
    public void Whoever_has_left_or_stalled_is_not_waited_for(bool leaves, string[] ranked)
    {
        var bots = _server.StartGame(GameTypes.FallingFloor, "Ann", "Bo");
        bots[0].ReportFloors("RRRWW");
        // Bo reports one second before the wait would end. Two seconds later the match is still
        // open, so a report starts the wait anew.
        _server.Advance(FloorMatch.LongestWait.TotalSeconds - 1);
        bots[1].ReportFloors("RR");
        _server.Advance(2);
        Assert.False(bots[0].Has(ToClient.NTF_SC_MINIGAME_DOWN_RESULT));

        if (leaves)
            bots[1].Disconnect();
        // A departure settles the match without any more time passing, while a stalled player is
        // waited for once more in full. The one who left is missing from the ranking; the one who
        // stalled stays in it.
        _server.Advance(leaves ? 0 : FloorMatch.LongestWait.TotalSeconds + 1);

        Assert.Equal(ranked, bots[0].Expect(ToClient.NTF_SC_MINIGAME_DOWN_RESULT).rankList.Select(row => row.nick));
    }
}
