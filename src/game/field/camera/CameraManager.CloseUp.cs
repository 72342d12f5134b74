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

    public void ZoomOut()
    {
        Rise(_quiz ? _backupCameraY : _cameraPos.Y).Then(() => _quiz = false);
        Resize(_currentZoom);
        EndOffsetX(CloseUpSeconds);
    }

    public void StartOffsetX(float time)
    {
        if (voGraphUtils.GetValue<SceneObject>(Avatar, "_target").OrNull() is { } target)
            Shift(0, (target.Position.X - _backupPosition.X) / 2, time);
    }

    public void EndOffsetX(float time) => Shift(_offsetX, 0, time);

    public void TransitionY(float y) => _cameraPos.Y = y;

    public void TransitionOffsetX(float x) => _offsetX = x;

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
