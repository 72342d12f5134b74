/*
 * Keeps one fingerprint per output, so that a bake can skip costly outputs whose ingredients are
 * unchanged. The constructor loads the saved list, Bakery forgets an output before remaking it and
 * notes it once it is stored, and Save writes what is left. WaitForTurn must come before the
 * constructor, because two runs would otherwise share one ledger file.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Lexivo.Bake;

/// <summary>Remembers between runs what each output was made from.</summary>
sealed class Ledger
{
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Concurrent because jobs note their outputs from several threads.
    /// </summary>
    readonly ConcurrentDictionary<string, string> _fingerprints = [];
    readonly string _path;
    /// <summary>
    /// Goes into each fingerprint, so saving a file of the bake's own code puts everything ordered
    /// through Make out of date.
    /// </summary>
    readonly string _codeVersion;

    public Ledger(BakeFolders folders)
    {
        _path = Path.Combine(folders.Work, "ledger.txt");
        _codeVersion = Hash(Describe(SourceFile.Under(folders.Code)));
        foreach (var line in File.Exists(_path) ? File.ReadAllLines(_path) : [])
        {
            // Splits at the first space alone, since an output's name may hold spaces while a
            // hexadecimal fingerprint has none.
            if (line.Split(' ', 2) is [var fingerprint, var output])
                _fingerprints[output] = fingerprint;
        }

        // An interrupted run must not leave a ledger that vouches for files it has since replaced.
        File.Delete(_path);
    }

    /// <summary>Two builds of one checkout bake one after the other.</summary>
    public static IDisposable WaitForTurn(BakeFolders folders)
    {
        Directory.CreateDirectory(folders.Work);
        var giveUpAt = DateTime.UtcNow + LongestWait;
        while (true)
        {
            try
            {
                // The open stream is the lock: a second open fails until it is disposed. Once the
                // wait is over, the exception is no longer caught and reaches the caller.
                return File.Open(Path.Combine(folders.Work, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < giveUpAt)
            {
                Thread.Sleep(PollInterval);
            }
        }
    }

    public string Fingerprint(object[] ingredients) => Hash(_codeVersion + Describe(ingredients));

    public bool Holds(string output, string fingerprint) => _fingerprints.GetValueOrDefault(output) == fingerprint;

    public void Note(string output, string fingerprint) => _fingerprints[output] = fingerprint;

    public void Forget(string output) => _fingerprints.TryRemove(output, out _);

    public void Save() => File.WriteAllLines(_path, _fingerprints.Select(entry => $"{entry.Value} {entry.Key}"));

    /// <summary>
    /// Strings and byte arrays are enumerable too, so their cases must stand before the one for
    /// lists.
    /// </summary>
    static string Describe(object ingredient) => ingredient switch
    {
        SourceFile file => file.Stamp(),
        string text => text,
        byte[] bytes => Convert.ToHexString(SHA256.HashData(bytes)),
        IEnumerable items => string.Join('\0', items.Cast<object>().Select(Describe)),
        _ => Convert.ToString(ingredient, CultureInfo.InvariantCulture) ?? "",
    };

    static string Hash(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
