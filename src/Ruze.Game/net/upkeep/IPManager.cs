namespace Ruze.Game.Net.Upkeep;

public static class IPManager
{
    private static readonly PerRun<string> Address = new(() => "");

    /// <summary>
    /// The device's public address, for the login forms. Empty unless the settings name a service that tells it.
    /// </summary>
    public static string NetIp => Address.Value;

    internal static IEnumerator<Wait> LookUp()
    {
        string service = GameApp.Settings.AddressLookupUrl;
        if (service.Length == 0)
            yield break;

        var lookup = GameApp.Options.Platform.Http.PostAsync(service, "");
        yield return Wait.For(lookup);

        if (lookup.Result is { Error: null, Text: var text } && text.Split('"') is [_, .., var lastQuoted, _])
            Address.Value = lastQuoted;
        else
            Debuger.Log($"获取IP失败：{lookup.Result.Text}");
    }
}
