namespace Lexivo.Tests;

/// <summary>Two shipped games in one room play a whole round of each lobby game by the keys, as two children would.</summary>
[Trait("Needs", "Display")]
public sealed class RealRoundTests
{
    /// <summary>Near enough to a floor's middle, in pixels, to stand on it whatever the camera makes of its width.</summary>
    const int OnFloor = 40;

    /// <summary>About the pixels between two rows of letters.</summary>
    const int RowGap = 96;

    [Fact]
    public void Two_shipped_games_race_for_letters_to_the_end_and_come_back_to_their_room()
    {
        using ScratchFolder here = new(), there = new();
        using var mina = new ShippedGame(here.Path);
        using var jun = new ShippedGame(there.Path, "--port", $"{mina.Server.Port}");
        Meet(mina, jun, GameTypes.Letters);
        mina.AwaitScene("LetterYard");
        jun.AwaitScene("LetterYard");
        Deliver(jun, Teams.B, AwaitWord(jun, Teams.B)[0]);
        for (var word = 0; word < LetterMatch.Words; word++)
        {
            foreach (var letter in AwaitWord(mina, Teams.A))
                Deliver(mina, Teams.A, letter);
        }
        AwaitResults(mina, jun, "letters");
        mina.Quit();
        jun.Quit();
    }

    [Fact]
    public void Two_shipped_games_stand_on_their_answers_to_the_end_and_come_back_to_their_room()
    {
        using ScratchFolder here = new(), there = new();
        using var mina = new ShippedGame(here.Path);
        using var jun = new ShippedGame(there.Path, "--port", $"{mina.Server.Port}");
        Meet(mina, jun, GameTypes.FallingFloor);
        mina.AwaitScene("FallingFloor");
        jun.AwaitScene("FallingFloor");
        for (var question = 0; question < FloorMatch.Questions; question++)
        {
            StandOnAnswer(mina, right: true);
            StandOnAnswer(jun, right: question > 0);
            mina.WaitUntil(() => mina.Asked == "");
            jun.WaitUntil(() => jun.Asked == "");
        }
        AwaitResults(mina, jun, "floor");
        mina.Quit();
        jun.Quit();
    }

    /// <summary>The leader makes a room for the game, the guest finds it and joins, and the leader starts.</summary>
    static void Meet(ShippedGame mina, ShippedGame jun, int game)
    {
        // The guest comes to the lobby once the room is there, so that its first list has it.
        Parallel.Invoke(() => MakeRoom(mina, game), () => RealLetterTests.EnterField(jun, "Jun", "Hero_Knight"));
        jun.Click("Menu_Games");
        jun.Click("Toggle");
        var alone = mina.Controls.Count;
        jun.Click("Lobby_Join");
        mina.WaitUntil(() => mina.Controls.Count > alone);
        mina.Click("Lobby_Start");
    }

    static void MakeRoom(ShippedGame leader, int game)
    {
        RealLetterTests.EnterField(leader, "Mina", "Hero_Wizard");
        leader.Click("Menu_Games");
        leader.Click("Lobby_Make");
        if (game == GameTypes.FallingFloor)
            leader.Click("NextGame");
        leader.Type("Lobby_NameHint", BotLobby.RoomName);
        leader.Press("Return");
        RealLetterTests.AwaitRoom(leader);
    }

    /// <summary>Both windows show how the round went, and take their players back to the room.</summary>
    static void AwaitResults(ShippedGame leader, ShippedGame guest, string game)
    {
        foreach (var (window, who) in new[] { (leader, "leader"), (guest, "guest") })
        {
            window.WaitUntil(() => window.Controls is [("Ok", _, _)]);
            window.Picture($"real/{game}-{who}");
        }

        leader.Click("Ok");
        guest.Click("Ok");
        RealLetterTests.AwaitRoom(leader);
        guest.WaitUntil(() => guest.Controls.Exists(control => control.Name == "Back") && !guest.Controls.Exists(control => control.Name == "Ok"));
    }

    /// <summary>Waits for a team's empty cart to be at rest under its board, and returns the word that the board asks for.</summary>
    static string AwaitWord(ShippedGame game, string team)
    {
        game.WaitUntil(() => CartOf(game, team).Name.Split(':')[1] is var slots && slots.Length > 0 && slots.Trim('_') == "");
        return game.Asked;
    }

    static (string Name, int X, int Y) CartOf(ShippedGame game, string team) =>
        game.Sights.FirstOrDefault(sight => sight.Name.StartsWith($"Cart {team}:", StringComparison.Ordinal), (Name: "Cart -:", X: 0, Y: 0));

    static int LettersOn(ShippedGame game, string team) => CartOf(game, team).Name.Split(':')[1].Count(slot => slot != '_');

    /// <summary>
    /// Walks to the letter's row and along it to the letter, and picks it up; then puts it on the cart. A letter can only be
    /// picked up ahead, and the avatar may have gone past its middle, so it steps back off the letter and onto it again. It
    /// comes in line with the letter first, since one reached from the side lies level with the avatar and not ahead.
    /// </summary>
    static void Deliver(ShippedGame game, string team, char letter)
    {
        var place = game.Sights.Single(sight => sight.Name == $"{letter}");
        var near = $"near {letter}";
        Walk(game, place.Y, vertical: true);
        var inLine = () => game.Hands.Contains(near) && Math.Abs(game.Avatar.X - place.X) < RowGap / 4;
        Walk(game, place.X, vertical: false, until: inLine, past: RowGap / 2);
        Walk(game, place.Y - RowGap, vertical: true, until: () => !game.Hands.Contains(near));
        Walk(game, place.Y, vertical: true, until: () => game.Hands.Contains(near), past: RowGap / 4);
        Assert.Contains(near, game.Hands);
        game.Press("space");
        game.WaitUntil(() => game.Hands.Contains($"holding {letter}"));

        var (filled, cart) = (LettersOn(game, team), CartOf(game, team));
        Walk(game, cart.X, vertical: false);
        game.Hold("Up", until: () => game.Hands.Contains($"near cart {team}"));
        game.Press("space");
        game.WaitUntil(() => !game.Hands.Contains("holding") && LettersOn(game, team) == filled + 1);
    }

    /// <summary>Runs to the floor with the asked word on it, or to another.</summary>
    static void StandOnAnswer(ShippedGame game, bool right)
    {
        game.WaitUntil(() => game.Asked != "");
        var floors = game.Sights.Where(sight => sight.Name.StartsWith("Floor:", StringComparison.Ordinal)).ToList();
        var goal = floors.First(floor => floor.Name == $"Floor:{game.Asked}" == right);
        Walk(game, goal.X, vertical: false, until: () => Math.Abs(game.Avatar.X - goal.X) < OnFloor);
    }

    /// <summary>
    /// Holds the arrow key that leads towards a pixel's column or row until the avatar has reached it, or something else
    /// has come true on the way. The window takes a frame to see the key let go, so it is let go a step early. Going past
    /// by more than so many pixels fails the test.
    /// </summary>
    static void Walk(ShippedGame game, int goal, bool vertical, Func<bool>? until = null, int past = int.MaxValue / 2)
    {
        int Along() => vertical ? game.Avatar.Y : game.Avatar.X;
        var (last, step) = (Along(), 0);
        var sign = Math.Sign(goal - last);
        if (sign == 0 && until is null)
            return;

        var key = (vertical, sign < 0) switch
        {
            (true, true) => "Up",
            (true, false) => "Down",
            (false, true) => "Left",
            (false, false) => "Right",
        };
        game.Hold(key, until: () =>
        {
            var now = Along();
            (step, last) = now == last ? (step, last) : (Math.Abs(now - last), now);
            return (until?.Invoke() ?? (goal - now) * sign <= step) || (now - goal) * sign > past;
        });
        Assert.True((Along() - goal) * sign <= past, $"The avatar has gone past {goal}.");
    }
}
