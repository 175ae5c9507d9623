using Ruze.Tables;

namespace Ruze.Tools.Levels.Model;

/// <summary>So many pieces, or kills, of a kind; kind 0 means any.</summary>
internal readonly record struct Quota(int Kind, int Count);

/// <summary>
/// A kind's rules, ready for the search; the numbers in the comments are those of ChessConfig.Value. Rules 2, 10, 12 and 15
/// count for each piece in the game but for each kind here, so a level may hold only one piece of such a kind.
/// </summary>
internal sealed class PieceKind
{
    public readonly Nature Nature;
    public readonly Idea Offers;

    /// <summary>1, 2: may be jumped only when so few are left, or after so many kills of its own.</summary>
    public Quota? ExposedAt, ExposedAfter;

    /// <summary>3, 5, 6: the kind that it must keep beside, that it dies of jumping, and that alone may jump it.</summary>
    public int Escort, Fears, Nemesis;

    /// <summary>4: dies when all of these are reached.</summary>
    public Quota[] Supports = [];

    /// <summary>7: killed by the router, it takes its followers along.</summary>
    public (int Router, int[] Followers)? Rout;

    /// <summary>8: acts only when so few pieces are left.</summary>
    public int ActsAt = int.MaxValue;

    /// <summary>9: leaves a piece behind.</summary>
    public (int DieType, int Kind)? Heir;

    /// <summary>10: changes its neighbours of a kind.</summary>
    public (Quota Every, int From, int Into, bool Passes)? Awe;

    /// <summary>11: dies after so many kills.</summary>
    public Quota? SpentAfter;

    /// <summary>12: earns each jump over its prey with kills.</summary>
    public (Quota Price, int[] Prey)? Charge;

    /// <summary>13, 14: its numbers are made up, or one is added every so many steps.</summary>
    public (int At, int UpTo)? Refill;
    public int ArrivesEvery;

    /// <summary>15: becomes another kind.</summary>
    public (Quota After, int Into)? Promotion;

    /// <summary>16: its death changes all of a kind.</summary>
    public (int From, int Into)? Conversion;

    /// <summary>Set for a kind that another's rule 10 makes for one action only.</summary>
    public int ChangesBackTo;

    public PieceKind(ChessConfig row, Func<int, int> kindOf)
    {
        Nature = (Nature)Packed.ToInt(row.Type);
        foreach (var rule in Entry.ListOf(row.Value))
        {
            Read(rule.Number, rule.Values, Array.ConvertAll(rule.Values, value => kindOf(value)));
            Offers |= IdeaOf(rule.Number);
        }
    }

    /// <summary>It may die or change after anybody's action.</summary>
    public bool IsRestless => Supports.Length > 0 || SpentAfter != null || ChangesBackTo > 0;

    public IEnumerable<int> Makes => new[] { Heir?.Kind, Promotion?.Into, Conversion?.Into }.OfType<int>();

    /// <summary>The victims whose entries in the kill record its rules read.</summary>
    public IEnumerable<int> CountsKillsOf => new[] { Awe?.Every.Kind, SpentAfter?.Kind, Charge?.Price.Kind }.OfType<int>();

    private static Idea IdeaOf(int rule) => rule switch
    {
        4 => Idea.Collapse,
        5 => Idea.Fall,
        7 => Idea.Rout,
        9 => Idea.Heir,
        10 => Idea.Awe,
        11 => Idea.Exhaustion,
        13 or 14 => Idea.Spawn,
        15 => Idea.Promotion,
        16 => Idea.Conversion,
        _ => Idea.None,
    };

    /// <summary>Each value comes both as a number and as a kind; the rule knows which it is.</summary>
    private void Read(int rule, int[] number, int[] kind)
    {
        Quota QuotaAt(int index) => new(kind[index], number[index + 1]);
        switch (rule)
        {
            case 1: ExposedAt = QuotaAt(0); break;
            case 2: ExposedAfter = QuotaAt(0); break;
            case 3: Escort = kind[0]; break;
            case 4: Supports = [.. Enumerable.Range(0, kind.Length / 2).Select(pair => QuotaAt(2 * pair))]; break;
            case 5: Fears = kind[0]; break;
            case 6: Nemesis = kind[0]; break;
            case 7: Rout = (kind[0], kind[1..]); break;
            case 8: ActsAt = number[0]; break;
            case 9: Heir = (number[0], kind[1]); break;
            case 10 when kind is [_, _, _, 0]: Awe = (QuotaAt(0), kind[0], kind[2], Passes: false); break;
            case 10: Awe = (QuotaAt(0), kind is [_, _, _, var from] ? from : kind[0], kind[2], Passes: true); break;
            case 11: SpentAfter = QuotaAt(0); break;
            case 12: Charge = (QuotaAt(0), kind[2..]); break;
            case 13: Refill = (number[0], number[1]); break;
            case 14: ArrivesEvery = number[0]; break;
            case 15: Promotion = (QuotaAt(0), kind[2]); break;
            case 16: Conversion = (kind[0], kind[1]); break;
        }
    }
}
