namespace Lexivo.Game;

/// <summary>
/// Writes a title banner's words across its ribbon in the player's language. The ribbon's picture names them, so a
/// banner that is given another picture says the words that go with it.
/// </summary>
public sealed class TitleCaption : Component
{
    public const string KeyPrefix = "Banner_";

    public required Image _ribbon;
    public required voLocalize _caption;

    protected override void OnStart() => _caption.SetIDParam(KeyPrefix + _ribbon.SpriteName);
}
