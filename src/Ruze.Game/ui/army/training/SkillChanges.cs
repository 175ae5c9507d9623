namespace Ruze.Game.Ui.Army.Training;

/// <summary>A skill's description in which each number that the next level changes reads "（old ▶ new）".</summary>
internal sealed class SkillChanges(Label label)
{
    private const int Arrows = 3;

    /// <summary>Stands in the text where an arrow is to go; a language text never holds one.</summary>
    private const char Mark = '@';

    private const char WideSpace = '\u3000';

    private IReadOnlyList<Node> UpA => label.Node.Children;

    public static Node Build(string name, float width, float height) => Kit.Paragraph(name, "", width, height, 32)
        .Holding(Enumerable.Range(0, Arrows).Select(index => TrainingLayout.Arrow($"UpA_{index}").Hidden()));

    /// <summary>The world position of a label's n-th character, counted from 1; where there is none, of the label.</summary>
    public static Vector2 GetPosAtText(Label text, int charIndex) =>
        text.Node.LocalToWorld(text.GlyphCenter(charIndex - 1) ?? Vector2.Zero);

    public void Show(JiNengConfig skill, JiNengConfig next)
    {
        var (datas, datasUp) = (SkillText.Numbers(skill.Value), SkillText.Numbers(next.Value));
        var FinalText = datas.Select((now, index) => Argument(now, datasUp.ElementAtOrDefault(index) ?? now));
        var marks = Write(SkillText.Fill(skill.Info, FinalText));
        foreach (var (index, arrow) in UpA.Index())
        {
            arrow.SetActive(index < marks.Count);
            if (index < marks.Count)
                arrow.Position = GetPosAtText(label, marks[index] + 1);
        }
    }

    private static string Argument(string now, string next) => now == next ? now : $"（{now}{WideSpace}{Mark}{WideSpace}{next}）";

    /// <summary>Writes the text so that no change is split over two lines, and returns where its marks were.</summary>
    private List<int> Write(string marked)
    {
        Global_Data.Instance.SetText(label, marked.Replace(Mark, WideSpace));
        var marks = Enumerable.Range(0, marked.Length).Where(index => marked[index] == Mark).ToList();
        foreach (int mark in marks)
        {
            int start = marked.LastIndexOf('（', mark), end = marked.IndexOf('）', mark);
            if (start > 0 && marked[start - 1] != '\n' && label.GlyphCenter(start)?.Y != label.GlyphCenter(end)?.Y)
                return Write(marked.Insert(start, "\n"));
        }

        return marks;
    }
}
