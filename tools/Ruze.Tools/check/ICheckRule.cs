namespace Ruze.Tools.Check;

/// <summary>
/// One rule of the check. Every implementation in this assembly is applied, so a new rule is just a new class:
/// <code>
/// foreach (var hero in data.Rows&lt;HeroConfig&gt;())
///     hero["camp"].IsBetween(1, 4);
/// </code>
/// </summary>
internal interface ICheckRule
{
    void Check(GameData data);
}
