using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ruze.Server.Storage;

/// <summary>
/// Reads a stored enum only by the very name that is written for it. The serializer's own reading also takes a number,
/// or a name in another case, which would let a damaged key ("money", "1") stand in for a member, or twice for one.
/// </summary>
internal sealed class ExactNames<T> : JsonConverter<T> where T : struct, Enum
{
    private static readonly Dictionary<string, T> ByName = Enum.GetValues<T>().ToDictionary(value => value.ToString(), StringComparer.Ordinal);

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String ? Named(reader.GetString()!) : throw new JsonException($"A {typeof(T).Name} is written as its name.");

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteStringValue(NameOf(value));

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Named(reader.GetString()!);

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(NameOf(value));

    private static T Named(string name) =>
        ByName.TryGetValue(name, out var value) ? value : throw new JsonException($"'{name}' names no {typeof(T).Name.ToLowerInvariant()}");

    /// <summary>A value that has no name is written as its number, as before, for the start to name as damage.</summary>
    private static string NameOf(T value) => Enum.GetName(value) ?? value.ToString();
}
