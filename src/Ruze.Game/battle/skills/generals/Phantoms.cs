/*
 * Builds one summoned copy of a general on a given cell. JiNeng_29 calls
 * CreateOneLieZhuanSoldierChess for each cell it has chosen. The method makes a soldier from a
 * configuration row, has TakeNumbers overwrite its strength from the caster, registers it, and
 * leaves the looks to Appear.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Generals;

/// <summary>The copies that a general summons of itself: soldiers with a share of its strength, which die with it.</summary>
internal static class Phantoms
{
    /// <summary>
    /// Equals the tweens in Appear, 0.3 seconds of growth and 0.2 of shrinking. JiNeng_29 delays
    /// the play queue by this long, so change them together.
    /// </summary>
    public const float AppearingSeconds = 0.5f;

    private const int RowId = 90000001;

    /// <summary>The first jump skill of each troop type; they are equally likely.</summary>
    private static readonly string[] Skills = ["10001", "10006", "10011", "10016"];

    public static void CreateOneLieZhuanSoldierChess(Chess caster, Map_Button cell, float hpRate, float attackRate)
    {
        var row = GameConfigDataBase.GetConfigData<LieZhuanSoldierConfig>(RowId)
            ?? throw new InvalidDataException($"There is no soldier {RowId}.");
        var copy = Chess.Create(RowId, War_Data.Instance.Now_Player, cell);
        // The draw must stay below 100: 99 * 4 / 100 is 3, the last index, but 100 would give 4.
        copy.SkillIds = Skills[Chance.Rules.Range(0, 100) * Skills.Length / 100];
        copy.myJiNeng = GameConfigDataBase.GetConfigData<JiNengConfig>(copy.SkillIds);
        (copy.isSoldier, copy.isSummon, copy.soldierType) = (true, true, LieZhuanSoldierType.Summon);
        (copy.Icon, copy.Camp) = (row.Icon, caster.Camp);
        // Without a hero of the same name, the copy keeps the type it was created with.
        copy.Type = GameConfigDataBase.GetConfigDatas<HeroConfig>().Find(hero => hero.name == row.Name)?.type ?? copy.Type;
        TakeNumbers(copy, caster, hpRate, attackRate);

        War_Data.Instance.ChessList.Add(copy);
        // JiNeng_29 reads this list on its next use to remove the older copies.
        caster.AddSummonChess(copy);
        copy.masterChess = caster;
        Appear(copy, Global_Data.Instance.GetLanguage(row.Name));
    }

    private static void TakeNumbers(Chess copy, Chess caster, float hpRate, float attackRate)
    {
        // Attack is scaled from the value with additions, hit points from the base maximum.
        copy.baseAttack = attackRate * caster.getAttackWithAddition();
        // The copy starts at full health: a rate of 0.3 on a maximum of 1000 gives 300 of 300.
        copy.baseHp = copy.baseHpMax = hpRate * caster.baseHpMax;
        (copy.criticalStrikeRate, copy.antiStrikeRate) = (caster.criticalStrikeRate, caster.antiStrikeRate);
        (copy.continuityHurt, copy.criticalHurtRate) = (caster.continuityHurt, caster.criticalHurtRate);
    }

    private static void Appear(Chess copy, string name)
    {
        copy.DressForSide(name);
        copy.ShowCamp();
        copy.ShowFace(copy.Icon);
        copy.Node.ScaleTo(1.5f, 0.3f).Eased(Ease.InQuart);
        copy.Node.ScaleTo(1, 0.2f).Eased(Ease.InQuart).Delayed(0.3f).OnComplete(() => MusicManager.instance.playEffect("fang"));
    }
}
