using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Board;

/// <summary>The three boards and the marks that lie on their cells.</summary>
internal static class BoardTemplates
{
    /// <summary>Cells touch: this is also the distance between the middles of two beside each other.</summary>
    public const float CellSize = 130;

    public static Node SelectionFrame() => Kit.Picture("Select", "Battle/selected").Hidden();

    /// <summary>Four marks that point right until turned, each with a look for a step and one for a jump.</summary>
    public static Node Arrows() => new Node("All_JianTou", Enumerable.Range(0, 4).Select(i => new Node(
        $"Arrow{i}",
        Kit.Picture("Step", "Battle/step"),
        Kit.Picture("Jump", "Battle/jump")))).Hidden();

    /// <summary>Children: the painted board, and a cell for each place of its grid in row order, holes included.</summary>
    [Template("Map/Battlefield0")]
    [Template("Map/Battlefield1")]
    [Template("Map/Battlefield2")]
    private static Node Battlefield(string path)
    {
        int type = path[^1] - '0';
        int[] size = War_Data.Instance.Map_DataWH_ByType[type];
        var cells = War_Data.Instance.Map_Data_ByType[type].Select((mask, index) => new Node($"Cell{index}")
            .Sized(CellSize, CellSize)
            .At(((index % size[0]) - (size[0] / 2)) * CellSize, ((size[1] / 2) - (index / size[0])) * CellSize)
            .With(new Image { Color = Color.Clear, Hittable = mask != 0 }));
        return new Node($"Battlefield{type}", Kit.Picture("Board", $"Battle/board{type}"), new Node("Cells", cells));
    }

    [Template("Jingji")]
    private static Node Thorns() => Kit.Picture("Jingji", "Cells/thorn");

    [Template("Jingji2")]
    private static Node ThornsByNight() => Kit.Picture("Jingji2", "Cells/thorn_light");

    [Template("Map/Qi")]
    private static Node Destination() => Kit.Picture("Qi", "Battle/destination");
}
