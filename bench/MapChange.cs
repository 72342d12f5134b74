/*
 * Tours three maps twice in one game and reports the slowest change of each tour, first visits
 * apart from returns. Memory also calls Travel, to change maps over and over.
 */
using System.Diagnostics;

namespace Lexivo.Bench;

/// <summary>How long it takes from the server's reply to the first picture of another map.</summary>
sealed class MapChange : IBudget
{
    /// <summary>
    /// Ending on map 1 lets the second tour set out from there, so each of its steps is a real
    /// change.
    /// </summary>
    static readonly int[] Tour = [2, 3, 1];

    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        rig.Window.Draw();
        var first = Tour.Max(map => Travel(play, rig, map));
        var again = Tour.Max(map => Travel(play, rig, map));
        return [new("A map change, slowest first visit", first, "ms", Budget: 300), new("A map change, slowest return", again, "ms", Budget: 300)];
    }

    public static double Travel(Playthrough play, Rig rig, int map)
    {
        var (game, network) = (GameManager.Instance, voNetworkManager.Instance);
        game._historyPortal.HeadFor(map);
        // Set before the request's routine starts, so the callback is in place when the request
        // ends.
        network.onNetworkEnd = game.Callback_RoomIn;
        game.StartRoutine(network.RequestREQ_CS_TO_ROOM_IN(map, GameManager.HistoryPortal.None));

        var clock = Stopwatch.StartNew();
        play.WaitUntil(() => network._loadComplate);
        play.Step(rig.Window.Draw);
        return clock.Elapsed.TotalMilliseconds;
    }
}
