using Ruze.Files;

namespace Ruze.Game.Tests.Platform;

/// <summary>The files that tie the player to an account, lost or spoilt between two starts.</summary>
public class StoreIdTests
{
    [Theory]
    [InlineData(StoreIdFiles.FileName, "deleted")]
    [InlineData(StoreIdFiles.FileName, "emptied")]
    [InlineData(StoreIdFiles.FileName, "damaged")]
    [InlineData(StoreIdFiles.CopyName, "deleted")]
    [InlineData(StoreIdFiles.CopyName, "damaged")]
    public void Either_file_of_the_store_id_is_put_back_from_the_other_and_the_player_comes_back(string lost, string harm)
    {
        using var game = TestGame.LoggedIn(account => account.Level(7));
        string id = File.ReadAllText(PathIn(game, StoreIdFiles.FileName));
        Assert.Equal(id, File.ReadAllText(PathIn(game, StoreIdFiles.CopyName)));

        string path = PathIn(game, lost);
        if (harm == "deleted")
            File.Delete(path);
        else
            File.WriteAllText(path, harm == "emptied" ? "" : "0123");
        game.Restart();
        game.LogIn();

        Assert.Equal(7, Global_Data.Instance.level);
        Assert.All([StoreIdFiles.FileName, StoreIdFiles.CopyName], name => Assert.Equal(id, File.ReadAllText(PathIn(game, name))));
        Assert.Contains(game.LogLines, line => line.StartsWith($"{lost} was missing or damaged") && line.Contains("put back"));
    }

    [Fact]
    public void With_both_files_gone_from_a_folder_that_keeps_accounts_no_account_is_made_and_the_player_is_told_what_to_do()
    {
        using var game = TestGame.LoggedIn(account => account.Level(7));
        string id = File.ReadAllText(PathIn(game, StoreIdFiles.FileName));
        File.Delete(PathIn(game, StoreIdFiles.FileName));
        File.WriteAllText(PathIn(game, StoreIdFiles.CopyName), "");
        game.Restart();
        game.LogIn();

        Assert.Empty(game.Wire.Sent("/login/login"));
        Assert.True(game.IsShowing("StoreNotice"));
        string told = game.Find("StoreNotice/Kuang/Text").Get<Label>().ShownText;
        Assert.All([PlayedFolder.SavedGame, .. PlayedFolder.Traces], name => Assert.Contains(name, told));
        Assert.Equal(game.DataFolder, game.Find("StoreNotice/Kuang/Folder").Get<Label>().ShownText);
        Assert.False(File.Exists(PathIn(game, StoreIdFiles.FileName)));

        game.Tap("Back");
        Assert.False(game.IsShowing("StoreNotice"));
        File.WriteAllText(PathIn(game, StoreIdFiles.FileName), id);
        game.Tap("LoginBtn");
        game.RunUntilIdle();
        Assert.Equal(7, Global_Data.Instance.level);
    }

    private static string PathIn(TestGame game, string name) => Path.Combine(game.DataFolder, name);
}
