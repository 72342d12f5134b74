namespace Lexivo.Tests;

public sealed partial class Playthrough
{
    /// <summary>Puts the avatar beside the map's cauldron, and clicks that.</summary>
    public void OpenCauldron()
    {
        var pot = Scenes.Find<voSpot>()!.Object.Position;
        PutAvatar(pot.X - 1.2f, pot.Y);
        Wait(1);
        ClickInWorld(pot + Vector3.Up * 0.5f);
        Await<ComposeUI>();
    }

    /// <summary>Waits for the window of a new rank, checks that it is this one, and closes it.</summary>
    public void TakeRankUp(int level)
    {
        var window = Await<LevelUpUI>();
        Assert.Equal($"{level}", window._level.Text);
        Click(window.Object.GetBelow<Button>()!);
        AwaitGone<LevelUpUI>();
    }
}
