namespace Lexivo.Tests;

// A short cut for tests that are not about getting there.
public sealed partial class Playthrough
{
    /// <summary>Goes to a field map's spawn point, whatever step it asks for.</summary>
    public Playthrough VisitMap(int mapID)
    {
        var (game, network, left) = (GameManager.Instance, voNetworkManager.Instance, Lexivo_Map.Instance);
        game._historyPortal.HeadFor(mapID);
        network.onNetworkEnd = game.Callback_RoomIn;
        game.StartRoutine(network.RequestREQ_CS_TO_ROOM_IN(mapID, GameManager.HistoryPortal.None));
        WaitUntil(() => !left.Exists(), what: "the map to change");
        Step(30);
        return this;
    }
}
