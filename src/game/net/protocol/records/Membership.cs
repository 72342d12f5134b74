namespace Lexivo.Protocol;

/// <summary>Creates a membership account.</summary>
public sealed class REQ_CS_USER_B2C_MAKE_ID : Credentials
{
    public string nick = "";
    public string email = "";
}

/// <summary>Signs a member in; the reply is a profile whose status is 202 on success.</summary>
public sealed class REQ_CS_USER_B2C_LOGIN : Credentials;

/// <summary>Asks for a forgotten ID.</summary>
public sealed class REQ_CS_USER_B2C_FIND_ID
{
    public string pw = "";
    public string nick = "";
}

/// <summary>Asks for help with a forgotten password.</summary>
public sealed class REQ_CS_USER_B2C_FIND_PW
{
    public string id = "";
    public string nick = "";
}

/// <summary>Changes a member's password.</summary>
public sealed class REQ_CS_USER_B2C_CHANGE_PW
{
    public string id = "";
    public string OldPW = "";
    public string pw = "";
}

/// <summary>Changes a member's e-mail address.</summary>
public sealed class REQ_CS_USER_B2C_CHANGE_EMAIL : Credentials
{
    public string email = "";
}

/// <summary>The status of a membership request: 1 for success, a negative code for the reason of a refusal.</summary>
public class MembershipReply
{
    public const int Done = 1;

    /// <summary>The status of a profile that a membership sign-in has accepted.</summary>
    public const int SignedIn = 202;

    public int tf;
}

/// <summary>Whether the account was created.</summary>
public sealed class RES_SC_USER_B2C_MAKE_ID : MembershipReply;

/// <summary>Whether the ID was sent.</summary>
public sealed class RES_SC_USER_B2C_FIND_ID : MembershipReply;

/// <summary>Whether help with the password was sent.</summary>
public sealed class RES_SC_USER_B2C_FIND_PW : MembershipReply;

/// <summary>Whether the password was changed.</summary>
public sealed class RES_SC_USER_B2C_CHANGE_PW : MembershipReply;

/// <summary>Whether the address was changed.</summary>
public sealed class RES_SC_USER_B2C_CHANGE_EMAIL : MembershipReply;
