using Microsoft.Data.Sqlite;

namespace Lexivo.Server;

/// <summary>
/// Folds the write-ahead log back into the database file on a thread of its own. Left to SQLite, the commit that fills the log
/// does this itself and waits for the disk, which held up one turn in a few hundred by ten milliseconds or more.
/// </summary>
sealed class Checkpointer : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    readonly SqliteConnection _connection;
    readonly PeriodicTimer _timer = new(Interval);
    readonly Task _loop;

    public Checkpointer(string connectionString)
    {
        _connection = new(connectionString);
        _connection.Open();
        _loop = Task.Run(async () =>
        {
            while (await _timer.WaitForNextTickAsync())
                Checkpoint();
        });
    }

    /// <summary>Stops the thread. The last connection to close folds in what is left and removes the log.</summary>
    public void Dispose()
    {
        _timer.Dispose();
        _loop.Wait();
        _connection.Dispose();
    }

    void Checkpoint()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException error) when (error.SqliteErrorCode == 5 /* busy */)
        {
            // Whatever is not folded in now stays in the log, where it is just as safe, and the next tick tries again.
        }
    }
}
