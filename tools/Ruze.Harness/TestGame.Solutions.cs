namespace Ruze.Harness;

// Playing the shipped campaign levels.
public sealed partial class TestGame
{
    /// <summary>
    /// Wins the level that is showing, from its story page or its untouched board, with three stars and all goals.
    /// </summary>
    public void PlayStoredSolution()
    {
        var solution = StoredSolution.Of(War.Now_Section_Data!.Id);
        ReadOn();
        Chance.Rules = new RandomSource(solution.Seed);
        foreach (var (from, to) in solution.Moves)
            PlayStoryMove(from, to);
    }

    /// <summary>Two taps on the board, and the dialogues that they bring.</summary>
    public void PlayStoryMove(int from, int to)
    {
        TapCells(from, to);
        ReadOn();
    }

    /// <summary>Taps through the story page, the introduction of a cell effect and every line of dialogue that is due.</summary>
    public void ReadOn()
    {
        const int MostTaps = 50;
        string[] pages = ["Guo", "BuffTips", "Talk"];
        RunUntilIdle();
        for (int taps = 0; Array.Find(pages, IsShowing) is { } page; taps++)
        {
            if (taps == MostTaps)
                throw new PlayException($"\"{page}\" does not go away.");
            Tap(page);
            RunUntilIdle();
        }
    }
}
