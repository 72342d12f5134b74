/*
 * Opens the recipe of a compose spot, checks it against the avatar's level and belongings, and
 * sends the compose request. CreateComposeUI fills the rows and gathers in _condition whether
 * everything is owned. OnCompose then refuses or sends; the reply goes to Callback_REQ_CS_COMBINE,
 * which closes the window, runs a progress bar and shows the made item or an error message. From
 * the first press, _dirtyCompose blocks further ones until the refusal is confirmed or the request
 * is answered.
 */
namespace Lexivo.Game;

/// <summary>A compose spot's recipe: what it takes, how much of that the player has, and what it makes.</summary>
public sealed class ComposeUI : Component
{
    public const string Path = "UI/System/Compose/ComposeUI";

    const int UpperRows = 3;
    const float ProgressSeconds = 1;

    public required Image _icon;
    public required voLocalizeCanvas _name;
    public required SceneObject _up, _down;
    public required Button _compose, _close;

    voSpotRecord _spotRecord = null!;
    bool _dirtyCompose;
    /// <summary>
    /// Starts true and is only narrowed with &amp;= while the rows are built, so a single shortage
    /// makes it false. It is not worked out again while the window is open.
    /// </summary>
    bool _condition = true;

    public string Name { set => _name.SetIDParam(value); }

    static voNetworkManager Network => voNetworkManager.Instance;

    static voEntity Avatar => voEntityManager.Instance.Avatar!;

    /// <summary>A spot without a row, or one that makes nothing, opens no window.</summary>
    public static ComposeUI? CreateComposeUI(SceneObject? root, SceneObject? parent, int templateID)
    {
        // Checked before the mask is created, so a null return leaves no mask behind.
        if (TableRow.Spot(templateID) is not { } spot || ProductOf(spot) is not { } product)
            return null;

        BlackMaskUI.CreateBlackMaskUI();
        var window = Windows.Create<ComposeUI>(Path, root);
        window.Initialize();
        window.InitalizeComposeItems(spot, product);
        return window;
    }

    public void OnCompose()
    {
        if (_dirtyCompose)
            return;

        _dirtyCompose = true;
        // The level comes first: a player who lacks both level and items is told about the level.
        if (Avatar.GetAttribute<int>(eAttributeID.Level) < _spotRecord.MinLv)
        {
            Refuse("ComposeUI_LowLevel_Error");
        }
        else if (!_condition)
        {
            Refuse("ComposeUI_LackOfCount");
        }
        else
        {
            // The reply handler has to be in place before the request starts.
            Network.onNetworkEndParam = Callback_REQ_CS_COMBINE;
            StartRoutine(Network.RequestREQ_CS_COMBINE(_spotRecord.ID));
        }
    }

    public void Callback_REQ_CS_COMBINE(object reply)
    {
        Network.onNetworkEndParam = null;
        _dirtyCompose = false;

        // The player may have closed the window while the request was on its way.
        if (this.Exists())
            OnClose(onlyCount: true);

        var progress = Processing2UI.CreateProcessingUI();
        voGameUtils.Move(0, 1, ProgressSeconds, share => progress.OrNull()?.Slider = share, _ =>
        {
            // If the progress display has gone by the time the bar is full, the outcome is not
            // shown either.
            if (!progress.Exists())
                return;

            Processing2UI.DestoryUI(onlyCount: true);
            ShowOutcome((RES_SC_COMBINE)reply);
        });
    }

    /// <summary>The request was answered with an error, so no reply will come.</summary>
    public void OnRefused()
    {
        // Without a pending press the handler may belong to someone else, so it is left in place.
        if (_dirtyCompose)
            Network.onNetworkEndParam = null;
        _dirtyCompose = false;
    }

    public void OnClose(bool onlyCount)
    {
        BlackMaskUI.DestoryUI(onlyCount);
        Object.Destroy();
    }

    public void OnAnimationEnd()
    {
    }


    void Initialize()
    {
        _compose.OnClick.Add(OnCompose);
        _close.OnClick.Add(() => OnClose(onlyCount: false));
    }

    void InitalizeComposeItems(voSpotRecord spot, voItemRecord product)
    {
        _spotRecord = spot;
        var inventory = Avatar.GetProperty<voInventoryProperty>();
        foreach (var (index, need) in Items<voConsumeItem>(spot.ConsumeItem).Index())
        {
            // A missing inventory or item counts as 0 owned, so a need of 1 or more makes the row
            // short.
            var owned = inventory?.GetItem(need.Id)?.GetAttribute<int>(eAttributeID.Count) ?? 0;
            // Indexes 0 to 2 go to the upper group and later ones to the lower group, where
            // AddCost also puts the gold and diamond rows.
            var row = ComposeItem.CreateComposeItem(index < UpperRows ? _up : _down);
            row.SetIcon(TableRow.Item(need.Id)?.Icon ?? "");
            row.SetCount(owned, need.Cnt);
            _condition &= owned >= need.Cnt;
        }

        AddCost(eAttributeID.Gold, spot.Gold);
        AddCost(eAttributeID.Diamond, spot.Diamond);
        _icon.SpriteName = product.Icon;
        Name = product.Name;
    }

    void AddCost(eAttributeID money, int cost)
    {
        // This value marks a currency that the recipe does not ask for: it gets no row and does
        // not touch _condition.
        if (cost == voTable.None)
            return;

        var owned = Avatar.GetAttribute<int>(money);
        ComposeItem.CreateComposeItem(_down).SetMoney(gold: money == eAttributeID.Gold, owned, cost);
        _condition &= owned >= cost;
    }

    /// <summary>
    /// The flag is released only when the message is confirmed, so until then further presses of
    /// the compose button do nothing.
    /// </summary>
    void Refuse(string key) => MessageUI.CreateMessageUI("", key, onOk: () => _dirtyCompose = false);

    static void ShowOutcome(RES_SC_COMBINE reply)
    {
        // Success takes all three: the Made code, an item in the reply and a table row for it,
        // which supplies the icon and name. Anything else goes to the message below, with an empty
        // key for a code that has no case there.
        if (reply is { tf: (int)eComposeResult.Made, item: { } made } && TableRow.Item(made.ID) is { } item)
        {
            var result = ComposeResultUI.CreateComposeResultUI(onOk: null);
            result.SetIcon(item.Icon);
            result.SetDesc("ComposeUI_Succeed", item.Name);
            return;
        }

        MessageUI.CreateMessageUI("", (eComposeResult)reply.tf switch
        {
            eComposeResult.KeyError => "ComposeUI_Key_Error",
            eComposeResult.LowLevel => "ComposeUI_LowLevel_Error",
            eComposeResult.LackOfHaveItem => "ComposeUI_LackOfCountOfHaveItem_Error",
            eComposeResult.LackOfGold => "ComposeUI_LackOfGold_Error",
            eComposeResult.LackOfConsumeItem => "ComposeUI_LackOfCountOfConsumeItem_Error",
            eComposeResult.LackOfDiamond => "ComposeUI_LackOfDiamond_Error",
            _ => "",
        });
    }

    /// <summary>
    /// Only the first entry counts as the product. An empty list or an item without a table row
    /// gives null, which keeps the window from opening.
    /// </summary>
    static voItemRecord? ProductOf(voSpotRecord spot) => Items<voGetItem>(spot.Getitem) is [var first, ..] ? TableRow.Item(first.Id) : null;

    /// <summary>
    /// A column that does not deserialize counts as an empty list; for ConsumeItem that means no
    /// item rows and no item conditions.
    /// </summary>
    static T[] Items<T>(string column) => Json.TryDeserialize<T[]>(column, out var items) ? items : [];
}
