namespace Lexivo.Game;

/// <summary>A second quiz panel that indexes its templates and keeps a question, but shows nothing for any code.</summary>
public sealed class Quiz_Main2 : Component
{
    public Dictionary<string, SceneObject> _dicQuiz { get; } = [];
    public WQUELIST? _question { get; private set; }

    public void SetInformation(int index, WQUELIST? question) => _question = question;

    protected override void OnCreate()
    {
        foreach (var template in Object.Children[0].Children)
            _dicQuiz.Add(template.Name, template);
    }
}
