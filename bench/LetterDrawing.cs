using Lexivo.Tests;

namespace Lexivo.Bench;

/// <summary>What the letter game costs to draw with full teams, everybody carrying a letter.</summary>
sealed class LetterDrawing : IBudget
{
    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        var bots = play.StartGame(GameTypes.Letters, asLeader: true, "Bo", "Cy", "Di", "Ed", "Flo");
        play.AwaitLetterGame();
        Array.ForEach(bots, bot => bot.PickUp('W'));
        play.Fetch('M');
        yield return rig.Drawing("the letter game");
    }
}
