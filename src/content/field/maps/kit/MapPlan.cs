namespace Lexivo.Content;

/// <summary>
/// A side-view scene written as a level plan. The ground is at height 0 and runs between two walls; everything is placed by
/// the middle of its foot. A hero is 1.2 tall and jumps onto a ledge up to 1.4 above.
/// </summary>
public sealed partial class MapPlan
{
    /// <summary>How near the camera comes to a wall: near enough for a 4:3 window to show whoever stands there.</summary>
    const float CameraMargin = 2.6f;

    // A shake turns the camera. From far away a tiny turn is enough, and it moves all the layers by about the same.
    const float CameraDistance = 200;
    const float ShakeIntensity = 0.22f;

    const float SolidDepth = 4;
    const float WallHeight = 60;

    readonly int _id;
    readonly MapTheme _theme;
    readonly float _left;
    readonly float _right;
    readonly SceneObject _map = new SceneObject(Lexivo_Map.RootName).Tagged(Tag.Map);
    readonly SceneObject _solids = new(Lexivo_Map.ColliderRootName);
    readonly SceneObject _spawn = new SceneObject(Tag.SpawnPoint).Tagged(Tag.SpawnPoint);

    public MapPlan(int id, MapTheme theme, float left, float right)
    {
        (_id, _theme, _left, _right) = (id, theme, left, right);
        _map.Holding(_solids, _spawn);
        _solids.Holding(
            Solid("Floor", Layer.Ground, new(left - Overhang, -SolidDepth, right - left + 2 * Overhang, SolidDepth)),
            Solid("LeftWall", Layer.Blocker, new(left - Overhang, 0, Overhang, WallHeight)),
            Solid("RightWall", Layer.Blocker, new(right, 0, Overhang, WallHeight)));
        PaintLandscape();
    }

    /// <summary>The interface roots of every scene that is played like a map.</summary>
    public static SceneObject[] InterfaceRoots() => [UIRoot(HudTemplates.DamageText()).With(new FieldUI()), UICanvas()];

    public MapPlan Spawn(float x, float y = 0)
    {
        _spawn.At(x, y);
        return this;
    }

    /// <summary>Adds anything else to a layer, at the depth of the characters unless the layer is scenery.</summary>
    public MapPlan Add(eSpriteType layer, params IEnumerable<SceneObject> things)
    {
        LayerOf(layer).Holding(things);
        return this;
    }

    /// <summary>The scene's roots, with the theme's tune unless another is named.</summary>
    public SceneObject[] Build(string? music = null)
    {
        ScatterDetails();
        _map.With(new Lexivo_Map
        {
            _mapInfo = { _mapNo = _id },
            spawnPosition = _spawn,
            list_portal = _map.GetAllBelow<Portal>(),
            go_sky_root = LayerOf(eSpriteType.Sky),
            go_farField_root = LayerOf(eSpriteType.Far),
            go_middleField_root = LayerOf(eSpriteType.Middle),
            go_ground_root = LayerOf(eSpriteType.Ground),
            go_nearField_root = LayerOf(eSpriteType.Front1),
            _loadMapComplete = true,
        });
        return [_map, FieldCamera().With(Sounds.Music(music ?? _theme.Music)), SceneSounds(), .. InterfaceRoots()];
    }

    SceneObject FieldCamera()
    {
        var (left, right) = (_left + CameraMargin, _right - CameraMargin);
        var manager = new CameraManager
        {
            _limitRange = { _noraml_X_Left = left, _noraml_X_Right = right, _zoomOut_X_Left = left, _zoomOut_X_Right = right },
            _supportMap =
            {
                v2_sky_move = Drift(eSpriteType.Sky),
                v2_farField_move = Drift(eSpriteType.Far),
                v2_middleField_move = Drift(eSpriteType.Middle),
                v2_nearField_move = Drift(eSpriteType.Front1),
            },
        };
        manager._cameraPos = new(Framing(manager._cameraSize_MAX), RestingHeight, -CameraDistance);
        var lens = new Camera { Size = manager._cameraSize_MAX, KeepsDesignWidth = true, Background = _theme.Sky, Far = 2 * CameraDistance };
        return new SceneObject("Camera", lens, manager, new ShakeCamera { _default_rotation_intensity = new(ShakeIntensity) })
            .At(_spawn.Position.X + manager._cameraPos.X, RestingHeight, -CameraDistance)
            .Holding(_theme.Weather is { } weather ? [weather().At(0, 1, CameraDistance + (int)eSpriteType.Front2)] : []);
    }

    /// <summary>
    /// How far right of the hero the camera looks, so that the hero stands in the middle of what the side menu leaves of the
    /// window. The camera sees twice its size of the world across the interface's height, and as much across.
    /// </summary>
    static float Framing(float size) => InGameUI.MenuStrip / 2 * (2 * size / Screen.DesignSize.Y);

    static SceneObject SceneSounds() => new SceneObject(nameof(SoundManager), new SoundManager())
        .Holding(new SceneObject(nameof(Type_SoundManager.typing), Sounds.Effect("ui_hover")));

    // Arrivals and climbers take their depth from portals and ladders, so those stand with the characters; only their pictures lie back.
    SceneObject LayerOf(eSpriteType layer)
    {
        var depth = layer is eSpriteType.Monster or eSpriteType.Ladder or eSpriteType.Portal ? 0 : (int)layer;
        if (_map.Find(layer.ToString()) is not { } root)
            _map.Holding(root = new SceneObject(layer.ToString()).At(0, 0, depth));
        return root;
    }

    static SceneObject Solid(string name, int layer, Rect area, bool isOneWay = false) =>
        new SceneObject(name, new BoxCollider { IsOneWay = isOneWay })
            .At(area.Center.X, area.Center.Y).Scaled(area.Width, area.Height, SolidDepth).OnLayer(layer);

    /// <summary>What can be tapped and stood in, from one height to another above the object.</summary>
    static BoxCollider Trigger(float width, float bottom, float top) =>
        new() { IsTrigger = true, Center = new(0, (bottom + top) / 2, 0), Size = new(width, top - bottom, 0.2f) };
}
