namespace Ruze.Game.Tests.Framework;

public sealed class FirstUseTests
{
    /// <summary>
    /// Code of the runtime's own libraries may move with an update of the runtime, and is then merely compiled late; the
    /// game's own names change with the game, and the list is made anew with the tools' verb "first-use".
    /// </summary>
    [Fact]
    public void The_list_names_code_of_the_game_that_still_exists()
    {
        var listed = FirstUse.Listed().ToList();
        var lost = listed.Where(line => line.Contains("Ruze.", StringComparison.Ordinal) && CodeName.Find(line) is null);

        Assert.NotEmpty(listed);
        Assert.Empty(lost);
    }
}
