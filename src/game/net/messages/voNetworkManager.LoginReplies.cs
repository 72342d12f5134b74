/*
 * Leads a sign-in from the server's first answer to a logged-in avatar, by way of choosing a
 * product and, where needed, a nickname. Handlers that test IsSigningIn ignore answers nobody
 * asked for and those that come after login. A missing nickname interrupts the path:
 * AskForNickname opens the window, and ResumeSignIn later repeats or continues the step that fits
 * the login service. AcceptLogin ends it by setting _login.
 */
namespace Lexivo.Game;

public sealed partial class voNetworkManager
{
    /// <summary>What every accepted sign-in does with its profile.</summary>
    public void AcceptLogin(UserInfo profile)
    {
        // The login and the profile are recorded even when the game manager is gone. The avatar
        // comes last, when the profile and the chat lock are in place.
        _login = true;
        UserInfo = profile;
        if (GameManager.Instance.OrNull() is not { } game)
            return;

        game._chatLock = profile.chatLock;
        game._loginTime = Time.Now;
        game.CreateAvatar(profile, Vector3.Zero, Quaternion.Identity);
    }

    void HandleRES_SC_USER_PRODUCT(RES_SC_USER_PRODUCT offer)
    {
        if (!IsSigningIn)
            return;

        // Kept for ResumeSignIn, which can then offer the products without asking the server
        // again.
        _userProduct = offer;
        var result = (eLoginResult)offer.STATUS;
        if (result == eLoginResult.IDPasswordFault)
        {
            // The login screen hears of a wrong password through the popup's callback, while
            // onNetworkEnd is invoked without waiting for it.
            DimmedPopup.Show("Message_WrongIDPassword", () => LoginUI.Instance?.SetResult(result));
        }
        else
        {
            // Any status other than success or a wrong password is taken to mean that the account
            // still needs a nickname.
            if (result == eLoginResult.Success)
                OfferProducts(offer);
            else
                AskForNickname();
            LoginUI.Instance?.SetResult(result);
        }
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_USER_LOGIN(UserInfo profile)
    {
        if (!IsSigningIn)
            return;

        AcceptLogin(profile);
        onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_PIRELKO_LOGIN(UserInfo profile) => HandleRES_SC_USER_LOGIN(profile);

    /// <summary>
    /// The profile goes to the waiting callback instead of AcceptLogin, so _login is not set here.
    /// </summary>
    void HandleRES_SC_TANDREL_LOGIN(UserInfo profile) => onNetworkEndParam?.Invoke(profile);

    void HandleNTF_SC_NICK_MAKE()
    {
        // Only an account that is signing in can lack a nickname, and a second demand asks what the window asks.
        if (!IsSigningIn || Scenes.FindAll<NicknameUI>().Exists(window => window.IsAsking))
            return;

        AskForNickname();
        GACLoginUI.CloseGACLoginUI();
        Scenes.Find<MembershipLoginUI>()?.Withdraw();
    }

    /// <summary>
    /// Only a free name invokes onNetworkEnd; after a duplicate the caller stays where it is and
    /// another name can be tried.
    /// </summary>
    void HandleRES_SC_NICKNAME_COMPARE(RES_SC_NICKNAME_COMPARE verdict)
    {
        DimmedPopup.Show(verdict.TF ? "Popup_AvailableNickname" : "Popup_DuplicatedNickname");
        if (verdict.TF)
            onNetworkEnd?.Invoke();
    }

    void HandleRES_SC_NICKNAME_SET(RES_SC_NICKNAME_SET result)
    {
        if (!IsSigningIn)
            return;

        // Somebody else may have taken the name since it was checked.
        if (result.TF)
            DimmedPopup.Show("Popup_CreateNickname", then: ResumeSignIn);
        else
            DimmedPopup.Show("Popup_DuplicatedNickname", then: AskForNickname);
    }

    /// <summary>
    /// The order decides: token sign-in and Firebase log in again, and only then is a stored
    /// product offer used. A Custom login that already has an offer therefore goes to the products,
    /// not to the membership window.
    /// </summary>
    void ResumeSignIn()
    {
        if (SignsInByToken)
            GamePlay.Instance?.RequestREQ_CS_TANDREL_LOGIN();
        else if (LoginUI.Service == eLoginService.Firebase)
            FirebaseGoogleLogin.LogIn(FirebaseGoogleLogin._eMail);
        else if (_userProduct is { } offer)
            OfferProducts(offer);
        else if (LoginUI.Service == eLoginService.Custom)
            LoginUI.Instance?.OfferMembership();
        else
            LoginUI.Instance?.LoginWithoutProduct();
    }

    static void OfferProducts(RES_SC_USER_PRODUCT offer)
    {
        if (Scenes.FindTagged(Tag.UIRoot) is not { } root)
            return;

        var window = ProductUI.CreateProductUI(root, root, offer.PRODUCT_INFO);
        LoginUI.Instance?._productUI = window;
    }

    static void AskForNickname()
    {
        if (Scenes.FindTagged(Tag.UIRoot) is not { } root)
            return;

        var window = NicknameUI.CreateNicknameUI(root, root);
        LoginUI.Instance?._nicknameUI = window;
    }
}
