/*
 * Reads the server's reply as a VersusMatch, puts both line-ups on the board, draws who moves
 * first and plays the match page followed by the opening. The order matters: the draw adds up the
 * speed of the pieces, so both line-ups must stand before it. The locks taken ahead of the
 * animations are released in BeginPlay, which also starts the computer's queue if the computer has
 * the first move.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Ui.Hub.Versus;
using static Ruze.Game.Battle.Rules.Passives.PassiveSkillConst;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>Sets up a versus match: the player's line-up against another player's, which the computer plays.</summary>
public sealed class WarTypePKSolver(War_Panel warPanel) : TwoSidedSolver(warPanel)
{
    private const int Backgrounds = 7;
    private const int FirstPower = 3;

    /// <param name="Map_Type">The board type, counted from 1.</param>
    /// <param name="data">The server's whole reply to the challenge.</param>
    /// <param name="CompetitorData">The opponent, as the list showed them.</param>
    public void onPKGameInfo(int Map_Type, JsonNode data, competitorData CompetitorData)
    {
        // Checked before the stage is begun, so a reply that cannot be read leads to a tip and the
        // ranking screen without setting up a battle.
        if (VersusMatch.TryRead(data) is not { } match)
        {
            UIManager.Tip("对手的阵容有误，无法开战");
            UIManager.instance.ShowUI("Ranking_Panel", "Main_Panel");
            return;
        }

        BeginStage(GameType.PK_PLAY, Chance.Rules.Range(1, Backgrounds + 1), Map_Type, FirstPower);
        BeginBattle();
        PlaceLineUps(match);
        GiveFirstMove(DrawFirstMover());
        Debuger.Log($"场次ID{match.RecordId}");
        War.pvpOfflineRecordId = match.RecordId;
        // EndBattle adds the health of the surviving generals to remainHp, so it has to start from
        // zero.
        War.pvptime = War.remainHp = 0;
        WarPanel.randomGenMapBlock();

        WarPanel.AniLock = War.MapLock = true;
        ApplyBonds(War.Human, War.Computer);
        // Raised for the side that won the draw, so GiveFirstMove must come first.
        War.Now_Player.Raise(TriggerType.RoundStart);
        War.Now_Player.CollectPowerAdd();

        ShowLevelName(null);
        WarPanel.ShowControlsOfTheMover();
        // The animations are chained by callbacks: the opening waits for the match page, and
        // BeginPlay waits for the opening. This method returns before either has finished.
        WarPanel.PKPage.Play(CompetitorData, humanFirst: War.isMyPlayerTurn(), then: () => WarPanel.Opening.Play(BeginPlay));
        TalkingdataManager.Instance.Event("zidu");
        Analytics.Track("pvp", []);
    }

    /// <summary>The computer's six cells, then the human's. A formation that is missing or unknown is left to chance.</summary>
    private static int[] StartingCells(string? formation)
    {
        // Boards other than the cross have one fixed set of cells for their map type, so the
        // formation counts on the cross alone.
        if (!War.IsCrossBoard)
            return War.MapBirthPlace[War.Map_Type];

        // Text that is no number and a row outside the table both give null, which the next line
        // replaces with a random row. With four rows, "2" takes the third, while "9" is left to
        // chance.
        var chosen = int.TryParse(formation, out int row) ? War.FormationBirthPlace.ElementAtOrDefault(row) : null;
        return chosen ?? Chance.Rules.Pick(War.FormationBirthPlace);
    }

    private static void PlaceLineUps(VersusMatch match)
    {
        // The first VersusMatch.Slots cells belong to the computer, so the human's begin after
        // them. The two calls choose their rows separately, and the sides may stand in different
        // formations.
        int[] humanCells = StartingCells(Global.formationType)[VersusMatch.Slots..];
        // The whole array is kept here, since the Zip below stops when the opponents run out.
        int[] computerCells = StartingCells(match.Formation);
        foreach (var (general, cellId) in match.Opponents.Zip(computerCells))
        {
            CreateOnePVPChess(general, Cell(cellId), War.Computer);
            Debuger.Log($"上阵敌将{general.Id}--{general.position}");
        }

        War.EnemyShangZhenList.Clear();
        War.EnemyShangZhenList.AddRange(match.Opponents);

        // Adds up the human's health at the start, each general's baseHp cut to a whole number
        // first: 100.7 and 50.6 count as 150.
        War.totalHp = 0;
        foreach (var (generalId, cellId) in War.ShangZhenIndex.Zip(humanCells))
        {
            // An id without a record in ShangZhenList leaves its cell empty and adds nothing to
            // the total.
            if (War.ShangZhenList.Find(record => record.Id == generalId) is { } general)
                War.totalHp += (int)CreateOnePVPChess(general, Cell(cellId), War.Human).baseHp;
        }
    }

    private static Chess CreateOnePVPChess(HeroData general, Map_Button MB, Player P)
    {
        var piece = ArmyPieces.CreateGeneral(general, MB, P);
        piece.myJiNeng = piece.SkillRow;
        return piece;
    }

    /// <summary>Each side's chance is its share of the speed on the board.</summary>
    private static Player DrawFirstMover()
    {
        float ours = War.PiecesOf(War.Human).Sum(piece => piece.speed);
        float theirs = War.PiecesOf(War.Computer).Sum(piece => piece.speed);
        // With speeds of 60 and 40 the number is drawn between 0 and 100, so the human starts in
        // about 60 of 100 matches.
        return ours >= Chance.Rules.Range(0, (int)(ours + theirs)) ? War.Human : War.Computer;
    }

    private void BeginPlay()
    {
        WarPanel.AniLock = War.MapLock = false;
        MusicManager.instance.playEffect("chuqiao");
        // A human who moves first needs no more than the open locks, but the computer's queue has
        // to be started.
        if (War.IsComputersTurn)
            WarPanel.PlayQueue();
    }
}
