namespace Ruze.Game.Framework.Bundles;

internal static class BundleWeb
{
    private static readonly HttpClient Client = new();

    /// <summary>The whole body of a successful reply; null, with a warning, for anything else.</summary>
    public static async Task<byte[]?> Fetch(string address)
    {
        try
        {
            return await Client.GetByteArrayAsync(address).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or InvalidOperationException
            or NotSupportedException or UriFormatException)
        {
            Log.Warning($"Could not download {address}: {error.Message}");
            return null;
        }
    }
}
