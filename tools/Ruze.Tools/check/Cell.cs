using Ruze.Tables;

namespace Ruze.Tools.Check;

/// <summary>
/// A cell, or a piece of a packed one, that knows where it stands. A test that fails reports the fault itself and
/// answers null or nothing, so a rule simply goes on with what did pass.
/// </summary>
internal sealed record Cell(GameData Data, string File, int Row, string Column, string Text)
{
    public const string NoInteger = "is not a whole number";
    public const string NoNumber = "is not a number";

    public bool IsEmpty => Text.Length == 0;

    /// <summary>For a column that may be left empty: <c>row["Icon"].IfFilled?.IsPortrait()</c>.</summary>
    public Cell? IfFilled => IsEmpty ? null : this;

    /// <summary>For an id where 0 means none or any.</summary>
    public Cell? UnlessZero => Text == "0" ? null : this;

    /// <param name="complaint">Completes a sentence that begins with the cell's text.</param>
    public void Fail(string complaint) => Data.Faults.Add(new Fault(File, Row, Column, $"'{Text}' {complaint}"));

    public bool Require(bool holds, string complaint)
    {
        if (!holds)
            Fail(complaint);
        return holds;
    }

    /// <summary>Every piece between the separators, empty ones too.</summary>
    public Cell[] Split(char separator) => [.. Text.Split(separator).Select(piece => this with { Text = piece })];

    /// <summary>The items of a list, without the empty ones.</summary>
    public Cell[] Items(char separator = '|') => [.. Split(separator).Where(item => !item.IsEmpty)];

    /// <summary>Exactly so many pieces, or none after a fault.</summary>
    public Cell[] Parts(int count, char separator = ':') => Parts(count, count, separator);

    public Cell[] Parts(int least, int most, char separator = ':')
    {
        var parts = Split(separator);
        var wanted = least == most ? $"{least}" : $"{least} to {most}";
        return Require(parts.Length >= least && parts.Length <= most, $"must have {wanted} parts joined with '{separator}'")
            ? parts
            : [];
    }

    public int? IsInteger() => (int?)Read(Text, typeof(int), NoInteger);

    public float? IsNumber() => (float?)Read(Text, typeof(float), NoNumber);

    public float? IsPercent() => (float?)Read(Text.EndsWith('%') ? Text[..^1] : "", typeof(float), "is not a percentage") / 100;

    public float? IsNumberOrPercent() => Text.Contains('%') ? IsPercent() : IsNumber();

    public int? IsBetween(int least, int most) =>
        IsInteger() is { } value && Require(value >= least && value <= most, $"is not from {least} to {most}") ? value : null;

    public int? IsAtLeast(int least) =>
        IsInteger() is { } value && Require(value >= least, $"is less than {least}") ? value : null;

    public int? IsOneOf(params int[] allowed) =>
        IsInteger() is { } value && Require(allowed.Contains(value), $"is none of {string.Join(", ", allowed)}") ? value : null;

    /// <summary>The row of another table that has this text as its key.</summary>
    public TableRow? RefersTo<T>() where T : GameConfigDataBase
    {
        var row = Data.Find<T>(Text);
        Require(row != null, $"has no row in {typeof(T).Name}");
        return row;
    }

    /// <summary>The texts of a language key, one for each script.</summary>
    public Cell[] IsLanguageKey() => RefersTo<LanguageConfig>() is { } row ? [row["Fanti"], row["Jianti"]] : [];

    private object? Read(string text, Type type, string complaint)
    {
        var value = RowReader.ValueOf(text, type);
        Require(value != null, complaint);
        return value;
    }
}
