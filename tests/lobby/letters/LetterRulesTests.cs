/*
 * Checks the server's rules for the letter game with bots alone, without a client. Each test
 * starts a match on its own TestServer, sends pick-ups and drops through BotLetters, and moves
 * time on with Advance. Bots join the teams in turn, so the first and third play for A, the second
 * and fourth for B.
 */
namespace Lexivo.Tests;

public sealed class LetterRulesTests : IDisposable
{
    const int CartChange = 4;

    readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Only_a_carried_letter_that_the_current_word_still_lacks_is_placed()
    {
        var bots = _server.StartGame(GameTypes.Letters, "Ann", "Bo", "Cy", "Di");
        var (ann, bo, cy, word) = (bots[0], bots[1], bots[2], bots[0].Word(0));
        // A letter that occurs once has only one possible slot: "BOOK" gives 'K' and slot 3.
        var single = word.Last(letter => word.Count(letter) == 1);

        Assert.Equal(-1, ann.Drop(single, 0));
        Assert.Equal(-1, ann.PickUp('Q').Drop(single, 0));
        Assert.Equal(-1, ann.PickUp(single).Drop(single, word: 99));
        // The requested slot does not decide: 99 is answered with the letter's real place. Cy, on
        // the same team, then gets -1 because that place is filled.
        Assert.Equal(word.IndexOf(single), ann.PickUp(single).Drop(single, 0, slot: 99));
        Assert.Equal(-1, cy.PickUp(single).Drop(single, 0, word.IndexOf(single)));

        bo.Spell(0);
        Assert.Equal((Teams.B, 1), ann.Expect(ToClient.NTF_SC_MINIGAME_NEXTQUIZ) is var next ? (next.team, next.qidx) : default);
        // The next word is closed right after the change and opens once CartChange seconds have
        // passed.
        Assert.Equal(-1, bo.PickUp(bo.Word(1)[0]).Drop(bo.Word(1)[0], 1));
        _server.Advance(CartChange);
        bo.Spell(1);
    }

    [Theory]
    [InlineData(true, true, Teams.B)]
    [InlineData(true, false, Teams.B)]
    [InlineData(false, true, Teams.All)]
    public void When_time_is_up_the_team_ahead_wins(bool boScores, bool isReported, string winner)
    {
        var bots = _server.StartGame(GameTypes.Letters, "Ann", "Bo");
        var (ann, bo) = (bots[0], bots[1]);
        if (boScores)
            bo.PickUp(bo.Word(0)[0]).Drop(bo.Word(0)[0], 0);

        // An empty check reports that time is up. Sent this early, it must not bring a result.
        bo.Send(ToServer.REQ_CS_MINIGAME_SIGN_QUIZCHECK, new());
        _server.Advance(LetterDrop.TimeLimitSeconds);
        Assert.False(ann.Has(ToClient.NTF_SC_MINIGAME_SIGN_CHECK_RESULT));

        // After the limit the result comes when both have reported, or without reports once
        // another 60 seconds have passed.
        if (isReported)
            Array.ForEach(bots, bot => bot.Send(ToServer.REQ_CS_MINIGAME_SIGN_QUIZCHECK, new()));
        else
            _server.Advance(60);
        var result = Assert.Single(bo.TakeAll(ToClient.NTF_SC_MINIGAME_SIGN_CHECK_RESULT));
        Assert.Equal(winner, result.WIN);
        // The winner's gold is added only if Bo scored; in a draw he gets the game gold alone.
        Assert.Equal(bo.Profile.gold + result.GAMEGOLD + (boScores ? result.WINGOLD : 0), bo.Session.Profile.gold);
    }

    [Fact]
    public void The_game_goes_on_until_a_whole_team_has_left()
    {
        var bots = _server.StartGame(GameTypes.Letters, "Ann", "Bo", "Cy", "Di");
        bots[1].Disconnect();
        bots[3].Spell(0);
        Assert.False(bots[0].Has(ToClient.NTF_SC_MINIGAME_SIGN_CHECK_RESULT));

        // Team B is now empty, so A wins although B was a word ahead.
        bots[3].Disconnect();
        Assert.Equal(Teams.A, bots[0].Expect(ToClient.NTF_SC_MINIGAME_SIGN_CHECK_RESULT).WIN);
    }
}
