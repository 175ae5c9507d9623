using System.Security.Cryptography;
using System.Text;
using Ruze.Files;
using Ruze.Server.Storage;

namespace Ruze.Server.Login;

/// <summary>
/// Keeps a sent code so that the saved game alone does not give it back: a plain hash of six digits is undone by trying
/// them all. The key lies in the owner's key folder, apart from the saved game and its backups.
/// </summary>
internal static class CodeSeal
{
    public const string KeyFile = "transfer-code.key";

    /// <summary>Marks the keyed form. A code kept in the earlier, plain form counts as expired: it lived for minutes only.</summary>
    private const string Keyed = "k1:";

    private const int KeyLength = 32;

    /// <summary>What <see cref="Seal"/> makes, and the plain hash that came before it.</summary>
    public const string SealedPattern = $"(?:{Keyed})?{Secrets.HashPattern}";

    public static string Seal(string dataFolder, string code) =>
        Keyed + Convert.ToHexStringLower(HMACSHA256.HashData(KeyOf(dataFolder), Encoding.UTF8.GetBytes(code)));

    public static bool IsKeyed(string sealedCode) => sealedCode.StartsWith(Keyed, StringComparison.Ordinal);

    public static bool Matches(string dataFolder, string sealedCode, string code) =>
        Secrets.AreEqual(sealedCode, Seal(dataFolder, code));

    /// <summary>A key that is missing or damaged is made anew; that only voids the codes waiting for it.</summary>
    private static byte[] KeyOf(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, PlayedFolder.Keys);
        var path = Path.Combine(folder, KeyFile);
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyLength } kept)
            return kept;

        OwnerOnly.CreateFolder(folder);
        var key = RandomNumberGenerator.GetBytes(KeyLength);
        var draft = path + ".new";
        File.Delete(draft);
        OwnerOnly.CreateFile(draft);
        using (var stream = new FileStream(draft, FileMode.Truncate))
        {
            stream.Write(key);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        return key;
    }
}
