namespace Lexivo.Engine;

/// <summary>
/// A change over time, started by code: <c>Tween.Move(bridge, down, 0.6f).Eased(Ease.Out).Then(Splash)</c>. It is linear
/// unless eased, waits while its object is hidden, ends with its object, and as it begins it takes over from any tween
/// of the same aspect of that object. A routine can yield it.
/// </summary>
public sealed class Tween : IAwaitable
{
    readonly SceneObject _target;
    readonly Aspect? _aspect;
    readonly Vector4 _to;
    readonly float _seconds;
    Vector4 _from;
    Action<float>? _onValue;
    Action? _onComplete;
    Ease _ease;
    float _elapsed;
    bool _hasBegun;

    Tween(SceneObject target, Aspect? aspect, Vector4 to, float seconds)
    {
        (_target, _aspect, _to, _seconds) = (target, aspect, to, seconds);
        Running.Add(this);
    }

    public bool IsDone { get; private set; }

    static List<Tween> Running => World.Service<Runner>().Tweens;

    bool IsAwake => !IsDone && _target.IsActiveInScene;

    public static Tween Move(SceneObject target, Vector3 localPosition, float seconds) =>
        new(target, Aspect.Position, new(localPosition, 0), seconds);

    public static Tween Turn(SceneObject target, Vector3 localAngles, float seconds) =>
        new(target, Aspect.Angles, new(localAngles, 0), seconds);

    public static Tween Scale(SceneObject target, Vector3 localScale, float seconds) =>
        new(target, Aspect.Scale, new(localScale, 0), seconds);

    /// <summary>Changes the alpha of the object's <see cref="IFading"/>, or else of its <see cref="ITinted"/>.</summary>
    public static Tween Fade(SceneObject target, float alpha, float seconds) => new(target, Aspect.Alpha, new(alpha), seconds);

    public static Tween Color(SceneObject target, Color color, float seconds) => new(target, Aspect.Color, color.Numbers(), seconds);

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> onValue) =>
        new(owner, null, new(to), seconds) { _from = new(from), _onValue = onValue };

    /// <summary>Ends every tween of an object where it stands, without completing it.</summary>
    public static void StopAll(SceneObject target)
    {
        foreach (var tween in Running)
            tween.IsDone |= tween._target == target;
    }

    /// <summary>The same for every tween there is.</summary>
    public static void StopAll() => Running.ForEach(static tween => tween.Stop());

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Then(Action onComplete)
    {
        _onComplete += onComplete;
        return this;
    }

    /// <summary>On completion, calls a method of the receiver's components by name, if the receiver is still there.</summary>
    public Tween Then(SceneObject receiver, string method, object? parameter = null) =>
        Then(() => receiver.OrNull()?.Send(method, [parameter]));

    public void Stop() => IsDone = true;

    public override string ToString() => $"Tween of {_target}";

    void Begin()
    {
        _hasBegun = true;
        if (_aspect is not { } aspect)
            return;

        _from = _target.Read(aspect);
        foreach (var rival in Running)
            rival.IsDone |= rival != this && rival._hasBegun && rival._target == _target && rival._aspect == aspect;
    }

    void Show()
    {
        IsDone = _elapsed >= _seconds;
        var value = IsDone ? _to : Vector4.Lerp(_from, _to, _ease.At(_elapsed / _seconds));
        if (_aspect is { } aspect)
            _target.Write(aspect, value);
        _onValue?.Invoke(value.X);
        if (_elapsed >= _seconds)
            _onComplete?.Invoke();
    }

    sealed class Runner
    {
        public Runner() => World.Current.Subscribe(Phase.Tweens, Advance);

        public List<Tween> Tweens { get; } = [];

        void Advance()
        {
            // Newcomers read their starting values before the tweens that they replace can write again.
            foreach (var tween in Tweens)
            {
                tween.IsDone |= !tween._target.Exists();
                if (!tween.IsAwake)
                    continue;

                tween._elapsed += Time.Delta;
                if (!tween._hasBegun)
                    tween.Begin();
            }
            for (var i = 0; i < Tweens.Count; i++)
            {
                if (Tweens[i] is { IsAwake: true, _hasBegun: true } tween)
                    Log.Guard(tween, static each => each.Show());
            }
            Tweens.RemoveAll(static tween => tween.IsDone);
        }
    }
}
