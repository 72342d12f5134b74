using System.Diagnostics.CodeAnalysis;

namespace Lexivo.Engine;

/// <summary>A scene object, component or asset: something that can end while references to it live on.</summary>
public abstract class Destroyable
{
    /// <summary>Destruction has been asked for. Layout and look-ups skip it from then on.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys it at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        OnDoomed();
        World.Current.Lifecycle.Doom(this);
    }

    /// <summary>Destroys it after a while of game time.</summary>
    public void Destroy(float delay) => World.Current.Scheduler.After(delay, this, Destroy);

    public void DestroyNow()
    {
        if (IsDestroyed || IsBeingDestroyed)
            return;

        IsDoomed = IsBeingDestroyed = true;
        OnDoomed();
        TearDown();
        IsDestroyed = true;
    }

    private protected bool IsBeingDestroyed { get; private set; }

    private protected virtual void OnDoomed()
    {
    }

    private protected abstract void TearDown();
}

/// <summary>The one way to ask whether a reference still names something.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Destroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null once it is gone: <c>_window.OrNull()?.Refresh()</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : Destroyable => thing.Exists() ? thing : null;
}
