namespace Ruze.Tables;

/// <summary>The tip for one status word of the server.</summary>
public sealed class ErrorConfig : GameConfigDataBase
{
    public string Id = "";

    /// <summary>Shown as it stands; not a language key.</summary>
    public string Tips = "";
}
