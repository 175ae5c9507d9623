using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ruze.Server.Storage;

/// <summary>
/// Reads a whole number that keys a stored dictionary only as the game writes it: "3", never "03", "+3" or "3.0". The
/// serializer's own reading takes each of those for 3, so a damaged key would pass for another general's or level's and be
/// written back as if the game had made it. A number in a value is read as the serializer reads it.
/// </summary>
internal sealed class PlainKeys : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number)
            ? number
            : throw new JsonException("it is not a whole number");

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    public override int ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var key = reader.GetString()!;
        return int.TryParse(key, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && KeyOf(number) == key
            ? number
            : throw new JsonException($"the key '{key}' is not a whole number as the game writes one");
    }

    public override void WriteAsPropertyName(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WritePropertyName(KeyOf(value));

    private static string KeyOf(int number) => number.ToString(CultureInfo.InvariantCulture);
}
