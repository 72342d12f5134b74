/*
 * Checks how plain server data becomes the player's inventory and the teacher's class lists. The
 * tests fill the properties directly and then look entries up again by instance, by template or by
 * mode.
 */
namespace Lexivo.Tests;

public sealed class AvatarDataTests : IDisposable
{
    readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_item_is_added_recounted_and_removed_in_every_index()
    {
        const ulong Instance = 7;
        const int Template = 401;
        var inventory = new voInventoryProperty();

        inventory.SetItem(Instance, Template, 1, newFlag: true);
        // The second call finds the same instance: the count becomes 5, and a false flag leaves
        // New as it was.
        inventory.SetItem(Instance, Template, 5, newFlag: false);
        var item = Assert.Single(inventory._listItem);
        Assert.Equal((5, true), (item.GetAttribute<int>(eAttributeID.Count), item.GetAttribute<bool>(eAttributeID.New)));
        Assert.Same(item, inventory.GetItem(Template));

        // A count of 0 removes the item from the lookups, and adds nothing for an instance not yet
        // held.
        inventory.SetItem(Instance, Template, 0, newFlag: false);
        inventory.SetItem(Instance + 1, Template, 0, newFlag: true);
        Assert.True(inventory.GetItem(Instance) is null && inventory.GetItem(Template) is null && !inventory.ContainItem(Template));
    }

    [Fact]
    public void Of_two_monsters_with_one_template_the_first_stays()
    {
        var inventory = new voInventoryProperty();

        // The keys differ but midx is 3 in both, so the 2-star row that came first is kept.
        inventory.AddMonster([new() { mkidx = 1, midx = 3, mStar = 2 }, new() { mkidx = 2, midx = 3, mStar = 1 }]);

        Assert.Equal(2, inventory.GetMonster(3)!.GetAttribute<int>(eAttributeID.Star));
    }

    [Fact]
    public void A_teachers_sets_are_sorted_by_mode()
    {
        var classes = new voTeacherModeProperty();

        classes.SetValue(new() { CLASS_INFO = [new() { CLS_IDX = 4, QUE_MODE_LIST = [Mode("RUN", 1), Mode("DANCE", 2), Mode("SURVIVAL", 3)] }] });

        // Each pattern demands exactly one entry, so a set filed under a second mode would fail;
        // SURVIVAL ends up under Field.
        Assert.True(classes.GetValue(eRoomType.Run) is [{ _classID: 4, _subjectID: 1 }]);
        Assert.True(classes.GetValue(eRoomType.Field) is [{ _subjectID: 3 }]);

        static QUEMODELIST Mode(string type, int set) => new() { MODE_TYPE = type, SET_LIST = [new() { setIdx = set }] };
    }
}
