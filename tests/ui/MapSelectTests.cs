/*
 * Drives the map choice screen through a launched, signed-in client and reads its cards by map
 * number. One test opens a map by the player's progress, the other by the lists in GameManager.
 * xUnit builds the class anew for each test, so neither sees the other's client.
 */
namespace Lexivo.Tests;

public sealed class MapSelectTests : IDisposable
{
    const int Meadow = 1, Beach = 2, Snow = 3;

    readonly Playthrough _play = Playthrough.Launch().SignIn();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void AStepOpensAMapAndTheListOpensByItselfOnlyOnce()
    {
        _play.SetSwitch("OpenMapUIOnFirstTime", true);
        // The step at which Beach opens is written to the server's profile and also sent to the
        // client, since the test changes the profile directly.
        var step = _play.Session.Player.Profile.week = TableRow.Map(Beach)!.UnitLimit;
        _play.Session.Send(ToClient.NTF_SC_UNIT_CHANGE, new() { Unit = step });
        _play.StartAs(0);
        _play.PictureInEveryLanguage("field/maps");
        Assert.Equal((false, false, true), (Card(Meadow).Close, Card(Beach).Close, Card(Snow).Close));
        Assert.True(Card(Meadow)._blueFrame.IsActive);

        _play.Click(Card(Snow));
        // A closed map offers no Ok, while Beach, whose limit the step just meets, does.
        Assert.False(_play.CanClick("Ok"));
        _play.Click(Card(Beach));
        _play.Click("Cancel");
        _play.Click(Card(Beach));
        _play.Click("Ok");
        _play.AwaitScene("Beach");
        _play.AwaitMap();
        // The switch is still on, yet the list has not opened again on arrival.
        Assert.Null(Scenes.Find<MapSelectUI>());
        Assert.True(_play.CanClick("Menu_Map"));
    }

    [Fact]
    public void TheTabsListWhatTheServerOpened()
    {
        _play.StartAs(0);
        _play.SetSwitch("UseMapSelectTabUI", true);
        _play.SetSwitch("UseQRCode", true);
        (GameManager.Instance._listMapOpen, GameManager.Instance._listMapNew) = ([Meadow, Snow], [Beach, Snow]);
        _play.Click("Menu_Map");
        _play.PictureInEveryLanguage("field/maps-tabs");
        // Beach stands only in the new list and stays closed without the mark; Snow stands in both
        // lists and gets it.
        Assert.Equal((true, false, false, true), (Card(Beach).Close, Card(Beach).New, Card(Snow).Close, Card(Snow).New));

        var (home, card) = (MapSelectUI.Tab, Card(Beach));
        _play.Click($"MapTab_{home}");
        _play.Click(card);
        _play.PictureInEveryLanguage("field/map-closed");
        _play.Click("Ok");
        _play.Click("MapTab_Math_Calculation");
        _play.See("MapSelect_Empty");
        _play.Picture("field/maps-empty");
        // The card was fetched before the tab changed, so this asks whether that very object is
        // gone.
        Assert.False(card.Exists());
        Assert.Single(_play.Await<MapSelectUI>()._listTab, tab => tab.Object.Children.First().IsActive);

        _play.Click("Close");
        MapPortalUI.CreateMapPortalUI(FieldUI.Instance!, FieldUI.Instance!);
        _play.PictureInEveryLanguage("field/portals");
    }

    static MapSelectItem Card(int map) => Scenes.FindAll<MapSelectItem>().Single(card => card.MapID == map);
}
