/*
 * Turns the drawn boards of formations.txt into cell numbers, which BookLevel asks for by mark:
 * slots, fighters and objects.
 */
using Ruze.Harness;
using Ruze.Tools.Levels.Design;

namespace Ruze.Tools.Books.Design;

/// <summary>Where everybody starts a stage, drawn once for each board.</summary>
internal sealed class Formation(string name, List<string> lines)
{
    public const string Slots = "abcdef", Fighters = "1234567", Objects = "xyz";

    private const char NoCell = '_';

    public static Dictionary<string, Formation> ReadAll() => DesignFile.BlocksAt(BookFiles.PathTo("formations.txt"))
        .ToDictionary(block => block.Title, block => new Formation(block.Title, block.Lines));

    /// <summary>The cell of each of the marks.</summary>
    public IEnumerable<int> Cells(string marks, Boards board, bool mirrored)
    {
        var rows = lines.Select(line => DesignFile.Words(line)[(int)board]);
        // Cells count from 1, row after row, without the gaps. Rows "a_1" and "b_x" join to
        // "a1bx", so 'b' is cell 3; mirrored they join to "1axb", and it is cell 4.
        string cells = string.Concat(rows.SelectMany(row => mirrored ? row.Reverse() : row).Where(mark => mark != NoCell));
        return marks.Select(mark => cells.Count(mark) == 1
            ? cells.IndexOf(mark) + 1
            : throw new InvalidDataException($"The formation '{name}' needs one '{mark}' on the {board} board."));
    }
}
