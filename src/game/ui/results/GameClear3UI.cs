namespace Lexivo.Game;

/// <summary>The end of the treasure island: the tries it took and the gold, and then back to the field.</summary>
public sealed class GameClear3UI : ResultWindow
{
    public const string Path = "UI/System/GameClear/GameClear3UI";

    public required Label _desc, _count, _gold;

    public string Desc
    {
        set => _desc.Text = value;
    }

    public int Count
    {
        set => _count.Text = $"{value}";
    }

    public int Gold
    {
        set => _gold.Text = $"{value}";
    }

    public static GameClear3UI CreateGameClear3UI(SceneObject root, SceneObject? parent) => Create<GameClear3UI>(Path, root, parent);

    protected override void OnClosed()
    {
        GameManager.Instance.ReturnToPreviousMap();
        base.OnClosed();
    }
}
