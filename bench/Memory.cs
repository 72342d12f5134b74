namespace Lexivo.Bench;

/// <summary>Whether a long afternoon of play leaves anything behind.</summary>
sealed class Memory : IBudget
{
    public const double Megabyte = 1024 * 1024;
    public const double Budget = 400;

    // Whole tours of the three maps, so that both counts are taken on the same one.
    const int Rounds = 201, WarmUp = 30;

    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        var journeys = 0;
        return
        [
            .. Growth(play, "map changes", () => MapChange.Travel(play, rig, ++journeys % 3 + 1)),
            .. Growth(play, "battles", () => play.Fight()),
            new("Memory of the bench itself after all that", Environment.WorkingSet / Megabyte, "MB"),
        ];
    }

    static Figure[] Growth(Playthrough play, string what, Action round)
    {
        var before = After(WarmUp);
        var after = After(Rounds);
        return
        [
            new($"Live objects gained over {Rounds} {what}", after.Objects - before.Objects, "", Budget: 0),
            new($"Heap gained over {Rounds} {what}", (after.Bytes - before.Bytes) / Megabyte, "MB"),
        ];

        (int Objects, long Bytes) After(int rounds)
        {
            for (var i = 0; i < rounds; i++)
                round();

            // Long enough for the pool, which keeps an unused model for up to six minutes, to let go.
            play.Wait(370);
            return (Scenes.Roots.Sum(Count), GC.GetTotalMemory(forceFullCollection: true));
        }
    }

    static int Count(SceneObject node) => 1 + node.Children.ToArray().Sum(Count);
}
