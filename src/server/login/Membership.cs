/*
 * Answers the requests registered through OnGuest: making an account, signing in, changing its
 * password or e-mail, and finding a lost ID or password. A handler first checks the form of the
 * fields, then looks up the account, and answers with the first fault it meets. Password work goes
 * through Check and Hash, which give it to Server.Offload and continue in a callback, so the last
 * steps of a request stand in the lambdas passed to them. Accounts are read and written through
 * AccountStore alone.
 */
using Microsoft.Data.Sqlite;

namespace Lexivo.Server;

/// <summary>The membership service. Each request is answered with a status: 1, 202 for a sign-in, or the number of its fault.</summary>
public sealed class Membership : Feature
{
    const int Done = MembershipReply.Done;

    // What each number means depends on the request; the windows have a text for each.
    enum Making { BadEmail = -1, BadId = -2, BadPassword = -3, BadNickname = -4, NicknameTaken = -5, IdTaken = -6, DataError = -7 }

    enum SigningIn { BadId = -1, BadPassword = -2, WrongPassword = -3 }

    enum Finding { BadNickname = -1, BadIdOrPassword = -2, NotFound = -3 }

    enum NewPassword { BadId = -1, BadNew = -2, WrongOld = -3, NoAccount = -4 }

    enum NewEmail { BadId = -1, WrongPassword = -2, BadEmail = -3, NoAccount = -4 }

    AccountStore Accounts => Server.Accounts;

    protected override void Register()
    {
        OnGuest(ToServer.REQ_CS_USER_B2C_MAKE_ID, Make);
        OnGuest(ToServer.REQ_CS_USER_B2C_LOGIN, SignIn);
        OnGuest(ToServer.REQ_CS_USER_B2C_CHANGE_PW, ChangePassword);
        OnGuest(ToServer.REQ_CS_USER_B2C_CHANGE_EMAIL, ChangeEmail);
        OnGuest(ToServer.REQ_CS_USER_B2C_FIND_ID, FindId);
        OnGuest(ToServer.REQ_CS_USER_B2C_FIND_PW, FindPassword);
    }

    /// <summary>
    /// Turns a missing fault into Done and any other into the number of its enum member, so
    /// Making.IdTaken goes out as -6. The enums overlap in their numbers, so a handler must pass a
    /// member of its own enum. Sign-in does not come through here, because its reply carries
    /// "status" and not "tf".
    /// </summary>
    static void Answer<T>(Session session, WireEvent<T> reply, Enum? fault) where T : MembershipReply, new() =>
        session.Send(reply, new() { tf = fault is null ? Done : Convert.ToInt32(fault) });

    /// <summary>
    /// The nickname is judged first, so a request with both parts malformed reports BadNickname.
    /// The caller judges the other part, which is a password for FindId and an ID for FindPassword.
    /// </summary>
    static Finding? Malformed(string nick, bool restIsSound) =>
        !AccountRules.IsNickname(nick) ? Finding.BadNickname : restIsSound ? null : Finding.BadIdOrPassword;

    // No mail leaves this server. For an account that it finds, each status would be untrue: that the mail went, or that
    // there is no such account. So the notice that says why is the only answer, and the window waits for no status.
    static void CannotMail(Session session) => session.Refuse("This server cannot send e-mail. Please ask whoever runs it.");

    void FindId(Session session, REQ_CS_USER_B2C_FIND_ID request)
    {
        var reply = ToClient.RES_SC_USER_B2C_FIND_ID;
        if (Malformed(request.nick, AccountRules.IsPassword(request.pw)) is { } fault)
            Answer(session, reply, fault);
        else if (Accounts.FindByNick(request.nick) is not { } account)
            Answer(session, reply, Finding.NotFound);
        else
            Check(session, account, request.pw, () => CannotMail(session), () => Answer(session, reply, Finding.NotFound));
    }

    void FindPassword(Session session, REQ_CS_USER_B2C_FIND_PW request)
    {
        var (id, reply) = (request.id.Trim(), ToClient.RES_SC_USER_B2C_FIND_PW);
        // The ID must belong to the account found by nickname, compared without regard to case. An
        // unknown nickname and an ID that does not match it both end in NotFound.
        if (Malformed(request.nick, AccountRules.IsId(id)) is { } fault)
            Answer(session, reply, fault);
        else if (Accounts.FindByNick(request.nick) is { } account && string.Equals(account.Id, id, StringComparison.OrdinalIgnoreCase))
            CannotMail(session);
        else
            Answer(session, reply, Finding.NotFound);
    }

    void Make(Session session, REQ_CS_USER_B2C_MAKE_ID request)
    {
        var (id, email, reply) = (request.id.Trim(), request.email.Trim(), ToClient.RES_SC_USER_B2C_MAKE_ID);
        // The first failing test decides the answer, so a bad e-mail hides a bad ID. A teacher's
        // ID asked for by a session that is not local is reported as taken, the same answer as for
        // an ID that exists.
        Making? fault =
            !AccountRules.IsEmail(email) ? Making.BadEmail
            : !AccountRules.IsId(id) ? Making.BadId
            : !AccountRules.IsPassword(request.pw) ? Making.BadPassword
            : !AccountRules.IsNickname(request.nick) ? Making.BadNickname
            : Server.Settings.IsTeacher(id) && !session.IsLocal ? Making.IdTaken
            : null;
        // Nothing is looked up before hashing. Whether the ID and nickname are free is settled by
        // Create, once the hash is ready.
        if (fault is null)
            Hash(session, request.pw, hash => Answer(session, reply, Store(id, hash, request.nick, email)));
        else
            Answer(session, reply, fault);
    }

    Making? Store(string id, string hash, string nick, string email)
    {
        try
        {
            // Create gives null when it makes no account, without saying what clashed. The
            // nickname is therefore looked up afterwards: if it is found, that is the fault
            // reported, even if the ID is taken too; otherwise the ID is blamed.
            return Accounts.Create(id, hash, nick, email) is not null ? null
                : Accounts.FindByNick(nick) is not null ? Making.NicknameTaken
                : Making.IdTaken;
        }
        catch (SqliteException failure)
        {
            // The client gets only -7, so the cause can be read in the log alone.
            Server.Log.LogError(failure, "An account could not be stored");
            return Making.DataError;
        }
    }

    void SignIn(Session session, REQ_CS_USER_B2C_LOGIN request)
    {
        var (id, reply) = (request.id.Trim(), ToClient.RES_SC_USER_B2C_LOGIN);
        // Only the form of the input has faults of its own. An ID without an account gets
        // WrongPassword (-3), just as a failed match does. On success nothing is sent from here:
        // Login.Admit receives the reply event along with the account.
        if (!AccountRules.IsId(id))
            Refuse(SigningIn.BadId);
        else if (!AccountRules.IsPassword(request.pw))
            Refuse(SigningIn.BadPassword);
        else if (Accounts.Find(id) is not { } account)
            Refuse(SigningIn.WrongPassword);
        else
            Check(session, account, request.pw, () => Server.Get<Login>().Admit(session, account, reply), () => Refuse(SigningIn.WrongPassword));

        void Refuse(SigningIn fault) => session.Send(reply, new() { status = (int)fault });
    }

    void ChangePassword(Session session, REQ_CS_USER_B2C_CHANGE_PW request)
    {
        var id = request.id.Trim();
        // "pw" is the new password and "OldPW" the present one. Only the new one is checked for
        // form; the old one merely has to match the stored hash.
        if (!AccountRules.IsId(id))
            Reply(NewPassword.BadId);
        else if (!AccountRules.IsPassword(request.pw))
            Reply(NewPassword.BadNew);
        else if (Accounts.Find(id) is not { } account)
            Reply(NewPassword.NoAccount);
        else
            Check(session, account, request.OldPW, () => Change(account), () => Reply(NewPassword.WrongOld));

        // Runs only after the old password has matched, so a successful change passes through
        // Offload twice: once to match and once to hash. Success is reported after SetPassword has
        // returned.
        void Change(Account account) => Hash(session, request.pw, hash =>
        {
            Accounts.SetPassword(account, hash);
            Reply(null);
        });

        void Reply(NewPassword? fault) => Answer(session, ToClient.RES_SC_USER_B2C_CHANGE_PW, fault);
    }

    void ChangeEmail(Session session, REQ_CS_USER_B2C_CHANGE_EMAIL request)
    {
        var (id, email) = (request.id.Trim(), request.email.Trim());
        // Both fields are checked for form before the lookup, so a malformed e-mail is reported
        // even for an unknown ID. The e-mail is stored only once the password has matched.
        if (!AccountRules.IsId(id))
            Reply(NewEmail.BadId);
        else if (!AccountRules.IsEmail(email))
            Reply(NewEmail.BadEmail);
        else if (Accounts.Find(id) is not { } account)
            Reply(NewEmail.NoAccount);
        else
            Check(session, account, request.pw, () => Change(account), () => Reply(NewEmail.WrongPassword));

        void Change(Account account)
        {
            Accounts.SetEmail(account, email);
            Reply(null);
        }

        void Reply(NewEmail? fault) => Answer(session, ToClient.RES_SC_USER_B2C_CHANGE_EMAIL, fault);
    }

    /// <summary>
    /// Calls exactly one of the two actions, after the match is known. Code placed after a call to
    /// Check cannot count on the outcome, so whatever depends on it belongs in "right" or "wrong".
    /// </summary>
    void Check(Session session, Account account, string password, Action right, Action wrong) =>
        Server.Offload(session, () => Passwords.Matches(password, account.PasswordHash), matches => (matches ? right : wrong)());

    /// <summary>
    /// The iteration count comes from the settings when the work runs, so a changed setting affects
    /// only hashes made from then on.
    /// </summary>
    void Hash(Session session, string password, Action<string> then) =>
        Server.Offload(session, () => Passwords.Hash(password, Server.Settings.PasswordIterations), then);
}
