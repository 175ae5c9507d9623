/*
 * Checks that Chinese text is shown in the script the player chose, simplified or traditional. The
 * first tests call the shipped conversion table directly, many with words whose characters have
 * more than one counterpart; the later ones run a game, switch the script through the settings
 * page or ChosenScript, and read what labels and sprites show. In a label, Text is what was set
 * and ShownText what is drawn, and the tests keep the two apart because some names are converted
 * on display and others are not.
 */
using Ruze.Game.Ui.Hub.Guide;
using Ruze.Game.Ui.Hub.Versus;

namespace Ruze.Game.Tests.Ui;

public sealed class ScriptTests
{
    private static ScriptTable Shipped => ShippedScripts.Table;

    /// <summary>
    /// Each row gives a text and its two pure forms. The words decide about a character: in 干戈未干
    /// the first 干 stays and the second becomes 乾, while 于禁 and 并州 keep 于 and 并.
    /// </summary>
    [Theory]
    [InlineData("剩余步數", "剩余步数", "剩餘步數")]
    [InlineData("回合結束，敌方回合", "回合结束，敌方回合", "回合結束，敵方回合")]
    [InlineData("主公6級解鎖 40点怒气", "主公6级解锁 40点怒气", "主公6級解鎖 40點怒氣")]
    [InlineData("一字长蛇阵 告主公书", "一字长蛇阵 告主公书", "一字長蛇陣 告主公書")]
    [InlineData("以后 一只火船 干戈未干", "以后 一只火船 干戈未干", "以後 一隻火船 干戈未乾")]
    [InlineData("蒋干 七百里 于禁督七军 四枚并州兵", "蒋干 七百里 于禁督七军 四枚并州兵", "蔣幹 七百里 于禁督七軍 四枚并州兵")]
    [InlineData("延津诛文丑", "延津诛文丑", "延津誅文醜")]
    public void A_mixed_text_comes_out_whole_in_either_script(string mixed, string simplified, string traditional)
    {
        Assert.Equal(simplified, Shipped.Convert(mixed, Script.Simplified));
        Assert.Equal(traditional, Shipped.Convert(mixed, Script.Traditional));
        // IndexOfForeign gives -1 when it finds no character that is foreign to the script.
        Assert.Equal(-1, Shipped.IndexOfForeign(simplified, Script.Simplified));
        Assert.Equal(-1, Shipped.IndexOfForeign(traditional, Script.Traditional));
    }

    /// <summary>
    /// Words of the game around characters with more than one traditional form, each written as its word wants it and
    /// not as a piece of another word would (发以 of 割发以代首 is no part of 出发以后).
    /// </summary>
    [Theory]
    [InlineData("燕人发威 出发以后", "燕人發威 出發以後")]
    [InlineData("能被断发周鲂跳 当众割发谢罪", "能被斷髮周魴跳 當眾割髮謝罪")]
    [InlineData("干戈永息 赤土未干 蒋干", "干戈永息 赤土未乾 蔣幹")]
    [InlineData("开战后另得一 一手后复原", "開戰後另得一 一手後復原")]
    [InlineData("八日千里 阚泽怀里那封降", "八日千里 闞澤懷裡那封降")]
    [InlineData("迎面又撞上 铜雀台比武", "迎面又撞上 銅雀臺比武")]
    [InlineData("只能被张 一只火船 会用系统的浏", "只能被張 一隻火船 會用系統的瀏")]
    [InlineData("棋子回复生命 非复吴下阿 再复制整个文", "棋子回復生命 非復吳下阿 再複製整個文")]
    [InlineData("亮处再松手 黄巾余党据住", "亮處再鬆手 黃巾餘黨據住")]
    [InlineData("自己克制的敌人 回合制战棋游", "自己克制的敵人 回合制戰棋遊")]
    [InlineData("周瑜 每周签到 并州兵 并除尽曹兵 连年征伐", "周瑜 每週簽到 并州兵 並除盡曹兵 連年征伐")]
    [InlineData("并州狼骑 并州飞将", "并州狼騎 并州飛將")]
    [InlineData("步罡踏斗 胆大如斗 神亭酣斗 割须弃袍", "步罡踏斗 膽大如斗 神亭酣鬥 割鬚棄袍")]
    [InlineData("高升 文丑", "高昇 文醜")]
    public void A_character_of_several_traditional_forms_is_written_as_its_word_wants(string simplified, string traditional)
    {
        Assert.Equal(traditional, Shipped.Convert(simplified, Script.Traditional));
        // Text already in the target script must pass unchanged: 高升 becomes 高昇, and converting 高昇
        // again leaves it so. The next check goes all the way back.
        Assert.Equal(traditional, Shipped.Convert(traditional, Script.Traditional));
        Assert.Equal(simplified, Shipped.Convert(traditional, Script.Simplified));
    }

    [Fact]
    public void The_games_own_texts_stay_as_they_are_written_in_their_script()
    {
        foreach (var text in GameConfigDataBase.GetConfigDatas<LanguageConfig>())
        {
            Assert.Equal(text.Fanti, Shipped.Convert(text.Fanti, Script.Traditional));
            Assert.Equal(-1, Shipped.IndexOfForeign(text.Fanti, Script.Traditional));

            // The featured task's placeholder is alike in both columns, and the task page puts a name in its place.
            Assert.Equal(text.Jianti.Replace("指定武將", "指定武将"), Shipped.Convert(text.Jianti, Script.Simplified));
        }
    }

    [Fact]
    public void After_a_restart_the_title_is_in_the_script_chosen_last_before_any_login()
    {
        using var game = TestGame.InHub();
        game.TapThrough("SettingButton", "fanti/Toggle", "Back");

        game.Restart();
        game.RunUntil(() => game.IsShowing("LoginBtn"));

        // No login request has gone out, so the script can't have come with a login answer.
        Assert.Empty(game.Wire.Sent("/login/login"));
        var title = game.Find("LoginBtn").GetAllBelow<Label>().Select(label => label.ShownText).ToList();
        Assert.Contains("進入遊戲", title);
        Assert.Contains("一躍破千軍　方寸定天下", title);
    }

    [Fact]
    public void The_name_dice_write_in_the_players_script_and_the_field_keeps_what_they_wrote()
    {
        using var game = TestGame.InHub();
        ChosenScript.Choose((int)Script.Traditional);
        game.TapThrough("Mine", "NameButton");

        // The dice are random, so five rolls are checked rather than one.
        var names = Enumerable.Range(0, 5).Select(_ =>
        {
            game.TapThrough("RandomButton");
            return game.Find("InputField").Get<TextField>().Text;
        }).ToList();

        Assert.All(names, name => Assert.Equal(-1, Shipped.IndexOfForeign(name, Script.Traditional)));
        // What is shown equals what is stored, so the name was already traditional when it reached
        // the field.
        Assert.Equal(names[^1], game.Find("InputField").GetAllBelow<TextFieldView>().Single().Label.ShownText);
    }

    /// <summary>
    /// 范 and 岳 have other traditional forms in ordinary words (範, 嶽) but stay as they are in a
    /// name. The third row shows that traditional parts are turned into simplified ones.
    /// </summary>
    [Theory]
    [InlineData(Script.Traditional, "范", "岳", "范岳")]
    [InlineData(Script.Simplified, "范", "岳", "范岳")]
    [InlineData(Script.Simplified, "趙", "雲舟", "赵云舟")]
    [InlineData(Script.Traditional, "諸葛", "長風", "諸葛長風")]
    public void A_name_from_the_lists_is_written_as_a_name_in_either_script(Script script, string surname, string given, string name)
    {
        using var game = TestGame.InHub();
        ChosenScript.Choose((int)script);

        Assert.Equal(name, NameBox.Rolled(surname, given));
    }

    [Fact]
    public void The_ranking_medals_are_lettered_in_the_players_script()
    {
        using var game = TestGame.AtVersusScreen();
        game.TapThrough("AllButton");
        game.Step();

        var medals = game.VersusRows<RankingAllItem>().Take(3).Select(row => row.Node.Child<Image>("Medal").Sprite!.Name);
        // The first medal has no simplified twin, so it keeps its plain name.
        Assert.Equal(["Icons/rank1", "Icons/rank2.hans", "Icons/rank3.hans"], medals);
    }

    [Fact]
    public void The_lettered_marks_that_a_battle_sets_on_its_pieces_follow_the_script()
    {
        // Camp 3 on the piece at 17 shows as Camp_2, since the sprite's number is one lower than
        // the camp's.
        using var game = TestGame.InBattle(
            Boards.Cross,
            (17, Fighter.Spear().With(piece => piece.Camp = 3)),
            (5, Fighter.Enemy()),
            (29, Fighter.Spear().AsSoldier()));
        game.TapCell(29);
        game.Step();
        (string, string) Shown() => (game.PieceAt(17).CampColor.Sprite!.Name, game.War.WP.SoldierTips.Sprite!.Name);

        Assert.Equal(("UI_NEW/BuZhen/Camp_2.hans", "UI_NEW/BingYing/soldierBG_0.hans"), Shown());

        // Nothing sets the sprites again here; Shown reads them anew, so the marks must follow the
        // change by themselves.
        ChosenScript.Choose((int)Script.Traditional);
        game.Step();
        Assert.Equal(("UI_NEW/BuZhen/Camp_2", "UI_NEW/BingYing/soldierBG_0"), Shown());
    }

    [Fact]
    public void A_typed_name_is_shown_as_typed_and_a_rivals_name_follows_the_script()
    {
        using var game = TestGame.AtVersusScreen(account => account.Named("张飞龙"));
        ChosenScript.Choose((int)Script.Traditional);
        game.RunUntilIdle();

        var own = Stage.Root.GetAllBelow<OwnRecord>().Single(row => row.Node.ActiveInHierarchy);
        Assert.Equal("张飞龙", own.Name.ShownText);
        var rivals = game.VersusRows<RankingItem>().Select(row => (row.Name.Text, row.Name.ShownText)).ToList();
        Assert.NotEmpty(rivals);
        Assert.All(rivals, rival => Assert.Equal(Shipped.Convert(rival.Text, Script.Traditional), rival.ShownText));
        // Without one name that differs between the scripts, the check above would also pass if
        // nothing were converted.
        Assert.Contains(rivals, rival => rival.Text != rival.ShownText);
    }
}
