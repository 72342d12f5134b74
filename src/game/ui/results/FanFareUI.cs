namespace Lexivo.Game;

/// <summary>The teacher's award screen: the best three of the class on a podium.</summary>
public sealed class FanFareUI : ResultWindow
{
    public const string Path = "UI/System/Finish/FanFareUI";
    public const int BoardDepth = 13;

    /// <summary>First, second and third.</summary>
    public required PodiumPlace[] _places;

    public static FanFareUI CreateFanFareUI(SceneObject root, SceneObject? parent)
    {
        voWidgetUtils.OpenBlackboard(root, BoardDepth);
        return Create<FanFareUI>(Path, root, parent);
    }

    /// <summary>Takes the ranking best first. Without anybody in it the buttons stay, so that the teacher can leave.</summary>
    public void SetRanking(List<RANKINFO>? rows)
    {
        foreach (var (index, place) in _places.Index())
            place.Show(rows?.ElementAtOrDefault(index));
    }

    public void OnExit()
    {
        var (board, popup) = DimmedPopup.High;
        voWidgetUtils.ModifyBlackboard(board);
        voWidgetUtils.OpenPopupMessage(_root, PopupMessageUI.EType.OK, voTableUtils.GetString("TeacherMode_Exit"), OnOk, OnCancel, null, popup);
    }

    public override void OnOk()
    {
        voWidgetUtils.SetActivePopupMessage(false);
        GameManager.Instance.ReturnToPreviousMap();
    }

    public void OnCancel()
    {
        voWidgetUtils.ModifyBlackboard(BoardDepth);
        voWidgetUtils.SetActivePopupMessage(false);
    }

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
