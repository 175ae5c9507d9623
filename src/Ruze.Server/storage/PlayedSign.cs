using Ruze.Files;

namespace Ruze.Server.Storage;

/// <summary>
/// The server's own sign that its folder keeps accounts, left before the first of them is written. A folder that only a
/// server has used holds nothing else that outlives the saved game, so without it a lost saved game would pass for a new
/// folder.
/// </summary>
internal static class PlayedSign
{
    public const string FileName = PlayedFolder.Sign;

    private const string Words =
        $"The saved game {PlayedFolder.SavedGame} beside this file holds accounts. Keep both, or move both away.\n";

    /// <summary>
    /// Makes the sign once; it is never changed or taken away after that. It is written whole, so that a crash leaves it
    /// or nothing; one that was emptied from outside is written again.
    /// </summary>
    public static void Leave(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (new FileInfo(path) is { Exists: true, Length: > 0 })
            return;
        WholeFile.Write(path, System.Text.Encoding.ASCII.GetBytes(Words));
    }
}
