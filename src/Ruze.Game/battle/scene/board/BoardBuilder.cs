using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Board;

/// <summary>Turns a board template into the cells of a battle: numbered, linked, and with their edges marked.</summary>
internal sealed class BoardBuilder(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    /// <summary>On the cross only the corners of the four arms are edges.</summary>
    private static readonly int[] CrossEdges = [2, 4, 14, 20, 28, 34, 44, 46];

    private static List<Map_Button> Cells => War.Map_ButtonList;

    public Node Build()
    {
        War.MapAttackList.Clear();
        War.JingJiList.Clear();
        Cells.Clear();

        var board = ResourcesMgr.Spawn($"Map/Battlefield{War.Map_Type}", WarPanel.AllChess);
        board.SendToBack();
        NumberCells(board);
        LinkCells(War.BoardWidth);
        War.MapAttackList.AddRange(War.IsCrossBoard ? CrossEdges.Select(index => Cells[index]) : Cells.Where(IsOnTheRim));
        if (War.IsTwoSided)
            War.JingJiList.AddRange(War.MapAttackList.Select(MarkWithThorns));
        return board;
    }

    private static bool IsOnTheRim(Map_Button cell) =>
        cell.Id >= 1 && (cell.UP is null || cell.Down is null || cell.Left is null || cell.Right is null);

    private static void LinkCells(int width)
    {
        foreach (var (index, cell) in Cells.Index().Where(entry => entry.Item.Id >= 1))
        {
            cell.UP = Neighbour(0, -1);
            cell.Down = Neighbour(0, 1);
            cell.Left = Neighbour(-1, 0);
            cell.Right = Neighbour(1, 0);
            cell.LeftUP = Neighbour(-1, -1);
            cell.RightUP = Neighbour(1, -1);
            cell.LeftDown = Neighbour(-1, 1);
            cell.RightDown = Neighbour(1, 1);

            Map_Button? Neighbour(int right, int down)
            {
                int column = (index % width) + right;
                var target = Cells.ElementAtOrDefault(index + (down * width) + right);
                return column >= 0 && column < width && target is { Id: >= 1 } ? target : null;
            }
        }
    }

    private void NumberCells(Node board)
    {
        int[] mask = War.Map_Data_ByType[War.Map_Type];
        int playable = 0;
        foreach (var (index, node) in board[1].Children.Index())
        {
            var cell = node.Add<Map_Button>();
            cell.Id = mask[index] == 0 ? 0 : ++playable;
            Cells.Add(cell);
            if (cell.Id == 0 && !WarPanel.IsNight)
                PlantScenery(board, node);
        }
    }

    private void PlantScenery(Node board, Node hole)
    {
        if (ResourcesMgr.Get_UI_NoAtlasSprite($"UI_7yue/zhangai{WarPanel.bgIndex}") is not { } sprite)
            return;

        var scenery = new Node("Obstacle").With(new Image { Sprite = sprite }).Untouchable().Under(board);
        scenery.Size = sprite.Size;
        scenery.Position = hole.Position;
    }

    private Node MarkWithThorns(Map_Button cell)
    {
        var thorns = ResourcesMgr.Spawn(WarPanel.HasDarkBackground ? "Jingji2" : "Jingji", cell.Node);
        thorns.Get<Image>().ColorTo(new Color(1, 0.9f, 0.9f), 1).Eased(Ease.Linear).Looped(Tween.Endless, LoopType.Yoyo);
        return thorns;
    }
}
