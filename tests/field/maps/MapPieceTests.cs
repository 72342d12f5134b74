/*
 * Tests moving pieces and pooled effects in a bare world, without a map or a server. Each test
 * builds scene objects by hand, spawns them, lets the world run and then reads positions or
 * texture offsets. The world is shared by all that one test spawns and is disposed after it.
 */
namespace Lexivo.Tests;

/// <summary>The pieces that run by themselves in a scene.</summary>
public sealed class MapPieceTests : IDisposable
{
    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("obstacle", "012101")]
    [InlineData("platform", "012101")]
    [InlineData("loop", "012012")]
    public void APieceVisitsItsPointsInOrder(string kind, string visits)
    {
        // Only the loop goes from its last point straight to its first, giving 0 1 2 0 1 2. The
        // others turn round at the end, giving 0 1 2 1 0 1.
        RoutePiece piece = kind == "obstacle" ? new BotherObject() : new MoveableMap { b_isMove = true, b_isEndGoFirst = kind == "loop" };
        (piece.list_v3_movePoint, piece.f_moveSpeed, piece.f_waitTime) = ([Vector3.Zero, Vector3.Right, Vector3.Up], 7, 0.2f);
        new SceneObject(kind, piece).Spawn();

        var seen = "0";
        while (seen.Length < visits.Length)
        {
            // Waits for the piece to set off before waiting for it to stop. Without this first
            // wait, one pause would be counted as several visits.
            _world.WaitUntil(() => piece.v3_direction != Vector3.Zero);
            _world.WaitUntil(() => piece.v3_direction == Vector3.Zero);
            // The points are at least 1 apart, so a reach of 0.25 matches one at most. A stop
            // anywhere else adds "-1" and fails the comparison.
            seen += piece.list_v3_movePoint.FindIndex(point => Vector3.Distance(point, piece.Object.Position) < 0.25f);
        }
        Assert.Equal(visits, seen);
    }

    [Fact]
    public void AnObstacleShovesAPlayerTheWayItGoes()
    {
        var player = new SceneObject("Player", new CharacterController()).At(2, 0).Tagged(Tag.Player).Spawn();
        var obstacle = new BotherObject { list_v3_movePoint = [Vector3.Zero, new(2, 0, 0)] };
        new SceneObject("Obstacle", new BoxCollider { IsTrigger = true }, obstacle).Spawn();

        _world.Wait(2);

        // The obstacle's path runs from 0 to 2, where the player stands, and the player ends 2
        // further on, at 4.
        Assert.Equal(4, player.Position.X, 0.01f);
    }

    [Fact]
    public void APooledSheetPlaysFromItsTopLeftHidesAndIsCopiedWhileBusy()
    {
        var sheet = new SequenceEffect { _width = 2, _height = 2, _imageCount = 3, _changeFrame = 1, _isLoop = false, _awakeStart = false };
        var pool = new EffectPoolManager();
        new SceneObject("Pool", pool).Holding(new SceneObject("ThunderBolt", new SpriteRenderer(), sheet).Hidden()).Spawn();

        pool.GetEffect(Type_Effect_Pool.thunderbolt)!.StartSequence();
        // Asked for while the first sheet is still playing, so the pool has to hand out another
        // one, still inactive.
        var spare = pool.GetEffect(Type_Effect_Pool.thunderbolt)!;
        List<Vector2> shown = [];
        // The condition also records the offset each time it is checked, until the sheet hides
        // itself.
        _world.WaitUntil(() =>
        {
            shown.Add(sheet.Require<Renderer>().Material.TextureOffset);
            return !sheet.Object.IsActive;
        });

        // Cells of a 2 by 2 sheet are half a texture wide and high, and offsets count from the
        // bottom. The three images are therefore top left, top right and bottom left, and the
        // fourth cell is not shown.
        Assert.Equal([new(0, 0.5f), new(0.5f, 0.5f), new(0, 0)], shown.Distinct());
        Assert.True(spare != sheet && !spare.Object.IsActive);
        Assert.Null(pool.GetEffect(Type_Effect_Pool.skill_heal));
    }
}
