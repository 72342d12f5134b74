/*
 * Plays the game for long stretches in two ways. The first test clicks through the client's menus,
 * compares its belongings with the server's after each visit, then restarts the server and expects
 * the same state in a new client. The second skips the client and sends requests directly, going
 * round the maps until the mission sets and words are done. Both cap their loops, so a stalled
 * economy fails instead of hanging.
 */
namespace Lexivo.Tests;

/// <summary>Progress over the long run, with nothing arranged on the server: all that is spent has been earned.</summary>
public sealed class CareerTests
{
    const int LetterA = 401, LetterT = 420, CloudWings = 201, NightWings = 203;
    const int MonstersToAMap = 4;

    [Fact]
    public void ABeginnerEarnsClaimsComposesTradesAndFindsItAllAgainAfterARestart()
    {
        using var folder = new ScratchFolder();
        using var server = new TestServer(new() { DataFolder = folder.Path });
        int gold, diamonds;
        using (var play = Playthrough.Launch(server: server).EnterField())
        {
            var player = play.Session.Player;
            // Fights at least five battles, and goes on until both letters have dropped; the
            // assertion gives up once 30 battles have not sufficed.
            for (var battles = 0; battles < 5 || player.CountOf(LetterA) == 0 || player.CountOf(LetterT) == 0; battles++)
            {
                Assert.True(battles < 30, "The first word's letters should not take so long.");
                play.Fight();
            }

            Visit("Menu_Gifts", () =>
            {
                // Ends only because each taken gift leaves the player's list.
                while (player.Gifts.Count > 0)
                {
                    play.Click("AttendanceUI_Take");
                    play.Dismiss("AttendanceUI_Tab_GiftBox_SucceedToGet");
                }
            });
            Visit("Menu_Missions", () => Clicks("Mission_Claim", "Ok"));
            Visit("Menu_Monsters", () => play.Trade("Wares_Sell"));
            Visit("Menu_Shop", () => Clicks("Wares_Wings", "Wing_Cloud", "Shop_Buy", "Ok", "Ok"));
            Assert.Equal(1, player.CountOf(CloudWings));

            play.OpenCauldron();
            Clicks("ComposeUI_Compose", "Ok");
            play.AssertOwnsWhatTheServerSays();

            // Jun enters the map before the bag is opened, so the look changes collected below are
            // those made there: Cloud on, nothing, Night on. Selling the Cloud wings adds none, as
            // they are already off.
            var jun = server.SignIn("Jun").EnterMap();
            Visit("Menu_Bag", () =>
            {
                Clicks("Wares_Wings", "Wing_Cloud");
                play.Trade("Inventory_PutOn");
                play.Trade("Inventory_TakeOff");
                play.Click("Wing_Cloud");
                play.Trade("Wares_Sell");
                play.Click("Wing_Night");
                play.Trade("Inventory_PutOn");
            });
            Assert.Equal([CloudWings, 0, NightWings], jun.TakeAll(ToClient.NTF_SC_USER_CHARACTER_CHANGE).Select(look => look.Wings));
            (gold, diamonds) = (player.Profile.gold, player.Profile.dia);

            void Clicks(params string[] controls) => Array.ForEach(controls, play.Click);

            void Visit(string entry, Action act)
            {
                play.Click(entry);
                act();
                play.Click("Close");
                play.AssertOwnsWhatTheServerSays();
            }
        }

        // The first client is gone by now and the server starts anew over the same scratch folder,
        // so what the second client shows has to come from what was stored.
        server.Restart();
        using var later = Playthrough.Launch(server: server).EnterField();
        var kept = later.Session.Player;
        Assert.Equal((gold, diamonds, NightWings, 0), (kept.Profile.gold, kept.Profile.dia, kept.Look.Wings, kept.CountOf(CloudWings)));
        later.AssertOwnsWhatTheServerSays();
        later.Click("Menu_Gifts");
        later.See("AttendanceUI_Tab_GiftBox_Empty");
        later.Click("Close");
        later.Click("Menu_Missions");
        later.See("1/6");
        later.See("Mission_Done");
    }

    [Fact]
    public void EveryMissionSetCanBeFinishedAndEveryWordSpeltFromItsOwnMap()
    {
        using var server = new TestServer();
        var mia = server.SignIn("mia");
        var rules = server.Game.Rules;
        var spelt = new HashSet<int>();
        // One round plays every map once. A word that cannot be spelt yet is tried again in the
        // next round, and the loop needs both the last claim and a word from each spot.
        for (var round = 0; Status().missionStat != (int)eMissionStat.Claimed || spelt.Count < rules.Spots.Count(); round++)
        {
            Assert.True(round < 40, $"Stuck in set {Status().NowMis + 1} with {spelt.Count} words spelt.");
            foreach (var spot in rules.Spots)
                PlayMap(spot.ID);
        }

        Assert.Equal(Status().MaxMis, Status().NowMis);
        mia.Send(ToServer.REQ_CS_MISSION_REWORD).ExpectRefusal();

        RES_SC_MISSION_STATUS Status() => mia.Forget().Send(ToServer.REQ_CS_MISSION_STATUS).Expect(ToClient.RES_SC_MISSION_STATUS);

        void PlayMap(int map)
        {
            // Relies on the monsters being listed map by map, with map numbers from 1: map 3 skips
            // 8 and takes the ninth to the twelfth.
            var locals = rules.Monsters.Skip((map - 1) * MonstersToAMap).Take(MonstersToAMap).ToList();
            var drops = locals.SelectMany(monster => Json.Deserialize<voGetItem[]>(monster.Getitem)!).Select(drop => drop.Id);
            // Every item the map's word consumes must be among the drops of its own four monsters,
            // including those still above the player's week.
            Assert.All(Json.Deserialize<voConsumeItem[]>(rules.Spots.Find(map)!.ConsumeItem)!, need => Assert.Contains(need.Id, drops));

            mia.EnterMap(map);
            // The filter runs as the loop advances, so it reads the week afresh for each monster,
            // and a rise after one fight can admit the next.
            foreach (var monster in locals.Where(monster => monster.Unit <= mia.Session.Profile.week))
                mia.Fight(monster.ID, map);
            // A reply without an item means the word was not composed, so the map stays out of the
            // set.
            if (mia.Send(ToServer.REQ_CS_COMBINE, new() { ID = map }).Expect(ToClient.RES_SC_COMBINE).item is not null)
                spelt.Add(map);
            if (Status().missionStat == (int)eMissionStat.Claimable)
                mia.Send(ToServer.REQ_CS_MISSION_REWORD).Expect(ToClient.RES_SC_MISSION_REWORD);
        }
    }
}
