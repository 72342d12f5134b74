using Lexivo.Tests;

namespace Lexivo.Bench;

/// <summary>What the shipped program holds once a child has played: the field, every window with figures, and a battle.</summary>
sealed class MemoryAfterPlay : IBudget
{
    const int ClearOfTheMenu = 1000;
    static readonly TimeSpan BetweenClicks = TimeSpan.FromMilliseconds(200);

    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var game = new ShippedGame(rig.NewFolder());
        game.SignIn("Mina");
        game.Click("Hero_Wizard");
        game.Click("Select_Start");
        game.WaitUntil(() => Offers("Settings"));
        yield return new("Memory on the first map", game.WorkingSet / Memory.Megabyte, "MB");
        foreach (var window in (string[])["Menu_Shop", "Menu_Bag", "Menu_Monsters"])
        {
            game.Click(window);
            game.Click("Close");
            game.WaitUntil(() => Offers("Settings"));
        }

        yield return new("Memory after the shop, the bag and the monsters", game.WorkingSet / Memory.Megabyte, "MB");
        game.HoldAt(760, 660, until: () => game.Monsters.Any(monster => monster.X < ClearOfTheMenu));
        var (_, x, y) = game.Monsters[0];
        game.ClickAt(x, y);
        game.WaitUntil(() => Offers("Pause"));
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

        yield return new("Memory after the windows and a battle, with the server inside", game.WorkingSet / Memory.Megabyte, "MB", Memory.Budget);
        game.Quit();

        bool Offers(string name) => game.Controls.Any(control => control.Name.Contains(name));
    }
}
