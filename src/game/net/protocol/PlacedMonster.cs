namespace Lexivo.Protocol;

/// <summary>
/// What a placed monster's instance ID says, so that the server needs no list of placements: 200703 is the third monster of
/// template 7 in map 2.
/// </summary>
public readonly record struct PlacedMonster(int MapID, int TemplateID, int Copy)
{
    const int PerMap = 100_000;
    const int PerTemplate = 100;

    public int InstanceID => MapID * PerMap + TemplateID * PerTemplate + Copy;

    public static PlacedMonster Of(int instanceID) =>
        new(instanceID / PerMap, instanceID % PerMap / PerTemplate, instanceID % PerTemplate);
}
