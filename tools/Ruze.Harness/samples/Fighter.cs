using Ruze.Game.Battle.Rules;

namespace Ruze.Harness;

/// <summary>A piece for <see cref="TestGame.InBattle"/>. Its round numbers and lack of luck keep sums easy to follow.</summary>
/// <param name="Side">0 for the human's, 1 for the computer's.</param>
/// <param name="Fill">Sets the piece's fields.</param>
public sealed record Fighter(int Side, Action<Chess> Fill)
{
    /// <summary>A general of the human side.</summary>
    public static Fighter Spear(float hp = 100, float attack = 40) => General(0, hp, attack);

    /// <summary>A general of the computer's side, also with a spear, so that neither troop has the advantage.</summary>
    public static Fighter Enemy(float hp = 100, float attack = 40) => General(1, hp, attack);

    public Fighter With(Action<Chess> change) => this with { Fill = Fill + change };

    public Fighter OfTroop(int troop) => With(piece => piece.Type = troop);

    public Fighter AsSoldier(int troop = Troop.Spear) => With(piece =>
    {
        piece.isSoldier = true;
        piece.Id = piece.Type = troop;
        piece.Icon = $"soldierBG_{troop - 1}";
        piece.DressForSide("槍兵");
    });

    private static Fighter General(int side, float hp, float attack) => new(side, piece =>
    {
        piece.baseHp = piece.baseHpMax = piece.baseHpNormal = hp;
        piece.baseAttack = piece.baseAttackNormal = attack;
        (piece.Id, piece.Camp, piece.Icon) = side == 0 ? (4, 1, "guanyu") : (10, 2, "caocao");
        piece.DressForSide(side == 0 ? "關羽" : "曹操");
    });
}
