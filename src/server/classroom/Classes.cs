namespace Lexivo.Server;

/// <summary>Class mode. A teacher's class is every other account of the server, and the quiz sets are the course's steps.</summary>
public sealed class Classes : Feature
{
    public const int QuestionsPerSet = 20;

    const int ClassIndex = 1;
    const int LongestGame = 24 * 60 * 60;

    // A student who has just entered a map needs a moment to load it before the call can be shown there.
    static readonly TimeSpan ArrivalTime = TimeSpan.FromSeconds(1);
    static readonly eRoomType[] Modes = [eRoomType.Survival, eRoomType.Run];

    readonly List<ClassRoom> _open = [];
    int _roomsOpened;

    Rooms Rooms => Server.Get<Rooms>();

    protected internal override void OnSigningIn(Session session)
    {
        if (!session.IsTeacher)
            return;

        var sets = Enumerable.Range(1, Rules.Course.LastStep)
            .Select(step => new SETLIST { setIdx = step, setNm = $"Step {step}", QUE_COUNT = QuestionsPerSet })
            .ToList();
        session.Profile.CLASS_INFO =
            [new() { CLS_IDX = ClassIndex, CLS_NM = "Lexivo English", QUE_MODE_LIST = [.. Modes.Select(mode => new QUEMODELIST { MODE_TYPE = NameOf(mode), SET_LIST = sets })] }];
    }

    protected internal override void OnSignedIn(Session session) => TellTeachers(session, signedIn: true);

    protected internal override void OnSignedOut(Session session) => TellTeachers(session, signedIn: false);

    protected override void Register()
    {
        On(ToServer.REQ_CS_TEACHER_ROOM_IN, Open);
        On(ToServer.REQ_CS_TEACHER_QUIZ_SET, (session, set) => AsTeacher(session, room => SetQuiz(room, set)));
        On(ToServer.NTF_CS_TEACHER_STUDENT_CALL, (session, call) => AsTeacher(session, room => Invite(room, call.MEM_IDXS)));
        On(ToServer.NTF_CS_TEACHER_ROOM_START, session => AsTeacher(session, Start));
        On(ToServer.NTF_CS_TEACHER_ROOM_STUDENT_READY, session => AsTeacher(session, Reset));
        On(ToServer.NTF_CS_TEACHER_ROOM_END, session => AsTeacher(session, Close));
        On(ToServer.NTF_CS_TEACHER_SOUND_ON, session => AsTeacher(session, room => Mute(room, false)));
        On(ToServer.NTF_CS_TEACHER_SOUND_OFF, session => AsTeacher(session, room => Mute(room, true)));
        On(ToServer.REQ_CS_STUDENT_ROOM_IN_CLASS, Admit);
        On(ToServer.NTF_CS_TO_START, session => ((ClassRoom)session.Room!).Game?.Join(session), when: session => session.Room is ClassRoom);
        On(ToServer.REQ_CS_STUDENT_ROOM_QUIZ_CHECK, (session, check) => (session.Room as ClassRoom)?.Game?.Judge(session, check.answers));
        Rooms.Entered += OnEntered;
        Rooms.Leaving += OnLeaving;
    }

    static string NameOf(eRoomType mode) => mode.ToString().ToUpperInvariant();

    // The invitation list finds a student's row by the nickname in upper case.
    static Student Describe(int account, string nick, bool signedIn) =>
        new() { MEM_IDX = account, MEM_ID = nick.ToUpperInvariant(), MEM_NM = nick, MEM_NICK = nick, LOGIN_TF = signedIn };

    static void SendHome(Session student) => student.Send(ToClient.NTF_SC_STUDENT_ROOM_END, new() { MapNo = student.Profile.mapNo, Portal = Place.NoPortal });

    static void Mute(ClassRoom room, bool muted)
    {
        room.IsMuted = muted;
        room.Tell(muted ? ToClient.NTF_SC_STUDENT_SOUND_OFF : ToClient.NTF_SC_STUDENT_SOUND_ON, except: room.Teacher);
    }

    /// <summary>The next game: whoever was called and is not in the room is called again now.</summary>
    void Reset(ClassRoom room)
    {
        room.Game?.Abandon();
        room.Game = null;
        room.Tell(ToClient.NTF_SC_STUDENT_ROOM_READY, except: room.Teacher);
        foreach (var student in Server.Online.Where(online => room.Called.Contains(online.Player.Index)).ToList())
            Call(student);
    }

    void AsTeacher(Session session, Action<ClassRoom> act)
    {
        if (_open.Find(room => room.Teacher == session) is { } own)
            act(own);
        else
            session.Refuse("Only the teacher of a class can do that.");
    }

    void TellTeachers(Session student, bool signedIn)
    {
        foreach (var room in student.IsTeacher ? [] : _open)
            room.Teacher.Send(ToClient.NTF_SC_TEACHER_STUDENT_LOG_IN, new() { students = [Describe(student.Player.Index, student.Nick, signedIn)] });
    }

    void Open(Session session, REQ_CS_TEACHER_ROOM_IN request)
    {
        var map = Rules.Maps.FirstOrDefault(row => Modes.Contains(row.RoomType) && NameOf(row.RoomType) == request.MODE_TYPE);
        if (!session.IsTeacher || map is null)
        {
            session.Refuse("Only a teacher can open a class room.");
            return;
        }

        var room = new ClassRoom(++_roomsOpened, map, session, Rules.Monsters.First(monster => monster.IsBoss));
        Rooms.Enter(session, room);
        _open.Add(room);

        var students = Server.Accounts.All().Where(account => account.Nick is not null && !Server.Settings.IsTeacher(account.Id));
        session.Send(ToClient.NTF_SC_TEACHER_ROOM_IN_MONSTER, new() { instanceID = room.Boss.ID, templateID = room.Boss.ID });
        session.Send(ToClient.RES_SC_TEACHER_ROOM_IN, new()
        {
            students = [.. students.Select(account => Describe(account.Index, account.Nick!, Server.FindOnline(account.Index) is not null))],
        });
    }

    void SetQuiz(ClassRoom room, REQ_CS_TEACHER_QUIZ_SET set)
    {
        if (room.Game is not null || set.SET_IDX < 1 || set.SET_IDX > Rules.Course.LastStep
            || set is not { QUE_COUNT: >= 1 and <= QuestionsPerSet, LIMITED_SECOND: >= 1 and <= LongestGame })
        {
            room.Teacher.Refuse("That quiz cannot be set.");
            return;
        }

        (room.Questions, room.Seconds) = (Rules.Course.Draw(set.SET_IDX, set.QUE_COUNT, Server.Random), set.LIMITED_SECOND);
        room.Teacher.Send(ToClient.RES_SC_TEACHER_QUIZ_SET, new() { QUE_LIST = room.Questions.ConvertAll(Course.Reference) });
    }

    void Invite(ClassRoom room, List<int> accounts)
    {
        foreach (var student in Server.Online.Where(online => !online.IsTeacher && accounts.Contains(online.Player.Index)))
        {
            if (room.Called.Add(student.Player.Index))
                Call(student);
        }
    }

    /// <summary>
    /// The call reaches a student wherever they are in the world: in the field, in a game, in the lobby or between two rooms.
    /// It waits while they are in a class already, and while the game of their class has ended and the next is not set. A
    /// student hears one call at a time, which the game answers within seconds.
    /// </summary>
    void Call(Session student)
    {
        if (!Rooms.IsInWorld(student) || student.Room is ClassRoom || student.Has<Summons>()
            || _open.FindLast(open => open.Called.Contains(student.Player.Index)) is not { TakesIn: true } room)
            return;

        student.Set(new Summons());
        student.Send(ToClient.NTF_SC_STUDENT_CALL_TEACHER, new()
        {
            roomName = room.Teacher.Nick,
            roomIdx = room.Index,
            roomType = NameOf(room.Type),
            roomNo = room.MapID,
        });
    }

    /// <summary>A student whom a call has reached comes in even when the game has ended meanwhile, and waits for the next.</summary>
    void Admit(Session student, REQ_CS_STUDENT_ROOM_IN_CLASS request)
    {
        student.Remove<Summons>();

        // The class may have ended while the student was on the way.
        if (_open.Find(open => open.Index == request.roomIdx && open.Called.Contains(student.Player.Index)) is not { } room)
        {
            SendHome(student);
            return;
        }

        Rooms.Enter(student, room);
        student.Send(ToClient.RES_SC_STUDENT_ROOM_IN_CLASS, room.Snapshot(student));
        if (room.IsMuted)
            student.Send(ToClient.NTF_SC_STUDENT_SOUND_OFF);
        room.Game?.Review();
    }

    void Start(ClassRoom room)
    {
        if (room is { Game: null, Questions.Count: > 0 })
            room.Game = new(Server, room);
    }

    void Close(ClassRoom room)
    {
        _open.Remove(room);
        room.Game?.Abandon();
        room.Game = null;
        foreach (var student in room.Students)
            SendHome(student);
    }

    /// <summary>A student who comes back to the world after a lost connection is called back, as is one who comes out of another class.</summary>
    void OnEntered(Session session, Room room)
    {
        if (room is not ClassRoom && _open.Exists(open => open.Called.Contains(session.Player.Index)))
            Server.After(ArrivalTime, () => Call(session));
    }

    void OnLeaving(Session session, Room left)
    {
        if (left is not ClassRoom room)
            return;

        Server.Get<Progress>().Announce(session);
        if (room.Teacher == session && _open.Contains(room))
            Close(room);
    }

    /// <summary>A call that the student's game has not yet answered.</summary>
    sealed class Summons;
}
