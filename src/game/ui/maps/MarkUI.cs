/*
 * Fills a grid with one card for each record of the mark table, all at once on creation. Nothing
 * is updated afterwards; the window is simply destroyed, either by its close button or by the
 * event at the end of its closing animation.
 */
namespace Lexivo.Game;

/// <summary>The list of the shields that a player can earn.</summary>
public sealed class MarkUI : Component
{
    public const string Path = "UI/System/Mark/MarkUI";
    public const int Depth = 12;

    public required Grid _grid;
    public required Button _close;

    public static MarkUI CreateMarkUI(FieldUI root, FieldUI parent)
    {
        var list = Windows.Create<MarkUI>(Path, root.Object);
        list._close.OnClick.Add(list.OnClose);

        // Loaded once and cloned for each card.
        var template = voResources.Require<SceneObject>(Windows.Bundle, MarkItem.Path);
        foreach (var mark in voTableManager.Instance.GetTable<voMarkTable>()!.GetTableRecordList())
        {
            var item = MarkItem.CreateMarkItem(root, list, template);
            (item.Level, item.Icon, item.Name) = (mark.Desc1, mark.Icon, mark.Desc2);
        }
        return list;
    }

    public void OnClose() => CloseMarkUI();

    public void OnAnimationEnd(AnimationEvent end)
    {
        // Other animations may raise events here too, so only the one that carries the closing
        // text destroys the window.
        if (end.String == Windows.Closed)
            CloseMarkUI();
    }

    public void CloseMarkUI() => Object.Destroy();
}

/// <summary>One shield's card in <see cref="MarkUI"/>.</summary>
public sealed class MarkItem : Component
{
    public const string Path = "UI/System/Mark/MarkItem";

    public required Label _level;
    public required Image _icon;
    public required voLocalize _localizeName;

    /// <summary>
    /// Shown as it stands in the table, whereas Name goes through the localizer.
    /// </summary>
    public string Level { set => _level.Text = value; }
    public string Icon { set => _icon.SpriteName = value; }
    public string Name { set => _localizeName.SetIDParam(value); }

    public static MarkItem CreateMarkItem(FieldUI root, MarkUI parent, SceneObject template) =>
        template.Clone(parent._grid.Object).Require<MarkItem>();
}
