using Ruze.Engine.Core;
using Ruze.Tables;

namespace Ruze.Tools.Levels.Model;

/// <summary>
/// A campaign level under a fast model of the story rules, for searches that play millions of moves. The game stays the
/// judge: every stored solution is replayed in it, and the tests play both side by side. Not for several threads at once.
/// </summary>
internal sealed partial class LevelModel
{
    /// <summary>Stands for a kind that a rule names but the level lacks.</summary>
    private const int Absent = 15;

    private readonly int[] legend;
    private readonly PieceKind[] kinds;
    private readonly int[] movers;
    private readonly KillLedger ledger = new();

    /// <summary>Before and after a chained trigger has fired.</summary>
    private readonly Ground[] waves;

    /// <summary>The cells that the rules' source of chance would name, draw by draw; empty where nothing spawns.</summary>
    private readonly int[] draws = [];

    public LevelModel(SectionConfig level, Func<int, ChessConfig> rowOf, int seed)
    {
        Grid = Grid.Of(level.MapSize);
        legend = Packed.Ints(level.Order, '>');
        kinds = [new(new ChessConfig { Type = "0" }, KindOf), .. legend.Select(id => new PieceKind(rowOf(id), KindOf))];
        movers = [.. Kinds.Where(kind => kinds[kind].Nature.Moves())];
        waves = ReadWaves(level);
        Start = ReadBoard(level.Info);
        Budget = Packed.Ints(level.ConditionInfo)[2];
        Victory = new Victory(this, level.ConditionFinish);
        Goals = new Goals(this, level.StoryCondition);
        LinkRules();
        Offers = FindIdeas();
        if (IsLeftToChance)
        {
            var chance = new RandomSource(seed);
            draws = [.. Enumerable.Range(0, byte.MaxValue + 1).Select(_ => chance.Range(0, Grid.Size))];
        }
    }

    public Grid Grid { get; }

    public Position Start { get; }

    public int Budget { get; set; }

    public Victory Victory { get; }

    public Goals Goals { get; }

    public KillLedger Ledger => ledger;

    public Idea Offers { get; }

    public bool IsLeftToChance => (Offers & Idea.Spawn) != 0;

    public IEnumerable<int> Kinds => Enumerable.Range(1, legend.Length);

    public IReadOnlyList<int> Movers => movers;

    public PieceKind this[int kind] => kinds[kind];

    /// <summary>A level of the shipped tables.</summary>
    public static LevelModel Of(SectionConfig level, TableSet tables, int seed) =>
        new(level, id => tables.Find<ChessConfig>(id) ?? throw new InvalidDataException($"There is no piece kind {id}."), seed);

    public int KindOf(int id) => id == 0 ? 0 : Array.IndexOf(legend, id) is >= 0 and var index ? index + 1 : Absent;

    public int IdOf(int kind) => kind == 0 ? 0 : legend[kind - 1];

    private Position ReadBoard(string info)
    {
        var start = new Position { Chain = Grid.None, LastVictim = Grid.None };
        foreach (var (cell, id) in Packed.IntPairs(info))
            start.Board[Grid.CellOf(cell)] = (byte)KindOf(id);
        return start;
    }

    private Ground[] ReadWaves(SectionConfig level)
    {
        var first = Entry.ListOf(level.MapEffect);
        var lasting = first.Where(entry => (Effect)entry.Values[0] is not (Effect.ChainTrigger or Effect.ChainPowder));
        return [new(Grid, first, KindOf), new(Grid, lasting.Concat(Entry.ListOf(level.MapEffect2)), KindOf)];
    }

    private void LinkRules()
    {
        foreach (int kind in Kinds)
        {
            foreach (int victim in kinds[kind].CountsKillsOf)
                ledger.Watch(kind, victim);
            if (kinds[kind].Rout is { } rout)
                ledger.Watch(rout.Router, kind);
            if (kinds[kind].Awe is { Passes: true } awe)
                kinds[awe.Into].ChangesBackTo = awe.From;
        }

        restless = [.. Kinds.Where(kind => kinds[kind].IsRestless)];
    }

    private Idea FindIdeas()
    {
        var ground = waves[0];
        bool hasVault = kinds.Any(kind => kind.Nature is Nature.Stepping or Nature.Inert)
            || (kinds.Any(kind => kind.Nature == Nature.Ally) && movers.Sum(Start.CountOf) > 1);
        return kinds.Aggregate(hasVault ? Idea.Vault : Idea.None, (ideas, kind) => ideas | kind.Offers)
            | ground.IdeaIf(Effect.Teleport, Idea.Teleport)
            | ground.IdeaIf(Effect.Mire, Idea.Mire)
            | ground.IdeaIf(Effect.Trigger, Idea.Blast)
            | ground.IdeaIf(Effect.Fire, Idea.Fire)
            | ground.IdeaIf(Effect.Arrow, Idea.Arrow)
            | ground.IdeaIf(Effect.ChainTrigger, Idea.FirstWave)
            | waves[1].IdeaIf(Effect.ChainTrigger, Idea.SecondWave);
    }
}
