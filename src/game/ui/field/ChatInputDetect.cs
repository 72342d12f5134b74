namespace Lexivo.Game;

/// <summary>Lowers the field camera while the chat input has the focus, so that no on-screen keyboard hides the avatar.</summary>
public sealed class ChatInputDetect : Component
{
    public float _startY = 2.5f;
    public float _targetY = -1.5f;
    public float _velocityUp = 6;
    public float _velocityDown = 3;

    Routine? _glide;

    public void OnSelect(bool isSelected)
    {
        var (goal, speed) = isSelected ? (_targetY, _velocityUp) : (_startY, _velocityDown);
        var camera = CameraManager.Instance;
        _glide?.Stop();
        if (camera.Exists())
            _glide = voGameUtils.While(() => camera.Exists() && Approach(camera, goal, speed * Time.Delta));
    }

    static bool Approach(CameraManager camera, float goal, float step)
    {
        var height = camera._cameraY_ZoomOut;
        camera._cameraY_ZoomOut = Math.Clamp(goal, height - step, height + step);
        return camera._cameraY_ZoomOut != goal;
    }
}
