using System.Net.Mail;
using System.Text.RegularExpressions;

namespace Lexivo.Server;

/// <summary>What an ID, a password and a nickname may look like.</summary>
public static partial class AccountRules
{
    const int LongestId = 64;
    const int LongestPassword = 128;
    const int LongestEmail = 254;

    public static bool IsId(string id) =>
        id.Length is > 0 and <= LongestId && !id.Any(c => char.IsWhiteSpace(c) || char.IsControl(c));

    public static bool IsPassword(string password) => password.Length is > 0 and <= LongestPassword;

    public static bool IsEmail(string email) =>
        email.Length <= LongestEmail && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email && parsed.Host.Contains('.');

    /// <summary>Latin letters, digits and Hangul, as the nickname window allows; so a nickname never holds mark-up.</summary>
    public static bool IsNickname(string nick) => Nickname().IsMatch(nick);

    [GeneratedRegex(@"\A[A-Za-z0-9\uAC00-\uD7A3\u3131-\u318E]{1,12}\z")]
    private static partial Regex Nickname();
}
