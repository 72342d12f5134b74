using System.Globalization;

namespace Lexivo.Engine;

/// <summary>Opens addresses in the player's browser.</summary>
public interface IBrowser
{
    void Open(string url);
}

/// <summary>The program as a whole: where it keeps its data, and its quitting, pausing and focus.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The address of the loose files that ship beside the program.</summary>
    public static string StreamingUrl { get; } = new Uri(Path.Combine(AppContext.BaseDirectory, "streaming")).AbsoluteUri;

    public static string DataFolder => World.Current.Host.DataFolder;
    public static CultureInfo SystemLocale => World.Current.Host.SystemLocale;

    /// <summary>Set once somebody has asked to quit; the host then calls <see cref="AnnounceQuit"/> and stops.</summary>
    public static bool IsQuitting => World.Service<State>().IsQuitting;

    public static void Quit() => World.Service<State>().IsQuitting = true;

    public static void OpenUrl(string url) => World.Current.Host.Find<IBrowser>()?.Open(url);

    public static void AnnounceQuit() => Announce(component => component.OnQuit());

    public static void AnnouncePause(bool paused) => Announce(component => component.OnPause(paused));

    public static void AnnounceFocus(bool focused) => Announce(component => component.OnFocus(focused));

    static void Announce(Action<Component> news)
    {
        foreach (var component in Scenes.FindAll<Component>())
            Log.Guard(component, news);
    }

    sealed class State
    {
        public bool IsQuitting;
    }
}
