namespace Lexivo.Engine;

/// <summary>What an authored tween does when it reaches its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>A tween that is part of a template. It plays from its start whenever it is shown or enabled.</summary>
public abstract class Tweener : Component
{
    float _elapsed;

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Ease Ease { get; set; }
    public TweenStyle Style { get; set; }
    public bool IsPlaying { get; private set; }

    public event Action? Finished;

    /// <summary>Runs on to the end from wherever it stands.</summary>
    public void PlayForward()
    {
        Enabled = true;
        IsPlaying = true;
        _elapsed = MathF.Min(_elapsed, Duration);
    }

    public void ResetToBeginning()
    {
        _elapsed = -Delay;
        Show();
    }

    protected override void OnEnable()
    {
        IsPlaying = true;
        ResetToBeginning();
    }

    protected override void OnDisable() => IsPlaying = false;

    internal override void OnTween()
    {
        if (!IsPlaying)
            return;

        _elapsed += Time.Delta;
        IsPlaying = Style != TweenStyle.Once || _elapsed < Duration;
        Show();
        if (!IsPlaying)
            Finished?.Invoke();
    }

    private protected abstract void Show(float amount);

    private protected void Show(Aspect aspect, Vector3 from, Vector3 to, float amount) =>
        Object.Write(aspect, new(Vector3.Lerp(from, to, amount), 0));

    void Show()
    {
        var laps = Duration > 0 ? MathF.Max(0, _elapsed / Duration) : 1;
        Show(Ease.At(Style switch
        {
            TweenStyle.Loop => laps % 1,
            TweenStyle.PingPong => 1 - MathF.Abs(laps % 2 - 1),
            _ => MathF.Min(laps, 1),
        }));
    }
}

/// <summary>An authored tween between two values.</summary>
public abstract class Tweener<T> : Tweener where T : struct
{
    public T From { get; set; }
    public T To { get; set; }
}

/// <summary>Moves its object between two local positions.</summary>
public sealed class TweenPosition : Tweener<Vector3>
{
    private protected override void Show(float amount) => Show(Aspect.Position, From, To, amount);
}

/// <summary>Turns its object between two sets of local angles.</summary>
public sealed class TweenRotation : Tweener<Vector3>
{
    private protected override void Show(float amount) => Show(Aspect.Angles, From, To, amount);
}

/// <summary>Takes its object between two local scales.</summary>
public sealed class TweenScale : Tweener<Vector3>
{
    private protected override void Show(float amount) => Show(Aspect.Scale, From, To, amount);
}

/// <summary>Fades its object between two alphas.</summary>
public sealed class TweenAlpha : Tweener<float>
{
    private protected override void Show(float amount) => Object.Write(Aspect.Alpha, new(float.Lerp(From, To, amount)));
}
