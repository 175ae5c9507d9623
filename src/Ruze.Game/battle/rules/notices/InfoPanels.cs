using Ruze.Game.Battle.Scene;
using Ruze.Game.Battle.Scene.Detail;
using Ruze.Game.Battle.Scene.Story;

namespace Ruze.Game.Battle.Rules;

/// <summary>
/// Fills the panel beside the board that describes the piece on the selected cell, and keeps its numbers those of the
/// piece: heals, blows, buffs and turn ends all change them while the panel stays open.
/// </summary>
internal static class InfoPanels
{
    /// <summary>The fighter whose numbers the panel shows, and those numbers as they were written.</summary>
    private static readonly PerRun<(Chess? Piece, Numbers Written)> Shown = new(() => default);

    private static War_Panel Screen => War_Data.Instance.WP;

    public static void Show(Chess? piece)
    {
        Shown.Value = default;
        if (War_Data.Instance.IsTwoSided)
            ShowFighter(piece);
        else
            ShowStoryPiece(piece is null ? null : GameConfigDataBase.GetConfigData<ChessConfig>(piece.Id));
    }

    /// <summary>Writes the piece's numbers again if the panel shows that piece and they have changed since.</summary>
    public static void Follow(Chess piece)
    {
        var (shown, written) = Shown.Value;
        if (shown != piece || Numbers.Of(piece) == written)
            return;

        if (Screen.SoldierTips.IsActive)
            WriteSoldier(piece);
        else if (Screen.WuJiangTips.IsActive)
            WriteGeneral(piece);
        else
            Shown.Value = default;
    }

    private static void ShowFighter(Chess? piece)
    {
        bool asSoldier = piece is { isSoldier: true, soldierType: not LieZhuanSoldierType.Summon };
        Screen.SoldierTips.Node.SetActive(asSoldier && piece!.IsBattleChess());
        Screen.WuJiangTips.Node.SetActive(piece != null && !asSoldier);
        Screen.WuJiangTipsBingZhongTips.SetActive(false);
        if (piece is null)
            return;

        if (!asSoldier)
            ShowGeneral(piece);
        else if (piece.IsBattleChess())
            ShowSoldier(piece);
    }

    private static void ShowSoldier(Chess piece)
    {
        // A troop's picture is lettered, and shows in the player's script.
        string troop = $"UI_NEW/BingYing/{piece.Icon}";
        if (Sprite.Find(troop) is null)
            SetPicture(Screen.SoldierTips, Portrait(piece.Icon));
        else
            Screen.SoldierTips.ShowSprite(troop);
        WriteSoldier(piece);
    }

    private static void ShowGeneral(Chess piece)
    {
        SetPicture(Screen.WuJiangTips, Portrait(piece.Icon));
        Screen.WuJiangTipsBingZhong.Sprite = Pictures.TroopBadge(piece.Type);
        WriteGeneral(piece);

        // For any other piece the dialog would open empty, or on the general whom it showed last.
        Screen.WuJiangTips.Node.Child("Detail").SetActive(!piece.isOpponent() && WarPanelWujiangDetail.RecordOf(piece) != null);
    }

    private static void WriteSoldier(Chess piece)
    {
        ShowNumbers(piece, Screen.SoldierTipsName, Screen.SoldierTipsHP, Screen.SoldierTipsAttack);

        // Seven digits, or a fraction that a float cannot hold would show as 15.000001.
        ShowBonus(piece, Screen.SoldierTipsAttackAdd, Screen.SoldierTipsAttack, "G7");
    }

    private static void WriteGeneral(Chess piece)
    {
        ShowNumbers(piece, Screen.WuJiangTipsName, Screen.WuJiangTipsHP, Screen.WuJiangTipsAttack);
        ShowBonus(piece, Screen.WuJiangTipsAttackAdd, Screen.WuJiangTipsAttack, "f0");
    }

    private static void ShowNumbers(Chess piece, Label name, Label hp, Label attack)
    {
        Global_Data.Instance.SetText(name, piece.Name);
        hp.Text = piece.getHP().ToString();
        attack.Text = piece.getAttack().ToString();
        Shown.Value = (piece, Numbers.Of(piece));
    }

    private static void ShowBonus(Chess piece, Label bonus, Label attack, string format)
    {
        float share = Numbers.BonusOf(piece);
        bonus.Node.SetActive(share != 0);
        bonus.Text = $" ({(share > 0 ? "+" : "")}{(share * 100).ToString(format)}%)";
        bonus.Node.LocalPosition = attack.Node.LocalPosition + new Vector2(attack.PreferredWidth, 0);
    }

    private static void ShowStoryPiece(ChessConfig? kind)
    {
        Screen.ChessDataKuang.SetActive(kind != null);
        if (kind is null)
            return;

        var global = Global_Data.Instance;
        var names = StoryPieces.NamesOf(kind);
        global.SetText(Screen.ChessDataName, names.Full);
        global.SetText(Screen.ChessDataQuanName, names.Short);

        string[] lines = global.GetLanguage(kind.Describe2).Split('|');
        bool hasTitle = lines.Length > 1;
        global.SetText(Screen.ChessDataTitle, hasTitle ? lines[0] : "");
        global.SetText(Screen.ChessDataInfo, hasTitle ? lines[1] : lines[0]);
        Screen.ChessDataInfo.Color = hasTitle ? Color.Red : Color.Black;

        var portrait = Portrait(kind.Icon);
        Screen.ChessDataIcon.Sprite = portrait;
        Screen.ChessDataIcon.Node.SetActive(portrait != null);
        Screen.ChessDataQuan.Node.SetActive(portrait is null);
        Screen.ChessDataQuan.Color = Screen.ChessDataQuanName.Color = Color_Table.GetColor(kind.Color);
    }

    private static Sprite? Portrait(string icon) => icon == "" ? null : ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb(icon);

    /// <summary>An image without a sprite would show as a white box.</summary>
    private static void SetPicture(Image image, Sprite? picture) => image.Sprite = picture ?? Kit.Art("blank");

    /// <summary>What the panel shows of a fighter that can change during a battle.</summary>
    private readonly record struct Numbers(int Hp, int Attack, float Bonus)
    {
        public static Numbers Of(Chess piece) => new(piece.getHP(), piece.getAttack(), BonusOf(piece));

        /// <summary>Buffs that have come and gone leave a crumb of rounding behind.</summary>
        public static float BonusOf(Chess piece) => Rounding.Round(piece.getAttackTotalAddition(), 5);
    }
}
