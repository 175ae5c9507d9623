/*
 * Formats times and ids, measures label text, checks phone numbers and encrypts text. AesEncrypt
 * and AesDecypt mirror each other: both take a new Aes from Cipher, which reads and checks the
 * configured key, and dispose of it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Ruze.Game.Data;

public static partial class CommonUtil
{
    private const int CipherKeyBytes = 16;

    /// <summary>
    /// An empty format gives null, where DateTime.ToString would use its general format.
    /// </summary>
    public static string? dataFormat(DateTime dateTime, string format) => format.Length == 0 ? null : dateTime.ToString(format);

    /// <summary>Whole seconds as "mm:ss".</summary>
    public static string toTimeMS(long time) => $"{time / 60:00}:{time % 60:00}";

    public static string getUUID() => Guid.NewGuid().ToString("N");

    public static float CalculateLengthOfText(string message, Label tex) => tex.WidthOf(message);

    public static bool checkIsPhone(string phone) => MobileNumber().IsMatch(phone);

    /// <summary>AES-128 in CBC mode under the configured key, as upper-case hexadecimal.</summary>
    public static string AesEncrypt(string clearTxt)
    {
        using var aes = Cipher();
        // The key is also the initialisation vector; AesDecypt must pass the same one, or the
        // first block comes out wrong.
        return Convert.ToHexString(aes.EncryptCbc(Encoding.UTF8.GetBytes(clearTxt), aes.Key));
    }

    public static string AesDecypt(string encrypted)
    {
        using var aes = Cipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromHexString(encrypted), aes.Key));
    }

    private static Aes Cipher()
    {
        byte[] key = Encoding.UTF8.GetBytes(GameApp.Settings.CipherKey);
        // AES would take 24 or 32 bytes too, but the vector must have 16. UTF-8 bytes are counted,
        // so "é" counts as two.
        if (key.Length != CipherKeyBytes)
            throw new InvalidOperationException($"Set \"cipherKey\" in {GameSettings.FileName} to {CipherKeyBytes} characters.");

        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    [GeneratedRegex(@"^1([38][0-9]|4[579]|5[0-3,5-9]|6[6]|7[0135678]|9[89])\d{8}$")]
    private static partial Regex MobileNumber();
}
