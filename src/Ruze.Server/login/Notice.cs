namespace Ruze.Server.Login;

/// <summary>The notice of the login screen and the settings panel. Each text may be a language key.</summary>
public sealed record Notice
{
    /// <summary>Having no id, it never interrupts a login; the settings panel shows it on request.</summary>
    public static Notice Welcome { get; } = new()
    {
        Version = "99.0.0",
        Title = "notice.title",
        Desc = "notice.welcome",
        LeftBtnText = "notice.close",
    };

    /// <summary>Only clients older than this version show the notice.</summary>
    public string? Version { get; init; }

    /// <summary>The login screen shows each id once.</summary>
    public string? NoticeId { get; init; }

    /// <summary>"1" announces that the server is closed, in a box that cannot be dismissed.</summary>
    public string? IsClose { get; init; }

    /// <summary>Clients older than this version are sent to <see cref="ForceUpdateUrl"/>.</summary>
    public string? ForceUpdateVersion { get; init; }

    public string? ForceUpdateUrl { get; init; }

    public string? Title { get; init; }

    public string? Desc { get; init; }

    /// <summary>A button without an address closes the box.</summary>
    public string? LeftBtnText { get; init; }

    public string? LeftBtnUrl { get; init; }

    public string? RightBtnText { get; init; }

    public string? RightBtnUrl { get; init; }

    internal Notice Translated(Func<string, string> translate)
    {
        string? Of(string? text) => text == null ? null : translate(text);
        return this with { Title = Of(Title), Desc = Of(Desc), LeftBtnText = Of(LeftBtnText), RightBtnText = Of(RightBtnText) };
    }
}
