using System.Text.RegularExpressions;
using Ruze.Tables;

namespace Ruze.Tools.Check;

/// <summary>
/// The grammar of the campaign's "number:data" entries. In a form, K is a piece kind (0 where any will do), C a board cell,
/// T a dialogue and N a number; [..] may be left out, {..} may be repeated, and everything else stands for itself.
/// </summary>
internal sealed class StoryForms(params string[] forms)
{
    public static readonly StoryForms PieceRules = new(
        "K^N", "K^N", "K", "K^N{&K^N}", "K", "K", "K-K{.K}", "N", "N^K", "K^N-K[<K]", "K^N", "K^N-(K{.K})", "N^N", "N", "K^N-K",
        "K-K");

    public static readonly StoryForms WinConditions = new("K[*N]{.K[*N]}", "(K{.K})-(C{.C})", "K-K^N");
    public static readonly StoryForms Goals = new("K>K-N", "K-K", "K-N", "N");
    public static readonly StoryForms Dialogues = new("K:T", "K:T", "T", "T");

    private readonly Regex[] patterns = [.. forms.Select(form => new Regex($"^{string.Concat(form.Select(PatternOf))}$"))];

    public void Check(Cell entry, int boardCells = int.MaxValue)
    {
        if (entry.Text.Split(':', 2) is not [var number, var data])
            entry.Fail("is not of the form number:data");
        else if ((entry with { Text = number }).IsBetween(1, forms.Length) is { } kind)
            CheckData(entry, kind, patterns[kind - 1].Match(data), boardCells);
    }

    private static string PatternOf(char symbol) => symbol switch
    {
        'K' or 'C' or 'T' or 'N' => $"(?<{symbol}>[0-9]+)",
        '[' or '{' => "(?:",
        ']' => ")?",
        '}' => ")*",
        _ => Regex.Escape($"{symbol}"),
    };

    private void CheckData(Cell entry, int kind, Match match, int boardCells)
    {
        if (!entry.Require(match.Success, $"is not of the form {kind}:{forms[kind - 1]}"))
            return;

        IEnumerable<Cell> Found(string symbol) =>
            match.Groups[symbol].Captures.Select(found => entry with { Text = found.Value });
        foreach (var piece in Found("K"))
            piece.UnlessZero?.RefersTo<ChessConfig>();
        foreach (var cell in Found("C"))
            cell.IsBetween(1, boardCells);
        foreach (var talk in Found("T"))
            talk.Require(entry.Data.Rows<TalkConfig>().Any(line => line["Order"].Text == talk.Text), "is not a dialogue");
    }
}
