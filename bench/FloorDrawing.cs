using Lexivo.Protocol;
using Lexivo.Tests;

namespace Lexivo.Bench;

/// <summary>What the falling floor costs to draw with a full room under the quiz board.</summary>
sealed class FloorDrawing : IBudget
{
    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        play.StartGame(GameTypes.FallingFloor, asLeader: false, "Ann", "Bo", "Cyra", "Di", "Emil");
        play.AwaitFloorStep(eFootHoldStep.BoardDown);
        play.Wait(1);
        yield return rig.Drawing("the falling floor");
    }
}
