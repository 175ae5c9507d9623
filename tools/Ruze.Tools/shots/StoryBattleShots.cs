using Ruze.Game.Battle.Rules;
using Ruze.Game.Data;
using Ruze.Harness;
using Ruze.Tables;
using static Ruze.Harness.StorySample;

namespace Ruze.Tools.Shots;

/// <summary>A story level from its page to its fights, with every panel that opens over it.</summary>
internal sealed class StoryBattleShots : IShotSeries
{
    public void Take(Camera camera)
    {
        using var game = TestGame.WithStorySample();
        Kind(Hero).Dialogue = "3:9001";
        PutDialogue(9001, (Hero, "黃巾賊寇犯我州郡，殘害百姓。大哥且看，關某這便取那賊將首級回來！"), (0, "鼓聲大作，三人各持兵刃，直衝敵陣。"));
        Global_Data.Instance.SilkBagMoney[0] = 2;

        game.EnterStory(Skirmish(), withStoryPage: true);
        camera.Shoot(game, "story-page");
        TapAndShoot("Guo", "story-talk");
        TapAndShoot("Talk", "story-narration");
        game.Tap("Talk");
        game.RunUntilIdle();
        game.TapCells(24);
        camera.Shoot(game, "story-board");

        ShowAndClose("Gua", "story-goals", "SilkBack");
        ShowAndClose("Qi", "story-legend", "SilkBack");
        ShowAndClose("BuTips", "story-step-help", "HelpTips");
        ShowAndClose("Back", "story-quit", "NoBack");
        TapAndShoot("Jin", "story-silk-bags");
        ShowAndClose("Bag0/UseBag", "story-silk-bag-choice", "SilkBagMaskBack");
        game.Tap("SilkBagBack");
        game.Hold(War_Data.Instance.CellById(28)!.Node, 1.4f);
        camera.Shoot(game, "story-piece-info");
        game.Tap("TipBG");

        game.Tap("TiaoZhan");
        game.TapCells(24, 10);
        game.Tap(War_Data.Instance.CellById(12)!.Node);
        game.Run(0.66f);
        camera.Shoot(game, "story-chain");

        Kind(Hero).Dialogue = "";
        GameConfigDataBase.GetConfigData<MapConfig>(2)!.First = 9002;
        game.EnterStory(NightRaid());
        camera.Shoot(game, "story-cell-tip");
        game.Tap("BuffTips");
        game.TapCells(31);
        camera.Shoot(game, "story-wide-board");

        game.Wire.Answer("/level/enterLevel");
        game.Tap("RePlay");
        game.Run(1.1f);
        camera.Shoot(game, "story-restart");

        void TapAndShoot(string button, string name)
        {
            game.Tap(button);
            game.RunUntilIdle();
            camera.Shoot(game, name);
        }

        void ShowAndClose(string open, string name, string close)
        {
            TapAndShoot(open, name);
            game.Tap(close);
            game.RunUntilIdle();
        }
    }

    private static SectionConfig Skirmish()
    {
        var level = Level((24, Hero), (28, Brother), (17, Rebel), (11, Rebel), (19, Rebel), (5, Rebel), (15, Rebel), (21, Rock));
        level.Id = 1;
        level.Story = "漢末天下大亂，黃巾蜂起。涿縣劉備見榜長歎，遇關羽、張飛於市。三人意氣相投，於桃園之中焚香再拜，誓同生死。";
        level.Order = $"{Hero}>{Brother}>{Rebel}>{Rock}";
        level.StoryCondition = $"1:{Hero}>{Rebel}-3|2:{Hero}-{Brother}|4:3";
        level.StoryConditionInfo = "關羽擊敗三名黃巾兵|讓關羽與張飛並肩而立|全軍移動少於三次，跳躍不計";
        return level;
    }

    private static SectionConfig NightRaid()
    {
        var level = Level((32, Hero), (41, Brother), (31, Rebel), (23, Rebel), (16, Rebel), (47, Rock), (48, Rock));
        (level.Id, level.Name, level.MapSize, level.mapSceneId) = (9002, "夜襲敵營", 3, 7);
        level.ConditionFinish = $"2:({Hero}.{Brother})-(5.14)";
        level.ConditionText = "讓關羽與張飛都抵達軍旗";
        level.MapEffect = "10:1|54:1|34:2|21:3|25:4|39:6:0:1";
        return level;
    }
}
