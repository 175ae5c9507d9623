namespace Ruze.Game;

/// <summary>
/// The accounts that the built-in server keeps in the data folder. The stand-in store asks before it makes or picks an
/// id, since a wrong one would open a new account beside the player's. Asked off the main thread; an answer waits for
/// the server's start.
/// </summary>
public interface IFolderAccounts
{
    /// <summary>Whether the saved game keeps any account.</summary>
    bool Any();

    /// <summary>Whether it keeps the account that a store login with this open id opens.</summary>
    bool OpensStoreId(string openId);
}
