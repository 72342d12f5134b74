/*
 * Sends trade requests straight to a test server as a signed-in bot, then reads its answers and
 * the player's data, with no game window involved. The constructor sets up a known state: gold,
 * two cloud wings with one worn by the knight, three letters and two of one monster. The request
 * helpers only send, and a test picks up the answer afterwards. The pricing tests send nothing of
 * their own and ask Resale and the rule book directly.
 */
namespace Lexivo.Tests;

/// <summary>The server's side of buying, selling and dressing.</summary>
public sealed class TradeTests : IDisposable
{
    const int Wizard = 1, Knight = 2, Archer = 3, Astronaut = 6;
    const int StarMark = 101, CloudWings = 201, LeafWings = 204, FrostWings = 206, LetterA = 401;

    // The instances of a beginner's two heroes.
    const int MyWizard = 1, MyKnight = 2;

    readonly TestServer _server = new();
    readonly Bot _mia;
    readonly int _myCloudWings, _myLetters;

    public TradeTests()
    {
        _mia = _server.SignIn("mia");
        Player.Profile.gold = 1600;
        // GiveItem returns the bag entry, whose itemIdx is what a mount request names; the
        // constants above name kinds of item.
        _myCloudWings = Player.GiveItem(CloudWings, 2).itemIdx;
        _myLetters = Player.GiveItem(LetterA, 3).itemIdx;
        // Two are held, so a request to sell three is one too many.
        Player.Profile.monIvn.Add(new() { mkidx = Player.NewInstanceId(), midx = 1, mCount = 2 });
        // Forget drops the answers, so a test begins with nothing unread and the knight already
        // winged.
        _mia.Send(ToServer.REQ_CS_ITEM_MOUNT, new() { itemIdx = _myCloudWings, pId = MyKnight }).Forget();
    }

    /// <summary>
    /// This is the server's own object, so writing to it changes the state that requests are
    /// checked against.
    /// </summary>
    Player Player => _mia.Session.Player;

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each entry breaks one rule of buying, selling or dressing. The counts at the ends of the int
    /// range are there for arithmetic that could overflow, and the last entry asks the wizard, who
    /// wears nothing, to take off item 0.
    /// </summary>
    [Fact]
    public void ForgedRequestsAreRefusedAndChangeNothing()
    {
        (string What, Action Send)[] forgeries =
        [
            ("no such product", () => Buy(999)),
            ("too little gold", () => Buy(ShopRowOf(5))),
            ("too few diamonds", () => Buy(ShopRowOf(Astronaut))),
            ("too low a level", () => Buy(ShopRowOf(FrostWings))),
            ("a hero twice", () => Buy(ShopRowOf(Knight))),
            ("a hero past the shop", () => _mia.Send(ToServer.REQ_CS_SHOP_BUY_CHARATER, new() { cidx = Archer })),
            ("an item not owned", () => Sell(eSellType.Mark, StarMark, 1)),
            ("the worn one too", () => Sell(eSellType.Wing, CloudWings, 2)),
            ("none", () => Sell(eSellType.Item, LetterA, 0)),
            ("a negative count", () => Sell(eSellType.Item, LetterA, -1)),
            ("a huge count", () => Sell(eSellType.Item, LetterA, int.MaxValue)),
            ("the wrong type", () => Sell(eSellType.Wing, LetterA, 1)),
            ("the hero in use", () => Sell(eSellType.Character, Wizard, 1)),
            ("a hero not owned", () => Sell(eSellType.Character, Archer, 1)),
            ("two of one hero", () => Sell(eSellType.Character, Knight, 2)),
            ("a monster not caught", () => SellMonster(2, 1)),
            ("too many monsters", () => SellMonster(1, 3)),
            ("a negative count of monsters", () => SellMonster(1, int.MinValue)),
            ("wearing what is not owned", () => Mount(99, MyWizard)),
            ("wearing a letter", () => Mount(_myLetters, MyWizard)),
            ("dressing nobody", () => Mount(_myCloudWings, 99)),
            ("wearing it twice", () => Mount(_myCloudWings, MyKnight)),
            ("taking off another's", () => Detach(CloudWings, MyWizard)),
            ("taking off other wings", () => Detach(FrostWings, MyKnight)),
            ("taking off nothing", () => Detach(0, MyWizard)),
        ];

        // The whole player is compared as text, so a change in any serialized field is noticed.
        // The requests share one state, so one that went through would also fail those after it.
        var before = Json.Serialize(Player);
        Assert.All(forgeries, forgery =>
        {
            forgery.Send();
            // A refused sale is a regular answer with TF false; the other requests get a general
            // refusal.
            if (_mia.Has(ToClient.RES_SC_SHOP_SELL))
                Assert.False(_mia.Expect(ToClient.RES_SC_SHOP_SELL).TF, forgery.What);
            else
                _mia.ExpectRefusal();
            Assert.Empty(_mia.Unread);
            Assert.Equal(before, Json.Serialize(Player));
        });
    }

    [Fact]
    public void WhatIsReplacedOrWornByASoldHeroGoesBackIntoTheBag()
    {
        Mount(Player.GiveItem(LeafWings).itemIdx, MyKnight);
        var changed = _mia.Expect(ToClient.RES_SC_ITEM_MOUNT).prtIvn;
        // The numbers are what the bag holds: the leaf wings go from 1 to 0, and the cloud wings,
        // one of which was worn, from 1 back to 2.
        Assert.Equal([(LeafWings, 0), (CloudWings, 2)], changed.Select(entry => (entry.ID, entry.Overlap)));

        Sell(eSellType.Character, Knight, 1);
        var sale = _mia.Expect(ToClient.RES_SC_SHOP_SELL);
        // The gold is 1600 plus 50 for the knight. The leaf wings he wore come back in the same
        // answer.
        Assert.Equal((1650, MyKnight, LeafWings), (sale.Gold, sale.charList.Single().pId, sale.prtIvn.Single().ID));
        Assert.Equal(1, Player.CountOf(LeafWings));
    }

    /// <summary>
    /// A tenth of the gold is rounded down, so 9 gives 0, and the 5 diamonds beside it do not
    /// count. A price of int.MaxValue counts as none: with it as gold, 3 diamonds give 300, and
    /// with both there is nothing to pay.
    /// </summary>
    [Theory]
    [InlineData(9, 5, 0)]
    [InlineData(1000, 0, 100)]
    [InlineData(int.MaxValue, 3, 300)]
    [InlineData(int.MaxValue, int.MaxValue, 0)]
    public void ThingsSellForATenthOfTheirGoldOrAHundredADiamond(int gold, int diamond, int price) =>
        Assert.Equal(price, Resale.Price(gold, diamond));

    [Fact]
    public void NothingComposedSellsForMoreThanWhatWentIntoIt()
    {
        var rules = _server.Game.Rules;
        Assert.All(rules.Spots, spot =>
        {
            // Gold counts in full, diamonds at their resale price, and letters at theirs times the
            // number used.
            var cost = Player.Amount(spot.Gold) + Resale.Price(RuleBook.Nothing, Player.Amount(spot.Diamond))
                + Ingredients(spot.ConsumeItem).Sum(letter => letter.Cnt * ResaleOf(letter.Id));
            Assert.All(Ingredients(spot.Getitem), product => Assert.InRange(ResaleOf(product.Id), 0, cost));
        });

        // An id without a row is worth nothing.
        int ResaleOf(int item) => rules.Items.Find(item) is { } row ? Resale.Price(row.Gold, row.Diamond) : 0;

        static Ingredient[] Ingredients(string column) => Json.Deserialize<Ingredient[]>(column)!;
    }

    /// <summary>
    /// The property names match the keys in the rule book's JSON columns; a name that matched no
    /// key would stay at 0.
    /// </summary>
    sealed class Ingredient
    {
        public int Id { get; set; }
        public int Cnt { get; set; }
    }

    /// <summary>
    /// A shop row has an ID of its own, apart from the product's. Single throws unless exactly one
    /// row sells the product.
    /// </summary>
    int ShopRowOf(int product) => _server.Game.Rules.Shop.Single(row => row.ProductID == product).ID;

    void Buy(int row) => _mia.Send(ToServer.REQ_CS_SHOP_BUY, new() { ID = row });

    void Sell(eSellType type, int id, int count) =>
        _mia.Send(ToServer.REQ_CS_SHOP_SELL, new() { SELLTYPE = (int)type, ID = id, Count = count });

    void SellMonster(int id, int count) => _mia.Send(ToServer.REQ_CS_SHOP_SALE_MONSTER, new() { midx = id, count = count });

    void Mount(int item, int character) => _mia.Send(ToServer.REQ_CS_ITEM_MOUNT, new() { itemIdx = item, pId = character });

    /// <summary>
    /// The id is the kind of item, such as CloudWings, while Mount takes the bag entry.
    /// </summary>
    void Detach(int id, int character) => _mia.Send(ToServer.REQ_CS_ITEM_DETACH, new() { ID = id, pId = character });
}
