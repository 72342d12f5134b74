namespace Lexivo.Game;

/// <summary>Functions that the whole game shares: JSON and paths, question mark-up, timing, and reaching an entity's model.</summary>
public static partial class voGameUtils
{
    public static string Serialize(object? value) => Json.Serialize(value);

    /// <inheritdoc cref="Json.Deserialize"/>
    public static T? Deserialize<T>(string text) => Json.Deserialize<T>(text);

    /// <summary>Gives no record when there is no such file.</summary>
    public static T? DeserializeFromFile<T>(string path) => File.Exists(path) ? Deserialize<T>(File.ReadAllText(path)) : default;

    /// <summary>Writes the indented form into a folder that exists.</summary>
    public static void SerializeToFile<T>(T value, string path) => WholeFile.Write(path, Json.SerializeIndented(value));

    public static string RemoveFirstSlash(string path) => path.StartsWith('/') ? path[1..] : path;

    public static string RemoveLastSlash(string path) => path.EndsWith('/') ? path[..^1] : path;

    public static string AddLastSlash(string path) => path is "" or [.., '/'] ? path : path + "/";

    public static string MakePath(string path) => AddLastSlash(RemoveFirstSlash(path));

    public static bool IsWebAddress(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>A folder inside the data folder, ending with a slash.</summary>
    /// <exception cref="IOException">It would lie anywhere else. Such folders are named by the version service.</exception>
    public static string MakeAppDataPath(string folder)
    {
        var relative = MakePath(folder);
        if (relative != "")
            SafePath.Combine(App.DataFolder, relative);
        return $"{App.DataFolder}/{relative}";
    }

    public static byte GetCheckSum(byte[] buffer) => buffer.Aggregate((byte)0, (sum, next) => (byte)(sum ^ next));

    /// <summary>Reads a text such as "a=1;b=2". The keys come out in lower case.</summary>
    public static Dictionary<string, string> TokenToDictionary(string text, char[] itemSeparators, char[] valueSeparators) => text
        .Split(itemSeparators, StringSplitOptions.RemoveEmptyEntries)
        .Select(item => item.Split(valueSeparators, StringSplitOptions.RemoveEmptyEntries))
        .ToDictionary(parts => parts[0].ToLowerInvariant(), parts => parts[1]);
}
