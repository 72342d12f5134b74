namespace Lexivo.Game;

/// <summary>The player's postbox: the gifts that wait on the server.</summary>
public sealed class GiftBox : Component
{
    public const int Success = 1;

    public required ScrollView _scrollview;
    public required Grid _grid;
    public required SceneObject _empty;

    /// <summary>The gift whose reply is awaited. One at a time, since a reply does not say which gift it is about.</summary>
    internal GiftBoxItem? Taking { get; set; }

    static voNetworkManager Network => voNetworkManager.Instance;

    public static string GetName(PostList mail) => (eGift)mail.AddItemType switch
    {
        eGift.Item => voTableUtils.GetString(TableRow.Item(mail.AddItemId)?.Name ?? ""),
        eGift.Gold => "Gold",
        eGift.Diamond => "Diamond",
        _ => "",
    };

    public static string GetIcon(PostList mail) => (eGift)mail.AddItemType switch
    {
        eGift.Item => TableRow.Item(mail.AddItemId)?.Icon ?? "",
        eGift.Gold => "Coin",
        eGift.Diamond => "Diamond",
        _ => "",
    };

    public void Initalize()
    {
        Taking = null;
        _grid.Object.DestroyChildren();
        _empty.SetActive(false);
        Network.onNetworkEndParam = CallbackREQ_CS_POSTBOX_LIST;
        StartRoutine(Network.RequestREQ_CS_POSTBOX_LIST());
    }

    public void CallbackREQ_CS_POSTBOX_LIST(object reply)
    {
        Network.onNetworkEndParam = null;
        if (this.Exists() && reply is RES_SC_POSTBOX_LIST { TF: Success } list)
            UpdateGiftItem(list.PostList);
    }

    /// <summary>A take was answered with an error, so it may be tried again.</summary>
    public void OnRefused()
    {
        if (Taking is not null)
            Network.onNetworkEndParam = null;
        Taking = null;
    }

    public void UpdateGiftItem(List<PostList> list)
    {
        foreach (var mail in list)
        {
            var row = GiftBoxItem.CreateMailBoxItem(this);
            row.Name = GetName(mail);
            row.Icon = GetIcon(mail);
            row.Count = mail.AddCount;
            row.Desc = mail.SubTitle;
            row.Sender = mail.Poster;
            row.Date = mail.SetDate;
            row.Gift = mail;
        }

        Rearrange();
    }

    internal void Rearrange()
    {
        _grid.Arrange();
        _scrollview.ScrollToStart();
        _empty.SetActive(_grid.Object.Children.IsEmpty);
    }
}
