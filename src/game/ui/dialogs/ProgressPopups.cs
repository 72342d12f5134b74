namespace Lexivo.Game;

/// <summary>A popup with a progress bar, of which each kind has one at a time.</summary>
public abstract class ProgressPopup<TSelf> : Component where TSelf : ProgressPopup<TSelf>
{
    public required Gauge _slider;

    static TSelf? _instance;

    public static TSelf? Instance => _instance is { Object.IsDoomed: false } ? _instance : null;

    public SceneObject? _root => Object.Parent;
    public SceneObject? _parent => Object.Parent;

    public float Slider
    {
        set => _slider.Value = value;
    }

    protected static TSelf Open(string path, SceneObject root) => _instance = Windows.Create<TSelf>(path, root);

    protected void Close() => Object.Destroy();
}

/// <summary>Progress over the windows of the interface root.</summary>
public sealed class ProcessingUI : ProgressPopup<ProcessingUI>
{
    public static ProcessingUI? CreateProcessingUI(Vector3 localPosition = default)
    {
        if (Windows.UIRoot is not { } root)
            return null;

        var popup = Open("UI/Common/ProcessingUI", root);
        popup.SetLocalPosition(localPosition);
        return popup;
    }

    public static void DestoryUI() => Instance?.Close();

    public void SetLocalPosition(Vector3 position) => Object.LocalPosition = position;
}

/// <summary>Progress over the windows of the canvas, on the canvas's mask.</summary>
public sealed class Processing2UI : ProgressPopup<Processing2UI>
{
    public static Processing2UI? CreateProcessingUI()
    {
        if (Windows.UICanvas is not { } canvas)
            return null;

        BlackMaskUI.CreateBlackMaskUI();
        return Open("UI/Common/Processing2UI", canvas);
    }

    public static void DestoryUI(bool onlyCount = false)
    {
        if (Instance is not { } popup)
            return;

        BlackMaskUI.DestoryUI(onlyCount);
        popup.Close();
    }
}
