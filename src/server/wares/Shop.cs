/*
 * Trades gold and diamonds for characters and items, and takes characters, items and monsters back
 * for gold. Buy finds the price with TermsOf, asks Obstacle for a reason against it, and only then
 * takes payment and lets Hand deliver. The three kinds of sale meet in PayOut, which adds the gold
 * and saves, so the goods must have left the player before it is called. Buy and SellMonster
 * refuse with a message, while a failed Sell is answered with an empty result and the current
 * gold.
 */
namespace Lexivo.Server;

/// <summary>Buying characters and items, and selling them and monsters.</summary>
public sealed class Shop : Feature
{
    /// <summary>
    /// TermsOf and Hand treat a product of any other type as an item.
    /// </summary>
    const int CharacterProduct = 1;

    protected override void Register()
    {
        On(ToServer.REQ_CS_SHOP_BUY, Buy);
        On(ToServer.REQ_CS_SHOP_SELL, Sell);
        On(ToServer.REQ_CS_SHOP_SALE_MONSTER, SellMonster);
        On(ToServer.REQ_CS_SHOP_BUY_CHARATER, (session, _) => session.Refuse("Heroes are bought in the shop."));
    }

    /// <summary>
    /// Gives the first reason against the purchase, or null when there is none. Only characters are
    /// limited to one; an item can be bought again.
    /// </summary>
    static string? Obstacle(Player player, ShopRow row, Terms terms) =>
        player.Profile.rLevel < terms.Level ? "Your level is too low for that."
        : !player.CanPay(terms.Gold, terms.Diamond) ? "You cannot afford that yet."
        : row.ProductType == CharacterProduct && player.FindCharacter(row.ProductID) is not null ? "You have that hero already."
        : null;

    static Product Hand(Player player, ShopRow row)
    {
        var product = new Product { ProductType = row.ProductType, ProductID = row.ProductID, ProductCount = 1 };
        if (row.ProductType == CharacterProduct)
        {
            // TermsOf has found the character in the rules and Obstacle has made sure that the
            // player lacks it, which is what the ! rests on.
            product.InstanceID = player.GiveCharacter(row.ProductID)!.pId;
        }
        else
        {
            // A row with a count of zero or less still hands over one item. The reply carries the
            // Overlap of the bag's entry, not the number bought.
            var entry = player.GiveItem(row.ProductID, Math.Max(1, row.ProductCount));
            (product.InstanceID, product.ProductCount) = (entry.itemIdx, entry.Overlap);
        }
        return product;
    }

    /// <summary>Returns what was added, which is less than the price only when the purse is full.</summary>
    static int PayOut(Session session, int price, int count)
    {
        var before = session.Profile.gold;
        // The product is taken as a long because it can outgrow an int: 50,000 * 100,000 is
        // 5,000,000,000. The cap stays one below Nothing, which stands for a missing price and
        // must not turn up as an amount.
        session.Player.Earn((int)Math.Min((long)price * count, RuleBook.Nothing - 1));
        session.Save();
        return session.Profile.gold - before;
    }

    void Buy(Session session, REQ_CS_SHOP_BUY request)
    {
        var player = session.Player;
        // Three cases are refused alike: no such row, a row whose product the rules do not know,
        // and a product without a price in either currency.
        if (Rules.Shop.Find(request.ID) is not { } row || TermsOf(row) is not { IsForSale: true } terms)
        {
            session.Refuse("The shop does not sell that.");
            return;
        }
        if (Obstacle(player, row, terms) is { } reason)
        {
            session.Refuse(reason);
            return;
        }

        // Obstacle has just checked these same amounts with CanPay. Saving waits until the goods
        // are handed over, so payment and product are stored together.
        player.TryPay(terms.Gold, terms.Diamond);
        var product = Hand(player, row);
        session.Save();
        session.Send(ToClient.RES_SC_SHOP_BUY, new()
        {
            payGold = Player.Amount(terms.Gold),
            payDia = Player.Amount(terms.Diamond),
            userGold = player.Profile.gold,
            userDia = player.Profile.dia,
            takeList = [product],
        });
    }

    void Sell(Session session, REQ_CS_SHOP_SELL request)
    {
        var isCharacter = request.SELLTYPE == (int)eSellType.Character;
        // A sale that fails gives null, and the new result in its place leaves TF false. Gold is
        // filled in after the sale, so it includes what was just earned.
        var sale = (isCharacter ? SellCharacter(session, request) : SellItem(session, request)) ?? new();
        sale.Gold = session.Profile.gold;
        session.Send(ToClient.RES_SC_SHOP_SELL, sale);
    }

    /// <summary>What the character wears is not sold with it, but goes back into the bag.</summary>
    RES_SC_SHOP_SELL? SellCharacter(Session session, REQ_CS_SHOP_SELL request)
    {
        var player = session.Player;
        // An unknown character gets the price 0 and so fails the same check as one that is worth
        // nothing.
        var price = Rules.Characters.Find(request.ID) is { } row ? Resale.Price(row.Gold, row.Diamond) : 0;
        if (price <= 0 || request.Count != 1 || player.FindCharacter(request.ID) is not { } sold || sold == player.Look)
            return null;

        player.Profile.charList.Remove(sold);
        // The slots are emptied here, before PayOut saves, so the saved profile has the character
        // gone and its clothes in the bag. OfType drops the nulls that empty slots give.
        List<PrtIvn> returned = [.. Wardrobe.Slots.Select(slot => Wardrobe.TakeOff(player, sold, slot)).OfType<PrtIvn>()];
        return new() { TF = true, GoldAdd = PayOut(session, price, 1), charList = [sold], prtIvn = returned };
    }

    RES_SC_SHOP_SELL? SellItem(Session session, REQ_CS_SHOP_SELL request)
    {
        // The sell types are the item types with the characters put in front.
        if (Rules.Items.Find(request.ID) is not { } row || request.SELLTYPE != row.Type + (int)eSellType.Character)
            return null;

        var price = Resale.Price(row.Gold, row.Diamond);
        // The price is tested first because TakeItem already changes the bag; a worthless item
        // must stay where it is.
        return price > 0 && session.Player.TakeItem(row.ID, request.Count) is { } left
            ? new() { TF = true, GoldAdd = PayOut(session, price, request.Count), prtIvn = [left] }
            : null;
    }

    void SellMonster(Session session, REQ_CS_SHOP_SALE_MONSTER request)
    {
        if (Rules.Monsters.Find(request.midx) is not { } row || session.Player.TakeMonster(row.ID, request.count) is not { } left)
        {
            session.Refuse("You do not have that monster.");
            return;
        }

        // The monsters were taken in the condition above, so the save inside PayOut covers both
        // sides of the sale.
        var earned = PayOut(session, Player.Amount(row.Price), request.count);
        session.Send(ToClient.RES_SC_SHOP_SALE_MONSTER, new() { monsterCount = left, gold = session.Profile.gold, addGold = earned });
    }

    /// <summary>
    /// Null means that the rules do not know the product. Characters have no level limit, so theirs
    /// is 0.
    /// </summary>
    Terms? TermsOf(ShopRow row) => row.ProductType == CharacterProduct
        ? Rules.Characters.Find(row.ProductID) is { } character ? new(character.Gold, character.Diamond, 0) : null
        : Rules.Items.Find(row.ProductID) is { } item ? new(item.Gold, item.Diamond, item.LimitLevel) : null;

    sealed record Terms(int Gold, int Diamond, int Level)
    {
        /// <summary>
        /// One price is enough: 100 gold with Nothing for diamonds is for sale. A price of 0 also
        /// counts as a price.
        /// </summary>
        public bool IsForSale => Gold != RuleBook.Nothing || Diamond != RuleBook.Nothing;
    }
}
