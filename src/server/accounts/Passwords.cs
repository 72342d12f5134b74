/*
 * Turns a password into a string that can be stored and checks later attempts against it. Both
 * paths run through Derive; matching takes the salt and iteration count from the stored string, so
 * hashes made with different counts keep working side by side.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace Lexivo.Server;

/// <summary>Salted slow hashes, kept as "iterations.salt.hash". Both operations belong in <c>GameServer.Offload</c>.</summary>
public static class Passwords
{
    const int SaltBytes = 16;
    const int HashBytes = 32;

    public static string Hash(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{iterations}.{Convert.ToBase64String(salt)}.{Convert.ToBase64String(Derive(password, salt, iterations))}";
    }

    /// <summary>
    /// Null, as for an account without a password, fails the three-part pattern and matches
    /// nothing.
    /// </summary>
    public static bool Matches(string password, string? stored) =>
        stored?.Split('.') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromBase64String(hash));

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
