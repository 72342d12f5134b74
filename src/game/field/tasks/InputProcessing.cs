namespace Lexivo.Game;

/// <summary>
/// The field's controls: a tap on a thing goes to it or uses it, and a pointer held anywhere else leads the avatar, who
/// jumps when it is held overhead.
/// </summary>
public sealed class InputProcessing : PointerInput
{
    // In pixels: the band down the middle of the screen in which the avatar stays put, and how far a tap may wobble. The band
    // moves with the avatar while the camera looks ahead of it.
    const float DeadZone = 40;
    const float BattleDistance = 4;

    // Farther above or below than this, a monster stands on another floor, and a battle with it would be fought out of sight.
    const float ReachHeight = 1.5f;
    const float FloorProbe = 0.05f;

    static readonly LayerMask Tappable =
        LayerMask.Of(Layer.NetCharacter, Layer.Portal, Layer.Ladder, Layer.Monster, Layer.Avatar, Layer.Spot);

    // Things that stand still in the world, so that the camera's own moves say where each was drawn a moment ago.
    static readonly LayerMask StillThings = LayerMask.Of(Layer.Portal, Layer.Ladder, Layer.Spot);

    // In seconds: how old the picture a press was aimed at may be.
    const float AimedAgo = 0.3f;

    static readonly LayerMask Monsters = LayerMask.Of(Layer.Monster);
    static readonly LayerMask Floors = LayerMask.Of(Layer.Ground);

    bool IsDeaf =>
        GameManager.Instance is { _called: true } or { _quizClosing: true }
        || voWidgetUtils.HoveredOnGUI2()
        || voCanvasUtiles.IsPointerOverUIObject()
        || Blackboard.GetValue<bool>(Var.Ladder)
        || Blackboard.GetValue<SceneObject>(Var.Target) is not null;

    // Shared by the graph's states, since a touch outlasts them.
    static ref Vector2? TapPoint => ref World.Service<Tap>().Point;

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown || !Input.PointerIsHeld || !IsTapStillHeld())
            TapPoint = null;
        if (!(Input.PointerWentDown || Input.PointerIsHeld) || IsDeaf || Camera.Main is not { } camera)
            return;

        var thing = TappedAt(camera);
        if (Input.PointerWentDown && thing is not null)
        {
            TapPoint = Input.Pointer;
            Use(thing);
        }
        else if (!Input.PointerWentDown && thing is null && TapPoint is null)
        {
            Lead(PointedAt(camera));
        }
    }

    // A monster is tapped where it has wandered behind the avatar, and wherever its figure is drawn, but a ladder, a portal
    // or a cauldron is tapped where it meets the ray, even through leaves or wings drawn round it. Only the first frame of a
    // touch taps, so the figures are not measured again on every frame that a held touch leads the avatar.
    static SceneObject? TappedAt(Camera camera)
    {
        var ray = camera.ScreenToRay(Input.Pointer);
        if (Physics.Raycast(ray, Monsters)?.Object is { } monster)
            return monster;

        var hit = Physics.Raycast(ray, Tappable)?.Object;
        return hit is { Layer: not Layer.Avatar } || !Input.PointerWentDown ? hit : DrawnMonsterAt(ray) ?? hit ?? AimedAt(ray);
    }

    // While the view slides, as it does in the last steps of a walk, a press aimed at a ladder lands beside it, and open
    // ground there would send the avatar walking on past it. So a press that meets nothing finds what stood under it in the
    // pictures of the moment before.
    static SceneObject? AimedAt(Ray ray)
    {
        foreach (var moved in CameraManager.Instance?.MovesSince(AimedAgo) ?? [])
        {
            if (Physics.Raycast(ray with { Origin = ray.Origin - moved }, StillThings)?.Object is { } thing)
                return thing;
        }
        return null;
    }

    static SceneObject? DrawnMonsterAt(Ray ray) =>
        voEntityManager.Instance.GetEntities(eCategory.Monster)
            .Select(voGameUtils.GetSceneObject)
            .OfType<SceneObject>()
            .Where(model => model.IsActiveInScene && model.Layer == Layer.Monster)
            .Select(model => (Model: model, Distance: model.DrawnDistance(ray)))
            .Where(seen => seen.Distance is not null)
            .OrderBy(seen => seen.Distance)
            .Select(seen => seen.Model)
            .FirstOrDefault();

    // In mid-jump the avatar still belongs to the floor below it.
    float FloorHeight =>
        Physics.Raycast(new(Agent.Position + Vector3.Up * FloorProbe, Vector3.Down), Floors)?.Point.Y ?? Agent.Position.Y;

    // The view slides away under a slow click on a ladder or a portal, which must not turn that click into a walk.
    static bool IsTapStillHeld() => TapPoint is { } point && Vector2.Distance(point, Input.Pointer) <= DeadZone;

    void Lead(Vector3 point)
    {
        var middle = Screen.Width / 2 - (CameraManager.Instance?.LookAheadOnScreen ?? 0);
        var isInDeadZone = MathF.Abs(middle - Input.Pointer.X) <= DeadZone;
        HeadForOpenGround(isInDeadZone ? Agent.Position with { Y = point.Y } : point);
        ModelNodes.TurnBody(Agent, CharacterModel.SideAngle);
        FaceDestination();
    }

    void Use(SceneObject thing)
    {
        switch (thing.Layer)
        {
            case Layer.Avatar when _characterState.Value == eCharacterState.Idle:
                LookAtPlayer();
                return;
            case Layer.Monster:
                Challenge(thing);
                break;
            case Layer.Portal:
                (GameManager.Instance._portalID, _destination.Value) = (thing.Require<Portal>()._portalID, thing.Position);
                break;
            case Layer.Ladder:
                HeadForLadder(thing);
                break;
            case Layer.Spot:
                ComposeUI.CreateComposeUI(Windows.UICanvas, Windows.UICanvas, thing.Require<voSpot>()._templateID);
                break;
        }
        FaceDestination();
    }

    void LookAtPlayer()
    {
        if (Agent.Body.LocalRotation == Quaternion.Euler(0, ModelNodes.FacingCamera, 0))
            return;

        StartRoutine(voNetworkManager.Instance.NotifyNTF_CS_CENTER());
        ModelNodes.TurnBody(Agent, ModelNodes.FacingCamera);
    }

    void Challenge(SceneObject monster)
    {
        if (voGameUtils.GetEntity(monster) is not { } entity || TableRow.Monster(entity._templateID) is not { } row)
            return;

        var step = voEntityManager.Instance.Avatar!.GetAttribute<int>(eAttributeID.Step);
        if (step == 0 || step < row.Unit)
        {
            voWidgetUtils.OpenPopupMessage(voTableUtils.GetString(step == 0 ? "Combat_LevelZero" : "Combat_LowWeek"));
            return;
        }

        if (MathF.Abs(monster.Position.Y - FloorHeight) > ReachHeight)
        {
            HeadForOpenGround(Agent.Position with { X = monster.Position.X });
            return;
        }

        // The way to the monster may lead past a portal or a ladder that was tapped before it.
        (GameManager.Instance._portalID, GameManager.Instance._touchLadder) = (GameManager.HistoryPortal.None, false);
        FieldUI.Instance?.SetVictim(monster);
        monster.Face(Agent.Position.X);
        var side = Agent.Position.X >= monster.Position.X ? 1 : -1;
        _destination.Value = Agent.Position with { X = monster.Position.X + side * BattleDistance };
    }

    sealed class Tap
    {
        public Vector2? Point;
    }
}
