namespace Ruze.Server.Http;

/// <summary>The envelope of every reply. The client shows the tip of any status word but "success".</summary>
internal sealed record Reply(string Errcode, string Status, object? Data)
{
    /// <summary>The data of a path whose callers read only the status.</summary>
    public static readonly object NoData = new();

    public static Reply Success(object data) => new("0", "success", data);

    public static Reply Refused(string status) => new("1", status, null);
}
