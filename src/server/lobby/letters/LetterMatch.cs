namespace Lexivo.Server;

/// <summary>The letter game, in which two teams race to spell the same words by carrying letters to their carts.</summary>
public sealed class LetterGame() : LobbyGame<LetterMatch>(GameTypes.Letters)
{
    protected override LetterMatch CreateMatch(LobbyRoom room) => new(Server, room);

    protected override void RegisterPlay()
    {
        OnPlay(ToServer.NTF_CS_MINIGAME_SIGN_WORD_ON, (match, seat, news) => match.PickUp(seat, news.word));
        OnPlay(ToServer.NTF_CS_MINIGAME_SIGN_WORD_OFF, (match, seat, _) => match.PutBack(seat));
        OnPlay(ToServer.REQ_CS_MINIGAME_SIGN_QUIZCHECK, (match, seat, drop) => match.Check(seat, drop));
    }
}

/// <summary>One letter game: who carries what, what lies on each cart, and who wins.</summary>
public sealed class LetterMatch : LobbyMatch
{
    public const int Words = 4;
    public const int GoldForPlaying = 20;
    public const int GoldPerWord = 20;
    public const int GoldForWinning = 100;

    const int NoSlot = -1;
    const int FirstLetterItem = 401;

    static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(LetterDrop.TimeLimitSeconds);

    /// <summary>The clients' clocks start after loading and a countdown; if none reports the end, the server's own decides.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(30);

    /// <summary>How long the clients show the full cart after a word. A letter put on that one would leave with it.</summary>
    static readonly TimeSpan CartChange = TimeSpan.FromSeconds(3.2);

    readonly Dictionary<string, Cart> _carts = new() { [Teams.A] = new(), [Teams.B] = new() };
    readonly Dictionary<Seat, string> _carried = [];
    readonly TimeSpan _deadline;

    public LetterMatch(GameServer server, LobbyRoom room) : base(server, room)
    {
        Quiz = server.Rules.Course.DrawSpellings(Step, Words, server.Random);
        _deadline = server.Uptime + TimeLimit;
    }

    public override List<QuizData_FootHold> Quiz { get; }

    internal void PickUp(Seat seat, string? letter)
    {
        if (letter is not [>= 'A' and <= 'Z'])
            return;

        _carried[seat] = letter;
        Room.Tell(ToClient.NTF_SC_MINIGAME_SIGN_WORD_ON, new() { nick = seat.Nick, word = letter }, except: seat.Session);
    }

    internal void PutBack(Seat seat)
    {
        if (_carried.Remove(seat, out var letter))
            Room.Tell(ToClient.NTF_SC_MINIGAME_SIGN_WORD_OFF, new() { nick = seat.Nick, word = letter }, except: seat.Session);
    }

    /// <summary>A drop without a letter says that the client's clock has run out.</summary>
    internal void Check(Seat seat, LetterDrop drop)
    {
        if (!string.IsNullOrEmpty(drop.CHAR))
            Place(seat, drop.qidx);
        else if (Server.Uptime >= _deadline)
            TimeOut();
    }

    protected internal override void OnStarted() => After(TimeLimit + Grace, TimeOut);

    protected internal override void OnPlayerLeft(Seat seat)
    {
        _carried.Remove(seat);
        if (Players.All(other => other.Team != seat.Team))
            Finish(Players[0].Team);
    }

    /// <summary>The server picks the slot itself, since a team-mate may just have filled the one that the client saw free.</summary>
    void Place(Seat seat, int word)
    {
        var cart = _carts[seat.Team];
        var isOpen = word == cart.Word && Server.Uptime >= cart.ArrivesAt;
        var slot = _carried.Remove(seat, out var letter) && isOpen ? cart.FreeSlot(Quiz[word].answers, letter) : NoSlot;
        var verdict = new SC_MINIGAME_SIGN_QUIZCHECK
        {
            qidx = cart.Word,
            stridx = slot,
            CHAR = letter ?? "",
            nick = seat.Nick,
            team = seat.Team,
            check = slot != NoSlot,
        };
        seat.Session.Send(ToClient.RES_SC_MINIGAME_SIGN_QUIZCHECK, verdict);
        Room.Tell(ToClient.NTF_SC_MINIGAME_SIGN_QUIZCHECK, verdict, except: seat.Session);
        if (!verdict.check)
            return;

        EarnForRightAnswer(seat);
        cart.Filled.Add(slot);
        if (cart.Filled.Count == Quiz[word].answers.Count)
            NextWord(seat.Team, cart);
    }

    void NextWord(string team, Cart cart)
    {
        cart.Filled.Clear();
        cart.ArrivesAt = Server.Uptime + CartChange;
        if (++cart.Word == Quiz.Count)
            Finish(team);
        else
            Room.Tell(ToClient.NTF_SC_MINIGAME_NEXTQUIZ, new() { team = team, qidx = cart.Word });
    }

    /// <summary>The team that has come further wins. A draw names neither team, so nobody gets the bonus.</summary>
    void TimeOut() => Finish(_carts[Teams.A].Progress.CompareTo(_carts[Teams.B].Progress) switch
    {
        > 0 => Teams.A,
        < 0 => Teams.B,
        _ => Teams.All,
    });

    void Finish(string winner)
    {
        End();
        foreach (var seat in Players)
        {
            var (hasWon, words) = (seat.Team == winner, _carts[seat.Team].Word);
            var result = new NTF_SC_MINIGAME_SIGN_CHECK_RESULT
            {
                WIN = winner,
                WINGOLD = GoldForWinning,
                GAMEGOLD = GoldForPlaying + GoldPerWord * words,
                DropItem = hasWon && words > 0 ? [seat.Session.Player.GiveItem(InitialOf(Quiz[words - 1]))] : [],
            };
            Pay(seat, result.GAMEGOLD + (hasWon ? result.WINGOLD : 0));
            seat.Session.Send(ToClient.NTF_SC_MINIGAME_SIGN_CHECK_RESULT, result);
        }
    }

    /// <summary>The item that is the word's first letter.</summary>
    static int InitialOf(QuizData_FootHold word) => FirstLetterItem + char.ToUpperInvariant(word.answers[0][0]) - 'A';

    /// <summary>A team's word, by its place in the quiz, and the slots that have their letter.</summary>
    sealed class Cart
    {
        public int Word { get; set; }

        public HashSet<int> Filled { get; } = [];

        public TimeSpan ArrivesAt { get; set; }

        public (int Words, int Letters) Progress => (Word, Filled.Count);

        public int FreeSlot(List<string> answers, string letter) => Enumerable.Range(0, answers.Count)
            .FirstOrDefault(slot => !Filled.Contains(slot) && letter.Equals(answers[slot], StringComparison.OrdinalIgnoreCase), NoSlot);
    }
}
