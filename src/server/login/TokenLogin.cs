using System.Security.Cryptography;
using System.Text;

namespace Lexivo.Server;

/// <summary>Signing in with a Google ID token or with the partner's token. Neither is accepted until it has been set up.</summary>
public sealed class TokenLogin : Feature
{
    SignInSettings Settings => Server.Settings.SignIn;

    GoogleTokens Google => field ??= new(Settings, Server.Log);

    protected override void Register()
    {
        OnGuest(ToServer.REQ_CS_PIRELKO_LOGIN, SignInByGoogle);
        OnGuest(ToServer.REQ_CS_TANDREL_LOGIN, SignInByPartner);
    }

    void SignInByGoogle(Session session, REQ_CS_PIRELKO_LOGIN request)
    {
        if (Settings.GoogleClientId == "" || SignInSettings.SafeAddress(Settings.GoogleAuthority) is null)
        {
            session.Refuse("Google sign-in is not set up on this server.", ErrorCode.NotSignedIn);
            return;
        }

        var google = Google;
        Server.Offload(session, () => google.SubjectOf(request.pw), subject => Admit(session, "google", subject, ToClient.RES_SC_PIRELKO_LOGIN));
    }

    void SignInByPartner(Session session, REQ_CS_TANDREL_LOGIN request)
    {
        var digest = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(request.AccKey ?? "")));
        var pupil = Settings.PartnerPupils.FirstOrDefault(pupil => digest.Equals(pupil.Value, StringComparison.OrdinalIgnoreCase)).Key;
        Admit(session, "partner", pupil, ToClient.RES_SC_TANDREL_LOGIN);
    }

    void Admit(Session session, string service, string? name, WireEvent<UserInfo> reply)
    {
        if (name is null)
        {
            session.Refuse("The server does not accept this sign-in.", ErrorCode.NotSignedIn);
            return;
        }

        // No ID that can be typed holds a blank, so nobody can claim this account with a password.
        var id = $"{service} {name}";
        Server.Get<Login>().Admit(session, Server.Accounts.Find(id) ?? Server.Accounts.Create(id, passwordHash: null)!, reply);
    }
}
