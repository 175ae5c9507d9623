namespace Ruze.Game.Ui.Army.Training;

/// <summary>A skill's description in which each number that the next level changes reads "（old ▶ new）".</summary>
internal sealed class SkillChanges(Label label)
{
    private const int Arrows = 3;

    /// <summary>The room for an arrow: three ideographic spaces.</summary>
    private const string Gap = "\u3000\u3000\u3000";

    private IReadOnlyList<Node> UpA => label.Node.Children;

    public static Node Build(string name, float width, float height) => Kit.Paragraph(name, "", width, height, 32)
        .Holding(Enumerable.Range(0, Arrows).Select(index => TrainingLayout.Arrow($"UpA_{index}").Hidden()));

    /// <summary>The world position of a label's n-th character, counted from 1; where there is none, of the label.</summary>
    public static Vector2 GetPosAtText(Label text, int charIndex) =>
        text.Node.LocalToWorld(text.GlyphCenter(charIndex - 1) ?? Vector2.Zero);

    /// <summary>The world position of the middle of a fragment's first occurrence from <paramref name="start"/> on.</summary>
    public static Vector2 GetPosAtText(Label text, string fragment, int start = 0)
    {
        int index = text.Text.IndexOf(fragment, start, StringComparison.Ordinal);
        return index < 0
            ? GetPosAtText(text, index)
            : (GetPosAtText(text, index + 1) + GetPosAtText(text, index + fragment.Length)) / 2;
    }

    public void Show(JiNengConfig skill, JiNengConfig next)
    {
        var (datas, datasUp) = (SkillText.Numbers(skill.Value), SkillText.Numbers(next.Value));

        // The table's own text of each number that is shown as a percentage, to check the conversion against.
        foreach (var (written, _) in next.Value.Split('|').Zip(datasUp).Where(item => item.First != item.Second))
            Debuger.Log(written);

        var FinalText = datas.Select((now, index) => Argument(skill, now, datasUp.ElementAtOrDefault(index) ?? now));
        var gaps = Write(SkillText.Fill(skill.Info, FinalText));
        foreach (var (index, arrow) in UpA.Index())
        {
            arrow.SetActive(index < gaps.Count);
            if (index < gaps.Count)
                arrow.Position = GetPosAtText(label, Gap, gaps[index]);
        }
    }

    private static string Argument(JiNengConfig skill, string now, string next)
    {
        Debuger.Log($"{skill.Value}====={now}====={next}");
        return now == next ? now : $"（{now}{Gap}{next}）";
    }

    /// <summary>Writes the text so that no change is split over two lines, and returns where its gaps begin.</summary>
    private List<int> Write(string text)
    {
        Global_Data.Instance.SetText(label, text);
        var gaps = Enumerable.Range(0, text.Length).Where(index => text.AsSpan(index).StartsWith(Gap)).ToList();
        foreach (int gap in gaps)
        {
            int start = text.LastIndexOf('（', gap), end = text.IndexOf('）', gap);
            if (start > 0 && text[start - 1] != '\n' && label.GlyphCenter(start)?.Y != label.GlyphCenter(end)?.Y)
                return Write(text.Insert(start, "\n"));
        }

        return gaps;
    }
}
