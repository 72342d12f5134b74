/*
 * Chooses what the login scene offers, by the service set in the switch table. Google and
 * membership sign-in hide the ID form and open windows of their own, while LMS keeps the form.
 * Initialize starts this through OfferSignIn, and OnRefused comes back through OfferAgain.
 */
namespace Lexivo.Game;

// What the scene does for the editions that sign in with a membership account or with Google.
public sealed partial class LoginUI
{
    const float QuickLoginDelay = 1;

    internal GACLoginUI? _gacLoginUI;

    public static eLoginService Service
    {
        get
        {
            // Falls back to LMS when the lookup reports failure, whatever it has left in the
            // variable.
            var service = eLoginService.LMS;
            return voTableUtils.GetSwitchEnum("LoginService", ref service) ? service : eLoginService.LMS;
        }
    }

    public void OnNoticeClose() => QuickLogin();

    /// <summary>Signs in with Google unasked, if that has worked on this device before.</summary>
    public void QuickLogin()
    {
        if (voEngineUtils.GetRegistry(Registry.GoogleSignIn, 0) != 1 || !_gacLoginUI.Exists())
            return;

        Log.Info("Request -------------- QuickGoogleLogin");
        _gacLoginUI.Object.SetActive(false);
        StartRoutine(voGameUtils.DelayedAction(QuickLoginDelay, _gacLoginUI.OnGoogleLogin));
    }

    internal void OfferMembership() => MembershipLoginUI.CreateMembershipLogInUI(_canvas, _canvas);

    void OfferSignIn()
    {
        _frame.SetActive(Service is not (eLoginService.Firebase or eLoginService.Custom));
        switch (Service)
        {
            case eLoginService.Firebase:
                OfferGoogle();
                _back.Object.SetActive(false);
                // While the notice is running, the quick sign-in waits for OnNoticeClose.
                if (!_notice.IsRunning)
                    QuickLogin();
                break;
            case eLoginService.Custom:
                OfferMembership();
                break;
            // Reached by the remaining service, and then only if caching is on; the ID is the one
            // that SetResult stored.
            case var _ when Network._idpwCaching:
                _id.Text = voEngineUtils.GetRegistry(Registry.AccountID, "");
                break;
        }
    }

    void OfferGoogle() => _gacLoginUI = GACLoginUI.CreateGACLogInUI(Windows.UIRoot!, Windows.UIRoot!);

    void OfferAgain()
    {
        Scenes.Find<MembershipLoginUI>()?._diryLogin = false;
        Scenes.Find<AccountWindow>()?.OnRefused();
        // An existing Google window is used again. A new one is made only for Firebase, and not
        // while the nickname window is up.
        if (_gacLoginUI.Exists())
            _gacLoginUI.OfferAgain();
        else if (Service == eLoginService.Firebase && !_nicknameUI.Exists())
            OfferGoogle();
    }
}
