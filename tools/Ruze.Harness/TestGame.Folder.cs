using Ruze.Files;
using Ruze.Game;
using Ruze.Game.Framework.Panels;
using Ruze.Game.Net.Http;
using Ruze.Game.Net.Loading;
using Ruze.Server;
using Ruze.Server.Login;

namespace Ruze.Harness;

public sealed partial class TestGame
{
    /// <summary>The account of the player's profile, for a look into a data folder that no game runs on.</summary>
    public static Credential StoreCredential => Credential.Store(OpenId);

    /// <summary>At the loading screen, on whatever an earlier process has left in a data folder.</summary>
    /// <param name="road">Makes what carries the requests to the server.</param>
    public static TestGame OnFolder(string folder, DateTimeOffset now, int seed, Func<GameServer, IHttpTransport> road)
    {
        var game = new TestGame(seed, folder: folder);
        game.Time.Advance(now - game.Time.GetUtcNow());
        game.server = GameServer.Start(new ServerOptions { DataFolder = folder, Clock = game.Time, Seed = seed, Log = Log.Info });
        WholeFile.Write(Path.Combine(folder, LocalStoreLogin.FileName), System.Text.Encoding.ASCII.GetBytes(OpenId));
        game.Wire = new Wire(road(game.server));
        GameApp.Start(game.NewOptions());
        return game;
    }

    /// <summary>Loads the bundles from the data folder, where the first is whole and the second is no archive.</summary>
    /// <returns>The path of the damaged bundle.</returns>
    public string LoadDamagedInstall()
    {
        File.Copy(Path.Combine(GameApp.InstalledDataFolder, "music"), Path.Combine(DataFolder, "music"));
        string damaged = Path.Combine(DataFolder, "lihuibig");
        File.WriteAllText(damaged, "no archive");
        UIManager.instance.ShowUI("LoadingUI");
        UIManager.instance.Panel<LoadingUI>()!.BundleFolder = DataFolder;
        RunUntilIdle();
        return damaged;
    }
}
