using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Bonds;
using Ruze.Game.Battle.Scene.Layout;

namespace Ruze.Game.Battle.Scene.Modes;

/// <summary>The steps that the set-ups of a biography and of a versus match share.</summary>
public abstract class TwoSidedSolver(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    protected static Map_Button Cell(int id) =>
        War.CellById(id) ?? throw new InvalidDataException($"The board has no cell {id}.");

    /// <summary>The side that moves second has one action point less.</summary>
    protected static void GiveFirstMove(Player first)
    {
        War.Now_Player = first;
        War.PlayerIndex = War.getPlayerType(first);
        foreach (var side in War.PlayerList)
            side.Power = (int)War.RoundIndexBegin - (side == first ? 0 : 1);
    }

    protected static void ApplyBonds(params Player[] sides)
    {
        foreach (var side in sides)
            JiBanManager.Instance.CreateActiveConfig(War.getPlayerType(side));
        foreach (var side in sides)
            JiBanManager.Instance.ActiveJiBanEffect(ActiveScene.All, side, War.getPlayerType(side));
    }

    /// <summary>Clears the screen and lays out an empty board, on which the first round is about to begin.</summary>
    /// <param name="mode">Biography or versus.</param>
    /// <param name="background">The number of the landscape.</param>
    /// <param name="board">The board type, counted from 1.</param>
    /// <param name="firstPower">The action points of the first turn.</param>
    protected void BeginStage(GameType mode, int background, int board, int firstPower)
    {
        WarPanel.BeginSetUp(mode, background);
        bool byNight = WarPanel.IsNight;
        WarPanel.powerBG.Color = WarPanel.roundBG.Color = byNight ? BattleLayout.DimPlate : Color.White;

        War.RoundIndex = 1;
        War.RoundIndexBegin = firstPower + 0.5f;
        War.Map_Type = board - 1;
        WarPanel.initMap();
        WarPanel.ClearRecords();
    }

    /// <summary>Two new sides without pieces, and statistics from zero.</summary>
    protected void BeginBattle()
    {
        WarPanel.DestroyAllChess();
        War.LevelGameTime = 0;
        War.RoundIndexAdd = 1;
        War.MaxDoubleRuze = War.UseJiNengNum = War.MaxDoubleRuzeAttack = 0;
        Array.Clear(War.SoldierKill);

        War.PlayerList.Clear();
        War.PlayerList.AddRange(NewSide(Color.Black, "UI_7yue/Back"), NewSide(Color.Red, "UI_7yue/Red"));
    }

    /// <param name="name">None hides the plate.</param>
    protected void ShowLevelName(string? name)
    {
        Global.SetText(WarPanel.liezhuan_AnswerName, name ?? "");
        WarPanel.liezhuan_AnswerNameBG.Color = WarPanel.HasDarkBackground ? BattleLayout.DimPlate : Color.White;
        WarPanel.liezhuan_AnswerNameBG.Node.SetActive(name != null);
    }

    private static Player NewSide(Color color, string plate)
    {
        var side = new Player { MyColor = color, ChessColor = ResourcesMgr.Get_UI_NoAtlasSprite(plate) };
        side.DrawCard();
        return side;
    }
}
