namespace Ruze.Game.Data;

/// <summary>Keeps credentials out of the log.</summary>
public static class Secrets
{
    private static readonly HashSet<string> Keys = new(StringComparer.OrdinalIgnoreCase)
    {
        "token", "newToken", "accessToken", "_tokenCode", "sign", "_sign", "openid", "unionId", "password",
    };

    /// <summary>The JSON text of a form or reply with every credential, and the members named besides, blanked.</summary>
    public static string Masked(JsonNode? json, params string[] besides)
    {
        var copy = json?.DeepClone();
        Blank(copy, key => Keys.Contains(key) || besides.Contains(key));
        return copy.AsText();
    }

    private static void Blank(JsonNode? json, Func<string, bool> isSecret)
    {
        foreach (var item in json.Items())
            Blank(item, isSecret);

        if (json is not JsonObject members)
            return;

        foreach (var (key, value) in members.ToList())
        {
            if (isSecret(key))
                members[key] = "";
            else
                Blank(value, isSecret);
        }
    }
}
