namespace Lexivo.Server;

/// <summary>Every account's saved progress.</summary>
public sealed class PlayerStore(Database database)
{
    /// <summary>A copy of what was last saved; for someone who is online, ask their session.</summary>
    public Player? Load(int accountIndex) => database
        .Query(row => Json.Deserialize<Player>(row.GetString(0)), "SELECT progress FROM player WHERE idx = $1", accountIndex)
        .SingleOrDefault();

    /// <summary>Stores all of the players or none of them.</summary>
    /// <param name="beforeCommit">Runs when every row is written and none is committed.</param>
    public void Save(IReadOnlyCollection<Player> players, Action? beforeCommit = null)
    {
        if (players.Count == 0)
            return;

        database.InTransaction(() =>
        {
            foreach (var player in players)
                database.Execute("INSERT OR REPLACE INTO player VALUES ($1, $2)", player.Index, Json.Serialize(player));
            beforeCommit?.Invoke();
        });
    }
}
