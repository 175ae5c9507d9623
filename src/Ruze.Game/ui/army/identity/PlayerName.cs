using System.Text;

namespace Ruze.Game.Ui.Army.Identity;

public static class PlayerName
{
    private const int MaxBytes = 18;

    private static readonly Encoding Gb2312 = CodePagesEncodingProvider.Instance.GetEncoding("GB2312")!;

    /// <summary>As many whole characters as fit into a name: 6 Chinese ones, or 18 letters.</summary>
    public static string Cut(string text)
    {
        int bytes = 0;
        return string.Concat(text.EnumerateRunes().TakeWhile(rune => (bytes += rune.Utf8SequenceLength) <= MaxBytes));
    }

    /// <summary>Characters drawn from the common ones: rows 16 to 55 of GB2312, of which the last is five short.</summary>
    public static string GenerateChineseWord(int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
    {
        int row = Chance.Visuals.Range(16, 56);
        int cell = Chance.Visuals.Range(1, row == 55 ? 90 : 95);
        return Gb2312.GetString([(byte)(row + 160), (byte)(cell + 160)]);
    }));
}
