namespace Lexivo.Game;

/// <summary>
/// The field's controls. A touch means one thing from the frame it goes down until it is lifted: a touch that begins on a
/// thing uses it at once and then does nothing more, and one that begins on open ground leads the avatar while it is held,
/// and has it jump when it is held overhead.
/// </summary>
public sealed class InputProcessing : PointerInput
{
    /// <summary>
    /// In interface units, 40 pixels in a 1280 × 720 window: how far from what it was aimed at a child's press may land, and
    /// so how far a press reaches to a ladder, a portal or a cauldron, and the band about the avatar in which a held touch
    /// only jumps.
    /// </summary>
    public const float TapWobble = 44.5f;

    const float BattleDistance = 4;

    // Farther above or below than this, a monster stands on another floor, and a battle with it would be fought out of sight.
    const float ReachHeight = 1.5f;
    const float FloorProbe = 0.05f;

    static readonly LayerMask Tappable =
        LayerMask.Of(Layer.NetCharacter, Layer.Portal, Layer.Ladder, Layer.Monster, Layer.Avatar, Layer.Spot);

    static readonly LayerMask Monsters = LayerMask.Of(Layer.Monster);
    static readonly LayerMask Floors = LayerMask.Of(Layer.Ground);

    bool IsDeaf =>
        GameManager.Instance is { _called: true } or { _quizClosing: true }
        || voWidgetUtils.HoveredOnGUI2()
        || voCanvasUtiles.IsPointerOverUIObject()
        || Blackboard.GetValue<bool>(Var.Ladder)
        || Blackboard.GetValue<SceneObject>(Var.Target) is not null;

    protected override void OnUpdate()
    {
        // The touch is the world's, since it outlasts the graph's states, and it is handled once a frame.
        var touch = World.Service<HeldTouch>();
        if (touch.Frame == Time.Frame)
            return;

        // A touch that went down in a frame when nobody listened, as during a climb, is not this touch's to lead.
        var hasListened = touch.Frame == Time.Frame - 1;
        touch.Frame = Time.Frame;
        if (Input.PointerWentDown)
            touch.Began = Begin();
        else if (!Input.PointerIsHeld || !hasListened)
            touch.Began = Began.Elsewhere;
        else if (touch.Began == Began.OnGround && !IsDeaf && Camera.Main is { } camera)
            Lead(camera);
    }

    Began Begin()
    {
        if (IsDeaf || Camera.Main is not { } camera)
            return Began.Elsewhere;
        if (TappedAt(camera) is not { } thing)
            return Began.OnGround;

        Use(thing);
        return Began.OnThing;
    }

    // A monster is tapped where its figure is drawn, also where it has wandered behind the avatar; anything else where its
    // collider meets the ray, and a ladder, a portal or a cauldron also within a wobble of its box.
    static SceneObject? TappedAt(Camera camera)
    {
        var ray = camera.ScreenToRay(Input.Pointer);
        if (Physics.Raycast(ray, Monsters)?.Object is { } monster)
            return monster;

        var hit = Physics.Raycast(ray, Tappable)?.Object;
        return hit is { Layer: not Layer.Avatar } ? hit : DrawnMonsterAt(ray) ?? hit ?? StillThingNear(camera);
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

    static SceneObject? StillThingNear(Camera camera)
    {
        var (nearest, reach) = ((SceneObject?)null, TapWobble * Screen.PixelsPerUnit);
        foreach (var (_, thing, box) in StillThings.OnScreen(camera))
        {
            var distance = Vector2.Distance(Input.Pointer, Vector2.Clamp(Input.Pointer, box.Min, box.Max));
            if (distance <= reach)
                (nearest, reach) = (thing, distance);
        }
        return nearest;
    }

    // In mid-jump the avatar still belongs to the floor below it.
    float FloorHeight =>
        Physics.Raycast(new(Agent.Position + Vector3.Up * FloorProbe, Vector3.Down), Floors)?.Point.Y ?? Agent.Position.Y;

    void Lead(Camera camera)
    {
        var point = PointedAt(camera);
        var isAboveTheAvatar = MathF.Abs(camera.WorldToScreen(Agent.Position).X - Input.Pointer.X) <= TapWobble * Screen.PixelsPerUnit;
        HeadForOpenGround(isAboveTheAvatar ? Agent.Position with { Y = point.Y } : point);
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

    enum Began
    {
        /// <summary>Over a widget, or while the controls did not listen: the touch is ignored until it is lifted.</summary>
        Elsewhere,
        OnThing,
        OnGround,
    }

    sealed class HeldTouch
    {
        public Began Began;
        public long Frame = -2;
    }
}
