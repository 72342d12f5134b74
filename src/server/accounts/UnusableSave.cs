using Microsoft.Data.Sqlite;

namespace Lexivo.Server;

/// <summary>What keeps the server from opening its database.</summary>
public enum SaveFault
{
    /// <summary>The file is not a database, or no longer a whole one.</summary>
    Damaged,

    /// <summary>Something of the wrong kind stands where the database, its folder or one of SQLite's side files belongs.</summary>
    InTheWay,

    /// <summary>The folder or the file cannot be written.</summary>
    Unwritable,
}

/// <summary>The server cannot open its database, for a reason that names the file or folder at fault. Nothing there is changed.</summary>
public sealed class UnusableSaveException(SaveFault fault, string place, Exception cause)
    : IOException($"{Describe(fault, place)} ({cause.Message})", cause)
{
    // SQLite's primary result codes.
    const int Perm = 3, ReadOnly = 8, Corrupt = 11, CantOpen = 14, NotADatabase = 26;

    public SaveFault Fault { get; } = fault;

    /// <summary>The full path of the file or folder at fault.</summary>
    public string Place { get; } = place;

    /// <summary>Works out what stands in the way of the database in that folder, after opening it has failed.</summary>
    /// <returns>None when the failure has some other cause, which its own message has to tell.</returns>
    internal static UnusableSaveException? Diagnose(string folder, string file, Exception failure)
    {
        string[] places = [folder, file, .. new[] { "-journal", "-wal", "-shm" }.Select(side => file + side)];
        if (places.FirstOrDefault(place => place == folder ? File.Exists(place) : Directory.Exists(place)) is { } inTheWay)
            return new(SaveFault.InTheWay, inTheWay, failure);

        return failure switch
        {
            SqliteException { SqliteErrorCode: Corrupt or NotADatabase } => new(SaveFault.Damaged, file, failure),
            SqliteException { SqliteErrorCode: Perm or ReadOnly or CantOpen } or UnauthorizedAccessException =>
                new(SaveFault.Unwritable, CanWriteIn(folder) ? file : folder, failure),
            _ => null,
        };
    }

    static string Describe(SaveFault fault, string place) => fault switch
    {
        SaveFault.Damaged => $"{place} is damaged",
        SaveFault.InTheWay => $"{place} stands in the way of the database",
        _ => $"{place} cannot be written",
    };

    static bool CanWriteIn(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
