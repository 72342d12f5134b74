namespace Lexivo.Game;

/// <summary>
/// The full-length figures in the cells of the shop, the inventory and the collection. Each is a model that is built and
/// framed when it is first shown, which made a window's first opening take several frames. Building them ahead, one a
/// frame while the first map is played, keeps that work out of the tap that opens the window. Those that the windows
/// show as they open, every hero and each kind of monster caught, are drawn ahead as well, or the first picture of a
/// window would wait for them, and so is the surface that every window's preview draws into.
/// </summary>
public static class WareFigures
{
    public static IEnumerator BuildAhead()
    {
        Visuals.Current.Soon.Enqueue(ModelPreview.Ahead());
        var caught = voEntityManager.Instance?.Avatar?.GetProperty<voInventoryProperty>();
        var heroes = TableRow.All<voCharacterTable, voCharacterRecord>()
            .Select(row => (Picture: WareCell.CharacterAtlas + row.Icon, IsShownFirst: true));
        var monsters = TableRow.All<voMonsterTable, voMonsterRecord>()
            .Select(row => (Picture: WareCell.MonsterAtlas + row.IconName, IsShownFirst: caught?.ContainMonster(row.ID) == true));
        foreach (var (picture, isShownFirst) in heroes.Concat(monsters).DistinctBy(figure => figure.Picture))
        {
            if (Resources.Load<Sprite>(picture) is Texture figure && isShownFirst)
                Visuals.Current.Soon.Enqueue(figure);
            yield return null;
        }
    }
}
