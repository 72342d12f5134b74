namespace Lexivo.Game;

/// <summary>The frame in which a character of the map would speak.</summary>
public sealed class DialogueManager : UIFrame_Lexivo
{
    const int Nobody = -1;

    public new void Init()
    {
        base.Init();
        ShowObjects(false);
    }

    public void ShowDialog(bool show, int npcIndex)
    {
        if (!show || npcIndex != Nobody)
            ShowObjects(show);
    }
}
