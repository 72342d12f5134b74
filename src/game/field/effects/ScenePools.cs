namespace Lexivo.Game;

/// <summary>Hands out a free one of the sprite-sheet effects below it, and makes more when all are busy.</summary>
public sealed class EffectPoolManager : Component
{
    static EffectPoolManager? _instance;

    readonly ChildrenByKind<SequenceEffect> dict_effectPool = new();

    public static EffectPoolManager? GetInstance => _instance.OrNull();

    /// <summary>A hidden effect for the caller to start; null for a kind that the scene lacks.</summary>
    public SequenceEffect? GetEffect(Type_Effect_Pool kind)
    {
        if (dict_effectPool.All(kind) is not { } effects)
            return null;
        if (effects.Find(effect => !effect.Object.IsActiveInScene) is { } free)
            return free;

        var copy = effects[0].Object.Copy().At(0, 0).Hidden();
        copy.SetParent(Object);
        effects.Add(copy.Require<SequenceEffect>());
        return effects[^1];
    }

    protected override void OnCreate()
    {
        _instance = GetInstance ?? this;
        dict_effectPool.Gather(Object, child => child.Get<SequenceEffect>());
    }
}

/// <summary>A pooled label with the tweens that fade and move it.</summary>
public sealed record LabelLEXIVO(Label label, TweenAlpha tween_alpha, TweenPosition tween_pos);

/// <summary>Hands out a free one of the floating labels below it, and makes more when all are busy.</summary>
public sealed class UILabelPoolManager : Component
{
    static UILabelPoolManager? instance;

    readonly ChildrenByKind<LabelLEXIVO> dict_labels = new();

    public static UILabelPoolManager? GetInstance => instance.OrNull();

    /// <summary>A hidden label, which hides itself again once it has faded; null for a kind that the scene lacks.</summary>
    public LabelLEXIVO? GetLabel(Type_Label_Pool kind)
    {
        if (dict_labels.All(kind) is not { } labels)
            return null;
        if (labels.Find(each => !each.label.Object.IsActiveInScene) is { } free)
            return free;

        var copy = labels[0].label.Object.Copy().Hidden();
        copy.SetParent(Object);
        labels.Add(Enlist(copy));
        return labels[^1];
    }

    public void Discard(SceneObject label) => label.SetActive(false);

    protected override void OnCreate()
    {
        if (GetInstance is not null)
        {
            Object.Destroy();
            return;
        }

        instance = this;
        dict_labels.Gather(Object, Enlist);
    }

    LabelLEXIVO Enlist(SceneObject child)
    {
        var pooled = new LabelLEXIVO(child.Require<Label>(), child.Require<TweenAlpha>(), child.Require<TweenPosition>());
        pooled.tween_alpha.Finished += () => Discard(child);
        return pooled;
    }
}

/// <summary>Plays the sounds that its scene keeps ready below it.</summary>
public sealed class SoundManager : Component
{
    static SoundManager? instance;

    readonly ChildrenByKind<AudioSource> dict_sounds = new();

    public static SoundManager? GetInstance => instance.OrNull();

    public void PlaySound(Type_SoundManager kind) => dict_sounds.First(kind)?.Play();

    protected override void OnCreate()
    {
        if (GetInstance is not null)
        {
            Object.DestroyNow();
            return;
        }

        instance = this;
        dict_sounds.Gather(Object, child => child.Get<AudioSource>());
    }
}

/// <summary>Keeps its object when the scene changes.</summary>
public sealed class DontDestroyObject : Component
{
    protected override void OnCreate() => Object.SurvivesSceneLoads = true;
}
