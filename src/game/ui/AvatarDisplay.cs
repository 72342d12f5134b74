/*
 * Passes values through write-only properties to the card's widgets, which must be bound before a
 * setter runs because they start out null. ShowAvatar reads the avatar's attributes and sets the
 * properties in turn; Gold, Diamond and Step are virtual, so a window's override takes part in
 * that.
 */
namespace Lexivo.Game;

/// <summary>A window that carries the avatar's card: face, name, level on its shield, step, experience and amounts.</summary>
public abstract class AvatarDisplay : Component
{
    // The kit's WithAvatarCard binds these.
    public Image _icon = null!, _shield = null!;
    public Label _name = null!, _level = null!, _step = null!, _gold = null!, _diamond = null!;
    public Gauge _slider = null!;

    public string Icon { set => _icon.SpriteName = value; }
    public string Shield { set => _shield.SpriteName = value; }
    public string Name { set => _name.Text = value; }
    public int Level { set => _level.Text = Digits(value); }
    public float Slider { set => _slider.Value = value; }
    public virtual int Gold { set => Windows.ShowAmount(_gold, value); }
    public virtual int Diamond { set => Windows.ShowAmount(_diamond, value); }
    /// <summary>
    /// The step's row supplies a text key; without a row, step 7 passes "7" in its place.
    /// </summary>
    public virtual int Step { set => Windows.ShowText(_step, TableRow.Step(value)?.Player ?? Digits(value)); }

    protected static voEntity? Avatar => voEntityManager.Instance?.Avatar;

    public void SetGrade(int level, string shield) => (Level, Shield) = (level, shield);

    public void SetExp(int exp, int maxExp) => Slider = FieldUI.Share(exp, maxExp);

    /// <summary>
    /// Keeps the icon already shown when there is no avatar or its template has no character row.
    /// </summary>
    public void UpdateIcon()
    {
        if (Avatar is { } avatar && TableRow.Character(avatar._templateID) is { } character)
            Icon = character.Icon;
    }

    /// <summary>
    /// The thread's culture follows the game's language, so the invariant one is named to keep
    /// these digits independent of it.
    /// </summary>
    protected static string Digits(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Fills the whole card from the avatar, when there is one.</summary>
    protected void ShowAvatar()
    {
        if (Avatar is not { } avatar)
            return;

        UpdateIcon();
        Name = avatar._name;
        Level = Read(eAttributeID.Level);
        Gold = Read(eAttributeID.Gold);
        Diamond = Read(eAttributeID.Diamond);
        Step = Read(eAttributeID.Step);
        SetExp(Read(eAttributeID.Exp), Read(eAttributeID.MaxExp));
        // A level with a row takes its number and shield from there; without one, the level set
        // above stays and the shield is left alone.
        if (TableRow.Level(Read(eAttributeID.Level)) is { } grade)
            SetGrade(grade.Level, grade.Icon);

        int Read(eAttributeID attribute) => avatar.GetAttribute<int>(attribute);
    }
}
