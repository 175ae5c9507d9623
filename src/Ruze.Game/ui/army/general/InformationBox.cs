/*
 * Writes a general into the information tab, whether the player owns him or he is known only from
 * the config. Both cases meet in the private Show, one with the figures of the record and the
 * other with those of the config row. Show introduces the general first, which also places the
 * badge and its tip, and then writes the level, the figures and the skills. Clear puts
 * placeholders there until a record arrives.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Passives;
using Ruze.Game.Ui.Army.Training;

namespace Ruze.Game.Ui.Army.General;

/// <summary>A general's name, figures and two skills, with the tips about his troop type and how to obtain him.</summary>
internal sealed class InformationBox
{
    private readonly Node box, troopTip, obtainTip;
    private readonly SkillBlock active, passive;

    public InformationBox(Node box)
    {
        (this.box, troopTip, obtainTip) = (box, box.Child("Tips"), box.Child("TuJingTips"));
        (active, passive) = (new SkillBlock(box.Child("JiNeng")), new SkillBlock(box.Child("PassiveJiNeng")));
        // Each touch turns the tip's own state round, so a second touch closes it; HideTips closes
        // both when a tab opens.
        box.Child("BingZhong").OnTouch(() => troopTip.SetActive(!troopTip.ActiveSelf));
        box.Child("TuJing").OnTouch(() => obtainTip.SetActive(!obtainTip.ActiveSelf));
    }

    /// <summary>Shows what is the same at every level, and sets the troop badge beside the name.</summary>
    public void Introduce(HeroConfig row, int troopType)
    {
        var (name, badge) = (box.Child<Label>("Name"), box.Child("BingZhong"));
        // The name has to be written before its preferred width is read for the badge.
        box.Translate("Name", row.name);
        obtainTip.Translate("Text", row.GainWay);
        badge.Get<Image>().Sprite = Pictures.TroopBadge(troopType);
        // Half the width leads from the middle of the name to its right edge, and 10 is the gap: a
        // name 200 wide puts the badge 110 to the right.
        badge.LocalPosition = name.Node.LocalPosition + new Vector2((name.PreferredWidth / 2) + 10, 0);
        // Follows the badge, so the badge must have been placed already.
        troopTip.LocalPosition = badge.LocalPosition + new Vector2(20, 29);
        troopTip.Get<Label>().SetCaption(TroopHint(troopType));
    }

    public void HideTips()
    {
        troopTip.SetActive(false);
        obtainTip.SetActive(false);
    }

    public void Clear()
    {
        box.Write("Name", Figures.Unknown);
        box.Write("Level", "Lv. ");
        // Must hold the combat figures before the attributes, in the order of the cells.
        box.WriteFigures("Now", [.. Figures.Combat.Select(_ => Figures.Unknown), .. Figures.Attributes.Select(_ => "")]);
        active.Clear();
        passive.Clear();
    }

    public void Show(HeroData general) => Show(general, Figures.Of(general));

    public void ShowUnowned(HeroConfig row) => Show(new HeroData().Init(row), Figures.Of(row));

    private static string TroopHint(int type) => type switch
    {
        Troop.Spear => "枪兵：克谋士，畏弓兵",
        Troop.Shield => "盾兵：克弓兵，畏谋士",
        Troop.Bow => "弓兵：克枪兵，畏盾兵",
        _ => "谋士：克盾兵，畏枪兵",
    };

    private void Show(HeroData general, string[] figures)
    {
        Introduce(ArmyTables.Row<HeroConfig>(general.Id), general.type);
        box.Write("Level", $"Lv. {general.level}");
        box.WriteFigures("Now", figures);
        active.ShowActive(general);

        // Levels start at 1, so level 2 takes the second id. Level 0, or a level past the end of
        // the list, gives id 0 instead of an exception.
        int level = general.curPassiveSkillLevel, passiveId = Packed.Ints(general.passiveSkillIds).ElementAtOrDefault(level - 1);
        if (PassiveSkillManager.Instance.GetSkillConfig(passiveId) is { } skill)
            passive.ShowPassive(skill, level);
    }
}
