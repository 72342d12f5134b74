namespace Lexivo.Game;

/// <summary>The pooled sprite-sheet effects.</summary>
public enum Type_Effect_Pool
{
    thunderbolt,
    skill_att_ani,
    skill_defen,
    skill_heal,
    skill_refl,
    eff_1st_seq,
    ef_getcoin_drop,
    WarpSeqEff,
}

/// <summary>The effects that a character's model carries.</summary>
public enum Type_Effect_Helper
{
    ElectronicDamagedSeqEff,
}

/// <summary>The sounds that a scene keeps ready.</summary>
public enum Type_SoundManager
{
    coin_drop,
    first,
    getitem,
    retire,
    skill_att,
    skill_defen,
    skill_heal,
    skill_refl,
    typing,
    wormhole,
}

/// <summary>The pooled floating labels.</summary>
public enum Type_Label_Pool
{
    damage,
}

/// <summary>Whose animator it is.</summary>
public enum Type_Controller
{
    Character,
    Monster,
}

/// <summary>What an object's children hold, found by the kind that each child is named after, in any case.</summary>
sealed class ChildrenByKind<T> where T : class
{
    readonly Dictionary<string, List<T>> _byName = new(StringComparer.OrdinalIgnoreCase);

    public void Gather(SceneObject parent, Func<SceneObject, T?> take)
    {
        foreach (var child in parent.Children)
        {
            if (take(child) is { } member && !_byName.TryAdd(child.Name, [member]))
                _byName[child.Name].Add(member);
        }
    }

    public List<T>? All(Enum kind) => _byName.GetValueOrDefault(kind.ToString());

    public T? First(Enum kind) => All(kind)?[0];
}
