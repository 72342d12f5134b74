namespace Lexivo.Tests;

/// <summary>A quiz panel by itself on a stage, with a record of what it told its owner.</summary>
public sealed class QuizStage : IDisposable
{
    public QuizStage()
    {
        voNetworkManager.Create();
        Panel = Quiz_Main.CreateQuizMainUI(Owner, null, -1);
        Panel._onSendAnswer = answer => Told.Add("answer " + answer);
        Panel._onRight = () => Told.Add("right");
        Panel._onWrong = () => Told.Add("wrong");
        Panel._onRightPuzzle = () => Told.Add("solved");
        Panel._onWrongPuzzle = () => Told.Add("failed");
    }

    public Playthrough Play { get; } = Playthrough.OnStage();
    public Quiz_Main Panel { get; }
    public List<string> Told { get; } = [];

    public Component Owner => Play.UIRoot.Require<Panel>();

    /// <summary>The template on screen, if any.</summary>
    public QuizBinder? Binder => Panel._quizTypeRoot.Children.SingleOrDefault(template => template.IsActive)?.Get<QuizBinder>();

    /// <summary>The buttons on screen other than the sound button, in the template's order.</summary>
    public List<Button> Buttons =>
        [.. Binder!.Object.GetAllBelow<Button>().Where(button => button.IsRunning && button != Binder._leftSound)];

    public static WQUELIST Question(string code, string left, string right = "", string answers = "a", string pieces = "") => new()
    {
        queIdx = 42,
        code = code,
        desc = "Choose.",
        leftList = Parts(left),
        rightList = Parts(right),
        bottomList = Parts(pieces),
        answers = [.. answers.Split('|', StringSplitOptions.RemoveEmptyEntries)],
    };

    /// <summary>What a button reads, with the figures of a fraction joined by slashes.</summary>
    public static string Caption(Button button) => string.Join('/', button.Object.Children[0].GetAllBelow<Label>()
        .Where(label => label.IsRunning).Select(label => label.PlainText));

    public void Show(WQUELIST question, int index = 1)
    {
        Told.Clear();
        Panel.SetInformation(index, question);
        Play.Step();
    }

    public void Dispose() => Play.Dispose();

    static List<LRBList> Parts(string parts) =>
    [
        .. parts.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => new LRBList { script = part, image = part, sound = part }),
    ];
}
