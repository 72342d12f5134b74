using Microsoft.Data.Sqlite;

namespace Lexivo.Server;

/// <summary>
/// Folds the write-ahead log back into the database file on a thread of its own. Left to SQLite, the commit that fills the log
/// does this itself and waits for the disk, which held up one turn in a few hundred by ten milliseconds or more.
/// </summary>
sealed class Checkpointer : IDisposable
{
    const int Busy = 5;

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    readonly SqliteConnection _connection;
    readonly ILogger _log;
    readonly PeriodicTimer _timer = new(Interval);
    readonly Task _loop;

    public Checkpointer(string connectionString, ILogger log)
    {
        (_connection, _log) = (new(connectionString), log);
        _connection.Open();
        _loop = Task.Run(Run);
    }

    /// <summary>Stops the thread. The last connection to close folds in what is left and removes the log.</summary>
    public void Dispose()
    {
        _timer.Dispose();
        _loop.Wait();
        _connection.Dispose();
    }

    async Task Run()
    {
        while (await _timer.WaitForNextTickAsync())
        {
            // Nothing else folds the log in, so one failure, such as a full disk, must not end the loop. Whatever is not folded
            // in now stays in the log, where it is just as safe, and the next tick tries again.
            try
            {
                Checkpoint();
            }
            catch (SqliteException error) when (error.SqliteErrorCode == Busy)
            {
                // Held up by a reader or a writer: not worth a line in the log.
            }
            catch (SqliteException error)
            {
                _log.LogWarning(error, "The database's log could not be folded back into its file; it stays in the log");
            }
        }
    }

    void Checkpoint()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";

        // A locked file is retried for this long, which a stopping server then waits out; the next tick is soon anyway.
        command.CommandTimeout = 1;
        command.ExecuteNonQuery();
    }
}
