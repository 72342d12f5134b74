namespace Lexivo.Bench;

/// <summary>What a frame of a field full of players and monsters costs, with and without drawing.</summary>
sealed class BusyField : IBudget
{
    const int Monsters = 12;
    const int Frames = 1200;
    const int Rounds = 3;

    public IEnumerable<Figure> Measure(Rig rig)
    {
        // The runtime recompiles code that runs hot, and the first field played would pay for that. A crowd played
        // first and forgotten leaves both that are timed the same compiled code, so that their ratio shows how the field
        // scales. The two then take turns, and each counts with its quietest round.
        TimeFrames(players: 160);
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Busy: TimeFrames(players: 40), Crowded: TimeFrames(players: 160))).ToList();
        var busy = rounds.MinBy(round => round.Busy.Mean).Busy;
        yield return new("A frame of the busy field, mean", busy.Mean, "ms", Budget: 1);
        yield return new("A frame of the busy field, 99th percentile", busy.Percentile99, "ms", Budget: 3);
        yield return new("A frame of the busy field, allocated", busy.Kilobytes, "KB", Budget: 4);
        yield return new("The same with 160 players, mean", rounds.Min(round => round.Crowded.Mean), "ms", 4.5 * busy.Mean);

        // The commonest walk is a touch held on the open sky, which the field's controls look at on every frame.
        var held = TimeFrames(players: 40, touching: true);
        yield return new("A frame of the busy field with a touch held, allocated", held.Kilobytes, "KB", Budget: 4);

        using var play = Playthrough.Launch().EnterField();
        var crowd = new Crowd(play, players: 8);
        Rig.Time(() => Play(play, crowd));
        yield return rig.Drawing("the field with 8 players");
    }

    static Timings TimeFrames(int players, bool touching = false)
    {
        using var play = Playthrough.Launch().EnterField();
        AddMonsters();
        var crowd = new Crowd(play, players);
        if (touching)
            play.Hold(Playthrough.OnScreen(play.AvatarPosition + Vector3.Up * 4));
        return Rig.Time(() => Play(play, crowd), Frames, warmUp: Frames);
    }

    static void Play(Playthrough play, Crowd crowd)
    {
        crowd.Report();
        play.Step();
    }

    /// <summary>Copies the map's own monsters, as the scene places them, until there are enough.</summary>
    static void AddMonsters()
    {
        var placed = World.Current.Host.Catalog.BuildScene(Scenes.Current).SelectMany(root => root.GetAllBelow<MonsterInfo>()).ToList();
        for (var i = placed.Count; i < Monsters; i++)
        {
            var model = placed[i % placed.Count].Object.GetAbove<voVolariBridge>()!.Object;
            var copy = model.Copy();
            copy.Position = model.Position;
            copy.GetBelow<MonsterInfo>()!._instanceID = voIDGenerator.GetId();
            copy.Spawn();
        }
    }
}
