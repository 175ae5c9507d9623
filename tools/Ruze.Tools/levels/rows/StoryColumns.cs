using System.Text;
using Ruze.Game.Battle.Scene;

namespace Ruze.Tools.Levels.Rows;

/// <summary>The story page cuts its text into columns by count alone, so the typesetting has to be in the text.</summary>
internal static class StoryColumns
{
    private const string NeverFirst = "，。、；：！？」』》）…";
    private const string NeverLast = "「『《（";
    private const char Blank = '　';

    /// <summary>Ends a column early, and fills it with blanks, where the cut would part a mark from its word.</summary>
    public static string Set(string story)
    {
        var columns = new StringBuilder();
        while (story.Length > War_Panel.StoryLineLength)
        {
            int cut = War_Panel.StoryLineLength;
            while (cut > 1 && (NeverFirst.Contains(story[cut]) || NeverLast.Contains(story[cut - 1])))
                cut--;
            columns.Append(story[..cut].PadRight(War_Panel.StoryLineLength, Blank));
            story = story[cut..];
        }

        return columns.Append(story).ToString();
    }
}
