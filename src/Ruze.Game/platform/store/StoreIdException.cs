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
        "账号文件 " + PlayedFolder.StoreId + " 已损坏，它的副本也不能用。请用备份替换下面存档目录中的 " + PlayedFolder.StoreId + "，再启动游戏。",
        folder);

    public static StoreIdException Lost(string file, string folder) => new(
        $"{file} and its copy are lost, yet the saved game beside them keeps accounts: a new id would not reach them. "
        + $"Put a backup of the file back, or, to start anew, move the folder's whole contents away ({PlayedFolder.Contents}).",
        "账号文件 " + PlayedFolder.StoreId + " 和它的副本都不见了，存档里的账号因此无法登录。请把备份的 " + PlayedFolder.StoreId + " 放回下面的存档目录，"
        + "再启动游戏；若要从头开始，请先把该目录中的全部文件移到别处：" + PlayedFolder.Contents + "。",
        folder);

    public static StoreIdException Disagree(string folder, string reason) => new(
        $"{PlayedFolder.StoreId} and {PlayedFolder.StoreIdCopy} hold different ids in {folder}, and the game can't tell "
        + $"which is the player's: {reason}. Both were left as they are: put a backup of {PlayedFolder.StoreId} in place of "
        + "both, or delete the wrong one, and start again.",
        "账号文件 " + PlayedFolder.StoreId + " 和它的副本 " + PlayedFolder.StoreIdCopy + " 记着不同的账号，游戏无法判断哪一个是你的，"
        + "两个文件都原样留着。请用备份的 " + PlayedFolder.StoreId + " 替换下面存档目录中的这两个文件；没有备份时，删掉其中不对的一个，"
        + "再启动游戏。",
        folder);

    /// <summary>The one id left opens none of the folder's accounts, and its file's partner holds nothing to tell.</summary>
    public static StoreIdException Unknown(string name, string lost, string folder) => new(
        $"{Path.Combine(folder, name)} holds an id that opens none of the accounts of the saved game beside it, and {lost} "
        + $"holds no id to tell: a login would open a new account beside the player's. Both were left as they are: put a "
        + $"backup of {PlayedFolder.StoreId} in place of both and start again, or, to start anew, move the folder's whole "
        + $"contents away ({PlayedFolder.Contents}).",
        "账号文件 " + name + " 记着的账号不在存档里，" + lost + " 也不能用，两个文件都原样留着。请用备份的 " + PlayedFolder.StoreId
        + " 替换下面存档目录中的这两个文件，再启动游戏；若要从头开始，请先把该目录中的全部文件移到别处：" + PlayedFolder.Contents + "。",
        folder);

    public static StoreIdException Unusable(string name, string folder, Exception cause) => new(
        $"{Path.Combine(folder, name)} can't be used: {cause.Message}",
        "无法读写账号文件 " + name + "。请确认下面的存档目录可以读写，再启动游戏。",
        folder, cause);
}
