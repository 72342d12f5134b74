/*
 * Drives two running games, the second joined to the first one's server, and follows Jun through
 * what Mina's Players text lists. Each step waits until its change shows there before the next
 * begins.
 */
namespace Lexivo.Tests;

[Trait("Needs", "Display")]
public sealed class TwoWindowsTests
{
    [Fact]
    public void Two_shipped_games_on_one_server_see_each_other_arrive_walk_change_and_leave()
    {
        using ScratchFolder here = new(), there = new();
        using var mina = new ShippedGame(here.Path);
        // Declared after mina, so it is disposed first, while the server it uses is still up.
        using var jun = new ShippedGame(there.Path, "--port", $"{mina.Server.Port}");
        Enter(mina, "Mina", "Hero_Wizard");
        Enter(jun, "Jun", "Hero_Knight");
        jun.WaitUntil(() => jun.Players.Contains("Wizard_001") && mina.Players.Contains("Knight_001"));

        var before = mina.Players;
        // Any change of the text ends the hold; the knight still being listed rules out that Jun
        // merely left.
        jun.HoldAt(400, 560, until: () => mina.Players != before);
        Assert.Contains("Knight_001", mina.Players);

        jun.Click("Menu_Bag");
        jun.Click("InventoryItem");
        jun.Click("Inventory_Use");
        jun.Click("Ok");
        mina.WaitUntil(() => mina.Players.Contains("Wizard_001"));

        jun.Quit();
        mina.WaitUntil(() => mina.Players == "");
        mina.Quit();
    }

    static void Enter(ShippedGame game, string name, string hero)
    {
        game.SignIn(name);
        game.Click(hero);
        game.Click("Select_Start");
        game.AwaitScene("Meadow");
    }
}
