/*
 * Takes a silk bag from the tap to its effect. onSilkBagUse checks the stock and notes the kind;
 * the removal bag then waits for onUseSilkBag to name a cell, while the step and divination bags
 * act once SpendOnServer has had a successful reply. In the tutorial, divination skips the server.
 * Each use goes through Spend, which closes the bags, sets isUseJin and lowers the local count.
 */
using Ruze.Game.Battle.Rules;

namespace Ruze.Game.Battle.Scene.Story;

// The aids: one silk bag in a story battle, and the re-roll of a biography's stage buffs.
public sealed partial class WarTypeStorySolver
{
    public const int RerollAd = 7;

    public const int RemovalBag = 0;
    public const int StepBag = 1;
    public const int DivinationBag = 2;

    public void onSilkBagUse(int index)
    {
        MusicManager.Touch();
        if (Global.SilkBagMoney[index] < 1)
        {
            UIManager.Tip("锦囊不足");
            return;
        }

        // Noted before the kinds part ways, because onUseSilkBag acts only if the removal bag was
        // the last one chosen.
        WarPanel.UseSilkBagIndex = index;
        if (index == RemovalBag)
            WarPanel.AskForPieceToRemove();
        else if (index == StepBag)
            SpendOnServer("useTips2", 1, GiveBackAStep);
        else
            Divine();
    }

    /// <summary>Removes the chosen piece, once the server has taken the bag. No other bag removes anything.</summary>
    public void onUseSilkBag(Map_Button MB)
    {
        // Spend sets isUseJin, so once a bag has been used a further call removes nothing.
        if (WarPanel.UseSilkBagIndex != RemovalBag || WarPanel.isUseJin || WarPanel.IsOver || !MB.HaveChess())
            return;

        var piece = MB.chess!;
        Spend(RemovalBag);
        War.Queue(AnimationData.Hit(piece));
        piece.Die(0);
        WarPanel.PlayQueue();
    }

    public void onNiuZhuanQianKun()
    {
        MusicManager.Touch();
        ADManager.Instance.Play(RerollAd, WarPanel.ForThisBattle<bool>(watched =>
        {
            // Without a watched ad no new offer is requested and no further ad is loaded.
            if (!watched)
                return;

            var form = new JsonObject { ["levelPartLogId"] = WarPanel.levelPartLogId };
            LevelService.upgradeLevelPartBuff(WarPanel, form, WarPanel.ForThisBattle<JsonNode?>(ShowNewOffer));
            ADManager.Instance.LoadAD(RerollAd);
        }));
    }

    private void ShowNewOffer(JsonNode? reply)
    {
        if (!reply.Succeeded())
            return;

        Debuger.Log(reply.AsText());
        WarPanel.TryShowOffer(reply.Member("data"));
    }

    private void GiveBackAStep()
    {
        UIManager.Tip("回复行动力1");
        War.NowStep++;
        Spend(StepBag);
    }

    private void Divine()
    {
        // Divination plays the level's stored opening move, so it needs a full count of steps and
        // a Step that isn't empty.
        if (War.NowStep != War.NowStepMax)
            UIManager.Tip("只能在战斗开始前占卜");
        else if (War.Now_Section_Data!.Step == "")
            UIManager.Tip("天机不可泄露");
        else if (WarPanel.InTutorial)
            PlayFirstMove();
        else
            SpendOnServer("useTips3", 3, PlayFirstMove);
    }

    private void PlayFirstMove()
    {
        Spend(DivinationBag);
        string move = War.Now_Section_Data!.Step;
        Debuger.Log(move);
        // Only the first item of Step is played. Its pair holds two cell ids, and tapping the one
        // and then the other makes the move as a player would.
        var (from, to) = Packed.IntPair(Packed.Items(move)[0]);

        // With an earlier selection left, the first tap could be taken for the end of another move.
        War.Now_Player.ClearSelection();
        War.CellById(from)?.OnTap(null);
        War.CellById(to)?.OnTap(null);
    }

    /// <summary>
    /// The effect runs only on a successful reply, so a failed one leaves both the battle and the
    /// local count as they were.
    /// </summary>
    private void SpendOnServer(string key, int value, Action use) =>
        LoginService.updateUserTips(WarPanel, new() { [key] = value }, WarPanel.ForThisBattle<JsonNode?>(reply =>
        {
            if (reply.Succeeded())
                use();
        }));

    /// <summary>
    /// Lowers the count without a check of its own; onSilkBagUse has already turned away a kind
    /// with fewer than 1.
    /// </summary>
    private void Spend(int bag)
    {
        WarPanel.CloseSilkBags();
        WarPanel.isUseJin = true;
        Global.SilkBagMoney[bag]--;
    }
}
