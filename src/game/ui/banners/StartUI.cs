namespace Lexivo.Game;

/// <summary>The panel that introduces the treasure island and waits for the player to set off.</summary>
public sealed class StartUI : Component
{
    public const string Path = "UI/Common/StartUI";

    public required Label _title, _subject, _desc;

    public string Title { set => _title.Text = value; }
    public string Subject { set => _subject.Text = value; }
    public string Desc { set => _desc.Text = value; }

    public static StartUI CreateStartUI(Component root, Component? parent) => Windows.Create<StartUI>(Path, root.Object);

    /// <summary>The start button's operation, not the component's hook.</summary>
    public new void OnStart()
    {
        TreasureIslandManager.Instance?._start = true;
        TreasureIslandManager.Instance?.MoveNextBridge();
        Object.Destroy();
    }
}
