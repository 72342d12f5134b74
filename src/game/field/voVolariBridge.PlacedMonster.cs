/*
 * Turns a monster placed in the map into a registered entity when its bridge starts without one.
 * The entity is created without a model, bound to this object, given its combat and UI properties,
 * and registered before its HUD item is made.
 */
namespace Lexivo.Game;

public sealed partial class voVolariBridge
{
    protected override void OnStart()
    {
        if (_entity is null && _category == eCategory.Monster && Object.GetBelow<MonsterInfo>() is { } info)
            RegisterPlacedMonster(info);
    }

    void RegisterPlacedMonster(MonsterInfo info)
    {
        _templateID = info._templateID;
        var monster = voCreateUtils.CreateEntity(
            null, eCategory.Monster, info._instanceID, _templateID, Vector3.Zero, Quaternion.Identity, renderer: false);
        if (monster is null || TableRow.Monster(_templateID) is not { } row)
        {
            // A monster unknown to the table is hidden, not left standing without an entity.
            Object.SetActive(false);
            return;
        }

        // Half the collider's width: a box 4 wide gives 2.
        voGraphUtils.SetValue(Object, "_randomSize", info.Require<BoxCollider>().Size.X / 2);
        voGraphUtils.SetValue(Object, "_skillType", row.SkillType);
        info.Object.SetActive(false);

        Object.LocalRotation = Quaternion.Identity;
        Object.GetOrAdd<voPhysicsStep>();
        voCreateUtils.BindMonster(monster, new() { SceneObject = Object }, row);
        monster.AttachProperty(new voCombatProperty());
        monster.AttachProperty(new voUIProperty());
        voEntityManager.Instance.Register(monster);
        voHudUI.Instance?.CreateHudItem<MonsterHud>(monster._instanceID, Object, voHudUI.eHud.Monster).Show(row);
    }
}
