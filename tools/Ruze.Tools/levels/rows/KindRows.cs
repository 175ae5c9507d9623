/*
 * Turns an episode's design into table rows: one ChessConfig for each piece and extra speaker, one
 * TalkConfig for each spoken line. Add builds the kinds first, passing each piece through Rules,
 * Named and Described, and then AddDialogues attaches the dialogues to them. Rows and texts pile
 * up over successive calls, in Kinds, Lines and the shared TextBook.
 */
using Ruze.Tables;
using Ruze.Tools.Levels.Design;
using Ruze.Tools.Levels.Model;
using Ruze.Tools.Writing;

namespace Ruze.Tools.Levels.Rows;

/// <summary>
/// The rows of ChessConfig and TalkConfig. Every episode has kinds of its own, since rules and dialogues belong to the kind.
/// </summary>
internal sealed class KindRows(Cast cast, TextBook texts)
{
    /// <summary>
    /// The speaker name that gets no kind row; its lines carry Role 0.
    /// </summary>
    private const string Narrator = "旁白";

    public List<ChessConfig> Kinds { get; } = [];

    public List<TalkConfig> Lines { get; } = [];

    /// <summary>The columns that decide how the kind plays.</summary>
    public static ChessConfig Rules(Episode episode, Ingredient piece) =>
        new() { Id = piece.KindId, Type = $"{(int)piece.Nature}", Value = string.Join('|', piece.Rules.Select(episode.WithIds)) };

    public void Add(Episode episode)
    {
        // Two pieces with the same short name could not be told apart, so the episode is refused
        // before a row is made.
        if (episode.Pieces.GroupBy(piece => cast[piece.Name].Short).FirstOrDefault(same => same.Count() > 1) is { } twins)
            throw new InvalidDataException($"Episode {episode.Number} has two pieces that read {twins.Key}.");

        var kinds = new OrderedDictionary<string, ChessConfig>();
        // The nesting sets the order: Named needs the id from Rules, and Described reads the rule
        // text and may replace the colour that Named gave.
        foreach (var piece in episode.Pieces)
            kinds.Add(piece.Name, Described(Named(Rules(episode, piece), piece.Name), episode, piece));

        // Who speaks without standing on the board needs a kind all the same.
        var speakers = episode.Dialogues.SelectMany(dialogue => dialogue.Lines).Select(line => line.Speaker);
        // Ids continue from the current count: after 5 pieces the first extra speaker gets
        // IdAt(5), the next IdAt(6). Except drops repeated speakers, and the keys are copied into
        // a new list, so adding to kinds inside the loop does not disturb it.
        foreach (string speaker in speakers.Except([Narrator, .. kinds.Keys]))
            kinds.Add(speaker, Named(new ChessConfig { Id = episode.IdAt(kinds.Count) }, speaker));

        AddDialogues(episode, kinds);
        Kinds.AddRange(kinds.Values);
    }

    /// <summary>A kind carries one dialogue, and every piece of it would speak; only the closing one is spoken once.</summary>
    private static Ingredient CarrierOf(Dialogue dialogue, Episode episode, Func<Ingredient, bool> isSilent)
    {
        // A start dialogue needs a single piece and a closing one a kind whose lowest count is
        // above 0; other cues are tied to the first kind they name. The first candidate without a
        // dialogue is taken, and if none is left the episode is refused.
        var candidates = dialogue.Cue switch
        {
            Cue.Start => episode.Pieces.Where(piece => piece.IsSingle),
            Cue.End => episode.Pieces.Where(piece => piece.Counts.Min() > 0),
            _ => [episode[dialogue.Names[0]]],
        };
        return candidates.FirstOrDefault(isSilent)
            ?? throw new InvalidDataException($"Episode {episode.Number} has no piece left for its {dialogue.Cue} dialogue.");
    }

    /// <summary>Among pieces that are only a character, colour has to tell walls and stepping stones from prey.</summary>
    private static string? ColorOf(Nature nature) => nature switch
    {
        Nature.Rock => "#262626",
        Nature.Stepping or Nature.Inert => "#0b8a8f",
        _ => null,
    };

    private ChessConfig Named(ChessConfig row, string name)
    {
        var figure = cast[name];
        (row.Color, row.Icon) = (figure.Color, figure.Icon);
        row.Name = texts.Add($"kind.{row.Id}.name", $"{figure.Short}|{figure.Name}", longest: 6);
        return row;
    }

    private ChessConfig Described(ChessConfig row, Episode episode, Ingredient piece)
    {
        // ColorOf gives null for natures without a colour of their own, and the figure's colour
        // then stays.
        if (row.Icon == "")
            row.Color = ColorOf(piece.Nature) ?? row.Color;

        string nature = Wording.Of(piece.Nature);
        string rules = Wording.Rules(episode, piece, row.Value);
        // Both texts end in a bare separator when the piece has no rules, which TrimEnd removes:
        // name@nature| becomes name@nature.
        string legend = $"{piece.Name}@{nature.Replace('，', '@')}|{rules}", info = $"{cast[piece.Name].Epithet}|{nature}。{rules}";
        row.Describe = texts.Add($"kind.{row.Id}.legend", legend.TrimEnd('|'), longest: 32);
        row.Describe2 = texts.Add($"kind.{row.Id}.info", info.TrimEnd('。'), longest: 42);
        return row;
    }

    private void AddDialogues(Episode episode, OrderedDictionary<string, ChessConfig> kinds)
    {
        // Runs on across the dialogues, so that line ids do not start again with each one.
        int spoken = 0;
        // Carriers are handed out in the order of the cues, so an earlier cue can take a piece
        // that a later one would also accept.
        foreach (var (index, dialogue) in episode.Dialogues.OrderBy(dialogue => dialogue.Cue).Index())
        {
            int number = episode.IdAt(index);
            var carrier = kinds[CarrierOf(dialogue, episode, piece => kinds[piece.Name].Dialogue == "").Name];
            var other = dialogue.Names.Skip(1).Select(name => kinds[name].Id);
            // The cue comes first, then the ids of the other named kinds, then the dialogue
            // number: cue 2, kind 103 and number 101 give 2:103:101.
            carrier.Dialogue = string.Join(':', [(int)dialogue.Cue, .. other, number]);
            foreach (var (speaker, text) in dialogue.Lines)
            {
                int id = episode.IdAt(spoken++);
                string key = texts.Add($"talk.{id}", text, longest: 70);
                int role = speaker == Narrator ? 0 : kinds[speaker].Id;
                // Order holds the dialogue's number, the same for all its lines; it is what ties
                // them to the carrier's entry.
                Lines.Add(new TalkConfig { Id = id, Order = number, Dialogue = key, Role = role });
            }
        }
    }
}
