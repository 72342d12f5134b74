namespace Lexivo.Game;

/// <summary>A result that counts the questions and the right and wrong answers.</summary>
public abstract class TallyWindow : ResultWindow
{
    public const int Depth = 15;

    public required TallyFigure _total, _right, _wrong;

    public int TotalCount
    {
        set => _total.Count = value;
    }

    public int RightCount
    {
        set => _right.Count = value;
    }

    public int WrongCount
    {
        set => _wrong.Count = value;
    }

    public string TotalCountText
    {
        set => _total.Text = value;
    }

    public string RightCountText
    {
        set => _right.Text = value;
    }

    public string WrongCountText
    {
        set => _wrong.Text = value;
    }

    public void SetCounts(int right, int wrong) => (TotalCount, RightCount, WrongCount) = (right + wrong, right, wrong);
}

/// <summary>One number of a tally, with its caption.</summary>
public sealed class TallyFigure : Component
{
    public required Label _count, _text;

    public int Count
    {
        set => _count.Text = $"{value}";
    }

    public string Text
    {
        set => _text.Text = value;
    }
}

/// <summary>What a student sees while the rest of the class is still answering. The next game removes it.</summary>
public sealed class FinishUI : TallyWindow
{
    public const string Path = "UI/System/Finish/FinishUI";

    public required Label _desc;

    public string Desc
    {
        set => _desc.Text = value;
    }

    public static FinishUI CreateFinishUI(SceneObject root, SceneObject? parent) => Create<FinishUI>(Path, root, parent);
}

/// <summary>The end of a room played alone, which leads back to the field.</summary>
public sealed class Finish2UI : TallyWindow
{
    public const string Path = "UI/System/Finish/Finish2UI";

    public required Label _gold;

    public int Gold
    {
        set => _gold.Text = $"{value}";
    }

    public static Finish2UI CreateFinish2UI(SceneObject root, SceneObject? parent) => Create<Finish2UI>(Path, root, parent);

    protected override void OnClosed()
    {
        GameManager.Instance.ReturnToPreviousMap();
        base.OnClosed();
    }
}

/// <summary>A student's place in the class. Closing it leaves the student in the room.</summary>
public sealed class Finish3UI : TallyWindow
{
    public const string Path = "UI/System/Finish/Finish3UI";

    public required Image _medal;
    public required Label _rank, _gold;

    public int Rank
    {
        set => Ranks.ShowMedal(_medal, _rank, value);
    }

    public int Gold
    {
        set => _gold.Text = $"{value}";
    }

    public static Finish3UI CreateFinish3UI(SceneObject root, SceneObject? parent) => Create<Finish3UI>(Path, root, parent);
}

/// <summary>The banner that ends the falling-floor game.</summary>
public sealed class Finish4UI : ResultWindow
{
    public const string Path = "UI/System/Finish/Finish4UI";

    static Finish4UI? _instance;

    public static Finish4UI? Instance => _instance.OrNull();

    public static Finish4UI? CreateFinish4UI(SceneObject root, SceneObject? parent) =>
        voEntityManager.Instance is null ? null : _instance = Create<Finish4UI>(Path, root, parent);
}
