using Ruze.Harness;

namespace Ruze.Tools.Shots;

/// <summary>
/// The records of a battle played for some rounds, so that a result decided at once shows figures that a player
/// could have earned rather than zeros.
/// </summary>
internal static class FoughtBattle
{
    public static void Record(TestGame game)
    {
        var war = game.War;
        war.RoundIndex = war.RoundIndexAdd = 9;
        war.MaxDoubleRuze = 3;
        war.MaxDoubleRuzeAttack = 412;
        war.UseJiNengNum = 2;
        int[] kills = [3, 1, 2, 1];
        kills.CopyTo(war.SoldierKill, 0);
    }
}
