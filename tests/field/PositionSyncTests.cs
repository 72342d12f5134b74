/*
 * Checks which movement reports GameManager sends, without a walking avatar: Hold writes a state
 * into the graph and steps the world, and Reports takes what the link has sent since the previous
 * call. The constructor registers the avatar before it creates the GameManager and connects.
 */
namespace Lexivo.Tests;

/// <summary>When the avatar's movement is reported to the server, with the graph's movement state set by hand.</summary>
public sealed class PositionSyncTests : IDisposable
{
    readonly NetworkWorld _world = new();
    readonly NetworkWorld.ScriptedLink _link;
    readonly GameManager _game;
    /// <summary>
    /// The place (2, 1) is what the report must carry as vx and vy.
    /// </summary>
    readonly SceneObject _model = new SceneObject("Avatar", new GraphOwner()).At(2, 1).Spawn();
    string? _lastReport;

    public PositionSyncTests()
    {
        voEntityManager.Create().OnActivate();
        var avatar = new voEntity { _category = eCategory.Avatar, _instanceID = 1 };
        avatar.AttachProperty(new voGraphicProperty { SceneObject = _model });
        voEntityManager.Instance.Register(avatar);
        _game = new SceneObject("Game").Spawn().Add<GameManager>();
        _link = _world.Connect();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Moves_are_reported_on_starting_a_jump_every_third_of_a_second_and_on_coming_to_rest_but_never_on_a_ladder()
    {
        // Sets the field, because assigning true to the property sends a report of its own, as the
        // end of this test shows.
        _game._startSync = true;
        Hold(eCharacterState.Idle, frames: 30);
        Assert.Empty(Reports());

        Hold(eCharacterState.Run, frames: 60);
        Hold(eCharacterState.Idle, frames: 5);
        // One second of running gives two reports of Run (1), then one of Idle (0) on stopping.
        Assert.Equal([1, 1, 0], Reports());
        Assert.Equal("""NTF_CS_TO_MOVE {"vx":2,"vy":1,"vz":0,"vst":0}""", _lastReport);

        Hold(eCharacterState.Run, frames: 10);
        Hold(eCharacterState.Jump, frames: 2);
        Hold(eCharacterState.Ladder, frames: 60);
        Hold(eCharacterState.Idle, frames: 5);
        // Ten frames of running are too short for a report, the jump (2) is reported within two
        // frames, and a second on the ladder adds nothing.
        Assert.Equal([2, 0], Reports());

        _game.StartSync = true;
        _game.StartSync = true;
        Assert.Equal([0, 0], Reports());
        _game.StartSync = false;
        Hold(eCharacterState.Run, frames: 60);
        Assert.Empty(Reports());
    }

    void Hold(eCharacterState state, int frames)
    {
        voGraphUtils.SetValue(_model, Var.CharacterState, state);
        _world.Step(frames);
    }

    /// <summary>The states reported since the last call.</summary>
    List<int> Reports()
    {
        var moves = _link.Sent.Where(sent => sent.StartsWith(ToServer.NTF_CS_TO_MOVE.Name + " ")).ToList();
        // Removes what was read, so the next call returns only newer reports.
        _link.Sent.RemoveAll(moves.Contains);
        _lastReport = moves.LastOrDefault() ?? _lastReport;
        return [.. moves.Select(sent => Json.Deserialize<Protocol_InRoomMove>(sent[(sent.IndexOf(' ') + 1)..])!.vst)];
    }
}
