/*
 * Turns a row of the biography table into a piece and adds it to the shared ChessList. Create runs
 * the Take methods, which unpack the row's text fields into skills, buffs and numbers, and then
 * finishes the piece either as a soldier or as a general. Which of the two it is follows from the
 * skill ids, so TakeSkills has to run before that choice. Missing skills throw, while a missing
 * soldier or general row falls back to other values.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>Makes the soldiers, objects and bosses of the biographies from their rows.</summary>
internal static class EnemyPieces
{
    /// <summary>Skill ids from here on are soldiers' skills; as a passive skill's id, they stand for none.</summary>
    private const int FirstSoldierSkill = 1000;

    /// <summary>The chest, which hops to catch the eye.</summary>
    private const int HoppingObject = 101010110;

    private static War_Data War => War_Data.Instance;

    public static Chess Create(LieZhuanSoldierConfig row, Map_Button cell, Player side)
    {
        var piece = Chess.Create(row.Id, side, cell);
        piece.DressForSide(Global_Data.Instance.GetLanguage(row.Name));
        piece.Icon = row.Icon;
        TakeSkills(piece, row.skillIds);
        TakeNormalAttack(piece, row);
        TakeBuffs(piece, row.Buffs);
        TakeNumbers(piece, row);
        // The camp comes from TakeNumbers, so it can be shown only now.
        piece.ShowCamp();
        if (piece.isSoldier)
            FinishSoldier(piece, row);
        else
            FinishGeneral(piece, row);

        // Only the picture hops; the piece's own node stays on its cell.
        if (row.Id == HoppingObject)
            Hop(piece.NPC.Node);
        // The piece joins the list last, so a row that throws on the way leaves no unfinished
        // piece in it.
        War.ChessList.Add(piece);
        return piece;
    }

    private static JiNengConfig Skill(string id) =>
        GameConfigDataBase.GetConfigData<JiNengConfig>(id) ?? throw new InvalidDataException($"There is no skill {id}.");

    private static void TakeSkills(Chess piece, string skillIds)
    {
        piece.SkillIds = skillIds;
        var choices = Packed.Items(skillIds).Select(Packed.Parts).ToList();
        // One entry without a rate is a fixed skill. Otherwise each entry must have two parts, an
        // id and its rate, and the two lists stay in step: index 1 of one belongs to index 1 of
        // the other.
        if (choices is [[var only]])
        {
            piece.myJiNeng = Skill(only);
        }
        else
        {
            piece.myJiNengList.AddRange(choices.Select(choice => Skill(choice[0])));
            piece.myJiNengRateList.AddRange(choices.Select(choice => Packed.ToInt(choice[1])));
        }

        // The first id decides for the whole piece: 1005 makes a soldier, 12 a general. A piece
        // without skills counts as a soldier.
        piece.isSoldier = choices.Count == 0 || Packed.ToInt(choices[0][0]) >= FirstSoldierSkill;
        // About four generals in five get 1.5 and the others 2.5.
        if (!piece.isSoldier)
            piece.JiNengCDindex = Chance.Rules.Range(0, 100) < 80 ? 1.5f : 2.5f;
    }

    private static void TakeNormalAttack(Chess piece, LieZhuanSoldierConfig row)
    {
        // Without an id the piece keeps the normal attack it was created with.
        if (row.normalSkillIds == "")
            return;

        (piece.normalSkillIds, piece.normalSkillEffects) = (row.normalSkillIds, row.normalSkillEffects);
        piece.myNormalJiNeng = Skill(row.normalSkillIds);
    }

    private static void TakeBuffs(Chess piece, string buffs)
    {
        piece.Buffs = buffs;
        // The number before the first colon picks the factory. The split stops at two parts, so
        // "1:a:b" hands over "a:b" whole. Entries of any other form become null and are dropped by
        // OfType.
        piece.BuffList.AddRange(Packed.Items(buffs).Select(item => item.Split(':', 2) switch
        {
            ["0", var type] => TypeBuffFactory.Create(piece, type),
            ["1", var rule] => ValueBuffFactory.Create(piece, rule),
            _ => null,
        }).OfType<Buff>());
    }

    private static void TakeNumbers(Chess piece, LieZhuanSoldierConfig row)
    {
        piece.Camp = row.camp;
        piece.baseAttack = Packed.ToFloat(row.baseAttack);
        piece.baseHp = piece.baseHpMax = Packed.ToFloat(row.baseHp);
        piece.criticalStrikeRate = Packed.ToFloat(row.criticalStrikeRate);
        piece.antiStrikeRate = Packed.ToFloat(row.antiStrikeRate);
        piece.continuityHurt = Packed.ToFloat(row.continuityHurt);
        piece.criticalHurtRate = Packed.ToFloat(row.criticalHurtRate);
    }

    private static void FinishSoldier(Chess piece, LieZhuanSoldierConfig row)
    {
        // The tables are matched by name, since the row's id is that of a biography enemy and not
        // of a troop. Without a match the type stays as it was.
        piece.Type = GameConfigDataBase.GetConfigDatas<SoldierConfig>().Find(troop => troop.name == row.Name)?.Id ?? piece.Type;
        if (row.Type != "")
            piece.soldierType = (LieZhuanSoldierType)Packed.ToInt(row.Type);
        if (piece.soldierType != LieZhuanSoldierType.Object)
            return;

        // An object shows no health, name or ring, only its picture at the picture's own size.
        piece.HPRect.SetActive(false);
        piece.NPC_Name.Node.SetActive(false);
        piece.NPC_Quan.Node.SetActive(false);
        piece.NPC.ShowSprite($"UI_7yue/{row.Icon}");
        piece.NPC.SetNativeSize();
    }

    /// <summary>A boss whom no player can own has no row among the generals to give him a troop type and passives.</summary>
    private static void FinishGeneral(Chess piece, LieZhuanSoldierConfig row)
    {
        var general = GameConfigDataBase.GetConfigDatas<HeroConfig>().Find(hero => hero.name == row.Name);
        // The general's own type comes first, then the troop in the portrait, so "soldier3" gives
        // 3 if there is such a troop, and last the type the piece already has.
        piece.Type = general?.type ?? TroopPictured(row.Icon) ?? piece.Type;
        piece.ShowFace(row.Icon);
        if (War.getChessPlayerType(piece) == 1)
            piece.ShowComboEffectBoss();

        // True when the row names no passives, so that those of the general with the same name
        // apply, or none if there is no such general.
        bool hasOwn = row.passiveSkillIds == "";
        piece.PassiveSkillIds = hasOwn ? general?.passiveSkillIds ?? "" : row.passiveSkillIds;
        // A row's id of 1000 or more stays on the piece but is not made into a skill.
        if (hasOwn || Packed.ToInt(row.passiveSkillIds) < FirstSoldierSkill)
            piece.InitPassiveSkillList();
    }

    /// <summary>An officer with a soldier's portrait leads that troop, so that his badge agrees with his looks.</summary>
    private static int? TroopPictured(string icon) =>
        GameConfigDataBase.GetConfigDatas<SoldierConfig>().Find(troop => icon == $"soldier{troop.Id}")?.Id;

    /// <summary>
    /// The move is relative, so the body rises 10 from where it stands and comes back, one second
    /// for a full hop.
    /// </summary>
    private static void Hop(Node body) => body.LocalMoveYTo(10, 0.5f).Relative().Looped(Tween.Endless, LoopType.Yoyo);
}
