/*
 * Fills the one tip box from a held cell and then pops it in. A piece wins over the cell's buffs;
 * failing that, the first buff with a non-empty Info is described, and with neither the box stays
 * untouched. Both Describe overloads write to the same widgets, so each hides what the other alone
 * uses: the icon for a piece, the name for a buff.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;

namespace Ruze.Game.Battle.Scene.Effects;

public sealed partial class WarPanelEffect
{
    /// <summary>Explains the piece on a cell that is held down, or else the cell's effect.</summary>
    public void ShowNPCTips(Map_Button MB)
    {
        if (MB.HaveChess())
            Describe(MB.chess!);
        else if (MB.BuffList.Find(effect => !string.IsNullOrEmpty(effect.Info)) is { } effect)
            Describe(effect);
        else
            return;

        WarPanel.TipBG.Node.SetActive(true);
        WarPanel.TipBG_Kuang.PopIn(0.5f);
    }

    private void Describe(Chess piece)
    {
        if (GameConfigDataBase.GetConfigData<ChessConfig>(piece.Id) is { } row)
        {
            // "a|b" gives two paragraphs; without a bar the second is null.
            string[] lines = Language(row.Describe).Split('|');
            WarPanel.TipBG_Info1.ShowOrHide(lines[0]);
            WarPanel.TipBG_Info2.ShowOrHide(lines.ElementAtOrDefault(1));
        }

        ShowEmblem(piece.NPC_Quan);
        WarPanel.TipBG_Icon.Node.SetActive(false);
        WarPanel.TipBG_Name.ShowOrHide(piece.NPC_Name.Text);
        WarPanel.TipBG_Name.Color = piece.NPC_Name.Color;
    }

    private void Describe(Buff effect)
    {
        WarPanel.TipBG_Info1.ShowOrHide(null);
        WarPanel.TipBG_Info2.ShowOrHide(Language(effect.Info!));
        WarPanel.TipBG_Name.ShowOrHide(null);

        var marker = effect.buff_effect;
        ShowEmblem(marker?.TryGet<Image>());
        WarPanel.TipBG_Icon.Sprite = marker?.GetAllBelow<Image>().FirstOrDefault(image => image.Sprite != null)?.Sprite;
        WarPanel.TipBG_Icon.Node.SetActive(WarPanel.TipBG_Icon.Sprite != null);
    }

    private void ShowEmblem(Image? source)
    {
        // A null source or sprite turns the tint clear, so no blank rectangle shows.
        WarPanel.TipBG_NPC.Sprite = source?.Sprite;
        WarPanel.TipBG_NPC.Color = source?.Sprite is null ? Color.Clear : source.Color;
    }
}
