/*
 * Drives the character selection screen through whole playthroughs: picking a card, scrolling and
 * turning a hero, and going back to sign in as somebody else. Each test launches its own game and
 * disposes of it.
 */
namespace Lexivo.Tests;

public sealed class CharacterSelectTests
{
    [Fact]
    public void Start_is_offered_only_while_a_character_is_picked()
    {
        using var play = Playthrough.Launch().SignIn();
        var cards = Scenes.FindAll<Toggle>();
        Assert.Equal(2, cards.Count);
        Assert.True(play.Shows("Mina") && play.Shows("Hero_Wizard") && play.Shows("Hero_Knight"));
        Assert.False(play.CanClick("Select_Start"));

        play.Click(cards[0]);
        play.Click(cards[1]);
        play.PictureInEveryLanguage("select/picked");
        Assert.True(play.CanClick("Select_Start"));

        // Clicking the picked card again unpicks it, and the first card, which lost its pick to
        // this one, does not regain it.
        play.Click(cards[1]);
        Assert.False(play.CanClick("Select_Start"));
    }

    [Fact]
    public void A_full_row_scrolls_and_a_hero_turns_while_its_button_is_held()
    {
        using var server = new TestServer();
        var owner = server.SignIn("Mina");
        // With the two characters already there this makes seven, but 987 is unknown to the game,
        // so six cards show and Skip(5) leaves the last.
        foreach (var character in (int[])[3, 4, 5, 6, 987])
            owner.Session.Profile.charList.Add(new() { pId = owner.Session.Player.NewInstanceId(), cidx = character });
        owner.Disconnect();
        using var play = Playthrough.Launch(server: server).SignIn();
        play.Picture("select/full");

        play.Wheel(Vector2.Zero, -30);
        play.Wait(1);
        var last = Assert.Single(Scenes.FindAll<CharacterSelectItem>().Skip(5));
        var model = last.Object.GetBelow<voVolariBridge>()!.Object;
        play.Hold(Playthrough.CenterOf(last.Object.GetBelow<CharaterRotationState>()!));
        play.Wait(0.2f);
        play.Release();
        var turned = model.LocalAngles.Y;
        play.Picture("select/turned");

        // Holding for 0.2 s gives 40 to 70 degrees; the equality after it shows that the turn
        // stops on release.
        Assert.InRange(turned, 40, 70);
        Assert.Equal(turned, model.LocalAngles.Y);
    }

    [Fact]
    public void Back_signs_out_so_that_somebody_else_can_sign_in()
    {
        using var play = Playthrough.Launch().SignIn();

        play.Click("Back");
        play.SignIn("Jun");

        Assert.Equal("Jun", play.Avatar._name);
        // Mina's session must be gone from the server, not just from the screen.
        Assert.Equal(["Jun"], play.Server.Game.Online.Select(session => session.Nick));
    }
}
