using Lexivo.Server;
using Lexivo.Protocol;
using Lexivo.Tests;

namespace Lexivo.Bench;

/// <summary>What the falling floor costs to draw with a full room: under the quiz board, and behind the ranking.</summary>
sealed class FloorDrawing : IBudget
{
    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        var bots = play.StartGame(GameTypes.FallingFloor, asLeader: false, "Ann", "Bo", "Cyra", "Di", "Emil");
        play.AwaitFloorStep(eFootHoldStep.BoardDown);
        play.Wait(1);
        yield return rig.Drawing("the falling floor");

        Array.ForEach(bots, bot => bot.ReportFloors(new('R', FloorMatch.Questions)));
        for (var question = 0; question < FloorMatch.Questions; question++)
        {
            play.RunToFloor(right: true);
            play.AwaitFloorVerdict();
        }
        play.Await<ScoreBoardUI>(seconds: 20);
        play.Wait(2.5f);
        yield return rig.Drawing("the falling floor's ranking");
    }
}
