namespace Lexivo.Bench;

/// <summary>What a battle costs to draw at its busiest, as a blow lands under the bar and the panel.</summary>
sealed class BattleDrawing : IBudget
{
    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        play.Challenge("Sproutling");
        play.Wait(2);
        play.AnswerRight();
        play.WaitUntil(() => FieldUI.Instance!._battleBarUI!.MonsterGauge.Value < 0.9f);
        yield return rig.Drawing("a battle");
    }
}
