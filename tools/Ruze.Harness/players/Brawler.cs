using Ruze.Game.Battle.Rules;

namespace Ruze.Harness;

/// <summary>
/// Fights a two-sided battle through the pointer, as plainly as can be: no skills, no recruits, no plan. It stands for a
/// beginner in the taught levels; <see cref="Bot.BattleBot"/> is the one that plays well.
/// </summary>
public sealed class Brawler(TestGame game)
{
    private Player Side => game.War.PlayerList[0];

    private IEnumerable<Chess> Own => game.War.PiecesOf(Side);

    private IEnumerable<Chess> Enemies => game.War.PiecesOf(game.War.PlayerList[1]).Where(piece => piece.IsBattleChess());

    /// <summary>Jumps an enemy, or strikes one, or walks towards one, or ends the turn.</summary>
    public void Act()
    {
        if (!Jump() && (Side.Power <= 0 || !(Strike() || Approach())))
            game.Tap("Pass");
    }

    private bool Jump() => Play(
        from piece in Own
        where Side.Power > 0 || piece == Side.DoubleRuzeChess
        from enemy in Beside(piece)
        let landing = piece.MB.Beyond(enemy.MB)
        where landing is { Piece: null } && !Side.HasJumped(piece, enemy) && piece.CanRuzeChess(enemy.MB)
        select new[] { piece.MB.Node, landing.Node });

    private bool Strike() => Play(
        from piece in Own
        where !piece.isSoldier && !piece.isNormalAttack && piece.CanNormalAttack()
        from enemy in Beside(piece)
        select new[] { piece.MB.Node, game.War.WP.AttackBtn.Node, enemy.MB.Node });

    private bool Approach() => Play(
        from piece in Own
        from cell in piece.MB.Neighbours
        where cell.Piece is null && piece.CanMoveChess(cell) && DistanceToEnemy(cell) < DistanceToEnemy(piece.MB)
        orderby DistanceToEnemy(cell)
        select new[] { piece.MB.Node, cell.Node });

    private IEnumerable<Chess> Beside(Chess piece) => Enemies.Where(enemy => piece.MB.Neighbours.Contains(enemy.MB));

    private float DistanceToEnemy(Map_Button cell) =>
        Enemies.Select(enemy => Vector2.Distance(enemy.MB.Position, cell.Position)).DefaultIfEmpty().Min();

    /// <summary>Makes the taps of the first choice, if there is one.</summary>
    private bool Play(IEnumerable<Node[]> choices)
    {
        if (choices.FirstOrDefault() is not { } taps)
            return false;

        foreach (var node in taps)
        {
            game.Tap(node);
            game.RunUntilIdle();
        }

        return true;
    }
}
