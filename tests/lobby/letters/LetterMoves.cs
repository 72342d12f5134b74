/*
 * Gives both kinds of player their moves in the letter game. A bot sends messages straight to the
 * server, and Spell chains PickUp and Drop over a whole word. The Playthrough half works through
 * keys and the scene: Deliver runs Fetch, then WalkToCart, then the key that places the letter,
 * and Steer does the walking for both. Its steps wait for a visible result, so that the next key
 * is not pressed too early.
 */
namespace Lexivo.Tests;

/// <summary>What a bot does in the letter game.</summary>
public static class BotLetters
{
    extension(Bot bot)
    {
        /// <summary>A word of the running game, in capitals.</summary>
        public string Word(int index) => string.Concat(bot.LobbyRoom.Match!.Quiz[index].answers).ToUpperInvariant();

        // Does not wait for an answer; it returns the bot so that Drop can follow in the same
        // expression.
        public Bot PickUp(char letter) => bot.Send(ToServer.NTF_CS_MINIGAME_SIGN_WORD_ON, new() { word = $"{letter}" });

        /// <summary>Returns the slot that the server gives the letter.</summary>
        public int Drop(char letter, int word, int slot = 0) => bot
            .Send(ToServer.REQ_CS_MINIGAME_SIGN_QUIZCHECK, new() { qidx = word, stridx = slot, CHAR = $"{letter}" })
            .Expect(ToClient.RES_SC_MINIGAME_SIGN_QUIZCHECK).stridx;

        // Asks for each letter's own index and expects it back, which also covers repeated
        // letters: in "BOOK" the second 'O' must get slot 2.
        public void Spell(int word) =>
            Assert.All(bot.Word(word), (letter, slot) => Assert.Equal(slot, bot.PickUp(letter).Drop(letter, word, slot)));
    }
}

// The letter game by keys.
public sealed partial class Playthrough
{
    public CheckLiftObject Hands => AvatarModel.Require<CheckLiftObject>();

    public SceneObject CartOf(string team) => Await<ClassExamUI>().CartOf(team)!;

    /// <summary>What a team's cart shows, such as "C_T".</summary>
    public string LettersOn(string team) =>
        string.Concat(CartOf(team).Children.Where(child => child.Name == "Slot").Select(slot => slot.Children.FirstOrDefault()?.Name ?? "_"));

    public void AwaitLetterGame()
    {
        Await<Start3UI>();
        AwaitGone<Start3UI>();
    }

    public void WalkToLetter(char letter)
    {
        // Single throws unless exactly one pickup bears the letter.
        var place = Scenes.FindAllTagged(Tag.Latter).Single(pickup => pickup.Children[0].Name == $"{letter}").Position;
        Steer(place.X, place.Z);
    }

    public void Fetch(char letter)
    {
        WalkToLetter(letter);
        Press(Key.Space);
        WaitUntil(() => Hands._instanceLatter?.Name == $"{letter}", what: $"the letter {letter} overhead");
    }

    public void WalkToCart(string team) => Steer(CartOf(team).Position.X, 0.6f);

    public void Deliver(char letter)
    {
        Fetch(letter);
        WalkToCart(ClassExamUI.OwnTeam!);
        Press(Key.Enter);
        WaitUntil(() => Hands._instanceLatter is null, what: "the verdict");
    }

    void Steer(float x, float z)
    {
        Along(() => x - AvatarModel.Position.X, Key.Left, Key.Right);
        Along(() => z - AvatarModel.Position.Z, Key.Down, Key.Up);
        Wait(0.1f);

        void Along(Func<float> way, Key less, Key more)
        {
            // The direction is fixed at the start, so overshooting also ends the wait: from 5 to 3
            // the sign is -1, and Left is held until the distance is zero or positive. At distance
            // 0 the wait is over at once.
            var sign = MathF.Sign(way());
            SetKey(sign < 0 ? less : more, down: true);
            WaitUntil(() => way() * sign <= 0, what: $"the avatar to reach {x}, {z}");
            SetKey(sign < 0 ? less : more, down: false);
        }
    }
}
