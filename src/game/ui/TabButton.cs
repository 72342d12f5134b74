namespace Lexivo.Game;

/// <summary>A button that stands for a tab: its first child is its chosen look and its second the other.</summary>
public static class TabButton
{
    public static void Show(Button? tab, bool chosen)
    {
        tab?.Object.Children[0].SetActive(chosen);
        tab?.Object.Children[1].SetActive(!chosen);
    }
}
