namespace Lexivo.Game;

/// <summary>
/// The full-length figures in the cells of the shop, the inventory and the collection. Each is a model that is built and
/// framed when it is first shown, which made a window's first opening take several frames. Building them ahead, one a
/// frame while the first map is played, keeps that work out of the tap that opens the window.
/// </summary>
public static class WareFigures
{
    public static IEnumerator BuildAhead()
    {
        foreach (var picture in Pictures().Distinct())
        {
            Resources.Load<Sprite>(picture);
            yield return null;
        }
    }

    static IEnumerable<string> Pictures() =>
        TableRow.All<voCharacterTable, voCharacterRecord>().Select(row => WareCell.CharacterAtlas + row.Icon)
            .Concat(TableRow.All<voMonsterTable, voMonsterRecord>().Select(row => WareCell.MonsterAtlas + row.IconName));
}
