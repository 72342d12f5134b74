namespace Lexivo.Tests;

/// <summary>What a bot does in the letter game.</summary>
public static class BotLetters
{
    extension(Bot bot)
    {
        /// <summary>A word of the running game, in capitals.</summary>
        public string Word(int index) => string.Concat(bot.LobbyRoom.Match!.Quiz[index].answers).ToUpperInvariant();

        public Bot PickUp(char letter) => bot.Send(ToServer.NTF_CS_MINIGAME_SIGN_WORD_ON, new() { word = $"{letter}" });

        /// <summary>Returns the slot that the server gives the letter.</summary>
        public int Drop(char letter, int word, int slot = 0) => bot
            .Send(ToServer.REQ_CS_MINIGAME_SIGN_QUIZCHECK, new() { qidx = word, stridx = slot, CHAR = $"{letter}" })
            .Expect(ToClient.RES_SC_MINIGAME_SIGN_QUIZCHECK).stridx;

        public void Spell(int word) =>
            Assert.All(bot.Word(word), (letter, slot) => Assert.Equal(slot, bot.PickUp(letter).Drop(letter, word, slot)));
    }
}
