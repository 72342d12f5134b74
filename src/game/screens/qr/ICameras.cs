namespace Lexivo.Game;

/// <summary>One of the device's cameras.</summary>
public sealed record CameraDevice(string Name, bool IsFrontFacing);

/// <summary>Which camera to open, and the picture that is wished for.</summary>
public sealed record CameraSettings(string DeviceName, int Width, int Height);

/// <summary>The host's cameras.</summary>
public interface ICameras
{
    /// <summary>Ends when the player has answered, either way.</summary>
    Task RequestPermissionAsync();

    IReadOnlyList<CameraDevice> List();

    /// <summary>Delivers frames as picture files, on any thread, until it is stopped. It fails when the camera does.</summary>
    Task FilmAsync(CameraSettings settings, Action<byte[]> onFrame, CancellationToken stop);
}
