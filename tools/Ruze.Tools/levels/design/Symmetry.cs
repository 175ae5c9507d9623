using Ruze.Tools.Levels.Model;

namespace Ruze.Tools.Levels.Design;

/// <summary>The line that a formation is mirrored in. The player's side starts at its lower or left end.</summary>
internal enum Axis
{
    Upright,
    Level,

    /// <summary>From the lower left to the upper right; not for the wide board.</summary>
    Slanted,
}

internal sealed class Symmetry(Grid grid, Axis axis)
{
    public int Twin(int cell) => axis switch
    {
        Axis.Upright => grid.At(grid.Width - 1 - grid.Column(cell), grid.Row(cell)),
        Axis.Level => grid.At(grid.Column(cell), grid.Height - 1 - grid.Row(cell)),
        _ => grid.At(grid.Height - 1 - grid.Row(cell), grid.Width - 1 - grid.Column(cell)),
    };

    public int TwinWay(int way) => axis switch
    {
        Axis.Upright => way < 2 ? way : way ^ 1,
        Axis.Level => way < 2 ? way ^ 1 : way,
        _ => 3 - way,
    };

    public bool IsOnAxis(int cell) => Twin(cell) == cell;

    /// <summary>How far along the axis a cell lies, from 0 to 1.</summary>
    public double Depth(int cell)
    {
        double up = 1 - (grid.Row(cell) / (grid.Height - 1.0)), right = grid.Column(cell) / (grid.Width - 1.0);
        return axis switch { Axis.Upright => up, Axis.Level => right, _ => (up + right) / 2 };
    }
}
