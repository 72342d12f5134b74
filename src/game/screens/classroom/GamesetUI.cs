/*
 * Lets the teacher choose a quiz set, a time and a number of questions, then sends the choice and
 * moves on to the invitations. CreateGamesetUI makes a row for each set and picks the first;
 * OnPick makes that set's size the count, and the arrow handlers change it within that size. OnOk
 * sends the picked set, and its callback hides the window and slides in the invitation list.
 */
namespace Lexivo.Game;

/// <summary>Where the teacher picks a quiz set, the minutes and the number of questions.</summary>
public sealed class GamesetUI : Component
{
    public const string Path = "UI/System/Gameset/GamesetUI";

    const int CountStep = 5;

    public required Grid _grid;
    public required voLocalize _localizeTime;
    public required Label _count;
    public required Button _ok;

    FieldUI _root = null!;
    GamesetItem? _pick;
    int _curTime = 5;
    int _curCount = 10;

    /// <summary>
    /// Field and label change in the one assignment, so going through the setter keeps them in
    /// step.
    /// </summary>
    public int Time { set => _localizeTime.SetParam(_curTime = value); }
    public int Count { set => _count.Text = $"{_curCount = value}"; }

    /// <summary>
    /// Needs an avatar with the teacher property; the window cannot work without them.
    /// </summary>
    static voTeacherModeProperty Classes => voEntityManager.Instance.Avatar!.GetProperty<voTeacherModeProperty>()!;

    /// <summary>A teacher who has no set for this kind of room is told so, and leaves.</summary>
    public static GamesetUI? CreateGamesetUI(FieldUI root, FieldUI parent, eRoomType roomType)
    {
        root.ShowMainDisplay(false);
        // The pattern fails for null and for an empty list alike, so past this point there is a
        // first row to pick.
        if (Classes.GetValue(roomType) is not [_, ..] sets)
        {
            voWidgetUtils.OpenPopupMessage(voTableUtils.GetString("TeacherMode_NoQuizSet"), okAction: GameManager.Instance.ReturnToPreviousMap);
            return null;
        }

        var window = Windows.Create<GamesetUI>(Path, root.Object);
        window._root = root;
        // Assigning the field to its own property writes the starting 5 to the label.
        window.Time = window._curTime;
        window._ok.OnClick.Add(window, nameof(OnOk));

        var itemPrefab = voResources.Require<SceneObject>(Windows.Bundle, GamesetItem.Path);
        // Select is lazy; ToList makes the rows now, and once.
        var rows = sets.Select((set, index) => window.CreateGamesetItem(itemPrefab, index, set)).ToList();
        window.OnPick(rows[0]);
        return window;
    }

    public GamesetItem CreateGamesetItem(SceneObject itemPrefab, int index, TeacherModeItem teacherModeItem)
    {
        var item = itemPrefab.Clone(_grid.Object).Require<GamesetItem>();
        (item._index, item.Class, item.Subject, item.Count) = (index, teacherModeItem._className, teacherModeItem._subjectName, teacherModeItem._count);
        item.Selected(false);
        item._button.OnClick.Add(this, nameof(OnPick), item);
        return item;
    }

    public void OnPick(GamesetItem item)
    {
        // The old bar goes off before the new one comes on, so picking the same row twice leaves
        // it lit. On the first pick there is no old row.
        _pick?.Selected(false);
        (_pick = item).Selected(true);
        Count = item.Count;
    }

    /// <summary>
    /// One minute is the least; there is no upper limit here.
    /// </summary>
    public void OnLeft01() => Time = Math.Max(_curTime - 1, 1);

    public void OnRight01() => Time = _curTime + 1;

    /// <summary>
    /// The set's size is applied last and wins over the minimum of 5. With 12 questions the count
    /// goes 12, 7, 5 and stays; with 3 it stays at 3, since max(3 - 5, 5) is 5 and min(5, 3) is 3.
    /// </summary>
    public void OnLeft02() => Count = Math.Min(Math.Max(_curCount - CountStep, CountStep), _pick!.Count);

    /// <summary>
    /// Stops at the set's size: with 12 questions, 5 goes to 10 and then to 12.
    /// </summary>
    public void OnRight02() => Count = Math.Min(_curCount + CountStep, _pick!.Count);

    public void OnOk()
    {
        // The row's index is its place in the list for the room type, so rows must be numbered in
        // that list's order.
        var (network, set) = (voNetworkManager.Instance, Classes.GetValue(GameManager.Instance._roomType, _pick!._index));
        network.onNetworkEnd = Callback_REQ_CS_TEACHER_QUIZ_SET;
        StartRoutine(network.RequestREQ_CS_TEACHER_QUIZ_SET(set._classID, set._subjectID, _curCount, _curTime));
    }

    public void Callback_REQ_CS_TEACHER_QUIZ_SET()
    {
        voNetworkManager.Instance.onNetworkEnd = null;
        // Hidden, not destroyed.
        Object.SetActive(false);
        _root.SlideInInviteUI();
        CameraManager.Instance?.ZoomIn(true);
    }
}

/// <summary>One quiz set to pick.</summary>
public sealed class GamesetItem : Component
{
    public const string Path = "UI/System/Gameset/GamesetItem";

    public required Label _class, _subject, _count;
    public required Image _bar;
    public required Button _button;
    public int _index;

    public string Class { set => _class.Text = value; }
    public string Subject { set => _subject.Text = value; }

    /// <summary>
    /// Keeps the number beside its text, because OnPick and the arrow handlers use it as the limit.
    /// </summary>
    public int Count
    {
        get;
        set => _count.Text = $"{field = value}";
    }

    public void Selected(bool value) => _bar.Enabled = value;
}
