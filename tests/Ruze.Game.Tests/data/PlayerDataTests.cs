/*
 * Tests the player's data helpers: numerals, reply statuses, texts in two scripts, credited items,
 * generals, copies, colours and the cipher. The tests call the static CommonUtil or the shared
 * Global_Data, both of which rely on the TestGame that each test gets anew and Dispose releases.
 * Tests that need other tables, texts or settings replace them on those shared objects first.
 */
namespace Ruze.Game.Tests.Data;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    /// <summary>
    /// Field initialisers run in the order of the text, so this must stay below the game for
    /// Instance to be read after Bare has run.
    /// </summary>
    private readonly Global_Data player = Global_Data.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ten to nineteen drop the leading 一, while 110 keeps it. A gap between digits is written as
    /// one 零 however many zeros it spans, as in 1005, and trailing zeros are not written.
    /// </summary>
    [Theory]
    [InlineData(0, "零")]
    [InlineData(10, "十")]
    [InlineData(15, "十五")]
    [InlineData(20, "二十")]
    [InlineData(100, "一百")]
    [InlineData(101, "一百零一")]
    [InlineData(110, "一百一十")]
    [InlineData(1005, "一千零五")]
    [InlineData(120_050, "十二万零五十")]
    public void Writes_numerals(int number, string expected) => Assert.Equal(expected, player.NumberToChinese(number));

    /// <summary>
    /// A tip needs a status that has one to show; an expired token, an unknown status and a success
    /// show none. A reply without a status, or a null one, gives an empty string. The tuple calls
    /// getStatus before it reads LastTip.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "physicalnotenough"}""", "physicalnotenough", true)]
    [InlineData("""{"status": "tokenexpire"}""", "tokenexpire", false)]
    [InlineData("""{"status": "unheard of"}""", "unheard of", false)]
    [InlineData("""{"status": "success"}""", "success", false)]
    [InlineData("""{"errcode": "0"}""", "", false)]
    [InlineData("null", "", false)]
    public void A_refusal_shows_its_tip(string reply, string status, bool tip) =>
        Assert.Equal((status, tip), (CommonUtil.getStatus(JsonNode.Parse(reply)), UIManager.instance.LastTip.Length > 0));

    [Fact]
    public void An_unreadable_error_table_costs_only_the_tip()
    {
        // The quotation mark before the id is never closed, which makes the table unreadable; the
        // status must still come back, with a log line in place of the tip.
        File.WriteAllText(Path.Combine(game.DataFolder, "ErrorConfig.csv"), "Id,Tips\n\"physicalnotenough,tip\n");
        GameConfigDataBase.Reset(new TableSource(game.DataFolder));

        Assert.Equal("physicalnotenough", CommonUtil.getStatus(JsonNode.Parse("""{"status": "physicalnotenough"}""")));
        Assert.Empty(UIManager.instance.LastTip);
        Assert.Contains(game.LogLines, line => line.StartsWith("The error table can't be read"));
    }

    [Fact]
    public void Texts_follow_the_script_and_an_unknown_key_stands_for_itself()
    {
        // The @ in a stored text comes out as a line break, in either script.
        player.LanguageList = [new LanguageConfig { Id = "key", Jianti = "汉@末", Fanti = "漢@末" }];
        Assert.Equal(("汉\n末", "other"), (player.GetLanguage("key"), player.GetLanguage("other")));
        player.JianFanTi = 2;
        Assert.Equal("漢\n末", player.GetLanguage("key"));
    }

    [Fact]
    public void Only_well_formed_items_are_credited_and_the_first_two_tokens_are_crossed()
    {
        player.AddResource(JsonNode.Parse("""{"type": 1, "id": 1, "count": 5}""")!);
        player.AddResource(JsonNode.Parse("""{"type": "2", "id": "4", "count": "3"}""")!);
        player.AddResource(JsonNode.Parse("""{"type": 2, "id": 3, "count": 7}""")!);
        Assert.Throws<FormatException>(() => player.AddResource(JsonNode.Parse("""{"type": 2, "id": 1, "count": 1.5}""")!));

        Assert.Equal(0, player.myMoney);
        // Token ids 3 and 4 land crosswise: the three of id 4 go to slot 0 and the seven of id 3
        // to slot 1. Numbers may come quoted or plain, but a count of 1.5 throws.
        Assert.Equal([3, 7, 0, 0], player.commander);
    }

    [Fact]
    public void A_general_falls_back_to_defaults_and_its_row_and_copies_apart()
    {
        var reply = new JsonObject { ["generalId"] = "4", ["quality"] = 3, ["passiveSkillIds"] = "" };
        const string Required = "level status name camp type skillIds icon attack hp endurance force intelligence command "
            + "charm speed willpower conduct criticalStrikeRate antiStrikeRate continuityHurt finalInjuryFree "
            + "criticalHurtRate addAttack addHp attackGrowRate hpGrowRate";
        foreach (string key in Required.Split(' '))
            reply[key] = 2;

        // The assertions look at the copy, so they check Init and the copying together.
        var general = CommonUtil.DeepCopyByReflect(new HeroData().Init(reply));

        // The 4 was text in the reply and the 2 comes from the loop above. The reply's quality of
        // 3 is not taken over, and the fields it lacks get defaults.
        Assert.Equal((4, 2f, 0, 1, 1, 1),
            (general.Id, general.baseHp, general.position, general.quality, general.count, general.curSkillLevel));
        // An empty list of passive skills in the reply gives way to the one in the general's table
        // row.
        Assert.Equal(GameConfigDataBase.GetConfigData<HeroConfig>(4)!.passiveSkillIds, general.passiveSkillIds);
        reply.Remove("hp");
        Assert.Contains("hp", Assert.Throws<FormatException>(() => new HeroData().Init(reply)).Message);
    }

    [Fact]
    public void A_field_that_cannot_be_copied_keeps_the_copys_own_value()
    {
        // Copying has to make a second Fussy, whose constructor throws; the copy's field then
        // stays null while the number is still copied.
        var copy = CommonUtil.DeepCopyByReflect(new Holder { number = 2, fussy = new Fussy() });

        Assert.Equal((2, null), (copy.number, copy.fussy));
    }

    /// <summary>
    /// Spaces between the digits are skipped, six digits mean full opacity, and a fourth pair sets
    /// alpha, here 00 for 0.
    /// </summary>
    [Theory]
    [InlineData("#FF 00 00", 1, 0, 1)]
    [InlineData("#0000ff00", 0, 1, 0)]
    [InlineData("blue", 0, 1, 1)]
    public void Reads_colours(string text, float red, float blue, float alpha) =>
        Assert.Equal(new Color(red, 0, blue, alpha), Color_Table.GetColor(text));

    [Fact]
    public void The_cipher_needs_its_key_from_the_settings()
    {
        Assert.Throws<InvalidOperationException>(() => CommonUtil.AesEncrypt("漢"));
        GameApp.Settings = new GameSettings { CipherKey = "0123456789abcdef" };
        Assert.Equal("漢", CommonUtil.AesDecypt(CommonUtil.AesEncrypt("漢")));
    }

    private sealed class Holder
    {
        public int number;
        public Fussy? fussy;
    }

    /// <summary>Can be made once only, as a class that holds a unique resource.</summary>
    private sealed class Fussy
    {
        /// <summary>
        /// Being static, the count lasts for the whole test process, so the one Fussy that may be
        /// made is the one in the copying test.
        /// </summary>
        private static int made;

        public Fussy()
        {
            if (Interlocked.Increment(ref made) > 1)
                throw new InvalidOperationException("Only one may exist.");
        }
    }
}
