namespace Lexivo.Game;

/// <summary>Tells which level a locked product asks for.</summary>
public sealed class BuyInfoUI : Component
{
    public const string Path = "UI/System/Shop/BuyInfoUI";
    public const int Depth = 16;

    public required voLocalize _title;
    public required Image _icon;
    public required Label _grade;
    public required voLocalize _desc;

    Action? _callback;

    /// <summary>A text key.</summary>
    public string Title
    {
        set => _title.SetIDParam(value);
    }

    public static BuyInfoUI CreateBuyInfoUI(SceneObject uiRoot, string icon, int grade, Action? callback)
    {
        var notice = Windows.Create<BuyInfoUI>(Path, uiRoot);
        (notice._icon.SpriteName, notice._grade.Text, notice._callback) = (icon, $"{grade}", callback);
        return notice;
    }

    /// <summary>Takes the grade as a text key, so that it follows the language as the sentence does.</summary>
    public void SetDesc(string grade, int level) => _desc.SetParam(grade, level);

    public void OnOK() => Require<Animator>().SetInteger(Windows.AnimationParameter, 1);

    public void OnAnimationEnd(AnimationEvent end)
    {
        if (end.String != Windows.Closed)
            return;

        _callback?.Invoke();
        Object.Destroy();
    }
}
