using Ruze.Game.Battle.Rules;

namespace Ruze.Harness;

public sealed partial class TestGame
{
    /// <summary>Turns a battle from <see cref="InBattle"/> into a stage of ten rounds, with a star for five left.</summary>
    public void MakeItABiography(int stage, int stages)
    {
        War.gameType = GameType.LIEZHUAN_PLAY;
        War.WP.NowLieZhuanConfig = new LieZhuanConfig { Id = 2, ChapterId = 1, Level = 2, Difficulty = 1 };
        (War.liezhuanId, War.LieZhuanGuanKaIndex) = (2, stage);
        War.LieZhuanGuanKaIdList.AddRange(Enumerable.Range(1, stages));
        (War.ThreeStar[0], War.ThreeStar[1], War.RoundIndexLieZhuan) = (5, 10, 9.5f);
    }

    /// <summary>Three stage buffs as the server offers them, with the effect ids 104 to 106.</summary>
    public static JsonObject StageOffer(string name = "猛") => new()
    {
        ["levelPartLogId"] = "part-7",
        ["buffList"] = new JsonArray([.. Enumerable.Range(104, 3).Select(id => new JsonObject
        {
            ["effectId"] = $"{id}",
            ["effectValue"] = "0.1",
            ["name"] = name,
            ["des"] = "全體武將|暴擊率+10%",
            ["quality"] = "1",
            ["color"] = "35567f",
            ["iconName"] = name,
        })]),
    };
}
