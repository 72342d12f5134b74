namespace Lexivo.Game;

/// <summary>A cell of a <see cref="PreviewWindow"/>'s grid, which hands itself to the window's "OnPick".</summary>
public abstract class WareCell : Component
{
    /// <summary>Where a figure's icon is found at full length; the sprite of the same name shows only its face.</summary>
    public const string CharacterAtlas = "UI/Atlas/CharacterBody/", MonsterAtlas = "UI/Atlas/MonsterBody/";

    public required Image _icon;
    public required Label _count;
    public required SceneObject _new;
    public required SceneObject _frame;
    public required SceneObject _highlight;

    public bool New
    {
        set => _new.SetActive(value);
    }

    public void Picked(bool show) => _frame.SetActive(show);

    public virtual void Selected(bool show) => _highlight.SetActive(show);

    public void SetIcon(string name) => _icon.SpriteName = name;

    public void SetIcon(string atlas, string name) => _icon.Sprite = Resources.Load<Sprite>(atlas + name) ?? Sprite.Named(name);

    protected static T Create<T>(PreviewWindow window, SceneObject template) where T : WareCell
    {
        var cell = template.Clone(window._grid.Object).Require<T>();
        cell.Require<Button>().OnClick.Add(window, nameof(ShopUI.OnPick), cell);
        return cell;
    }

    /// <summary>The count stands on a pill, which comes and goes with it.</summary>
    protected void ShowCount(bool show) => _count.Object.Parent!.SetActive(show);
}

/// <summary>A row of the shop with its price.</summary>
public sealed class ShopItem : WareCell
{
    public const string Path = "UI/System/Shop/ShopItem";

    /// <summary>A locked ware shows faintly under its padlock, on a white card or a tinted one alike.</summary>
    static readonly Color Veiled = Color.White.Faded(0.45f);

    public required voLocalize _name;
    public required Image _coinIcon;
    public required Label _coin;
    public required SceneObject _lock;
    public required SceneObject _owned;

    public voShopRecord _record { get; private set; } = null!;

    public int TemplateID => _record.ID;

    public bool Lock
    {
        set
        {
            _lock.SetActive(value);
            _icon.Color = value ? Veiled : Color.White;
        }
    }

    public static ShopItem CreateShopItem(ShopUI window, voShopRecord row)
    {
        var cell = Create<ShopItem>(window, voResources.Require<SceneObject>(Windows.Bundle, Path));
        cell._record = row;
        cell._name.SetIDParam(row.Name);
        return cell;
    }

    public void SetPrice(int gold, int diamond)
    {
        _coinIcon.SpriteName = gold == voTable.None ? "Diamond" : "Coin";
        Windows.ShowAmount(_coin, gold == voTable.None ? diamond : gold);
    }

    public override void Selected(bool show)
    {
        base.Selected(show);
        _owned.SetActive(show);
    }
}

/// <summary>An owned character or item.</summary>
public sealed class InventoryItem : WareCell
{
    public const string Path = "UI/System/Inventory/InventoryItem";

    public required voLocalize _name;

    /// <summary>The icons of a character's mark, wing and aura.</summary>
    public required Image[] _equipment;

    public voEntity _entity { get; private set; } = null!;

    public ulong InstanceID => _entity._instanceID;

    public int TemplateID => _entity._templateID;

    public int Count
    {
        get;
        set => _count.Text = $"{field = value}";
    }

    public static InventoryItem CreateInventoryItem(InventoryUI window, voEntity owned, string name)
    {
        var cell = Create<InventoryItem>(window, voResources.Require<SceneObject>(Windows.Bundle, Path));
        cell._entity = owned;
        cell._name.SetIDParam(name);
        cell.Count = owned.GetAttribute<int>(eAttributeID.Count);
        cell.New = owned.GetAttribute<bool>(eAttributeID.New);
        return cell;
    }

    public void ShowCharacter(voCharacterRecord row)
    {
        SetIcon(CharacterAtlas, row.Icon);
        ResetItem();
        foreach (var (slot, icon) in _equipment.Index())
            icon.SpriteName = TableRow.Item(_entity.GetAttribute<int>(eAttributeID.Mark + slot))?.Icon ?? "";
    }

    /// <summary>A character is one of a kind, so its cell shows no count.</summary>
    public void ResetItem() => ShowCount(false);

    /// <summary>Whatever it is asked, a cell's count is hidden by this; the count shows by being set.</summary>
    public void SetCountVisible(bool show) => ResetItem();
}

/// <summary>A kind of monster: in colour once caught, and a silhouette until then.</summary>
public sealed class MonsterCollectionItem : WareCell
{
    public const string Path = "UI/System/MonsterCollection/MonsterCollectionItem";

    static readonly Color Silhouette = new(0, 0, 0, 0.3f);

    public required Image _shadow;

    public int TemplateID { get; private set; }

    public int Count
    {
        get;
        set
        {
            _count.Text = $"{field = value}";
            ShowCount(value != 0);
            Selected(value != 0);
            SetColor(value != 0 ? Color.White : Silhouette);
        }
    }

    public static MonsterCollectionItem CreateMonsterCollectionItem(MonsterCollectionUI window, voMonsterRecord row)
    {
        var cell = Create<MonsterCollectionItem>(window, voResources.Require<SceneObject>(Windows.Bundle, Path));
        cell.TemplateID = row.ID;
        cell.SetIcon(MonsterAtlas, row.IconName);
        return cell;
    }

    /// <summary>Shows the cell as it is for the avatar's catch of its kind, if there is one.</summary>
    public void SetMonsterCollectionItem(voEntity? caught)
    {
        Count = caught?.GetAttribute<int>(eAttributeID.Count) ?? 0;
        New = caught?.GetAttribute<bool>(eAttributeID.New) ?? false;
    }

    /// <summary>Hides the count and darkens the cell into a silhouette, once the last of its kind is gone.</summary>
    public void ResetItem() => Count = 0;

    /// <summary>Colours the icon and, as they always go together, its shadow.</summary>
    public void SetColor(Color colour)
    {
        _icon.Color = colour;
        SetShadowColor(colour);
    }

    public void SetShadowColor(Color colour) => _shadow.Color = colour;
}
