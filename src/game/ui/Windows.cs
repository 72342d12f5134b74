namespace Lexivo.Game;

/// <summary>What every window's factory and animation have in common.</summary>
public static class Windows
{
    public const string Bundle = "ui";

    /// <summary>The animator integer that selects a window's, character's or monster's state.</summary>
    public const string AnimationParameter = "eAnimation";

    /// <summary>The texts of the events that end the opening and the closing clip.</summary>
    public const string Opened = "open", Closed = "close";

    public static SceneObject? UIRoot => Scenes.FindTagged(Tag.UIRoot);
    public static SceneObject? UICanvas => Scenes.FindTagged(Tag.UICanvas);

    /// <summary>Shows a copy of a window template under a parent, or without one above both roots.</summary>
    public static T Create<T>(string path, SceneObject? parent) where T : Component
    {
        var window = voResources.Require<SceneObject>(Bundle, path).Clone(parent);
        window.SetActive(true);
        return window.Require<T>();
    }

    /// <summary>Keeps a label showing a text key, such as a step's name from the step table, in the current language.</summary>
    public static void ShowText(Label label, string key) => label.Object.GetOrAdd<voLocalize>().SetIDParam(key);

    /// <summary>The text whose rows write gold and diamonds: thousands grouped, and never fewer than two digits.</summary>
    public const string AmountText = "Amount";

    /// <summary>Gold or diamonds, written as the current language writes numbers.</summary>
    public static string Amount(long amount) => string.Format(voTableUtils.GetString(AmountText), amount);

    /// <summary>Shows gold or diamonds on a label, which keeps them written as the current language writes numbers.</summary>
    public static void ShowAmount(Label label, long amount) => label.Object.GetOrAdd<voLocalize>().SetIDParam(AmountText, amount);

    extension(Animator animator)
    {
        public void PlayOpen() => animator.Play("Open");

        public void PlayClose() => animator.Play("Close");
    }
}
