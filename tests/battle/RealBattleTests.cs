namespace Lexivo.Tests;

[Trait("Needs", "Display")]
public sealed class RealBattleTests
{
    const int ClearOfTheMenu = 1000;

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
            var answers = game.Controls;
            if (answers.RemoveAll(control => control.Name == "Pause") > 0 && answers.Count > 0)
                game.ClickAt(answers[++turn % answers.Count].X, answers[turn % answers.Count].Y);
            return Offers("Ok") || Offers("Result_Leave");
        });

        game.Click(Offers("Ok") ? "Ok" : "Result_Leave");
        game.WaitUntil(() => Offers("Settings"));
        game.Quit();

        bool Offers(string name) => game.Controls.Any(control => control.Name.Contains(name));
    }
}
