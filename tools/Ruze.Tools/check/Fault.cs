namespace Ruze.Tools.Check;

/// <summary>One finding. Rows count from 1 as a spreadsheet shows them; row 0 stands for the file as a whole.</summary>
internal sealed record Fault(string File, int Row, string Column, string Message)
{
    public override string ToString() => Row == 0 ? $"{File}: {Message}" : $"{File}, row {Row}, column {Column}: {Message}";
}
