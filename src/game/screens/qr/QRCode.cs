namespace Lexivo.Game;

/// <summary>The scene that offers to scan a book's code on the way to character select.</summary>
public sealed class QRCode : Component
{
    public required Button _qrCode, _gamePlay;

    public void OnQRCode() => QRCodeUI.CreateQRCodeUI(GameManager.Instance.CallbackQRCodeReader);

    public void OnGamePlay()
    {
        voAudioManager.Instance.SetDefaultVolume();
        SceneManager_LEXIVO.Load("CharacterSelect");
    }

    protected override void OnStart()
    {
        GameManager.CreateTitle();
        _qrCode.OnClick.Add(OnQRCode);
        _gamePlay.OnClick.Add(OnGamePlay);
    }
}
