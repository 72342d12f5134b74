namespace Lexivo.Game;

/// <summary>The counted veil under the canvas's modal windows. Each raises it as it opens and lowers it as it closes.</summary>
public sealed class BlackMaskUI : Component
{
    static int _count;
    static BlackMaskUI? _blackMaskUI;

    static SceneObject? Mask => _blackMaskUI?.Object is { IsDoomed: false } mask ? mask : null;

    public static BlackMaskUI CreateBlackMaskUI() => CreateBlackMaskUI(Windows.UICanvas);

    public static BlackMaskUI CreateBlackMaskUI(SceneObject? parent)
    {
        if (Mask is null)
        {
            // Windows that went with their scene never lowered the old mask.
            _count = 0;
            _blackMaskUI = Windows.Create<BlackMaskUI>("UI/Common/BlackMaskUI", parent);
        }

        Mask!.MoveToLastSibling();
        SetActive(true);
        _count++;
        return _blackMaskUI!;
    }

    public static void DestoryUI(bool onlyCount = false)
    {
        _count--;
        if (onlyCount)
            return;

        if (_count > 0)
        {
            SetSiblingIndex(GetSiblingIndex() - 1);
            return;
        }

        _count = 0;
        DestroyImmediateUI();
    }

    public static void SetActive(bool active) => Mask?.SetActive(active);

    public static void DestroyImmediateUI() => Mask?.Destroy();

    public static void SetSiblingIndex(int index) => Mask?.SiblingIndex = index;

    public static int GetSiblingIndex() => Mask?.SiblingIndex ?? 0;
}
