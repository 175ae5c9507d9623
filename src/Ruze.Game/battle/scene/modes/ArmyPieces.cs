/*
 * Turns owned records into pieces on the board. CreateGeneral and CreateSoldier each create the
 * piece, copy the record's numbers, dress it and add it to the shared ChessList as the last step.
 * MakeSoldierOf is the part that works on a piece that exists already, and it leaves the list
 * alone. The private helpers copy fields and set the look.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>Makes pieces from the records of generals and soldiers that a player owns.</summary>
public static class ArmyPieces
{
    public static HeroConfig RowOfGeneral(int id) =>
        GameConfigDataBase.GetConfigData<HeroConfig>(id) ?? throw new InvalidDataException($"There is no general {id}.");

    public static Chess CreateGeneral(HeroData record, Map_Button cell, Player side)
    {
        // The row is looked up before the piece is created, so an unknown id throws without
        // leaving a piece behind.
        var row = RowOfGeneral(record.Id);
        var piece = Chess.Create(record.Id, side, cell);
        TakeNumbers(piece, record);
        TakeAttributes(piece, record);
        (piece.Camp, piece.Type) = (record.camp, record.type);
        (piece.PassiveSkillIds, piece.curPassiveSkillLevel) = (record.passiveSkillIds, record.curPassiveSkillLevel);
        Dress(piece, row.name);
        piece.ShowFace(row.icon);
        // This must follow the assignment of the passive skill ids and their level, which it takes
        // no arguments for.
        piece.InitPassiveSkillList();
        War_Data.Instance.ChessList.Add(piece);
        return piece;
    }

    public static Chess CreateSoldier(SoldierData record, int camp, Map_Button cell, Player side)
    {
        var piece = Chess.Create(record.Id, side, cell);
        MakeSoldierOf(piece, record, camp);
        piece.isSoldier = true;
        // SkillRow is read only after MakeSoldierOf has given the piece its skill ids and level.
        piece.myJiNeng = piece.SkillRow;
        War_Data.Instance.ChessList.Add(piece);
        return piece;
    }

    /// <summary>Gives a piece, or the recruit card, the numbers and the look of a soldier.</summary>
    public static void MakeSoldierOf(Chess piece, SoldierData record, int camp)
    {
        // The id is set here as well because a recruit card wasn't created with this record's id.
        // A soldier's type is his id.
        TakeNumbers(piece, record);
        (piece.Id, piece.Type, piece.Camp) = (record.Id, record.Id, camp);
        // The table's name wins, and the record's own serves when the table has no such soldier.
        Dress(piece, GameConfigDataBase.GetConfigData<SoldierConfig>(record.Id)?.name ?? record.name);
    }

    private static void Dress(Chess piece, string nameKey)
    {
        // Both callers set the camp before they come here, as ShowCamp isn't told which to show.
        piece.DressForSide(Global_Data.Instance.GetLanguage(nameKey));
        piece.ShowCamp();
    }

    private static void TakeNumbers(Chess piece, UnitData record)
    {
        (piece.Quality, piece.Icon) = (record.quality, record.icon);
        (piece.SkillIds, piece.curSkillLevel) = (record.skillIds, record.curSkillLevel);
        (piece.baseAttackNormal, piece.addAttack) = (record.baseAttack, record.addAttack);
        (piece.baseHpNormal, piece.addHp) = (record.baseHp, record.addHp);
        // The bonus is a fraction of the base: 200 with a bonus of 0.1 gives 220. The plain base
        // and the bonus are kept beside the result.
        piece.baseAttack = record.baseAttack * (1 + record.addAttack);
        // The piece starts at full health, so both values take the same raised number.
        piece.baseHp = piece.baseHpMax = record.baseHp * (1 + record.addHp);
        (piece.criticalStrikeRate, piece.antiStrikeRate) = (record.criticalStrikeRate, record.antiStrikeRate);
        (piece.criticalHurtRate, piece.continuityHurt) = (record.criticalHurtRate, record.continuityHurt);
        piece.finalInjuryFree = record.finalInjuryFree;
    }

    private static void TakeAttributes(Chess piece, HeroData record)
    {
        (piece.endurance, piece.force, piece.intelligence) = (record.endurance, record.force, record.intelligence);
        (piece.command, piece.charm, piece.speed) = (record.command, record.charm, record.speed);
        (piece.willpower, piece.conduct) = (record.willpower, record.conduct);
        (piece.attackGrowRate, piece.hpGrowRate) = (record.attackGrowRate, record.hpGrowRate);
    }
}
