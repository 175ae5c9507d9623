/*
 * Turns the volume files into Episode objects, one per block, in file order. ReadAll passes each
 * line to ReadLine, which adds indented speech to the latest dialogue and sends the rest to Read,
 * where the first word decides what is filled in. Lines build on earlier ones: speech needs its
 * talk line, and a hand line needs its ingredient.
 */
using Ruze.Tables;
using Ruze.Tools.Levels.Model;
using static Ruze.Tools.Levels.Design.DesignFile;

namespace Ruze.Tools.Levels.Design;

/// <summary>Reads the volumes in episodes/, whose README gives the form.</summary>
internal sealed class EpisodeReader
{
    private const int Volumes = 5;

    private static readonly string[] Boards = ["cross", "square", "wide"];

    /// <summary>
    /// A stencil is the list of positions of 'o' in its lines joined end to end: "..o" followed by
    /// "o.." gives 2 and 3. A line of another width would shift all positions after it.
    /// </summary>
    private readonly Dictionary<string, int[]> stencils = Blocks("stencils.txt").ToDictionary(
        stencil => stencil.Title,
        stencil => string.Concat(stencil.Lines).Index().Where(cell => cell.Item == 'o').Select(cell => cell.Index).ToArray());

    public List<Episode> ReadAll()
    {
        var episodes = new List<Episode>();
        for (int volume = 1; volume <= Volumes; volume++)
        {
            foreach (var (index, (title, lines)) in Blocks($"volume{volume}.txt").Index())
            {
                // Episode numbers run on across volumes, while the level restarts at 1 in each.
                // Inserting an episode therefore renumbers all later ones, and the ids made from
                // their numbers.
                episodes.Add(new Episode(episodes.Count + 1, volume, index + 1, Words(title)[^1]));
                lines.ForEach(line => ReadLine(episodes[^1], line));
            }
        }

        return episodes;
    }

    /// <summary>
    /// A trailing 2 marks the second wave and is cut off before the name is looked up: "fire2" is
    /// Fire with IsSecondWave set.
    /// </summary>
    private static void ReadEffect(Ingredient ingredient, string word) =>
        (ingredient.Effect, ingredient.IsSecondWave) = (Named<Effect>(word.TrimEnd('2')), word.EndsWith('2'));

    /// <summary>
    /// A last word that begins with a digit holds the counts: "kills A B 3/4/5" gives the names A
    /// and B and the counts 3, 4, 5. Without it each count is 1.
    /// </summary>
    private static WinDesign ReadWin(string[] words) => char.IsAsciiDigit(words[^1][0])
        ? new WinDesign(Named<WinKind>(words[0]), words[1..^1], ByDifficulty(words[^1], Packed.ToInt))
        : new WinDesign(Named<WinKind>(words[0]), words[1..], [1, 1, 1]);

    private void ReadLine(Episode episode, string line)
    {
        try
        {
            // The split stops at the first full-width colon, so the text itself may contain more
            // of them.
            if (line.StartsWith(' ') && line.Trim().Split('：', 2) is [var speaker, var text])
                episode.Dialogues[^1].Lines.Add((speaker, text));
            else
                Read(episode, Words(line)[0], Words(line)[1..]);
        }
        catch (Exception error) when (error is FormatException or IndexOutOfRangeException or KeyNotFoundException)
        {
            // Too few words, a bad number or name, and an unknown stencil end up here, and are
            // rethrown with the episode and line as the type that LevelsVerb reports.
            throw new InvalidDataException($"Episode {episode.Number}, \"{line}\": {error.Message}", error);
        }
    }

    private void Read(Episode episode, string keyword, string[] words)
    {
        switch (keyword)
        {
            case "story": episode.Story += words[0]; break;
            case "task": episode.Task = words[0]; break;
            case "scene": episode.Scene = Packed.ToInt(words[0]); break;
            case "par": episode.Pars = ByDifficulty(words[0], Packed.ToInt); break;
            case "take": episode.Takes = ByDifficulty(words[0], Packed.ToInt); break;
            case "piece": episode.Ingredients.Add(ReadPiece(episode, words)); break;
            case "cell": episode.Ingredients.Add(ReadCell(words)); break;
            case "win": episode.Wins.Add(ReadWin(words)); break;
            case "goal": episode.Goals.Add(new GoalDesign(words[0], Named<GoalKind>(words[1]), words[2..])); break;
            case "talk": episode.Dialogues.Add(new Dialogue(Named<Cue>(words[0]), words[1..], [])); break;
            case "hand":
                episode.HandMade.AddRange(words[1..].Select(cell => (Packed.ToInt(cell), episode[words[0]])));
                break;
            case "board":
                // The position in Boards plus 1 is the map size that Grid.Of expects: cross is 1,
                // square 2, wide 3.
                episode.MapSizes = ByDifficulty(words[0], board => Array.IndexOf(Boards, board) + 1);
                episode.Axes = ByDifficulty(words[1], Named<Axis>);
                break;
            default:
                throw new FormatException("The line begins with no known word.");
        }
    }

    private Ingredient ReadPiece(Episode episode, string[] words)
    {
        // The id counts the pieces read so far, so the third piece of episode 12 gets 1203. Cells
        // keep KindId 0 and use up no number.
        var piece = new Ingredient(words[0]) { KindId = episode.IdAt(episode.Pieces.Count()), Nature = Named<Nature>(words[1]) };
        ReadDetails(piece, new Queue<string>(words[2..]));
        return piece;
    }

    private Ingredient ReadCell(string[] words)
    {
        var cell = new Ingredient(words[0]);
        // Except for the flag, a cell's name is also its effect.
        if (cell.Name != Ingredient.Flag)
            ReadEffect(cell, cell.Name);
        ReadDetails(cell, new Queue<string>(words[1..]));
        return cell;
    }

    private void ReadDetails(Ingredient ingredient, Queue<string> words)
    {
        while (words.TryDequeue(out string? word))
        {
            switch (word)
            {
                case "on": ReadEffect(ingredient, words.Dequeue()); break;
                case "for": ingredient.OnlyFor = words.Dequeue(); break;
                case "as":
                    ingredient.Stencil = stencils[words.Dequeue()];
                    // The count follows the stencil at all three difficulties; an x word later in
                    // the line replaces it.
                    Array.Fill(ingredient.Counts, ingredient.Stencil.Length);
                    break;
                case ['x', ..]: ingredient.Counts = ByDifficulty(word[1..], Packed.ToInt); break;
                case [>= '1' and <= '9', ..]: ingredient.Rules.Add(word); break;
                default: ingredient.Zone = Named<Zone>(word); break;
            }
        }
    }
}
