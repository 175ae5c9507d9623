using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Skills;
using Ruze.Game.Ui.Guide;

// PENDING(screen): what the board rules call. The whole file goes when the screen is there.
namespace Ruze.Game.Battle.Scene
{
    public sealed partial class War_Panel : BaseUI
    {
        public readonly List<PassiveJiNeng> PassiveJiNengList = [];
        public JiNeng? NowJineng;
        public WarTypeStorySolver storySolver = null!;
        public bool isZhaomu, isSilking;
        public int zhaoSoldierIndex, UseSilkBagIndex;
        public Node StoryPlay = null!, WuJiangTipsBingZhongTips = null!, ChessDataKuang = null!;
        public Toggle Toggle1 = null!;
        public GuideMask Newbie = null!;
        public Combo Combo = null!;
        public PixelBoDong PKshuEffect = null!;
        public Label[] TiaoZhanInfoText = [];
        public Image WuJiangTips = null!, SoldierTips = null!, WuJiangTipsBingZhong = null!, ChessDataIcon = null!, ChessDataQuan = null!;
        public Label PKshuNum = null!, WuJiangTipsName = null!, WuJiangTipsHP = null!, WuJiangTipsAttack = null!, WuJiangTipsAttackAdd = null!;
        public Label SoldierTipsName = null!, SoldierTipsHP = null!, SoldierTipsAttack = null!, SoldierTipsAttackAdd = null!;
        public Label ChessDataName = null!, ChessDataTitle = null!, ChessDataInfo = null!, ChessDataQuanName = null!;

        public void PlayQueue() { }
        public bool haveDoubleRuzeWhenZero() => false;
        public void onNewBie(bool TouchNext) { }
        public void onUseSilkBag(Map_Button MB) { }
        public void ShowNPCTips(Map_Button MB) { }
        public void TextEffect(string info, Vector2 pos, bool isBao, Color textcolor) { }
        public void TextEffectAdd(string info, Vector2 pos, int Type, Color textcolor, int FontSize) { }
        public void CreateAddAngerEffect(int flyNum, Vector2 pos) { }
        public Chess CreateOneChess(int Chess_Id, Map_Button MB) => Chess.Create(Chess_Id, null, MB);
        public HeroData? CreateOnePKChess(string Chess_Id, Map_Button MB, Player P, bool isSoldier) => null;
        public void CreateOnePKChessMove(ChessMove chessMove, Map_Button MB, Player P) { }
        public void DestroyOneChess(Chess chess) { }
        public void DestroyOneChessBuff(Chess chess, Buff buff) { }
        public void DestroyOneMapBuff(Map_Button MB, Buff buff) { }
    }

    public sealed class WarTypeStorySolver
    {
        public void initMapEffectNext(int effectIndex, string[] effectList) { }
    }

    public sealed class PixelBoDong : Component
    {
        public float HPrecent;
    }
}

namespace Ruze.Game.Battle.Scene.Story
{
    public abstract class Condition;

    public abstract class StoryCondition
    {
        public abstract string Progress();
    }

    public abstract class Talk
    {
        public abstract void HaveTalk();
    }
}
