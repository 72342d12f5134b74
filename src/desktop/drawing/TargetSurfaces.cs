namespace Lexivo.Desktop;

/// <summary>
/// The surfaces that render textures draw into. Making one, with its depth buffer, took software OpenGL 6 to 18 ms of a
/// window's first picture, so one that its texture lets go is cleared and kept for the next render texture of its size,
/// one of each size at most. A surface can also be made ahead, for the first render texture of a size that is soon to be
/// drawn into.
/// </summary>
sealed class TargetSurfaces : IDisposable
{
    readonly Dictionary<(int Width, int Height), Surface> _spares = [];
    readonly Dictionary<(int Width, int Height), int> _taken = [];

    /// <summary>A spare of this size, or a new one.</summary>
    public Surface Take(int width, int height)
    {
        var size = (width, height);
        _taken[size] = _taken.GetValueOrDefault(size) + 1;
        return _spares.Remove(size, out var spare) ? spare : Make(width, height);
    }

    /// <summary>Takes back a surface that no render texture shows any more, to be kept for the next of its size.</summary>
    public void Give(Surface surface)
    {
        var size = (surface.Width, surface.Height);
        _taken[size]--;
        if (_spares.TryAdd(size, surface))
            Clean(surface);
        else
            surface.Dispose();
    }

    /// <summary>Makes a spare of this size, unless one exists or is in use, which is then the one that the next will get.</summary>
    public void Prepare(int width, int height)
    {
        var size = (width, height);
        if (_taken.GetValueOrDefault(size) == 0 && !_spares.ContainsKey(size))
            Clean(_spares[size] = Make(width, height));
    }

    public void Dispose()
    {
        foreach (var spare in _spares.Values)
            spare.Dispose();
        _spares.Clear();
        _taken.Clear();
    }

    static Surface Make(int width, int height)
    {
        DrawingCounts.RenderTargets++;
        return new(width, height);
    }

    /// <summary>
    /// Gives a spare its depth buffer and clears it, as a render texture starts out transparent. Called where nothing else
    /// is being drawn: the window binds its own framebuffer again before it draws.
    /// </summary>
    static void Clean(Surface spare)
    {
        spare.BecomeTarget();
        Graphics.Clear(Color.Clear);
        Rlgl.DisableFramebuffer();
    }
}
