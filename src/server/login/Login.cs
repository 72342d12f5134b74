/*
 * Leads a guest from a typed ID and password to a signed-in session. OfferProducts and SignIn both
 * go through Prove, which checks the password or enrols a new ID and then calls back with the
 * account, or with null. An account without a nickname is only stored in session.Account, which is
 * what the two nickname handlers require. SetNickname does not sign the player in; that takes
 * another pass through Admit.
 */
namespace Lexivo.Server;

/// <summary>Signing in by ID and password, with the nickname and product steps, and signing out.</summary>
public sealed class Login : Feature
{
    public const int ProductKey = 1;

    const int WrongPassword = 0;
    const int ChooseProduct = 1;
    /// <summary>
    /// Sent as a status, whereas NoProduct, with the same value, is accepted as a product key in a
    /// sign-in request.
    /// </summary>
    const int ChooseNickname = -1;
    const int NoProduct = -1;

    protected override void Register()
    {
        OnGuest(ToServer.REQ_CS_USER_PRODUCT, OfferProducts);
        OnGuest(ToServer.REQ_CS_USER_LOGIN, SignIn);
        OnGuest(ToServer.REQ_CS_NICKNAME_COMPARE, CompareNickname);
        OnGuest(ToServer.REQ_CS_NICKNAME_SET, SetNickname);
        OnGuest(ToServer.REDESCONNECT, Server.SignOut);
        OnGuest(ToServer.REQ_CS_SAVE, Save);
    }

    /// <summary>Finishes any road on which a client has proven its account: it is signed in, or asked for a nickname.</summary>
    public void Admit(Session session, Account account, WireEvent<UserInfo> reply)
    {
        if (account.Nick is not null)
        {
            Server.SignIn(session, account, reply);
            return;
        }

        // Ends any earlier sign-in first; the account is then set so that ProvenAccount lets the
        // nickname requests through.
        Server.SignOut(session);
        session.Account = account;
        session.Send(ToClient.NTF_SC_NICK_MAKE);
    }

    void OfferProducts(Session session, REQ_CS_USER_PRODUCT request) => Prove(session, request, account =>
    {
        // Runs after a failed proof as well, so a wrong password signs the session out and clears
        // its account.
        Server.SignOut(session);
        session.Account = account;
        session.Send(ToClient.RES_SC_USER_PRODUCT, new()
        {
            STATUS = account is null ? WrongPassword : account.Nick is null ? ChooseNickname : ChooseProduct,
            PRODUCT_INFO = account is null ? [] : [new() { PRODUCT_KEY = ProductKey, PRODUCT_NM = "Lexivo English" }],
        });
    });

    void SignIn(Session session, REQ_CS_USER_LOGIN request)
    {
        // Checked before Prove, so that a bad key costs no password hashing and enrols nobody.
        if (request.productkey is not (ProductKey or NoProduct))
        {
            session.Refuse("There is no such product.");
            return;
        }

        Prove(session, request, account =>
        {
            if (account is null)
                session.Refuse("The ID or the password is wrong.", ErrorCode.NotSignedIn);
            else
                Admit(session, account, ToClient.RES_SC_USER_LOGIN);
        });
    }

    /// <summary>Hands on the account that the credentials open, enrolling an unknown ID; or none.</summary>
    void Prove(Session session, Credentials typed, Action<Account?> then)
    {
        // Outer spaces are dropped from the ID but kept in the password, where they count.
        var (id, password) = (typed.id.Trim(), typed.pw);
        if (!AccountRules.IsId(id) || !AccountRules.IsPassword(password))
        {
            then(null);
        }
        else if (Server.Accounts.Find(id) is { } account)
        {
            // The slow comparison is offloaded, so the callback gets its answer from the
            // continuation, not before this method goes on.
            Server.Offload(session, () => Passwords.Matches(password, account.PasswordHash), right => then(right ? account : null));
        }
        else if (Server.Settings.IsTeacher(id) && !session.IsLocal)
        {
            // Otherwise the quickest student could claim the teacher's ID.
            Server.Log.LogWarning("The teacher {Id} must first sign in on the server's own machine", id);
            // Only an ID without an account gets here. Once enrolled, the teacher takes the
            // password branch above from any machine.
            then(null);
        }
        else
        {
            var iterations = Server.Settings.PasswordIterations;
            // The account is created in the continuation, once the hash is ready, so the first
            // valid password typed for an unknown ID becomes its password.
            Server.Offload(session, () => Passwords.Hash(password, iterations), hash => then(Server.Accounts.Create(id, hash)));
        }
    }

    void CompareNickname(Session session, REQ_CS_NICKNAME_COMPARE request)
    {
        if (ProvenAccount(session) is null)
            return;

        // False for a malformed nickname as well as a taken one. Nothing is reserved, so
        // SetNickname has to decide again.
        var free = AccountRules.IsNickname(request.NICKNAME) && Server.Accounts.FindByNick(request.NICKNAME) is null;
        session.Send(ToClient.RES_SC_NICKNAME_COMPARE, new() { TF = free });
    }

    void SetNickname(Session session, REQ_CS_NICKNAME_SET request)
    {
        if (ProvenAccount(session) is not { } account)
            return;

        var given = AccountRules.IsNickname(request.NICKNAME) && Server.Accounts.GiveNick(account, request.NICKNAME);
        // Looked up again whatever the outcome, so that the session holds the account as the store
        // now has it, with the nickname that Admit checks for.
        session.Account = Server.Accounts.Find(account.Id);
        session.Send(ToClient.RES_SC_NICKNAME_SET, new() { TF = given });
    }

    /// <summary>A game that quits from its sign-in screen asks to save too, and is simply answered.</summary>
    static void Save(Session session)
    {
        if (session.IsSignedIn)
            session.Save();
        session.Send(ToClient.RES_SC_SAVE);
    }

    /// <summary>
    /// Sends the refusal itself, so a caller that gets null just returns.
    /// </summary>
    static Account? ProvenAccount(Session session)
    {
        if (session.Account is null)
            session.Refuse("Please sign in first.", ErrorCode.NotSignedIn);
        return session.Account;
    }
}
