using Ruze.Files;

namespace Ruze.Game.Tests.Data;

/// <summary>What the notices tell the player to move away holds all that game and server leave in a played folder.</summary>
public class PlayedFolderTests
{
    [Fact]
    public void A_played_folder_holds_nothing_that_the_list_of_its_contents_leaves_out()
    {
        using var game = TestGame.InHub();
        game.TapThrough("BindAccountBtn");
        game.Tap("PhoneInput");
        game.Type("13800000000");
        game.Tap("CodeButton");
        game.Run(0.1f);
        Assert.Single(game.Wire.Sent("/login/getCode"));
        game.RestartLoggedIn();

        var held = Directory.EnumerateFileSystemEntries(game.DataFolder).Select(Path.GetFileName).ToList();
        Assert.Contains(PlayedFolder.TransferOutbox, held);
        Assert.Contains(PlayedFolder.StoreIdCopy, held);
        Assert.All(held, name => Assert.Contains(name, PlayedFolder.Kept));
    }
}
