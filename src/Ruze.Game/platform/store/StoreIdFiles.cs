using System.Security.Cryptography;
using Ruze.Files;

namespace Ruze.Game.Platform;

/// <summary>
/// The stand-in store's id, kept in two files of the data folder, so that losing one of them loses nothing: the other
/// puts it back. Only when both are gone is a new id made, and not even then where the folder keeps accounts, since a
/// new id would open a new account beside the player's.
/// </summary>
internal sealed class StoreIdFiles(string folder)
{
    public const string FileName = PlayedFolder.StoreId;
    public const string CopyName = FileName + ".copy";

    private const int IdLength = 32;

    private string File => Path.Combine(folder, FileName);

    private string Copy => Path.Combine(folder, CopyName);

    /// <summary>Reads the id, mending whichever copy is lost or spoilt from the other.</summary>
    /// <param name="keepsAccounts">Asked only when both copies are gone.</param>
    /// <exception cref="StoreIdException">No id can be read, and none may be made.</exception>
    public string Read(Func<bool> keepsAccounts)
    {
        try
        {
            var (id, copy) = (Kept(File), Kept(Copy));
            if (IsId(id))
            {
                if (copy != id)
                    Mend(CopyName, id!, from: FileName);
                return id!;
            }

            if (IsId(copy))
            {
                Mend(FileName, copy!, from: CopyName);
                return copy!;
            }

            if (id is { Length: > 0 })
                throw StoreIdException.Damaged(File, folder);
            if (keepsAccounts())
                throw StoreIdException.Lost(File, folder);
            return Made();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StoreIdException.Unusable(File, folder, error);
        }
    }

    /// <summary>The file's text, or null when it is missing or empty.</summary>
    private static string? Kept(string path) =>
        System.IO.File.Exists(path) && System.IO.File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null;

    private static bool IsId(string? text) => text is { Length: IdLength } && text.All(char.IsAsciiHexDigit);

    private void Mend(string name, string id, string from)
    {
        WholeFile.Write(Path.Combine(folder, name), System.Text.Encoding.ASCII.GetBytes(id));
        Log.Warning($"{name} was missing or damaged in {folder}; it was put back from {from}.");
    }

    /// <summary>The copy comes first: a kill between the two leaves one that the next start mends the file from.</summary>
    private string Made()
    {
        var id = RandomNumberGenerator.GetItems("0123456789abcdef"u8, IdLength);
        WholeFile.Write(Copy, id);
        WholeFile.Write(File, id);
        return System.Text.Encoding.ASCII.GetString(id);
    }
}
