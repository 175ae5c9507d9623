/*
 * Prepares the shared War state and the panel for one level row. onGameInfo stores the row, then
 * either shows the story page and stops there, or builds the board and unpacks the row's texts
 * into the step budget, win conditions, goals and global buffs. The init methods append their
 * results to lists on War. Open runs after them and searches War.ChessList for a piece with an
 * opening dialogue, so the pieces must be placed by then.
 */
using Ruze.Game.Battle.Rules;
using Ruze.Game.Battle.Rules.Buffs;
using Ruze.Game.Battle.Scene.Layout;

namespace Ruze.Game.Battle.Scene.Story;

/// <summary>Sets up a story level from its row: one side, a budget of steps, and the rules packed into the row's texts.</summary>
public sealed partial class WarTypeStorySolver(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    /// <summary>Enters a level: its story page first if <paramref name="isStory"/>, else the board at once.</summary>
    public void onGameInfo(SectionConfig CS, bool isStory)
    {
        WarPanel.BeginSetUp(GameType.STORY_PLAY, CS.mapSceneId);
        War.LevelGameTime = 0;
        War.Now_Section_Data = CS;
        WarPanel.AnswerName.Text = Language(CS.Name);
        WarPanel.AnswerNameBG.Color = WarPanel.HasDarkBackground ? BattleLayout.DimPlate : Color.White;
        // The story page ends this call before the board is laid out, so the level itself needs
        // another call with isStory false. While Global.isSettingHelp is set, the page is skipped
        // even if isStory is true.
        if (isStory && !Global.isSettingHelp)
        {
            WarStory();
            return;
        }

        LayOutBoard(CS);
        WarPanel.ShowStoryReward(CS);
        WarPanel.initChess(CS);
        initThreeStar(CS);
        initTongguan(CS);
        initJuQing(CS);
        initQiYi(CS);
        initMapEffect(CS);
        Open();
        StoryAnalytics.Started(CS);
    }

    public void WarStory()
    {
        var level = War.Now_Section_Data!;
        WarPanel.ShowStoryPage($"第{Global.NumberToChinese(level.Episode)}话　{Language(level.Name)}", Language(level.Story));
    }

    public Chess CreateOneChess(int Chess_Id, Map_Button MB) => StoryPieces.Create(Chess_Id, MB);

    private static void initThreeStar(SectionConfig CS)
    {
        // The third number is the step budget: numbers 5, 8 and 12 give the player 12 steps. With
        // fewer than three, the budget would come from whatever ThreeStar[2] held before.
        Packed.Ints(CS.ConditionInfo).CopyTo(War.ThreeStar, 0);
        War.NowStep = War.NowStepMax = War.ThreeStar[2];
    }

    /// <summary>
    /// One kind can yield several buffs, one per packed rule; a rule for which CreateGlobal returns
    /// null is dropped by OfType.
    /// </summary>
    private static IEnumerable<Buff> GlobalRulesOf(ChessConfig kind) =>
        Packed.Items(kind.Value).Select(rule => ValueBuffFactory.CreateGlobal(kind.Id, rule)).OfType<Buff>();

    private void LayOutBoard(SectionConfig level)
    {
        War.PlayerList.Clear();
        War.PlayerList.Add(War.Now_Player = new Player());
        War.PlayerIndex = 0;
        // MapSize counts from 1 and Map_Type from 0, so size 1 becomes type 0.
        War.Map_Type = level.MapSize - 1;
        WarPanel.initMap();
        WarPanel.DestroyAllChess();
        WarPanel.ClearRecords();
    }

    private void initTongguan(SectionConfig CS)
    {
        WarPanel.GuanKaYaoQiu.Text = WarPanel.GuangKaInfo.Text = Language(CS.ConditionText);
        WarPanel.GuangKaInfo.LineSpacing = Captions.IsTraditional() ? 1.2f : 1.5f;
        War.ConditionList.AddRange(Packed.Items(CS.ConditionFinish).Select(Condition.Parse).OfType<Condition>());
        foreach (var condition in War.ConditionList.OfType<Condition_2>())
        {
            // An id without a cell on this board is skipped and gets no marker. The spawned
            // markers are kept in the condition's EffectList.
            var cells = condition.W_Id_List.Select(War.CellById).OfType<Map_Button>();
            condition.EffectList.AddRange(cells.Select(cell => ResourcesMgr.Spawn("Map/Qi", cell.Node)));
        }
    }

    private void initJuQing(SectionConfig CS)
    {
        War.StoryConditionList.AddRange(Packed.Items(CS.StoryCondition).Select(StoryCondition.Parse).OfType<StoryCondition>());
        // Splitting an empty text would give one empty entry, so that case is turned into no
        // entries. Slots beyond the last description then receive null from ElementAtOrDefault.
        string[] descriptions = CS.StoryConditionInfo == "" ? [] : Language(CS.StoryConditionInfo).Split('|');
        for (int i = 0; i < War_Panel.ShownGoals; i++)
        {
            WarPanel.JuQing[i].ShowOrHide(descriptions.ElementAtOrDefault(i));
            WarPanel.TiaoZhanInfoText[i].ShowOrHide(descriptions.ElementAtOrDefault(i));
        }

        WarPanel.RefreshGoalLines();
    }

    private void initQiYi(SectionConfig CS)
    {
        Debuger.Log($"棋意ID{CS.Order}");
        War.ThisGameChess.AddRange(Packed.Ints(CS.Order, '>'));
        // Only the first LegendSlots kinds reach the legend, and only those contribute global
        // buffs; later kinds are still listed in ThisGameChess.
        var kinds = War.ThisGameChess.Take(War_Panel.LegendSlots).Select(StoryPieces.Row).ToList();
        WarPanel.FillLegend(kinds);
        War.GlobalBuff.AddRange(kinds.SelectMany(GlobalRulesOf));
    }

    /// <summary>Plays the opening dialogue, if any; the tutorial waits for its end.</summary>
    private void Open()
    {
        WarPanel.PlayQueue();
        // With an opening dialogue, isNewHand is left to WarPanelTalkSolver.Play, which calls it
        // once the lines have been tapped through.
        WarPanel.haveBeginTalk = War.ChessList.Exists(piece => piece.chessTalk is Talk_3);
        if (Global.isSettingHelp)
            Global.UserGuideList.Remove(Global.ReMoveNewBie);
        if (!WarPanel.haveBeginTalk)
            WarPanel.isNewHand();
    }
}
