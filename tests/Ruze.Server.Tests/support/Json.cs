/*
 * Gives the tests short ways to read JSON replies by path. At returns null for a missing value,
 * while the other readers go through Required, which throws with the whole node in its message.
 */
namespace Ruze.Server.Tests.Support;

/// <summary>Reads replies as the client does: every value through its text. A path is keys joined by '.'.</summary>
internal static class Json
{
    public static JsonNode? At(this JsonNode node, string path) =>
        path.Split('.').Aggregate((JsonNode?)node, (at, key) => at?[key]);

    public static string Text(this JsonNode node, string path) => node.Required(path).ToString();

    /// <summary>
    /// Reads 5 and "5" alike, since both have the same text.
    /// </summary>
    public static int Int(this JsonNode node, string path) => int.Parse(node.Text(path));

    /// <summary>
    /// Null entries are dropped, so Count covers only real ones.
    /// </summary>
    public static List<JsonNode> List(this JsonNode node, string path) => [.. node.Required(path).AsArray().OfType<JsonNode>()];

    public static List<string> Each(this JsonNode node, string path, string key) =>
        node.List(path).ConvertAll(entry => entry.Text(key));

    public static string Status(this JsonNode reply) => reply.Text("status");

    /// <summary>A drop list as "type:id:count" entries.</summary>
    public static List<string> Drops(this JsonNode node, string path = "dropList") =>
        node.List(path).ConvertAll(drop => $"{drop["type"]}:{drop["id"]}:{drop["count"]}");

    /// <summary>
    /// A missing key throws in Text, and an empty value fails the comparison.
    /// </summary>
    public static void HasKeys(this JsonNode node, string keys) =>
        Assert.All(keys.Split(' ', StringSplitOptions.RemoveEmptyEntries), key => Assert.NotEqual("", node.Text(key)));

    private static JsonNode Required(this JsonNode node, string path) =>
        node.At(path) ?? throw new KeyNotFoundException($"No {path} in {node.ToJsonString()}");
}
