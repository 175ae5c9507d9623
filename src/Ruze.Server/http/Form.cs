using System.Globalization;
using System.Text.Json;

namespace Ruze.Server.Http;

/// <summary>The fields of a request. A field that is missing, mistyped or out of range refuses the request.</summary>
internal sealed class Form
{
    public static readonly Form Empty = new();

    public const int MaxNumber = 100_000_000;
    private const int MaxTextLength = 4096;

    private readonly Dictionary<string, (JsonValueKind Kind, string Text)> fields = [];

    public static Form Parse(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            var form = new Form();
            foreach (var field in document.RootElement.EnumerateObject())
                form.fields.Add(field.Name, (field.Value.ValueKind, field.Value.ToString()));
            return form;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or ArgumentException)
        {
            // In that order: not JSON; not an object, or not Unicode; a key given twice.
            throw new Refusal(Status.MalformedRequest);
        }
    }

    public bool Has(string key) => fields.ContainsKey(key);

    public string Text(string key) => OptionalText(key) is { Length: > 0 } text ? text : throw new Refusal(Status.InvalidValue);

    /// <summary>The text of a field, or the empty text if it is absent.</summary>
    public string OptionalText(string key)
    {
        if (!fields.TryGetValue(key, out var field))
            return "";

        Refusal.Unless(field is { Kind: JsonValueKind.String, Text.Length: <= MaxTextLength }, Status.InvalidValue);
        return field.Text;
    }

    public int Int(string key, int min = 0, int max = MaxNumber) => (int)Long(key, min, max);

    public bool Flag(string key) => Int(key, 0, 1) == 1;

    /// <summary>
    /// A whole number. The client sends some as JSON numbers and some as their decimal text, so both are taken.
    /// </summary>
    public long Long(string key, long min, long max) =>
        fields.TryGetValue(key, out var field)
        && long.TryParse(field.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max
            ? number
            : throw new Refusal(Status.InvalidValue);
}
