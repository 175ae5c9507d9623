namespace Ruze.Server.Http;

/// <summary>Who may call a path.</summary>
internal enum Access
{
    /// <summary>A signed request with a living token.</summary>
    Player,

    /// <summary>The signature is not looked at, so that a stale token cannot lock anybody out.</summary>
    Anyone,

    /// <summary>A player who was registered as an administrator.</summary>
    Administrator,
}

/// <summary>
/// One path. Its handler returns the reply's data or a whole <see cref="Reply"/>, or throws a <see cref="Refusal"/>.
/// </summary>
internal sealed record Route(string Path, Func<Call, object> Handle, Access Access = Access.Player)
{
    /// <summary>A path whose callers read only the status.</summary>
    public static Route Command(string path, Action<Call> act, Access access = Access.Player) => new(path, call =>
    {
        act(call);
        return Reply.NoData;
    }, access);
}
