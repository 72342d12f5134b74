using Microsoft.Data.Sqlite;

namespace Lexivo.Server;

/// <summary>The server's SQLite file. Statements take their values as $1, $2 and so on.</summary>
public sealed class Database : IDisposable
{
    const string FileName = "practice.db";

    // A write-ahead log commits without waiting for the disk, and still survives the process being killed. The checkpointer
    // folds it back into the file, so no commit has to.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        CREATE TABLE IF NOT EXISTS account (
            idx INTEGER PRIMARY KEY,
            id TEXT NOT NULL UNIQUE COLLATE NOCASE,
            password_hash TEXT,
            nick TEXT UNIQUE COLLATE NOCASE,
            email TEXT);
        CREATE TABLE IF NOT EXISTS player (
            idx INTEGER PRIMARY KEY REFERENCES account,
            progress TEXT NOT NULL);
        """;

    readonly SqliteConnection _connection;
    readonly Checkpointer? _checkpointer;

    /// <exception cref="UnusableSaveException">The folder or the file cannot be used as it is, and is left so.</exception>
    public Database(string? folder, ILogger log)
    {
        var source = folder is null ? ":memory:" : Path.Combine(Path.GetFullPath(folder), FileName);
        var connectionString = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ConnectionString;
        _connection = new(connectionString);
        try
        {
            if (folder is not null)
                Directory.CreateDirectory(folder);
            _connection.Open();
            Execute(Schema);
        }
        catch (Exception failure) when (folder is not null && failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            _connection.Dispose();
            if (UnusableSaveException.Diagnose(Path.GetFullPath(folder), source, failure) is { } unusable)
                throw unusable;
            throw;
        }
        if (folder is not null)
            _checkpointer = new(connectionString, log);
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void InTransaction(Action statements)
    {
        using var transaction = _connection.BeginTransaction();
        statements();
        transaction.Commit();
    }

    /// <summary>Stops the checkpointer first, so that this connection is the last to close and folds the whole log in.</summary>
    public void Dispose()
    {
        try
        {
            _checkpointer?.Dispose();
        }
        finally
        {
            _connection.Dispose();
        }
    }

    SqliteCommand Command(string sql, object?[] values)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
