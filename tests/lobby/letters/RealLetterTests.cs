/*
 * Runs two real game processes against each other, from signing in to the end of a letter match.
 * Mina's game hosts the server and Jun's connects to its port, so hers has to start first and stay
 * until the end. The helpers take a game to the field, the lobby and the room.
 */
namespace Lexivo.Tests;

[Trait("Needs", "Display")]
public sealed class RealLetterTests
{
    [Fact]
    public void Two_shipped_games_meet_in_the_yard_and_the_one_who_stays_wins()
    {
        using ScratchFolder here = new(), there = new();
        using var mina = new ShippedGame(here.Path);
        using var jun = new ShippedGame(there.Path, "--port", $"{mina.Server.Port}");
        EnterLobby(mina, "Mina", "Hero_Wizard");
        mina.Click("Lobby_Make");
        mina.Type("Lobby_NameHint", BotLobby.RoomName);
        mina.Press("Return");
        AwaitRoom(mina);

        EnterLobby(jun, "Jun", "Hero_Knight");
        jun.Click("Toggle");
        // Counted before Jun joins; more controls than this show that he has appeared in Mina's
        // room.
        var alone = mina.Controls.Count;
        jun.Click("Lobby_Join");
        mina.WaitUntil(() => mina.Controls.Count > alone);
        mina.Click("Lobby_Start");
        mina.AwaitScene("LetterYard");
        jun.AwaitScene("LetterYard");

        mina.WaitUntil(() => mina.Players.Contains("Knight_001@4"));
        // The sign after "@" is enough: Jun walks left until Mina's game sees him at a negative
        // position, which proves that his moves reach her.
        jun.Hold("Left", until: () => mina.Players.Contains("Knight_001@-"));
        jun.Quit();
        mina.Click("Ok");
        AwaitRoom(mina);
        mina.Quit();
    }

    internal static void AwaitRoom(ShippedGame leader) => leader.WaitUntil(() => leader.Controls.Exists(control => control.Name == "Lobby_Start"));

    internal static void EnterLobby(ShippedGame game, string name, string hero)
    {
        EnterField(game, name, hero);
        game.Click("Menu_Games");
    }

    internal static void EnterField(ShippedGame game, string name, string hero)
    {
        game.SignIn(name);
        game.Click(hero);
        game.Click("Select_Start");
    }
}
