/*
 * Runs two copies of the shipped game against one server and checks that a guest gets back to the
 * lobby when the leader quits in mid-game. Mina makes the room and Jun joins it, so the leader is
 * the one who doesn't hold the server. Each step waits for what the other game shows before going
 * on.
 */
using Lexivo.Desktop;

namespace Lexivo.Tests;

/// <summary>
/// Lets a run without a display leave this test out by its trait.
/// </summary>
[Trait("Needs", "Display")]
public sealed class RealFloorTests
{
    [Fact]
    public void A_guest_on_the_shipped_floor_is_sent_back_when_its_leader_quits()
    {
        // The guest's game holds the server, which must outlive the leader's.
        using ScratchFolder here = new(), there = new();
        using var jun = new ShippedGame(here.Path);
        using var mina = new ShippedGame(there.Path, "--port", $"{jun.Server.Port}");
        RealLetterTests.EnterLobby(mina, "Mina", "Hero_Wizard");
        mina.Click("Lobby_Make");
        mina.Click("NextGame");
        mina.Type("Lobby_NameHint", BotLobby.RoomName);
        mina.Press("Return");
        RealLetterTests.AwaitRoom(mina);

        RealLetterTests.EnterLobby(jun, "Jun", "Hero_Knight");
        jun.Click("Toggle");
        // Counted before Jun joins, because the growth in Mina's controls is the sign that he has
        // arrived and the game can start.
        var alone = mina.Controls.Count;
        jun.Click("Lobby_Join");
        mina.WaitUntil(() => mina.Controls.Count > alone);
        mina.Click("Lobby_Start");
        mina.AwaitScene("FallingFloor");
        jun.AwaitScene("FallingFloor");

        mina.WaitUntil(() => mina.Players.Contains("Knight_001@"));
        var before = mina.Players;
        // Jun walks until Mina's game shows a change, which proves that the two are connected in
        // the match before she quits.
        jun.Hold("Right", until: () => mina.Players != before);
        mina.Quit();

        jun.Click("Ok");
        jun.AwaitBackIn("Lobby");

        // The room went with its leader, and the lobby says so.
        jun.Click("Ok");
        jun.WaitUntil(() => jun.Controls.Exists(control => control.Name == "Lobby_Make") && !jun.Controls.Exists(control => control.Name == "Ok"));
        jun.Quit();
    }
}
