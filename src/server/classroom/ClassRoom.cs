namespace Lexivo.Server;

/// <summary>A teacher's room: who has been called into it, the questions that are set, and the game being played.</summary>
public sealed class ClassRoom(int index, MapRow map, Session teacher, MonsterRow boss) : Room(map.ID, map.RoomType)
{
    public int Index => index;
    public Session Teacher => teacher;
    public MonsterRow Boss => boss;
    public IEnumerable<Session> Students => Members.Where(member => member != teacher);

    /// <summary>The accounts that have been called. A call holds until the class ends, so a student who drops out is called back.</summary>
    public HashSet<int> Called { get; } = [];

    public List<WQUELIST> Questions { get; set; } = [];
    public int Seconds { get; set; }
    public ClassGame? Game { get; set; }
    public bool IsMuted { get; set; }

    /// <summary>Between the end of a game and the teacher's next, nobody is called in.</summary>
    public bool TakesIn => Game is not { IsOver: true };

    public override RoomInfo Snapshot(Session viewer)
    {
        var snapshot = base.Snapshot(viewer);
        snapshot.instanceID = snapshot.templateID = boss.ID;
        return snapshot;
    }

    protected internal override void OnEntered(Session session) => Tell(ToClient.NTF_SC_STUDENT_ROOM_IN_CLASS, Describe(session), except: session);

    protected internal override void OnLeft(Session session)
    {
        Tell(ToClient.NTF_SC_STUDENT_ROOM_OUT, new() { outNick = session.Nick });
        Game?.OnLeft(session);
    }
}
