using Ruze.Files;

namespace Ruze.Game.Platform;

/// <summary>The store id can't be had. The message is for the log; the notice tells the player what to do.</summary>
internal sealed class StoreIdException(string message, string notice, string folder, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>A caption, written once, which the notice shows in the player's script.</summary>
    public string Notice { get; } = notice;

    /// <summary>Where the player has to look.</summary>
    public string Folder { get; } = folder;

    /// <summary>Where the folder keeps accounts, a new id would not reach them, so starting anew takes the whole folder.</summary>
    public static StoreIdException Damaged(string file, string folder) => new(
        $"{file} is damaged, and so is its copy. Restore it from a backup, or, to start anew, move the folder's whole "
        + $"contents away ({PlayedFolder.Contents}).",
        "账号文件 store-account 已损坏，它的副本也不能用。请用备份替换下面存档目录中的 store-account，再启动游戏。",
        folder);

    public static StoreIdException Lost(string file, string folder) => new(
        $"{file} and its copy are lost, yet the saved game beside them keeps accounts: a new id would not reach them. "
        + $"Put a backup of the file back, or, to start anew, move the folder's whole contents away ({PlayedFolder.Contents}).",
        "账号文件 store-account 和它的副本都不见了，存档里的账号因此无法登录。请把备份的 store-account 放回下面的存档目录，"
        + "再启动游戏；若要从头开始，请先把该目录中的全部文件移到别处：" + PlayedFolder.Contents + "。",
        folder);

    public static StoreIdException Unusable(string file, string folder, Exception cause) => new(
        $"{file} can't be used: {cause.Message}",
        "无法读写账号文件 store-account。请确认下面的存档目录可以读写，再启动游戏。",
        folder, cause);
}
