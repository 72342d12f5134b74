namespace Lexivo.Server;

/// <summary>Who someone is. An account that signs in by token has no password.</summary>
public sealed record Account(int Index, string Id, string? PasswordHash, string? Nick, string? Email)
{
    public override string ToString() => Id;
}

/// <summary>The accounts. IDs and nicknames are each unique, whatever their letter case.</summary>
public sealed class AccountStore(Database database)
{
    public IReadOnlyList<Account> All() => Select("ORDER BY idx");

    public Account? Find(string id) => Select("WHERE id = $1", id).SingleOrDefault();

    public Account? FindByNick(string nick) => Select("WHERE nick = $1", nick).SingleOrDefault();

    /// <returns>The new account, or none when the ID or the nickname is taken.</returns>
    public Account? Create(string id, string? passwordHash, string? nick = null, string? email = null)
    {
        const string Sql = "INSERT OR IGNORE INTO account (id, password_hash, nick, email) VALUES ($1, $2, $3, $4)";
        return database.Execute(Sql, id, passwordHash, nick, email) == 1 ? Find(id) : null;
    }

    /// <returns>False when the nickname is taken, or the account already has one.</returns>
    public bool GiveNick(Account account, string nick) =>
        database.Execute("UPDATE OR IGNORE account SET nick = $2 WHERE idx = $1 AND nick IS NULL", account.Index, nick) == 1;

    public void SetPassword(Account account, string hash) =>
        database.Execute("UPDATE account SET password_hash = $2 WHERE idx = $1", account.Index, hash);

    public void SetEmail(Account account, string email) =>
        database.Execute("UPDATE account SET email = $2 WHERE idx = $1", account.Index, email);

    List<Account> Select(string clause, params object?[] values) => database.Query(
        row => new Account(row.GetInt32(0), row.GetString(1), row[2] as string, row[3] as string, row[4] as string),
        $"SELECT idx, id, password_hash, nick, email FROM account {clause}",
        values);
}
