namespace Lexivo.Game;

/// <summary>What the tasks that turn the pointer into goals for the avatar have in common.</summary>
public abstract class PointerInput : ActionTask
{
    public Param<Vector3> _destination = new Bound(Var.Destination);
    public Param<bool> _jump = new Bound(Var.Jump);
    public Param<eCharacterState> _characterState = new Bound(Var.CharacterState);

    /// <summary>How far above the avatar's feet a point has to be to ask for a jump.</summary>
    public Param<float> _height = 1.5f;

    protected static Vector3 PointedAt(Camera camera) => camera.ScreenToWorld(new(Input.Pointer, 0));

    protected static SceneObject? Pick(Camera camera, LayerMask layers) =>
        Physics.Raycast(camera.ScreenToRay(Input.Pointer), layers)?.Object;

    protected void HeadForLadder(SceneObject ladder) => (GameManager.Instance._touchLadder, _destination.Value) = (true, ladder.Position);

    /// <summary>Forgets any portal or ladder that was tapped, and jumps if the point is high enough.</summary>
    protected void HeadForOpenGround(Vector3 point)
    {
        if (GameManager.Instance is { } game)
            (game._portalID, game._touchLadder) = (GameManager.HistoryPortal.None, false);

        _destination.Value = point;
        if (point.Y - Agent.Position.Y > _height.Value && _characterState.Value is eCharacterState.Idle or eCharacterState.Run)
            _jump.Value = true;
    }

    protected void FaceDestination() => Agent.Face(_destination.Value.X);
}

/// <summary>In a survival room the avatar simply goes where the pointer is held, and up and down ladders.</summary>
public sealed class InputProcessingSurvival : PointerInput
{
    static readonly LayerMask Tappable = LayerMask.Of(Layer.NetCharacter, Layer.Ladder);

    bool _click;

    protected override void OnUpdate()
    {
        _click &= Input.PointerIsHeld;
        if (!Input.PointerIsHeld || voWidgetUtils.HoveredOnGUI2() || Blackboard.GetValue<bool>(Var.Ladder) || Camera.Main is not { } camera)
            return;

        var tapped = Pick(camera, Tappable);
        if (tapped is null)
            HeadForOpenGround(PointedAt(camera));
        else if (tapped.Layer == Layer.Ladder && !_click)
            HeadForLadder(tapped);
        else
            _destination.Value = PointedAt(camera);

        FaceDestination();
        _click = true;
    }
}
