namespace Ruze.Game.Net;

/// <summary>Compares the versions that a server names with the client's own.</summary>
public static class ClientVersion
{
    /// <summary>Compares part by part, a missing part counting as 0: "2.1" is newer than "2.0.17".</summary>
    /// <exception cref="FormatException">The text is not whole numbers joined by points.</exception>
    public static bool IsOlderThan(string version)
    {
        int[] own = Parts(Constant.Base_VERSION_Android), other = Parts(version);
        return Enumerable.Range(0, Math.Max(own.Length, other.Length))
            .Select(i => own.ElementAtOrDefault(i).CompareTo(other.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    private static int[] Parts(string version) => Array.ConvertAll(version.Split('.'), part =>
        int.TryParse(part, out int number) && number >= 0 ? number : throw new FormatException($"\"{version}\" is no version."));
}
