/*
 * Checks the detail dialog of a general, opened by tapping his cell and then the Detail button.
 * The first test gives a piece known numbers and compares the labels found below DataKaung with
 * the expected text. The second taps a piece of the computer during the computer's turn and
 * expects the short tips without the way into the dialog.
 */
using static Ruze.Harness.Fighter;

namespace Ruze.Game.Tests.Battle.Scene;

public sealed class GeneralDetailTests
{
    [Fact]
    public void The_dialog_shows_the_numbers_with_their_additions_and_only_the_skills_that_the_general_has()
    {
        using var game = TestGame.InBattle(Boards.Cross, (5, Enemy()), (17, Spear(attack: 12.5f).With(piece =>
        {
            (piece.criticalStrikeRate, piece.antiStrikeRate, piece.finalInjuryFree) = (0.125f, 0.375f, 0.125f);
            (piece.criticalStrikeRateAdd, piece.Linshi_gongji, piece.speed, piece.speedAdd) = (-0.05f, 0.15f, 9, 0.2f);
            (piece.SkillIds, piece.curSkillLevel) = ("101.201", 2);
        })));
        // The level is read from this fielded hero, hence "Lv.7".
        game.War.ShangZhenList.Add(new HeroData { Id = 4, level = 7 });

        game.TapCell(17);
        game.Tap("Detail");

        string[] paths =
            ["Level", "Attack/Attack/Num", "BaoJi/Attack/Num", "KangBao/Attack/Num", "MianShang/Attack/Num", "SuDu/Num"];
        // Halves come out differently: an attack of 12.5 reads 13, 12.5 percent reads 12% and 37.5
        // percent reads 38%, while MianShang keeps its decimal. A bracket appears only where an
        // addition was set.
        Assert.Equal(["Lv.7", "13 (+15%)", "12% (-5%)", "38%", "12.5%", "9.0 (+20%)"], paths.Select(Shown));
        Assert.Equal(("2", SkillText.Describe(game.PieceAt(17).SkillRow!)), (Shown("JiNeng/Level/Num"), Shown("JiNeng/Info")));
        Assert.False(game.IsShowing("PassiveJiNeng"));

        string Shown(string path) => game.Find($"DataKaung/{path}").Get<Label>().Text;
    }

    [Fact]
    public void The_computers_general_offers_no_dialog_even_if_the_player_fields_the_same_one()
    {
        using var game = TestGame.InBattle(Boards.Cross, (5, Enemy()), (17, Spear()));
        // Giving the player a hero with the same Id proves that a matching Id alone does not bring
        // up the Detail button.
        game.War.ShangZhenList.Add(new HeroData { Id = game.PieceAt(5).Id });
        (game.War.PlayerIndex, game.War.Now_Player) = (1, game.War.PlayerList[1]);

        game.Cell(5).OnTap(null);

        Assert.True(game.IsShowing("WuJiangTips"));
        Assert.False(game.IsShowing("Detail"));
    }
}
