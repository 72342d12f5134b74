/*
 * Stocks a pool with hidden copies of each number template when created, and lends them out from
 * there. CreateDamageText takes a copy, fills in its label, places it over the owner's head and
 * schedules its return to the pool. The enabled component is the one that Instance gives out.
 */
namespace Lexivo.Game;

/// <summary>Shows a short-lived number or burst over whoever is hit. A scene with battles brings one.</summary>
public sealed class voDamageTextUI : Component
{
    /// <summary>The kinds of floating number.</summary>
    public enum eDamageText
    {
        Nomal,
        Miss,
        Critical,
        Potion,
        Ranking,
        Max,
    }

    const float Clearance = 0.2f;

    static voDamageTextUI? _instance;

    public SceneObject? _parent;
    public voDamageText[] _damageText = [];
    public int _poolSize = 10;

    readonly WidgetPool<eDamageText> _poolDmageText = new();

    public static voDamageTextUI? Instance => _instance.OrNull();

    public void CreateDamageText(SceneObject? owner, eDamageText kind, int score, Color color)
    {
        // Checked before anything is taken, so an early return leaves no number on screen without
        // a scheduled return.
        if (owner is not { IsActiveInScene: true } || !_poolDmageText.Has(kind) || Camera.Main is not { } camera)
            return;

        var number = Instantiate(kind);
        if (number.GetBelow<Label>() is { } label)
            (label.Text, label.Color) = ($"{score}", color);

        // A collider 1.8 high puts the number 2.0 above the owner's position; without a collider
        // it is only 0.2.
        var height = (owner.Get<CharacterController>() ?? owner.Get<CapsuleCollider>())?.Height ?? 0;
        number.Position = new(camera.WorldToInterface(owner.Position + Vector3.Up * (height + Clearance)), 0);

        // The first clip's length decides how long the number stays out; with no animator or clip
        // the delay is 0.
        var seconds = number.GetBelow<Animator>()?.Controller?.Clips.FirstOrDefault()?.Length ?? 0;
        StartRoutine(voGameUtils.DelayedAction(seconds, Restore, kind, number));
    }

    public SceneObject Instantiate(eDamageText kind) => _poolDmageText.Take(kind);

    public void Restore(eDamageText kind, SceneObject number) => _poolDmageText.Put(kind, number);

    protected override void OnCreate()
    {
        // Without a parent no kind is stocked, so CreateDamageText finds none and does nothing.
        if (_parent is null)
            return;

        foreach (var entry in _damageText)
            _poolDmageText.Stock(entry._type, entry._prefab, _parent, _poolSize);
    }

    protected override void OnEnable() => _instance = this;

    protected override void OnDisable()
    {
        // Another component may have taken over since, and its registration must stay.
        if (_instance == this)
            _instance = null;
    }

    /// <summary>The template of one kind of number.</summary>
    public sealed record voDamageText(eDamageText _type, SceneObject _prefab);
}
