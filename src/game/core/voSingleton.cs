namespace Lexivo.Game;

/// <summary>A plain class of which the process has one.</summary>
public class voSingleton<T> where T : voSingleton<T>, new()
{
    /// <summary>Null until <see cref="Create"/>.</summary>
    public static T Instance { get; private set; } = null!;

    public static T Create() => Instance ??= new T();

    public static void Destroy() => Instance = null!;

    public virtual void Clear()
    {
    }
}
