/*
 * Loads a JSON object from one path and writes it back whole. In Read a missing file counts as
 * empty, while one that can't be read or parsed is renamed first, so that a later TryWrite doesn't
 * overwrite it. TryWrite logs a failure and returns false, leaving the retry to its caller.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ruze.Files;

namespace Ruze.Engine.Storage;

/// <summary>The preferences on disk, as one JSON object: always the old state or the new one, never half of each.</summary>
internal sealed class PreferenceFile(string path)
{
    /// <summary>
    /// A repeated key thus fails while parsing, where Read catches it, and not later when the
    /// object is used.
    /// </summary>
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public JsonObject Read()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            // Valid JSON such as an array or null is set aside just like broken syntax.
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: Strict) as JsonObject
                ?? throw new JsonException("It is not a JSON object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be read and were set aside as {SetAside()}: {exception.Message}");
            return [];
        }
    }

    public bool TryWrite(JsonObject values)
    {
        try
        {
            WholeFile.Write(path, Encoding.UTF8.GetBytes(values.ToJsonString(Indented)));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be saved: {exception.Message}");
            return false;
        }
    }

    private string SetAside()
    {
        // Takes the lowest free number, so earlier copies stay: with ".unreadable1" present, the
        // next is ".unreadable2".
        string aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
