/*
 * Builds the tales from the book files, one block of lines for each level. The first line of a
 * block is the frame with the level's settings, and each further line is a stage: a formation,
 * then its pieces. Words for pieces go to Troops first and to Commanders if that knows none.
 * Broken rules are thrown as InvalidDataException deep inside and gain the book and the level's
 * name in Read.
 */
using Ruze.Harness;
using Ruze.Tables;
using static Ruze.Tools.Levels.Design.DesignFile;

namespace Ruze.Tools.Books.Design;

/// <summary>Reads the books' source files, in the notation that their README explains.</summary>
internal sealed class TaleReader(TableSet tables)
{
    /// <summary>
    /// The order is the numbering: a camp's id is its place here plus one, so 魏 is 2, as in
    /// Commanders.
    /// </summary>
    private const string Camps = "蜀魏吳群";
    private const int MostStages = 5;

    private readonly Dictionary<string, Formation> formations = Formation.ReadAll();
    private readonly Commanders commanders = new(tables);

    /// <summary>The backgrounds, by their numbers.</summary>
    private enum Scene
    {
        /// <summary>
        /// The numbers run on from 1 and end up in the level's row, so a name put in the middle
        /// would shift those after it.
        /// </summary>
        Garden = 1, Pass, River, Bamboo, Snow, Cliffs, Night, Palace, Bridge, Plank, Steppe, Falls, Altar, Storm,
    }

    /// <summary>
    /// A level's number is its block's place in the file, so moving a block renumbers levels.
    /// </summary>
    public List<Tale> ReadAll() =>
    [
        .. from book in Enumerable.Range(1, BookFiles.Books)
           from block in BlocksAt(BookFiles.PathTo($"book{book}.txt")).Index()
           select Read(book, block.Index + 1, block.Item.Title, block.Item.Lines),
    ];

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException(otherwise);
    }

    private Tale Read(int book, int level, string name, List<string> lines)
    {
        try
        {
            string[] frame = Words(lines.FirstOrDefault(""));
            if (frame is not [var face, var scene, var board, var camp, "|", var goal, var value, var motto])
                throw new InvalidDataException("The frame should be FACE SCENE BOARD CAMP | GOAL VALUE MOTTO.");

            // The list is made at once, so that a fault in a stage is thrown inside this try and
            // gets the book's name.
            var stages = lines.Skip(1).Select(ReadStage).ToList();
            Require(Camps.Contains(camp), $"'{camp}' is no camp.");
            Require(stages.Count is >= 1 and <= MostStages, $"There should be 1 to {MostStages} stages.");
            Require(!stages.SkipLast(1).Any(stage => stage.Objects.Exists(thing => thing.IsIndestructible)),
                "Only the last stage can end while an object stands.");
            return new Tale(
                book, level, name, commanders.FigureOf(face), (int)Named<Scene>(scene), Named<Boards>(board),
                Camps.IndexOf(camp) + 1, ReadGoal(Named<GoalKind>(goal), value, motto))
            { Stages = stages };
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            throw new InvalidDataException($"book{book}.txt, {name}: {error.Message}");
        }
    }

    private Goal ReadGoal(GoalKind kind, string value, string motto)
    {
        // A companion is written by name and stored by id; one of the cast who is no general gives
        // null and is refused below.
        int? number = kind == GoalKind.With ? commanders.GeneralNamed(value)?.Id : Packed.ToInt(value);
        return new Goal(kind, number ?? throw new InvalidDataException($"Nobody can own {value}."), value, motto);
    }

    private Encounter ReadStage(string line)
    {
        string[] words = Words(line);
        var formation = formations.GetValueOrDefault(words[0])
            ?? throw new InvalidDataException($"'{words[0]}' is no formation.");
        // Both groups keep the written order, which matters: BookLevel strengthens the first
        // fighter of the last stage if he is a commander. A missing group is simply empty.
        var pieces = words.Skip(1).Select(word => Troops.Find(word) ?? commanders.Find(word)).ToLookup(foe => foe.IsObject);
        var stage = new Encounter(formation, [.. pieces[false]], [.. pieces[true]]);
        Require(stage.Fighters.Count > 0, $"Nobody fights in \"{line}\".");
        // BookLevel cuts the marks to the number of pieces, so there can't be more pieces than
        // marks.
        Require(stage.Fighters.Count <= Formation.Fighters.Length && stage.Objects.Count <= Formation.Objects.Length,
            $"There is no room for \"{line}\".");
        return stage;
    }
}
