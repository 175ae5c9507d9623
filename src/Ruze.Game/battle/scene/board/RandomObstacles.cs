using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;

namespace Ruze.Game.Battle.Scene.Board;

/// <summary>Scatters up to two boulders, and perhaps a pair of gates or a chain-stopping cell, over a two-sided board.</summary>
internal sealed class RandomObstacles(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const string Boulder = "101010109";
    private const int Gate = 1;
    private const int ChainStop = 2;

    public void Scatter()
    {
        if (War_Panel.InBiographyTutorial)
            return;

        int boulders = Chance.Rules.Range(0, 3);
        var free = War.Map_ButtonList.FindAll(cell => cell.Id > 0 && !cell.HaveChess() && !War.MapAttackList.Contains(cell));
        foreach (var cell in Draw(free, boulders))
            WarPanel.CreateOneLieZhuanSoldierChess(Boulder, cell, War.Computer, true);

        var (kind, count) = Chance.Rules.Range(0, 5) == 0 ? (Gate, 2) : (ChainStop, Chance.Rules.Range(0, 2));
        foreach (var cell in Draw(free, count))
        {
            if (MapBuffFactory.Create(cell, kind, null, null) is { } effect)
                cell.BuffList.Add(effect);
        }
    }

    private static IEnumerable<Map_Button> Draw(List<Map_Button> free, int count)
    {
        for (int i = 0; i < count && free.Count > 0; i++)
        {
            var cell = Chance.Rules.Pick(free);
            free.Remove(cell);
            yield return cell;
        }
    }
}
