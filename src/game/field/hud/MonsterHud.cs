namespace Lexivo.Game;

/// <summary>The sign over a monster: its stars, its step and its name, in red while it is too strong to fight.</summary>
public sealed class MonsterHud : Component
{
    public required Image _sign;
    public required Label _star;
    public required Label _step;
    public required Label _name;

    /// <summary>The outline of white letters. Red ones are lost in it, and get a white one.</summary>
    public required Color _darkOutline;

    voLocalize? _localizeName;

    /// <summary>What the sign covers, in interface units.</summary>
    public Rect Area => _sign.Bounds.Union(_star.Bounds).Union(_step.Bounds).Union(_name.Bounds);

    public int Star
    {
        set => _star.Text = $"x {value}";
    }

    public int Step
    {
        set => Windows.ShowText(_step, TableRow.Step(value)?.Monster ?? $"{value}");
    }

    public Color StepColor
    {
        set => Paint(_step, value);
    }

    public Color NameColor
    {
        set => Paint(_name, value);
    }

    /// <summary>A text key.</summary>
    public string Name
    {
        set => (_localizeName ??= _name.Require<voLocalize>()).SetIDParam(value);
    }

    public string Sign
    {
        set => _sign.SpriteName = value;
    }

    /// <summary>Shows a monster as it compares with the avatar's step.</summary>
    public void Show(voMonsterRecord monster, bool signed = true)
    {
        var lead = (voEntityManager.Instance.Avatar?.GetAttribute<int>(eAttributeID.Step) ?? 0) - monster.Unit;
        var color = lead < 0 ? Color.Red : Color.White;
        (Name, Star, Step) = (monster.Name, monster.Star, monster.Unit);
        (NameColor, StepColor) = (color, color);
        if (signed)
            Sign = lead < 0 ? "Hunt_no" : lead == 0 ? "Hunt_New" : "Hunt_Yes";
        _sign.Object.SetActive(voTableUtils.GetSwitch("UseSwordIcon"));
    }

    void Paint(Label label, Color color) => (label.Color, label.Outline) = (color, color == Color.Red ? Color.White : _darkOutline);
}
