/*
 * Lists the account's products as rows and logs in with the picked one. CreateProductUI builds a
 * row for each product and picks the first; a press on a row comes back to OnPick, and OnGo sends
 * the login with that row's product key. The ID and password are still read from the login screen,
 * so that screen has to be there when OnGo runs.
 */
namespace Lexivo.Game;

/// <summary>Lets the player pick one of the account's products, and signs in to it.</summary>
public sealed class ProductUI : Component
{
    public required ScrollView _scrollview;
    public required Grid _grid;
    public required Button _go;

    internal SceneObject? _root;
    internal SceneObject? _parent;
    /// <summary>
    /// Taken by OnGo and given back by LoginUI.OnRefused, so that one press sends one login.
    /// </summary>
    internal bool _dirty;

    /// <summary>
    /// Null when the account came without products.
    /// </summary>
    ProductItem? _pickedItem;

    static voNetworkManager Network => voNetworkManager.Instance;

    public static ProductUI CreateProductUI(SceneObject root, SceneObject parent, List<ProductInfo> products)
    {
        var window = Windows.Create<ProductUI>("UI/System/Product/ProductUI", root);
        (window._root, window._parent) = (root, parent);
        window._go.OnClick.Add(window.OnGo);

        var template = voResources.Require<SceneObject>(Windows.Bundle, "UI/System/Product/ProductItem");
        var items = products.ConvertAll(product => ProductItem.CreateChannelItem(root, window, template, product));
        // Goes through OnPick, so the first row is marked as a press would mark it.
        if (items is [var first, ..])
            window.OnPick(first);
        return window;
    }

    public void OnPick(ProductItem item)
    {
        // On these two servers a press on any row but the one with the account's first product is
        // ignored, and the earlier pick stays.
        var offersOnlyFirst = Network._targetURL is eTargetUrl.SIVORANTE_KEPO or eTargetUrl.SIVORANTE_KEPO_TEST;
        if (offersOnlyFirst && item._productInfo != Network._userProduct?.PRODUCT_INFO.FirstOrDefault())
            return;

        // The old mark goes before the new one is set. When the same row is pressed again, the
        // other order would leave it unmarked.
        _pickedItem?.ShowPicked(false);
        _pickedItem = item;
        item.ShowPicked(true);
    }

    public void OnGo()
    {
        if (_dirty)
            return;

        _dirty = true;
        if (_pickedItem is null)
        {
            DimmedPopup.Show("ProductUI_NotChooseProduct");
        }
        else if (LoginUI.Instance is { } screen)
        {
            // Set before the login is sent, so that its reply goes on to the game manager and not
            // to the callback for a login without a product.
            Network.onNetworkEnd = GameManager.Instance.Callback_LOGIN;
            Network.Login(screen._id.Text, screen._password.Text, _pickedItem._productInfo.PRODUCT_KEY);
        }
    }
}

/// <summary>One row of the product window.</summary>
public sealed class ProductItem : Component
{
    static readonly Color Unpicked = Color.Hex(0x7C7E9E);
    static readonly Color Picked = Color.Hex(0x30308B);

    public required Label _desc;
    public required SceneObject _check;
    public required Button _button;

    internal SceneObject? _root;
    internal ProductUI? _parent;
    internal ProductInfo _productInfo = new();

    public static ProductItem CreateChannelItem(SceneObject root, ProductUI productWindow, SceneObject itemTemplate, ProductInfo info)
    {
        var item = voWidgetUtils.Instantiate(productWindow._grid.Object, itemTemplate).Require<ProductItem>();
        (item._root, item._parent, item._productInfo) = (root, productWindow, info);
        item._desc.Text = info.PRODUCT_NM;
        // The row itself is passed along, so one handler on the window serves all rows.
        item._button.OnClick.Add(productWindow, nameof(ProductUI.OnPick), item);
        // A new row starts unpicked, whatever state the template was saved in.
        item.ShowPicked(false);
        return item;
    }

    internal void ShowPicked(bool picked)
    {
        _desc.Color = picked ? Picked : Unpicked;
        _check.SetActive(picked);
    }
}
