namespace Ruze.Game.Platform;

/// <summary>The store id can't be had. The message is for the log; the notice tells the player what to do.</summary>
internal sealed class StoreIdException(string message, string notice, string folder, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>A caption in both scripts.</summary>
    public string Notice { get; } = notice;

    /// <summary>Where the player has to look.</summary>
    public string Folder { get; } = folder;

    public static StoreIdException Damaged(string file, string folder) => new(
        $"{file} is damaged, and so is its copy. Restore it, or delete it to begin a new account.",
        "账号文件 store-account 已损坏，它的副本也不能用。请用备份替换下面存档目录中的 store-account，再启动游戏。"
        + "|帳號檔案 store-account 已損壞，它的副本也不能用。請用備份替換下面存檔目錄中的 store-account，再啟動遊戲。",
        folder);

    public static StoreIdException Lost(string file, string folder) => new(
        $"{file} and its copy are lost, yet the saved game beside them keeps accounts: a new id would not reach them. "
        + "Put a backup of the file back, or, to start anew, move server.db and server.played away.",
        "账号文件 store-account 和它的副本都不见了，存档里的账号因此无法登录。请把备份的 store-account 放回下面的存档目录，"
        + "再启动游戏；若要从头开始，请先把该目录中的 server.db 和 server.played 移到别处。"
        + "|帳號檔案 store-account 和它的副本都不見了，存檔裏的帳號因此無法登入。請把備份的 store-account 放回下面的存檔目錄，"
        + "再啟動遊戲；若要從頭開始，請先把該目錄中的 server.db 和 server.played 移到別處。",
        folder);

    public static StoreIdException Unusable(string file, string folder, Exception cause) => new(
        $"{file} can't be used: {cause.Message}",
        "无法读写账号文件 store-account。请确认下面的存档目录可以读写，再启动游戏。"
        + "|無法讀寫帳號檔案 store-account。請確認下面的存檔目錄可以讀寫，再啟動遊戲。",
        folder, cause);
}
