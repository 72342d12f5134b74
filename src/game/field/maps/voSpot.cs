namespace Lexivo.Game;

/// <summary>A place where items are combined. Its name is yellow while the player can afford its recipe, and red otherwise.</summary>
public sealed class voSpot : Component
{
    public static readonly Color Affordable = Color.Bytes(255, 235, 4);

    static readonly List<voSpot> _listSpot = [];

    public int _templateID;
    public required voLocalize _localize;

    WorldText _textMesh = null!;
    Color _darkOutline;

    public static void ResetInitalize() => _listSpot.ForEach(spot => spot.Initalize());

    /// <summary>
    /// Shows or hides the names of the cauldrons. A battle hides them: no cauldron can be used in one, and its bar and pause
    /// button stand along the top where a cauldron on a high ledge would show its name.
    /// </summary>
    public static void ShowNames(bool visible) => _listSpot.ForEach(spot => spot._localize.Object.SetActive(visible));

    public void Initalize()
    {
        if (voTableManager.Instance.GetTable<voSpotTable>()?.GetTableRecordByID(_templateID) is not { } row)
            return;

        _localize.SetIDParam(row.Name);
        SetSpotState(voEntityManager.Instance?.Avatar is { } avatar && CanPay(avatar, row) && HasIngredients(avatar, row));
    }

    public void SetSpotState(bool value) =>
        (_textMesh.Color, _textMesh.OutlineColor) = value ? (Affordable, _darkOutline) : (Color.Red, Color.White);

    protected override void OnStart()
    {
        _listSpot.Add(this);
        _textMesh = _localize.Require<WorldText>();
        _darkOutline = _textMesh.OutlineColor;
        Initalize();
    }

    protected override void OnDisable() => _listSpot.Remove(this);

    static bool CanPay(voEntity avatar, voSpotRecord row) => row.Gold != voTable.None
        ? avatar.GetAttribute<int>(eAttributeID.Gold) >= row.Gold
        : avatar.GetAttribute<int>(eAttributeID.Diamond) >= row.Diamond;

    static bool HasIngredients(voEntity avatar, voSpotRecord row)
    {
        var inventory = avatar.GetProperty<voInventoryProperty>();
        var recipe = row.ConsumeItem == "" ? null : Json.Deserialize<voConsumeItem[]>(row.ConsumeItem);
        return (recipe ?? []).All(need => inventory?.GetItem(need.Id)?.GetAttribute<int>(eAttributeID.Count) >= need.Cnt);
    }
}
