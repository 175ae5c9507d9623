using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Scene;

namespace Ruze.Game.Tests.Battle.Scene;

/// <summary>Notes every result that a battle raises. Unless it is given another game, it has the story's sample pieces.</summary>
public abstract class BattleScreenTest : IDisposable
{
    protected BattleScreenTest(TestGame? game = null)
    {
        Game = game ?? TestGame.WithStorySample();
        EventCenter.AddListener<bool, bool>(eEventType.WIN_LOSE, (won, secondFlag) => Results.Add((won, secondFlag)));
    }

    protected static War_Data War => War_Data.Instance;

    protected static War_Panel Screen => War.WP;

    protected static Global_Data Global => Global_Data.Instance;

    protected TestGame Game { get; }

    protected List<(bool Won, bool SecondFlag)> Results { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int KindAt(int cell) => War.CellById(cell)!.Piece?.Id ?? 0;

    /// <summary>Taps the controls one after the other, and lets each tap play out.</summary>
    protected void Press(params string[] controls)
    {
        foreach (string control in controls)
        {
            Game.Tap(control);
            Game.RunUntilIdle();
        }
    }
}
