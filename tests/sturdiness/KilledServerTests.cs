/*
 * Sells a character against the real server program and kills it twice: once while the commit is
 * held back, and once right after the sale is confirmed. After the first kill the saved progress
 * must equal what it was before the sale; after the second a new start must show the gold and the
 * missing character that the answer promised. SavedProgress reads the database file directly, so
 * it works with no server running.
 */
using Microsoft.Data.Sqlite;

namespace Lexivo.Tests;

/// <summary>The server's program killed in the middle of a trade, and started again on the same data folder.</summary>
public sealed class KilledServerTests
{
    const int Knight = 2;

    static readonly REQ_CS_SHOP_SELL SellTheKnight = new() { SELLTYPE = (int)eSellType.Character, ID = Knight, Count = 1 };

    [Fact]
    public async Task A_trade_is_either_lost_whole_or_kept_whole_and_kept_once_it_is_confirmed()
    {
        using var data = new ScratchFolder();
        string before;
        int account;
        using (var server = new ServerProcess(data.Path, ("LEXIVO_HOLD_COMMIT_OF", ToServer.REQ_CS_SHOP_SELL.Name)))
        {
            await using var mina = await WireClient.ConnectAsync(server.Url);
            account = (await mina.SignInAsync("Mina")).uidx;
            // Read after the sign-in, so that the sale is the one change the comparison is about.
            before = SavedProgress(data.Path, account);
            await mina.SendAsync(ToServer.REQ_CS_SHOP_SELL, SellTheKnight);
            // The kill must wait for this line, or it could come before the sale has reached its
            // commit.
            server.AwaitLine("is held until the process is killed");
            server.Kill();
        }
        Assert.Equal(before, SavedProgress(data.Path, account));

        RES_SC_SHOP_SELL sale;
        using (var server = new ServerProcess(data.Path))
        {
            await using var mina = await WireClient.ConnectAsync(server.Url);
            var profile = await mina.SignInAsync("Mina");
            Assert.Contains(profile.charList, owned => owned.cidx == Knight);
            await mina.SendAsync(ToServer.REQ_CS_SHOP_SELL, SellTheKnight);
            sale = await mina.ExpectAsync(ToClient.RES_SC_SHOP_SELL);
            // There is no pause after the answer: once the sale is confirmed, it has to survive.
            server.Kill();
        }

        using (var server = new ServerProcess(data.Path))
        {
            await using var mina = await WireClient.ConnectAsync(server.Url);
            var profile = await mina.SignInAsync("Mina");
            Assert.True(sale.TF);
            Assert.Equal(sale.Gold, profile.gold);
            Assert.DoesNotContain(profile.charList, owned => owned.cidx == Knight);
        }
    }

    /// <summary>What the database holds, read beside the server as a second process would.</summary>
    static string SavedProgress(string folder, int account)
    {
        // Without pooling, disposing closes the file, so no handle is left on it when the next
        // server starts.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "practice.db"),
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ConnectionString);
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT progress FROM player WHERE idx = $1";
        query.Parameters.AddWithValue("$1", account);
        return (string)query.ExecuteScalar()!;
    }
}
