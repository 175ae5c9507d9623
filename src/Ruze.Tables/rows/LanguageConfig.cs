namespace Ruze.Tables;

/// <summary>One text in both scripts. '@' stands for a line break.</summary>
public sealed class LanguageConfig : GameConfigDataBase
{
    public string Id = "";

    /// <summary>Traditional and simplified characters.</summary>
    public string Fanti = "", Jianti = "";

    /// <summary>A note for translators.</summary>
    public string Info = "";
}
