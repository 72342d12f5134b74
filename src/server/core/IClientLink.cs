namespace Lexivo.Server;

/// <summary>The way out to one client. Its calls only queue; they never come back into the server.</summary>
public interface IClientLink
{
    /// <summary>Whether the client runs on the server's own machine.</summary>
    bool IsLocal { get; }

    void Send(string name, string? text);

    /// <summary>Closes the connection once what was sent has left.</summary>
    void Close();
}
