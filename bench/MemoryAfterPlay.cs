/*
 * Drives the shipped program through sign-in, three windows and a battle, reading its working set
 * on the way. All readings come from the same process, so each includes what earlier steps left
 * behind, and only the last has a budget.
 */
using Lexivo.Tests;

namespace Lexivo.Bench;

/// <summary>What the shipped program holds once a child has played: the field, every window with figures, and a battle.</summary>
sealed class MemoryAfterPlay : IBudget
{
    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var game = new ShippedGame(rig.NewFolder());
        game.SignIn("Mina");
        game.Click("Hero_Wizard");
        game.Click("Select_Start");
        game.WaitUntil(() => game.Offers("Settings"));
        yield return new("Memory on the first map", game.WorkingSet / Memory.Megabyte, "MB");
        foreach (var window in (string[])["Menu_Shop", "Menu_Bag", "Menu_Monsters"])
        {
            game.Click(window);
            game.Click("Close");
            // The field offers its settings button again before the next window is clicked.
            game.WaitUntil(() => game.Offers("Settings"));
        }

        yield return new("Memory after the shop, the bag and the monsters", game.WorkingSet / Memory.Megabyte, "MB");
        game.FightBlindly();
        yield return new("Memory after the windows and a battle, with the server inside", game.WorkingSet / Memory.Megabyte, "MB", Memory.Budget);
        game.Quit();
    }
}
