using System.Security.Cryptography;
using System.Text;
using Ruze.Game.Data;

namespace Ruze.Tools.Conversion;

/// <summary>
/// What the table between the scripts was made from, kept beside it so that a test can tell, without the converter,
/// that the table is stale: the characters whose writing depends on the words around them, and a digest of each text of
/// the game that holds one of them, and of each exception. A text without such a character needs nothing of the table but
/// its characters.
/// </summary>
internal sealed record TextRecord(IReadOnlySet<char> Characters, IReadOnlySet<string> Digests)
{
    public static string FilePath => Repo.PathTo("src", "Ruze.Game", "data", "ScriptTable.texts.txt");

    private const string Remark =
        "# Made by the tools' verb \"scripts\" with " + ShippedScripts.ResourceName + ": the characters whose writing depends "
        + "on the word, then a digest of each text of the game that holds one.";

    /// <summary>The record of these texts and exceptions, for these characters.</summary>
    public static TextRecord Of(IEnumerable<char> characters, IEnumerable<string> texts, IEnumerable<string> exceptions)
    {
        HashSet<char> set = [.. characters];
        return new TextRecord(set, Recorded(set, texts, exceptions).Select(Digest).ToHashSet());
    }

    public static TextRecord Read()
    {
        var lines = File.ReadAllLines(FilePath).Where(line => !line.StartsWith('#')).ToList();
        return lines is [var characters, .. var digests]
            ? new TextRecord(characters.ToHashSet(), digests.ToHashSet())
            : throw new InvalidDataException($"{FilePath} holds no characters.");
    }

    public void Write() => File.WriteAllLines(FilePath,
        [Remark, new string([.. Characters.Order()]), .. Digests.Order(StringComparer.Ordinal)]);

    /// <summary>The texts that need the table's words, and the exceptions, that are not in this record.</summary>
    public IEnumerable<string> Missing(IEnumerable<string> texts, IEnumerable<string> exceptions) =>
        Recorded(Characters, texts, exceptions).Where(text => !Digests.Contains(Digest(text)));

    /// <summary>How many texts of the record are gone from these.</summary>
    public int Gone(IEnumerable<string> texts, IEnumerable<string> exceptions) =>
        Digests.Except(Of(Characters, texts, exceptions).Digests).Count();

    private static IEnumerable<string> Recorded(IReadOnlySet<char> characters, IEnumerable<string> texts, IEnumerable<string> exceptions) =>
        texts.Where(text => text.Any(characters.Contains)).Concat(exceptions);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..8];
}
