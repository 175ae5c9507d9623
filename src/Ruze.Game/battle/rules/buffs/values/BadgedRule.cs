using Ruze.Game.Battle.Rules.Looks;

namespace Ruze.Game.Battle.Rules.Buffs.Values;

/// <summary>A rule that counts kills on a badge in the piece's buff frame. The badge stays hidden while there are none.</summary>
public abstract class BadgedRule : PieceRule
{
    public override void AttachCounter()
    {
        buttTips = ResourcesMgr.Spawn(BuffTemplates.BadgePath, chess.BuffKuang).Hidden();
        buttTipsNum = buttTips[0].Get<Label>();
    }

    protected void ShowBadge(int kills)
    {
        if (kills <= 0 || buttTipsNum is null)
            return;

        buttTips?.SetActive(true);
        buttTipsNum.Text = kills.ToString();
    }

    protected void HideBadge() => buttTips?.SetActive(false);
}
