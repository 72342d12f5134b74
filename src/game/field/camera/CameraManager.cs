namespace Lexivo.Game;

/// <summary>
/// The field's side-view camera. It follows the avatar at a fixed offset and moves with nothing else, but for a battle's
/// close-up and a shake; it slides the map's layers along.
/// </summary>
public sealed partial class CameraManager : Component
{
    const float SmallestSize = 0.1f;
    const float PinchDamping = 0.1f;

    static CameraManager? _instance;

    public bool _init;

    /// <summary>
    /// The offset from the avatar. The scene sets x, which frames the avatar in the part of the window that its menus leave
    /// free, and z; the height follows the zoom.
    /// </summary>
    public Vector3 _cameraPos;
    public Vector3 _curPos;
    public float _offsetX;

    public float _cameraSize_MIN = 2.2f;
    public float _cameraSize_MAX = 2.5f;
    public float _cameraY_ZoomIn = 1.5f;
    public float _cameraY_ZoomOut = 1.85f;
    public float _currentZoom;

    public LimitePos _limitRange = new();
    public SupportMap _supportMap = new();

    Camera _camera = null!;

    public static CameraManager? Instance => _instance.OrNull();

    static voEntity? Avatar => voEntityManager.Instance?.Avatar;

    /// <summary>1 at the smallest size, 0 at the largest.</summary>
    public float GetZoomPercent() => float.Clamp01((_cameraSize_MAX - _camera.Size) / (_cameraSize_MAX - _cameraSize_MIN));

    public void Zoom(float speed)
    {
        if (_quiz)
            return;

        var size = _camera.Size + (OperatingSystem.IsWindows() ? speed : speed * PinchDamping);
        _currentZoom = _camera.Size = MathF.Max(Math.Clamp(size, _cameraSize_MIN, _cameraSize_MAX), SmallestSize);
        Pos_YChecker();
    }

    public void Pos_YChecker()
    {
        if (!_quiz)
            _cameraPos.Y = float.Lerp(_cameraY_ZoomOut, _cameraY_ZoomIn, GetZoomPercent());
    }

    public void ShakeCamera() => Require<ShakeCamera>().Shake();

    protected override void OnCreate()
    {
        _instance = this;
        _camera = Require<Camera>();
        _currentZoom = _camera.Size;
        _supportMap.Gather();
        StartRoutine(AwaitAvatar());
    }

    // Here the avatar stands where it is drawn, between two physics steps or on a platform that moves with the frames.
    protected override void OnLateUpdate()
    {
        if (!_init || Avatar is not { } avatar || voGraphUtils.GetValue<bool>(avatar, "_skill"))
            return;

        Pos_YChecker();
        _curPos = voGameUtils.GetPosition(avatar) + _cameraPos + Vector3.Right * _offsetX;
        _curPos.X = _limitRange.Confine(_curPos.X, GetZoomPercent());
        Object.Position = _curPos;
        _supportMap.Follow(_curPos.XY);
    }

    IEnumerator AwaitAvatar()
    {
        if (SceneManager_LEXIVO.GetInstace is null)
            Scenes.Load(0);

        while (GameManager.Instance is null || Avatar is null)
            yield return null;
        GameManager.Instance._cameraManager = this;
        _init = true;
    }

    /// <summary>How far left and right the camera goes at its smallest size and at its largest.</summary>
    [Authored]
    public sealed class LimitePos
    {
        public float _noraml_X_Left;
        public float _noraml_X_Right;
        public float _zoomOut_X_Left;
        public float _zoomOut_X_Right;

        public float Confine(float x, float zoom) => MathF.Min(
            MathF.Max(x, float.Lerp(_zoomOut_X_Left, _noraml_X_Left, zoom)),
            float.Lerp(_zoomOut_X_Right, _noraml_X_Right, zoom));
    }

    /// <summary>The map's parallax layers, and the share of the camera's movement that each takes part in.</summary>
    [Authored]
    public sealed class SupportMap
    {
        public SceneObject? _mapRoot;
        public SceneObject? _sky;
        public SceneObject? _farfield;
        public SceneObject? _middlefield;
        public SceneObject? _nearField;
        public Vector2 v2_sky_move;
        public Vector2 v2_farField_move;
        public Vector2 v2_middleField_move;
        public Vector2 v2_nearField_move;

        public void Gather()
        {
            _mapRoot = Scenes.Find(Lexivo_Map.RootName);
            _sky = _mapRoot?.Find(nameof(eSpriteType.Sky));
            _farfield = _mapRoot?.Find(nameof(eSpriteType.Far));
            _middlefield = _mapRoot?.Find(nameof(eSpriteType.Middle));
            _nearField = _mapRoot?.Find(nameof(eSpriteType.Front1));
        }

        public void Follow(Vector2 camera)
        {
            Slide(_sky, camera * v2_sky_move);
            Slide(_farfield, camera * v2_farField_move);
            Slide(_middlefield, camera * v2_middleField_move);
            Slide(_nearField, camera * v2_nearField_move);
        }

        static void Slide(SceneObject? layer, Vector2 to) => layer?.Position = new(to, layer.Position.Z);
    }
}
