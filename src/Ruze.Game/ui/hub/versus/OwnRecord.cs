/*
 * Fills the player's own row: the caller passes rank, score and tally, while the rest comes from
 * Global_Data and War_Data.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Ui.Hub.Versus;

/// <summary>The player's own row, beneath the opponents and the rankings.</summary>
public sealed class OwnRecord : PlayerRow
{
    public void Show(string rank, string score, MatchTally tally)
    {
        var (player, army) = (Global_Data.Instance, War_Data.Instance);
        Ranking.Text = $"No.{rank}";
        ShowPlayer(player.Name, player.Icon, player.level, score, tally);
        // A slot whose id matches no general in the list gives null and is hidden.
        ShowLineUp(slot =>
            army.ShangZhenList.Find(general => general.Id == army.ShangZhenIndex.ElementAtOrDefault(slot)) is { } found
                ? ($"{found.Id}", found.level)
                : null);
    }
}
