/*
 * Shows one gift and takes it from the server when its button is pressed. OnReceive claims the
 * postbox's single Taking place and sends the request; the reply comes to
 * CallbackREQ_CS_POSTBOX_GET_ITEM, which frees the place, stores what was won and removes the row.
 * GiftBox creates the rows and fills in their fields and Gift, which must be set before a press.
 */
namespace Lexivo.Game;

/// <summary>One gift in the postbox, with the button that takes it.</summary>
public sealed class GiftBoxItem : Component
{
    public const string Path = "UI/System/Attendance/Item/GiftBoxItem";

    public required Image _icon;
    public required Button _button;
    public required Label _name, _count, _desc, _sender, _date;

    GiftBox _parent = null!;
    /// <summary>
    /// Set when the server turns this gift down, and not cleared again, so this row's button stays
    /// dead while other rows can still be taken.
    /// </summary>
    bool _dirtyButton;

    public string Icon { set => _icon.SpriteName = value; }
    public string Name { set => _name.Text = value; }
    public int Count { set => _count.Text = $"X {value}"; }
    public string Desc { set => _desc.Text = value; }
    public string Sender { set => _sender.Text = value; }
    public string Date { set => _date.Text = value; }

    internal PostList Gift { get; set; } = null!;

    static voNetworkManager Network => voNetworkManager.Instance;

    public static GiftBoxItem CreateMailBoxItem(GiftBox parent)
    {
        var row = Windows.Create<GiftBoxItem>(Path, parent._grid.Object);
        row._parent = parent;
        row._button.OnClick.Add(row.OnReceive);
        return row;
    }

    public void OnReceive()
    {
        if (_dirtyButton || _parent.Taking is not null)
            return;

        _parent.Taking = this;
        // The handler is in place before the request starts, so the reply finds it.
        Network.onNetworkEndParam = CallbackREQ_CS_POSTBOX_GET_ITEM;
        StartRoutine(Network.RequestREQ_CS_POSTBOX_GET_ITEM(Gift.PostIdx));
    }

    public void CallbackREQ_CS_POSTBOX_GET_ITEM(object answer)
    {
        Network.onNetworkEndParam = null;
        // Freed before the result is looked at, so a refusal does not block the other gifts.
        _parent.Taking = null;

        var reply = (RES_SC_POSTBOX_GET_ITEM)answer;
        if (reply.TF != GiftBox.Success)
        {
            _dirtyButton = true;
            DimmedPopup.Show(string.Format(voTableUtils.GetString("AttendanceUI_Tab_GiftBox_FailToGet"), reply.TF));
            return;
        }

        Keep(reply);
        Object.Destroy();
        // The postbox may have been closed while the reply was on its way, hence the check.
        // Rearrange closes the gap and shows the empty notice if no row is left.
        _parent.OrNull()?.Rearrange();
        DimmedPopup.Show(voTableUtils.GetString("AttendanceUI_Tab_GiftBox_SucceedToGet"));
    }

    static void Keep(RES_SC_POSTBOX_GET_ITEM reply)
    {
        GameManager.Instance.SetGold(reply.userGold);
        GameManager.Instance.SetDiamond(reply.userDia);

        var inventory = voEntityManager.Instance.Avatar?.GetProperty<voInventoryProperty>();
        // Entries whose type eItemType does not define are passed over. Without an avatar there is
        // no inventory, and just the gold and diamonds are stored.
        foreach (var taken in reply.takeList.Where(taken => Enum.IsDefined((eItemType)taken.ProductType)))
            inventory?.SetItem((ulong)taken.InstanceID, taken.ProductID, taken.ProductCount, newFlag: true);
    }
}
