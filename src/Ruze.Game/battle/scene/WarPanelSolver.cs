using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene;

/// <summary>A helper that does one part of the battle screen's work. The screen hosts the routines that it starts.</summary>
public abstract class WarPanelSolver(War_Panel warPanel)
{
    public War_Panel WarPanel { get; } = warPanel;

    protected static War_Data War => War_Data.Instance;

    protected static Global_Data Global => Global_Data.Instance;

    protected static string Language(string key) => Global.GetLanguage(key);
}
