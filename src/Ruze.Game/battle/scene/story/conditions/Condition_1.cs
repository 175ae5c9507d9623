/*
 * Reads the allowed kinds and their maximums into two lists and checks them against War.ChessList.
 * GetFinish judges the board afresh on each call, so its result can turn back to false.
 * GetSureLose reports a loss when a listed kind has died out and no piece carries a buff that
 * could create a listed kind.
 */
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Rules.Buffs.Values;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Only the listed kinds remain on the board, none above its maximum. Data: "3.5*2".</summary>
public sealed class Condition_1 : Condition
{
    public readonly List<int> Remaining_List = [];
    public readonly List<int> RemainingNum_List = [];

    public override void InitInfo(string data)
    {
        // "3.5*2" gives kinds 3 and 5 with maximums 1 and 2. Both lists must grow together, since
        // Zip pairs them by index.
        foreach (string entry in data.Split('.'))
        {
            int[] numbers = Packed.Ints(entry, '*');
            Remaining_List.Add(numbers[0]);
            RemainingNum_List.Add(numbers.Length > 1 ? numbers[1] : 1);
        }
    }

    /// <summary>
    /// Only an upper bound is checked: a listed kind with no pieces left still passes.
    /// </summary>
    public override bool GetFinish() => isFinish =
        War.ChessList.TrueForAll(piece => Remaining_List.Contains(piece.Id))
        && Remaining_List.Zip(RemainingNum_List).All(entry => CountOf(entry.First) <= entry.Second);

    public override bool GetSureLose() =>
        Remaining_List.Exists(kind => CountOf(kind) == 0)
        && !War.ChessList.Exists(piece => piece.BuffList.Exists(BringsBackAListedKind));

    private static int CountOf(int kind) => War.PiecesOfKind(kind).Count;

    /// <summary>The kinds into which a piece of this kind can grow by its kills.</summary>
    private static IEnumerable<int> PromotionsOf(int kind) =>
        Packed.Items(GameConfigDataBase.GetConfigData<ChessConfig>(kind)?.Value ?? "")
            .Select(Packed.Parts)
            .Where(rule => rule[0] == "15")
            .Select(rule => Packed.ToInt(rule[1].Split('-')[1]));

    /// <summary>
    /// Promotion is followed one step further: a created kind that isn't listed still counts if its
    /// own "15" rule leads to a listed one.
    /// </summary>
    private bool BringsBackAListedKind(Buff buff) => buff switch
    {
        Buff_Value_9 heir => Remaining_List.Contains(heir.chessId),
        Buff_Value_15 promotion =>
            Remaining_List.Contains(promotion.createId) || PromotionsOf(promotion.createId).Any(Remaining_List.Contains),
        Buff_Value_16 change => Remaining_List.Contains(change.createId),
        _ => false,
    };
}
