/*
 * Tests how SkillText fills the placeholders of a skill's text from its bar-separated values,
 * first on made-up rows and then on the whole shipped tables in both scripts.
 */
namespace Ruze.Game.Tests.Data;

public sealed class SkillTextTests
{
    [Fact]
    public void A_plain_fraction_is_left_out_of_an_active_skills_text_and_is_a_percentage_in_a_passives()
    {
        using var game = TestGame.Bare();
        // The plain 0.5 is dropped, so {0} takes 2.5% and {1} takes 3; in the passive skill below,
        // 0.53 stays and becomes 53%.
        Assert.Equal("2.5% 3", SkillText.Describe(new JiNengConfig { Info = "{0} {1}", Value = "0.5|2.5%|3" }));
        Assert.Equal("53% 3", SkillText.Describe(new PassiveSkillConfig { Info = "{0} {1}", Value = "0.53|3" }));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_shipped_skill_has_the_numbers_that_its_text_asks_for(int script)
    {
        using var game = TestGame.Bare();
        Global_Data.Instance.JianFanTi = script;
        Assert.All(GameConfigDataBase.GetConfigDatas<JiNengConfig>(), skill => Assert.NotEmpty(SkillText.Describe(skill)));
        Assert.All(GameConfigDataBase.GetConfigDatas<PassiveSkillConfig>(), skill => Assert.NotEmpty(SkillText.Describe(skill)));
    }
}
