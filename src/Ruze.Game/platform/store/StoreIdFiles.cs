using System.Security.Cryptography;
using Ruze.Files;

namespace Ruze.Game.Platform;

/// <summary>
/// The stand-in store's id, kept in two files of the data folder, so that losing one of them loses nothing: the other
/// puts it back. Only when both are gone is a new id made, and not even then where the folder keeps accounts, since a
/// new id would open a new account beside the player's. Where the two hold different ids, the saved game tells which one
/// is the player's, and nothing is written until it has.
/// </summary>
internal sealed class StoreIdFiles(string folder)
{
    public const string FileName = PlayedFolder.StoreId;
    public const string CopyName = PlayedFolder.StoreIdCopy;

    private const int IdLength = 32;

    /// <summary>Reads the id, mending whichever file is lost, spoilt or wrong from the other.</summary>
    /// <param name="accounts">Asked only when the two files disagree or both are gone; null where they can't be seen.</param>
    /// <exception cref="StoreIdException">No id can be read, none may be made, or the game can't tell which is right.</exception>
    public string Read(IFolderAccounts? accounts)
    {
        var (file, copy) = (Look(FileName), Look(CopyName));
        if (file.Id is { } id && id == copy.Id)
            return id;
        if (file.Id is not null || copy.Id is not null)
            return file.Id is not null ? OneOf(file, copy, accounts) : OneOf(copy, file, accounts);

        if ((file.Unreadable ?? copy.Unreadable) is { } cause)
            throw StoreIdException.Unusable(file.Unreadable is null ? CopyName : FileName, folder, cause);
        if (file.Text is not null)
            throw StoreIdException.Damaged(PathOf(FileName), folder);
        if (accounts?.Any() == true)
            throw StoreIdException.Lost(PathOf(FileName), folder);
        return Made();
    }

    /// <summary>What a file holds: an id, something else, nothing (missing, empty or no file at all), or what hides it.</summary>
    private sealed record Kept(string Name, string? Text, Exception? Unreadable = null)
    {
        public string? Id => Text is { Length: IdLength } && Text.All(char.IsAsciiHexDigit) ? Text : null;
    }

    private Kept Look(string name)
    {
        string path = PathOf(name);
        try
        {
            return new(name, File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } text ? text : null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(name, null, error);
        }
    }

    /// <summary>
    /// The sound file wins over one that holds no id, where it opens an account of the saved game or the saved game keeps
    /// none. Over another id, or one that can't be read, only the saved game decides.
    /// </summary>
    private string OneOf(Kept sound, Kept other, IFolderAccounts? accounts)
    {
        string id = sound.Id!;
        if (other.Id is null && other.Unreadable is null)
        {
            // A lone id that the saved game doesn't know may be one changed in place: it would open a second account.
            if (accounts is not null && accounts.Any() && !accounts.OpensStoreId(id))
                throw StoreIdException.Unknown(sound.Name, other.Name, folder);
            Mend(other.Name, id, sound.Name, "was missing or damaged");
            return id;
        }

        var (taken, reason) = Decided(sound, other, accounts);
        if (taken is null)
        {
            throw other.Unreadable is { } cause
                ? StoreIdException.Unusable(other.Name, folder, cause)
                : StoreIdException.Disagree(folder, reason);
        }

        var left = taken == sound ? other : sound;
        if (left.Unreadable is { } hidden)
        {
            Log.Warning($"{left.Name} can't be read in {folder} and was left as it is ({hidden.Message.TrimEnd('.', ' ')}); "
                + $"{taken.Name} was taken, since {reason}.");
            return taken.Id!;
        }

        Log.Warning($"{FileName} and {CopyName} hold different ids in {folder}; {taken.Name} was taken, since {reason}.");
        Mend(left.Name, taken.Id!, taken.Name, "held the other id");
        return taken.Id!;
    }

    /// <summary>The file whose id the player's account is kept under, or null and why the game can't tell.</summary>
    private static (Kept? Taken, string Reason) Decided(Kept sound, Kept other, IFolderAccounts? accounts)
    {
        if (other.Unreadable is not null)
            return DecidedBesideUnreadable(sound, accounts);
        if (accounts is null)
            return (null, "the game plays on another server, whose accounts it can't see");

        Kept[] kept = [.. new[] { sound, other }.Where(file => file.Id is { } id && accounts.OpensStoreId(id))];
        return kept switch
        {
            [var one] => (one, "the saved game keeps its account and not the other's"),
            [_, _] => (null, "the saved game keeps an account for each of them"),
            _ when !accounts.Any() => (other is { Name: FileName, Id: not null } ? other : sound, "the saved game keeps no account yet"),
            _ => (null, "the saved game keeps accounts, but none for either of them"),
        };
    }

    /// <summary>
    /// A file that can't be read may hold any id, so the sound one is taken only where that opens no new account beside
    /// one that the saved game keeps.
    /// </summary>
    private static (Kept? Taken, string Reason) DecidedBesideUnreadable(Kept sound, IFolderAccounts? accounts)
    {
        if (accounts is null)
            return (sound, "the game plays on another server, and the saved game beside it keeps no account");
        if (accounts.OpensStoreId(sound.Id!))
            return (sound, "the saved game keeps its account");
        return accounts.Any()
            ? (null, "the saved game keeps accounts, but none for it")
            : (sound, "the saved game keeps no account yet");
    }

    /// <summary>A file that can't be written is told of and left: the id is known, so the login goes on.</summary>
    private void Mend(string name, string id, string from, string why)
    {
        try
        {
            WholeFile.Write(PathOf(name), System.Text.Encoding.ASCII.GetBytes(id));
            Log.Warning($"{name} {why} in {folder}; it was put back from {from}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} {why} in {folder}, and it can't be put back from {from} ({error.Message.TrimEnd('.', ' ')}); "
                + $"the login goes on with the id of {from}.");
        }
    }

    /// <summary>The copy comes first: a kill between the two leaves one that the next start mends the file from.</summary>
    private string Made()
    {
        var id = RandomNumberGenerator.GetItems("0123456789abcdef"u8, IdLength);
        try
        {
            WholeFile.Write(PathOf(CopyName), id);
            WholeFile.Write(PathOf(FileName), id);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw StoreIdException.Unusable(FileName, folder, error);
        }

        return System.Text.Encoding.ASCII.GetString(id);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
