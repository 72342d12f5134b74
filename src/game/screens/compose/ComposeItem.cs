/*
 * Shows one recipe row in one of two states: enough, with a full icon and the check on, or short,
 * with red text, a faded icon and no check. SetCount and SetMoney both end in Show, so items and
 * money follow the same rule.
 */
namespace Lexivo.Game;

/// <summary>One ingredient or cost of a recipe, and whether the player has enough of it.</summary>
public sealed class ComposeItem : Component
{
    public const string Path = "UI/System/Compose/ComposeItem";

    const float MissingAlpha = 0.45f;

    static readonly Color Enough = Color.Bytes(255, 235, 4);

    public required Image _icon;
    public required Label _count;
    public required SceneObject _check;

    public static ComposeItem CreateComposeItem(SceneObject content) => Windows.Create<ComposeItem>(Path, content);

    public void SetIcon(string icon) => _icon.SpriteName = icon;

    public void SetCount(int count, int max) => Show($"{count}/{max}", count >= max);

    /// <summary>
    /// The text holds only the price, not what is owned: count 50 and max 80 give "80" in red.
    /// </summary>
    public void SetMoney(bool gold, int count, int max)
    {
        SetIcon(gold ? "Coin" : "Diamond");
        Show($"{max}", count >= max);
    }

    void Show(string text, bool isEnough)
    {
        _count.Text = text;
        _count.Color = isEnough ? Enough : Color.Red;
        _icon.Alpha = isEnough ? 1 : MissingAlpha;
        _check.SetActive(isEnough);
    }
}
