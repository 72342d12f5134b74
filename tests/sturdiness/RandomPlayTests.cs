/*
 * Lets a seeded random player loose in one game after another on a single server, then demands
 * that it can find its way back. The server outlives the rounds, so what one round leaves in the
 * account is there for the next.
 */
namespace Lexivo.Tests;

public sealed class RandomPlayTests
{
    const int Rounds = 12;
    const int ActsToGetBack = 2500;

    /// <summary>LEXIVO_ACTS=1000 makes each round that long.</summary>
    static readonly int ActsPerRound = int.Parse(Environment.GetEnvironmentVariable("LEXIVO_ACTS") ?? "120");

    /// <summary>One seed; LEXIVO_SEEDS=50 tries that many.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("LEXIVO_SEEDS") ?? "1"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ARandomPlayerMeetsNoErrorAndNoDeadEnd(int seed)
    {
        using var server = new TestServer();
        server.SignIn("Mina").Session.Player.Earn(5000);
        for (var round = 0; round < Rounds; round++)
        {
            using var play = Playthrough.Launch(server: server).EnterField();
            // No two rounds share a seed: seed 1 uses 12 to 23, seed 2 uses 24 to 35.
            var player = new RandomPlayer(play, seed * Rounds + round);
            try
            {
                PlayAndGetBack(play, player);
            }
            catch (Exception failure)
            {
                // The exception is caught only to add the round and the trail of acts that led to
                // it.
                Assert.Fail($"Round {round}: {failure.Message}\nAfter:\n{player.Trail}");
            }
        }
    }

    static void PlayAndGetBack(Playthrough play, RandomPlayer player)
    {
        for (var act = 0; act < ActsPerRound && !App.IsQuitting; act++)
            player.Act(cutsConnections: true);
        // A game that the player has quit counts as a way out.
        Assert.True(player.GetsBack(ActsToGetBack) || App.IsQuitting, $"Stuck in {Scenes.Current}: {string.Join(" | ", play.VisibleTexts())}");
    }
}
