using System.Globalization;

namespace Lexivo.Game;

/// <summary>The loading indicator, with an optional percentage, or a description on a card.</summary>
public sealed class IndicatorUI : Component
{
    public required SceneObject _icon;
    public required Label _percent;
    public required Label _desc;
    public required SceneObject _text;

    /// <summary>Lies under the letters and the description while that is shown.</summary>
    public required SceneObject _card;

    static SceneObject? _instance;

    public static SceneObject? Instance => _instance is { IsDoomed: false } ? _instance : null;

    public SceneObject? _root => Object.Parent;
    public SceneObject? _parent => Object.Parent;

    /// <summary>Null in a scene without an interface root. It takes the place of an indicator that is still up.</summary>
    public static IndicatorUI? CreateIndicatorUI(Vector3 localPosition = default, bool textActive = false)
    {
        if (Windows.UIRoot is not { } root)
            return null;

        Instance?.Destroy();
        var indicator = Windows.Create<IndicatorUI>("UI/Common/IndicatorUI", root);
        indicator.SetLocalPosition(localPosition);
        indicator.SetText("00%");
        indicator.SetActiveDesc(false);
        indicator.SetActivePercent(textActive);
        indicator._text.SetActive(textActive);
        _instance = indicator.Object;
        return indicator;
    }

    public static void DestoryUI()
    {
        Instance?.Destroy();
    }

    public void SetProgress(float fraction) =>
        SetText(fraction == 0 ? "0%" : (fraction * 100).ToString("0#", CultureInfo.InvariantCulture) + "%");

    public void SetText(string text) => _percent.Text = text;

    public void SetDesc(string text) => _desc.Text = text;

    public void SetActivePercent(bool active) => _percent.Object.SetActive(active);

    public void SetActiveDesc(bool active)
    {
        _desc.Object.SetActive(active);
        _card.SetActive(active);
    }

    public void SetLocalPosition(Vector3 position) => Object.LocalPosition = position;
}
