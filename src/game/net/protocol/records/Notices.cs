namespace Lexivo.Protocol;

/// <summary>An error in the server's own words, and where it arose.</summary>
public sealed class NTF_SC_ERROR_CODE_MESSAGE
{
    public int CODE;
    public string msg = "";
    public string position = "";
}

/// <summary>A notice that the server is about to stop.</summary>
public sealed class NTF_SC_SHUTDOWN_MESSAGE
{
    public string message = "";
}
