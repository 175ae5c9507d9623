using System.Security.Cryptography;
using Ruze.Files;
using Ruze.Game.Data.Local;

namespace Ruze.Game.Platform;

/// <summary>Stands in for a store: the account is a random open id, made once and kept in the data folder.</summary>
internal sealed class LocalStoreLogin : IStoreLogin
{
    public const string FileName = "store-account";

    private const int IdLength = 32;
    private const int Unusable = 1;

    private string file = "";
    private Profile? account;

    public void Init(StoreConfig config) => file = Path.Combine(GameApp.Options.DataFolder, FileName);

    public Task LoginAsync() => Task.Run(() =>
    {
        try
        {
            account = new Profile(OpenIdIn(file));
        }
        catch (StoreException)
        {
            // The game leaves it to the store to tell the player of a failure.
            Stage.Post(() => UIManager.Tip($"无法读取账号文件 {FileName}"));
            throw;
        }
    });

    public Task<Profile> FetchProfileAsync() => account is null
        ? Task.FromException<Profile>(new StoreException(Unusable, "Nobody is logged in."))
        : Task.FromResult(account);

    /// <summary>The id stays in its file: it is the only way back to the player's progress.</summary>
    public Task LogoutAsync()
    {
        account = null;
        return Task.CompletedTask;
    }

    /// <summary>The stand-in shows no page of its own.</summary>
    public void SetLanguage(int type) { }

    /// <summary>Reads the id, making it first if there is none. A damaged one is never replaced: it may yet be mended.</summary>
    private static string OpenIdIn(string file)
    {
        try
        {
            if (!File.Exists(file))
                Create(file);

            string id = File.ReadAllText(file).Trim();
            return id.Length == IdLength && id.All(char.IsAsciiHexDigit)
                ? id
                : throw new StoreException(Unusable, $"{file} is damaged. Restore it, or delete it to begin a new account.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StoreException(Unusable, $"{file} can't be used: {error.Message}");
        }
    }

    private static void Create(string file)
    {
        string draft = $"{file}.new";
        OwnerOnly.EnsureFile(draft);
        using (var stream = new FileStream(draft, FileMode.Truncate))
        {
            stream.Write(RandomNumberGenerator.GetItems("0123456789abcdef"u8, IdLength));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file);
    }
}
