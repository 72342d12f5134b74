/*
 * Answers a compose request by checking the spot's conditions first, and only then taking money
 * and ingredients and giving the product. A refusal therefore costs nothing; it uses the same
 * reply type, with a reason and no item. Ingredient lists are JSON columns, summed per id before
 * use.
 */
namespace Lexivo.Server;

/// <summary>The compose spots, which turn letters and money into something to wear.</summary>
public sealed class Cauldrons : Feature
{
    protected override void Register() => On(ToServer.REQ_CS_COMBINE, Compose);

    void Compose(Session session, REQ_CS_COMBINE request)
    {
        var reply = Rules.Spots.Find(request.ID) is { } spot ? Make(session, spot) : Refusal(eComposeResult.KeyError);
        (reply.gold, reply.dia) = (session.Profile.gold, session.Profile.dia);
        session.Send(ToClient.RES_SC_COMBINE, reply);
        if (reply.item is not null)
            Server.Get<Missions>().OnComposed(session);
    }

    static RES_SC_COMBINE Make(Session session, SpotRow spot)
    {
        var player = session.Player;
        if (Items(spot.Getitem) is not [var product, ..])
            return Refusal(eComposeResult.KeyError);
        if (Lack(player, spot) is { } lack)
            return Refusal(lack);

        player.TryPay(spot.Gold, spot.Diamond);
        // Save only marks the player while a turn is running; the write comes at the turn's end,
        // so the item changes below are included.
        session.Save();
        return new()
        {
            tf = (int)eComposeResult.Made,
            payitems = [.. Needs(spot.ConsumeItem).Select(need => player.TakeItem(need.Key, need.Value)).OfType<PrtIvn>()],
            item = player.GiveItem(product.Id),
        };
    }

    /// <summary>
    /// The first failing check names the reason: a player short of only gold and diamonds hears of
    /// gold.
    /// </summary>
    static eComposeResult? Lack(Player player, SpotRow spot) =>
        player.Profile.rLevel < spot.MinLv ? eComposeResult.LowLevel
        : !Holds(player, spot.HaveItem) ? eComposeResult.LackOfHaveItem
        : !player.CanPay(spot.Gold) ? eComposeResult.LackOfGold
        : !Holds(player, spot.ConsumeItem) ? eComposeResult.LackOfConsumeItem
        : !player.CanPay(0, spot.Diamond) ? eComposeResult.LackOfDiamond
        : null;

    /// <summary>
    /// Two entries of one id with Cnt 1 make a need of 2, so holding one is not enough.
    /// </summary>
    static bool Holds(Player player, string column) => Needs(column).All(need => player.CountOf(need.Key) >= need.Value);

    // A word may have a letter twice.
    static IEnumerable<KeyValuePair<int, int>> Needs(string column) =>
        Items(column).AggregateBy(item => item.Id, 0, (count, item) => count + item.Cnt);

    /// <summary>
    /// Unreadable text counts as an empty list, which means no needs or, for Getitem, a KeyError.
    /// </summary>
    static Ingredient[] Items(string column) => Json.TryDeserialize<Ingredient[]>(column, out var items) ? items : [];

    static RES_SC_COMBINE Refusal(eComposeResult reason) => new() { tf = (int)reason };

    sealed class Ingredient
    {
        public int Id { get; set; }
        public int Cnt { get; set; }
    }
}
