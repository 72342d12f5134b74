/*
 * Builds one row of the missions list from a player's quest and its record in the quest table.
 * CreateMissionItem fills in the icon, progress and description, then hands clicks on the row to
 * MissionUI.OnPick, which reads the row's sprite and texts for its detail view.
 */
namespace Lexivo.Game;

/// <summary>One mission in the missions window.</summary>
public sealed class MissionItem : Component
{
    public const string Path = "UI/System/Mission/MissionItem";

    const int MonsterOfWeek = 7;

    public required SceneObject _blue, _blueFrame, _complete, _check;
    public required Image _icon;
    public required Label _desc, _status;
    public required Gauge _slider;
    public required Button _button;

    public int _templateID { get; private set; }

    /// <summary>Empty unless the mission names a monster.</summary>
    public string _monsterDesc { get; private set; } = "";

    public string Icon { set => _icon.SpriteName = value; }
    public string Desc { set => _desc.Text = value; }

    /// <summary>Null for a mission that the quest table does not know.</summary>
    public static MissionItem? CreateMissionItem(MissionUI parent, UserQuest quest)
    {
        // Looked up before the row is created, so an unknown quest leaves no empty row in the
        // grid.
        if (TableRow.Quest(quest.ID) is not { } record)
            return null;

        var row = Windows.Create<MissionItem>(Path, parent._grid.Object);
        row._templateID = quest.ID;
        row.Icon = record.IconName;
        row.SetStatus(quest.UserNumber, quest.Number);
        row.Describe(quest, record);
        row._button.OnClick.Add(() => parent.OnPick(row));
        return row;
    }

    public void SetStatus(int num, int max)
    {
        // Progress beyond the goal is capped in the text: 7 of 5 reads "5/5". The marks below
        // compare the uncapped number, so they appear from the goal onwards.
        _status.Text = $"{Math.Min(num, max)}/{max}";
        _slider.Value = FieldUI.Share(num, max);
        foreach (var mark in (SceneObject[])[_blue, _check, _complete])
            mark.SetActive(num >= max);
    }

    void Describe(UserQuest quest, voQuestRecord record)
    {
        var format = voTableUtils.GetString(record.Desc);
        // Types 6, 7, 50 and 60 to 64 name a monster. For the others the format takes the goal as
        // {0}; for these the monster's name is {0} and the goal {1}.
        if (quest.QuestType is not (6 or MonsterOfWeek or 50 or (>= 60 and <= 64)))
        {
            Desc = string.Format(format, quest.Number);
            return;
        }

        // The kind of mission chooses the picture, even when no monster fits its week.
        _icon.Sprite = Resources.Load<Sprite>(WareCell.MonsterAtlas + record.IconName) ?? _icon.Sprite;
        // Type 7 takes the first monster whose Unit equals the record's Week; the other monster
        // types look theirs up by QuestValue. With no match, _monsterDesc stays empty and OnPick
        // shows the row's own text instead.
        var monster = quest.QuestType == MonsterOfWeek ? FirstMonsterOf(record.Week) : TableRow.Monster(record.QuestValue);
        if (monster is null)
            return;

        Desc = string.Format(format, voTableUtils.GetString(monster.Name), quest.Number);
        _monsterDesc = voTableUtils.GetString(monster.Desc);
    }

    static voMonsterRecord? FirstMonsterOf(int unit) =>
        voTableManager.Instance.GetTable<voMonsterTable>()?.GetTableRecordList().FirstOrDefault(monster => monster.Unit == unit);
}
