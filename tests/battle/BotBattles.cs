namespace Lexivo.Tests;

/// <summary>What a bot does in a battle.</summary>
public static class BotBattles
{
    public const int Sproutling = 1, Buzzby = 2, Shroomy = 3;

    extension(Bot bot)
    {
        /// <summary>Asks for the questions of the first such monster of a map.</summary>
        public Bot Challenge(int monster = Sproutling, int map = 1) =>
            bot.Send(ToServer.REQ_CS_FIELD_QUIZ_LIST, new() { fidx = new PlacedMonster(map, monster, 1).InstanceID });

        /// <summary>Answers a question for each letter: R rightly, W wrongly.</summary>
        public Bot Answer(string verdicts)
        {
            foreach (var verdict in verdicts)
                bot.Send(ToServer.REQ_CS_FIELD_QUIZ_CHECK, new() { answers = verdict == 'R' ? bot.Session.Get<Battle>()!.Asked!.answers : [] });
            return bot;
        }

        /// <summary>Wins a battle without a mistake, and closes it.</summary>
        public NTF_SC_FIELD_QUIZ_RESULT Fight(int monster = Sproutling, int map = 1)
        {
            var hp = bot.Challenge(monster, map).Expect(ToClient.RES_SC_FIELD_QUIZ_LIST).hp;
            return bot.Answer(new('R', hp)).Send(ToServer.NTF_CS_FIELD_QUIZ_END).Expect(ToClient.NTF_SC_FIELD_QUIZ_RESULT);
        }
    }
}
