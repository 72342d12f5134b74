namespace Lexivo.Game;

/// <summary>Lets a graph task, which is no component, run on its model's physics steps.</summary>
public sealed class voPhysicsStep : Component
{
    public Action? _onPhysicsStep;

    protected override void OnPhysicsStep() => _onPhysicsStep?.Invoke();
}

/// <summary>Lets a graph task run on its model's physics steps and hear of its collisions.</summary>
public sealed class voOnMessage : Component, IContactListener
{
    public Action? _onPhysicsStep;
    public Action<Hit>? _onContactBegin;
    public Action<Hit>? _onContactStay;
    public Action<Hit>? _onContactEnd;

    public void Clear() => (_onPhysicsStep, _onContactBegin, _onContactStay, _onContactEnd) = (null, null, null, null);

    public void OnContactBegin(Hit hit) => _onContactBegin?.Invoke(hit);

    public void OnContactStay(Hit hit) => _onContactStay?.Invoke(hit);

    public void OnContactEnd(Hit hit) => _onContactEnd?.Invoke(hit);

    protected override void OnPhysicsStep() => _onPhysicsStep?.Invoke();
}
