/*
 * Keeps one list of components per phase and two queues, which World.Frame drives. Enlist reads
 * from a component's type which hooks it overrides and lists it for those phases; Tick runs a
 * phase's list and drops whatever is no longer running. A bit per phase in ListedPhases mirrors
 * membership, so the two must change together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lexivo.Engine;

/// <summary>Knows which components wait for their start, which tick in each phase, and what dies with this frame.</summary>
sealed class Lifecycle
{
    /// <summary>
    /// Input and Simulation have no hook, so their lists stay empty and only subscribers act in
    /// them.
    /// </summary>
    static readonly (Phase Phase, string Method)[] Hooks =
    [
        (Phase.PhysicsStep, nameof(Component.OnPhysicsStep)),
        (Phase.Update, nameof(Component.OnUpdate)),
        (Phase.Graphs, nameof(Component.OnGraphStep)),
        (Phase.Animation, nameof(Component.OnAnimate)),
        (Phase.Tweens, nameof(Component.OnTween)),
        (Phase.LateUpdate, nameof(Component.OnLateUpdate)),
        (Phase.Overlay, nameof(Component.OnOverlay)),
    ];

    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = [];

    readonly List<Component>[] _ticking = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    readonly Queue<Component> _newcomers = [];
    readonly Queue<Destroyable> _doomed = [];

    public void Admit(Component component) => _newcomers.Enqueue(component);

    public void Doom(Destroyable victim) => _doomed.Enqueue(victim);

    public void StartNewcomers()
    {
        // Draining until empty also starts components that a Start admits, within the same call.
        while (_newcomers.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Lists a component for the phases whose hooks it overrides. It drops out by itself once disabled.</summary>
    public void Enlist(Component component)
    {
        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), FindPhases))
        {
            // A component disabled and enabled again between ticks still has its bit, and is not
            // listed twice.
            if ((component.ListedPhases & Bit(phase)) == 0)
                _ticking[(int)phase].Add(component);
            component.ListedPhases |= Bit(phase);
        }
    }

    public void Tick(Phase phase)
    {
        var components = _ticking[(int)phase];
        var kept = 0;
        // Compacts in place, keeping order: with B stopped, [A, B, C] becomes [A, C] and one tail
        // slot is cut. Count is read anew each turn, so components enlisted during the tick run in
        // it too.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
            {
                components[kept++] = component;
                component.Tick(phase);
            }
            else
            {
                component.ListedPhases &= ~Bit(phase);
            }
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var victim))
            victim.DestroyNow();
    }

    static int Bit(Phase phase) => 1 << (int)phase;

    static Phase[] FindPhases(Type type) => [.. Hooks.Where(hook => Overrides(type, hook.Method)).Select(hook => hook.Phase)];

    /// <summary>
    /// Reflection finds the most derived version; if Component itself declares it, nothing was
    /// overridden.
    /// </summary>
    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType is { } owner
        && owner != typeof(Component);
}
