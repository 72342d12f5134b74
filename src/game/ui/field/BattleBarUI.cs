/*
 * Shows the state of a battle and animates its two gauges. CreateBattleBarUI builds the bar,
 * decides which side the hero stands on, fills both gauges and slides the bar in. After that,
 * callers only set targets, and OnUpdate lowers the gauges towards them frame by frame.
 * CloseBattleBarUI slides the bar out again and has OnComplete called at the end, which destroys
 * it.
 */
namespace Lexivo.Game;

/// <summary>The bar above a battle: each fighter's face and gauge on its own side, the question number and the gold.</summary>
public sealed class BattleBarUI : Component
{
    public const string Path = "UI/System/InGameUI/BattleBarUI";
    public const string HeroFill = "guage_green", MonsterFill = "guage_red";

    const float SlideSeconds = 1;

    static readonly Vector3 OffScreen = new(0, 279, 0);

    public required Image _leftIcon, _rightIcon, _leftBarColor, _rightBarColor;
    public required Gauge _leftSlider, _rightSlider;
    public required Label _count, _gold;
    public required Button _pause;

    FieldUI _parent = null!;
    /// <summary>
    /// Targets lie between 0 and 1. Only Refill writes a target and its gauge together; otherwise
    /// the gauge trails behind.
    /// </summary>
    float _leftSliderTarget = 1, _rightSliderTarget = 1;
    bool _heroIsLeft;

    public int Gold
    {
        set => Windows.ShowAmount(_gold, value);
    }

    public int Count
    {
        set => _count.Text = $"{value}";
    }

    public string LeftIcon
    {
        set => _leftIcon.SpriteName = value;
    }

    public string LeftBarColor
    {
        set => _leftBarColor.SpriteName = value;
    }

    public string RightIcon
    {
        set => _rightIcon.SpriteName = value;
    }

    public string RightBarColor
    {
        set => _rightBarColor.SpriteName = value;
    }

    public Gauge HeroGauge => _heroIsLeft ? _leftSlider : _rightSlider;

    public Gauge MonsterGauge => _heroIsLeft ? _rightSlider : _leftSlider;

    /// <summary>
    /// The avatar must exist and its opponent must be linked before this call, because ShowFighters
    /// reads both to choose the faces.
    /// </summary>
    public static BattleBarUI CreateBattleBarUI(FieldUI root, FieldUI parent)
    {
        var bar = Windows.Create<BattleBarUI>(Path, root.Object);
        bar._parent = parent;
        bar.ShowFighters(voEntityManager.Instance.Avatar!);
        bar.Refill();
        voGameUtils.Move(bar.Object, OffScreen, Vector3.Zero, SlideSeconds);
        return bar;
    }

    /// <summary>
    /// Clamping absorbs an overshoot: 3 wrong answers against an attack of 2 give a share of -0.5,
    /// which becomes 0.
    /// </summary>
    public void SetLeftSliderTarget(float value) => _leftSliderTarget = float.Clamp01(value);

    public void SetRightSliderTarget(float value) => _rightSliderTarget = float.Clamp01(value);

    public void SetHeroTarget(float value) => SetTarget(_heroIsLeft, value);

    public void SetMonsterTarget(float value) => SetTarget(!_heroIsLeft, value);

    public void Refill() => _leftSlider.Value = _rightSlider.Value = _leftSliderTarget = _rightSliderTarget = 1;

    public void OnPause() => _parent.OnExitQuiz();

    public void CloseBattleBarUI()
    {
        Require<Panel>().TakesPointer = false;
        // The slide starts from the present position, so closing a bar that is still sliding in
        // causes no jump. OnComplete is found by name and has to keep a signature without
        // parameters.
        voGameUtils.Move(Object, Object.LocalPosition, OffScreen, SlideSeconds, Object, nameof(OnComplete));
    }

    public void OnComplete()
    {
        // The slide takes a second, in which the battle's end can part the fighters. If the avatar
        // has an opponent by now, the main display stays hidden.
        if (Duel.AvatarOpponent is null)
            _parent.ShowMainDisplay(true);
        Object.Destroy();
    }

    protected override void OnUpdate()
    {
        Drain(_leftSlider, _leftSliderTarget);
        Drain(_rightSlider, _rightSliderTarget);
    }

    static void Drain(Gauge gauge, float target)
    {
        // The gauge falls by one full width per second, so 1 to 0.7 takes about 0.3 seconds, and
        // Max stops it exactly on the target. A target above the value is reached in one step:
        // Max(1, 0.49) is 1.
        if (gauge.Value != target)
            gauge.Value = MathF.Max(target, gauge.Value - Time.Delta);
    }

    void SetTarget(bool left, float value)
    {
        if (left)
            SetLeftSliderTarget(value);
        else
            SetRightSliderTarget(value);
    }

    void ShowFighters(voEntity avatar)
    {
        var hero = (TableRow.Character(avatar._templateID)?.Icon ?? "", HeroFill);
        var monster = (Duel.RecordOf(Duel.AvatarOpponent)?.IconName ?? "", MonsterFill);

        // Set this before the icons, the purse and any hero or monster target, since they all
        // choose their side by it.
        _heroIsLeft = GameManager.Instance.GetDiectionInBattle() > 0;
        (LeftIcon, LeftBarColor) = _heroIsLeft ? hero : monster;
        (RightIcon, RightBarColor) = _heroIsLeft ? monster : hero;
        Gold = avatar.GetAttribute<int>(eAttributeID.Gold);
        PutPurseOnHeroSide();
    }

    // The gold is the hero's, so it hangs under the hero's face rather than the monster's.
    void PutPurseOnHeroSide()
    {
        var purse = _gold.Object.Parent!;
        // Abs makes the result independent of where the purse hung before: from -120 or 120 it
        // goes to -120 for a hero on the left and to 120 for one on the right.
        var x = MathF.Abs(purse.LocalPosition.X);
        purse.LocalPosition = purse.LocalPosition with { X = _heroIsLeft ? -x : x };
    }
}
