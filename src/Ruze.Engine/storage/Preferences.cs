using System.Text.Json.Nodes;

namespace Ruze.Engine.Storage;

/// <summary>
/// Small values by key that outlast the run. They live in memory until <see cref="Open"/> gives them a file; all
/// changes of one frame are then written together at the start of the next. Main thread only.
/// </summary>
public static class Preferences
{
    private static readonly PerRun<State> Current = new(() => new State(null, []));

    private static JsonObject Values => Current.Value.Values;

    public static void Open(string path)
    {
        var file = new PreferenceFile(path);
        Current.Value = new State(file, file.Read());
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>The fallback also answers for a value of another type.</summary>
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? JsonValue.Create(value) : throw new ArgumentOutOfRangeException(nameof(value)));

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            SaveSoon();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        SaveSoon();
    }

    /// <summary>Writes waiting changes now. After a failure they stay waiting, for the next call.</summary>
    public static void Save()
    {
        var state = Current.Value;
        if (state.HasChanges)
            state.HasChanges = state.File?.TryWrite(state.Values) == false;
        state.SaveIsPosted = false;
    }

    private static T Get<T>(string key, T fallback) =>
        Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private static void Set(string key, JsonValue value)
    {
        // Going through the text makes a value read the same now as after a restart.
        var stored = JsonNode.Parse(value.ToJsonString());
        if (JsonNode.DeepEquals(Values[key], stored))
            return;

        Values[key] = stored;
        SaveSoon();
    }

    private static void SaveSoon()
    {
        var state = Current.Value;
        state.HasChanges = true;
        if (state.File is null || state.SaveIsPosted)
            return;

        state.SaveIsPosted = true;
        Stage.Post(Save);
    }

    private sealed record State(PreferenceFile? File, JsonObject Values)
    {
        public bool HasChanges { get; set; }

        public bool SaveIsPosted { get; set; }
    }
}
