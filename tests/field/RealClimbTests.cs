namespace Lexivo.Tests;

[Trait("Needs", "Display")]
public sealed class RealClimbTests
{
    /// <summary>Found by the trace alone, a ladder is climbed by one click from rest, and again right as a walk ends.</summary>
    [Fact]
    public void OneClickOnALadderClimbsItFromRestAndRightAfterAWalk()
    {
        using var data = new ScratchFolder();
        using var game = new ShippedGame(data.Path);
        game.SignIn("Mina");
        game.Click("Hero_Wizard");
        game.Click("Select_Start");
        game.WaitUntil(() => game.Offers("Settings") && game.Things.Any(thing => thing.Kind == "Ladder"));

        ClickTheLadder(game);
        game.WaitUntil(() => game.AvatarState == "Ladder");
        game.WaitUntil(() => game.AvatarState == "Idle");
        game.Picture("field/real-climb-up");

        // Along the top of the ladder, and back down it as soon as the walk is over.
        var (x, y) = game.Avatar;
        var from = Ladder(game).X;
        game.HoldAt(x + 150, y - 30, until: () => game.AvatarState == "Run" && Ladder(game).X < from - 60);
        game.WaitUntil(() => game.AvatarState == "Idle");
        ClickTheLadder(game);
        game.WaitUntil(() => game.AvatarState == "Ladder");
        game.WaitUntil(() => game.AvatarState == "Idle");
        game.Picture("field/real-climb-down");
        game.Quit();
    }

    static (string Kind, int X, int Y, int Width, int Height) Ladder(ShippedGame game) => game.Things.First(thing => thing.Kind == "Ladder");

    // The top of its box, where no monster that strays by its foot stands in front of it.
    static void ClickTheLadder(ShippedGame game)
    {
        var ladder = Ladder(game);
        game.ClickAt(ladder.X, ladder.Y - ladder.Height * 2 / 5);
    }
}
