using Ruze.Harness;
using static Ruze.Harness.BiographySample;

namespace Ruze.Tools.Bench;

/// <summary>
/// Six generals against three bosses and nine soldiers on the widest board. The computer plays turn after turn, with
/// banners, chains and cut-ins, and nobody falls.
/// </summary>
internal sealed class BusiestBattle : IMeasurement
{
    private static readonly int[] Bosses = [13, 14, 15];
    private static readonly int[] Soldiers = [11, 17, 21, 22, 24, 25, 30, 32, 34];

    public IEnumerable<Figure> Take(Rig rig)
    {
        using var game = Enter();
        yield return new Figure(
            "a frame of the busiest battle, 99th percentile", rig.SlowFrameCost(() => KeepGoing(game)), AtMost: 4);
    }

    public static TestGame Enter()
    {
        var enemies = Bosses.Select(cell => $"{cell}:{Boss}").Concat(Soldiers.Select(cell => $"{cell}:{Spearman}"));
        var sample = new BiographySample(string.Join('|', enemies))
        {
            Board = Boards.Wide,
            PlayerCells = "41.39.43.50.48.52",
            Rounds = 999,
        };
        return TestGame.InBiography(sample, army => army.General(1).General(2).General(28).LineUp(3, 4, 7, 1, 2, 28));
    }

    public static void KeepGoing(TestGame game)
    {
        game.War.ChessList.ForEach(piece => piece.baseHp = piece.baseHpMax);
        game.War.PlayerList[1].Anger = game.War.MaxAnger;
        if (game.War.isMyPlayerTurn())
            game.War.WP.onPass();
    }
}
