namespace Lexivo.Game;

// A child presses on what they saw, and by the time the press lands the picture they aimed at is a moment old.
public sealed partial class CameraManager
{
    // Enough frames for the moment at any frame rate a screen shows.
    const int ViewsKept = 128;

    readonly (float Time, Vector3 Position)[] _views = new (float, Vector3)[ViewsKept];
    int _newestView = -1;
    int _viewCount;

    /// <summary>
    /// How far the camera has moved since each picture of the last <paramref name="seconds"/>, newest first, leaving out the
    /// pictures from where it stands now.
    /// </summary>
    public IEnumerable<Vector3> MovesSince(float seconds)
    {
        var since = Time.UnscaledNow - seconds;
        for (var back = 0; back < _viewCount; back++)
        {
            var (time, position) = _views[(_newestView - back + ViewsKept) % ViewsKept];
            if (time < since)
                yield break;
            if (Object.Position - position is var moved && moved != Vector3.Zero)
                yield return moved;
        }
    }

    void RememberView()
    {
        _newestView = (_newestView + 1) % ViewsKept;
        _views[_newestView] = (Time.UnscaledNow, Object.Position);
        _viewCount = Math.Min(_viewCount + 1, ViewsKept);
    }
}
