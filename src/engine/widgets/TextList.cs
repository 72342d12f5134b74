namespace Lexivo.Engine;

/// <summary>The latest lines of a conversation, in a label that grows inside a scroll view.</summary>
public sealed class TextList : Component
{
    readonly Queue<string> _lines = [];

    public required Label Label { get; init; }
    public required ScrollView View { get; init; }
    public int Capacity { get; set; } = 50;

    public IReadOnlyCollection<string> Lines => _lines;

    public void Add(string line)
    {
        _lines.Enqueue(line);
        if (_lines.Count > Capacity)
            _lines.Dequeue();
        Show();
    }

    public void Clear()
    {
        _lines.Clear();
        Show();
    }

    protected override void OnStart() => Show();

    void Show()
    {
        Label.Text = string.Join('\n', _lines);
        View.ScrollToEnd();
    }
}
