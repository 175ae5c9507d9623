/*
 * Checks the texts that interrupt a story battle: the story page before it, the explanation of a
 * new cell effect, and the pieces' dialogue at the opening, during play and before the result. A
 * kind's Dialogue names a moment and ends with the id of the lines, which the constructor
 * registers. Play is held up while the Talk box is open, and tapping it leads to the next line or
 * closes it.
 */
using static Ruze.Harness.StorySample;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class StoryDialogueTests : BattleScreenTest
{
    private const int Lines = 9001;

    /// <summary>
    /// Speaker 0 is nobody on the board, so that line appears in the NoNPC_Talk box.
    /// </summary>
    public StoryDialogueTests() => PutDialogue(Lines, (Hero, "看刀"), (0, "塵土飛揚"));

    private static bool IsTalking => Screen.Talk_ALL.Node.ActiveSelf;

    [Fact]
    public void The_story_page_comes_first_in_columns_of_eleven_from_the_right()
    {
        var level = Level((17, Hero), (1, Rebel));
        (level.Id, level.Story) = (12, "一二三四五六七八九十百千萬。");
        Game.EnterStory(level, withStoryPage: true);

        Assert.Equal("第十二话　桃園結義", Screen.StoryName.Text);
        var columns = Screen.AllStory.Children.OrderByDescending(column => column.Position.X);
        // The text has 14 characters: 11 fill the right column and 3 go into the next, where the
        // full stop takes its upright form.
        Assert.Equal(["一二三四五六七八九十百", "千萬︒"], columns.Select(column => column.Get<Label>().Text.Replace("\n", "")));
        Assert.Empty(War.ChessList);

        Press("Guo");
        Game.TapCells(17, 18);
        Assert.Equal(Hero, KindAt(18));
    }

    [Fact]
    public void The_opening_waits_for_a_new_cell_effect_to_be_explained_which_happens_once()
    {
        Kind(Hero).Dialogue = $"3:{Lines}";
        var level = Level((17, Hero), (1, Rebel));
        level.MapEffect = "33:2";
        // Setting First to this level's Id makes the effect count as new here, so its explanation
        // comes before the opening words.
        GameConfigDataBase.GetConfigData<MapConfig>(2)!.First = level.Id;
        Game.EnterStory(level);
        Assert.False(IsTalking);

        Game.Tap("BuffTips");
        Game.Tap("Talk");
        Game.RunUntilIdle();
        Assert.Equal(("關羽", "看刀"), (Screen.Talk_Npc_Name.Text, Screen.Talk_Npc_Talk.Text));
        Assert.True(Game.IsShowing("NPC_Talk"), "A tap while the box pops up must not skip the line.");

        Press("Talk");
        Assert.Equal("塵土飛揚", Game.Find("NoNPC_Talk/Text").Get<Label>().Text);
        Press("Talk");
        Assert.False(IsTalking || War.MapLock);

        // Entering again skips the explanation and goes straight to the dialogue.
        Game.EnterStory(level);
        Assert.True(IsTalking);
        Assert.False(Game.IsShowing("BuffTips"));
    }

    [Theory]
    [InlineData("1:9002:9001")]
    [InlineData("2:9003:9001")]
    public void A_piece_speaks_when_its_moment_has_come_and_only_once_without_the_chain_banner(string dialogue)
    {
        Kind(Hero).Dialogue = dialogue;
        Game.EnterStory(Level((16, Hero), (18, Rebel), (20, Brother)));
        // The hero now stands beside the rebel, which is not yet the moment for either row.
        Game.TapCells(16, 17);
        Assert.False(IsTalking);

        // The banner is raised by hand so that the test can see the speech put it out.
        Screen.Combo.ShowComb(2, War.ChessList[0]);
        // The jump takes the rebel on 18 and lands beside the brother on 20, which triggers both
        // rows. Stepping away and back later must not repeat the speech.
        Game.TapCells(19);
        Assert.Equal((true, 0f), (IsTalking, Screen.Combo.aa));
        Press("Talk", "Talk");

        Game.TapCells(18, 19);
        Assert.False(IsTalking);
    }

    [Fact]
    public void The_closing_words_come_before_the_result_and_a_dialogue_without_lines_holds_nothing_up()
    {
        (Kind(Hero).Dialogue, Kind(Rebel).Dialogue) = ($"4:{Lines}", "3:9999");
        Game.EnterStory(Level((17, Hero), (18, Rebel)));

        Game.TapCells(17, 19);
        Assert.Empty(Results);

        Press("Talk", "Talk");
        Assert.Equal([(true, false)], Results);
    }
}
