using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules.Buffs.Cells;

/// <summary>Fire line: the flames run on the way the piece came, and kill everything up to the edge or a hole.</summary>
public sealed class Buff_MapEffect_5 : SelectiveEffect
{
    public override void SetUp(string[] data, string[] effectList)
    {
        if (data is [_, _, var whoCan, ..])
            WhoCan = Packed.ToInt(whoCan);
        buff_effect?.Spin(0.8f);
    }

    public override void InChess()
    {
        // The arrival sets the fire off, also when a teleport on this cell has already sent the piece on.
        if (!ActsOn(MB.Piece) || War.Now_Player.Last_MapButton?.WayTo(MB) is not { } way)
            return;

        var fire = new AnimationData { AT = AnimationType.Buff_MapEffect_5 };
        foreach (var cell in MB.Line(way))
        {
            fire.handleMBList.Add(cell);
            cell.Piece?.Die(Death.BoardEvent);
        }

        if (fire.handleMBList.Count > 0)
            War.Queue(fire);
    }
}
