namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    /// <summary>Enters the field as "Mina", whose progress on the server is arranged first.</summary>
    public Playthrough EnterFieldWith(Action<Player> arrange)
    {
        var earlier = Server.SignIn("Mina");
        arrange(earlier.Session.Player);
        earlier.Session.Save();
        earlier.Disconnect();
        return EnterField();
    }

    /// <summary>Clicks a button that starts a trade, agrees to its question and waits out the progress bar.</summary>
    public void Trade(string button)
    {
        Click(button);
        Click("Ok");
        Await<ProcessingUI>();
        AwaitGone<ProcessingUI>();
    }

    /// <summary>The balances on screen and everything the game takes to be owned are as the server has them.</summary>
    public void AssertOwnsWhatTheServerSays()
    {
        var (profile, owned) = (Session.Profile, Avatar.GetProperty<voInventoryProperty>()!);
        var card = Scenes.FindAll<AvatarDisplay>().Single(display => display.IsRunning);
        WaitUntil(() => card._gold.Text == Game.Windows.Amount(profile.gold), seconds: 2, $"the gold to read {profile.gold}");
        Assert.Equal(Game.Windows.Amount(profile.dia), card._diamond.Text);

        Assert.Equal(
            profile.prtIvn.Select(item => ((ulong)item.itemIdx, item.ID, item.Overlap)).Order(),
            owned._listItem.Select(item => (item._instanceID, item._templateID, Read(item, eAttributeID.Count))).Order());
        Assert.Equal(
            profile.monIvn.Select(monster => (monster.midx, monster.mCount)).Order(),
            owned._dicMonster.Values.Select(monster => (monster._templateID, Read(monster, eAttributeID.Count))).Order());
        Assert.Equal(
            profile.charList.Select(hero => (hero.cidx, hero.Mark, hero.Wings, hero.Aura)),
            owned._listCharacter.Select(hero =>
                (hero._templateID, Read(hero, eAttributeID.Mark), Read(hero, eAttributeID.Wing), Read(hero, eAttributeID.Aura))));

        static int Read(voEntity thing, eAttributeID attribute) => thing.GetAttribute<int>(attribute);
    }
}
