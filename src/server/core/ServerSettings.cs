namespace Lexivo.Server;

/// <summary>What the person who runs a practice server decides about it.</summary>
public sealed partial record ServerSettings
{
    public const int DefaultPort = 8120;

    /// <summary>The address to listen on; port 0 takes any free one.</summary>
    public Uri Listen { get; init; } = new($"http://127.0.0.1:{DefaultPort}");

    /// <summary>Where accounts and progress are kept; without a folder they last only as long as the server.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The baked content, with its "served" and "rules" folders.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The IDs of the accounts that teach.</summary>
    public IReadOnlyList<string> Teachers { get; init; } = [];

    public SignInSettings SignIn { get; init; } = new();

    public int PasswordIterations { get; init; } = 600_000;

    /// <summary>
    /// For a test of a crash: the first turn that handles this event stops inside its database transaction, before the
    /// commit, says so in the log and waits to be killed.
    /// </summary>
    public string? HoldCommitOf { get; init; }

    public string ServedFolder => Path.Combine(ContentFolder, "served");

    public string RulesFolder => Path.Combine(ContentFolder, "rules");

    public bool IsTeacher(string id) => Teachers.Contains(id, StringComparer.OrdinalIgnoreCase);
}
