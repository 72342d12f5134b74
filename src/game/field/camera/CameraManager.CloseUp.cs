namespace Lexivo.Game;

// Each move takes over from the last of its kind, so a battle that begins while the one before is fading out keeps its close-up.
public sealed partial class CameraManager
{
    const float CloseUpSeconds = 1;
    const float SizeStep = 0.05f;

    public bool _quiz;
    public float _cameraSizeBattle = 3.6f;
    public Vector3 _backupPosition;
    public float _backupCameraY;

    Tween? _rising;
    Tween? _shifting;
    Routine? _resizing;

    /// <summary>Starts the close-up; with <paramref name="offset"/> it centres between the avatar and its target.</summary>
    public void ZoomIn(bool offset)
    {
        if (!_quiz)
            _backupCameraY = _cameraPos.Y;
        _quiz = true;
        _backupPosition = voGameUtils.GetPosition(Avatar);
        Rise(0);
        Resize(_cameraSizeBattle);
        if (offset)
            StartOffsetX(CloseUpSeconds);
    }

    /// <summary>
    /// Ends the close-up. The view comes back to framing the avatar, but no farther than keeps a monster that it fought whole
    /// in sight, and follows the avatar from there.
    /// </summary>
    public void ZoomOut()
    {
        Rise(_quiz ? _backupCameraY : _cameraPos.Y).Then(() => _quiz = false);
        Resize(_currentZoom);
        Shift(_offsetX, ShiftShowing(Opponent), CloseUpSeconds);
    }

    public void StartOffsetX(float time)
    {
        if (Opponent is { } target)
            Shift(_offsetX, (target.Position.X - _backupPosition.X) / 2, time);
    }

    public void EndOffsetX(float time) => Shift(_offsetX, 0, time);

    public void TransitionY(float y) => _cameraPos.Y = y;

    public void TransitionOffsetX(float x) => _offsetX = x;

    static SceneObject? Opponent => voGraphUtils.GetValue<SceneObject>(Avatar, "_target").OrNull();

    /// <summary>
    /// How far the view has to stand aside from framing the avatar, at the field's size, for a monster beside it to show
    /// whole with its sign in the part of the window that the side menu leaves free. At battle distance a monster stands
    /// at that part's edge, and no one framing clears both edges.
    /// </summary>
    float ShiftShowing(SceneObject? monster)
    {
        const float Room = 8;
        if (monster?.DrawnBox() is not var (min, max) || Avatar is not { } avatar)
            return 0;

        var perUnit = Screen.DesignSize.Y / (2 * _currentZoom);
        var (from, at) = (voGameUtils.GetPosition(avatar).X, monster.Position.X);
        var (left, right) = ((min.X - from) * perUnit, (max.X - from) * perUnit);
        if (voGameUtils.GetEntity(monster) is { } entity && voHudUI.Instance?.GetHud<MonsterHud>(entity._instanceID) is { } sign)
        {
            var (signed, hung) = (sign.Area, (at - from) * perUnit - sign.Object.Position.X);
            (left, right) = (MathF.Min(left, signed.Min.X + hung), MathF.Max(right, signed.Max.X + hung));
        }

        // Where the avatar may be drawn, across the interface, with the monster whole beside it; it stays framed if it can.
        var (first, last) = (Screen.Area.Min.X - left + Room, Screen.Area.Max.X - InGameUI.MenuStrip - right - Room);
        var framed = -_cameraPos.X * perUnit;
        return first > last ? 0 : -Math.Clamp(framed, first, last) / perUnit - _cameraPos.X;
    }

    Tween Rise(float height)
    {
        _rising?.Stop();
        return _rising = Tween.Value(Object, _cameraPos.Y, height, CloseUpSeconds, TransitionY);
    }

    void Shift(float from, float to, float seconds)
    {
        _shifting?.Stop();
        _shifting = Tween.Value(Object, from, to, seconds, TransitionOffsetX);
    }

    void Resize(float size)
    {
        StopRoutine(_resizing);
        _resizing = StartRoutine(Steps());

        IEnumerator Steps()
        {
            while (MathF.Abs(size - _camera.Size) > SizeStep)
            {
                _camera.Size += MathF.CopySign(SizeStep, size - _camera.Size);
                yield return null;
            }
            _camera.Size = size;
        }
    }
}
