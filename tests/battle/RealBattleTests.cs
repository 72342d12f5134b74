/*
 * Signs in to the shipped game in a real window, fights a battle blindly, and checks that the log
 * names a closing button after the first Pause entry.
 */
namespace Lexivo.Tests;

[Trait("Needs", "Display")]
public sealed class RealBattleTests
{
    [Fact]
    public void ABattleIsFoughtToItsEndInTheRealWindow()
    {
        using var data = new ScratchFolder();
        using var game = new ShippedGame(data.Path);
        game.SignIn("Mina");
        game.Click("Hero_Wizard");
        game.Click("Select_Start");
        game.WaitUntil(() => game.Offers("Settings"));

        game.FightBlindly();

        Assert.Matches(" (Ok|Result_Leave)@", game.Log[game.Log.IndexOf(" Pause@", StringComparison.Ordinal)..]);
        game.Quit();
    }
}
