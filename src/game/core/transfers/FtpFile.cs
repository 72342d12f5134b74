using System.Net;
using System.Net.Sockets;
using FluentFTP;
using FluentFTP.Exceptions;

namespace Lexivo.Game;

/// <summary>A file being fetched from an FTP server, over a connection of its own.</summary>
sealed class FtpFile : Incoming
{
    readonly FtpClient _client;
    readonly Stream _data;

    public FtpFile(Uri address, NetworkCredential? login)
    {
        _client = ClientFor(address, login);
        try
        {
            // A line break in a name would begin another command.
            var path = Uri.UnescapeDataString(address.AbsolutePath).TrimStart('/');
            if (path == "" || path.Any(char.IsControl))
                throw new TransferException("The address names no file.");

            Attempt(_client.Connect);
            Length = Attempt(() => _client.GetFileSize(path)) is var size and >= 0 ? size : null;
            _data = Attempt(() => _client.OpenRead(path, FtpDataType.Binary, restart: 0, checkIfFileExists: false));
        }
        catch
        {
            _client.Dispose();
            throw;
        }
    }

    public override long? Length { get; }

    public static bool AcceptsLogin(Uri address, NetworkCredential? login)
    {
        using var client = ClientFor(address, login);
        try
        {
            Attempt(client.Connect);
            return Attempt(() => client.Execute("PWD")).Success;
        }
        catch (TransferException)
        {
            return false;
        }
    }

    public override void Dispose() => _client.Dispose();

    protected override int Read(byte[] block)
    {
        var count = Attempt(() => _data.Read(block, 0, block.Length));
        if (count == 0)
            Attempt(Conclude);
        return count;
    }

    // The data connection closes in the same way whether or not the file was whole; only the server's last word tells.
    void Conclude()
    {
        _data.Dispose();
        if (_client.GetReply() is { Success: false } reply)
            throw new FtpCommandException(reply);
    }

    static FtpClient ClientFor(Uri address, NetworkCredential? login)
    {
        if (address.Scheme != Uri.UriSchemeFtp)
            throw new NotSupportedException($"Addresses that begin with \"{address.Scheme}:\" cannot be fetched.");

        var patience = (int)Http.Current.Patience.TotalMilliseconds;
        return new(address.IdnHost, login ?? new("anonymous", "anonymous@"), address.Port, new FtpConfig
        {
            ConnectTimeout = patience,
            ReadTimeout = patience,
            DataConnectionConnectTimeout = patience,
            DataConnectionReadTimeout = patience,
            DisconnectWithQuit = false,
        });
    }

    static void Attempt(Action step) => Attempt(() =>
    {
        step();
        return true;
    });

    static T Attempt<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception failure) when (failure is FtpException or IOException or SocketException or TimeoutException)
        {
            throw new TransferException(failure.Message, failure);
        }
    }
}
