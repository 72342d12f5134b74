using FlashCap;
using Lexivo.Game;

namespace Lexivo.Desktop;

/// <summary>The computer's cameras, which all count as rear ones: a book is simply held up to them.</summary>
public sealed class SystemCameras : ICameras
{
    /// <summary>Where a system asks at all, it does so by itself when the camera is opened.</summary>
    public Task RequestPermissionAsync() => Task.CompletedTask;

    public IReadOnlyList<CameraDevice> List()
    {
        try
        {
            return [.. Usable().Select(camera => new CameraDevice(camera.Name, IsFrontFacing: false))];
        }
        catch (Exception failure)
        {
            // Each system's driver layer fails in a way of its own, and all of them mean that there is no camera to use.
            Log.Warning($"The cameras cannot be listed. {failure.Message}");
            return [];
        }
    }

    public Task FilmAsync(CameraSettings settings, Action<byte[]> onFrame, CancellationToken stop) => Task.Run(async () =>
    {
        var camera = Usable().First(camera => camera.Name == settings.DeviceName);
        var mode = ModesOf(camera).MinBy(mode => Math.Abs(mode.Width - settings.Width) + Math.Abs(mode.Height - settings.Height))!;
        await using var device = await camera.OpenAsync(mode, frame => onFrame(frame.Buffer.CopyImage()), stop);
        await device.StartAsync(stop);
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await device.StopAsync(CancellationToken.None);
    }, stop);

    static IEnumerable<CaptureDeviceDescriptor> Usable() => new CaptureDevices().EnumerateDescriptors().Where(camera => ModesOf(camera).Any());

    static IEnumerable<VideoCharacteristics> ModesOf(CaptureDeviceDescriptor camera) =>
        camera.Characteristics.Where(mode => mode.PixelFormat != PixelFormats.Unknown);
}
