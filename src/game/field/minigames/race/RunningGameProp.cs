namespace Lexivo.Game;

/// <summary>Moves the scenery beside the track.</summary>
public sealed class RunningGamePropmanager : Component
{
    List<RunningGameProp> _listObject = [];

    /// <summary>The props on the side that a quake carries.</summary>
    public IEnumerable<SceneObject> QuakeObj() =>
        _listObject.Where(prop => prop._left == RunningGameManager.Instance.b_leftWrong).Select(prop => prop.Object);

    protected override void OnCreate()
    {
        _listObject = [.. Object.Children.Select(child => child.GetOrAdd<RunningGameProp>())];
        _listObject.ForEach(prop => prop.Init());
    }

    protected override void OnPhysicsStep()
    {
        if (RunningGameManager.Instance is not null)
            _listObject.ForEach(static prop => prop.Move());
    }
}

/// <summary>A piece of scenery that passes the runners, drops off the far edge and comes round again.</summary>
public sealed class RunningGameProp : Component
{
    const float Abyss = -5;
    const float NearestToTrack = 6.5f, FurthestFromTrack = 16.5f;
    const float FixedRespawnZ = -16;

    public bool _move = true;
    public bool _left;

    /// <summary>It keeps its x, like a gate over the track.</summary>
    public bool _disableXMove;

    static RunningGameManager Race => RunningGameManager.Instance;

    public void Init() => _left = Object.LocalPosition.X < 0;

    public void Move()
    {
        if (!_move)
            return;

        var place = Object.LocalPosition;
        var drift = _disableXMove ? 0 : _left ? Race.f_runningGameObjXSpeed : -Race.f_runningGameObjXSpeed;
        if (place.Y < Abyss)
            Respawn();
        else if (place.Z > Race._objZLimite)
            Object.LocalPosition += new Vector3(drift, -Race.f_moveDownSpeed, 0) * Time.PhysicsStep;
        else
            Object.LocalPosition += Vector3.Forward * Race.f_moveSpeed * Time.PhysicsStep;
    }

    void Respawn()
    {
        if (_disableXMove)
        {
            Object.At(Object.LocalPosition.X, 0, FixedRespawnZ);
            return;
        }

        _left = Dice.Below(2) == 0;
        Object.At(Dice.Between(NearestToTrack, FurthestFromTrack) * (_left ? -1 : 1), 0, Race._objZOriginPos);
    }
}
