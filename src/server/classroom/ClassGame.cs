namespace Lexivo.Server;

/// <summary>One timed quiz of a class. Scores go by account, so one survives its student's lost connection.</summary>
public sealed class ClassGame
{
    const int FewestLives = 3;

    // Long enough for the last verdict to be seen, and for the finish sign after it.
    static readonly TimeSpan VerdictTime = TimeSpan.FromSeconds(1.5), FinishTime = TimeSpan.FromSeconds(4.5);

    // A burst of answers makes one ranking, so that no verdict waits while the rankings of the others are written.
    static readonly TimeSpan RankingDelay = TimeSpan.FromSeconds(0.1);
    static readonly int[] PlaceBonuses = [50, 30, 20];

    readonly GameServer _server;
    readonly ClassRoom _room;
    readonly List<WQUELIST> _questions;
    readonly Dictionary<int, Score> _scores;
    readonly List<ServerTimer> _timers = [];
    readonly long _startedAt;
    int _answers;
    bool _isRankingDue;
    bool _isOver;

    public ClassGame(GameServer server, ClassRoom room)
    {
        (_server, _room, _questions) = (server, room, room.Questions);
        _scores = room.Students.ToDictionary(student => student.Player.Index, _ => new Score());

        _startedAt = server.Now.ToUnixTimeSeconds();
        foreach (var student in room.Students)
            SendQuestions(student, from: 0);
        After(TimeSpan.FromSeconds(room.Seconds), OnTimeUp);
        Review();
    }

    /// <summary>Everybody has finished, is out or has left, or the time has run out.</summary>
    public bool IsOver => _isOver;

    Progress Progress => _server.Get<Progress>();

    /// <summary>The wrong answers that put a student out of a survival game.</summary>
    int Lives => _room.Type == eRoomType.Survival ? Math.Max(FewestLives, _questions.Count / 3) : int.MaxValue;

    /// <summary>Those in the room who are playing the game or have played it to its end: whoever left it and has not joined in again is not ranked.</summary>
    IEnumerable<(Session Student, Score Score)> Players =>
        from student in _room.Students
        where _scores.GetValueOrDefault(student.Player.Index) is { HasLeft: false }
        select (student, _scores[student.Player.Index]);

    /// <summary>An answer that crossed the end of the game on its way is simply dropped.</summary>
    public void Judge(Session student, List<string> answers)
    {
        if (_scores.GetValueOrDefault(student.Player.Index) is not { IsDone: false } score)
            return;

        var right = Progress.Judge(student, _questions[score.Right + score.Wrong], answers);
        (score.Right, score.Wrong) = right ? (score.Right + 1, score.Wrong) : (score.Right, score.Wrong + 1);
        score.ReachedAt = right ? ++_answers : score.ReachedAt;
        student.Send(ToClient.RES_SC_STUDENT_ROOM_QUIZ_CHECK, new() { TF = right, userGold = student.Profile.gold });
        _room.Tell(ToClient.NTF_SC_STUDENT_ROOM_QUIZ_ANOTHER_CHECK, new() { nick = student.Nick, TF = right, instanceID = _room.Boss.ID }, student);

        if (score.Wrong == Lives)
            PutOut(student, score);
        else if (score.Right + score.Wrong == _questions.Count)
            Finish(student, score, VerdictTime);
        Review();
    }

    public void OnLeft(Session student)
    {
        if (_scores.GetValueOrDefault(student.Player.Index) is { IsDone: false } score)
            (score.IsDone, score.HasLeft) = (true, true);
        Review();
    }

    /// <summary>
    /// A student who came after the start, or who dropped out and came back, says "I'm ready!" and plays the questions
    /// not yet answered in the time that is left. Whoever has finished or is out waits for the next game.
    /// </summary>
    public void Join(Session student)
    {
        var index = student.Player.Index;
        if (_isOver || _scores.GetValueOrDefault(index) is { HasLeft: false })
            return;

        var score = _scores[index] = _scores.GetValueOrDefault(index) ?? new Score();
        (score.IsDone, score.HasLeft) = (false, false);
        SendQuestions(student, from: score.Right + score.Wrong);
        Review();
    }

    /// <summary>Tells the teacher how things stand, and ends the game once nobody is still answering.</summary>
    public void Review()
    {
        if (_isOver)
            return;

        if (!_isRankingDue)
            After(RankingDelay, SendRanking);
        _isRankingDue = true;
        if (_scores.Values.Any(score => !score.IsDone))
            return;

        _isOver = true;
        After(FinishTime, Award);
    }

    public void Abandon()
    {
        _isOver = true;
        _timers.ForEach(timer => timer.Cancel());
    }

    void SendQuestions(Session student, int from)
    {
        var deadline = _startedAt + _room.Seconds;
        var left = (int)Math.Max(0, deadline - _server.Now.ToUnixTimeSeconds());
        student.Send(
            ToClient.NTF_SC_STUDENT_ROOM_QUIZ_LIST,
            new() { START_TIME = _startedAt, DEAD_LINE = deadline, LIMITED_SECOND = left, QUE_LIST = _questions[from..] });
    }

    void SendRanking()
    {
        _isRankingDue = false;
        _room.Teacher.Send(ToClient.NTF_SC_TEACHER_ROOM_RANKING, Ranking<NTF_SC_TEACHER_ROOM_RANKING>(final: false));
    }

    void PutOut(Session student, Score score)
    {
        student.Send(ToClient.NTF_SC_STUDENT_ROOM_DEATH_MODE, new() { userGold = student.Profile.gold, quizGold = score.Gold });
        _room.Tell(ToClient.NTF_SC_STUDENT_ROOM_DEATH_MODE_ANOTHER, new() { nick = student.Nick, quizGold = score.Gold }, except: student);
        Finish(student, score, VerdictTime / 2);
    }

    void Finish(Session student, Score score, TimeSpan delay)
    {
        score.IsDone = true;
        After(delay, () =>
        {
            if (student.Room == _room)
                student.Send(ToClient.NTF_SC_STUDENT_FINISH);
        });
    }

    void OnTimeUp()
    {
        foreach (var (student, score) in Players.Where(entry => !entry.Score.IsDone))
            Finish(student, score, TimeSpan.Zero);
        Review();
    }

    void Award()
    {
        var result = Ranking<NTF_SC_TEACHER_ROOM_RESULT>(final: true);
        foreach (var (student, score) in Players)
        {
            var row = result.RANK_INFO.Single(each => each.uidx == student.Player.Index);
            Progress.GiveGold(student, row.rewardGold - score.Gold);
            student.Send(ToClient.NTF_SC_STUDENT_ROOM_RESULT, new() { userGold = student.Profile.gold, quizGold = row.rewardGold, Rank = row.rank });
        }
        _room.Teacher.Send(ToClient.NTF_SC_TEACHER_ROOM_RESULT, result);
    }

    /// <summary>Most right answers first; of equals, whoever got there first.</summary>
    T Ranking<T>(bool final) where T : NTF_SC_TEACHER_ROOM_RANKING, new()
    {
        var rows = Players.OrderByDescending(entry => entry.Score.Right).ThenBy(entry => entry.Score.ReachedAt)
            .Select((entry, place) => new RANKINFO
            {
                MEM_IDX = entry.Student.Player.Index,
                uidx = entry.Student.Player.Index,
                MEM_NM = entry.Student.Nick,
                nick = entry.Student.Nick,
                week = entry.Student.Profile.week,
                rLevel = entry.Student.Profile.rLevel,
                CHAR = entry.Student.Player.Look,
                active = !entry.Score.IsDone,
                score = entry.Score.Right,
                falseCNT = entry.Score.Wrong,
                rank = place + 1,
                rewardGold = entry.Score.Gold + (final && entry.Score.Right > 0 ? PlaceBonuses.ElementAtOrDefault(place) : 0),
            })
            .ToList();
        return new() { LIMITED_SECOND = _room.Seconds, ALL_COUNT = rows.Count, GOAL_COUNT = rows.Count(row => !row.active), RANK_INFO = rows };
    }

    void After(TimeSpan delay, Action action) => _timers.Add(_server.After(delay, action));

    sealed class Score
    {
        public int Right;
        public int Wrong;
        public int ReachedAt;
        public bool IsDone;
        public bool HasLeft;

        public int Gold => Right * Progress.GoldPerRightAnswer;
    }
}
