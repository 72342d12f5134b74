using System.Globalization;
using System.Net;
using System.Net.Sockets;

namespace Lexivo.Game;

/// <summary>Plain transfers over HTTP and FTP. Each blocks until it has ended, and none leaves half a file behind.</summary>
public static class voNetworkUtils
{
    /// <summary>Receives the file's name, the bytes so far, and the total or else the largest long.</summary>
    public delegate void Progress(string fileName, long bytesSoFar, long totalBytes);

    /// <summary>Whether the address is well formed and of a kind these transfers fetch: HTTP, HTTPS or FTP.</summary>
    public static bool CanFetch(string uri) =>
        Uri.TryCreate(uri, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "ftp";

    /// <summary>The body as text; null when the transfer fails.</summary>
    public static string? HttpResponse(string uri, string? userName = null, string? password = null)
    {
        try
        {
            using var incoming = Open(new(uri), Login(userName, password));
            var body = new MemoryStream();
            incoming.CopyTo(body);
            body.Position = 0;
            return new StreamReader(body).ReadToEnd();
        }
        catch (TransferException failure)
        {
            Report(uri, failure);
            return null;
        }
    }

    /// <summary>False when the transfer fails. The file's folder must exist; a file error is thrown.</summary>
    public static bool HttpDownload(
        string uri, string pathName, string? userName = null, string? password = null, Progress? onProgress = null)
    {
        try
        {
            Save(Open(new(uri), Login(userName, password)), pathName, onProgress);
            return true;
        }
        catch (TransferException failure)
        {
            Report(uri, failure);
            return false;
        }
    }

    /// <exception cref="TransferException">The transfer fails.</exception>
    public static void FTPDownload(
        string uri, string pathName, string? userName = null, string? password = null, Progress? onProgress = null) =>
        Save(new FtpFile(new(uri), Login(userName, password)), pathName, onProgress);

    public static bool IsValidFTPConnection(string uri, string? user, string? password) =>
        FtpFile.AcceptsLogin(new(uri), Login(user, password));

    /// <summary>This machine's address on a 192.x network.</summary>
    public static string? GetLocalIPAddress()
    {
        try
        {
            return GetLocalIPAddress(Dns.GetHostAddresses(Dns.GetHostName()));
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>The first 192.x address; null when there is none, and empty when there are no addresses at all.</summary>
    public static string? GetLocalIPAddress(IPAddress[] addresses) =>
        addresses is [] ? "" : addresses.FirstOrDefault(address => address.GetAddressBytes() is [192, _, _, _])?.ToString();

    /// <summary>Appends the time, so that no cache on the way knows the address.</summary>
    public static string SetTimestamp(string url) =>
        string.Create(CultureInfo.InvariantCulture, $"{url}{(url.Contains('?') ? '&' : '?')}t={Time.Local:yyyyMMddHHmmss}");

    static NetworkCredential? Login(string? userName, string? password) =>
        string.IsNullOrEmpty(userName) || string.IsNullOrEmpty(password) ? null : new(userName, password);

    static Incoming Open(Uri address, NetworkCredential? login) =>
        address.Scheme is "http" or "https" ? Http.Current.Get(address, login) : new FtpFile(address, login);

    static void Save(Incoming incoming, string pathName, Progress? onProgress)
    {
        var name = Path.GetFileName(pathName);
        var total = incoming.Length ?? long.MaxValue;
        using (incoming)
            WholeFile.Write(pathName, file => incoming.CopyTo(file, copied => onProgress?.Invoke(name, copied, total)));
    }

    static void Report(string uri, TransferException failure)
    {
        // An address may carry a login or a token, which the log must not.
        var place = new Uri(uri).GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
        Log.Warning($"{place}: {failure.Message}");
    }
}
