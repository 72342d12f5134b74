namespace Lexivo.Game;

/// <summary>The banner that counts a class or single quiz in. It is hidden between quizzes, and used again.</summary>
public sealed class ReadyUI : Component
{
    public const string Path = "UI/Common/ReadyUI";
    const float ReadySeconds = 2;
    const float StartSeconds = 1;

    public required Label _desc;
    public required voLocalize _localizeDesc;
    public required Image _ready, _start;

    FieldUI _root = null!;

    public enum Type
    {
        None,
        Desc,
        Ready,
        Start,
        Finish,
    }

    /// <summary>The argument of the description's text.</summary>
    public string Desc { set => _localizeDesc.SetParam(value); }

    public static ReadyUI CreateReadyUI(FieldUI root, FieldUI parent)
    {
        var banner = Windows.Create<ReadyUI>(Path, root.Object);
        banner._root = root;
        banner.Show(Type.Desc);
        return banner;
    }

    public void Show(Type type)
    {
        // A count that is under way would otherwise open its quiz a second time, or one that was called off.
        CancelCalls();
        _desc.Object.SetActive(type == Type.Desc);
        _ready.Object.SetActive(type == Type.Ready);
        _start.Object.SetActive(type == Type.Start);
        if (type == Type.Ready)
            CallLater(nameof(InternalStart), ReadySeconds);
    }

    public void CloseReadyUI() => Object.SetActive(false);

    void InternalStart()
    {
        Show(Type.Start);
        CallLater(nameof(InternalStartQuiz), StartSeconds);
    }

    void InternalStartQuiz()
    {
        CloseReadyUI();
        _root.OpenTeacherModeQuizUI();
    }
}
