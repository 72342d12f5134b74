/*
 * Lists the signed-in students, lets the teacher choose and call them, and starts the class game
 * once someone is in the room. UpdateInviteUI keeps the rows in step with sign-ins, SetState marks
 * arrivals, and OnInvite calls the chosen students who are neither present nor called already. The
 * rows' own images hold the state: _green means chosen and _in means present. OnStart hands over
 * to the ranking board with those present.
 */
using Lexivo.Protocol;

namespace Lexivo.Game;

/// <summary>The students who are signed in: whom the teacher calls, who has come, and the start of the game.</summary>
public sealed class InviteUI : Component
{
    public const string Path = "UI/System/Invite/InviteUI";

    public required Grid _grid;
    public required Button _all, _invite, _start;
    public required Image _sheet, _title;

    /// <summary>
    /// Rows by MEM_IDX. Its keys are the students who have a row, which is how UpdateInviteUI tells
    /// a new sign-in from a known one.
    /// </summary>
    readonly Dictionary<int, InviteItem> _dicItem = [];
    /// <summary>
    /// The MEM_IDX of students already called, so that they are not called twice.
    /// </summary>
    readonly List<int> _listInvited = [];
    FieldUI _root = null!;
    bool _allFlag;

    /// <summary>Where the list stands over the room, in interface units: its sheet, and the title standing up from its top edge.</summary>
    public Rect[] Covers => [_sheet.Bounds, _title.Bounds];

    /// <summary>
    /// Read from the grid at each use, in the grid's order.
    /// </summary>
    List<InviteItem> Rows => _grid.Object.GetAllBelow<InviteItem>();

    public static InviteUI CreateInviteUI(FieldUI root, FieldUI parent)
    {
        var window = Windows.Create<InviteUI>(Path, root.Object);
        window._root = root;
        window._all.OnClick.Add(window, nameof(OnAll));
        window._invite.OnClick.Add(window, nameof(OnInvite));
        window._start.OnClick.Add(window, nameof(OnStart));
        window.UpdateInviteUI(voEntityManager.Instance.Avatar!.GetProperty<voTeacherModeProperty>()!._listStudent);
        return window;
    }

    public InviteItem CreateInviteItem(SceneObject itemPrefab, Student student)
    {
        var item = itemPrefab.Clone(_grid.Object).Require<InviteItem>();
        (item._student, item._name.Text) = (student, student.MEM_ID);
        item.Selected(false);
        item.In(false);
        item._button.OnClick.Add(this, nameof(OnPick), item);
        return _dicItem[student.MEM_IDX] = item;
    }

    /// <summary>
    /// Acts on changes: a sign-in without a row gets one, a sign-out with a row loses it. Known
    /// rows keep their marks, and a student missing from the list is left alone.
    /// </summary>
    public void UpdateInviteUI(List<Student> students)
    {
        foreach (var student in students)
        {
            if (student.LOGIN_TF && !_dicItem.ContainsKey(student.MEM_IDX))
            {
                CreateInviteItem(voResources.Require<SceneObject>(Windows.Bundle, InviteItem.Path), student);
            }
            else if (!student.LOGIN_TF && _dicItem.Remove(student.MEM_IDX, out var row))
            {
                row.Object.Destroy();
                // Forgotten as called, so a student who signs in again can be called again.
                _listInvited.Remove(student.MEM_IDX);
            }
        }
        _grid.Arrange();
    }

    public void SetState(string nick, bool enter)
    {
        // The nick is put in capitals and MEM_ID is compared as it stands: "anna" finds "ANNA".
        foreach (var row in Rows.Where(row => row._student!.MEM_ID == nick.ToUpperInvariant()))
            row.In(enter);
    }

    public void OnPick(InviteItem item) => item.Toggle();

    /// <summary>
    /// The flag follows this button and not the single picks, so the first press chooses everyone,
    /// even if all were already picked by hand.
    /// </summary>
    public void OnAll() => SelectAll(_allFlag = !_allFlag);

    public void SelectAll(bool value) => Rows.ForEach(row => row.Selected(value));

    /// <summary>
    /// With A, B and C chosen, B in the room and C called before, this gives A alone.
    /// </summary>
    public List<int> GetInviteLIst() =>
        [.. Rows.Where(row => row._green.Enabled && !row._in.Enabled).Select(row => row._student!.MEM_IDX).Except(_listInvited)];

    public void OnInvite()
    {
        if (GetInviteLIst() is not [_, ..] students)
            return;

        // Noted as the call goes out, without waiting for an answer, so a second press leaves
        // these students out.
        _listInvited.AddRange(students);
        StartRoutine(voNetworkManager.Instance.NotifyNTF_CS_TEACHER_STUDENT_CALL(students));
    }

    /// <summary>
    /// Asks whether someone is in the room; having been called is not enough.
    /// </summary>
    public bool IsInvited() => Rows.Exists(row => row._in.Enabled);

    /// <summary>
    /// Rows are numbered before they are filtered, so the rank is the place in the whole list: with
    /// the first and third rows present, the ranks are 1 and 3.
    /// </summary>
    public List<RANKINFO> GetRankInfoList() =>
    [
        .. from entry in Rows.Index()
           where entry.Item._in.Enabled
           let student = entry.Item._student!
           select new RANKINFO { MEM_IDX = student.MEM_IDX, MEM_NM = student.MEM_NM, nick = student.MEM_NICK, rank = entry.Index + 1 },
    ];

    /// <summary>The start button's operation, not the component's hook.</summary>
    public new void OnStart()
    {
        GameManager.Instance.InitializeRightCount();
        if (!IsInvited())
        {
            Question.Ask(Windows.UIRoot, "TeacherMode_NoUserInRoom", OnOk, OnOk, PopupMessageUI.EType.OK);
            return;
        }

        // Started on the field and not on this window, which is switched off a few lines down.
        _root.StartRoutine(voNetworkManager.Instance.NotifyNTF_CS_TEACHER_ROOM_START());
        _root._teacherUI?.Object.SetActive(false);
        _root.CreateRankingUI();
        // CreateRankingUI has to come first, as the board is read from the field here.
        _root._rankingUI!.UpdateRanking(GetRankInfoList());
        Object.SetActive(false);
    }

    public static void OnOk() => Question.Dismiss();
}

/// <summary>One student of the invitation list: green when chosen, yellow and ticked when in the room.</summary>
public sealed class InviteItem : Component
{
    public const string Path = "UI/System/Invite/InviteItem";

    public required Image _green, _yellow, _in;
    public required Label _name;
    public required Button _button;
    public Student? _student;

    public void Selected(bool value) => _green.Enabled = value;

    public void Toggle() => Selected(!_green.Enabled);

    /// <summary>
    /// The two images change together, so testing _in alone tells whether the student is present.
    /// </summary>
    public void In(bool value) => _yellow.Enabled = _in.Enabled = value;
}
