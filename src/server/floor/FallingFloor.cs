namespace Lexivo.Server;

/// <summary>The lobby game in which everybody stands on their answer.</summary>
public sealed class FallingFloor() : LobbyGame<FloorMatch>(GameTypes.FallingFloor)
{
    protected override FloorMatch CreateMatch(LobbyRoom room) => new(Server, room);

    protected override void RegisterPlay() =>
        OnPlay(ToServer.REQ_CS_MINIGAME_DOWN_QUIZCHECK, static (match, seat, report) => match.Judge(seat, report.answer));
}

/// <summary>One playing of the falling floor. Each client keeps its own time and reports once a question.</summary>
public sealed class FloorMatch : LobbyMatch
{
    public const int Questions = 5;
    public const int GoldPerRightAnswer = 20;

    /// <summary>How long those who have finished are kept waiting when no more answers come.</summary>
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    const int Podium = 3;
    const int LetterType = 4;

    /// <summary>The floors' own colours and signs: a child would run to the red floor for "red", wherever the word is.</summary>
    static readonly string[] Misleading = ["red", "blue", "green", "purple", "heart", "moon", "triangle", "star"];

    readonly Dictionary<Seat, (int Answers, int Score)> _tallies = [];
    ServerTimer? _patience;

    public FloorMatch(GameServer server, LobbyRoom room) : base(server, room) =>
        Quiz = server.Rules.Course.DrawChoices(Step, Questions, server.Random, without: Misleading);

    public override List<QuizData_FootHold> Quiz { get; }

    public void Judge(Seat seat, string? answer)
    {
        if (HasFinished(seat))
            return;

        var (answers, score) = _tallies.GetValueOrDefault(seat);
        var isRight = answer == Quiz[answers].answers[0];
        score += isRight ? GoldPerRightAnswer : 0;
        _tallies[seat] = (answers + 1, score);
        if (isRight)
            EarnForRightAnswer(seat);

        var verdict = isRight ? 1 : 0;
        seat.Session.Send(ToClient.RES_SC_MINIGAME_DOWN_QUIZCHECK, new() { tf = verdict, score = score });
        Room.Tell(ToClient.NTF_SC_MINIGAME_DOWN_QUIZCHECK, new() { nick = seat.Nick, tf = $"{verdict}", score = score }, except: seat.Session);

        _patience?.Cancel();
        if (Players.All(HasFinished))
            Rank();
        else if (Players.Any(HasFinished))
            _patience = After(LongestWait, Rank);
    }

    protected internal override void OnPlayerLeft(Seat seat)
    {
        if (Players.All(HasFinished))
            Rank();
    }

    bool HasFinished(Seat seat) => _tallies.GetValueOrDefault(seat).Answers == Quiz.Count;

    int ScoreOf(Seat seat) => _tallies.GetValueOrDefault(seat).Score;

    /// <summary>Equal scores share a place. A score is paid in gold, and the podium wins a letter each, except with no score.</summary>
    void Rank()
    {
        End();
        var letters = Server.Rules.Items.Where(item => item.Type == LetterType).ToList();
        var result = new NTF_SC_MINIGAME_DOWN_RESULT();
        foreach (var seat in Players.OrderByDescending(ScoreOf))
        {
            var score = ScoreOf(seat);
            var rank = Players.Count(other => ScoreOf(other) > score) + 1;
            result.rankList.Add(new() { nick = seat.Nick, score = score, rank = rank });
            if (rank <= Podium && score > 0)
                result.DropItem.Add(seat.Session.Player.GiveItem(letters[Server.Random.Next(letters.Count)].ID));
            Pay(seat, score);
        }
        Room.Tell(ToClient.NTF_SC_MINIGAME_DOWN_RESULT, result);
    }
}
