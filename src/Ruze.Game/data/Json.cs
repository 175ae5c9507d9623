namespace Ruze.Game.Data;

/// <summary>
/// Reads server replies. A number and its decimal text are the same; a required member that is missing or doesn't
/// parse is a <see cref="FormatException"/> that names it.
/// </summary>
public static class Json
{
    private static readonly System.Text.Json.JsonSerializerOptions Readable =
        new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    extension(JsonNode? json)
    {
        /// <summary>A text as it stands, anything else as compact JSON, nothing as the empty text.</summary>
        public string AsText() =>
            json is JsonValue value && value.TryGetValue(out string? text) ? text : json?.ToJsonString(Readable) ?? "";

        /// <summary>The member is there and neither null nor an empty text.</summary>
        public bool Has(string key) => CommonUtil.hasKey(json, key);

        /// <summary>The member, or null when it is missing.</summary>
        public JsonNode? Find(string key) => json is null or JsonObject
            ? json?[key]
            : throw new FormatException($"The reply has no object where \"{key}\" should be.");

        public JsonNode Member(string key) => json.Find(key) ?? throw new FormatException($"The reply has no \"{key}\".");

        public string Text(string key) => json.Member(key).AsText();

        public int Int(string key) => Parse<int>(json, key);

        public long Long(string key) => Parse<long>(json, key);

        public float Float(string key) => Parse<float>(json, key);

        public string Text(string key, string fallback) => json.Has(key) ? json.Text(key) : fallback;

        public int Int(string key, int fallback) => json.Has(key) ? json.Int(key) : fallback;

        /// <summary>The entries of this list; none for anything that is no list.</summary>
        public IReadOnlyList<JsonNode> Items() => json is JsonArray list ? [.. list.OfType<JsonNode>()] : [];

        /// <summary>The entries of a member that is a list; none when it is missing.</summary>
        public IReadOnlyList<JsonNode> Items(string key) => json.Find(key).Items();
    }

    private static T Parse<T>(JsonNode? json, string key) where T : IParsable<T> =>
        T.TryParse(json.Text(key), null, out var number) ? number
            : throw new FormatException($"The reply's \"{key}\" is no {typeof(T).Name}.");
}
