/*
 * Says goodbye to the server, and shows the errors and shutdown notices that it sends. An error
 * first releases whatever may be waiting for an answer, the login screen, an open question or a
 * trade, and only then opens its box.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    const int ErrorDepth = 100;

    public IEnumerator NotifyREDESCONNECT() => Send(ToServer.REDESCONNECT);

    public IEnumerator NotifyDISCONNECT() => NotifyREDESCONNECT();

    /// <summary>The goodbye at once, if it can be sent at all.</summary>
    public void NotifyREDESCONNECT2() => Emit(ToServer.REDESCONNECT);

    public void OnOk() => voWidgetUtils.SetActivePopupMessage(false);

    public void OnCancel() => OnOk();

    void HandleNTF_SC_ERROR_CODE_MESSAGE(NTF_SC_ERROR_CODE_MESSAGE error)
    {
        LoginUI.Instance?.OnRefused();
        voWidgetUtils.CancelPopupQuestion();
        FieldUI.Instance?.OnTradeRefused();

        var text = FormattableString.Invariant($"ErrorCode : {error.CODE} - {error.msg}");
        // During sign-in the box's OK action quits the app. Later it only closes the box, which is
        // placed under the UI root or, where there is none, made by MessageUI.
        if (GamePlay.Instance is { IsSigningIn: true })
            voWidgetUtils.OpenPopupMessage(text, okAction: App.Quit);
        else if (Windows.UIRoot is { } root)
            voWidgetUtils.OpenPopupMessage(root, PopupMessageUI.EType.OK, text, OnOk, OnCancel, null, ErrorDepth);
        else
            MessageUI.CreateMessageUI("", text, MessageUI.eButton.Ok, null, null);
    }

    void HandleNTF_SC_SHUTDOWN_MESSAGE(NTF_SC_SHUTDOWN_MESSAGE notice)
    {
        voWidgetUtils.CancelPopupQuestion();
        DimmedPopup.Show(notice.message);
    }
}
