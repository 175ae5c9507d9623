namespace Ruze.Game.Tests.Framework;

public sealed class FirstUseTests
{
    /// <summary>
    /// Code of the runtime's own libraries may move with an update of the runtime, and is then merely compiled late; the
    /// game's own code is named so that edits elsewhere leave the list alone, and what is gone is for the list made anew.
    /// </summary>
    [Fact]
    public void The_list_names_code_of_the_game_that_still_exists()
    {
        var listed = FirstUse.Listed().ToList();
        var lost = listed.Where(line => line.StartsWith("Ruze.", StringComparison.Ordinal) && CodeName.Find(line) is null).ToList();

        Assert.NotEmpty(listed);
        Assert.True(lost.Count == 0, $"""
            src/Ruze.Game/framework/{FirstUse.ResourceName} names code that is gone; make the list anew with the tools' verb "first-use":
            {string.Join('\n', lost)}
            """);
    }
}
