namespace Lexivo.Game.Diagnostics;

/// <summary>Marks a developers' display that players never see.</summary>
public sealed class DebugUI : Component
{
    protected override void OnCreate() => Object.SetActive(false);
}
