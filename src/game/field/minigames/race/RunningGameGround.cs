/*
 * Keeps the race track running by recycling tiles. At each physics step the manager lays a tile if
 * one is left in the queue, moves them all, then dequeues those that have switched themselves off
 * past the limit. Retired tiles stay in a pool by kind, from which GetGround takes them again.
 * Quakes run as the manager's routines, but each tile keeps its own handle so that it can stop its
 * quake on retiring.
 */
namespace Lexivo.Game;

/// <summary>The kinds of ground tile.</summary>
public enum Type_RunningGround
{
    A,
    AB,
    B,
    BA,
}

/// <summary>Moves the ground tiles along the track, and lays a new one behind the last as old ones retire.</summary>
public sealed class RunningGameGroundManager : Component
{
    /// <summary>
    /// Oldest tile first, which is also the order in which they retire.
    /// </summary>
    readonly Queue<RunningGameGround> _queueGround = [];
    readonly Dictionary<Type_RunningGround, List<RunningGameGround>> _dicGround = [];

    static RunningGameManager Race => RunningGameManager.Instance;

    public void Quake(bool b_left)
    {
        foreach (var tile in _queueGround)
            tile._quakeRoutine = StartRoutine(tile.DoQuake(b_left));
    }

    /// <summary>An idle tile of the kind, or a copy when all are in use.</summary>
    public RunningGameGround GetGround(Type_RunningGround kind)
    {
        // At least one tile of the kind must have been adopted from the scene, as it serves as the
        // model for copies.
        var tiles = _dicGround[kind];
        if (tiles.Find(tile => !tile.Object.IsActiveInScene) is { } idle)
            return idle;

        Object.Holding(tiles[0].Object.Copy().Hidden().Scaled(1).Keep(out RunningGameGround copy));
        return Adopt(copy);
    }

    /// <summary>
    /// Adds one step of movement to the last tile. At speed 10, step 0.02 and advance 50, a tile at
    /// 3 puts the next at -46.8, so the two lie 49.8 apart.
    /// </summary>
    public float GetLastGroundPosZ() => _queueGround.Last().Object.LocalPosition.Z + Race.f_moveSpeed * Time.PhysicsStep;

    protected override void OnCreate()
    {
        foreach (var tile in Object.Children.Select(child => child.Require<RunningGameGround>()))
        {
            Adopt(tile);
            if (tile.Object.IsActiveInScene)
                _queueGround.Enqueue(tile);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (Race is null)
            return;
        if (_queueGround.Count == 1)
            LayNextTile();

        foreach (var tile in _queueGround)
            tile.Move();
        while (_queueGround.TryPeek(out var oldest) && !oldest.Object.IsActive)
            _queueGround.Dequeue();
    }

    RunningGameGround Adopt(RunningGameGround tile)
    {
        tile.Init();
        _dicGround.TryAdd(tile._groundType, []);
        _dicGround[tile._groundType].Add(tile);
        return tile;
    }

    void LayNextTile()
    {
        // An ending race gets one BA tile, and laying it clears the flag. If the remaining tile is
        // already BA, an A tile goes down first and the flag waits for the next turn.
        var closes = Race._gameEnding && _queueGround.Peek()._groundType != Type_RunningGround.BA;
        Race._gameEnding &= !closes;

        var tile = GetGround(closes ? Type_RunningGround.BA : Type_RunningGround.A);
        tile.Object.At(0, 0, GetLastGroundPosZ() - Race._groundZAdvancePos).SetActive(true);
        // Queued after it is placed, because its position is measured from the tile that was last
        // until now.
        _queueGround.Enqueue(tile);
    }
}

/// <summary>One stretch of the track, with a field on either side that a quake can shake.</summary>
public sealed class RunningGameGround : Component
{
    const int QuakeFrames = 30;

    public Type_RunningGround _groundType;

    internal Routine? _quakeRoutine;

    List<SceneObject> list_leftField = [], list_rightField = [];
    Vector3 quakeDirection = Vector3.Up;

    static RunningGameManager Race => RunningGameManager.Instance;

    public void Init()
    {
        list_leftField = [.. Object.Children.Where(piece => piece.Name.Contains("Left"))];
        list_rightField = [.. Object.Children.Except(list_leftField)];
    }

    public void Move()
    {
        // Stops the quake and levels the fields before hiding, so the tile is flat when it is used
        // again.
        if (Object.LocalPosition.Z > Race._groundZPosLimite)
        {
            _quakeRoutine?.Stop();
            QuakeEnd();
            Object.SetActive(false);
        }
        Object.LocalPosition += Vector3.Forward * Race.f_moveSpeed * Time.PhysicsStep;
    }

    public IEnumerator DoQuake(bool b_left)
    {
        // Counts drawn frames, while each step's height uses the physics step: a slower display
        // stretches the quake without changing its total travel.
        for (var frame = 0; frame < QuakeFrames; frame++)
        {
            Quake(b_left);
            yield return Wait.EndOfFrame;
        }
        QuakeEnd();
    }

    /// <summary>One step of a quake. The runners face the camera, so their left is the tile's right.</summary>
    public void Quake(bool b_left)
    {
        var pieces = b_left ? list_rightField : list_leftField;
        // The first piece speaks for its whole side. With a limit of 0.5, a height of 0.6 turns
        // the motion down and -0.6 turns it up; in between the direction is kept.
        var height = pieces[0].LocalPosition.Y;
        if (MathF.Abs(height) > Race.f_quakeHeight)
            quakeDirection = height > 0 ? Vector3.Down : Vector3.Up;

        foreach (var piece in pieces)
            piece.LocalPosition += quakeDirection * Race.f_quakeSpeed * Time.PhysicsStep;
        // Props take the height of the side's last piece, so they ride with the ground, unless
        // they are within 1 of their limit or past it.
        foreach (var prop in Race.scr_runningGamePropManager.QuakeObj().Where(prop => prop.LocalPosition.Z < Race._objZLimite - 1))
            prop.LocalPosition = prop.LocalPosition with { Y = pieces[^1].LocalPosition.Y };
    }

    public void QuakeEnd()
    {
        // Pieces rest at the tile's origin, so zero undoes whatever height the quake stopped at.
        foreach (var piece in Object.Children)
            piece.LocalPosition = Vector3.Zero;
        _quakeRoutine = null;
    }
}
