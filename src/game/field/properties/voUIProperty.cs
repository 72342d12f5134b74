namespace Lexivo.Game;

/// <summary>The overhead display of another player or of a placed monster.</summary>
public sealed class voUIProperty : voProperty
{
    voHudUI.voHudItem? _hudItem;

    public voHudUI.voHudItem? HudItem
    {
        get => _hudItem;
        set => _hudItem = value;
    }

    SceneObject? Display => _hudItem?._hud.OrNull();

    /// <summary>Has the display follow a new model.</summary>
    public void SetOwner(SceneObject owner) => _hudItem?.Follow(owner);

    public void FadeOut() => Display?.SetActive(false);

    public void FadeIn()
    {
        if (Display is { } display)
            voHudUI.FadeIn(display);
    }

    public void SetLevel(string icon, int level)
    {
        if (Display?.Get<CharacterHud>() is { } hud)
            (hud.Shield, hud.ShieldLevel) = (icon, level);
    }
}
