namespace Lexivo.Tests;

[Trait("Needs", "Display")]
public sealed class RealBattleTests
{
    const int ClearOfTheMenu = 1000;

    // Clicks that come faster than frames queue up, and a late one would land on the next window's "Again".
    static readonly TimeSpan BetweenClicks = TimeSpan.FromMilliseconds(200);

    [Fact]
    public void ABattleIsFoughtToItsEndInTheRealWindow()
    {
        using var data = new ScratchFolder();
        using var game = new ShippedGame(data.Path);
        game.SignIn("Mina");
        game.Click("Hero_Wizard");
        game.Click("Select_Start");
        game.WaitUntil(() => Offers("Settings"));

        game.HoldAt(760, 660, until: () => game.Monsters.Any(monster => monster.X < ClearOfTheMenu));
        var (_, x, y) = game.Monsters[0];
        game.ClickAt(x, y);
        game.WaitUntil(() => Offers("Pause"));

        // From outside nobody knows the answers, so every button gets its turn, and either ending will do.
        var turn = 0;
        game.WaitUntil(() =>
        {
            var controls = game.Controls;
            var presses = controls.RemoveAll(control => control.Name == "Pause") > 0
                ? controls
                : controls.FindAll(control => control.Name is "Ok" or "Result_Leave");
            if (presses.Count > 0)
                game.ClickAt(presses[++turn % presses.Count].X, presses[turn % presses.Count].Y);
            Thread.Sleep(BetweenClicks);
            return Offers("Settings");
        });

        Assert.Matches(" (Ok|Result_Leave)@", game.Log[game.Log.IndexOf(" Pause@", StringComparison.Ordinal)..]);
        game.Quit();

        bool Offers(string name) => game.Controls.Any(control => control.Name.Contains(name));
    }
}
