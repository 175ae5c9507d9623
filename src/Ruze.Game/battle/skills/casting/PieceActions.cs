using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Skills.Casting;

/// <summary>What skills do to pieces besides hurting them. A displaced piece sets off no effect of either cell.</summary>
public static class PieceActions
{
    extension(Chess piece)
    {
        /// <summary>Puts both the piece and its view on the cell.</summary>
        public void PlaceOn(Map_Button cell)
        {
            piece.MoveLinkTo(cell);
            piece.Node.Position = cell.Position;
        }

        /// <summary>Ends a flight. A piece that died on the way stays off the board; if the cell is taken, it returns.</summary>
        public void ArriveAt(Map_Button cell)
        {
            if (!piece.isDie)
                piece.PlaceOn(cell.IsVacant ? cell : piece.MB);
        }

        public void TradeCellsWith(Chess other)
        {
            var own = piece.MB;
            piece.PlaceOn(other.MB);
            other.PlaceOn(own);
        }

        /// <summary>Slides to the cell; without one it only recoils by that distance and springs back.</summary>
        public IEnumerator<Wait> KnockBack(Map_Button? cell, Vector2 recoil)
        {
            yield return Wait.For(cell is null
                ? piece.Node.MoveTo(recoil, 0.25f).Relative().Looped(2, LoopType.Yoyo)
                : piece.Node.MoveTo(cell.Position, 0.6f).Eased(Ease.OutBack));
            piece.ArriveAt(cell ?? piece.MB);
        }

        /// <summary>The flinch of a struck piece.</summary>
        public Tween Shake() => piece.Node.ShakePosition(0.2f, strength: 20, vibrato: 100);
    }

    /// <summary>Both shrink away, and grow again on each other's cell.</summary>
    public static IEnumerator<Wait> Swap(Chess first, Chess second)
    {
        first.Node.ScaleTo(0, 0.5f).Delayed(0.2f);
        yield return Wait.For(second.Node.ScaleTo(0, 0.5f).Delayed(0.2f));
        first.TradeCellsWith(second);
        first.Node.ScaleTo(1, 0.5f);
        yield return Wait.For(second.Node.ScaleTo(1, 0.5f));
    }
}
