namespace Ruze.Game.Battle.Scene.Board;

/// <summary>The frame round the selected cell, and the arrows on the cells that its piece can reach.</summary>
internal sealed class SelectionMarks(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    public void Refresh()
    {
        bool choosingATarget = WarPanel.IsSkillPending || WarPanel.isSilking || WarPanel.isZhaomu;
        var selected = choosingATarget ? null : War.Now_Player?.Now_MapButton;
        WarPanel.Select.SetActive(selected.IsAlive());
        WarPanel.All_JianTou.SetActive(selected.IsAlive());
        if (!selected.IsAlive())
            return;

        WarPanel.Select.Position = selected.Node.Position;
        var arrows = WarPanel.All_JianTou_Ruze;
        int shown = 0;
        if (War.IsTwoSided && War.isMyPlayer() && selected.Piece is { } piece && !piece.isOpponent())
        {
            foreach (var next in selected.Neighbours)
            {
                if ((next.HaveChess() ? War_Panel.LandingBehind(piece, next) : next) is { } target)
                    Point(arrows[shown++], selected.Position, target.Position, isJump: target != next);
            }
        }

        for (int i = shown; i < arrows.Length; i++)
            arrows[i].SetActive(false);
    }

    private static void Point(Node arrow, Vector2 from, Vector2 to, bool isJump)
    {
        arrow.SetActive(true);
        arrow.Position = to;
        arrow.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        arrow.Child("Step").SetActive(!isJump);
        arrow.Child("Jump").SetActive(isJump);
    }
}
