namespace Ruze.Tools.Sound;

/// <summary>A note of the five-note scale. <paramref name="Step"/> counts from the tonic; times are in beats.</summary>
internal readonly record struct Note(int Step, double Start, double Length, bool Ornamented)
{
    public const int BeatsInBar = 4;
    private const string Degrees = "12356";
    private static readonly int[] Scale = [0, 2, 4, 7, 9];

    public static int Semitones(int step)
    {
        int octave = (int)Math.Floor(step / 5.0);
        return octave * 12 + Scale[step - octave * 5];
    }

    /// <summary>
    /// Reads numbered notation: a degree (0 rests), then ' or , for the octave above or below, _ for half the length, a dot for
    /// half as much again, and ~ for an ornament. A lone - holds the note for another beat, and | ends a bar.
    /// </summary>
    public static List<Note> Parse(string tune)
    {
        List<Note> notes = [];
        foreach (var (index, bar) in tune.Split('|').Index())
        {
            double beat = index * BeatsInBar;
            foreach (string word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                double length = (word.Contains('_') ? .5 : 1) * (word.Contains('.') ? 1.5 : 1);
                if (word == "-")
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
                else if (word[0] != '0')
                    notes.Add(new Note(StepOf(word), beat, length, word.Contains('~')));

                beat += length;
            }

            if (beat != (index + 1) * BeatsInBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" does not hold {BeatsInBar} beats.");
        }

        return notes;
    }

    public static int StepOf(string word) => Degrees.Contains(word[0])
        ? Degrees.IndexOf(word[0]) + 5 * (word.Count(mark => mark == '\'') - word.Count(mark => mark == ','))
        : throw new FormatException($"\"{word}\" is not a note of the five-note scale.");
}
