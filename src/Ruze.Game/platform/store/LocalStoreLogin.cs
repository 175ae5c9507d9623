namespace Ruze.Game.Platform;

/// <summary>Stands in for a store: the account is a random open id, made once and kept in the data folder.</summary>
internal sealed class LocalStoreLogin : IStoreLogin
{
    public const string FileName = StoreIdFiles.FileName;

    private const int Unusable = 1;

    private StoreIdFiles? files;
    private Profile? account;

    public void Init(StoreConfig config) => files = new StoreIdFiles(GameApp.Options.DataFolder);

    public Task LoginAsync() => Task.Run(() =>
    {
        try
        {
            account = new Profile(files!.Read(GameApp.Options.FolderAccounts));
        }
        catch (StoreIdException problem)
        {
            // The game leaves it to the store to tell the player of a failure.
            Stage.Post(() => StoreNotice.Show(problem));
            throw new StoreException(Unusable, problem.Message);
        }
    });

    public Task<Profile> FetchProfileAsync() => account is null
        ? Task.FromException<Profile>(new StoreException(Unusable, "Nobody is logged in."))
        : Task.FromResult(account);

    /// <summary>The id stays in its files: it is the only way back to the player's progress.</summary>
    public Task LogoutAsync()
    {
        account = null;
        return Task.CompletedTask;
    }

    /// <summary>The stand-in's notice follows the player's script instead.</summary>
    public void SetLanguage(int type) { }
}
