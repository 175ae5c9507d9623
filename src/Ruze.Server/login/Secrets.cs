using System.Security.Cryptography;
using System.Text;

namespace Ruze.Server.Login;

internal static class Secrets
{
    /// <summary>What <see cref="Hash"/> makes.</summary>
    public const string HashPattern = "[0-9a-f]{64}";

    public static string Hash(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Compares in a time that does not tell how much of a guess was right.</summary>
    public static bool AreEqual(string expected, string given) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(given));
}
