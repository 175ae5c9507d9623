using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Rules.Passives;
using Ruze.Game.Battle.Scene.Board;

namespace Ruze.Game.Battle.Scene;

// The board and the pieces on it.
public sealed partial class War_Panel
{
    /// <summary>The number of the background, which also chooses the scenery in the holes and the colour of the thorns.</summary>
    public int bgIndex;

    /// <summary>The board of the running battle.</summary>
    public Node? MayUI;

    /// <summary>The burning cliffs or the night camp, where the holes stay bare and the plates turn dark.</summary>
    public bool IsNight => bgIndex is 6 or 7;

    public bool HasDarkBackground => IsNight || bgIndex is 13 or 14;

    /// <summary>The battle layer. Pieces, skills and their effects are made under it.</summary>
    public Node StoryPlay => field ??= Node.Child("StoryPlay");

    public Image BG => field ??= StoryPlay.Child<Image>("BG");

    public Node AllChess => field ??= StoryPlay.Child("AllChess");

    public Node Select => field ??= StoryPlay.Child("Select");

    public Node All_JianTou => field ??= StoryPlay.Child("All_JianTou");

    public Node[] All_JianTou_Ruze => field ??= [.. All_JianTou.Children];

    public Node TextEffectPos => field ??= Node.Child("TextEffect");

    public Combo Combo => field ??= Node.Child<Combo>("Combo");

    public void initMap()
    {
        MayUI?.Destroy();
        MayUI = new BoardBuilder(this).Build();
    }

    public void initChess(SectionConfig CS)
    {
        foreach (var (cellId, kind) in Packed.IntPairs(CS.Info))
        {
            if (kind > 0 && War.CellById(cellId) is { } cell)
                CreateOneChess(kind, cell);
        }
    }

    public void InitJiNengs()
    {
        NowJineng?.Node.Destroy();
        NowJineng = null;
        PassiveJiNengList.Clear();
    }

    public void randomGenMapBlock() => panelEffect.randomGenMapBlock();

    public Chess CreateOneChess(int Chess_Id, Map_Button MB) => storySolver.CreateOneChess(Chess_Id, MB);

    /// <summary>Takes a piece off the board without a death.</summary>
    public void DestroyOneChess(Chess chess)
    {
        War.ChessList.Remove(chess);
        chess.Node.Destroy();
    }

    public void DestroyAllChess()
    {
        War.ChessList.ForEach(piece => piece.Node.Destroy());
        War.ChessList.Clear();
        War.RemoveChessList.Clear();
    }

    public void DestroyOneChessBuff(Chess chess, Buff buff)
    {
        buff.buff_effect?.Destroy();
        chess.BuffList.Remove(buff);
    }

    public void DestroyOneMapBuff(Map_Button MB, Buff buff)
    {
        buff.buff_effect?.Destroy();
        MB.BuffList.Remove(buff);
    }

    public void DestroyOneChessPassiveBuff(Chess chess, PassiveSkillBuff buff) => chess.PassiveSkillBuffList.Remove(buff);

    /// <summary>Drops the pieces that died while a loop over all pieces was running.</summary>
    public void RemoveDeadChess()
    {
        War.ChessList.RemoveAll(War.RemoveChessList.Contains);
        War.RemoveChessList.Clear();
    }

    private void BindBoard() => Select.ScaleTo(0.9f, 1).Eased(Ease.Linear).Looped(Tween.Endless, LoopType.Yoyo);
}
