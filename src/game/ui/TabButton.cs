namespace Lexivo.Game;

/// <summary>A button that stands for a tab: its first child is its chosen look and its second the other.</summary>
public static class TabButton
{
    public static void Show(Button? tab, bool chosen)
    {
        tab?.Object.Children[0].SetActive(chosen);
        tab?.Object.Children[1].SetActive(!chosen);
    }

    /// <summary>Gives the chosen look to <paramref name="tab"/> in place of the tab shown; false when it is shown already.</summary>
    public static bool Switch<TTab>(ref TTab shown, TTab tab, Func<TTab, Button?> buttonOf) where TTab : struct, Enum
    {
        if (EqualityComparer<TTab>.Default.Equals(tab, shown))
            return false;

        Show(buttonOf(shown), chosen: false);
        Show(buttonOf(tab), chosen: true);
        shown = tab;
        return true;
    }
}
