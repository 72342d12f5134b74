/*
 * Starts a node script with its standard streams redirected, passes lines to and from it, and
 * kills it on disposal.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Lexivo.Tests;

/// <summary>A script of this folder running under node, with the repository's npm packages; it talks in lines of text.</summary>
public sealed class NodePeer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly Process _process;
    readonly Task<string> _complaints;

    public NodePeer(string script, params string[] arguments)
    {
        _process = Process.Start(new ProcessStartInfo("node", [Path.Combine(Folder(), script), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Reading errors from the start keeps a full pipe from blocking the script, and holds the
        // text ready for ReadLineAsync's exception.
        _complaints = _process.StandardError.ReadToEndAsync();
    }

    public async Task<string> ReadLineAsync() =>
        await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience)
        ?? throw new IOException("The peer has ended: " + await _complaints);

    public void WriteLine(string line) => _process.StandardInput.WriteLine(line);

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    /// <summary>
    /// The compiler fills in this source file's path, so scripts are found beside it and the source
    /// folder must still exist at run time.
    /// </summary>
    static string Folder([CallerFilePath] string source = "") => Path.GetDirectoryName(source)!;
}
