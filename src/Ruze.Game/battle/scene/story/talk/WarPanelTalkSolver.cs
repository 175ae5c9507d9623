/*
 * Shows a list of dialogue lines, with War.TCL and War.TCL_index as the state shared between the
 * waiting coroutine and the taps. Play resets the index and calls OnTalkNext for the first line;
 * each further accepted call advances it. When the index reaches the line count, Play wakes up and
 * hides the box.
 */
namespace Ruze.Game.Battle.Scene.Story;

/// <summary>The dialogue box: one line at a time, the next on a tap.</summary>
public sealed class WarPanelTalkSolver(War_Panel warPanel) : WarPanelSolver(warPanel)
{
    private const int Narrator = 0;

    /// <summary>Shows the lines and waits until the player has tapped past the last.</summary>
    public IEnumerator<Wait> Play(List<TalkConfig> lines)
    {
        if (WarPanel.haveBuffTips)
            yield return Wait.Until(() => !WarPanel.haveBuffTips);

        // The chain's banner belongs to the move before; left fading, it would show beside the speaker's portrait.
        WarPanel.Combo.Close();
        WarPanel.Talk_ALL.Node.SetActive(true);
        War.TCL_index = -1;
        War.TCL = lines;
        OnTalkNext();
        // An empty list has nothing to tap through, so the box closes without waiting.
        if (lines.Count > 0)
            yield return Wait.Until(() => War.TCL_index >= lines.Count);

        WarPanel.Talk_ALL.Node.SetActive(false);
        if (WarPanel.haveBeginTalk)
            WarPanel.isNewHand();
    }

    public void OnTalkNext()
    {
        // TalkLogic blocks taps during the half-second pop-in, so a quick double tap can't skip a
        // line.
        if (War.TalkLogic || War.TCL is null)
            return;

        MusicManager.Touch();
        // The step past the last line shows nothing, but the raised index is what ends the wait in
        // Play.
        if (++War.TCL_index >= War.TCL.Count)
            return;

        Show(War.TCL[War.TCL_index]);
        War.TalkLogic = true;
        WarPanel.Talk_Kuang.PopIn(0.5f).OnComplete(() => War.TalkLogic = false);
    }

    private void Show(TalkConfig line)
    {
        bool spoken = line.Role != Narrator;
        WarPanel.Talk_Npc.Node.SetActive(spoken);
        WarPanel.TalkDown.SetActive(spoken);
        WarPanel.Talk_Npc_Name.Node.Parent!.SetActive(spoken);
        WarPanel.Talk_Npc_Talk.Node.SetActive(spoken);
        WarPanel.Talk_NoNpc_Talk.Node.Parent!.SetActive(!spoken);
        (spoken ? WarPanel.Talk_Npc_Talk : WarPanel.Talk_NoNpc_Talk).Text = Language(line.Dialogue);
        if (!spoken)
            return;

        var speaker = StoryPieces.Row(line.Role);
        ShowPortrait(speaker.Icon);
        WarPanel.Talk_Npc_Name.Text = StoryPieces.NamesOf(speaker).Full;
        // The plate follows the text's height, so the text must be set first: a preferred height
        // of 100 gives 160.
        WarPanel.TalkDown.Size = new Vector2(650, WarPanel.Talk_Npc_Talk.PreferredHeight + 60);
    }

    private void ShowPortrait(string icon)
    {
        var portrait = WarPanel.Talk_Npc;
        var placement = LieZhuanIconConfig.Of(icon);
        // Without a placement entry no sprite is loaded, and the portrait is hidden while the name
        // and words stay.
        portrait.Sprite = placement is null ? null : ResourcesMgr.GetInstance().getLiHuiBigSpriteByAb($"{icon}_B");
        portrait.Node.SetActive(portrait.Sprite != null);
        if (placement is null)
            return;

        portrait.Node.Size = new Vector2(placement.Width, placement.Height);
        portrait.Node.LocalPosition = new Vector2(placement.Pos - 350, 0);
    }
}
