namespace Lexivo.Engine;

/// <summary>The stages of a frame that components and services take part in, in the order they run.</summary>
public enum Phase
{
    Input,
    PhysicsStep,
    Simulation,
    Update,
    Graphs,
    Animation,
    Tweens,
    LateUpdate,
    Overlay,
}
