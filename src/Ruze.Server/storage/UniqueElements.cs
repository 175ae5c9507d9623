using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ruze.Server.Storage;

/// <summary>
/// Reads a stored set only where no element is written twice. The serializer would add each to the set and drop the
/// second of two in silence, so a damaged set would pass for one that the game wrote.
/// </summary>
internal sealed class UniqueElements<T> : JsonConverter<SortedSet<T>>
{
    public override SortedSet<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"A set of {typeof(T).Name} is written as a list.");
        var (element, set) = ((JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)), new SortedSet<T>());
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (!set.Add(JsonSerializer.Deserialize(ref reader, element)!))
                throw new JsonException($"A set of {typeof(T).Name} holds an element twice.");
        }

        return set;
    }

    public override void Write(Utf8JsonWriter writer, SortedSet<T> value, JsonSerializerOptions options)
    {
        var element = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
        writer.WriteStartArray();
        foreach (var item in value)
            JsonSerializer.Serialize(writer, item, element);
        writer.WriteEndArray();
    }
}
