using System.ComponentModel;
using System.Diagnostics;

namespace Lexivo.Desktop;

/// <summary>The desktop's clipboard.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text => Raylib.GetClipboardText_() ?? "";
}

/// <summary>The desktop's default browser. It takes web addresses only, since the shell would run anything else.</summary>
sealed class SystemBrowser : IBrowser
{
    public void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Log.Warning($"{url} is not a web address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"No browser could be opened: {failure.Message}");
        }
    }
}
