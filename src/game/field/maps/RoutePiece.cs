namespace Lexivo.Game;

/// <summary>A piece of a map that travels from point to point and pauses at each.</summary>
public abstract class RoutePiece : Component
{
    protected const float NotMeasured = -1;

    const float ArrivalDistance = 0.05f;

    public List<Vector3> list_v3_movePoint = [];
    public float f_moveSpeed;
    public float f_waitTime;
    public bool b_isNext = true;

    /// <summary>Zero while it pauses.</summary>
    public Vector3 v3_direction;
    public float f_distance_cur;
    public float f_distance_old = NotMeasured;

    protected void Head(int from, int to) =>
        (v3_direction, f_distance_old) = ((list_v3_movePoint[to] - list_v3_movePoint[from]).Normalized, NotMeasured);

    /// <summary>Moves on for a frame; true once it is at the point or past it.</summary>
    protected bool Approach(int point)
    {
        Object.Position += v3_direction * f_moveSpeed * Time.Delta;
        f_distance_cur = Vector3.Distance(Object.Position, list_v3_movePoint[point]);
        var hasPassed = f_distance_old != NotMeasured && f_distance_cur > f_distance_old;
        f_distance_old = f_distance_cur;
        return hasPassed || f_distance_cur <= ArrivalDistance;
    }

    /// <summary>The point that comes after one, turning back at either end of the route.</summary>
    protected int Beyond(int point)
    {
        b_isNext = point <= 0 || (b_isNext && point < list_v3_movePoint.Count - 1);
        return b_isNext ? point + 1 : point - 1;
    }
}

/// <summary>An obstacle that goes back and forth and shoves a player it bumps into.</summary>
public sealed class BotherObject : RoutePiece, IContactListener, ITriggerListener
{
    public float f_pushPower = 2;
    public int i_curIdx;
    public int i_nextIdx = 1;
    public bool b_waiting;
    public bool b_hasPowerDirection;
    public Vector3 v3_powerDirection = Vector3.Left;

    public BotherObject() => f_moveSpeed = 1;

    bool HasRoute => list_v3_movePoint.Count >= 2;

    public void OnContactBegin(Hit other) => Shove(other.Object);

    public void OnTriggerEnter(Collider other) => Shove(other.Object);

    protected override void OnCreate()
    {
        if (HasRoute)
            StartRoutine(Pause());
    }

    protected override void OnUpdate()
    {
        if (HasRoute && !b_waiting && Approach(i_curIdx))
            StartRoutine(Pause());
    }

    IEnumerator Pause()
    {
        (Object.Position, v3_direction, b_waiting) = (list_v3_movePoint[i_curIdx], Vector3.Zero, true);
        yield return Wait.Seconds(f_waitTime);
        Head(i_curIdx, i_nextIdx);
        (i_curIdx, i_nextIdx, b_waiting) = (i_nextIdx, Beyond(i_nextIdx), false);
    }

    void Shove(SceneObject other)
    {
        if (other.Tag == Tag.Player)
            other.Position += f_pushPower * (b_hasPowerDirection ? v3_powerDirection : v3_direction);
    }
}

/// <summary>A platform that goes back and forth, or round and round.</summary>
public sealed class MoveableMap : RoutePiece
{
    public int i_listIdx;
    public int i_nexetListIdx = 1;
    public bool b_isMove;
    public bool b_isEndGoFirst;
    public bool b_curWait;

    public MoveableMap() => f_moveSpeed = 2;

    bool Moves => b_isMove && list_v3_movePoint.Count >= 2;

    public void SetDestination()
    {
        i_listIdx = i_nexetListIdx;
        i_nexetListIdx = b_isEndGoFirst && b_isNext ? (i_listIdx + 1) % list_v3_movePoint.Count : Beyond(i_listIdx);
        Head(i_listIdx, i_nexetListIdx);

        // It never stops exactly on a point. Aiming from where it is keeps those misses from adding up, lap after lap.
        v3_direction = (list_v3_movePoint[i_nexetListIdx] - Object.Position).Normalized;
    }

    protected override void OnCreate()
    {
        if (!Moves)
            return;

        Object.Position = list_v3_movePoint[i_listIdx];
        Head(i_listIdx, i_nexetListIdx);
    }

    protected override void OnUpdate()
    {
        if (Moves && !b_curWait && Approach(i_nexetListIdx))
            StartRoutine(Pause());
    }

    IEnumerator Pause()
    {
        (v3_direction, b_curWait) = (Vector3.Zero, true);
        yield return Wait.Seconds(f_waitTime);
        SetDestination();
        b_curWait = false;
    }
}
