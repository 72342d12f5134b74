/*
 * Adds the field's moves to Bot as extension methods that send one message each and return the
 * bot, so that a test can chain them.
 */
namespace Lexivo.Tests;

/// <summary>What a bot does in the fields.</summary>
public static class BotMoves
{
    extension(Bot bot)
    {
        public Bot EnterMap(int map = 1, int portal = -1)
        {
            // Only this call waits for the server's reply, so what is chained after it comes once
            // the bot has entered.
            bot.Send(ToServer.REQ_CS_TO_ROOM_IN, new() { mapNo = map, portal = portal }).Expect(ToClient.RES_SC_TO_ROOM_IN);
            return bot;
        }

        public Bot MoveTo(float x, float y, eCharacterState state = eCharacterState.Idle) =>
            bot.Send(ToServer.NTF_CS_TO_MOVE, new() { vx = x, vy = y, vst = (int)state });

        public Bot Say(string line) => bot.Send(ToServer.NTF_CS_FIELD_CHAT, new() { msg = line });

        public Bot ChangeTo(int character) => bot.Send(ToServer.REQ_CS_USER_CHARACTER_CHANGE, new() { cidx = character });
    }
}
