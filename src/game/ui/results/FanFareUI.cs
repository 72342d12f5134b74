namespace Lexivo.Game;

/// <summary>The teacher's award screen: the best three of the class on a podium.</summary>
public sealed class FanFareUI : ResultWindow
{
    public const string Path = "UI/System/Finish/FanFareUI";
    public const int Depth = 14;

    /// <summary>First, second and third.</summary>
    public required PodiumPlace[] _places;

    public static FanFareUI CreateFanFareUI(SceneObject root, SceneObject? parent) => Create<FanFareUI>(Path, root, parent);

    /// <summary>Takes the ranking best first. Without anybody in it the buttons stay, so that the teacher can leave.</summary>
    public void SetRanking(List<RANKINFO>? rows)
    {
        foreach (var (index, place) in _places.Index())
            place.Show(rows?.ElementAtOrDefault(index));
    }

    public void OnExit() => Question.Ask(_root, "TeacherMode_Exit", OnOk, OnCancel, PopupMessageUI.EType.OK);

    public override void OnOk()
    {
        Question.Dismiss();
        GameManager.Instance.ReturnToPreviousMap();
    }

    public void OnCancel() => Question.Dismiss();

    public void OnRetry()
    {
        FieldUI.Instance?.PrepareNextClassGame();
        Object.Destroy();
    }
}

/// <summary>One step of the podium, and who stands on it.</summary>
public sealed class PodiumPlace : Component
{
    /// <summary>The student's portrait and name; a place that nobody took keeps its empty step.</summary>
    public required SceneObject _standing;

    public required Image _icon;
    public required Label _name;

    public void Show(RANKINFO? student)
    {
        _standing.SetActive(student is not null);
        if (student is not null)
            (_icon.SpriteName, _name.Text) = (TableRow.Character(student.CHAR.cidx)?.Icon ?? "", student.MEM_NM);
    }
}
