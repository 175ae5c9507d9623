namespace Ruze.Game.Battle.Rules;

/// <summary>The picture beside a floating text, numbered as its sprites are.</summary>
internal enum TextIcon
{
    None = -1,
    Attack,
    Reduction,
    Critical,
    Hp,
}

internal static class FloatingText
{
    public const int UsualSize = 35, TemplateSize = -1;

    /// <summary>Lets a small red text rise from the piece.</summary>
    public static void Announce(this Chess piece, string text, TextIcon icon = TextIcon.None, int size = UsualSize) =>
        War_Data.Instance.WP.TextEffectAdd(text, piece.Position, (int)icon, Color.Red, size);
}
