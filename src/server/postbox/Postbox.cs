/*
 * Keeps the gifts waiting for a player and hands them over on request. Enrolling posts the first
 * three, and each sign-in tells the client how many wait. Taking one removes it from Player.Gifts,
 * turns it into gold, diamonds or an item, and saves the player.
 */
using System.Globalization;

namespace Lexivo.Server;

/// <summary>The gifts that wait for a player, of which a beginner finds three.</summary>
public sealed class Postbox : Feature
{
    const string Sender = "Lexivo";
    const int Success = 1;
    const int NoSuchGift = -1;
    const int LetterB = 402;

    protected override void Register()
    {
        On(ToServer.REQ_CS_POSTBOX_LIST, List);
        On(ToServer.REQ_CS_POSTBOX_GET_ITEM, Take);
    }

    protected internal override void OnEnrolled(Player player)
    {
        Post(player, "Welcome! Buy something nice.", eGift.Gold, 100);
        Post(player, "Win more with missions.", eGift.Diamond, 3);
        Post(player, "B is for bat. Find A and T!", eGift.Item, 1, LetterB);
    }

    protected internal override void OnSignedIn(Session session) =>
        session.Send(ToClient.NTF_SC_POSTBOX_NEW, new() { PostCnt = session.Player.Gifts.Count });

    static void List(Session session) => session.Send(ToClient.RES_SC_POSTBOX_LIST, new() { TF = Success, PostList = session.Player.Gifts });

    void Take(Session session, REQ_CS_POSTBOX_GET_ITEM request)
    {
        // Starts as a failure, so an unknown or already taken gift needs no branch of its own. The
        // reply still carries the current gold and diamonds.
        var reply = new RES_SC_POSTBOX_GET_ITEM { TF = NoSuchGift };
        if (session.Player.Gifts.Find(waiting => waiting.PostIdx == request.PostIdx) is { } gift)
        {
            // The gift leaves the list and is paid out before the one Save, so both changes are
            // stored together. A repeated request then finds nothing.
            session.Player.Gifts.Remove(gift);
            (reply.TF, reply.takeList) = (Success, Unwrap(session.Player, gift));
            session.Save();
        }

        (reply.userGold, reply.userDia) = (session.Profile.gold, session.Profile.dia);
        session.Send(ToClient.RES_SC_POSTBOX_GET_ITEM, reply);
    }

    List<TakeList> Unwrap(Player player, PostList gift)
    {
        var type = (eGift)gift.AddItemType;
        // At most one amount is not zero: 100 gold becomes Earn(100, 0), and an item Earn(0, 0).
        player.Earn(type == eGift.Gold ? gift.AddCount : 0, type == eGift.Diamond ? gift.AddCount : 0);
        if (type != eGift.Item || Rules.Items.Find(gift.AddItemId) is not { } item)
            return [];

        // The reply gives the Overlap of the owned entry, not the count in the gift.
        var owned = player.GiveItem(item.ID, gift.AddCount);
        return [new() { InstanceID = owned.itemIdx, ProductType = item.Type, ProductID = item.ID, ProductCount = owned.Overlap }];
    }

    void Post(Player player, string note, eGift type, int count, int itemId = 0) => player.Gifts.Add(new()
    {
        PostIdx = ++player.GiftsPosted,
        Poster = Sender,
        SubTitle = note,
        SetDate = Server.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        AddItemType = (int)type,
        AddItemId = itemId,
        AddCount = count,
    });
}

public sealed partial class Player
{
    public List<PostList> Gifts = [];
    /// <summary>
    /// Only ever rises, so a PostIdx is not used twice. With gifts 1 to 3 and one taken, the next
    /// is 4, where Gifts.Count + 1 would give 3 again.
    /// </summary>
    public int GiftsPosted;
}
