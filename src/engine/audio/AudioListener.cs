namespace Lexivo.Engine;

/// <summary>Marks whose ears the scene is heard with. Sound is not positional, so all of it is heard wherever this stands.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds every source where it is. A held source still counts as playing.</summary>
    public static bool Paused
    {
        get => World.Service<State>().Paused;
        set => World.Service<State>().Paused = value;
    }

    sealed class State
    {
        public bool Paused;
    }
}
